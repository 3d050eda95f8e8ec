namespace Brenmark.Robot;

/// <summary>The robot's organs, numbered by organ index. The names are part of preference keys.</summary>
public enum GearOrganName
{
    Brain,
    LungA,
    LungB,
    Liver,
    Stomach,
    KidneyL,
    KidneyR,
}

namespace Brenmark.Body.Veins;

/// <summary>The size of a vein or a robot wire. The numbers are saved.</summary>
public enum VeinType
{
    Small,
    Medium,
    Big,
    Broken,
}

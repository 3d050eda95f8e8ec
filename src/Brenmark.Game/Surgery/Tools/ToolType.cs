namespace Brenmark.Surgery.Tools;

/// <summary>Which debris a tool acts on. The names cross over: the cleaner is Vacuum, and the "vacuum" tool is Laser.</summary>
public enum ToolType
{
    Vacuum,
    Cutter,
    Laser,
}

public enum ToolGameType
{
    Organ = 1,
    Vein = 2,
}

/// <summary>Marks a part of a tool as one that turns. The tool's movement does the turning.</summary>
public sealed class ToolRotation : Component;

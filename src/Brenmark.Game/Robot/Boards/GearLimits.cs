namespace Brenmark.Robot.Boards;

/// <summary>The two areas of a board in which a gear may be dropped.</summary>
public sealed record GearLimits(MeshBound MachineLimit, MeshBound CellLimit)
{
    public bool IsAtValidArea(Vector3 position) => IsInMachineArea(position) || IsInCellArea(position);

    public bool IsInMachineArea(Vector3 position) => MachineLimit.IsInBounds(position);

    public bool IsInCellArea(Vector3 position) => CellLimit.IsInBounds(position);
}

/// <summary>The ground that a model covers, at any height.</summary>
public sealed record MeshBound(MeshRenderer Renderer)
{
    public bool IsInBounds(Vector3 position)
    {
        var (min, max) = Renderer.WorldBounds;
        return position.X >= min.X && position.X <= max.X && position.Z >= min.Z && position.Z <= max.Z;
    }
}

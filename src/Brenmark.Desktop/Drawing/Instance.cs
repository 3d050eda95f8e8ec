namespace Brenmark.Desktop.Drawing;

/// <summary>One showing of a mesh, laid out as the toon shader reads it.</summary>
internal struct Instance
{
    public const uint Rows = 8;

    /// <summary>The rows that take a point from the mesh's space to the view's.</summary>
    public Vector4 ToViewX, ToViewY, ToViewZ;

    public Vector4 Color;
    public Vector4 EmptyColor;

    /// <summary>The shade colour, then the ramp's threshold.</summary>
    public Vector4 Shade;

    /// <summary>Gloss, glow, and -1 for a mirrored pose or else 1.</summary>
    public Vector4 Finish;

    /// <summary>A plane in the mesh's space that gives the height above the fill's level, in heights of the mesh.</summary>
    public Vector4 Level;

    public Instance(in Matrix4x4 toView, Material material, Bounds bounds)
    {
        var rows = Matrix4x4.Transpose(toView);
        (ToViewX, ToViewY, ToViewZ) = (rows.X, rows.Y, rows.Z);
        Color = material.Color.ToVector();
        EmptyColor = material.Fill?.EmptyColor.ToVector() ?? Color;
        Shade = material.ShadeColor.ToVector() with { W = material.RampThreshold };
        Finish = new Vector4(material.Gloss, material.Glow, toView.GetDeterminant() < 0 ? -1 : 1, 0);
        Level = LevelPlane(material, bounds);
    }

    public readonly bool IsMirrored => Finish.Z < 0;

    private static Vector4 LevelPlane(Material material, Bounds bounds)
    {
        if (material.Fill is not { Axis: var axis } || material.FillLevel >= 1)
        {
            return -Vector4.UnitW;
        }

        if (material.FillLevel <= 0)
        {
            return Vector4.UnitW;
        }

        var rise = axis / Math.Max(Vector3.Dot(Vector3.Abs(axis), bounds.Size), 1e-6f);
        return new Vector4(rise, 0.5f - material.FillLevel - Vector3.Dot(rise, bounds.Center));
    }
}

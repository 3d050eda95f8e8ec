namespace Brenmark.Engine.Rendering;

/// <summary>The values of the toon shader for one surface.</summary>
public sealed class Material
{
    /// <summary>Multiplied by the mesh's vertex colours. An opacity below 1 makes the surface transparent.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What the colour is multiplied by where no light falls.</summary>
    public Color ShadeColor { get; set; } = new(0.62f, 0.56f, 0.76f);

    public float RampThreshold { get; set; } = 0.5f;

    /// <summary>The strength of the highlight, from 0 to 1.</summary>
    public float Gloss { get; set; } = 0.5f;

    /// <summary>How far the surface shines by itself, from 0 (lit) to 1 (flat colour).</summary>
    public float Glow { get; set; }

    /// <summary>Also draws the backs of triangles, for sheets and open shells.</summary>
    public bool IsTwoSided { get; set; }

    /// <summary>Makes the surface a vessel: <see cref="Color"/> below a level that <see cref="TextureOffset"/> sets.</summary>
    public LevelFill? Fill { get; set; }

    /// <summary>With a <see cref="Fill"/>, y is the level: 0.5 is empty and 0 is full.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The level that <see cref="TextureOffset"/> stands for, from 0 (empty) to 1 (full).</summary>
    public float FillLevel => Maths.Clamp01(1 - 2 * TextureOffset.Y);

    public Material Copy() => (Material)MemberwiseClone();
}

/// <summary>A level that rises through a mesh's bounds along a local axis, and the colour of what it has not reached.</summary>
public sealed record LevelFill(Vector3 Axis, Color EmptyColor);

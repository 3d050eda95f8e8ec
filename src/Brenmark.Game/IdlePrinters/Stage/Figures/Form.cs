namespace Brenmark.IdlePrinters.Stage.Figures;

/// <summary>How threads cover a form.</summary>
internal enum Weave
{
    /// <summary>In layers, as a printer lays them.</summary>
    Rings,

    /// <summary>From end to end, all round.</summary>
    Fibres,

    /// <summary>From end to end, on the side that faces the camera alone.</summary>
    FrontFibres,
}

/// <summary>
/// One bone or muscle, as a surface with two coordinates: <c>along</c> runs from 0 to 1 between its poles, and
/// <c>around</c> counts turns from its front.
/// </summary>
internal abstract record Form
{
    private const float Pole = 0.004f;

    public Weave Weave { get; init; }

    /// <summary>The width of a thread.</summary>
    public float Pitch { get; init; } = 0.058f;

    /// <summary>The distance between the points of a line.</summary>
    public float Step { get; init; } = 0.11f;

    /// <summary>Over the surface, from pole to pole.</summary>
    public abstract float Length { get; }

    public abstract Vector3 PointAt(float along, float around);

    public abstract Color ColorAt(float along, Vector3 point);

    public abstract float GirthAt(float along);

    public Vector3 NormalAt(float along, float around)
    {
        const float Turn = 0.006f;
        var (at, reach) = (Math.Clamp(along, Pole, 1 - Pole), 0.025f / Length);
        var sideways = PointAt(at, around + Turn) - PointAt(at, around - Turn);
        var onwards = PointAt(Math.Min(1, at + reach), around) - PointAt(Math.Max(0, at - reach), around);
        return Maths.Direction(Vector3.Cross(Maths.Direction(sideways), Maths.Direction(onwards)));
    }
}

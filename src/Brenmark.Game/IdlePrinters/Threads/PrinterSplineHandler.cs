/*
 * Draws one thread as a mesh that grows with the head. BeginLaying empties it, DrawUpTo extends
 * it, and FinishLaying releases the limit and starts the cooling. A thread on which none of these
 * is called is drawn whole, which is how saved lines appear.
 */
namespace Brenmark.IdlePrinters.Threads;

/// <summary>The thread of one pass over a line. It glows while it is being laid, and then cools to its own colours.</summary>
public sealed class PrinterSplineHandler : Renderer
{
    public const float ThinSize = 0.2f;
    public const float FullSize = 0.5f;

    private const float Heat = 0.75f;

    private Mesh? _mesh;
    private Func<int, float>? _widthAt;
    private Dictionary<int, float>? _resizedPoints;
    private int? _reached;
    private int _meshedPoints;
    private bool _wasMeshedHot;

    public required PrinterThreadData Line { get; init; }

    public required float Size { get; init; }

    /// <summary>How many of the line's points the thread is drawn through.</summary>
    public int DrawnPoints => _reached ?? Line.Path.Position.Length;

    /// <summary>
    /// The path's points are already in world space, so the object's own place must not be added.
    /// </summary>
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds? Envelope => Line.Bounds;

    private Bead Bead => field ??= Line.Bead ?? Bead.Along(Line.Path);

    public void BeginLaying()
    {
        (_reached, Material.Glow) = (0, Heat);
        (Material.Color, Material.ShadeColor) = (Line.PrintingColor, Line.PrintingShadowColor);
    }

    /// <summary>
    /// Takes an index and stores a count, so point 0 gives one section.
    /// </summary>
    public void DrawUpTo(int point) => _reached = point + 1;

    public void ResizeSplinePoint(int index, float size)
    {
        (_resizedPoints ??= [])[index] = size;
        // The number of points may be unchanged, so this forces MeshToDraw to rebuild.
        _meshedPoints = 0;
    }

    /// <summary>
    /// Clearing _reached both shows the whole line and lets the bead's own colours in at the next
    /// rebuild.
    /// </summary>
    public void FinishLaying()
    {
        (_reached, Material.ShadeColor) = (null, Line.ShadowColor);
        Line.TurnNormalColor(this);
        Tween.Value(Heat, 0, PrinterThreadData.CoolingSeconds, glow => Material.Glow = glow, target: this);
    }

    public void ChangeColorAfterDrew(Color color) => Material.ColorTo(color, 2).Linear();

    public override Mesh? MeshToDraw()
    {
        var (points, isHot) = (DrawnPoints, _reached is not null);
        if (points != _meshedPoints || isHot != _wasMeshedHot)
        {
            (_meshedPoints, _wasMeshedHot) = (points, isHot);
            Bead.Build(_mesh ??= new Mesh(), points, _widthAt ??= WidthAt, isPlain: isHot);
        }

        return _mesh;
    }

    protected override void Destroyed() => Material.KillTweens();

    /// <summary>
    /// A share of the full size: a thin pass gives 0.2 / 0.5 = 0.4, unless the point was resized.
    /// </summary>
    private float WidthAt(int point) => (_resizedPoints?.GetValueOrDefault(point, Size) ?? Size) / FullSize;
}

/// <summary>Fades out the thread on its object.</summary>
public sealed class ThreadDisappear : Component
{
    public void DisappearThread() => Object.Find<Renderer>()?.Material.FadeTo(0, 2);
}

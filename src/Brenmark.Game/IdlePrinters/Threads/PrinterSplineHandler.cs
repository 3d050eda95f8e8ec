namespace Brenmark.IdlePrinters.Threads;

/// <summary>The thread of one pass over a line. It glows while it is being laid, and then cools to its own colours.</summary>
public sealed class PrinterSplineHandler : Renderer
{
    public const float ThinSize = 0.2f;
    public const float FullSize = 0.5f;

    private const float CoolingSeconds = 1;
    private const float Heat = 0.75f;

    private Mesh? _mesh;
    private int? _reached;
    private int _meshedPoints;
    private bool _wasMeshedHot;

    public required PrinterThreadData Line { get; init; }

    public required float Size { get; init; }

    /// <summary>How many of the line's points the thread is drawn through.</summary>
    public int DrawnPoints => _reached ?? Line.Path.Position.Length;

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    private Bead Bead => field ??= Line.Bead ?? Bead.Along(Line.Path);

    public void BeginLaying()
    {
        (_reached, Material.Glow) = (0, Heat);
        (Material.Color, Material.ShadeColor) = (Line.PrintingColor, Line.PrintingShadowColor);
    }

    public void DrawUpTo(int point) => _reached = point + 1;

    public void FinishLaying()
    {
        (_reached, Material.ShadeColor) = (null, Line.ShadowColor);
        Material.ColorTo(Line.Color, CoolingSeconds);
        Tween.Value(Heat, 0, CoolingSeconds, glow => Material.Glow = glow, target: this);
    }

    public void ChangeColorAfterDrew(Color color) => Material.ColorTo(color, 2).Linear();

    public override Mesh? MeshToDraw()
    {
        var (points, isHot) = (DrawnPoints, _reached is not null);
        if (points != _meshedPoints || isHot != _wasMeshedHot)
        {
            (_meshedPoints, _wasMeshedHot) = (points, isHot);
            Bead.Build(_mesh ??= new Mesh(), points, Size / FullSize, isPlain: isHot);
        }

        return _mesh;
    }

    protected override void Destroyed() => Material.KillTweens();
}

/// <summary>Fades out the thread on its object.</summary>
public sealed class ThreadDisappear : Component
{
    public void DisappearThread() => Object.Find<Renderer>()?.Material.FadeTo(0, 2);
}

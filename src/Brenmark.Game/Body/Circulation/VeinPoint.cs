namespace Brenmark.Body.Circulation;

/// <summary>Marks one vein slot of an organ while a vein waits to be drawn: red when taken, blinking while free.</summary>
public sealed class VeinPoint : Component
{
    private static readonly Color TakenColor = new(1, 0.25f, 0.25f);
    private static readonly Color BlinkColor = new(0.75f, 0.75f, 0.75f);

    private Tween? _yoyoColor;

    public required Renderer Renderer { get; init; }

    public Color InitialColor { get; init; } = Color.White;

    public bool IsTaken { get; private set; }

    public void OnSelected()
    {
        KillTween();
        IsTaken = true;
        Renderer.Material.Color = TakenColor;
    }

    public void OnNonselected()
    {
        KillTween();
        IsTaken = false;
        Renderer.Material.Color = InitialColor;
        _yoyoColor = Renderer.Material.ColorTo(BlinkColor, 0.75f).Linear().Yoyo();
    }

    public void KillTween() => _yoyoColor?.Kill();

    protected override void Deactivated() => KillTween();
}

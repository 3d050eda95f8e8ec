namespace Brenmark.Look;

/// <summary>A decorative movement, worked out when it is drawn from the real time since its element appeared.</summary>
public sealed class Flourish : Widget, IDrawHook
{
    private double _appearedAt;
    private bool _isUnderWay;

    /// <summary>Poses the element, given the share of a period that has passed.</summary>
    public required Action<Element, float> Pose { get; init; }

    public required float Period { get; init; }

    public bool Repeats { get; init; } = true;

    public void BeforeDrawing()
    {
        var periods = (Clock.RealTime - _appearedAt) / Period;
        if (Repeats || periods < 1)
        {
            _isUnderWay = true;
            Pose(Element, (float)(periods % 1));
        }
        else if (_isUnderWay)
        {
            _isUnderWay = false;
            Pose(Element, 1);
        }
    }

    protected override void Activated() => _appearedAt = Clock.RealTime;
}

namespace Brenmark.Look;

/// <summary>A decorative movement, worked out from the real time since its element appeared.</summary>
public sealed class Flourish : Widget, ILateFrameHook
{
    private float _age;

    /// <summary>Poses the element, given how many periods have passed.</summary>
    public required Action<Element, float> Pose { get; init; }

    public required float Period { get; init; }

    public bool Repeats { get; init; } = true;

    public void LateFrame()
    {
        if (Repeats || _age < Period)
        {
            _age += Clock.RealDelta;
            Pose(Element, Repeats ? _age / Period % 1 : MathF.Min(_age / Period, 1));
        }
    }

    protected override void Activated() => _age = 0;
}

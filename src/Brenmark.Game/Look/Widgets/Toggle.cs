/*
 * Slides the knob toward the side that the caption's text picks, so changing that text is what
 * flips the switch.
 */
namespace Brenmark.Look;

/// <summary>The look of an on/off switch.</summary>
public sealed class Toggle : Widget, ILateFrameHook
{
    private const float Reach = 60;
    private const float SlideSpeed = 1100;

    public required Button Button { get; init; }

    public required Image Track { get; init; }

    public required Label Caption { get; init; }

    public required Image Knob { get; init; }

    private float Side => Caption.Text == "ON" ? Reach : -Reach;

    public void LateFrame()
    {
        var (x, step) = (Knob.AnchoredPosition.X, SlideSpeed * Clock.RealDelta);
        // Limiting the target to one step either way prevents overshoot: from 55 with a step of
        // 18, the knob stops at 60.
        Knob.At(Math.Clamp(Side, x - step, x + step), 0);
        Caption.At(-0.72f * Side, 2);
    }

    protected override void Started() => Knob.At(Side, 0);
}

namespace Brenmark.Engine.Ui;

/// <summary>A window on a taller element, moved by dragging or the wheel and never past either end.</summary>
public sealed class ScrollView : Control, ILateFrameHook
{
    private const float PixelsPerNotch = 120;

    private float _grip;

    public required Element Content { get; init; }

    /// <summary>How far the content's top is above the view's.</summary>
    public float Offset
    {
        get => Content.Object.LocalPosition.Y + Content.Rect.Max.Y - Element.Rect.Max.Y;
        set => ScrollTo(value);
    }

    internal override bool TakesDrags => true;

    // Others move and resize the content, which may leave it out of bounds.
    public void LateFrame() => ScrollTo(Offset);

    internal void Turn(float notches) => Offset -= notches * PixelsPerNotch;

    internal override void Pressed(Vector2 pixel) => _grip = (Element.FromScreen(pixel)?.Y ?? 0) - Offset;

    internal override void Dragged(Vector2 pixel) => Offset = (Element.FromScreen(pixel)?.Y - _grip) ?? Offset;

    private void ScrollTo(float offset)
    {
        var shift = Math.Clamp(offset, 0, MathF.Max(0, Content.Size.Y - Element.Size.Y)) - Offset;
        if (shift != 0)
        {
            Content.AnchoredPosition += new Vector2(0, shift);
        }
    }
}

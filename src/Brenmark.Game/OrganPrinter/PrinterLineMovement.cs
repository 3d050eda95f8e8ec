namespace Brenmark.OrganPrinter;

/// <summary>Scrolls the line of pieces under a drag.</summary>
public sealed class PrinterLineMovement : Component, IPointerHook
{
    private const float Leftmost = -3;
    private const float Rightmost = 0.5f;

    private float _previousX;

    /// <summary>The distance that a drag across the whole screen moves the line.</summary>
    public float ScrollSpeed { get; init; } = 2;

    public void PointerPressed() => _previousX = Pointer.Position.X;

    public void PointerDragged()
    {
        if (!PrinterPieceTutorial.IsFinished || PrinterLineController.IsSelected)
        {
            return;
        }

        var x = Object.LocalPosition.X + ScrollSpeed * (Pointer.Position.X - _previousX) / Screen.Width;
        Object.LocalPosition = Object.LocalPosition with { X = Math.Clamp(x, Leftmost, Rightmost) };
        _previousX = Pointer.Position.X;
    }
}

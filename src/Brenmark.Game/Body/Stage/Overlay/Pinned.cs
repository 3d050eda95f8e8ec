namespace Brenmark.Body.Stage.Overlay;

/// <summary>Keeps a pointing hand on what it points at, wherever its hint has been stacked and wherever the camera is.</summary>
public sealed class Pinned : Widget, ILateFrameHook
{
    /// <summary>The screen pixel to stand on; with none, the hand is not seen.</summary>
    public required Func<Vector2?> Place { get; init; }

    public void LateFrame()
    {
        var place = Place();
        Element.Opacity = place is null ? 0 : 1;
        Object.Position = new Vector3(place ?? default, 0);
    }
}

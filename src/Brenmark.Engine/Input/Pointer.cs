namespace Brenmark.Engine.Input;

/// <summary>The pointer in one frame. It counts as held from the frame of its press to the frame before its release.</summary>
public readonly record struct PointerState(Vector2 Position, bool IsHeld, bool WasPressed, bool WasReleased);

/// <summary>The player's finger, in screen pixels.</summary>
public static class Pointer
{
    private const int LongestBacklog = 4;

    private static readonly Queue<(Vector2 Position, bool IsHeld)> ButtonChanges = [];

    private static (Vector2 Position, bool IsHeld) _reported;
    private static float _reportedScroll;
    private static PointerState _shown;

    public static Vector2 Position => Raw.Position;

    public static bool WasPressed => _shown.WasPressed;

    public static bool IsHeld => _shown.IsHeld;

    public static bool WasReleased => _shown.WasReleased;

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public static float Scroll { get; private set; }

    /// <summary>The fingers on a touch screen. A mouse counts as none.</summary>
    public static IReadOnlyList<Vector2> Touches { get; set; } = [];

    /// <summary>
    /// Set by something that covers the whole game: a press under way ends, and those that begin meanwhile show in
    /// <see cref="Raw"/> alone.
    /// </summary>
    public static bool IsWithheld { get; set; }

    public static PointerState Raw { get; private set; }

    /// <summary>For the host. Button changes are played back one a frame, so the quickest click loses neither half.</summary>
    public static void Report(Vector2 position, bool isHeld)
    {
        if (isHeld != _reported.IsHeld)
        {
            ButtonChanges.Enqueue((position, isHeld));
        }

        // When frames come slower than clicks, losing the oldest click is better than falling ever further behind.
        if (ButtonChanges.Count > LongestBacklog)
        {
            ButtonChanges.Dequeue();
            ButtonChanges.Dequeue();
        }

        _reported = (position, isHeld);
    }

    public static void ReportScroll(float notches) => _reportedScroll += notches;

    internal static void BeginFrame()
    {
        var (position, isHeld) = ButtonChanges.TryDequeue(out var change) ? change : _reported;
        Raw = Following(Raw, position, isHeld);
        _shown = Following(_shown, position, !IsWithheld && isHeld && (Raw.WasPressed || _shown.IsHeld));
        (Scroll, _reportedScroll) = (_reportedScroll, 0);
    }

    private static PointerState Following(PointerState last, Vector2 position, bool isHeld) =>
        new(position, isHeld, WasPressed: isHeld && !last.IsHeld, WasReleased: !isHeld && last.IsHeld);
}

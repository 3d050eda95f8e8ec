namespace Brenmark.Services;

public enum OverlayKind
{
    Video,
    Interstitial,
    Purchase,
}

/// <summary>One showing of something that the local publisher lays over the game. It runs on real time and closes once.</summary>
public sealed class Overlay
{
    // Players tap fast, and the next tap after an offer must not skip its video or buy anything.
    private const float DeafSeconds = 0.5f;

    private readonly double _openedAt = Clock.RealTime;
    private Action<bool>? _closed;

    internal Overlay(OverlayKind kind, float seconds, Product? product, Action<bool> closed) =>
        (Kind, Seconds, Product, _closed) = (kind, seconds, product, closed);

    public OverlayKind Kind { get; }

    /// <summary>The length of a video, or the wait before an interstitial can be closed.</summary>
    public float Seconds { get; }

    /// <summary>What a purchase sheet sells.</summary>
    public Product? Product { get; }

    public float SecondsLeft => MathF.Max(Seconds - Age, 0);

    public bool TakesPresses => Age >= DeafSeconds;

    private float Age => (float)(Clock.RealTime - _openedAt);

    /// <summary>Buys the product, or ends the video as watched.</summary>
    public void Accept() => Close(isAccepted: true);

    /// <summary>Cancels the purchase, skips the video or closes the interstitial.</summary>
    public void Dismiss() => Close(isAccepted: false);

    private void Close(bool isAccepted)
    {
        var closed = _closed;
        _closed = null;
        closed?.Invoke(isAccepted);
    }
}

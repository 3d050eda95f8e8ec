namespace Brenmark.Surgery;

/// <summary>Times the taps of the heart-attack game.</summary>
public sealed class TapTimingHandler : Component
{
    /// <summary>With how far through its cycle the gauge was, from 0 to 1.</summary>
    public static readonly Signal<float> OnTapTimingEnded = new();
}

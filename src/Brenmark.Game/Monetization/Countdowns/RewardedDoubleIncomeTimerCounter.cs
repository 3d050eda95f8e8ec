/*
 * Leaves the wait to After, which gets the caller's seconds or 45, and tells listeners of the end
 * through OnDoubleIncomeEnded.
 */
namespace Brenmark.Monetization.Countdowns;

/// <summary>Counts double income down.</summary>
public sealed class RewardedDoubleIncomeTimerCounter : Component
{
    public Signal OnDoubleIncomeEnded { get; } = new();

    public SceneObject DoubleIncomeParent => Object;

    public void StartTimeCounter() => StartTimeCounterForIap(45);

    public void StartTimeCounterForIap(int seconds) => After(seconds, OnDoubleIncomeEnded.Raise);
}

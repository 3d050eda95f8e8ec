/*
 * Waits out a grant by handing the end signal to After; the reward icon takes the same path with
 * 45 seconds.
 */
namespace Brenmark.Monetization.Countdowns;

/// <summary>Counts auto click down.</summary>
public sealed class RewardedAutoClickTimerCounter : Component
{
    public Signal OnAutoClickEnded { get; } = new();

    public SceneObject AutoClickParent => Object;

    public void StartRewardadIcon() => StartIconForIap(45);

    public void StartIconForIap(int seconds) => After(seconds, OnAutoClickEnded.Raise);
}

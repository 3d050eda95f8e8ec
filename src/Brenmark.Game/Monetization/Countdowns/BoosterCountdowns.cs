/*
 * Carries a scene reset to each booster countdown: the stacking ones save their time left, while a
 * stored one that is running or promised is run down to zero.
 */
namespace Brenmark.Monetization.Countdowns;

/// <summary>The scene's five countdowns.</summary>
public sealed record BoosterCountdowns(
    RewardedAutoClickTimerCounter AutoClick,
    RewardedDoubleIncomeTimerCounter DoubleIncome,
    RewardedAdrenalineTimerCounter Adrenaline,
    RewardedRobotAdrenalineTimerCounter RobotAdrenaline,
    RewardedAutoReplacementTimerCounter AutoReplacement)
{
    /// <summary>
    /// Builds a new array on each read.
    /// </summary>
    public BoosterCountdown[] All => [AutoClick, DoubleIncome, Adrenaline, RobotAdrenaline, AutoReplacement];

    public void OnSceneReset()
    {
        foreach (var countdown in All)
        {
            countdown.OnSceneReset();
        }
    }
}

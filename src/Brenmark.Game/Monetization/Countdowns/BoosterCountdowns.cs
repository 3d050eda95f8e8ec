namespace Brenmark.Monetization.Countdowns;

/// <summary>The scene's five countdowns.</summary>
public sealed record BoosterCountdowns(
    RewardedAutoClickTimerCounter AutoClick,
    RewardedDoubleIncomeTimerCounter DoubleIncome,
    RewardedAdrenalineTimerCounter Adrenaline,
    RewardedRobotAdrenalineTimerCounter RobotAdrenaline,
    RewardedAutoReplacementTimerCounter AutoReplacement)
{
    public BoosterCountdown[] All => [AutoClick, DoubleIncome, Adrenaline, RobotAdrenaline, AutoReplacement];

    /// <summary>Auto click and double income go on with the next patient.</summary>
    public void OnSceneReset()
    {
        Adrenaline.OnSceneReset();
        RobotAdrenaline.OnSceneReset();
        AutoReplacement.OnSceneReset();
    }
}

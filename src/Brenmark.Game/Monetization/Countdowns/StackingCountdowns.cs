namespace Brenmark.Monetization.Countdowns;

/// <summary>Each grant adds to the time left, which is kept in the save.</summary>
public sealed class RewardedAutoClickTimerCounter : BoosterCountdown
{
    public Signal OnAutoClickEnded { get; } = new();

    public SceneObject AutoClickParent => Dial.Object;

    protected override float FullDuration => AdsIntervalManager.RewardedAutoClickTime;

    public void StartRewardadIcon() => CountFrom(RemainingTime + FullDuration);

    public void StartIconForIap(int seconds) => CountFrom(RemainingTime + seconds);

    protected override bool CountsIn(GameStates state) => !IsHeartWaiting(state);

    protected override void Keep() => Player.AutoClickRemainingTime = RemainingTime;

    protected override void RanOut()
    {
        AutoClickParent.SetActive(false);
        OnAutoClickEnded.Raise();
    }
}

/// <summary>Each grant adds to the time left, which is kept in the save.</summary>
public sealed class RewardedDoubleIncomeTimerCounter : BoosterCountdown
{
    public Signal OnDoubleIncomeEnded { get; } = new();

    public SceneObject DoubleIncomeParent => Dial.Object;

    protected override float FullDuration => AdsIntervalManager.RewardedDoubleIncomeTime;

    public void StartTimeCounter() => CountFrom(RemainingTime + FullDuration);

    public void StartTimeCounterForIap(int seconds) => CountFrom(RemainingTime + seconds);

    // The heart sets it again as it starts, if any time is left.
    protected override void Created() => Player.IsDoubleIncomeActive = false;

    protected override bool CountsIn(GameStates state) => !IsHeartWaiting(state);

    protected override void Keep() => Player.DoubleIncomeRemainingTime = RemainingTime;

    protected override void RanOut()
    {
        DoubleIncomeParent.SetActive(false);
        Player.IsDoubleIncomeActive = false;
        OnDoubleIncomeEnded.Raise();
    }
}

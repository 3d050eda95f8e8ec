namespace Brenmark.Monetization.Countdowns;

/// <summary>A countdown that each grant starts afresh, that is kept in a preference, and that ends with its patient.</summary>
public abstract class StoredCountdown(string key) : BoosterCountdown
{
    private const float LeastWorthResuming = 0.5f;

    private bool _isAboutToStart;

    /// <summary>The booster is paid for but has yet to take effect. Should the game end first, the next launch runs it.</summary>
    public void PromiseFullTime()
    {
        _isAboutToStart = true;
        SaveRemainingTime();
    }

    public virtual void StartTimeCounter()
    {
        _isAboutToStart = false;
        CountFrom(FullDuration);
    }

    public void SaveRemainingTime()
    {
        if (!UIManager.isResetActivated)
        {
            Preferences.SetFloat(key, _isAboutToStart ? FullDuration : RemainingTime);
        }
    }

    /// <summary>Takes up the time that the last launch left, and says whether there was any.</summary>
    public bool LoadRemainingTime()
    {
        if (Preferences.GetFloat(key) is > LeastWorthResuming and var seconds)
        {
            CountFrom(seconds);
            return true;
        }

        return false;
    }

    public override void OnSceneReset()
    {
        if (IsCounting || _isAboutToStart)
        {
            _isAboutToStart = false;
            CountDownTo(0);
        }
    }

    protected override void Keep() => SaveRemainingTime();
}

/// <summary>Shows and keeps the time of a heart's boost. The mode's adrenaline handler is what ends the boost.</summary>
public abstract class AdrenalineCountdown(string key) : StoredCountdown(key)
{
    /// <summary>From here on another bought shot may be offered.</summary>
    public Signal OnRanOut { get; } = new();

    public SceneObject AdrenalineParent => Dial.Object;

    protected override float FullDuration => AdsIntervalManager.RewardedAdrenalineTime;

    public bool AdrenalineRemaining() => LoadRemainingTime();

    public abstract bool IsAtHomeIn(GameStates state);

    protected override bool CountsIn(GameStates state) =>
        IsAtHomeIn(state) && !IsHeartWaiting(state) && !Modes.OrganPopUp.IsActive;

    protected override void RanOut() => OnRanOut.Raise();
}

public sealed class RewardedAdrenalineTimerCounter() : AdrenalineCountdown(Key)
{
    public const string Key = "AdrenalineRemainingTime";

    public override bool IsAtHomeIn(GameStates state) => state == GameStates.PLAYING;
}

public sealed class RewardedRobotAdrenalineTimerCounter() : AdrenalineCountdown(Key)
{
    public const string Key = "AdrenalineRobotRemainingTime";

    public override bool IsAtHomeIn(GameStates state) => state.IsRobotMode;
}

public sealed class RewardedAutoReplacementTimerCounter() : StoredCountdown(Key)
{
    public const string Key = "AutoReplacementRemainingTime";

    /// <summary>The offer, which comes back when the time is up.</summary>
    public required SceneObject AutoPlacementRewardedObject { get; init; }

    public SceneObject AutoReplacementParent => Dial.Object;

    protected override float FullDuration => AdsIntervalManager.RewardedAutoReplacementTime;

    public override void StartTimeCounter()
    {
        base.StartTimeCounter();
        Player.AutoReplacementIsReady = true;
    }

    public bool AutoPlacementRemaining() => LoadRemainingTime();

    protected override bool CountsIn(GameStates state) => state.HasAutoReplacement;

    protected override void RanOut()
    {
        Player.AutoReplacementIsReady = false;
        AutoReplacementParent.SetActive(false);
        AutoPlacementRewardedObject.SetActive(true);
    }
}

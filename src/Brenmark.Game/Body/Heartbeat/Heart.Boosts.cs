using Brenmark.Body.Boosters;
using Brenmark.Monetization.Countdowns;

namespace Brenmark.Body.Heartbeat;

// Double income and adrenaline. Their countdowns keep the time; the heart keeps the effect.
public sealed partial class Heart
{
    private const float DoubleIncome = 2;
    private const float AdrenalineSpeed = 4;
    private const float InjectionSeconds = 1.75f;

    public static readonly Color RewardedTextColor = new(0.877f, 0.828f, 0.21f);
    public static readonly Color RewardedAdrenalineColor = new(1, 0.26f, 0.26f);

    /// <summary>Raised when a shot takes effect with its full time ahead, even if an earlier one is still working.</summary>
    public static readonly Signal OnInjected = new();

    /// <summary>Raised after a shot, and also when a saved boost resumes.</summary>
    public static readonly Signal OnAdrenalineEventStart = new();

    public static readonly Signal OnAdrenalineEventEnd = new();

    /// <summary>Multiplies the earnings of every mode.</summary>
    public static float RewardedIncomeMultiplier { get; set; } = 1;

    public static bool IsIncomeDoubled => RewardedIncomeMultiplier > 1.3f;

    public static float RewardedAdrenaline { get; private set; } = 1;

    public RewardedDoubleIncomeTimerCounter DoubleIncomeCounter { get; set; } = null!;

    public RewardedAdrenalineTimerCounter AdrenalineCounter { get; set; } = null!;

    public SyringeHandler SyringeHandler { get; set; } = null!;

    public AdrenalinePressureHandler AdrenalinePressureHandler { get; set; } = null!;

    public static void SetRewardedAdrenaline() => RewardedAdrenaline = AdrenalineSpeed;

    public void RewardedDoubleIncomeActivation()
    {
        StartDoubleIncome();
        DoubleIncomeCounter.StartTimeCounter();
    }

    public void IapDoubleIncomeActivation(int seconds)
    {
        StartDoubleIncome();
        DoubleIncomeCounter.StartTimeCounterForIap(seconds);
    }

    public void OnAdrenalineStateStarted() => Run(InjectionSequence());

    public void OnAdrenalineStateEnded()
    {
        Look.ShowBoost(false);
        AdrenalineCounter.AdrenalineParent.SetActive(false);
        OnAdrenalineEventEnd.Raise();
        Player.IsAdrenalineEffectActive = false;
        RewardedAdrenaline = 1;
    }

    protected override void Quitting() => AdrenalineCounter.SaveRemainingTime();

    private static void EndRewardedIncome() => RewardedIncomeMultiplier = 1;

    private void StartDoubleIncome()
    {
        // The countdown clears the flag when it is first shown, so it has to be shown before the flag is set.
        DoubleIncomeCounter.DoubleIncomeParent.SetActive(true);
        Player.IsDoubleIncomeActive = true;
        RewardedIncomeMultiplier = DoubleIncome;
    }

    private void CheckDoubleIncomeActiveOnStart()
    {
        if (Player.DoubleIncomeRemainingTime > 0)
        {
            IapDoubleIncomeActivation((int)Player.DoubleIncomeRemainingTime);
        }
    }

    private IEnumerator<Wait> InjectionSequence()
    {
        AdrenalineCounter.PromiseFullTime();
        SyringeHandler.MoveToHeart();
        yield return Wait.Seconds(InjectionSeconds);

        AdrenalineCounter.AdrenalineParent.SetActive(true);
        AdrenalineCounter.StartTimeCounter();
        OnInjected.Raise();
        StartAdrenaline();
    }

    private void CheckAdrenalineOnStart()
    {
        if (AdrenalineCounter.AdrenalineRemaining())
        {
            AdrenalineCounter.AdrenalineParent.SetActive(true);
            StartAdrenaline();
        }
    }

    private void StartAdrenaline()
    {
        Look.ShowBoost(true);
        OnAdrenalineEventStart.Raise();
        Player.IsAdrenalineEffectActive = true;
        SetRewardedAdrenaline();
        AdrenalinePressureHandler.ChangeColors();
    }
}

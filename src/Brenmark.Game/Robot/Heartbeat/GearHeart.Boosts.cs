using Brenmark.Body.Boosters;
using Brenmark.Body.Heartbeat;
using Brenmark.Monetization;
using Brenmark.Monetization.Countdowns;
using Brenmark.Robot.Boosters;

namespace Brenmark.Robot.Heartbeat;

// The supercharge is the robot's own. Double income is the patient's heart's, which also ends it.
public sealed partial class GearHeart
{
    private const float DoubleIncome = 2;
    private const float AdrenalineSpeed = 3.25f;
    private const float InjectionSeconds = 3;

    /// <summary>Raised when a shot takes effect with its full time ahead, even if an earlier one is still working.</summary>
    public static readonly Signal OnInjected = new();

    /// <summary>Raised only when a saved boost resumes.</summary>
    public static readonly Signal OnAdrenalineEventStart = new();

    public static readonly Signal OnAdrenalineEventEnd = new();

    /// <summary>Sizes the robot's cash rewards. Double income leaves it alone.</summary>
    public static float RewardedIncomeMultiplier { get; set; } = 1;

    public static float RewardedAdrenaline { get; private set; } = 1;

    public required RewardedRobotAdrenalineTimerCounter AdrenalineCounter { get; init; }

    public required RobotSyringeHandler RobotSyringeHandler { get; init; }

    public AdrenalinePressureHandler AdrenalinePressureHandler { get; set; } = null!;

    public static void RewardedDoubleIncomeActivation()
    {
        Gear.IsDoubleIncomeActive = true;
        Heart.RewardedIncomeMultiplier = DoubleIncome;
    }

    public void OnAdrenalineStateStarted() => Run(InjectionSequence());

    public void OnAdrenalineStateEnded()
    {
        Look.ShowBoost(false);
        AdrenalineCounter.AdrenalineParent.SetActive(false);
        OnAdrenalineEventEnd.Raise();
        Gear.IsAdrenalineEffectActive = false;
        RewardedAdrenaline = 1;
    }

    protected override void Quitting() => AdrenalineCounter.SaveRemainingTime();

    private IEnumerator<Wait> InjectionSequence()
    {
        AdrenalineCounter.PromiseFullTime();
        RobotSyringeHandler.MoveToHeart();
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
            AdrenalineCounter.AdrenalineParent.SetActive(GameStateManager.Instance.GetCurrentGameState().IsRobotMode);
            OnAdrenalineEventStart.Raise();
            StartAdrenaline();
        }
    }

    private void StartAdrenaline()
    {
        Look.ShowBoost(true);
        Gear.IsAdrenalineEffectActive = true;
        RewardedAdrenaline = AdrenalineSpeed;
        AdrenalinePressureHandler.ChangeColors();
    }
}

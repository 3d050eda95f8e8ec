/*
 * Each frame sinks the click rate while auto click is off, and passes a press in one of the tap
 * states on to be counted as a tap. A counted tap raises the rate and restarts the wait before it
 * sinks. Auto click instead pushes the rate to its upper limit and stops both the counting and the
 * sinking until its counter signals the end. The rate itself lives in the shared click data, and
 * the player data holds the flag and remaining time of a timed auto click.
 */
using Brenmark.Body.Shop;
using Brenmark.Body.Tutorials;
using Brenmark.Monetization.Countdowns;

namespace Brenmark.Body.Heartbeat;

/// <summary>Turns taps into the rate at which the hearts beat, lets that rate sink again, and runs auto click.</summary>
public sealed class ClickManager : Singleton<ClickManager>, IFrameHook
{
    /// <summary>
    /// Seconds without a counted tap before the rate first sinks; later steps follow at the shorter
    /// interval. After a tap and 4 idle seconds, it has sunk at about 3, 3.5 and 4 seconds, by 0.15
    /// in all.
    /// </summary>
    private const float ClickWaitTimeThreshold = 3;
    private const float ClickWaitTimeInterval = 0.5f;
    private const float ClickTimeChangeRate = 0.05f;
    private const float AutoClickHapticInterval = 0.75f;

    // More than the rate's whole range, so it lands on one limit or the other.
    private const float AutoClickRateChange = 4;

    /// <summary>Raised for each counted tap.</summary>
    public static readonly Signal OnClicked = new();

    private float _clickWaitTime = ClickWaitTimeThreshold;

    public static bool AutoClickEnabled { get; private set; }

    public UpgradeUIHandler UpgradeUIHandler { get; set; } = null!;

    public RewardedAutoClickTimerCounter AutoClickCounter { get; set; } = null!;

    /// <summary>The counted taps since the last reset.</summary>
    public int ClickCount { get; set; }

    private static ClickData Click => GlobalVariables.GameData.Click;

    private static PlayerData Player => GlobalVariables.GameData.Player;

    private static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    private static bool IsTapState => State
        is GameStates.PLAYING or GameStates.BONE_PRINTER or GameStates.MUSCLE_PRINTER or GameStates.GEAR or GameStates.ROBOT;

    /// <summary>For developers: holds the rate at its ceiling without a countdown, or lets it go.</summary>
    public static void AutoClickButton() => SetAutoClick(!AutoClickEnabled);

    /// <summary>
    /// SetClickRate takes a change to add, not the new rate.
    /// </summary>
    public static void IncreaseClickRate() => Click.SetClickRate(ClickTimeChangeRate);

    public static void DecreaseClickRate() => Click.SetClickRate(-ClickTimeChangeRate);

    public static void ClickTutorialBehaviour() => TutorialManager.GetInstance().RaiseTutorialEvent(TutorialManager.Tap);

    public void ResetClickTime() => ClickCount = 0;

    public void ResetClickWaitTime() => _clickWaitTime = ClickWaitTimeThreshold;

    public void OnRewardedAutoClick()
    {
        StartAutoClick();
        AutoClickCounter.StartRewardadIcon();
    }

    public void OnIapAutoClick(int seconds)
    {
        StartAutoClick();
        AutoClickCounter.StartIconForIap(seconds);
    }

    public void DecreaseClickWaitTime()
    {
        _clickWaitTime -= Clock.Delta;
        if (_clickWaitTime <= 0)
        {
            // Set afresh rather than added to, so a long frame costs one step at most.
            _clickWaitTime = ClickWaitTimeInterval;
            DecreaseClickRate();
        }
    }

    /// <summary>Counts a tap, unless the heart is waiting for a vein.</summary>
    public void MouseButtonDownBehaviour()
    {
        // Leaving before the wait is reset lets the rate go on sinking while the vein waits.
        if (UpgradeUIHandler.IsVeinWaiting && !ToggleFeatureManager.GetInstance().IsPumpBloodContinueOnDraw)
        {
            return;
        }

        ResetClickWaitTime();
        IncreaseClickRate();
        ClickCount++;
        OnClicked.Raise();
    }

    public void Frame()
    {
        if (!AutoClickEnabled)
        {
            DecreaseClickWaitTime();
        }

        if (Pointer.WasPressed && IsTapState)
        {
            OnPress(Utilities.IsPointerOverUIObject());
        }
    }

    /// <summary>
    /// The counter must be assigned before this component is activated.
    /// </summary>
    protected override void Activated() => Listen(AutoClickCounter.OnAutoClickEnded, EndAutoClick);

    protected override void Started()
    {
        // Cleared first, so that the flag is true only if the remaining time below starts auto
        // click again.
        Player.IsAutoClickActive = false;
        if (Player.AutoClickRemainingTime > 0)
        {
            OnIapAutoClick((int)Player.AutoClickRemainingTime);
        }
    }

    private static void SetAutoClick(bool isOn)
    {
        AutoClickEnabled = isOn;
        Click.SetClickRate(isOn ? AutoClickRateChange : -AutoClickRateChange);
    }

    private static void EndAutoClick()
    {
        SetAutoClick(false);
        Player.IsAutoClickActive = false;
    }

    // In the body and the robot, the beat itself is felt.
    private static IEnumerator<Wait> AutoClickVibration()
    {
        while (Player.IsAutoClickActive)
        {
            yield return Wait.Seconds(AutoClickHapticInterval);
            if (State is GameStates.BONE_PRINTER or GameStates.MUSCLE_PRINTER)
            {
                VibrationController.Instance.Haptic(VibrationType.Medium);
            }
        }
    }

    private void StartAutoClick()
    {
        SetAutoClick(true);
        // Must be set before the vibration routine runs, since its loop ends as soon as it finds
        // the flag false.
        Player.IsAutoClickActive = true;
        Run(AutoClickVibration());
        AutoClickCounter.AutoClickParent.SetActive(true);
    }

    /// <summary>
    /// With auto click off, a press on the interface advances the tutorial but is not counted. With
    /// it on, no press is counted, and only one outside the interface advances the tutorial.
    /// </summary>
    private void OnPress(bool isOverInterface)
    {
        if (!AutoClickEnabled && !isOverInterface)
        {
            MouseButtonDownBehaviour();
        }

        if (!AutoClickEnabled || !isOverInterface)
        {
            ClickTutorialBehaviour();
        }
    }
}

using Brenmark.Analytics;
using Brenmark.Body.Heartbeat;
using Brenmark.DevTools;
using Brenmark.Monetization.Offers;
using Brenmark.Monetization.Pacing;
using Brenmark.Monetization.Store;

namespace Brenmark.Monetization;

/// <summary>Opens the pop-ups of auto click, double income and extra cash in turn, when nothing else is being asked.</summary>
public sealed partial class AdsIntervalManager : Singleton<AdsIntervalManager>, IFrameHook
{
    private const float IdleSeconds = 15;
    private const float ReviewFrom = 30;
    private const float ReviewUntil = 35;
    private const float PrinterGrace = 60;
    private const float RobotGrace = 20;

    // An offer this close to opening is put back, so that it does not greet the player at the door of a mode.
    private const float NearlyDue = 2;
    private const float SetBack = 3;
    private const float LongestTimer = 200;

    /// <summary>Raised in every frame of a calm stretch between two offers.</summary>
    public static readonly Signal OnGoodMomentForReview = new();

    /// <summary>The wait before each slot; the last one repeats.</summary>
    private static readonly float[] IntervalArray = [50, 60, 60];

    private float _timer;
    private float _popUpIdleTime;

    public required RewardedAutoClick AutoClick { get; init; }

    public required RewardedDoubleIncome DoubleIncome { get; init; }

    public required Offers.RewardedExtraCash ExtraCash { get; init; }

    public required SceneObject AutoReplacementPopUp { get; init; }

    /// <summary>The pictures of the double-income icon, in its video look and its free look.</summary>
    public required Image[] DoubleIncomeIconImages { get; init; }

    public required IAPDailies Dailies { get; init; }

    public ModeLinks Modes { get; set; } = null!;

    public bool IntervalActive { get; set; } = true;

    /// <summary>A pop-up that is left unanswered for long counts as turned down.</summary>
    public bool IsPopUpIdleInterstitial { get; set; }

    public float RewardedInterval { get; private set; }

    /// <summary>The slots used so far, whether or not their pop-ups opened.</summary>
    public int intervalCounter { get; private set; }

    public bool BoneJustOpened { get; set; }

    public bool MuscleJustOpened { get; set; }

    public bool RobotJustOpened { get; set; }

    /// <summary>The player is seeing the present mode for the first time, and is given a while to take it in.</summary>
    public bool IsInGracePeriod => OfferStates.Current switch
    {
        GameStates.BONE_PRINTER => BoneJustOpened,
        GameStates.MUSCLE_PRINTER => MuscleJustOpened,
        GameStates.ROBOT => RobotJustOpened,
        _ => false,
    };

    private static GameData Data => GlobalVariables.GameData;

    private TimedOffer[] TimedOffers => field ??= [DoubleIncome, AutoClick, ExtraCash];

    /// <summary>A timed pop-up is open, even if the present state hides it.</summary>
    public bool IsAnyPopUpActive() => Array.Exists(TimedOffers, static offer => offer.PopUp.Object.IsActiveSelf);

    public bool IsAnyPopUpActiveVisually() =>
        AutoReplacementPopUp.IsActive || Array.Exists(TimedOffers, static offer => offer.PopUp.Object.IsActive);

    /// <summary>Turns down the offer on the screen, as the player would.</summary>
    public void DenyActivePopUp()
    {
        foreach (var offer in TimedOffers.Where(offer => offer.PopUp.Object.IsActive))
        {
            offer.PopUp.NoThanksButton.Click();
        }
    }

    /// <summary>Without a video, the next offer is also put back a little.</summary>
    public bool CheckRewardedReady()
    {
        var isReady = AdManager.CheckIsRewardedVideoAvailable();
        _timer -= isReady ? 0 : SetBack;
        return isReady;
    }

    public void OnGameStateChanged()
    {
        if (RewardedInterval - _timer < NearlyDue)
        {
            _timer = Math.Clamp(_timer - SetBack, 0, LongestTimer);
        }

        SetRewardedExtraCash();
        SetExtraCashText();
    }

    public void OnStateChangeBonePrinterCallback() =>
        BoneJustOpened |= BeginGrace(ref Data.BonePrinterData.FirstTimeOpened, PrinterGrace, CloseBoneJustOpened);

    public void OnStateChangeMusclePrinterCallback() =>
        MuscleJustOpened |= BeginGrace(ref Data.MusclePrinterData.FirstTimeOpened, PrinterGrace, CloseMuscleJustOpened);

    public void OnStateChangeRobotPrinterCallback() =>
        RobotJustOpened |= BeginGrace(ref Data.Gear.FirstTimeOpened, RobotGrace, CloseRobotJustOpened);

    public void CloseBoneJustOpened() => BoneJustOpened = false;

    public void CloseMuscleJustOpened() => MuscleJustOpened = false;

    public void CloseRobotJustOpened() => RobotJustOpened = false;

    /// <summary>The wait begins again, but the offers go on in their turn.</summary>
    public void OnReset()
    {
        _timer = 0;
        DenyActivePopUp();
        Modes.OfferTimers.ForEach(timer => timer.OnReset());
    }

    public void Frame()
    {
        if (OfferStates.Current == GameStates.PAUSE)
        {
            return;
        }

        if (CheatSettingsPanelController.IsTimerLogActive)
        {
            SetAdIntervelTimerText();
        }

        SetIconsByState();
        if (IntervalActive && !WaitsForPopUp() && !IsScreenTaken() && OfferStates.IsPlayerIntroduced)
        {
            Count();
        }
    }

    protected override void Started() => SetRewardedTimesWithBalance();

    private void SetAdIntervelTimerText() => TimerLog.Write("Ad Interval : ", $"{_timer:F0}");

    private void SetIconsByState()
    {
        if (OfferSkin.Of(OfferStates.Current) is { } skin)
        {
            foreach (var image in DoubleIncomeIconImages)
            {
                image.Sprite = skin.DoubleIncome;
            }
        }
    }

    private bool WaitsForPopUp()
    {
        if (!IsPopUpIdleInterstitial)
        {
            return IsAnyPopUpActive();
        }

        var isShowing = IsAnyPopUpActiveVisually();
        _popUpIdleTime = isShowing ? _popUpIdleTime + Clock.Delta : 0;
        if (_popUpIdleTime >= IdleSeconds)
        {
            InterstitialManager.GetInstance().NoThanksPressed();
        }

        return isShowing;
    }

    private bool IsScreenTaken() =>
        Modes.IsAnyScreenShowing || (AutoReplacementPopUp.IsActive && OfferStates.Current != GameStates.ORGAN_PRINTER);

    private void Count()
    {
        _timer += Clock.Delta;
        if (_timer is > ReviewFrom and < ReviewUntil)
        {
            OnGoodMomentForReview.Raise();
        }

        if (OfferStates.Current.HasTimedOffers)
        {
            CheckAutoClickAndDoubleGates();
        }
    }

    /// <summary>The slot of a booster that is running already is used up all the same.</summary>
    private void CheckAutoClickAndDoubleGates()
    {
        if (IsInGracePeriod || _timer < RewardedInterval)
        {
            return;
        }

        switch (intervalCounter % TimedOffers.Length)
        {
            case 0 when !ClickManager.AutoClickEnabled:
                WordBooster(AutoClick, "Auto click", Dailies.CanUseAutoClick(), RewardedAutoClickTime);
                Open(AutoClick);
                break;
            case 1 when !Heart.IsIncomeDoubled:
                WordBooster(DoubleIncome, "Double income", Dailies.CanUseDoubleIncome(), RewardedDoubleIncomeTime);
                Open(DoubleIncome);
                break;
            case 2:
                SetRewardedExtraCash();
                SetExtraCashText();
                Open(ExtraCash);
                break;
        }

        intervalCounter++;
        RewardedInterval = IntervalArray[Math.Min(intervalCounter, IntervalArray.Length - 1)];
        _timer = 0;
    }

    private void WordBooster(TimedOffer offer, string name, bool isFree, float videoSeconds)
    {
        var seconds = isFree ? Dailies.GetSecondsByPackage() : videoSeconds;
        offer.PopUp.Text.Text = $"{name} for\n<color=yellow>{seconds} sec</color>";
    }

    private static void Open(TimedOffer offer)
    {
        offer.PopUp.Open();
        EventManager.Instance.RewardedEventShowed(offer.RewardedPlacementName, OfferStates.Current.ToString());
    }

    private bool BeginGrace(ref bool wasOpenedBefore, float seconds, Action end)
    {
        if (wasOpenedBefore)
        {
            return false;
        }

        wasOpenedBefore = true;
        After(seconds, end);
        return true;
    }
}

using Brenmark.DevTools;
using Brenmark.Monetization.Offers;
using Brenmark.OrganPrinter;

namespace Brenmark.Monetization.Pacing;

/// <summary>Times the pop-up of auto replacement: in the organ printer or, by a flag, in the other modes.</summary>
public sealed class AutoReplacementPopUpHandler : GameStateDependency, IFrameHook
{
    private const float CounterTime = 90;
    private const float OpeningDelay = 2;

    private float _timer;
    private bool _isPrinterSliceSequence;

    // The pop-up is due and unanswered, so it comes back with the organ printer.
    private bool _showing;

    public required OfferPopUp PopUp { get; init; }

    public ModeLinks Modes { get; set; } = null!;

    private static ToggleFeatureManager Features => ToggleFeatureManager.GetInstance();

    private static bool IsInOtherStates => Features.IsAutoReplacementPopUpActiveInOtherStates;

    private static bool IsBoostRunning => GlobalVariables.GameData.Player.AutoReplacementIsReady;

    public void SetAutoReplacementPopUpActive(bool isActive)
    {
        if (!isActive)
        {
            PopUp.Close();
        }
        else if (IsInOtherStates)
        {
            PopUp.Open();
        }
        else
        {
            AfterRealSeconds(OpeningDelay, OpenInPrinter);
        }
    }

    public override void OnStateChangeCallback(GameStates state)
    {
        if (state != GameStates.ORGAN_PRINTER)
        {
            SetAutoReplacementPopUpActive(false);
        }
        else if (!_isPrinterSliceSequence)
        {
            ReopenIfUnanswered();
        }
    }

    public void OnPrinterSliceSequenceStart() => _isPrinterSliceSequence = true;

    public void OnPrinterSliceSequenceEnd()
    {
        _isPrinterSliceSequence = false;
        ReopenIfUnanswered();
    }

    /// <summary>A player who has just tended the printers needs no reminder of them.</summary>
    public void ResetTimeOnOtherStateVariant()
    {
        if (IsInOtherStates)
        {
            ResetTimer();
        }
    }

    public void ResetTimer() => _timer = 0;

    public void DisableShowing() => _showing = false;

    public bool IsAnyPopUpActive() => AdsIntervalManager.GetInstance().IsAnyPopUpActive() || Modes.IsAnyScreenShowing;

    public void Frame()
    {
        if (CheatSettingsPanelController.IsTimerLogActive)
        {
            SetAutoReplacementTimerText();
        }

        if (!IsOfferedIn(OfferStates.Current) || PopUp.Object.IsActive)
        {
            return;
        }

        if (IsBoostRunning)
        {
            ResetTimer();
        }
        else if (!_isPrinterSliceSequence && !IsAnyPopUpActive())
        {
            Count();
        }
    }

    protected override void Activated()
    {
        Listen(OrganPrinterManager.OnPrinterSliceSequenceStart, OnPrinterSliceSequenceStart);
        Listen(OrganPrinterManager.OnPrinterSliceSequenceEnd, OnPrinterSliceSequenceEnd);
        Listen(PrinterInputHandler.OnPrinterClick, ResetTimeOnOtherStateVariant);
        Listen(PrinterInputHandler.OnPrinterUpgrade, ResetTimeOnOtherStateVariant);
        Listen(PrinterInputHandler.OnPrinterUnlocked, ResetTimeOnOtherStateVariant);
    }

    private static bool IsOfferedIn(GameStates state) =>
        (Features.IsAutoReplacementActive || Features.IsAutoReplacementNoThanksActive)
        && (IsInOtherStates ? state.HasTimedOffers : state != GameStates.PAUSE)
        && AutoReplacementHandler.IsPrinterTaught;

    private void SetAutoReplacementTimerText() => TimerLog.Write("AutoReplacement Timer : ", $"{_timer:F0}");

    private void Count()
    {
        _timer += Clock.Delta;
        var mayOpen = IsInOtherStates
            ? !AdsIntervalManager.GetInstance().IsInGracePeriod
            : OfferStates.Current == GameStates.ORGAN_PRINTER;
        if (mayOpen && _timer >= CounterTime)
        {
            _showing |= !IsInOtherStates;
            SetAutoReplacementPopUpActive(true);
            ResetTimer();
        }
    }

    private void ReopenIfUnanswered()
    {
        if (_showing)
        {
            SetAutoReplacementPopUpActive(true);
        }
    }

    private void OpenInPrinter()
    {
        if (OfferStates.Current == GameStates.ORGAN_PRINTER && !IsBoostRunning)
        {
            PopUp.Open();
            ResetTimer();
        }
    }
}

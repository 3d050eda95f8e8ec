using Brenmark.DevTools;
using Brenmark.Monetization.Offers;

namespace Brenmark.Monetization.Pacing;

/// <summary>Asks for an interstitial after every minute and a half of play in which no video was watched.</summary>
public sealed partial class InterstitialManager : Singleton<InterstitialManager>, IFrameHook
{
    private const float Frequency = 90;

    private bool _noThanksVariantActive;
    private bool _isAdReadyToShow;
    private bool _isHeldBack;
    private float _interstitialTimer;

    /// <summary>The seconds of play that have been counted.</summary>
    public float TimeCounter { get; private set; }

    /// <summary>The seconds until the next interstitial, which falls due when this is set to zero or less.</summary>
    public float InterstitialTimer
    {
        get => _interstitialTimer;
        set
        {
            _interstitialTimer = value;
            if (value <= 0 && _noThanksVariantActive)
            {
                _isAdReadyToShow = true;
            }
            else if (value <= 0)
            {
                ShowInterstitial();
            }
        }
    }

    /// <summary>An operation or a heart attack is not to be broken into, and neither is the fade to or from one.</summary>
    private static bool IsBadMoment =>
        FadeOutManager.IsFading || OfferStates.Current is GameStates.ORGAN_FIX or GameStates.VEIN_FIX or GameStates.HEART_ATTACK;

    public void ShowInterstitial()
    {
        _isHeldBack = IsBadMoment;
        if (!_isHeldBack)
        {
            AdManager.Instance.ShowInterstitial();
            SetInterstitialTime();
        }
    }

    public void SetInitialValues() => _interstitialTimer = Frequency;

    public void SetInterstitialTime() => InterstitialTimer = Frequency;

    /// <summary>From now on a due interstitial waits until the player turns an offer down.</summary>
    public void SetNoThanksVariation() => _noThanksVariantActive = true;

    public void NoThanksPressed()
    {
        if (_noThanksVariantActive && _isAdReadyToShow)
        {
            _isAdReadyToShow = false;
            ShowInterstitial();
        }
    }

    public void Frame()
    {
        if (CheatSettingsPanelController.IsTimerLogActive)
        {
            SetInfoTexts();
        }

        if (OfferStates.Current == GameStates.PAUSE || !OfferStates.IsPlayerIntroduced)
        {
            return;
        }

        TimeCounter += Clock.Delta;
        if (_isHeldBack)
        {
            ShowInterstitial();
        }
        else if (InterstitialTimer > 0)
        {
            InterstitialTimer -= Clock.Delta;
        }
    }

    protected override void Activated() => Listen(RewardedVideoButton.OnRewardedWatched, OnRewardedWatched);

    protected override void Started()
    {
        GlobalVariables.GameData.Player.IncreaseSessionCount();
        SetInitialValues();
    }

    private void OnRewardedWatched(string placement)
    {
        _rewardedWatchedTimeDict.TryAdd(TimeCounter, placement);
        _isAdReadyToShow = _isHeldBack = false;
        SetInterstitialTime();
    }
}

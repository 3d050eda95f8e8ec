using Brenmark.Monetization.Offers;
using Brenmark.Shell.Connectivity;

namespace Brenmark.Monetization;

public enum AdType
{
    Interstitial,
    Rewarded,
}

/// <summary>The game's way to the publisher's advertisements. It pauses under them, and dresses the offers.</summary>
public sealed class AdManager : Component, IFrameHook
{
    private const int FramesBetweenPolls = 61;
    private const int MissesPerReport = 15;
    private const float AfterEndDelay = 1;

    public static readonly Signal OnInterstitialStart = new();
    public static readonly Signal OnInterstitialEnd = new();

    /// <summary>A second after an interstitial, unless the game is paused by then.</summary>
    public static readonly Signal OnInterstitialAfterEnd = new();

    /// <summary>After a long run of polls that found nothing, with the number of such runs.</summary>
    public static readonly Signal<AdType, int> OnAdsNotLoading = new();

    private Action? _rewardedCompletedAction;
    private Action? _rewardedClosedAction;
    private bool _isRewardedAvailable;
    private int _frameCount;
    private int _notFoundCount;
    private int _notFoundSessionCount;

    public static AdManager Instance { get; private set; } = null!;

    /// <summary>Never cleared: the screens leave room for the banner whether or not it shows.</summary>
    public bool IsBannerActive { get; private set; }

    /// <summary>Every offer that has started.</summary>
    public List<RewardedVideoButton> RewardedVideoButtons { get; } = [];

    public bool IsWatchingAd { get; private set; }

    /// <summary>The state to return to when an advertisement closes.</summary>
    public GameStates SelectedGameState { get; set; } = GameStates.PLAYING;

    private static IPublisher Publisher => Platform.Publisher;

    private static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    public static bool CheckIsRewardedVideoAvailable() => Publisher.IsReady && Publisher.IsRewardedVideoAvailable;

    /// <summary>The caller has found a video available and has set <see cref="SelectedGameState"/>.</summary>
    public void ShowRewardedVideo(string placementName, Action rewardCompleted, Action rewardClosed)
    {
        (_rewardedCompletedAction, _rewardedClosedAction) = (rewardCompleted, rewardClosed);
        Publisher.ShowRewardedVideo(placementName);
    }

    public void ShowInterstitial()
    {
        if (!Publisher.IsNoAds)
        {
            RememberState();
            Publisher.ShowInterstitial();
        }
    }

    public void SetBannerActive() => IsBannerActive = true;

    public void SetRewardedButtons()
    {
        for (var i = 0; i < RewardedVideoButtons.Count; i++)
        {
            RewardedVideoButtons[i].SetImageByAdReady(_isRewardedAvailable);
        }
    }

    public void SetRewardedButtonsAfterRewardedShowed()
    {
        _isRewardedAvailable = false;
        SetRewardedButtons();
    }

    public void CheckMergeAvaible()
    {
        for (var i = 0; i < RewardedVideoButtons.Count; i++)
        {
            RewardedVideoButtons[i].CheckSetImage(_isRewardedAvailable);
        }
    }

    public void Frame()
    {
        if (State == GameStates.PAUSE)
        {
            return;
        }

        if (!_isRewardedAvailable && ++_frameCount >= FramesBetweenPolls)
        {
            _frameCount = 0;
            Poll();
        }

        CheckMergeAvaible();
    }

    protected override void Created()
    {
        Instance = this.Replacing(Instance);
        SetBannerActive();
    }

    protected override void Activated() =>
        Listen(InternetConnectionHandler.OnNetworkReachabilityChanged, OnNetworkReachabilityChanged);

    // The publisher outlives the scene, and would have a manager that is gone repeat its last reward.
    protected override void Started()
    {
        ListenUntilDestroyed(Publisher.OnRewarded, OnReward);
        ListenUntilDestroyed(Publisher.OnAdClosed, OnAdClosed);
        ListenUntilDestroyed(Publisher.OnAdOpened, OnAdOpened);
    }

    private static void OnNetworkReachabilityChanged(NetworkReachability reachability)
    {
        if (reachability != NetworkReachability.NotReachable)
        {
            Publisher.LoadInterstitial();
        }
    }

    private static void AfterEndInterstitialEvent()
    {
        if (State != GameStates.PAUSE)
        {
            OnInterstitialAfterEnd.Raise();
        }
    }

    private void Poll()
    {
        _isRewardedAvailable = CheckIsRewardedVideoAvailable();
        SetRewardedButtons();
        _notFoundCount = _isRewardedAvailable ? 0 : _notFoundCount + 1;
        if (_notFoundCount >= MissesPerReport)
        {
            _notFoundCount = 0;
            OnAdsNotLoading.Raise(AdType.Rewarded, ++_notFoundSessionCount);
        }
    }

    private void RememberState()
    {
        if (State != GameStates.PAUSE)
        {
            SelectedGameState = State;
        }
    }

    private void OnAdOpened(AdUnit unit)
    {
        RememberState();
        GameStateManager.Instance.ChangeState(GameStates.PAUSE);
        IsWatchingAd = true;
        if (unit == AdUnit.Interstitial)
        {
            OnInterstitialStart.Raise();
        }
    }

    private void OnReward(string placement)
    {
        _isRewardedAvailable = false;
        _rewardedCompletedAction?.Invoke();
    }

    private void OnAdClosed(AdUnit unit)
    {
        // The scene runs on under an advertisement, and a change that landed meanwhile stands.
        if (State == GameStates.PAUSE)
        {
            GameStateManager.Instance.ChangeState(SelectedGameState);
        }

        IsWatchingAd = false;
        if (unit == AdUnit.Interstitial)
        {
            Publisher.LoadInterstitial();
            OnInterstitialEnd.Raise();
            After(AfterEndDelay, AfterEndInterstitialEvent);
        }
        else
        {
            _rewardedClosedAction?.Invoke();
            SetRewardedButtonsAfterRewardedShowed();
        }
    }
}

/*
 * Simulates rewarded videos, interstitials and the banner. Videos and interstitials occupy the
 * publisher's single Overlay, report their opening a frame later and their closing when the
 * overlay closes. The banner takes no overlay and depends only on being wanted and on no-ads
 * ownership.
 */
namespace Brenmark.Services;

public sealed partial class LocalPublisher
{
    private bool _isBannerWanted;
    private bool _isBannerLoaded;

    public Signal<AdUnit> OnAdOpened { get; } = new();

    public Signal<string> OnRewarded { get; } = new();

    public Signal<AdUnit> OnAdClosed { get; } = new();

    public Signal OnBannerLoaded { get; } = new();

    public bool IsRewardedVideoAvailable => IsReady && Overlay is null && !Faults.NoVideos;

    public bool IsInterstitialLoaded { get; private set; }

    public bool IsBannerShowing => _isBannerWanted && !IsNoAds;

    public void ShowRewardedVideo(string placement)
    {
        if (!IsRewardedVideoAvailable)
        {
            return;
        }

        Open(OverlayKind.Video, settings.VideoSeconds, isWatched => EndVideo(placement, isWatched));
        // Held in a local because the player may dismiss the video before the next frame, when
        // Overlay would be null or another showing.
        var video = Overlay!;
        Callbacks.NextFrame(() =>
        {
            // SecondsLeft is read a frame late, so the timer still ends VideoSeconds after the
            // opening. If the video was skipped by then, Accept does nothing.
            DelayedCall.AfterRealSeconds(video.SecondsLeft, video.Accept);
            OnAdOpened.Raise(AdUnit.RewardedVideo);
        });
    }

    public void LoadInterstitial() => IsInterstitialLoaded = true;

    public void ShowInterstitial()
    {
        if (!IsInterstitialLoaded || IsNoAds || Overlay is not null || Faults.NoInterstitials)
        {
            return;
        }

        IsInterstitialLoaded = false;
        Open(OverlayKind.Interstitial, settings.InterstitialSeconds, _ => OnAdClosed.Raise(AdUnit.Interstitial));
        Callbacks.NextFrame(() => OnAdOpened.Raise(AdUnit.Interstitial));
    }

    public void DisplayBanner()
    {
        _isBannerWanted = true;
        // The wish is kept even when ads are removed, but the loaded signal is raised once at
        // most, not again after hiding and redisplaying.
        if (IsBannerShowing && !_isBannerLoaded)
        {
            _isBannerLoaded = true;
            Callbacks.NextFrame(OnBannerLoaded.Raise);
        }
    }

    public void HideBanner() => _isBannerWanted = false;

    private void EndVideo(string placement, bool isWatched)
    {
        // Read once, so a listener that switches the fault midway cannot cause two rewards or
        // none.
        var isLate = Faults.LateRewards;
        if (isWatched && !isLate)
        {
            Guard.Call(() => OnRewarded.Raise(placement));
        }

        OnAdClosed.Raise(AdUnit.RewardedVideo);
        if (isWatched && isLate)
        {
            OnRewarded.Raise(placement);
        }
    }
}

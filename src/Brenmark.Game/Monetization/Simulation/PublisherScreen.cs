/*
 * Shows the local publisher's overlays, banner and notices by polling its state in LateFrame. When
 * the overlay differs from the one last drawn, Show picks the matching panel, and while a video or
 * interstitial runs ShowTimeLeft moves its gauges. The privacy page is the exception: an event
 * raises it, and this class does not lower it again.
 */
namespace Brenmark.Monetization.Simulation;

/// <summary>Mirrors whatever the local publisher has up, even if that was opened by an earlier scene.</summary>
public sealed class PublisherScreen : Component, ILateFrameHook
{
    private Overlay? _shown;
    /// <summary>
    /// The whole seconds last written to the captions; -1 makes the first pass over a new overlay
    /// write them, even if it starts on the same number.
    /// </summary>
    private int _shownSeconds;

    public required SceneObject Video { get; init; }

    public required Gauge VideoProgress { get; init; }

    public required SceneObject Interstitial { get; init; }

    public required Gauge InterstitialWait { get; init; }

    public required SceneObject InterstitialClose { get; init; }

    public required SceneObject Purchase { get; init; }

    public required Label ProductName { get; init; }

    public required Label ProductPrice { get; init; }

    /// <summary>Lies over a card that is not taking presses yet.</summary>
    public required SceneObject Shield { get; init; }

    public required SceneObject Banner { get; init; }

    public required SceneObject ReviewNotice { get; init; }

    public required SceneObject PrivacyPage { get; init; }

    /// <summary>Null when a host has put another publisher in its place, which brings its own screens.</summary>
    public static LocalPublisher? Publisher => Platform.Publisher as LocalPublisher;

    public void LateFrame()
    {
        var overlay = Publisher?.Overlay;
        if (overlay != _shown)
        {
            Show(overlay);
        }

        // A purchase has no countdown, and the pattern also fails on null, so ShowTimeLeft can
        // count on an overlay.
        if (overlay is { Kind: not OverlayKind.Purchase })
        {
            ShowTimeLeft(overlay);
        }

        Shield.SetActive(overlay is { TakesPresses: false });
        Banner.SetActive(Publisher is { IsBannerShowing: true });
        ReviewNotice.SetActive(Publisher is { IsReviewNoticeShowing: true });
    }

    protected override void Activated() => Listen(LocalPublisher.OnPrivacyPageOpened, () => PrivacyPage.SetActive(true));

    private void Show(Overlay? overlay)
    {
        (_shown, _shownSeconds) = (overlay, -1);
        // With a null overlay each comparison is false, so all three panels go dark.
        Video.SetActive(overlay?.Kind == OverlayKind.Video);
        Interstitial.SetActive(overlay?.Kind == OverlayKind.Interstitial);
        Purchase.SetActive(overlay?.Kind == OverlayKind.Purchase);
        if (overlay?.Product is { } product)
        {
            (ProductName.Text, ProductPrice.Text) = (product.Name, product.LocalizedPrice);
        }
    }

    private void ShowTimeLeft(Overlay overlay)
    {
        InterstitialWait.Fill.FillAmount = overlay.SecondsLeft / overlay.Seconds;
        VideoProgress.Fill.FillAmount = 1 - InterstitialWait.Fill.FillAmount;

        // Rounding up keeps the close button back until no time is left: 0.2 seconds still reads
        // 1, and only 0 swaps the wait gauge for the button.
        var seconds = (int)MathF.Ceiling(overlay.SecondsLeft);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            VideoProgress.Caption.Text = $"Reward in {seconds}";
            InterstitialWait.Caption.Text = $"{seconds}";
            InterstitialWait.Object.SetActive(seconds > 0);
            InterstitialClose.SetActive(seconds == 0);
        }
    }
}

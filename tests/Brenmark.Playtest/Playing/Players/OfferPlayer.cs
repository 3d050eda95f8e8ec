/*
 * Deals with whatever the monetization side puts over the game, through Interrupt alone. An
 * overlay of the publisher comes first, then an open pop-up, and only with neither does it look
 * for a standing offer. Join must run before that, as it collects the pop-ups and subscribes to
 * the events behind both milestones and the waiting time.
 */
using Brenmark.Monetization;
using Brenmark.Monetization.Offers;
using Brenmark.Monetization.Simulation;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>Sits through advertisements and answers pop-ups. If it may, it also presses an offer now and then.</summary>
public sealed class OfferPlayer : Player
{
    private const double SecondsBetweenVideos = 40;

    private List<OfferPopUp> _popUps = [];
    private bool _hasWatchedVideo;
    private bool _hasSeenInterstitial;
    private double _lastVideoAt;

    public override IEnumerable<Milestone> Milestones =>
        [new("first-video", () => _hasWatchedVideo), new("first-interstitial", () => _hasSeenInterstitial)];

    private bool WouldWatch => Bot.TakesVideos && AdManager.CheckIsRewardedVideoAvailable();

    public override void Join()
    {
        _popUps = Scene.FindAll<OfferPopUp>(includeInactive: true);
        _lastVideoAt = Game.Elapsed;
        // Any rewarded video restarts the wait, also one that came from a pop-up.
        RewardedVideoButton.OnRewardedWatched.Add(_ => (_hasWatchedVideo, _lastVideoAt) = (true, Game.Elapsed));
        AdManager.OnInterstitialEnd.Add(() => _hasSeenInterstitial = true);
    }

    public override bool Interrupt()
    {
        switch (PublisherScreen.Publisher?.Overlay?.Kind)
        {
            case OverlayKind.Video:
                // There is nothing to tap, yet true is returned, as it is for the other two
                // overlays even when their tap misses.
                return true;
            case OverlayKind.Interstitial:
                TryTap("Interstitial/Close");
                return true;
            case OverlayKind.Purchase:
                TryTap(Bot.TakesVideos ? "Sheet/Buy" : "Sheet/Cancel");
                return true;
            default:
                return _popUps.Find(popUp => popUp.Object.IsActive) is { } open ? Answer(open) : TakeStandingOffer();
        }
    }

    /// <summary>
    /// A free use is taken first, a video only if the bot would watch one, and otherwise the pop-up
    /// is declined.
    /// </summary>
    private bool Answer(OfferPopUp popUp) =>
        TryTap("UseFree") || (WouldWatch && TryTap(popUp.WatchButton.Object)) || TryTap(popUp.NoThanksButton.Object);

    private bool TakeStandingOffer()
    {
        if (!WouldWatch || !OfferStates.IsPlayerIntroduced || Game.Elapsed - _lastVideoAt < SecondsBetweenVideos)
        {
            return false;
        }

        // Each look round starts the wait again, and falls on another offer than the last.
        _lastVideoAt = Game.Elapsed;
        var offers = AdManager.Instance.RewardedVideoButtons.FindAll(offer => Game.CanTap(offer.Button!.Object));
        // The 40-second slot picks the offer: at 130 seconds the slot is 3, which with two offers
        // gives index 1, and at 170 it is 4, which gives index 0. The count is tested first
        // because a remainder by zero would throw.
        return offers.Count > 0 && TryTap(offers[(int)(Game.Elapsed / SecondsBetweenVideos) % offers.Count].Button!.Object);
    }
}

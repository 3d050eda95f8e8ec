/*
 * Runs rewarded videos, interstitials and publisher notices against a local publisher and checks
 * the game state, the rewards and the timing. `StartWithOffer` puts a "Gift" video button on the
 * screen whose reward raises `_granted`, and tests compare that count with the current state.
 * `BareOffers.Faults` makes rewards late or advertisements unavailable. Faults and timers have to
 * be set before the tap or wait they are meant to affect.
 */
using Brenmark.Look;
using Brenmark.Monetization;
using Brenmark.Monetization.Offers;
using Brenmark.Monetization.Pacing;
using Brenmark.Scenes;
using Brenmark.Shell.Connectivity;
using static Brenmark.Tests.Shell.BareShell;

namespace Brenmark.Tests.Monetization;

public class AdvertisementTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the count starts at zero
    /// every time.
    /// </summary>
    private int _granted;

    private static InterstitialManager Interstitials => InterstitialManager.GetInstance();

    /// <summary>
    /// The reward may arrive at its usual moment or late; in both cases it must be paid once per
    /// video.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_pauses_the_game_pays_once_and_gives_the_state_back(bool isRewardLate)
    {
        using var game = StartWithOffer();
        BareOffers.Faults.LateRewards = isRewardLate;
        Force(GameStates.BONE_PRINTER);

        game.Tap("Gift");
        // At 4.5 seconds the video is still running and nothing is paid; at 5.1 seconds it has
        // ended, the former state is back and the reward is in.
        game.Wait(4.5f);
        Assert.Equal((GameStates.PAUSE, 0), (State, _granted));
        game.Wait(0.6f);
        Assert.Equal((GameStates.BONE_PRINTER, 1), (State, _granted));
        Assert.False(game.CanTap("Gift"));

        game.WatchVideo("Gift");
        Assert.Equal(2, _granted);
        Assert.Contains("EventCount=2;", Events.Last(sent => sent.Name == "Rewarded_Event").Value);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_neither_a_hasty_tap_nor_the_closing_one_goes_astray()
    {
        using var game = StartWithOffer();
        game.Tap("Gift");
        var skip = game.Find("Video/Skip").Position;
        // This tap comes right after the start. The state is still PAUSE a second later, so the
        // tap did not end the video.
        game.TapAt(new Vector2(skip.X, skip.Y));
        game.Wait(1);
        Assert.Equal(GameStates.PAUSE, State);

        game.Press("Video/Skip");
        // The press and the release on the skip button are both kept from the game, which would
        // otherwise take them for a tap on what lies beneath.
        Assert.False(Pointer.WasPressed);
        game.Release();
        Assert.False(Pointer.WasReleased);
        // Six seconds is longer than the whole video, so a reward that was still to come would
        // have shown up by now.
        game.Wait(6);

        Assert.Equal((GameStates.PLAYING, 0), (State, _granted));
        Assert.True(game.CanTap("Gift"));
    }

    [Fact]
    public void A_change_of_state_under_an_advertisement_stands()
    {
        using var game = StartWithOffer();
        game.Tap("Gift");
        game.Wait(1);
        Request(GameStates.LEVEL_COMPLETE);
        // The video runs to its end and pays, but it does not put back PLAYING, the state it
        // started from, over the one requested meanwhile.
        game.Wait(5);

        Assert.Equal((GameStates.LEVEL_COMPLETE, 1), (State, _granted));
    }

    [Fact]
    public void An_interstitial_asked_for_in_a_pause_returns_to_what_the_pause_interrupted()
    {
        using var game = StartWithOffer();
        Force(GameStates.BONE_PRINTER);
        game.WatchVideo("Gift");
        // The pause is forced on top of BONE_PRINTER, and the interstitial must lead back to that
        // state and not to PAUSE.
        Force(GameStates.PAUSE);

        Interstitials.ShowInterstitial();
        game.Wait(2.5f);
        game.Tap("Interstitial/Close");

        Assert.Equal(GameStates.BONE_PRINTER, State);
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable, false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true)]
    public void A_network_that_comes_back_loads_an_interstitial(NetworkReachability reachability, bool isLoaded)
    {
        using var game = StartWithOffer();
        // Showing the interstitial uses up the one that is loaded, so a loaded one afterwards can
        // only come from the change of network.
        Platform.Publisher.ShowInterstitial();

        InternetConnectionHandler.OnNetworkReachabilityChanged.Raise(reachability);

        Assert.Equal(isLoaded, ((LocalPublisher)Platform.Publisher).IsInterstitialLoaded);
    }

    [Fact]
    public void The_segment_follows_the_recent_videos_and_sets_the_wait_for_the_next_interstitial()
    {
        using var game = StartWithOffer();
        // Without interstitials none can break into the waits and change the timers being
        // compared.
        BareOffers.Faults.NoInterstitials = true;
        AssertSegment(InterstitialSegment.Low, wait: 60);
        game.WatchVideo("Gift");
        AssertSegment(InterstitialSegment.Medium, wait: 90);
        game.WatchVideo("Gift");
        // `float.MaxValue` puts the next interstitial out of reach: two recent videos mean that
        // none is due.
        AssertSegment(InterstitialSegment.High, wait: float.MaxValue);

        // A negative evaluation timer leaves the wait alone, while zero brings it down to 90.
        Interstitials.EvaluateTimer = -1;
        Assert.Equal(float.MaxValue, Interstitials.InterstitialTimer);
        Interstitials.EvaluateTimer = 0;
        Assert.Equal(90, Interstitials.InterstitialTimer);

        // After 251 seconds the two videos no longer count as recent, and the segment drops from
        // high to low.
        game.Wait(251);
        AssertSegment(InterstitialSegment.Low, wait: 60);
        // An id of 7 is not kept: it reads back as 0, with a segment timer of 400.
        Live.Player.SegmentId = 7;
        Assert.Equal((0, 400), (InterstitialManager.GetSavedSegmentId(), InterstitialManager.GetSegmentTimer()));

        static void AssertSegment(InterstitialSegment segment, float wait)
        {
            Interstitials.ChangeSegment();
            Assert.Equal(((int)segment, wait), (InterstitialManager.GetSavedSegmentId(), Interstitials.InterstitialTimer));
        }
    }

    [Fact]
    public void The_manager_of_an_unloaded_scene_does_not_repeat_its_reward()
    {
        using var game = StartWithOffer();
        game.WatchVideo("Gift");
        // Loading the scene brings a new manager. If the old one still listened, the second video
        // would pay twice and the count would be 3.
        Scene.Load(GameScenes.Game);
        game.Step(3);
        game.WatchVideo("Gift");

        Assert.Equal(2, _granted);
    }

    [Fact]
    public void Without_videos_an_offer_is_grey_and_the_lack_is_reported()
    {
        using var game = StartWithOffer();
        var reports = new List<int>();
        AdManager.OnAdsNotLoading.Add((_, count) => reports.Add(count));
        BareOffers.Faults.NoVideos = true;
        game.Tap("Gift");
        game.Wait(31);

        // The lack is reported twice within the 31 seconds, with a running count, while the game
        // stays in PLAYING.
        Assert.Equal([1, 2], reports);
        Assert.Equal((GameStates.PLAYING, 0), (State, _granted));
        Assert.False(game.CanTap("Gift"));

        BareOffers.Faults.NoVideos = false;
        game.WatchVideo("Gift");
        Assert.Equal(1, _granted);
    }

    [Fact]
    public void Interstitials_come_ninety_seconds_after_the_tutorials_the_last_one_or_a_video()
    {
        using var game = StartWithOffer();
        var heard = new List<string>();
        AdManager.OnInterstitialStart.Add(() => heard.Add("start"));
        AdManager.OnInterstitialEnd.Add(() => heard.Add("end"));
        AdManager.OnInterstitialAfterEnd.Add(() => heard.Add("after"));
        // One open tutorial holds the clock back, so these 20 seconds do not count towards the 90
        // that begin once all are done.
        Live.Tutorial.Tutorials[4] = false;
        game.Wait(20);
        Array.Fill(Live.Tutorial.Tutorials, true);

        game.Expect("Publisher/Interstitial", after: 90);
        game.Expect("Interstitial/Close", after: 2);
        game.Wait(5);
        game.Tap("Interstitial/Close");
        game.Wait(80);
        Assert.Equal(["start", "end", "after"], heard);

        // By now 80 seconds have passed since the interstitial closed. Without a fresh start the
        // next would come 10 seconds on, so the full 90 shows that the video restarted the wait.
        game.WatchVideo("Gift");
        game.Expect("Publisher/Interstitial", after: 90);
    }

    [Theory]
    [InlineData(GameStates.ORGAN_FIX)]
    [InlineData(GameStates.VEIN_FIX)]
    [InlineData(GameStates.HEART_ATTACK)]
    public void A_due_interstitial_waits_for_the_end_of_an_emergency_and_of_its_fade(GameStates emergency)
    {
        using var game = StartWithOffer();
        Interstitials.InterstitialTimer = 0.3f;
        Request(emergency);
        // The interstitial was due after 0.3 seconds, yet ten seconds later the emergency is still
        // the current state.
        game.Wait(10);
        Assert.Equal(emergency, State);

        Request(GameStates.PLAYING);
        game.WaitUntil(() => AdManager.Instance.IsWatchingAd, withinSeconds: 3);
        Assert.False(FadeOutManager.IsFading);
        Assert.Equal(GameStates.PLAYING, AdManager.Instance.SelectedGameState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_the_no_thanks_variant_an_interstitial_waits_for_an_offer_to_be_turned_down_or_left_idle(bool isLeftIdle)
    {
        using var game = BareOffers.Start();
        Interstitials.SetNoThanksVariation();
        Interstitials.InterstitialTimer = 1;
        AdsIntervalManager.GetInstance().IsPopUpIdleInterstitial = isLeftIdle;
        game.Expect("AutoClickPopUp", after: 50);
        if (!isLeftIdle)
        {
            // Twenty seconds exceed the 15 after which an idle offer lets the interstitial
            // through, so here only the refusal can release it.
            game.Wait(20);
            game.Tap("NoThanks");
        }

        game.Expect("Publisher/Interstitial", after: isLeftIdle ? 15 : 0);
    }

    [Fact]
    public void The_review_notice_goes_by_itself_and_stops_nothing_while_the_privacy_page_waits_to_be_closed()
    {
        using var game = StartWithOffer();
        var isReviewed = false;
        Platform.Publisher.RequestReview(token => Platform.Publisher.LaunchReview(token!, () => isReviewed = true));
        // The notice is visible at 2.5 seconds without blocking the offer, and gone at 3.5; the
        // callback runs only when it goes.
        game.Wait(2.5f);
        Assert.True(game.IsShown("ReviewNotice/Notice") && game.CanTap("Gift") && !isReviewed);
        game.Wait(1);
        Assert.True(!game.IsShown("ReviewNotice/Notice") && isReviewed);

        Platform.Publisher.OpenPrivacyPage();
        game.Wait(1);
        Assert.False(game.CanTap("Gift"));
        game.Tap("Understood");
        Assert.True(game.CanTap("Gift"));
    }

    private Shell.BareShell StartWithOffer()
    {
        var game = BareOffers.Start(place: screen =>
            screen.VideoButton("Gift").Offering(new RewardedIncomeUpgrade(), () => _granted++));
        // With the interval switched off, timed offers do not appear among the advertisements a
        // test triggers itself.
        AdsIntervalManager.GetInstance().IntervalActive = false;
        return game;
    }
}

/*
 * Checks the offers that open on a timer, auto click, double income and extra cash, in a bare
 * shell rather than the full game. The manager opens them in a fixed turn, and each answer, reset
 * or first visit to a mode moves the time of the next one. Expect and WaitForOffer carry the
 * timing, while Force switches the mode. A test that needs extra cash must first deal with the two
 * offers before it.
 */
using Brenmark.Look;
using Brenmark.Monetization;
using Brenmark.Monetization.Pacing;
using static Brenmark.Tests.Shell.BareShell;

namespace Brenmark.Tests.Monetization;

public sealed class TimedOfferTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is already started when
    /// the constructor switches the interstitials off. They would otherwise interrupt the timed
    /// waits. xUnit creates the class anew for each test, so each one has its own game.
    /// </summary>
    private readonly TestHost _game = BareOffers.Start();

    public TimedOfferTests() => InterstitialManager.GetInstance().Enabled = false;

    private static AdsIntervalManager Intervals => AdsIntervalManager.GetInstance();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_three_offers_come_in_turn_and_the_timer_waits_for_each_answer()
    {
        (string PopUp, float Wait, string Text)[] turns =
        [
            ("AutoClickPopUp", 50, "Auto click for\n45 sec"),
            ("DoubleIncomePopUp", 60, "Double income for\n45 sec"),
            ("ExtraCashPopUp", 60, "$200"),
            ("AutoClickPopUp", 60, "Auto click for\n45 sec"),
        ];
        foreach (var (popUp, wait, text) in turns)
        {
            // The first offer comes after 50 seconds, the later ones 60 after the previous answer.
            // The five seconds an offer stays open don't count, so the timer must stand still
            // until then.
            _game.Expect(popUp, wait);
            _game.Wait(5);
            Assert.Equal(text, _game.TextOf($"{popUp}//Offer"));
            Assert.False(_game.CanTap("SettingsButton"));

            _game.Tap("NoThanks");
            Assert.True(_game.CanTap("SettingsButton"));
        }

        Assert.Equal(4, Events.Count(sent => sent.Name == "RV_Offers_Showed"));
    }

    [Fact]
    public void An_offer_that_falls_due_in_the_wrong_place_waits_and_does_not_open_at_the_door()
    {
        // One second before the first offer is due. The next 4.5 seconds run past that time in a
        // mode where no offer may open.
        _game.Wait(49);
        Force(GameStates.ORGAN_PRINTER);
        _game.Wait(4.5f);
        Assert.False(Intervals.IsAnyPopUpActive());

        var screen = Scene.Root.Child("Finished");
        // A listed screen that is showing holds offers back even in the right mode. Once it
        // closes, the overdue offer still waits 2.5 seconds.
        Intervals.Modes.Screens.Add(screen);
        Force(GameStates.PLAYING);
        _game.Wait(10);
        screen.SetActive(false);
        _game.Expect("AutoClickPopUp", after: 2.5f);
    }

    [Theory]
    [InlineData(GameStates.BONE_PRINTER, 60)]
    [InlineData(GameStates.MUSCLE_PRINTER, 60)]
    [InlineData(GameStates.ROBOT, 20)]
    [InlineData(GameStates.GEAR, 10)]
    public void The_first_visit_to_a_mode_is_left_in_peace_for_a_while(GameStates mode, float peace)
    {
        // The offer would be due 10 seconds from here. A grace period of 60 moves it to 100
        // seconds of play, while the gear's 10 leaves it at the usual 50.
        _game.Wait(40);
        Force(mode);
        _game.Expect("AutoClickPopUp", peace);

        Force(GameStates.PLAYING);
        Force(mode);
        // Coming back to a mode already visited starts no second period of peace.
        Assert.False(Intervals.IsInGracePeriod);
    }

    [Fact]
    public void A_minimised_offer_waits_as_an_icon_until_it_is_paid_or_the_next_one_takes_its_place()
    {
        var paid = 0;
        Intervals.DoubleIncome.OnRewardedCompletedEvent.Add(count => paid = count);
        foreach (var offer in (string[])["AutoClick", "DoubleIncome"])
        {
            _game.WaitForOffer($"{offer}PopUp");
            _game.Tap("Minimise");
            _game.Expect($"{offer}Icon", after: 1);
        }

        // Only one icon is kept: minimising the second offer has removed the first.
        Assert.False(_game.IsShown("AutoClickIcon"));
        _game.WatchVideo("DoubleIncomeIcon/Video");
        Assert.Equal((1, false), (paid, _game.IsShown("DoubleIncomeIcon")));

        _game.WaitForOffer("ExtraCashPopUp");
        _game.Tap("Watch");
        _game.Wait(1);
        // A video that is skipped must close the offer too, or the timer would never reach the
        // next one.
        _game.Tap("Video/Skip");
        Assert.False(Intervals.IsAnyPopUpActive());

        _game.WaitForOffer("AutoClickPopUp");
        // This pop-up was minimised earlier, so its size and place must have been put back before
        // it opens again.
        Assert.Equal(Vector3.One, Intervals.AutoClick.PopUp.View.Object.LocalScale);
        Assert.Equal(new Vector2(0, 211.6749f), Intervals.AutoClick.PopUp.View.AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Extra_cash_pays_what_it_showed_although_the_video_rolls_the_robots_amount_again(bool isRewardLate)
    {
        Platform.Settings.Publisher.Faults.LateRewards = isRewardLate;
        Live.GearVeinUpgrade.CurrentPrice = 1000;
        Force(GameStates.GEAR);
        foreach (var popUp in (string[])["AutoClickPopUp", "DoubleIncomePopUp"])
        {
            _game.WaitForOffer(popUp);
            _game.Tap("NoThanks");
        }

        _game.WaitForOffer("ExtraCashPopUp");
        var shown = _game.TextOf("ExtraCashPopUp//Offer");
        _game.WatchVideo("Watch");
        // Leaves the robot before a late reward can arrive. The cash must still go to the robot's
        // wallet, in the amount shown.
        Force(GameStates.PLAYING);
        _game.Wait(3);

        // Compares the whole balance with the text, which works because the robot's wallet starts
        // empty.
        Assert.Equal(shown, $"${Live.Gear.Money}");
    }

    [Fact]
    public void Without_videos_an_icon_is_grey_and_asking_for_one_puts_the_next_offer_back()
    {
        _game.WaitForOffer("AutoClickPopUp");
        _game.Tap("Minimise");
        _game.Wait(2);
        _game.Tap("AutoClickIcon/Video");
        _game.Wait(1);
        // The skipped video pays nothing, so the icon stays and can be seen turning grey once
        // there are no videos.
        _game.Tap("Video/Skip");
        BareOffers.Faults.NoVideos = true;
        _game.Wait(2);
        Assert.True(_game.IsShown("AutoClickIcon/Video") && !_game.CanTap("AutoClickIcon/Video"));

        Intervals.OnReset();
        // The failed check itself delays the next offer: it comes after 63 seconds instead of the
        // usual 60 after a reset.
        Assert.False(Intervals.CheckRewardedReady());
        _game.Expect("DoubleIncomePopUp", after: 63);
    }

    [Fact]
    public void Turning_an_offer_down_is_announced_and_extra_cash_can_be_withdrawn_whole()
    {
        var denials = 0;
        Intervals.AutoClick.OnRewardedDeniedEvent.Add(() => denials++);
        _game.WaitForOffer("AutoClickPopUp");
        _game.Tap("NoThanks");
        Assert.Equal(1, denials);

        // Opens the icon and the pop-up together, which shows that one call withdraws both.
        Intervals.ExtraCash.Icon.SetActive(true);
        Intervals.ExtraCash.PopUp.Open();
        Scene.Find<HideOtherGameStates>()!.CloseExtraCashOnStateChange();
        Assert.False(_game.IsShown("ExtraCashIcon") || _game.IsShown("ExtraCashPopUp"));
    }

    [Fact]
    public void A_reset_closes_the_open_offer_and_keeps_the_turn()
    {
        _game.WaitForOffer("AutoClickPopUp");
        Intervals.OnReset();
        Assert.False(Intervals.IsAnyPopUpActive());

        _game.Wait(30);
        Intervals.OnReset();
        // The second reset starts the 60 seconds again, so the 30 already waited are lost. Double
        // income is still next, since the closed auto click has had its turn.
        _game.Expect("DoubleIncomePopUp", after: 60);
    }

    /// <summary>
    /// The bounds allow for an amount that is rolled at random within a range. Without wealth each
    /// mode falls back to a fixed least amount, such as 180 in the robot, and enormous wealth is
    /// held at 100 million.
    /// </summary>
    [Theory]
    [InlineData(GameStates.BONE_PRINTER, 0, 100, 100, 337)]
    [InlineData(GameStates.MUSCLE_PRINTER, 0, 150, 150, 649)]
    [InlineData(GameStates.MUSCLE_PRINTER, 1e12f, 1e8f, 1e8f, 649)]
    [InlineData(GameStates.ROBOT, 0, 180, 180, 300)]
    [InlineData(GameStates.GEAR, 1000.9f, 4000, 5000, 300)]
    [InlineData(GameStates.GEAR, 1e12f, 1e8f, 1e8f, 300)]
    public void Extra_cash_is_sized_and_pictured_for_the_mode(GameStates mode, float wealth, float least, float most, float width)
    {
        BareOffers.PrinterIncome = wealth;
        Live.GearVeinUpgrade.CurrentPrice = wealth;
        Force(mode);
        // The organ printer takes no offers, and moving there must leave the amount and picture of
        // the mode before it in place.
        Force(GameStates.ORGAN_PRINTER);

        var picture = _game.Find("ExtraCashPopUp//Picture").Get<Image>();
        Assert.InRange(AdsIntervalManager.RewardedExtraCash, least, most);
        Assert.Equal(width, picture.Size.X);
        Assert.NotEqual(Icons.CashPile, picture.Sprite);
    }
}

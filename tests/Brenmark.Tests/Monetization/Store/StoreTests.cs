/*
 * Follows the store's life around the sale itself: when it first opens, which store and offer come
 * next, how restoring, missing prices and the poster behave, and how long a special offer lasts.
 * The tests drive the game by taps and waits and read the result from the screen, the preferences
 * and the local publisher. Many waits come in pairs, one just before an event and one just after,
 * so changing a delay in the game means changing both. The wall clock is moved separately from
 * play time, since an offer also runs while the game is closed.
 */
using Brenmark.Monetization.Store;
using Brenmark.Playtest.Playing;
using Brenmark.Services.Storage;
using Brenmark.Shell.Connectivity;

namespace Brenmark.Tests.Monetization.Store;

public class StoreTests
{
    /// <summary>
    /// The tests need the local publisher's own state, such as the banner and the review notice, so
    /// the cast fails at once on another implementation.
    /// </summary>
    private static LocalPublisher Publisher => (LocalPublisher)Platform.Publisher;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_store_first_opens_after_the_tutorials_and_the_bot_buys_in_it_only_if_it_may(bool mayBuy)
    {
        using var game = TestGame.NewPlayer();
        // One flag decides both here: a bot that doesn't take videos is also expected to buy
        // nothing.
        var bot = new Bot(game) { TakesVideos = mayBuy };
        bot.PlayUntil(() => IAPManager.IsTutorialCompleted);
        Assert.True(Publisher.IsBannerShowing);
        Assert.False(game.IsShown("FirstStoreButton") || game.IsShown("CrossPromotion"));

        // The store opens by itself within this wait. The card is checked before the bot goes on,
        // as the bot may buy it.
        game.Wait(1.5f);
        Assert.True(game.CanTap("noadspack/Buy"));
        Assert.False(game.IsShown("FirstStore/Restore"));
        bot.PlayFor(10);

        Assert.True(game.CanTap("FirstStoreButton"));
        Assert.Equal(mayBuy, bot.Logbook.HasReached("first-purchase"));
        Assert.Equal(mayBuy ? 1 : 0, Catalogue.Products.Keys.Count(Publisher.IsOwned));
    }

    /// <summary>
    /// The package bought first decides the flow: the no-ads pack leads to flow 1, the other to
    /// flow 2, and both the store's package and the special offer must belong to that flow.
    /// </summary>
    [Theory]
    [InlineData("noadspack", "flow1seta", "healthboosterflow1")]
    [InlineData("store1package3", "flow2seta", "healthboosterflow2")]
    public void Any_first_package_ends_the_advertisements_for_good_and_leads_to_its_own_second_store(
        string bought, string package, string offer)
    {
        using var game = StoreVisits.ReturningPlayer();
        game.OpenStore();
        game.Wait(1.5f);
        // The offer that has opened must be closed first, or it would stand in the way of the
        // purchase.
        game.Tap("CloseSpecialOffer");
        game.Buy(bought);
        Assert.False(Publisher.IsBannerShowing || WifiChecker.CanCheck || game.IsShown("FirstStoreButton"));

        // The same checks are made again after a restart, so the end of the advertisements must
        // have been stored.
        game.Restart();
        game.Wait(2.1f);
        Assert.False(Publisher.IsBannerShowing || WifiChecker.CanCheck || game.IsShown("CrossPromotion"));
        Assert.True(game.CanTap($"{offer}/Buy"));
        game.Tap("CloseSpecialOffer");
        LevelManager.Instance.NextLevel();
        game.OpenStore();
        Assert.True(game.CanTap($"{package}/Buy"));
    }

    [Fact]
    public void Restoring_brings_back_the_second_store_but_no_goods_and_not_its_special_offers()
    {
        using var game = StoreVisits.ReturningPlayer();
        game.OpenSpecialOffer();
        game.Tap("CloseSpecialOffer");
        var money = GlobalVariables.GameData.Player.Money;
        // With nothing owned, a restore must leave the first store in place. The second call below
        // is the one that finds a purchase.
        Restore();
        Assert.True(game.IsShown("FirstStoreButton"));

        // Writes a confirmed sale through a second ledger on the same folder, so the publisher
        // owns the package while the game has never delivered it. Any money gained would then come
        // from the restore alone.
        var ledger = new Ledger(game.DataFolder);
        Assert.True(ledger.TryConfirm(ledger.TryAdd(Catalogue.Package2, "")!.Id));
        Restore();

        Assert.Equal(money, GlobalVariables.GameData.Player.Money);
        Assert.True(game.IsShown("SecondStoreButton") && !game.IsShown("FirstStoreButton"));
        game.Tap("SpecialOfferButton");
        // Still the offer of flow 0, where buying the same kind of package would have led to a
        // later flow.
        Assert.True(game.CanTap("healthboosterflow0/Buy"));

        void Restore()
        {
            game.Tap("SettingsButton");
            game.Tap("RestorePurchases");
            game.Tap("CloseSettings");
        }
    }

    [Fact]
    public void The_store_of_an_unloaded_scene_no_longer_hears_of_a_restore()
    {
        using var game = StoreVisits.ReturningPlayer();
        var listeners = Publisher.OnPurchasesRestored.ListenerCount;

        Scene.Load(Scenes.GameScenes.Game);
        game.Step(3);

        // The reloaded scene adds its listeners again, so an equal count means that the old store
        // removed its own. Otherwise the count would grow with each load.
        Assert.Equal(listeners, Publisher.OnPurchasesRestored.ListenerCount);
    }

    [Fact]
    public void Without_the_publishers_prices_the_store_shows_its_own()
    {
        using var game = StoreVisits.ReturningPlayer();
        game.Restart();
        // Set right after the restart, before time passes, so the new launch gets no prices from
        // the publisher.
        Platform.Settings.Publisher.Faults.NoStore = true;
        game.Wait(1);
        game.OpenStore();

        // Formatted by the current culture, so the decimal sign matches the label on any machine.
        Assert.Equal($"{4.99}$", game.TextOf("store1package2/Buy"));
    }

    [Theory]
    [InlineData(true, "SpecialOffer/PopUp")]
    [InlineData(false, "FirstStore/Wall")]
    public void The_poster_stays_until_a_tap_elsewhere_and_then_leads_on(bool hasSpecialOffers, string opened)
    {
        using var game = StoreVisits.ReturningPlayer();
        ToggleFeatureManager.GetInstance().IsSpecialOfferActive = hasSpecialOffers;
        // A tap on the poster itself must not close it, which the two seconds of waiting confirm.
        game.TapAt(game.Find("CrossPromotion").Position.AsVector2());
        game.Wait(2);
        Assert.True(game.IsShown("CrossPromotion"));

        game.Tap("BloodSlot/Blood");
        game.Wait(1.4f);
        // At 1.4 seconds the poster is gone and nothing has opened yet. At 1.6 the next window
        // must be there.
        Assert.False(game.IsShown("CrossPromotion") || game.IsShown(opened));
        game.Wait(0.2f);

        Assert.True(game.IsShown(opened));
        Assert.Equal(hasSpecialOffers, game.IsShown("SpecialOfferButton"));
    }

    [Fact]
    public void A_special_offer_lasts_a_day_across_launches_and_a_new_one_begins_at_the_launch_after_its_end()
    {
        using var game = StoreVisits.ReturningPlayer();
        game.OpenSpecialOffer();
        Assert.StartsWith("03/03/2026 09:00:0", Preferences.GetString(SpecialOfferTimerHandler.EndTimeKey));

        // 18.5 of the 24 hours pass, leaving 5:30:00. A few seconds of play bring the caption to
        // 05:29:5x, and the last digit is left open.
        game.WallClock.Advance(TimeSpan.FromHours(18.5));
        game.CrashAndRestart();
        game.OpenSpecialOffer();
        Assert.StartsWith("05:29:5", game.TextOf("SpecialOfferButton/Caption"));

        // Completes the 24 hours. The button goes at once, but a new offer with a full day begins
        // only after the restart.
        game.WallClock.Advance(TimeSpan.FromHours(5.5));
        game.Step();
        Assert.False(game.IsShown("SpecialOfferButton"));
        game.Restart();
        game.OpenSpecialOffer();
        Assert.StartsWith("23:59:5", game.TextOf("SpecialOfferButton/Caption"));
    }

    [Fact]
    public void Buying_the_last_special_offer_ends_its_time_and_brings_the_first_at_the_next_launch()
    {
        using var game = StoreVisits.ReturningPlayer(_ =>
        {
            Preferences.SetInt(IAPManager.OfferIndexKey, 2);
            // An end time that can't be read as a date must count as none, so the offer starts
            // with a full day.
            Preferences.SetString(SpecialOfferTimerHandler.EndTimeKey, "some day");
        });
        game.OpenSpecialOffer();
        Assert.StartsWith("23:59:5", game.TextOf("SpecialOfferButton/Caption"));

        game.Buy("megahospitalflow0");
        Assert.False(game.IsShown("SpecialOfferButton"));
        game.Restart();

        Assert.False(Preferences.HasKey(SpecialOfferTimerHandler.EndTimeKey));
        game.OpenSpecialOffer();
        // Index 2 is the last offer, so after its purchase the order begins again with the first.
        Assert.True(game.CanTap("healthboosterflow0/Buy"));
    }

    [Fact]
    public void Only_the_robots_own_view_dresses_the_store_for_the_robot()
    {
        using var game = StoreVisits.ReturningPlayer();
        game.OpenStore();
        // Both are looked up once and read again after each change of mode, so the store has to
        // redress these same objects rather than build new ones.
        var (name, hero) = (game.Find("booster1/Name").Get<Label>(), game.Find("flow1seta/Hero/Picture").Get<Image>());

        GameStateManager.Instance.ChangeState(GameStates.ROBOT);
        Assert.Equal(("Super Charge", Brenmark.Look.Icons.RobotCashPile, new(191, 204)), (name.Text, hero.Sprite, hero.Size));
        GameStateManager.Instance.ChangeState(GameStates.GEAR);
        Assert.Equal(("Adrenaline", Brenmark.Look.Icons.CashPile, new(227, 255)), (name.Text, hero.Sprite, hero.Size));
    }

    /// <summary>
    /// A request that fails uses up the one chance as well, so after the restart no notice may
    /// appear in either row.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_review_is_asked_for_once_whatever_comes_of_it(bool requestFails)
    {
        using var game = TestGame.WithSave(data => data.PastTutorials());
        Platform.Settings.Publisher.Faults.NoReview = requestFails;
        game.Wait(31);
        Assert.Equal(!requestFails, Publisher.IsReviewNoticeShowing);

        game.Restart();
        game.Wait(31);
        Assert.False(Publisher.IsReviewNoticeShowing);
    }

    [Fact]
    public void A_review_that_is_put_off_waits_in_real_time()
    {
        using var game = TestGame.NewPlayer();
        // At double speed, a delay that followed the game's clock would end after one real second.
        // The notice must still be absent at 1.9 seconds and present at 2.1.
        Clock.Scale = 2;
        RateUsController.Instance.ShowRateUsPopUpAfterWhile(2);

        game.Wait(1.9f);
        Assert.False(Publisher.IsReviewNoticeShowing);
        game.Wait(0.2f);
        Assert.True(Publisher.IsReviewNoticeShowing);
    }
}

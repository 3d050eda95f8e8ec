/*
 * Tests the two boosters, the magic pill and adrenaline: when they are offered, how they are paid
 * for, and what they leave behind. The tests start them by timer, by video, from the stock or by a
 * direct call, and then let game time pass. The waits are chosen close to the limits, so changing
 * a duration in the game means recalculating them.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Shop;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

public sealed class BoosterTests
{
    private static bool IsBoosted => Saved.Player.IsAdrenalineEffectActive;

    [Fact]
    public void The_pill_and_adrenaline_come_and_go_on_their_timers_counted_only_in_play_after_the_tutorials()
    {
        using var game = Playing(data => data.Tutorial.Tutorials[4] = false);
        game.WithoutInterruptions();
        var (pill, offer) = (The<MagicPillHandler>().MagicPillObject, The<AdrenalineHandler>().Offer.Object);
        // Ten seconds with a tutorial open and ten in pause must not count. If they did, the first
        // pill would come before second 120.
        game.Wait(10);
        Saved.PastTutorials();
        Enter(GameStates.PAUSE);
        game.Wait(10);
        Enter(GameStates.PLAYING);

        var start = game.Elapsed;
        int When(SceneObject shown, bool isActive)
        {
            game.WaitUntil(() => shown.IsActive == isActive, withinSeconds: 130);
            return (int)Math.Round(game.Elapsed - start);
        }

        // The order matters, since each call waits on from the last. The pill stays 20 seconds and
        // returns 120 after it first came, and the offer lasts from 150 to 180.
        int[] times = [When(pill, true), When(pill, false), When(offer, true), When(offer, false), When(pill, true)];
        Assert.Equal([120, 140, 150, 180, 240], times);
    }

    [Fact]
    public void A_pill_caught_for_a_video_pays_its_wallet_wherever_the_player_is_when_the_coins_land()
    {
        using var game = Playing();
        The<MagicPillHandler>().StartMagicPill();
        game.Wait(4);
        Assert.Equal("150", game.TextOf("PillVideoLook//Earning"));

        game.WatchVideo("PillVideo");
        Assert.False(The<MagicPillHandler>().MagicPillObject.IsActive);
        var robotMoney = Saved.Gear.Money;
        // The player leaves for the robot before the coins land. The 150 must still reach the
        // body's wallet, making 160 with the 10 already there, and the robot's money must not
        // change.
        Enter(GameStates.ROBOT);
        game.Wait(2);

        Assert.Equal((160, robotMoney), (Saved.Player.Money, Saved.Gear.Money));
    }

    [Fact]
    public void A_pill_from_the_stock_is_spent_once_pays_the_printer_that_it_flew_over_and_is_not_refunded()
    {
        using var game = Playing(_ => Preferences.SetInt("IAPMagicPillCount", 2));
        The<MagicPillHandler>().StartMagicPill();
        game.Restart();
        // A pill that was launched but not caught leaves the stock at 2 through a restart, neither
        // spent nor given back as a third.
        Assert.Equal(2, Preferences.GetInt("IAPMagicPillCount"));

        Enter(GameStates.MUSCLE_PRINTER);
        var (pill, cash) = (The<MagicPillHandler>(), Saved.MusclePrinterData.totalCash);
        var spent = CountOf(pill.OnFreePillCollected);
        pill.StartMagicPillWithoutEvent();
        game.Wait(4);
        // The place is kept because the second tap must hit the same spot even if the pill is
        // gone. Two taps may spend one pill.
        var place = game.PlaceOf("PillFree");
        game.TapAt(place);
        game.TapAt(place);
        // Leaving before the payout shows that the muscle printer is paid, although the player is
        // back at the body, whose wallet stays at 10.
        Enter(GameStates.PLAYING);
        game.Wait(2);

        Assert.Equal((1, 10), (spent(), Saved.Player.Money));
        Assert.InRange(Saved.MusclePrinterData.totalCash - cash, 100, 150);
    }

    [Fact]
    public void A_second_shot_has_its_full_thirty_seconds_which_stand_still_while_a_vein_waits()
    {
        using var game = Playing();
        game.WithoutInterruptions();
        The<Heart>().OnAdrenalineStateStarted();
        game.Wait(20);

        The<Heart>().OnAdrenalineStateStarted();
        // The boost ends 1.75 + 30 = 31.75 seconds after the shot, so one second is left here. The
        // waiting vein holds it for five seconds, and the 1.2 seconds after its release use it up.
        game.Wait(1.75f + 29);
        GrantVein();
        game.Wait(5);
        Assert.True(IsBoosted);

        The<UpgradeUIHandler>().IsVeinWaiting = false;
        game.Wait(1.2f);
        Assert.False(IsBoosted);
        game.Wait(3);
        Assert.False(game.IsShown("AdrenalineGlow"));
    }

    [Fact]
    public void The_offer_gives_a_shot_for_a_video_and_the_boost_runs_out_its_time_after_a_restart()
    {
        using var game = Playing();
        var (offer, syringe) = (The<AdrenalineHandler>(), The<SyringeHandler>());
        // With the stock button hidden, the offer has to be taken by video.
        offer.Offer.FromStock.Object.SetActive(false);
        offer.SetActiveAdrenaline(true);
        game.Wait(0.5f);

        game.WatchVideo("AdrenalineVideo");
        game.WaitUntil(() => IsBoosted, withinSeconds: 2);
        Assert.Equal(syringe.ActivePosition, syringe.Object.Position);
        Assert.False(offer.Offer.Object.IsActive);
        // Uses up 20 of the 30 seconds. After the restart ten remain, so the boost holds at 9.5
        // and is over at 10.5.
        game.Wait(20);
        Assert.Equal((syringe.InitialPosition, 0), (syringe.Object.Position, syringe.InjectWeight));

        game.Restart();
        game.Wait(9.5f);
        Assert.True(IsBoosted);
        game.Wait(1);
        Assert.False(IsBoosted);
    }
}

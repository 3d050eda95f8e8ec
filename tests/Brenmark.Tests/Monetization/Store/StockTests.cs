/*
 * Checks the use of bought stock, the adrenaline shots and magic pills, in the body and in the
 * robot. Each test starts from WithStock, which writes a count into the preferences before play
 * begins, then taps the use buttons and reads the count, the button's state and the boost factor
 * of each heart. The two hearts keep separate factors, 4 for the body and 3.25 for the robot, with
 * 1 at rest, but they draw on the same stock of shots.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Heartbeat;
using Brenmark.Monetization.Store;
using Brenmark.Robot.Heartbeat;

namespace Brenmark.Tests.Monetization.Store;

public class StockTests
{
    [Fact]
    public void A_shot_boosts_the_heart_and_its_button_rests_until_the_boost_is_over_even_across_a_restart()
    {
        using var game = WithStock(IAPAdrenaline.CountKey, 2);
        game.Tap("UseAdrenaline");
        game.Wait(10);
        Assert.Equal((4, "1"), (Heart.RewardedAdrenaline, game.TextOf("UseAdrenaline/Count")));

        game.Restart();
        // Ten seconds before the restart and 21 after make 31, when the button still rests. At
        // 32.5 the boost is over, so the time already used was kept across the restart.
        game.Wait(21);
        Assert.False(game.CanTap("UseAdrenaline"));
        game.Wait(1.5f);
        Assert.Equal(1, Heart.RewardedAdrenaline);

        // This spends the last shot, and with an empty stock the button disappears instead of
        // resting.
        game.Tap("UseAdrenaline");
        Assert.False(game.IsShown("UseAdrenaline"));
    }

    [Fact]
    public void A_new_patient_ends_the_boosts_of_both_hearts_and_gives_both_buttons_back()
    {
        using var game = WithStock(IAPAdrenaline.CountKey, 3);
        game.Tap("UseAdrenaline");
        game.Wait(2);
        game.VisitRobot();
        game.Tap("UseSuperCharge");
        game.Wait(3);
        Assert.Equal((4, 3.25f), (Heart.RewardedAdrenaline, GearHeart.RewardedAdrenaline));

        // Both boosts have most of their time left here, so the buttons can only come back because
        // the new level ended them.
        LevelManager.Instance.NextLevel();
        GameStateManager.Instance.ChangeState(GameStates.PLAYING);
        game.Step(2);
        Assert.True(game.CanTap("UseAdrenaline"));
        GameStateManager.Instance.ChangeState(GameStates.ROBOT);
        game.Step(2);
        Assert.True(game.CanTap("UseSuperCharge"));
    }

    [Fact]
    public void A_bought_charge_on_top_of_a_running_one_has_its_full_time()
    {
        using var game = WithStock(IAPAdrenaline.CountKey, 1);
        game.VisitRobot();
        // Starts a boost without touching the stock, so the one shot is still there to be used on
        // top of it.
        Scene.Find<GearHeart>()!.OnAdrenalineStateStarted();
        game.Wait(20);

        game.Tap("UseSuperCharge");
        // Fifty seconds after the first boost began, but only 30 after the tap. The factor still
        // holds, and is gone at 34, so the time counts from the tap.
        game.Wait(30);
        Assert.Equal(3.25f, GearHeart.RewardedAdrenaline);
        game.Wait(4);
        Assert.Equal(1, GearHeart.RewardedAdrenaline);
    }

    [Theory]
    [InlineData(GameStates.PLAYING, 4, 1)]
    [InlineData(GameStates.GEAR, 1, 3.25f)]
    public void The_timed_offer_gives_a_bought_shot_in_place_of_its_video(GameStates mode, float body, float robot)
    {
        using var game = WithStock(IAPAdrenaline.CountKey, 1);
        GameStateManager.Instance.ChangeState(mode);
        // Gathers the offers of both hearts. Single then demands that exactly one of them is open
        // in the current mode.
        var offers = Scene.FindAll<AdrenalineTimer>().ConvertAll(timer => timer.Offer);
        game.WaitUntil(() => offers.Exists(offer => offer.Object.IsActive), withinSeconds: 151);
        var offer = offers.Single(offer => offer.Object.IsActive);

        // Taking from stock must boost only the heart of this mode, spend the shot and close the
        // offer.
        game.Tap(offer.FromStock.Object);
        game.Wait(3);

        Assert.Equal((body, robot), (Heart.RewardedAdrenaline, GearHeart.RewardedAdrenaline));
        Assert.Equal(0, Preferences.GetInt(IAPAdrenaline.CountKey));
        Assert.False(offer.Object.IsActive);
    }

    [Fact]
    public void A_pill_is_spent_only_when_it_is_caught_and_the_stock_never_falls_below_nothing()
    {
        using var game = WithStock(IAPMagicPill.CountKey, 1);
        game.Tap("UseMagicPill");
        game.Wait(4);
        Assert.False(game.CanTap("UseMagicPill"));
        // The missed pill gives the button back with the count still at 1, so letting a pill go
        // costs nothing.
        game.WaitUntil(() => game.CanTap("UseMagicPill"), withinSeconds: 60);
        Assert.Equal("1", game.TextOf("UseMagicPill/Count"));

        game.Tap("UseMagicPill");
        game.Wait(3);
        game.Tap("PillFree");
        Assert.False(game.IsShown("UseMagicPill"));

        // Reports a catch with no stock left. The count must stay at 0 and not become -1.
        Scene.Find<IAPMagicPill>()!.MagicPillCollected();
        Assert.Equal(0, Preferences.GetInt(IAPMagicPill.CountKey));
    }

    [Fact]
    public void Quitting_just_after_a_use_loses_neither_the_shot_nor_the_pills_cash()
    {
        using var game = WithStock(IAPAdrenaline.CountKey, 1);
        // WithStock fills only one kind of stock, so the pill is added here.
        Scene.Find<IAPMagicPill>()!.MagicPillBought(1);
        var money = GlobalVariables.GameData.Player.Money;
        game.Tap("UseMagicPill");
        game.Wait(3);

        game.Tap("PillFree");
        game.Tap("UseAdrenaline");
        // An ordinary quit straight after the two taps. The cash and the full 30 seconds must
        // already be stored or be saved on the way out.
        game.Restart();

        Assert.Equal((money + 150, "30"), (GlobalVariables.GameData.Player.Money, game.TextOf("AdrenalineCountdown")));
        Assert.False(game.IsShown("UseMagicPill") || game.IsShown("UseAdrenaline"));
    }

    /// <summary>
    /// The body and the robot have their own button for the same pills, and a printer shows
    /// neither. No shots are in stock, so those buttons stay hidden in every row.
    /// </summary>
    [Theory]
    [InlineData(GameStates.PLAYING, true, false)]
    [InlineData(GameStates.ROBOT, false, true)]
    [InlineData(GameStates.BONE_PRINTER, false, false)]
    public void The_stock_outlasts_its_patient_and_each_mode_shows_its_own_buttons(GameStates mode, bool body, bool robot)
    {
        using var game = WithStock(IAPMagicPill.CountKey, 3);
        LevelManager.Instance.NextLevel();
        GameStateManager.Instance.ChangeState(mode);
        game.Step();

        Assert.Equal((body, robot), (game.IsShown("UseMagicPill"), game.IsShown("UseExtraPower")));
        Assert.False(game.IsShown("UseAdrenaline") || game.IsShown("UseSuperCharge"));
    }

    /// <summary>
    /// The count is set while the save is prepared, so the buttons find it at the start. Both
    /// tutorials are passed and interruptions switched off, to keep them from disturbing the timed
    /// waits.
    /// </summary>
    private static TestGame WithStock(string key, int count)
    {
        var game = TestGame.WithSave(data =>
        {
            data.PastTutorials().PastRobotTutorials();
            Preferences.SetInt(key, count);
        });
        game.WithoutInterruptions();
        return game;
    }
}

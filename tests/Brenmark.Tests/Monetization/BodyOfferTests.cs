/*
 * Plays the offers of the body in the full test game and checks what a video gives, how long a
 * booster lasts and what survives a restart. Most tests begin with Start, which prepares a save
 * past the tutorials and launches it without interruptions, and then read the result from the live
 * GameData, the static state of Heart and ClickManager, or the text on the screen. The timer
 * display and the bot launch the game themselves, because they need a development build or the
 * interruptions that Start turns off.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Monetization;
using Brenmark.Monetization.Countdowns;
using Brenmark.Monetization.Pacing;
using Brenmark.Playtest.Playing;
using static Brenmark.Body.Veins.VeinType;

namespace Brenmark.Tests.Monetization;

public class BodyOfferTests
{
    private static GameData Data => GlobalVariables.GameData;

    [Theory]
    [InlineData("IncomeVideo", 1, 0, 0, 0)]
    [InlineData("BloodVideo", 0, 1, 0, 0)]
    [InlineData("VeinVideo", 0, 0, 1, 0)]
    [InlineData("MergeVideo", 0, 0, 0, 1)]
    public void A_shop_video_gives_its_own_upgrade_once_and_for_nothing(string offer, int income, int blood, int vein, int merge)
    {
        // The save has to make all four upgrades possible at once, since the same test body serves
        // each shop video.
        using var game = Start(data => data.WithBlood(10).WithOpenOrgans(1).WithVeins("Brain", Small, Small, Small));
        // A heart that cannot pump brings in no blood money, which could otherwise hide a price
        // that was charged.
        Heart.CanPumpBlood = false;
        // Leaves a balance of 1, so any real charge for the upgrade would push it below the lower
        // bound asserted later.
        Data.Player.DecreaseMoney(Data.Player.Money - 1);
        var before = Levels();
        game.WatchVideo(offer);

        // Subtracts the old levels from the new ones in the order of Levels. BloodVideo must give
        // 0, 1, 0, 0, so a second grant or a grant to a neighbour fails as well.
        Assert.Equal([income, blood, vein, merge], Levels().Zip(before, (now, then) => now - then));
        Assert.InRange(Data.Player.Money, 1, float.MaxValue);

        static int[] Levels() => Array.ConvertAll(
            [Data.IncomeUpgrade, Data.BloodUpgrade, Data.VeinUpgrade, Data.MergeUpgrade], upgrade => upgrade.CurrentUpgradeLevel);
    }

    [Fact]
    public void Two_videos_release_an_organ_and_the_offer_moves_on_through_all_of_them()
    {
        using var game = Start();
        LockManager.GetInstance().SetCurrentRewardedOrgan();
        // Each pass relies on the offer having moved to the next lock by itself; the rewarded
        // organ is set by hand just once, before the loop.
        foreach (var organLock in LockManager.GetInstance().OrganLockList.Skip(1))
        {
            game.Wait(1.5f);
            game.WatchVideo("UnlockVideo");
            // One video of two is counted but does not release the organ yet.
            Assert.Equal(("1 / 2", false), (organLock.RewardedCountText!.Text, organLock.CanUnlocked));

            game.Wait(1.5f);
            game.WatchVideo("UnlockVideo");
            Assert.True(organLock.CanUnlocked);
        }

        // With the last lock released there is no organ left to offer, so the button must be gone.
        Assert.False(game.IsShown("UnlockVideo"));
    }

    [Fact]
    public void The_pills_video_pays_what_the_pill_showed()
    {
        using var game = Start();
        Scene.Find<MagicPillHandler>()!.StartMagicPill();
        game.Wait(3);
        // Both values are read before the video, because the payout is measured as a difference in
        // money.
        var (shown, money) = (game.TextOf("PillVideoLook//Earning"), Data.Player.Money);
        game.WatchVideo("PillVideo");
        game.Wait(4);

        // The gain is formatted like the label before comparing, so both sides carry the same
        // rounding.
        Assert.Equal(shown, Utilities.FormatCash(Data.Player.Money - money));
    }

    [Fact]
    public void Adrenaline_counts_only_in_the_body_and_goes_on_after_a_restart()
    {
        using var game = Start();
        game.WaitUntil(() => game.CanTap("AdrenalineVideo"), withinSeconds: 151);
        game.WatchVideo("AdrenalineVideo");
        // The multiplier rises a moment after the video, so the ten seconds below are counted from
        // the time the booster really runs.
        game.WaitUntil(() => Heart.RewardedAdrenaline > 1, withinSeconds: 2);
        game.Wait(10);

        GameStateManager.Instance.ChangeState(GameStates.PAUSE);
        game.Wait(5);
        Assert.False(game.IsShown("AdrenalineCountdown"));
        GameStateManager.Instance.ChangeState(GameStates.PLAYING);
        // Of the 30 seconds granted, 10 were played. The 5 spent in PAUSE do not count, so 20
        // remain.
        Assert.Equal("20", game.TextOf("AdrenalineCountdown"));

        game.Restart();
        game.Wait(19);
        // The 20 seconds left outlast the restart: 19 more leave 1 on the dial, with the
        // multiplier still at 4. Another 1.5 seconds end the booster and bring the multiplier back
        // to 1.
        Assert.Equal(("1", 4), (game.TextOf("AdrenalineCountdown"), Heart.RewardedAdrenaline));
        game.Wait(1.5f);
        Assert.Equal((false, 1), (game.IsShown("AdrenalineCountdown"), Heart.RewardedAdrenaline));
    }

    [Fact]
    public void The_timed_boosters_are_granted_and_a_running_one_gives_up_its_turn()
    {
        using var game = Start();
        AdsIntervalManager.GetInstance().IntervalActive = true;
        game.WaitForOffer("AutoClickPopUp");
        game.WatchVideo("Watch");
        Assert.Equal((true, "45"), (ClickManager.AutoClickEnabled, game.TextOf("AutoClickCountdown")));

        game.WaitForOffer("DoubleIncomePopUp");
        // The 45 seconds of auto click have run out by the time the next pop-up comes, so the
        // boosters do not overlap here.
        Assert.False(ClickManager.AutoClickEnabled);
        game.WatchVideo("Watch");
        Assert.Equal((2, "45"), (Heart.RewardedIncomeMultiplier, game.TextOf("DoubleIncomeCountdown")));

        game.WaitForOffer("ExtraCashPopUp");
        Assert.Equal(1, Heart.RewardedIncomeMultiplier);
        game.Tap("NoThanks");
        // Extra cash was the last of the three pop-ups, so auto click would be next. The 300
        // seconds granted here keep it running, and its turn passes to double income.
        ClickManager.GetInstance().OnIapAutoClick(300);
        game.Expect("DoubleIncomePopUp", after: 120);
    }

    [Fact]
    public void Auto_click_stacks_and_stands_still_while_a_vein_waits_to_be_drawn()
    {
        // The saved 30.7 seconds and the 45 of the reward make 75.7, shown as 75. The fraction
        // lets up to 0.7 seconds pass around the launch without changing the digits.
        using var game = Start(data => data.Player.AutoClickRemainingTime = 30.7f);
        ClickManager.GetInstance().OnRewardedAutoClick();
        // Leaves a vein waiting to be drawn, which holds the countdown at 75 through the next five
        // seconds.
        Scene.Find<UpgradeUIHandler>()!.OnRewardedVeinCompleted();
        game.Wait(5);
        Assert.Equal("75", game.TextOf("AutoClickCountdown"));

        // The vein is still waiting, but with this switch on the countdown runs again and loses
        // exactly the five seconds waited.
        ToggleFeatureManager.GetInstance().IsPumpBloodContinueOnDraw = true;
        game.Wait(5);
        Assert.Equal("70", game.TextOf("AutoClickCountdown"));
    }

    [Fact]
    public void The_next_patient_ends_adrenaline_and_auto_replacement_for_good_but_not_the_other_boosters()
    {
        string[] keys = [RewardedAdrenalineTimerCounter.Key, RewardedAutoReplacementTimerCounter.Key];
        using var game = Start(data =>
        {
            data.Player.AutoClickRemainingTime = data.Player.DoubleIncomeRemainingTime = 40;
            // These two timers are stored in the preferences under their own keys, whereas the two
            // boosters above are fields of the player's save.
            Array.ForEach(keys, key => Preferences.SetFloat(key, 25));
        });
        Assert.Equal([true, true, true, true], Dials());

        LevelManager.Instance.NextLevel();
        game.Wait(1);
        Assert.Equal([true, true, false, false], Dials());

        // A restart after a crash shows whether the ended timers were also cleared in storage; a
        // leftover 25 would bring their dials back.
        game.CrashAndRestart();
        Assert.Equal([true, true, false, false], Dials());
        Assert.Equal(1, Heart.RewardedAdrenaline);

        // The order of the names fixes the order of the flags in the assertions: the two that
        // survive the next patient come first.
        bool[] Dials() => Array.ConvertAll(
            ["AutoClick", "DoubleIncome", "Adrenaline", "AutoReplacement"], name => game.IsShown($"{name}Countdown"));
    }

    [Fact]
    public void A_developer_can_read_every_timer()
    {
        using var game = TestGame.WithSave(data => data.PastTutorials(), new LaunchOptions { IsDevelopment = true });
        game.Tap("Cheats");
        game.Tap("CheatMenu//Timers");
        game.Wait(10);

        string[] lines =
        [
            "Ad Interval : 10", "Timer : 10", "Watched RV : 0", "Interstitial : 80", "Segment : None", "Evaluate : 0",
            "AdCanBeShown : False", "AutoReplacement Timer : 0", "AutoClickActive:False   DoubleIncomeActive:False",
            "AutoClickCount0/0", "DoubleClickCount0/0",
        ];
        // Subset takes the larger set first, so each expected line must occur in the display,
        // which may hold others too. Sets ignore the order of the lines.
        Assert.Subset(game.TextOf("TimerDisplay").Split('\n').ToHashSet(), lines.ToHashSet());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bot_gets_past_pop_ups_and_interstitials_and_watches_only_if_it_may(bool takesVideos)
    {
        using var game = TestGame.WithSave(data => data.PastTutorials());
        var bot = new Bot(game) { TakesVideos = takesVideos };
        // Brings an interstitial within the 75 seconds that the bot plays.
        InterstitialManager.GetInstance().InterstitialTimer = 5;
        bot.PlayFor(75);

        Assert.True(bot.Logbook.HasReached("first-interstitial"));
        // The bot meets the same offers in both cases, so the first video must be logged exactly
        // when it may watch.
        Assert.Equal(takesVideos, bot.Logbook.HasReached("first-video"));
        Assert.False(AdsIntervalManager.GetInstance().IsAnyPopUpActive());
    }

    /// <summary>
    /// The caller's preparation runs after the tutorials are marked as done, so it can override
    /// what that step has set.
    /// </summary>
    private static TestGame Start(Action<GameData>? prepare = null)
    {
        var game = TestGame.WithSave(data =>
        {
            data.PastTutorials();
            prepare?.Invoke(data);
        });
        game.WithoutInterruptions();
        return game;
    }
}

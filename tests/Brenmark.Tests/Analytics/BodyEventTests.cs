/*
 * Checks which analytics lines the patient's side of the game writes for purchases, levels,
 * organs, boosters and ads. Each test prepares a save through Reports.Of, acts on the running game
 * and names the lines that this one action must cause, in order. Reports.Take empties what has
 * gathered, so lines from an earlier step do not count for a later one. The … in an expected line
 * marks parameters that the test does not spell out.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Monetization;
using Brenmark.Monetization.Pacing;
using Brenmark.Scenes;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Analytics;

public sealed class BodyEventTests
{
    [Fact]
    public void The_shop_reports_each_purchase_with_its_new_level()
    {
        using var reports = Reports.Of(data => data.WithVeins("Brain", Small, Small).Player.Money = 1e6f);
        // The starting levels of blood and veins are read before the purchases, since the events
        // carry the level after the purchase. Income and merging start from 0 here and so report
        // 1.
        var (blood, veins) = (Saved.BloodUpgrade.CurrentUpgradeLevel, Saved.VeinUpgrade.CurrentUpgradeLevel);

        reports.ExpectTap("IncomeSlot/Income", "income_upgrade …IncomeUpgradeLevel=1;");
        reports.ExpectTap("BloodSlot/Blood", $"blood_upgrade …BloodUpgradeLevel={blood + 1};");
        reports.ExpectTap("VeinSlot/Vein", $"vein_upgrade …VeinUpgradeLevel={veins + 1};");

        // The drawn line is counted along with the three veins.
        reports.Expect(reports.Game.DrawTo<Brain>, "organ_connected …ConnectedVeinCount=4;");
        reports.ExpectTap("MergeSlot/Merge", "merge_upgrade …MergeUpgradeLevel=1;");
    }

    /// <summary>
    /// Each row names the video's button, the offer, the saved level and the upgrade that follows.
    /// The video's own event comes first and still has the old level, such as 2 for income, and the
    /// upgrade then reports 3. One save sets all four levels, so the rows can share it.
    /// </summary>
    [Theory]
    [InlineData("IncomeVideo", "Income_Upgrade", "IncomeUpgradeLevel=2", "income_upgrade …IncomeUpgradeLevel=3;")]
    [InlineData("BloodVideo", "Blood_Upgrade", "BloodUpgradeLevel=20", "blood_upgrade …BloodUpgradeLevel=21;")]
    [InlineData("VeinVideo", "Vein_Upgrade", "VeinUpgradeLevel=6", "vein_upgrade …VeinUpgradeLevel=7;")]
    [InlineData("MergeVideo", "Vein_Merge_Upgrade", "VeinMergeUpgradeLevel=4", "merge_upgrade …MergeUpgradeLevel=5;")]
    public void A_shop_video_reports_itself_with_the_old_level_and_then_the_upgrade(
        string button, string offer, string before, string upgrade)
    {
        using var reports = Reports.Of(data =>
        {
            data.WithOpenOrgans(1).WithVeins("Brain", Small, Small, Small);
            (data.IncomeUpgrade.CurrentUpgradeLevel, data.BloodUpgrade.CurrentUpgradeLevel) = (2, 20);
            (data.VeinUpgrade.CurrentUpgradeLevel, data.MergeUpgrade.CurrentUpgradeLevel) = (6, 4);
        });
        // The heart is stopped and the money cut to exactly 1, so that the upgrades stay out of
        // reach and are offered for a video instead.
        Heart.CanPumpBlood = false;
        Saved.Player.DecreaseMoney(Saved.Player.Money - 1);

        reports.ExpectVideo(button, offer, $"RV_{offer} …{before};EventCount=1;", upgrade);
    }

    [Fact]
    public void A_level_is_reported_before_the_mode_that_it_opens_and_an_organ_by_its_name()
    {
        using var reports = Reports.Of(data => data.AtLevel(4).WithVeins("Brain", Small));
        reports.Expect(() => reports.Game.Tap(The<LungA>().Object), "organ_unlocked …OrganName=LungsA;");
        reports.Game.Wait(1);
        reports.Game.Tap("Card/Close");
        reports.Game.Wait(1);

        // The array counts from 0, so index 3 holds the goal of level 4. One point short of it, a
        // single beat is enough to raise the level and open the bone mode. The second half does
        // the same with index 6 and level 7 for the muscle mode.
        Saved.LevelSystem.Experience = Saved.LevelSystem.LevelExperienceArray[3] - 1;
        reports.Expect(reports.Game.Beat, "level_up …", "bone_state_started …");

        reports.Game.Wait(1);
        reports.Game.Tap("BonePopUp/Unlock");
        reports.Game.Wait(1.2f);
        Saved.AtLevel(7).LevelSystem.Experience = Saved.LevelSystem.LevelExperienceArray[6] - 1;
        reports.Expect(reports.Game.Beat, "level_up …", "muscle_state_started …");
    }

    [Fact]
    public void The_videos_for_an_organ_are_counted()
    {
        using var reports = Reports.Of(data => data.WithOpenOrgans(1));
        LockManager.GetInstance().SetCurrentRewardedOrgan();
        reports.Game.Wait(1.5f);
        reports.ExpectVideo("UnlockVideo", "Organ_Unlock", "RV_Reveal_Next_Organ …OrganName=LungsB;EventCount=1;");
        reports.Game.Wait(1.5f);
        // The second video must raise the count to 2 in both the general event and the organ's
        // own. The organ is still LungsB, so the first video did not move the offer on to another.
        reports.Expect(
            () => reports.Game.WatchVideo("UnlockVideo"),
            "Rewarded_Event Rewarded_Type=Organ_Unlock;…EventCount=2;",
            "RV_Reveal_Next_Organ …OrganName=LungsB;EventCount=2;");
    }

    [Fact]
    public void The_videos_for_the_first_lung_have_no_event_of_their_own()
    {
        using var reports = Reports.Of();
        LockManager.GetInstance().SetCurrentRewardedOrgan();
        reports.Game.Wait(1.5f);
        // No further line is named, so an event of the organ's own would make the test fail.
        reports.ExpectVideo("UnlockVideo", "Organ_Unlock");
    }

    [Fact]
    public void Each_booster_reports_its_video()
    {
        using var reports = Reports.Of();
        var game = reports.Game;
        The<MagicPillHandler>().StartMagicPill();
        game.Wait(3);
        // Showing the offer is reported before anyone watches it. Take also clears that line,
        // which leaves only the video's lines for the next check.
        Assert.Single(reports.Take(), "sdk RV_Offers_Showed …RewardedType=Magic_Pill;CurrentGameState=PLAYING;");
        reports.ExpectVideo("PillVideo", "Magic_Pill", "RV_Magic_Pill …EventCount=1;GameState=PLAYING;");

        // The interval is switched on for the three timed pop-ups, which are awaited and watched
        // one after another, and off again before the wait for adrenaline.
        AdsIntervalManager.GetInstance().IntervalActive = true;
        (string PopUp, string Offer)[] timed =
            [("AutoClick", "Auto_Click_Popup"), ("DoubleIncome", "Double_Income"), ("ExtraCash", "Extra_Cash_Popup")];
        foreach (var (popUp, offer) in timed)
        {
            game.WaitForOffer($"{popUp}PopUp");
            reports.ExpectVideo("Watch", offer, $"RV_{offer} …EventCount=1;");
        }

        AdsIntervalManager.GetInstance().IntervalActive = false;
        game.WaitUntil(() => game.CanTap("AdrenalineVideo"), withinSeconds: 151);
        reports.ExpectVideo("AdrenalineVideo", "Adrenaline_RV", "RV_Adrenaline_RV …EventCount=1;");
    }

    [Fact]
    public void An_interstitial_is_reported_in_three_steps_and_a_dearth_of_videos_after_fifteen_polls()
    {
        using var reports = Reports.Of();
        // A timer of 1 brings the ad on soon. Its three events belong to separate moments: its
        // appearance, the tap that closes it, and a short while after closing.
        var (game, interstitials) = (reports.Game, InterstitialManager.GetInstance());
        (interstitials.Enabled, interstitials.InterstitialTimer) = (true, 1);

        reports.Expect(() => game.WaitUntil(() => game.CanTap("Interstitial/Close")), "Interstitial_Start …");
        reports.ExpectTap("Interstitial/Close", "Interstitial_End …");
        reports.Expect(() => game.Wait(1.1f), "Interstitial_After_End …");

        // The fault is set before the scene loads again, so the polls of the new scene find no
        // video from the start. The 17 seconds must hold all fifteen polls.
        Platform.Settings.Publisher.Faults.NoVideos = true;
        Scene.Load(GameScenes.Game);
        game.Step(2);
        reports.Expect(() => game.Wait(17), "No_Ads_Loaded …AdType=Rewarded;SessionCount=1;");
    }
}

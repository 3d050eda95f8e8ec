/*
 * Checks the analytics hub and its log: what a launch reports, how levels are counted, which
 * parameters go with each event and how the log file copes with trouble. Most tests clear the
 * lines of the launch with Reports.Take, act, and compare everything written since, so a surplus
 * line fails as surely as a missing one. Lines begin with second or sdk, the two outlets that the
 * hub's switches control. The last two tests look at the log on disk, one by blocking its file and
 * one by filling it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brenmark.Analytics;
using Brenmark.Body.Heartbeat;
using Brenmark.IdlePrinters;
using Brenmark.Monetization.Offers;
using Brenmark.Scenes;
using Brenmark.Services.Storage;
using static Brenmark.Analytics.EventManager.ProgressionTypes;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Analytics;

public sealed class HubTests
{
    [Fact]
    public void A_first_launch_reports_the_device_and_the_install_and_a_later_one_only_a_new_version()
    {
        // Memory is reported in whole thousands of megabytes. The 2500 and 3500 in the settings
        // become 2 and 4, as halves rounded to the even neighbour do.
        const string Device = "sdk system_information DeviceModel=Slate;DeviceName=Ward 3;DeviceType=Handheld;"
            + "GraphicsMemorySize=2;ProcessorCount=8;ProcessorFrequency=1800;ProcessorType=Arm;SystemMemorySize=4;"
            + "OperatingSystem=Pocket 9;";
        string[] start = ["second 1 Level 1", "sdk 0 Body Level 1", Device];
        var game = new TestGame();
        using var reports = new Reports(game);
        // The settings file has to exist before Launch, which reads the device from it.
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName), """
            { "device": { "memoryMegabytes": 3500, "description": {
                "model": "Slate", "name": "Ward 3", "type": "Handheld", "graphicsMegabytes": 2500,
                "processorCount": 8, "processorMegahertz": 1800, "processorType": "Arm", "operatingSystem": "Pocket 9" } } }
            """);

        game.Launch();
        string[] loader = ["sdk AB9_AutoReplacement_ 0", "sdk publisherDictionary 0"];
        Assert.Equal(
            [.. loader, .. start, $"sdk new_install EventDate=02.03.2026;Version={App.Version};", "sdk BodyLevel Body=1;"],
            reports.Take());

        game.Restart();
        Assert.Equal([.. loader, .. start], reports.Take());

        // Fifteen hours carry the clock into the next day, so the upgrade has another date than
        // the install. The game scene is loaded directly, hence no loader lines, and twice, to
        // show that the new version is reported only the first time.
        App.Version += "b";
        game.WallClock.Advance(TimeSpan.FromHours(15));
        Scene.Load(GameScenes.Game);
        game.Step();
        Scene.Load(GameScenes.Game);
        game.Step();
        Assert.Equal([.. start, $"sdk game_upgrade EventDate=03.03.2026;Version={App.Version};", .. start], reports.Take());
    }

    [Fact]
    public void A_fake_level_passes_every_31_seconds_with_its_taps_if_there_were_fifteen()
    {
        using var reports = Reports.Of();
        var game = reports.Game;
        reports.Take();
        // Fourteen taps are one too few, so this level ends without a click count.
        TapTimes(14);
        game.WaitUntil(() => Saved.FakeLevelNumber == 2, withinSeconds: 31);
        Assert.Equal([.. Begins(1), .. Ends(1)], reports.Take());

        var since = game.Elapsed;
        TapTimes(15);
        game.WaitUntil(() => Saved.FakeLevelNumber == 3, withinSeconds: 31);
        // The count is 15 and not 29: the taps of the level before were dropped when it passed.
        Assert.Equal([.. Begins(2), .. Ends(2), "sdk user_click_count …ClickCount=15;"], reports.Take());
        Assert.Equal((31, 0), (Math.Round(game.Elapsed - since, 1), ClickManager.GetInstance().ClickCount));

        game.Wait(2);
        // A restart in the middle of level 3 begins the same level again, without an end for the
        // interrupted one.
        game.Restart();
        reports.Take();
        game.Wait(1.1f);
        Assert.Equal(Begins(3), reports.Take());

        // The two outlets number the same step differently. A start is 1 for second and 0 for sdk,
        // an end 2 and 1, and a failure, as tested further down, 3 and 2. Only the sdk line names
        // the mode.
        static string[] Begins(int level) => [$"second 1 Level {level}", $"sdk 0 Fake Level Level {level}"];
        static string[] Ends(int level) => [$"second 2 Level {level}", $"sdk 1 Fake Level Level {level}"];
        void TapTimes(int taps) => Enumerable.Range(0, taps).ToList().ForEach(_ => game.TapAt(PixelOf(The<Heart>())));
    }

    [Fact]
    public void The_prefix_gives_the_standing_of_every_mode_with_the_times_in_the_players_own_format()
    {
        using var reports = Reports.Of(data =>
        {
            (data.AtLevel(4).AtRobotLevel(6).LevelNumber, data.FakeLevelNumber) = (3, 12);
            data.BonePrinterData.IsStateActivated = true;
        });
        reports.Game.Tap("BoneTab");
        // Only the bone tab is open, so only its time runs. Just over 1.27 seconds becomes 1,3
        // with one decimal, while the muscle time stays at 0,0.
        reports.Game.WaitUntil(() => BonePrinterManager.SpendedTime > 1.27f);
        (Saved.VeinUpgrade.CurrentUpgradeLevel, Saved.GearVeinUpgrade.CurrentUpgradeLevel) = (5, 7);
        // Three added printers are reported as a bone upgrade level of 2.
        Saved.BonePrinterData.upgradeData.addPrinter = 3;

        var culture = CultureInfo.CurrentCulture;
        // A decimal comma shows that the times follow the current culture. The old culture is put
        // back before the assertion, so a failed comparison cannot leave it changed.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var prefix = EventManager.GetSubParameters();
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            "BodyLevel=3;RobotLevelUpLevel=6;LevelUpLevel=4;FakeLevel=12;VeinUpgradeLevel=5;RobotWireUpgradeLevel=7;"
            + "MuscleUpgradeLevel=0;BoneUpgradeLevel=2;MuscleSpendedTime=0,0;BoneSpendedTime=1,3;",
            prefix);
    }

    [Fact]
    public void The_two_switches_gate_progressions_and_numbers_but_never_a_text()
    {
        using var reports = Reports.Of();
        const string Text = "sdk RV_Offers_Showed …RewardedType=Gift;CurrentGameState=ROBOT;";

        Assert.Equal([Text], SendAll(second: false, sdk: false));
        Assert.Equal(["second 3 Level 3", "second Taps - Level 3 40", Text], SendAll(second: true, sdk: false));
        Assert.Equal(["sdk 2 Body Level 3", "sdk Taps - Level 3 40", Text], SendAll(second: false, sdk: true));

        // Old lines are cleared before the switches are set, so each call returns just what its
        // own three events wrote.
        List<string> SendAll(bool second, bool sdk)
        {
            var hub = EventManager.Instance;
            reports.Take();
            (hub.UseSecondAnalytics, hub.UseAnalyticsSdk) = (second, sdk);
            hub.SendProgressionEvent(FAIL, "Body", 3);
            hub.SendCustomEvent("Taps", 3, 40);
            hub.RewardedEventShowed("Gift", "ROBOT");
            return reports.Take();
        }
    }

    [Fact]
    public void A_finished_patient_completes_one_level_and_starts_the_next()
    {
        using var reports = Reports.Of();
        // The first fake level begins about a second after launch. Waiting for its lines and
        // clearing them keeps them out of the comparison.
        reports.Game.Wait(1.1f);
        reports.Take();

        Enter(GameStates.LEVEL_COMPLETE);
        reports.Game.WaitUntil(() => reports.Game.CanTap("NextPatient"));
        reports.Game.Tap("NextPatient");
        reports.Game.Wait(2);

        Assert.Equal(
            ["second 2 Level 1", "sdk 1 Body Level 1", "sdk BodyLevel Body=2;", "second 1 Level 2", "sdk 0 Body Level 2"],
            reports.Take());
    }

    [Fact]
    public void A_hub_that_is_switched_off_reports_nothing_and_switched_on_again_everything_once()
    {
        using var reports = Reports.Of(data => data.Player.Money = 1e6f);
        EventManager.Instance.Object.SetActive(false);
        reports.ExpectTap("IncomeSlot/Income");

        EventManager.Instance.Object.SetActive(true);
        // Level 2 shows that the unreported purchase still counted. A single line shows that it is
        // not reported late and that switching on again does not double the reports.
        reports.ExpectTap("IncomeSlot/Income", "income_upgrade …IncomeUpgradeLevel=2;");
    }

    [Fact]
    public void A_log_that_cannot_be_written_costs_one_warning_and_no_reward()
    {
        using var game = new TestGame();
        // A folder with the log's name stands where the file should go, so it cannot be opened for
        // writing. It is made before Launch so that even the first line fails.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, AnalyticsLog.FileName));
        game.Launch();

        The<RewardedDoubleIncome>().OnRewardedCompleted();

        Assert.Equal(2, Heart.RewardedIncomeMultiplier);
        Assert.Single(game.LogEntries, entry => entry.Message.Contains(AnalyticsLog.FileName));
    }

    [Fact]
    public void A_full_log_makes_way_and_keeps_the_latest_lines_whole()
    {
        using var host = TestHost.WithScene();
        var log = new AnalyticsLog(host.DataFolder, maxBytes: 500);
        for (var number = 0; number < 40; number++)
        {
            // The quotes and the line break in the text must be escaped, or one entry would spread
            // over two lines and fail to parse.
            log.Append("sdk", ("text", $"\"{number}\"\n"));
        }

        // The previous file is read first because it holds the older lines.
        string[] files = [AnalyticsLog.PreviousFileName, AnalyticsLog.FileName];
        var paths = Array.ConvertAll(files, name => Path.Combine(host.DataFolder, name));
        var kept = paths.SelectMany(File.ReadLines).Select(line => $"{JsonNode.Parse(line)!["text"]}").ToList();
        Assert.All(paths, path => Assert.InRange(new FileInfo(path).Length, 1, 500));
        // How many lines survive is left open, but they must be the latest without a gap: if 15
        // are kept, they are numbers 25 to 39.
        Assert.Equal(Enumerable.Range(40 - kept.Count, kept.Count).Select(number => $"\"{number}\"\n"), kept);
    }
}

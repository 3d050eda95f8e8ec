/*
 * Drives the developer menus the way a player would and checks what reaches the running game, the
 * preferences and the save file. A test starts its own game, in most cases with the shared
 * development options, and disposes of it at the end. Two routes lead in: "Openers//Tuning" opens
 * the tuning pages, for which there is a helper, and "Cheats" opens the cheat menu with its
 * sheets. Controls are addressed by name paths, so renaming one in the menu breaks the tests that
 * tap it. Restarts within a test tell stored values from those that last for one launch.
 */
using System.Text.Json.Nodes;
using Brenmark.Body.Veins;
using Brenmark.DevTools;
using Brenmark.DevTools.Tuning;
using Brenmark.IdlePrinters;
using Brenmark.Shell.Cameras;
using Brenmark.Shell.Stage;
using Quorvel.SaveLoadManager.Nrbf;

namespace Brenmark.Tests.DevTools;

public sealed class DeveloperMenuTests
{
    /// <summary>
    /// Internal because the settings list tests launch their games with the same options.
    /// </summary>
    internal static readonly LaunchOptions Developer = new() { IsDevelopment = true };

    /// <summary>
    /// No launch options are passed, so this is the player's build. The "Developer" object itself
    /// must still be found; what must be missing is any control beneath it. W must leave the game
    /// in PLAYING.
    /// </summary>
    [Fact]
    public void A_release_build_has_no_menu_and_no_debug_key()
    {
        using var game = TestGame.NewPlayer();

        game.PressKey(Key.W);
        game.Wait(1);

        Assert.True(GameStateManager.Instance.CheckGameState(GameStates.PLAYING));
        Assert.Empty(game.Find("Developer").FindAllInChildren<Control>());
    }

    /// <summary>
    /// The counts are of distinct row names, so a name used by two rows counts once, while the
    /// value checks go through the rows one by one.
    /// </summary>
    [Theory]
    [InlineData("Body", 92)]
    [InlineData("PrinterShop", 28)]
    [InlineData("PrinterBalance", 41)]
    [InlineData("Robot", 55)]
    [InlineData("GearIncome", 39)]
    [InlineData("GearShop", 22)]
    [InlineData("Camera", 6)]
    public void Opening_a_page_shows_its_rows_and_changes_no_value(string page, int count)
    {
        using var game = TestGame.NewPlayer(Developer);
        var rows = game.Find($"{page}Page").Get<TuningPanel>().Groups.SelectMany(group => group.Rows).ToList();
        // Read before the page opens, because a slider that is filled on opening could write a
        // rounded or clamped value back into its setting.
        var before = rows.ConvertAll(row => row.Read());

        Open(game, page);

        Assert.Equal(count, rows.DistinctBy(row => row.Name).Count());
        Assert.Equal(before, rows.ConvertAll(row => row.Read()));
        // Compared element by element, so the sliders must also stand in the order of the rows.
        Assert.Equal(before, game.Find($"{page}Page").FindAllInChildren<Slider>().ConvertAll(slider => slider.Value));
    }

    /// <summary>
    /// Visits each sheet and compares the settings and the slider positions with those read before
    /// the first tap. A slider that wrote back while being set up would show as a difference.
    /// </summary>
    [Fact]
    public void Opening_the_cheat_menus_sheets_changes_no_value()
    {
        using var game = TestGame.NewPlayer(Developer);
        var panels = game.Find("Developer").FindAllInChildren<TuningPanel>(includeInactive: true);
        (string Place, List<TuningRow> Rows)[] sheets =
        [
            ("FeaturesPage", RowsOf<FeatureSettings>()),
            ("DeviceSheet", RowsOf<DeviceSettings>()),
            ("RangeSheet", RowsOf<SliderSettings>()),
            ("PrintersSheet", RowsOf<BonePrinterSettings>()),
        ];
        var before = sheets.Select(sheet => sheet.Rows.ConvertAll(row => row.Read())).ToList();

        game.Tap("Cheats");
        game.Tap("CheatMenu//Sliders");
        Array.ForEach(["Range", "Printers", "Secret", "Device"], tab => game.Tap($"Tabs/{tab}"));
        game.Tap("SlidersPage//Back");
        game.Tap("CheatMenu//Features");

        Assert.Equal([8, 3, 1, 44], sheets.Select(sheet => sheet.Rows.Count));
        Assert.Equal(before, sheets.Select(sheet => sheet.Rows.ConvertAll(row => row.Read())));
        // Inactive sliders are included because the tabs and the Back button have hidden most
        // sheets again by now.
        Assert.Equal(before, sheets.Select(sheet =>
            game.Find(sheet.Place).FindAllInChildren<Slider>(includeInactive: true).ConvertAll(slider => slider.Value)));

        // Single makes the test fail if the menu holds no panel of the type, or two. The cast is
        // needed because T carries no constraint that would give access to Groups.
        List<TuningRow> RowsOf<T>() => [.. panels.OfType<T>().Cast<TuningPanel>().Single().Groups.SelectMany(group => group.Rows)];
    }

    /// <summary>
    /// The running game keeps its price of 100 after the slider moves. The new price of 200 shows
    /// after a restart and a game reset, which proves both that it was stored and that a new game
    /// starts from it.
    /// </summary>
    [Fact]
    public void A_moved_slider_survives_a_restart_and_prices_the_next_game()
    {
        using var game = TestGame.NewPlayer(Developer);
        Open(game, "Body");
        // The pointer goes over the page first and the wheel then brings the income row into reach
        // of the tap.
        game.MoveTo(Screen.Center);
        game.Scroll(-14);

        game.Tap("BodyPage//IncomeInitialPrice/Slider");
        Assert.Equal(100, GlobalVariables.GameData.IncomeUpgrade.CurrentPrice);
        game.Restart();
        game.Tap("Openers//Tuning");
        game.Tap("ResetGame");
        // A reset loads the scene again, and the load is deferred, so frames must pass before the
        // new game can be read.
        game.Step(2);

        Assert.Equal(200, GlobalVariables.GameData.IncomeUpgrade.CurrentPrice, tolerance: 0.5);
    }

    /// <summary>
    /// Follows one value through four states: 6.25 by default, 50 once the slider is tapped, 6.25
    /// again after the scene reset, and 50 when the page is reopened and applies the stored
    /// override.
    /// </summary>
    [Fact]
    public void A_robot_override_acts_at_once_returns_on_reopening_after_a_new_patient_and_can_be_reset()
    {
        using var game = TestGame.NewPlayer(Developer);
        Open(game, "GearIncome");

        game.Tap("ThirdGearIncomeAmount/Slider");
        Assert.Equal(50, ThirdIncome(), tolerance: 0.5);

        game.Tap("GearIncomePage//Back");
        GlobalVariables.GameData.OnSceneReset();
        Assert.Equal(6.25f, ThirdIncome());
        game.Tap("TuningMenu//GearIncome");
        Assert.Equal(50, ThirdIncome(), tolerance: 0.5);

        game.Tap("GearIncomePage//Reset");
        // The reset must reach both the live value and the preference. If the preference kept 50,
        // the next opening of the page would bring the override back.
        Assert.Equal((6.25f, 6.25f), (ThirdIncome(), Preferences.GetFloat("gearIncome3")));

        static float ThirdIncome() => GlobalVariables.GameData.gearSettingData.IncomeOf(3);
    }

    /// <summary>
    /// The save starts at level 3, so a 3 at the end means that the typed text was refused. "12" is
    /// taken as it is and "0" is raised to 1, but "-4" is refused like "abc" rather than raised.
    /// </summary>
    [Theory]
    [InlineData("12", 12, GameStates.PLAYING)]
    [InlineData("0", 1, GameStates.PLAYING)]
    [InlineData("abc", 3, GameStates.ROBOT)]
    [InlineData("-4", 3, GameStates.ROBOT)]
    public void Leaving_the_menu_loads_a_typed_level_and_otherwise_enters_the_robot(string typed, int level, GameStates state)
    {
        using var game = TestGame.WithSave(data => data.LevelNumber = 3, Developer);
        game.Tap("Openers//Tuning");

        game.Type("LevelNumber", typed);
        game.Tap("TuningMenu//Leave");
        game.Step(2);

        Assert.Equal((level, state), (LevelManager.Instance.LevelNumber, GameStateManager.Instance.GetCurrentGameState()));
        // The log entry must appear in the refused cases and be absent in the accepted ones; the
        // expected state tells the two apart.
        Assert.Equal(state == GameStates.ROBOT, game.LogEntries.Any(entry => entry.Message == "Format error"));
    }

    /// <summary>
    /// The tap puts the field into typing mode, in which Keyboard.WasPressed answers false, so N
    /// must not act on the game and the level stays at 1.
    /// </summary>
    [Fact]
    public void A_letter_typed_into_a_field_is_no_debug_key()
    {
        using var game = TestGame.NewPlayer(Developer);
        game.Tap("Openers//Tuning");
        game.Tap("LevelNumber");

        game.PressKey(Key.N);

        Assert.Equal(1, LevelManager.Instance.LevelNumber);
    }

    /// <summary>
    /// Starting from a save at level 3 makes the fall to level 1 visible. The opener can be tapped
    /// again only if the game scene has come up with its menu. The other button, "ResetGame", is
    /// used by the restart test above.
    /// </summary>
    [Fact]
    public void Either_reset_starts_a_new_game_in_the_game_scene()
    {
        using var game = TestGame.WithSave(data => data.LevelNumber = 3, Developer);
        game.Tap("Openers//Tuning");

        game.Tap("ResetGameAlt");
        game.Step(2);

        Assert.Equal(1, LevelManager.Instance.LevelNumber);
        Assert.True(game.CanTap("Openers//Tuning"));
    }

    /// <summary>
    /// Runs once for each rig and checks that a row moves the rig in use and leaves the other where
    /// it was.
    /// </summary>
    [Theory]
    [InlineData(CameraManager.CameraTypes.TARGET_CAMERA)]
    [InlineData(CameraManager.CameraTypes.FREE_CAMERA)]
    public void The_camera_rows_move_the_rig_in_use_and_the_reset_moves_it_back(CameraManager.CameraTypes rig)
    {
        using var game = TestGame.NewPlayer(Developer);
        CameraManager.Instance.CameraType = rig;
        // Inactive objects are searched too, so that the follow rig is found whichever camera type
        // is set.
        var follow = Scene.Find<CameraFollow>(includeInactive: true)!;
        Open(game, "Camera");
        var before = Offsets();

        // Tapping a slider's own place lands on its middle; the 100 added to the right makes sure
        // that the value differs from a centred one.
        game.TapAt(game.PlaceOf("CameraPosX/Slider") + new Vector2(100, 0));
        var isFree = rig == CameraManager.CameraTypes.FREE_CAMERA;
        // For the target camera the expected pair is (true, false), for the free camera (false,
        // true).
        Assert.Equal((!isFree, isFree), (Offsets().Target != before.Target, Offsets().Free != before.Free));

        game.MoveTo(game.PlaceOf("CameraPosX/Slider"));
        game.Scroll(-30);
        game.TapAt(game.PlaceOf("CameraRotY/Slider") + new Vector2(100, 0));
        Assert.Equal((!isFree, isFree), (CameraViews.Shared.Running.LookOffset.Y > 0, follow.Angles.Y > 0));

        game.Tap("CameraPage//Reset");
        Assert.Equal(before, Offsets());
        Assert.Equal((0, 0), (CameraViews.Shared.Running.LookOffset.Y, follow.Angles.Y));

        (Vector3 Target, Vector3 Free) Offsets() => (CameraViews.Shared.Running.PosOffset, follow.PositionOffset);
    }

    /// <summary>
    /// The label names the next press, not the present state: Timers has been pressed once and
    /// reads "Off", while the untouched Debugger reads "On".
    /// </summary>
    [Fact]
    public void A_display_switch_names_what_a_press_will_do()
    {
        using var game = TestGame.NewPlayer(Developer);
        game.Tap("Cheats");

        game.Tap("CheatMenu//Timers");
        game.Tap("CheatMenu//Fps");
        game.Wait(1);

        Assert.Equal(("Off", "On"), (game.TextOf("Timers//State"), game.TextOf("Debugger//State")));
        Assert.Equal("60 FPS", game.TextOf("FrameRateDisplay"));
        Assert.True(CheatSettingsPanelController.IsTimerLogActive);

        game.Tap("CheatMenu//Timers");
        Assert.False(CheatSettingsPanelController.IsTimerLogActive || game.IsShown("TimerDisplay"));
    }

    /// <summary>
    /// Nine entries of two lines are logged before the display opens. It shows the first line of
    /// the latest eight, so "a" drops out, and so does every "second line".
    /// </summary>
    [Fact]
    public void The_log_display_shows_the_latest_lines_even_those_written_while_it_was_hidden()
    {
        using var game = TestGame.NewPlayer(Developer);
        Array.ForEach([.. "abcdefghi"], letter => Log.Info($"{letter}\nsecond line"));
        game.Tap("Cheats");

        game.Tap("CheatMenu//Debugger");

        Assert.Equal("b\nc\nd\ne\nf\ng\nh\ni", game.TextOf("LogDisplay"));
    }

    /// <summary>
    /// Before Apply nothing has changed: the switch is off and there are 2 samples. After the
    /// reload both changes hold, and after a restart the 8 samples remain while the switch is off
    /// again.
    /// </summary>
    [Fact]
    public void Feature_switches_and_device_values_wait_for_the_reload_and_the_switches_last_for_that_load_alone()
    {
        using var game = TestGame.NewPlayer(Developer);
        game.Tap("Cheats");
        game.Tap("CheatMenu//Sliders");
        game.TapAt(game.PlaceOf("AntiAliasing/Slider") + new Vector2(400, 0));
        game.Tap("SlidersPage//Back");
        game.Tap("CheatMenu//Features");
        game.TapAt(game.PlaceOf("HeartBeatSync/Slider") + new Vector2(300, 0));
        Assert.Equal((false, 2), Effects());

        game.Tap("FeaturesPage//Apply");
        game.Step(2);
        Assert.Equal((true, 8), Effects());

        game.Restart();
        Assert.Equal((false, 8), Effects());

        static (bool, int) Effects() => (ToggleFeatureManager.GetInstance().IsSyncClickWithHeartBeatActive, Graphics.Samples);
    }

    /// <summary>
    /// The restart separates the two kinds of value: the first printer reward falls back from 50 to
    /// 2, while the range of 5 is still stored, under a key that differs from its row's name.
    /// </summary>
    [Fact]
    public void The_range_is_stored_but_the_idle_printers_tables_last_for_one_launch()
    {
        using var game = TestGame.NewPlayer(Developer);
        game.Tap("Cheats");
        game.Tap("CheatMenu//Sliders");
        game.Tap("Tabs/Range");
        game.Tap("DrawRange/Slider");
        game.Tap("Tabs/Printers");
        Assert.Equal(44, game.Find("PrintersSheet").FindAllInChildren<Slider>().Count);

        game.TapAt(game.PlaceOf("PrinterRewardFirst/Slider") + new Vector2(6, 0));
        Assert.Equal([50, 8, 30, 100], GameEconomyManager.printerRewardSettings);

        game.Restart();
        Assert.Equal(2, GameEconomyManager.printerRewardSettings[0]);
        Assert.Equal(5, Preferences.GetFloat("OrganRange"), tolerance: 0.01);
    }

    /// <summary>
    /// "Reset data" and "Group 0" both end in group 0; the other buttons store their own number.
    /// </summary>
    [Theory]
    [InlineData("Reset data", 0)]
    [InlineData("Group 0", 0)]
    [InlineData("Group 1", 1)]
    [InlineData("Group 2", 2)]
    [InlineData("Group 3", 3)]
    [InlineData("Group 4", 4)]
    public void A_wipe_leaves_nothing_of_the_modes_that_were_running(string button, int group)
    {
        using var game = TestGame.WithSave(
            data =>
            {
                // Veins, printers and both printer modes are set going, and then given three
                // seconds, so that there is running state which could write itself back during the
                // wipe.
                data.PastTutorials().WithBlood(20).WithVeins("Brain", VeinType.Small).PastPrinterTutorial().WithPrinters(0, 1);
                (data.BonePrinterData.IsStateActivated, data.BonePrinterData.purchasedPrintersData) = (true, ["0,1", "1,1"]);
            },
            Developer);
        game.Wait(3);
        // Serialised before the wipe and compared byte for byte, so a single leftover field in the
        // save file fails the test.
        var fresh = NrbfWriter.Write(SaveLoadController.Instance.CreateInitialGameData(isReset: true));
        game.Tap("Cheats");
        game.MoveTo(Screen.Center);
        game.Scroll(-30);

        game.Tap($"CheatMenu//{button}");

        Assert.True(App.IsQuitting);
        Assert.Equal(fresh, File.ReadAllBytes(Quorvel.SaveLoadManager.DataManager.PathOf(SaveLoadController.FileName)));
        // Apart from the feature switches, the data group must be the one preference left in the
        // file.
        Assert.Equal(["DefaultDataGroup"], StoredKeys(game).Except(ToggleFeatureManager.SwitchKeys));
        Assert.Equal(group, Preferences.GetInt("DefaultDataGroup"));
    }

    /// <summary>
    /// Five seconds pass after the jump, so the mode has to keep running and not merely be entered.
    /// Reload expects PLAYING, the same state as Body.
    /// </summary>
    [Theory]
    [InlineData("Body", GameStates.PLAYING)]
    [InlineData("Bone", GameStates.BONE_PRINTER)]
    [InlineData("Muscle", GameStates.MUSCLE_PRINTER)]
    [InlineData("Robot", GameStates.ROBOT)]
    [InlineData("Gear", GameStates.GEAR)]
    [InlineData("Attack", GameStates.HEART_ATTACK)]
    [InlineData("Vein fix", GameStates.VEIN_FIX)]
    [InlineData("Organ fix", GameStates.ORGAN_FIX)]
    [InlineData("Printer", GameStates.ORGAN_PRINTER)]
    [InlineData("Win", GameStates.LEVEL_COMPLETE)]
    [InlineData("Fail", GameStates.LEVEL_FAIL)]
    [InlineData("Reload", GameStates.PLAYING)]
    public void Each_jump_reaches_its_mode_and_the_game_runs_on(string button, GameStates state)
    {
        using var game = TestGame.WithSave(data => data.PastTutorials().WithVeins("Brain", VeinType.Small), Developer);
        game.Wait(1);
        game.Tap("Cheats");

        game.Tap($"CheatMenu//{button}");
        game.Wait(5);

        Assert.Equal(state, GameStateManager.Instance.GetCurrentGameState());
    }

    /// <summary>
    /// Muscle cash is tapped twice and bone cash once, which gives 20,000 against 10,000: gifts add
    /// up, and none lands in the other wallet.
    /// </summary>
    [Fact]
    public void Each_gift_goes_into_its_own_wallet()
    {
        using var game = TestGame.NewPlayer(Developer);
        var data = GlobalVariables.GameData;
        game.Tap("Cheats");

        Array.ForEach(["Money", "Bone cash", "Muscle cash", "Muscle cash"], gift => game.Tap($"CheatMenu//{gift}"));

        Assert.Equal(100_010, data.Player.Money);
        Assert.Equal((10_000, 20_000), (data.BonePrinterData.totalCash, data.MusclePrinterData.totalCash));
    }

    /// <summary>
    /// The opener must move 48 to the right (123 - 75) and keep its height.
    /// </summary>
    [Fact]
    public void The_store_layout_moves_the_settings_button_and_hides_the_cheats()
    {
        using var game = TestGame.NewPlayer(Developer);
        var before = game.PlaceOf("Openers//Tuning");

        Scene.Find<CheatSettingsPanelController>()!.ActivateStoreBuild();

        Assert.Equal(before + new Vector2(123 - 75, 0), game.PlaceOf("Openers//Tuning"));
        Assert.False(game.IsShown("Cheats"));
    }

    /// <summary>
    /// The preference is set before launch to 7.5, beyond the slider's upper end of 2. Opening the
    /// page stores 2 and gives it to the game, while the text keeps the 7.5. The expected text is
    /// formatted here so that it follows the current culture's decimal separator.
    /// </summary>
    [Fact]
    public void A_value_beyond_its_slider_is_stored_clamped_but_shown_as_given()
    {
        using var game = TestGame.WithSave(_ => Preferences.SetFloat("FingerOffset", 7.5f), Developer);

        Open(game, "Body");

        Assert.Equal((2, 2), (Preferences.GetFloat("FingerOffset"), GlobalVariables.GameData.FingerOffset));
        Assert.Equal(("FingerOffset", $"{7.5:00.00}"), (game.TextOf("FingerOffset/Name"), game.TextOf("FingerOffset/Value")));
    }

    /// <summary>
    /// Init reports its starting value at once, so 12 is heard before any tap. The tap then lands
    /// halfway between 10 and 30, which is 20.
    /// </summary>
    [Fact]
    public void A_row_set_up_from_code_reports_to_its_own_listener()
    {
        using var game = TestGame.NewPlayer(Developer);
        Open(game, "Body");
        var heard = 0f;

        game.Find("FingerOffset").Get<SliderBinder>().Init("Reach", 12, range: new Vector2(10, 30), value => heard = value);
        Assert.Equal(("Reach", 12), (game.TextOf("FingerOffset/Name"), heard));

        game.Tap("FingerOffset/Slider");
        Assert.Equal(20, heard, tolerance: 0.1);
    }

    /// <summary>
    /// Reads the file on disk, not the preferences in memory. The file is an object of maps, and
    /// the result is the keys of the inner maps without the names of the outer ones.
    /// </summary>
    private static IEnumerable<string> StoredKeys(TestGame game) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)))!.AsObject()
            .SelectMany(map => map.Value!.AsObject()).Select(entry => entry.Key);

    /// <summary>
    /// Expects a game whose menu is closed and whose opener is on screen, and leaves the named
    /// tuning page open.
    /// </summary>
    private static void Open(TestGame game, string page)
    {
        game.Tap("Openers//Tuning");
        game.Tap($"TuningMenu//{page}");
    }
}

/*
 * Checks how LevelManager chooses, loads, resets and saves levels. The tests act through the
 * manager, the buttons or the cheat keys, and compare the level in play, read through Levels, with
 * the progress in Live. Some start the game again on the same shell to see what was really kept.
 * Levels looks up the manager's instance at each use, so it follows the game into the new run.
 */
using static Brenmark.Tests.Shell.BareShell;
using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Tests.Shell;

public sealed class LevelTests
{
    private static LevelManager Levels => LevelManager.Instance;

    /// <summary>
    /// There are four levels. With a repeat index of 1, numbers 1 to 4 give 0123 and the later ones
    /// go round 1, 2, 3 only, so number 8 gives 1. The indexes 4 and -1 lie outside the levels and
    /// act like 0.
    /// </summary>
    [Theory]
    [InlineData(0, "012301230")]
    [InlineData(1, "012312312")]
    [InlineData(4, "012301230")]
    [InlineData(-1, "012301230")]
    public void Levels_repeat_from_the_chosen_index(int repeatFrom, string indexes)
    {
        using var shell = Start();
        Levels.RepeatStartingLevel = repeatFrom;

        var seen = Enumerable.Range(1, 9).Select(number =>
        {
            Levels.SetLevelIndex(number);
            return Levels.LevelIndex;
        });

        Assert.Equal(indexes, string.Concat(seen));
    }

    /// <summary>
    /// A position whose entry is missing or names no level keeps its own number, even if that
    /// repeats a level: 4/3 fills two places and leaves 3 and 4 for the rest, and in 2/../9/ only
    /// the first entry counts.
    /// </summary>
    [Theory]
    [InlineData("3/1/2/4", "3124")]
    [InlineData("4/3", "4334")]
    [InlineData("2/../9/", "2234")]
    public void The_remote_order_is_followed_where_it_names_a_level_and_remembered(string order, string names)
    {
        using var shell = Start($$"""{ "analytics": { "values": { "level_order": "{{order}}" } } }""");
        Assert.Equal(names, NamesInOrder());

        // With analytics down no order can arrive, so the names must come from what the first run
        // stored.
        shell.WriteServices("""{ "analytics": { "isDown": true } }""");
        shell.Restart();
        Assert.Equal(names, NamesInOrder());

        RemoteConfigController.Instance.IsRemoveConfigActive = false;
        Assert.Equal("1234", NamesInOrder());

        // Takes the last character of the level's name, which is enough while level numbers have
        // one digit.
        static string NamesInOrder() =>
            string.Concat(Enumerable.Range(0, 4).Select(i => Levels.LoadLevelFromResources(i).Name[^1]));
    }

    [Fact]
    public void The_next_level_is_saved_with_what_the_reset_wiped()
    {
        // The handler clears the flag that is set to true below. If saving came before the reset,
        // the flag would be true again after the crash.
        using var shell = Start(dress: (_, stage) =>
            stage.Levels.OnResetScene.Add(() => Live.BonePrinterData.PrinterFinished = false));
        var first = Levels.Level;
        Live.BonePrinterData.PrinterFinished = true;
        Request(LEVEL_COMPLETE);
        shell.Wait(0.6f);

        shell.Tap("NextPatient");
        Assert.Equal((PLAYING, 1, false), (State, Levels.LevelIndex, first.Exists()));

        shell.CrashAndRestart();
        Assert.Equal((2, "Level-2", false), (Levels.LevelNumber, Levels.Level?.Name, Live.BonePrinterData.PrinterFinished));
    }

    [Fact]
    public void A_retry_resets_the_same_level_and_leaves_the_fail_screen()
    {
        var resets = 0;
        using var shell = Start(dress: (_, stage) => stage.Levels.OnResetScene.Add(() => resets++));
        Request(LEVEL_FAIL);
        shell.Wait(0.6f);

        shell.Tap("Retry");
        // Going from LEVEL_FAIL to PLAYING fades, so the state changes only some 0.7 seconds after
        // the tap.
        shell.Wait(1);

        Assert.Equal((PLAYING, 1, 1, false), (State, Live.LevelNumber, resets, Stage.Canvases.StageFail.IsActive));
    }

    /// <summary>
    /// Numbers below 1 become 1. Number 6 runs past the four levels and comes round to index 1, and
    /// 7 to index 2. A level asked for directly leaves the saved number at 1.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 6, 1, 1)]
    [InlineData(-5, 0, 1, 0, 1)]
    [InlineData(LevelManager.TypedLevel, 7, 7, 2, 7)]
    [InlineData(LevelManager.TypedLevel, -3, 1, 0, 1)]
    public void A_level_loaded_by_hand_is_saved_only_if_it_was_typed(int asked, int typed, int number, int index, int saved)
    {
        using var shell = Start();
        GlobalVariables.StartingLevelFromSettingsPanel = typed;

        Levels.LoadLevelManually(asked);
        shell.Step(2);

        Assert.Equal((number, index, saved, PLAYING), (Levels.LevelNumber, Levels.LevelIndex, Live.LevelNumber, State));
    }

    [Theory]
    [InlineData(true, 2, LEVEL_COMPLETE)]
    [InlineData(false, 1, PLAYING)]
    public void The_cheat_keys_work_for_developers_alone(bool isDevelopment, int level, GameStates state)
    {
        using var shell = Start(options: new LaunchOptions { IsDevelopment = isDevelopment });

        Keyboard.ReportPress(Key.W);
        Keyboard.ReportPress(Key.N);
        // Both keys fall into one frame, and the developer's game must act on each: one moves the
        // level, the other the state.
        shell.Step();

        Assert.Equal((level, state), (Live.LevelNumber, State));
    }

    [Fact]
    public void A_level_can_be_reset_failed_won_and_returned_to_by_hand()
    {
        // Holds texts and states together, so the resets and the state changes are checked in one
        // common order.
        List<object> happened = [];
        using var shell = Start(options: new LaunchOptions { IsDevelopment = true });
        Levels.OnResetScene.Add(() => happened.Add("reset"));
        Stage.States.OnGameStateChange.Add(state => happened.Add(state));

        shell.PressKey(Key.R);
        shell.PressKey(Key.F);
        Levels.LevelUp();
        Stage.Switch.ReturnToGameplay();

        Assert.Equal(["reset", LEVEL_FAIL, LEVEL_COMPLETE, PLAYING], happened);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(3, 0)]
    public void A_developers_reset_wipes_the_game_and_quits_and_a_plain_one_keeps_the_switches(int? variant, float keptSwitch)
    {
        using var shell = Start();
        // Moves the saved level to 2, so that finding 1 after the relaunch proves the wipe.
        Levels.NextLevel();
        Preferences.SetFloat("HeartBeatSync", 1);
        Preferences.SetInt("Anything", 1);

        (variant is { } group ? () => Stage.Ui.ChangeVariant(group) : (Action)Stage.Ui.ResetData)();
        shell.Step();
        Assert.True(App.IsQuitting && UIManager.isResetActivated);

        shell.Launch();
        Assert.Equal((1, false), (Live.LevelNumber, Preferences.HasKey("Anything")));
        Assert.Equal(keptSwitch, Preferences.GetFloat("HeartBeatSync"));
        // The fallback of -1 tells a stored 0 from a missing key, so the plain reset must leave
        // the key written too.
        Assert.Equal(variant ?? 0, Preferences.GetInt("DefaultDataGroup", -1));
    }
}

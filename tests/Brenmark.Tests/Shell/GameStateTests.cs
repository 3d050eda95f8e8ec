/*
 * Checks how the shell changes its game state: who hears of it and in what order, which changes
 * fade, what name is saved and which canvases show. Request goes through GameStateManager and may
 * fade first, while Force enters a state at once, which lets a test set up its starting point.
 * Listener objects write what they hear into _heard, and AssertHeard compares and then empties it,
 * so each check covers only what came since the last. The sample panels are tested on a plain host
 * with a controller of their own.
 */
using Brenmark.Shell.Developer;
using static Brenmark.Tests.Shell.BareShell;
using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Tests.Shell;

public sealed class GameStateTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Listeners_hear_the_first_state_and_every_request_in_start_order_until_they_are_destroyed()
    {
        Listener a = new("A", _heard), b = new("B", _heard);
        using var shell = Start(dress: (root, _) =>
        {
            root.Child("A").Add(a);
            root.Child("B").Add(b);
        });
        // Both listeners get the general callback before either gets the one for playing.
        AssertHeard("A PLAYING", "B PLAYING", "A playing", "B playing");

        // An inactive object still hears, and a request for the current state is broadcast again;
        // only destroying the object silences it.
        a.Object.SetActive(false);
        Request(PLAYING);
        AssertHeard("A PLAYING", "B PLAYING", "A playing", "B playing");

        a.Object.DestroyNow();
        Request(ROBOT);
        AssertHeard("B ROBOT");
    }

    [Fact]
    public void The_direct_requests_neither_fade_nor_save_a_name()
    {
        using var shell = Start();
        var (manager, data) = (GameStateManager.Instance, Stage.States.GameStateData);
        List<GameStates> entered = [];
        Stage.States.OnGameStateChange.Add(entered.Add);
        data.TestGameState = ORGAN_FIX;

        data.TestState();
        manager.SetStartingState();
        manager.SetRobotState();
        // OpenGame runs as a coroutine and accounts for the last two states, MAIN_MENU and then
        // PLAYING, by the end of the next frame.
        manager.Run(manager.OpenGame());
        shell.Step();

        Assert.Equal([ORGAN_FIX, PLAYING, ROBOT, MAIN_MENU, PLAYING], entered);
        Assert.Equal((false, ""), (FadeOutManager.IsFading, Live.Player.GetGameStateName()));
    }

    [Fact]
    public void A_request_from_a_callback_is_broadcast_inside_the_first()
    {
        using var shell = Start(dress: (root, _) => root.Add(new Listener("A", _heard)));
        Stage.States.OnGameStateChangeRobot.Add(() => Request(GEAR));
        _heard.Clear();

        Force(ROBOT);

        // The robot callback runs after the general one, so A has already heard ROBOT when the
        // inner request announces GEAR. The previous state is therefore ROBOT, not the one before
        // it.
        AssertHeard("A ROBOT", "A GEAR");
        Assert.Equal((ROBOT, GEAR), (Stage.States.GameStateData.PrevGameState, State));
    }

    [Fact]
    public void Only_the_menu_the_two_fixes_and_some_ways_back_to_play_fade()
    {
        // Going to PLAYING from these states is a plain cut. PAUSE is not listed because leaving
        // it fades for no target at all, which the condition below tests first.
        GameStates[] cutToPlay =
            [PLAYING, LEVEL_COMPLETE, HEART_ATTACK, ORGAN_PRINTER, BONE_PRINTER, MUSCLE_PRINTER, ROBOT, GEAR];
        using var shell = Start();
        var fades = 0;
        FadeOutManager.OnFadeOutEvent.Add(() => fades++);

        foreach (var (from, to) in Enum.GetValues<GameStates>().SelectMany(_ => Enum.GetValues<GameStates>(), (a, b) => (a, b)))
        {
            Force(from);
            // Cleared after Force, so that only the fades of the request are counted.
            fades = 0;
            Request(to);

            var shouldFade = from != PAUSE
                && (to is MAIN_MENU or ORGAN_FIX or VEIN_FIX || (to == PLAYING && !cutToPlay.Contains(from)));
            // No frame has passed since the request, so a fading change still shows the old state.
            // Both sides carry from and to only so that a failure names the pair.
            Assert.Equal((from, to, shouldFade ? from : to, shouldFade ? 1 : 0), (from, to, State, fades));
        }
    }

    [Fact]
    public void A_fade_changes_the_state_in_the_dark_and_clears_two_seconds_later()
    {
        using var shell = Start();
        var dark = FadeOutManager.GetInstance().FadeOutImage;
        Request(ROBOT);

        Request(ORGAN_FIX);
        // The state and its saved name change together between 0.65 and 0.75 seconds after the
        // request, under full dark. IsFading ends between 1.9 and 2.05, and the image gets another
        // second to clear.
        shell.Wait(0.65f);
        Assert.Equal((ROBOT, "ROBOT", true), (State, Live.Player.SavedGameStateName, FadeOutManager.IsFading));
        shell.Wait(0.1f);
        Assert.Equal((ORGAN_FIX, "ORGAN_FIX", 1), (State, Live.Player.SavedGameStateName, dark.Alpha));
        shell.Wait(1.15f);
        Assert.Equal((true, 1), (FadeOutManager.IsFading, dark.Alpha));
        shell.Wait(0.15f);
        Assert.False(FadeOutManager.IsFading);
        shell.Wait(1);
        Assert.Equal(0, dark.Alpha);
    }

    [Fact]
    public void A_fade_waits_for_a_pause_that_began_in_the_dark()
    {
        using var shell = Start();
        Request(VEIN_FIX);
        Request(PAUSE);

        // Without the pause the change would have come after about 0.7 seconds. It is held back,
        // not dropped: one frame after play resumes, VEIN_FIX is entered.
        shell.Wait(2);
        Assert.Equal(PAUSE, State);

        Request(PLAYING);
        shell.Step();
        Assert.Equal(VEIN_FIX, State);
    }

    [Theory]
    [InlineData(MAIN_MENU, "MainMenu")]
    [InlineData(ORGAN_PRINTER, "OrganPrinter")]
    [InlineData(MUSCLE_PRINTER, "MusclePrinter IAP")]
    [InlineData(BONE_PRINTER, "BonePrinter IAP")]
    [InlineData(ORGAN_FIX, "OrganFix")]
    [InlineData(VEIN_FIX, "VeinFix")]
    [InlineData(HEART_ATTACK, "HeartAttack")]
    [InlineData(ROBOT, "Robot IAP")]
    [InlineData(GEAR, "Gear")]
    [InlineData(LEVEL_COMPLETE, "StageComplete")]
    [InlineData(LEVEL_FAIL, "StageFail")]
    [InlineData(PAUSE, "GamePlay IAP")]
    [InlineData(SETTINGS, "GamePlay IAP")]
    public void Each_state_shows_its_own_canvases(GameStates state, string expected)
    {
        using var shell = Start();

        Force(state);

        // The names are joined in the order of Canvases.All, so the expected texts depend on that
        // order too.
        var shown = Stage.Canvases.All.Where(canvas => canvas.IsActive).Select(canvas => canvas.Name.Replace("Canvas", ""));
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Theory]
    [InlineData(ORGAN_FIX, 1)]
    [InlineData(VEIN_FIX, 1)]
    [InlineData(HEART_ATTACK, 1)]
    [InlineData(LEVEL_COMPLETE, 1)]
    [InlineData(ROBOT, 2)]
    public void The_end_of_a_pause_does_not_begin_a_surgery_or_a_celebration_again(GameStates state, int showings)
    {
        using var shell = Start();
        Force(state);
        // The canvas is already active, so adding the listener counts as its first activation: 1
        // means it was not shown anew after the pause, 2 that it was.
        var listener = Stage.Canvases.All.First(canvas => canvas.IsActive).Add(new Listener("Canvas", _heard));

        // The pause is asked for twice because the second must not make the game forget which
        // state lay beneath the first.
        Request(PAUSE);
        Request(PAUSE);
        Request(state);

        Assert.Equal(showings, listener.Activations);
        // The single success pulse of LEVEL_COMPLETE comes from entering it by Force; coming back
        // from the pause must not add another.
        Assert.Equal(state == LEVEL_COMPLETE ? 1 : 0, Pulses.Count(pulse => pulse == Pulse.Success));
    }

    [Fact]
    public void A_pause_that_leads_to_another_state_switches_the_canvas()
    {
        using var shell = Start();

        Request(PAUSE);
        Request(VEIN_FIX);

        // Leaving a pause does not fade, so the canvas can be checked without stepping a frame.
        Assert.True(Stage.Canvases.VeinFix.IsActive);
    }

    [Fact]
    public void The_sample_panels_follow_the_keys_and_the_first_key_wins()
    {
        using var host = TestHost.WithScene(root =>
        {
            root.Add<GameStateController>();
            root.Child("Menu").Add<MainMenu>();
            root.Child("Playing").Add<Playing>();
            root.Child("Complete").Add<LevelComplete>();
            root.Child("Fail").Add<LevelFail>();
            root.Child("Keys").Add<GameLogic>();
        });
        Assert.Equal("Menu", Shown());

        foreach (var (keys, panel) in new (Key[], string)[]
        {
            ([Key.C], "Complete"), ([Key.B, Key.A], "Menu"), ([Key.D], "Fail"), ([Key.Space], "Playing"),
        })
        {
            // Keys of one row are reported before the same frame, so B and A arrive together and
            // only one of them may decide the panel.
            Array.ForEach(keys, Keyboard.ReportPress);
            host.Step();
            Assert.Equal(panel, Shown());
        }

        // The Space step came after the one for D, yet the last entry is still LEVEL_FAIL.
        Assert.Equal("LEVEL_FAIL", host.LogEntries[^1].Message);

        // Assert.Single also fails when two panels show at once or none does.
        static string Shown() => Assert.Single(Scene.FindAll<SamplePanel>()).Object.Name;
    }

    private void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }

    private sealed class Listener(string name, List<string> heard) : GameStateDependency
    {
        public int Activations { get; private set; }

        /// <summary>
        /// Records the state the manager reports at that moment rather than the argument, so a
        /// callback that comes before the change would show up.
        /// </summary>
        public override void OnStateChangeCallback(GameStates state) => heard.Add($"{name} {State}");

        public override void OnStateChangePlayingCallback() => heard.Add($"{name} playing");

        protected override void Activated() => Activations++;
    }
}

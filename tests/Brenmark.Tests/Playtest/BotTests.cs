/*
 * Checks how the playtest bot shares its time among players, paces its taps and measures progress,
 * using a small scene of six buttons. The constructor hands BuildGame to the host, which builds
 * the scene again after a crash. A tap on a button goes to Answer, which records its name and time
 * in _taps and changes the game state if the name is that of a state. Home and Visitor tell the
 * bot what to tap, and the tests read the outcome from _taps, the logbook and the exceptions.
 */
using Brenmark.Playtest.Playing;
using Brenmark.Playtest.Playing.Players;

namespace Brenmark.Tests.Playtest;

public sealed class BotTests : IDisposable
{
    private readonly List<(string Button, double Time)> _taps = [];
    private readonly TestHost _host;

    public BotTests() => _host = TestHost.WithScene(BuildGame);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_bot_answers_a_pop_up_first_visits_modes_in_turn_and_taps_six_times_a_second()
    {
        var bot = new Bot(_host, () => [new Home(), new Visitor(GameStates.ROBOT), new Visitor(GameStates.BONE_PRINTER)]);

        bot.PlayFor(50);
        _host.CrashAndRestart();
        bot.PlayFor(1);

        // Runs of taps on one button are collapsed, so the list shows the order of turns. The
        // second PopUp comes from the scene rebuilt after the crash, and the Heart after it from a
        // game that is back in PLAYING.
        Assert.Equal(
            ["PopUp", "ROBOT", "Work", "PLAYING", "Heart", "BONE_PRINTER", "Work", "PopUp", "Heart"],
            _taps.Select(tap => tap.Button).Where((button, i) => i == 0 || button != _taps[i - 1].Button));
        // 51 seconds at six taps a second make 306. The gaps are checked across the restart too,
        // so the host's clock has to run on through it.
        Assert.InRange(_taps.Count, 300, 310);
        Assert.All(_taps.Zip(_taps.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time > 0.166));
    }

    [Fact]
    public void The_bot_stays_in_a_mode_for_as_long_as_no_other_is_waiting()
    {
        new Bot(_host, () => [new Home(), new Visitor(GameStates.ROBOT)]).PlayFor(50);

        Assert.DoesNotContain("PLAYING", _taps.Select(tap => tap.Button));
    }

    [Fact]
    public void The_bot_reports_a_milestone_once_and_gives_up_ten_minutes_after_its_last_gain()
    {
        List<string> entries = [];
        var bot = new Bot(_host, () => [new Home()]);
        bot.Logbook.OnEntry.Add(entries.Add);
        Assert.Contains("a-minute", Assert.Throws<PlaytestException>(() => bot.PlayUntil("misspelt")).Message);

        bot.PlayUntil("a-minute");
        // No patient can be finished in this scene. The gauge peaks at about 120 and its later
        // values stay below 60, so the ten minutes run from 0:02:00 to 0:12:00.
        var failure = Assert.Throws<PlaytestException>(() => bot.FinishPatients(1));

        Assert.Equal(["0:01:00  a-minute"], entries);
        Assert.Contains("At 0:12:00, in PLAYING", failure.Message);
        Assert.Contains("Canvas/Heart", failure.Message);
    }

    [Fact]
    public void The_body_and_the_robot_have_a_milestone_for_every_organ_even_while_none_is_active()
    {
        Assert.Contains("organ-7-open", new BodyPlayer().Milestones.Select(milestone => milestone.Name));
        Assert.Contains("robot-organ-7-open", new RobotPlayer().Milestones.Select(milestone => milestone.Name));
    }

    private void BuildGame(SceneObject root)
    {
        GlobalVariables.GameData = new GameData(default!);
        root.Add<GameStateController>();
        root.Add<GameStateManager>();
        var canvas = root.ScreenCanvas("Canvas", 0);
        foreach (var (row, name) in ((string[])["PopUp", "Heart", "Work", "PLAYING", "ROBOT", "BONE_PRINTER"]).Index())
        {
            // Rows lie 200 apart and are 100 high, so no button covers another.
            canvas.Button(name, null).Sized(100, 100).AtTop(100 + 200 * row).OnClick(() => Answer(name));
        }
    }

    private void Answer(string button)
    {
        _taps.Add((button, _host.Elapsed));
        // Later taps come here with the pop-up already hidden, so Find has to return inactive
        // objects as well.
        _host.Find("PopUp").SetActive(false);
        if (Enum.TryParse(button, out GameStates state))
        {
            GameStateManager.Instance.ChangeState(state);
        }
    }

    private sealed class Home : Player
    {
        public override IReadOnlyList<GameStates> States => [GameStates.PLAYING];

        public override IEnumerable<Milestone> Milestones => [new("a-minute", () => Game.Elapsed > 60.5)];

        // Rises for two minutes, and from then on only goes up and down.
        public override IEnumerable<Gauge> Gauges => [new("fill", () => Game.Elapsed < 120.5 ? Game.Elapsed : Game.Elapsed % 60)];

        public override bool Interrupt() => TryTap("PopUp");

        public override bool PassTime() => TryTap("Heart");
    }

    private sealed class Visitor(GameStates state) : Player
    {
        public override IReadOnlyList<GameStates> States => [state];

        public override bool WantsVisit => true;

        public override bool Enter() => TryTap(state.ToString());

        public override bool Leave() => TryTap("PLAYING");

        public override bool Play() => TryTap("Work") && TryTap("Work");
    }
}

using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Playing;

/// <summary>Plays the game as a quick person would, by passing the one pointer among the players of the modes.</summary>
public sealed class Bot
{
    public const float TapInterval = 1f / 6;

    // Seconds with the body between two visits, and the longest visit.
    private const double StayAtHome = 15;
    private const double LongestVisit = 30;

    private readonly Func<IEnumerable<Player>> _makePlayers;
    private List<Player> _players = [];
    private SceneObject? _scene;
    private bool _wasAtHome = true;
    private double _arrivedAt = -StayAtHome;

    /// <param name="game">Launched already; it may be played by others, or restarted, between the bot's stretches.</param>
    /// <param name="makePlayers">Every player there is, unless given.</param>
    public Bot(TestHost game, Func<IEnumerable<Player>>? makePlayers = null)
    {
        Game = game;
        _makePlayers = makePlayers ?? EveryPlayer;
        JoinScene();
    }

    public static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    public TestHost Game { get; }

    public Logbook Logbook { get; } = new();

    /// <summary>False keeps the bot from every video and purchase that it can refuse.</summary>
    public bool TakesVideos { get; init; } = true;

    /// <summary>The milestone last asked for, in case a careful player would never come to it.</summary>
    public string? Goal { get; private set; }

    /// <summary>Plays until a milestone is reached, and fails if the game stops coming on.</summary>
    public void PlayUntil(string milestone)
    {
        if (!Logbook.MilestoneNames.Contains(milestone))
        {
            throw new PlaytestException($"{milestone} is none of the milestones: {string.Join(", ", Logbook.MilestoneNames)}.");
        }

        Goal = milestone;
        PlayUntil(() => Logbook.HasReached(milestone));
    }

    /// <summary>Plays until so many more patients have been sent home.</summary>
    public void FinishPatients(int patients)
    {
        var goal = GlobalVariables.GameData.LevelNumber + patients;
        PlayUntil(() => GlobalVariables.GameData.LevelNumber >= goal);
    }

    /// <summary>Plays a stretch, and a little longer if a move is under way at its end.</summary>
    public void PlayFor(double seconds)
    {
        var end = Game.Elapsed + seconds;
        PlayUntil(() => Game.Elapsed >= end);
    }

    public void PlayUntil(Func<bool> isDone)
    {
        Game.PressInterval = TapInterval;
        try
        {
            while (!isDone())
            {
                TakeTurn();
            }
        }
        finally
        {
            Game.PressInterval = 0;
        }
    }

    private static IEnumerable<Player> EveryPlayer() => typeof(Player).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Player)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (Player)Activator.CreateInstance(type)!);

    private void JoinScene()
    {
        if (_scene == Scene.Root)
        {
            return;
        }

        _scene = Scene.Root;
        _players = [.. _makePlayers()];
        _players.ForEach(player => player.Bot = this);
        _players.ForEach(player => player.Join());
        Logbook.Follow(_players);
    }

    private void TakeTurn()
    {
        var start = Game.Elapsed;
        JoinScene();
        Move();

        // Resting now lets the next move act at once on what it has seen.
        Game.RestFinger();
        if (Game.Elapsed == start)
        {
            Game.Wait(TapInterval);
        }

        JoinScene();
        Logbook.Note(Game.Elapsed - start);
        if (Logbook.IsStuck)
        {
            throw new PlaytestException($"No progress for {Logbook.Patience.TotalMinutes} minutes. {Standing()}");
        }
    }

    /// <summary>Pop-ups and overlays first, then a change of mode if one is due, then the players of the present state.</summary>
    private bool Move()
    {
        if (_players.Exists(player => player.Interrupt()) || FadeOutManager.IsFading || State == GameStates.PAUSE)
        {
            return true;
        }

        var present = _players.FindAll(player => player.States.Contains(State));
        return Travel(present) || present.Exists(player => player.Play()) || present.Exists(player => player.PassTime());
    }

    private bool Travel(List<Player> present)
    {
        var isAtHome = State == GameStates.PLAYING;

        // A visit's time runs only while another mode is waiting.
        if (isAtHome != _wasAtHome || (!isAtHome && !_players.Exists(player => !present.Contains(player) && player.WantsVisit)))
        {
            (_wasAtHome, _arrivedAt) = (isAtHome, Logbook.Played.TotalSeconds);
        }

        var stay = Logbook.Played.TotalSeconds - _arrivedAt;
        if (present.Exists(player => player.IsBusy))
        {
            return false;
        }

        return isAtHome
            ? stay >= StayAtHome && Visit()
            : (stay >= LongestVisit || !present.Exists(player => player.WantsVisit)) && present.Exists(player => player.Leave());
    }

    /// <summary>The mode that is visited goes to the back of the queue.</summary>
    private bool Visit()
    {
        if (_players.Find(player => player.WantsVisit && player.Enter()) is not { } visited)
        {
            return false;
        }

        _players.Remove(visited);
        _players.Add(visited);

        // Should the move have led nowhere, the body still gets its share of the pointer.
        _arrivedAt = Logbook.Played.TotalSeconds;
        return true;
    }

    private string Standing()
    {
        var buttons = Scene.FindAll<Button>().Where(button => Game.CanTap(button.Object)).Select(button => button.Object.Path);
        var visitors = _players.Where(player => player.WantsVisit).Select(player => player.GetType().Name);
        return $"""
            At {Logbook.Played:h\:mm\:ss}, in {State}, with patient {GlobalVariables.GameData.LevelNumber}.
            Gauges: {Logbook.Readings}
            Wanting a visit: {string.Join(", ", visitors)}
            Buttons within reach: {string.Join(", ", buttons)}
            """;
    }
}

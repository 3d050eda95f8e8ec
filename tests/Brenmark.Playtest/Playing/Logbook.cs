namespace Brenmark.Playtest.Playing;

/// <summary>What the bot has reached and when, and whether it is still getting anywhere.</summary>
public sealed class Logbook
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly HashSet<string> _reached = [];
    private readonly Dictionary<string, double> _bestReadings = [];
    private List<Milestone> _milestones = [];
    private List<Gauge> _gauges = [];
    private TimeSpan _lastGain;
    private int? _patient;

    /// <summary>Raised with a line for each milestone and each patient finished.</summary>
    public Signal<string> OnEntry { get; } = new();

    /// <summary>By the bot itself, over all its stretches.</summary>
    public TimeSpan Played { get; private set; }

    public IEnumerable<string> MilestoneNames => _milestones.Select(milestone => milestone.Name);

    internal bool IsStuck => Played - _lastGain >= Patience;

    internal string Readings => string.Join(", ", _gauges.Select(gauge => $"{gauge.Name} {gauge.Read():0.###}"));

    public bool HasReached(string milestone) => _reached.Contains(milestone);

    /// <summary>A new scene may have lost progress in a crash, so winning that back counts as a gain.</summary>
    internal void Follow(List<Player> players)
    {
        _milestones = [.. players.SelectMany(player => player.Milestones)];
        _gauges = [.. players.SelectMany(player => player.Gauges)];
        _bestReadings.Clear();
    }

    internal void Note(double secondsPlayed)
    {
        Played += TimeSpan.FromSeconds(secondsPlayed);
        NoteMilestones();
        NotePatient();
        NoteGains();
    }

    private void NoteMilestones()
    {
        foreach (var (name, isReached) in _milestones)
        {
            if (!HasReached(name) && isReached())
            {
                _reached.Add(name);
                Write(name);
            }
        }
    }

    private void NotePatient()
    {
        var patient = GlobalVariables.GameData.LevelNumber;
        if (patient > _patient)
        {
            _bestReadings.Clear();
            Write($"patient {_patient} finished");
        }

        _patient = patient;
    }

    private void NoteGains()
    {
        foreach (var (name, read) in _gauges)
        {
            var reading = read();
            if (reading > _bestReadings.GetValueOrDefault(name, double.NegativeInfinity))
            {
                _bestReadings[name] = reading;
                _lastGain = Played;
            }
        }
    }

    private void Write(string entry) => OnEntry.Raise($@"{Played:h\:mm\:ss}  {entry}");
}

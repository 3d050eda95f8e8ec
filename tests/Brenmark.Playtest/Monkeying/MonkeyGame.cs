using Brenmark.Playtest.Hosting;
using Brenmark.Playtest.Playing;

namespace Brenmark.Playtest.Monkeying;

/// <summary>The real game, audited after every frame, in a world whose troubles outlast a restart.</summary>
public sealed class MonkeyGame : TestGame
{
    private readonly ServiceSettings _settings = new();
    private readonly Auditor _auditor;
    private GameStates? _state;

    public MonkeyGame(Scenario scenario)
        : base(new LaunchOptions { Seed = scenario.Seed })
    {
        Scenario = scenario;
        _auditor = new Auditor(this);
        _settings.Publisher.Values["AB_AutoReplacement"] = scenario.ControlGroup;
    }

    public Scenario Scenario { get; }

    /// <summary>Raised with a line for each thing that is done to the game, and for each change of state.</summary>
    public Signal<string> OnNoted { get; } = new();

    public PublisherFaults Faults => _settings.Publisher.Faults;

    public int Purchases => _auditor.Purchases;

    /// <summary>No frame is shorter than this many seconds.</summary>
    public float Lag { get; set; }

    public bool IsOffline
    {
        get;
        set
        {
            field = value;
            Platform.Device = new LocalDevice(value ? new() { Reachability = NetworkReachability.NotReachable } : new());
        }
    }

    public void Note(string what) => OnNoted.Raise($@"{TimeSpan.FromSeconds(Elapsed):h\:mm\:ss\.ff}  {what}");

    public override void StepFrameOf(float seconds)
    {
        base.StepFrameOf(Math.Max(seconds, Lag));
        if (_state is not null)
        {
            NoteState();
            _auditor.CheckFrame();
        }
    }

    public override void Launch()
    {
        _state = null;
        base.Launch();
        _auditor.WatchPurchases();
        NoteState();
    }

    protected override void BeforeFirstScene()
    {
        Platform.Settings = _settings;
        IsOffline = IsOffline;
        ToggleFeatureManager.OnFeaturesSetted.Add(
            () => ToggleFeatureManager.GetInstance().IsMultiplePrinterActive = Scenario.HasSeparateRooms);
    }

    private void NoteState()
    {
        if (_state != Bot.State)
        {
            _state = Bot.State;
            Note($"in {_state}");
        }
    }
}

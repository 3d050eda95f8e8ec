namespace Brenmark.Playtest.Hosting;

/// <summary>How a test wants its application launched.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;

    public bool IsDevelopment { get; init; }

    /// <summary>A folder that is kept afterwards; without one, a temporary folder is made and removed.</summary>
    public string? DataFolder { get; init; }
}

/// <summary>An application without a window: it steps frames as fast as it can, and any fault in one fails the run.</summary>
public partial class TestHost : IDisposable
{
    private readonly LaunchOptions _options;
    private readonly Action _launch;
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _faults = [];
    private int _launches;

    protected TestHost(Action launch, LaunchOptions? options)
    {
        _launch = launch;
        _options = options ?? new LaunchOptions();
        DataFolder = _options.DataFolder is { } folder
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateTempSubdirectory("brenmark-").FullName;
    }

    public string DataFolder { get; }

    public TestWallClock WallClock { get; } = new();

    /// <summary>Everything logged, over all launches.</summary>
    public IReadOnlyList<LogEntry> LogEntries => _log;

    /// <summary>The real seconds played, over all launches.</summary>
    public double Elapsed { get; private set; }

    /// <summary>What a frame of so many seconds consists of. A benchmark adds drawing and a stopwatch.</summary>
    public Action<float> PlayFrame { get; set; } = Loop.Step;

    /// <summary>A scene of the test's own making, for trying a few components alone.</summary>
    public static TestHost WithScene(Action<SceneObject>? build = null, LaunchOptions? options = null) =>
        WithScenes([new ScenePlan("Test", build ?? (_ => { }))], options);

    public static TestHost WithScenes(ScenePlan[] plans, LaunchOptions? options = null)
    {
        var host = new TestHost(() => Scene.Launch(plans), options);
        host.Launch();
        return host;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepFrameOf(Clock.FrameDuration);
        }
    }

    public virtual void StepFrameOf(float seconds)
    {
        Elapsed += seconds;
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        PlayFrame(seconds);
        FailOnFaults();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Clock.FrameDuration));

    public void WaitUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var deadline = Elapsed + withinSeconds;
        while (!condition())
        {
            if (Elapsed > deadline)
            {
                throw new PlaytestException($"Waited {withinSeconds} s in vain for {description}.");
            }

            Step();
        }
    }

    public void Quit()
    {
        App.ShutDown();
        FailOnFaults();
    }

    /// <summary>Quits as closing the window does, and launches again on the same data folder.</summary>
    public void Restart()
    {
        Quit();
        Launch();
    }

    /// <summary>Launches again on the same data folder, without a quit notice.</summary>
    public void CrashAndRestart() => Launch();

    public virtual void Launch()
    {
        Statics.Reset();
        App.DataFolder = DataFolder;
        App.IsDevelopment = _options.IsDevelopment;
        Clock.Wall = WallClock;
        Chance.Seed(_options.Seed + _launches++);
        Log.OnWritten.Add(Record);
        _names = new NameIndex();
        Scene.OnBuilt.Add(root => _faults.AddRange(SceneReferences.FindUnset(root)));
        BeforeFirstScene();
        _launch();
        FailOnFaults();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Statics.Reset();
        if (_options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    /// <summary>The moment to put other providers in place of the local ones.</summary>
    protected virtual void BeforeFirstScene()
    {
    }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Level == LogLevel.Fault)
        {
            _faults.Add(entry.Message);
        }
    }

    private void FailOnFaults()
    {
        if (_faults.Count > 0)
        {
            var faults = string.Join(Environment.NewLine, _faults);
            _faults.Clear();
            throw new PlaytestException(faults);
        }
    }
}

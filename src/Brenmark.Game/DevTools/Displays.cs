namespace Brenmark.DevTools;

/// <summary>The frame rate, averaged over half a second.</summary>
public sealed class FrameRateDisplay : Component, IFrameHook
{
    private const float Period = 0.5f;

    private float _seconds;
    private int _frames;

    public required Label Text { get; init; }

    public void Frame()
    {
        _frames++;
        _seconds += Clock.RealDelta;
        if (_seconds >= Period)
        {
            Text.Text = $"{_frames / _seconds:0} FPS";
            (_frames, _seconds) = (0, 0);
        }
    }
}

/// <summary>The latest lines of the log. It stays active while its label is hidden, so as to miss none.</summary>
public sealed class LogConsole : Component
{
    private const int LinesKept = 8;
    private const int LongestLine = 72;

    private readonly Queue<string> _lines = [];

    public required Label Text { get; init; }

    protected override void Activated() => Listen(Log.OnWritten, Append);

    private void Append(LogEntry entry)
    {
        var line = string.Concat(entry.Message.TakeWhile(letter => letter != '\n').Take(LongestLine));
        _lines.Enqueue(entry.Level switch
        {
            LogLevel.Info => line,
            LogLevel.Warning => $"<color=yellow>{line}</color>",
            _ => $"<color=red>{line}</color>",
        });

        if (_lines.Count > LinesKept)
        {
            _lines.Dequeue();
        }

        Text.Text = string.Join('\n', _lines);
    }
}

/// <summary>Keeps the way into the settings menu to the two states that it does no harm to leave.</summary>
public sealed class SettingsButtonGate : GameStateDependency
{
    public required SceneObject Button { get; init; }

    public override void OnStateChangeCallback(GameStates state) =>
        Button.SetActive(state is GameStates.PLAYING or GameStates.ROBOT);
}

namespace Brenmark.DevTools;

/// <summary>The developer's read-out of the offer and booster timers: one line for each that writes to it.</summary>
public sealed class TimerLog : Component
{
    private static TimerLog? _shown;

    private readonly OrderedDictionary<string, string> _lines = [];

    public required Label Text { get; init; }

    /// <summary>Shows a caption, such as "MagicPill Timer:", followed by its value in green.</summary>
    public static void Write(string caption, string value) => _shown?.Show(caption, value);

    protected override void Activated() => _shown = this;

    protected override void Deactivated() => _shown = null;

    private void Show(string caption, string value)
    {
        if (_lines.GetValueOrDefault(caption) != value)
        {
            _lines[caption] = value;
            Text.Text = string.Join('\n', _lines.Select(line => $"{line.Key}<color=green>{line.Value}</color>"));
        }
    }
}

namespace Brenmark.DevTools;

/// <summary>Two lines that tell a developer how far the timer of an offer has run, while the timer log is switched on.</summary>
public sealed record TimerLog(Label InfoText, Label FrequencyInfoText)
{
    /// <summary>Makes the two lines, as the given pair from the top of the screen's left side.</summary>
    public static TimerLog Build(Widget screen, int pair)
    {
        return new TimerLog(Line("Timer", 2 * pair), Line("Frequency", 2 * pair + 1));

        Label Line(string name, int row) =>
            screen.Text(name, "", 28).Sized(500, 36).Aligned(Anchor.Left).Placed(new Vector2(410, 1740 - 36 * row));
    }

    public void Show(string name, float timer, float frequency)
    {
        var isOn = CheatSettingsPanelController.IsTimerLogActive;
        InfoText.Text = isOn ? $"{name} Timer:<color=green>{timer:0}</color>" : "";
        FrequencyInfoText.Text = isOn ? $"{name} Frequency:<color=green>{frequency:0}</color>" : "";
    }
}

namespace Brenmark.Shell.Screens;

/// <summary>A button that shows one of two positions by its colour and its label.</summary>
public abstract class ToggleButtonBase : Component
{
    public required Color OnColor { get; init; }

    public required Color OffColor { get; init; }

    public required Image Image { get; init; }

    public required Label Text { get; init; }

    /// <summary>The setting that it controls: "Audio" or "Vibration".</summary>
    public required string VariableName { get; init; }

    public bool IsOn { get; protected set; } = true;

    public void Toggle()
    {
        if (IsOn)
        {
            Off();
        }
        else
        {
            On();
        }

        IsOn = !IsOn;
    }

    public void On()
    {
        (Image.Color, Text.Text) = (OnColor, "ON");
        OnOnSelected();
    }

    public void Off()
    {
        (Image.Color, Text.Text) = (OffColor, "OFF");
        OnOffSelected();
    }

    protected abstract void OnOnSelected();

    protected abstract void OnOffSelected();
}

/// <summary>A toggle of the settings screen, which shows the stored setting whenever it appears.</summary>
public sealed class ToggleButton : ToggleButtonBase
{
    public const string Audio = "Audio";
    public const string Vibration = "Vibration";

    private static SettingsData Settings => GlobalVariables.GameData.Settings;

    public void SetValue(bool value)
    {
        if (VariableName == Audio)
        {
            Settings.Sounds = value;
        }
        else if (VariableName == Vibration)
        {
            Settings.Vibration = value;
        }
    }

    protected override void Activated()
    {
        // Toggling from the opposite position shows the stored one.
        IsOn = VariableName switch
        {
            Audio => !Settings.Sounds,
            Vibration => !Settings.Vibration,
            _ => false,
        };
        Toggle();
    }

    protected override void OnOnSelected() => SetValue(true);

    protected override void OnOffSelected() => SetValue(false);
}

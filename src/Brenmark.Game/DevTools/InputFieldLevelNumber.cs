using System.Globalization;

namespace Brenmark.DevTools;

/// <summary>A developer's text input.</summary>
public abstract class InputFieldBase : Component
{
    public abstract void OnValueChanged(string value);
}

/// <summary>The level to jump to when the settings menu is left.</summary>
public sealed class InputFieldLevelNumber : InputFieldBase
{
    public override void OnValueChanged(string value)
    {
        var isLevel = int.TryParse(value, CultureInfo.InvariantCulture, out var level) && level >= 0;
        if (isLevel && Scene.Find<SettingsPanelController>() is { } menu)
        {
            GlobalVariables.StartingLevelFromSettingsPanel = level;
            menu.ReloadTheScene = true;
        }
        else
        {
            Log.Info("Format error");
        }
    }
}

using System.Globalization;

namespace Brenmark.DevTools.SettingsList;

/// <summary>Moves a row's slider to the number typed beside it.</summary>
public sealed class SettingsInputField : Component
{
    public required Slider SettingsSlider { get; init; }

    /// <summary>Either mark is the decimal point, in any language. Null for anything but a finite number.</summary>
    public static float? ParseStringToFloat(string text)
    {
        var isNumber = float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return isNumber && float.IsFinite(value) ? value : null;
    }

    public void ChangeSettingsSlider()
    {
        var typed = ParseStringToFloat(Object.Get<TextField>().Text);
        if (typed is { } value && (!SettingsSlider.WholeNumbers || float.IsInteger(value)))
        {
            SettingsSlider.Value = value;
        }
    }
}

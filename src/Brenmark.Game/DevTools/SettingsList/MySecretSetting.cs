/*
 * Keeps one tunable number in the preferences and mirrors it in a row of widgets. PrefName and
 * SettingObj must be set before SetDefaultVal(true), which finds the row's widgets and loads the
 * stored number. After that a slider move is stored, read back into MyValue and the texts, and
 * announced through OnValueChanged.
 */
using System.Globalization;

namespace Brenmark.DevTools.SettingsList;

/// <summary>One number of the developer's list, kept in the preferences and shown in a row of its own.</summary>
public sealed class MySecretSetting
{
    private Slider _slider = null!;
    private Label _valueText = null!;
    private TextField _inputField = null!;

    public enum SettingSaveType
    {
        Int,
        Float,
    }

    public Signal OnValueChanged { get; } = new();

    public SettingSaveType SaveType { get; init; }

    public bool UseRemote { get; init; }

    public float MyValue { get; set; } = 5;

    public float MyDefaultValue { get; set; } = 5;

    public int SliderMinVal { get; init; } = 5;

    public int SliderMaxVal { get; init; } = 5;

    public bool ShowSlider { get; set; }

    public string PrefName { get; set; } = "";

    public SceneObject SettingObj { get; set; } = null!;

    private bool IsWhole => SaveType == SettingSaveType.Int;

    /// <summary>
    /// MyValue doubles as the fallback, so the usual number holds until something is stored under
    /// the key. For an Int the cast drops its fraction.
    /// </summary>
    private float Stored => IsWhole ? Preferences.GetInt(PrefName, (int)MyValue) : Preferences.GetFloat(PrefName, MyValue);

    public void SetUiComponents()
    {
        // A reset comes through here again, and a second listener would store and announce each
        // move twice.
        var isFirstSetUp = _slider is null;
        SettingObj.SetActive(ShowSlider);
        _slider = SettingObj.FindInChildren<Slider>(includeInactive: true)!.Between(SliderMinVal, SliderMaxVal, IsWhole);
        // The indexes follow the order in which the row is built: the slider's well is child 0,
        // then value, name and input field.
        _valueText = SettingObj.Children[1].Get<Label>();
        SettingObj.Children[2].Get<Label>().Text = PrefName;
        _inputField = SettingObj.Children[3].Get<TextField>();
        _slider.Value = MyValue = Stored;

        // Bound only now, so that making the list stores nothing.
        if (isFirstSetUp)
        {
            _slider.OnValueChanged.Add(_ => OnMySliderChanged());
        }
    }

    public void SetDefaultVal(bool calledFromStart)
    {
        if (calledFromStart)
        {
            SetUiComponents();
        }

        MyValue = Stored;
        _inputField.Text = _valueText.Text = Abbreviated(MyValue);
    }

    public void OnMySliderChanged()
    {
        Store(_slider.Value);
        SetDefaultVal(calledFromStart: false);
        OnValueChanged.Raise();
    }

    public void ResetDefaultVal()
    {
        // Stored first, because the call below reads the number back from the preferences. Its
        // true also moves the slider.
        Store(MyDefaultValue);
        SetDefaultVal(calledFromStart: true);
    }

    public void SetRemoteVal()
    {
        if (!UseRemote)
        {
            return;
        }

        var text = Platform.Analytics.GetRemoteValue(PrefName, MyDefaultValue.ToString(CultureInfo.InvariantCulture));
        if (SettingsInputField.ParseStringToFloat(text) is { } value)
        {
            _slider.Value = MyValue = value;
            OnValueChanged.Raise();
        }
    }

    /// <summary>
    /// 1500 gives 1.500K and 5,000,000 gives 5.000M, while 999 and less, negatives included, stay
    /// unscaled.
    /// </summary>
    private static string Abbreviated(float value) => value switch
    {
        > 1_000_000_000 => $"{value / 1e9:0.000}B",
        > 999_999 => $"{value / 1e6:0.000}M",
        > 999 => $"{value / 1e3:0.000}K",
        _ => $"{value:0.000}",
    };

    private void Store(float value)
    {
        if (IsWhole)
        {
            Preferences.SetInt(PrefName, (int)value);
        }
        else
        {
            Preferences.SetFloat(PrefName, value);
        }
    }
}

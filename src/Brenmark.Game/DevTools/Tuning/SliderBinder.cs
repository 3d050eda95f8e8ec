namespace Brenmark.DevTools.Tuning;

/// <summary>One row of a tuning panel: a slider between a value's name and its number.</summary>
public sealed class SliderBinder : Component
{
    private Slider? _slider;
    private Action<float>? _changeValue;

    public required Label NameText { get; init; }

    public required Label ValueText { get; init; }

    // Rows are filled while their page is hidden too.
    public Slider GetSlider() => _slider ??= Object.FindInChildren<Slider>(includeInactive: true)!;

    public void Init(string name, float initValue, Vector2 range, Action<float>? changeValue)
    {
        (_slider, _changeValue) = (null, changeValue);
        NameText.Text = name;
        ValueText.Text = initValue.ToString("F1");
        GetSlider().Between(range.X, range.Y, GetSlider().WholeNumbers).Value = initValue;
    }

    /// <summary>The slider clamps the value; the label shows it as given.</summary>
    public void UpdateGivenValue(float value)
    {
        GetSlider().Value = value;
        ValueChange(value);
    }

    public void ValueChange(float value)
    {
        ValueText.Text = value.ToString("00.00");
        _changeValue?.Invoke(value);
    }

    public void SetObjectName() => NameText.Text = Object.Name;

    public void SetNameSizeInCanvas() => NameText.Size = new Vector2(500, 80);
}

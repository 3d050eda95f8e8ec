namespace Brenmark.Engine.Ui;

/// <summary>A value between two bounds, set by pressing or dragging along the element's width.</summary>
public sealed class Slider : Control
{
    private float _value;

    /// <summary>Raised at once on every change, from code too.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    public float MinValue { get; private set; }

    public float MaxValue { get; private set; } = 1;

    public bool WholeNumbers { get; private set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueSilently(value);
            if (_value != before)
            {
                OnValueChanged.Raise(_value);
            }
        }
    }

    /// <summary>Filled as far as the value has come.</summary>
    public Image? Fill { get; set => Dress(ref field, value); }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public Element? Handle { get; set => Dress(ref field, value); }

    internal override bool TakesDrags => true;

    /// <summary>Brings the value within the new bounds without raising anything.</summary>
    public Slider Between(float min, float max, bool wholeNumbers = false)
    {
        (MinValue, MaxValue, WholeNumbers) = (min, max, wholeNumbers);
        SetValueSilently(_value);
        return this;
    }

    public void SetValueSilently(float value)
    {
        if (!float.IsNaN(value))
        {
            _value = MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
            Show();
        }
    }

    internal override void Pressed(Vector2 pixel) => Dragged(pixel);

    internal override void Dragged(Vector2 pixel)
    {
        if (Element.FromScreen(pixel) is { } point)
        {
            Value = Maths.Lerp(MinValue, MaxValue, Maths.InverseLerp(Element.Rect.Min.X, Element.Rect.Max.X, point.X));
        }
    }

    private void Dress<T>(ref T part, T value)
    {
        part = value;
        Show();
    }

    private void Show()
    {
        var fraction = Maths.InverseLerp(MinValue, MaxValue, _value);
        Fill?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}

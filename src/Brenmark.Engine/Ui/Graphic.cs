namespace Brenmark.Engine.Ui;

/// <summary>An element that shows something. Disabled, it is neither drawn nor hit, but its children still are.</summary>
public abstract class Graphic : Element
{
    /// <summary>The colour of a label's letters, or what an image's sprite is multiplied by.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}

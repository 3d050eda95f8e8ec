namespace Brenmark.Look;

/// <summary>The ways in which the game's text is set.</summary>
public static class TextStyles
{
    /// <summary>Readable on anything.</summary>
    public static readonly TextStyle Outlined = new(Palette.Navy, 0.11f, Palette.Navy, 0.07f);

    /// <summary>For titles, and for text that floats over the stage.</summary>
    public static readonly TextStyle Heavy = new(Palette.Navy, 0.14f, Palette.Navy, 0.11f);

    extension(Widget parent)
    {
        /// <summary>White and outlined; it fills its parent until it is given a size.</summary>
        public Label Text(string name, string text, float fontSize) => parent.Label(name, text, fontSize).Styled(Outlined);

        public Label Heading(string name, string text, float fontSize) => parent.Label(name, text, fontSize).Styled(Heavy);

        /// <summary>Dark, wrapping text for a pale panel.</summary>
        public Label Prose(string name, string text, float fontSize = 42) =>
            parent.Label(name, text, fontSize).Tinted(Palette.Slate).Wrapping();
    }
}

using Brenmark.Engine.Ui.Drawing;

namespace Brenmark.Engine.Ui;

/// <summary>What surrounds a label's letters. Lengths are fractions of the font size.</summary>
public readonly record struct TextStyle(
    Color OutlineColor, float OutlineWidth, Color ShadowColor = default, float ShadowDrop = 0);

/// <summary>Text in a rectangle, with line breaks and <c>&lt;color=...&gt;</c> spans. A side of length 0 sets no limit.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The text as it reads, without its markup.</summary>
    public string PlainText => Markup.Strip(Text);

    public float FontSize { get; set; } = 48;

    public TextStyle Style { get; set; }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether a line that is too long breaks between words.</summary>
    public bool Wraps { get; set; }

    internal TextLayout Layout => field ??= new TextLayout();
}

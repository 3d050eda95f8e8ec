/*
 * Turns a label's marked-up text into glyphs with positions, shrinking the font until the lines
 * fit the label's rectangle. Refresh runs three steps in a fixed order: Read fills the letters,
 * Fit chooses the size and leaves its line breaks in Lines, and Place turns those breaks into
 * positions. Lines and OpenSpans are static scratch space shared between layouts, so nothing may
 * rely on them once Refresh has returned.
 */
using System.Runtime.InteropServices;

namespace Brenmark.Engine.Ui.Drawing;

/// <summary>A label's letters in their places, worked out again only when something that moves them has changed.</summary>
internal sealed class TextLayout
{
    // In font sizes.
    private const float LineHeight = 1.2f;
    private const float AboveCapitals = (1 - Typeface.CapHeight) / 2;

    private const float ShrinkStep = 0.95f;

    [ProcessWide]
    private static readonly Stack<Color> OpenSpans = [];

    [ProcessWide]
    private static readonly List<(int End, float Width)> Lines = [];

    private readonly List<Letter> _letters = [];
    /// <summary>
    /// The label's Color is absent, so recolouring it keeps the layout; a letter outside a span
    /// holds null rather than that colour.
    /// </summary>
    private (string, float, Rect, Vector2, float, bool) _settings;

    /// <summary>The size at which the text fits.</summary>
    public float FontSize { get; private set; }

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public void Refresh(Label label)
    {
        var settings = (label.Text, label.FontSize, label.Rect, label.Alignment, label.Style.OutlineWidth, label.Wraps);
        if (settings != _settings)
        {
            _settings = settings;
            Read(label.Text);
            Fit(label);
            Place(label);
        }
    }

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    /// <summary>
    /// In font sizes, so three lines take 1 + 2 * 1.2 = 3.4.
    /// </summary>
    private static float HeightOfLines() => 1 + (Lines.Count - 1) * LineHeight;

    private void Read(ReadOnlySpan<char> text)
    {
        _letters.Clear();
        OpenSpans.Clear();
        while (!text.IsEmpty)
        {
            var tagLength = Markup.ReadTag(text, out var color);
            if (tagLength == 0)
            {
                // A line feed gets the glyph of a space but keeps its own character, by which
                // BreakLines finds it.
                var glyph = Glyph.Of(char.IsControl(text[0]) ? ' ' : text[0]);
                _letters.Add(new Letter(text[0], glyph, OpenSpans.TryPeek(out var open) ? open : null));
            }
            else if (color is { } opened)
            {
                OpenSpans.Push(opened);
            }
            else
            {
                OpenSpans.TryPop(out _);
            }

            text = text[Math.Max(tagLength, 1)..];
        }
    }

    private void Fit(Label label)
    {
        var room = new Vector2(Limit(label.Size.X), Limit(label.Size.Y));
        var outlines = 2 * label.Style.OutlineWidth;
        for (FontSize = label.FontSize; ; FontSize *= ShrinkStep)
        {
            var width = BreakLines(label.Wraps ? room.X / FontSize - outlines : float.PositiveInfinity) + outlines;
            // The largest size at which these lines fit. Wrapping at 40, a result of 39 is taken,
            // as it is not below 38, while 30 leads to another try at 38.
            var fitting = MathF.Min(room.X / width, room.Y / HeightOfLines());

            // Wrapped text shrinks by steps, since a smaller size may need fewer lines.
            if (!label.Wraps || !(fitting < FontSize * ShrinkStep))
            {
                FontSize = MathF.Min(FontSize, fitting);
                return;
            }
        }
    }

    /// <summary>Fills <see cref="Lines"/> and gives the width of the widest.</summary>
    private float BreakLines(float room)
    {
        Lines.Clear();
        var (width, widest) = (0f, 0f);
        (int End, float Width)? lastGap = null;
        // The extra turn at Count closes the last line, so even an empty text has one.
        for (var i = 0; i <= _letters.Count; i++)
        {
            var endsLine = i == _letters.Count || _letters[i].Character == '\n';
            // With advances of 0.5 and a room of 1.5, "ab cd" overflows at c: the line ends at
            // index 2 with width 1, and i goes back there so that the next turn starts at c. A
            // word with no space before it on its line is not broken; Fit shrinks the text
            // instead.
            if (!endsLine && _letters[i].Character == ' ')
            {
                lastGap = (i, width);
            }
            else if (!endsLine && lastGap is { } gap && width + _letters[i].Glyph.Advance > room)
            {
                (i, width, endsLine) = (gap.End, gap.Width, true);
            }

            if (endsLine)
            {
                Lines.Add((i, width));
                (width, widest, lastGap) = (0, MathF.Max(widest, width), null);
            }
            else
            {
                width += _letters[i].Glyph.Advance;
            }
        }

        return widest;
    }

    private void Place(Label label)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        var (alignment, outline) = (label.Alignment, label.Style.OutlineWidth);
        var origin = label.Rect.Min + label.Size * alignment;
        var baseline = HeightOfLines() * (1 - alignment.Y) - AboveCapitals - Typeface.CapHeight;
        var next = 0;
        foreach (var (end, width) in Lines)
        {
            var pen = outline - (width + 2 * outline) * alignment.X;
            for (; next < end; next++)
            {
                letters[next].Position = origin + new Vector2(pen, baseline) * FontSize;
                pen += letters[next].Glyph.Advance;
            }

            // Steps over the space or line feed that ended the line, which gets no position.
            next++;
            baseline -= LineHeight;
        }
    }

    /// <summary>Its colour is that of its span, if it is in one; its position is on the baseline, in the label's space.</summary>
    public record struct Letter(char Character, Glyph Glyph, Color? Color, Vector2 Position = default);
}

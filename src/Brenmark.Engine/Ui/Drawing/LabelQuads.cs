namespace Brenmark.Engine.Ui.Drawing;

/// <summary>Draws a label in three coats, so that no letter's outline covers its neighbour: shadow, outline, letters.</summary>
internal static class LabelQuads
{
    public static void Add(Label label, Stamp stamp)
    {
        var (layout, style) = (label.Layout, label.Style);
        layout.Refresh(label);
        stamp = stamp with { Opacity = stamp.Opacity * Maths.Clamp01(label.Alpha) };

        // The dark coats fade sooner, or they would show through the fading letters.
        var under = stamp with { Opacity = stamp.Opacity * stamp.Opacity };
        if (style.ShadowColor.A > 0)
        {
            AddCoat(layout, under, style.ShadowColor, style.OutlineWidth, style.ShadowDrop);
        }

        if (style.OutlineWidth > 0)
        {
            AddCoat(layout, under, style.OutlineColor, style.OutlineWidth);
        }

        AddCoat(layout, stamp, label.Color.WithAlpha(1), takesSpans: true);
    }

    private static void AddCoat(
        TextLayout layout, in Stamp stamp, Color color, float outline = 0, float drop = 0, bool takesSpans = false)
    {
        foreach (var letter in layout.Letters)
        {
            if (!letter.Glyph.IsBlank)
            {
                var (sprite, rect) = letter.Glyph.Picture(outline);
                var place = letter.Position - new Vector2(0, drop * layout.FontSize);
                rect = new Rect(place + rect.Min * layout.FontSize, place + rect.Max * layout.FontSize);
                stamp.Add(sprite, Stamp.WholeSprite, rect, takesSpans ? letter.Color ?? color : color);
            }
        }
    }
}

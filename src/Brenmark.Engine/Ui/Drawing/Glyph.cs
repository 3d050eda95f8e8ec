using SkiaSharp;

namespace Brenmark.Engine.Ui.Drawing;

/// <summary>A white letter, and the rectangle that it covers around its place on the baseline, in font sizes.</summary>
internal sealed record GlyphPicture(Sprite Sprite, Rect Rect);

/// <summary>One character of the typeface. Lengths are in font sizes.</summary>
[ProcessWide]
internal sealed class Glyph
{
    // The font size of the sprites' own units, and the room left in them for a soft edge.
    private const float Em = 100;
    private const float Margin = 3;

    private static readonly Dictionary<char, Glyph> Known = [];
    private static readonly Lazy<SKFont> Font = new(() => Typeface.At(Em));

    private readonly SKPath _path;
    private readonly Dictionary<float, GlyphPicture> _pictures = [];

    private Glyph(char character)
    {
        var id = Font.Value.GetGlyph(character);
        _path = Font.Value.GetGlyphPath(id) ?? new SKPath();
        Advance = Font.Value.MeasureText([id]) / Em;
        IsBlank = _path.IsEmpty;
    }

    public float Advance { get; }

    public bool IsBlank { get; }

    public static Glyph Of(char character) =>
        Known.TryGetValue(character, out var glyph) ? glyph : Known[character] = new Glyph(character);

    /// <summary>The letter grown on every side by an outline's width.</summary>
    public GlyphPicture Picture(float outline) =>
        _pictures.TryGetValue(outline, out var picture) ? picture : _pictures[outline] = MakePicture(outline * Em);

    private GlyphPicture MakePicture(float outline)
    {
        var box = SKRect.Inflate(_path.Bounds, outline + Margin, outline + Margin);
        var sprite = new Sprite(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(_path, paint);
            if (outline > 0)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline);
                canvas.DrawPath(_path, paint);
            }
        });
        return new GlyphPicture(sprite, new Rect(new Vector2(box.Left, -box.Bottom) / Em, new Vector2(box.Right, -box.Top) / Em));
    }
}

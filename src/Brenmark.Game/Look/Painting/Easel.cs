using SkiaSharp;

namespace Brenmark.Look.Painting;

/// <summary>Paints an illustration in the house style, lit from the top left, on a sheet 100 units wide.</summary>
public sealed class Easel
{
    public const float Middle = 50;

    private const float Span = 100;
    private const float InnerLine = 1.7f;
    private const float OuterLine = 3.4f;
    private const float Drop = 2.2f;

    private readonly SKCanvas _canvas;

    // A drawing is run twice: first for one heavy outline round the whole, then for its parts.
    private bool _isOutlining;
    private float _lineWeight;

    private Easel(SKCanvas canvas, float lineWeight) => (_canvas, _lineWeight) = (canvas, lineWeight);

    /// <summary>Large pictures take a line weight below 1, or their outlines would look clumsy.</summary>
    public static Sprite Picture(float width, float height, Action<Easel> drawing, float lineWeight = 1) =>
        new(width, height, canvas => Paint(canvas, width, drawing, lineWeight));

    public static void Paint(SKCanvas canvas, float width, Action<Easel> drawing, float lineWeight = 1)
    {
        canvas.Save();
        canvas.Scale(width / Span);
        var easel = new Easel(canvas, lineWeight) { _isOutlining = true };
        easel.Place(drawing, Middle, Middle + Drop * lineWeight);
        drawing(easel);
        easel._isOutlining = false;
        drawing(easel);
        canvas.Restore();
    }

    /// <summary>An outlined, rounded body.</summary>
    public void Solid(Figure figure, Color color)
    {
        _canvas.Backing(figure, Palette.Navy, (_isOutlining ? OuterLine : InnerLine) * _lineWeight);
        Inlay(figure, color);
    }

    /// <summary>A rounded body with no outline of its own, lying on another.</summary>
    public void Inlay(Figure figure, Color color)
    {
        if (_isOutlining)
        {
            return;
        }

        var depth = Math.Clamp(MathF.Min(figure.Bounds.Width, figure.Bounds.Height) * 0.075f, 1, 4);
        _canvas.Gradient(figure, color.Lighter(0.3f), color, color.Shaded(0.35f));
        _canvas.Crescent(figure, -0.5f * depth, -depth, color.Shaded());
        _canvas.Crescent(figure, 0.25f * depth, 0.5f * depth, color.Lighter(0.62f));
    }

    /// <summary>A mark that stands proud of a surface of the given colour.</summary>
    public void Emboss(Figure figure, Color color, Color surface)
    {
        Flat(figure.Moved(0.8f, 2.4f), surface.Shaded(1.7f));
        Flat(figure, color);
    }

    public void Flat(Figure figure, Color color)
    {
        if (!_isOutlining)
        {
            _canvas.Fill(figure, color);
        }
    }

    public void Stroke(string data, float width, Color color) => Flat(Figure.Line(data, width), color);

    /// <summary>A streak of reflected light.</summary>
    public void Shine(string data, float width = 4) => Stroke(data, width, Color.White.WithAlpha(0.85f));

    public void Twinkle(float x, float y, float radius) => Solid(Figure.Star(x, y, radius, radius * 0.36f, 4), Color.White);

    /// <summary>Paints another drawing with its middle at a point. A negative scale mirrors it.</summary>
    public void Place(Action<Easel> drawing, float x, float y, float scale = 1, float degrees = 0)
    {
        var (weight, size) = (_lineWeight, MathF.Abs(scale));
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale, size);
        _canvas.Translate(-Middle, -Middle);
        _lineWeight /= size;
        drawing(this);
        _lineWeight = weight;
        _canvas.Restore();
    }
}

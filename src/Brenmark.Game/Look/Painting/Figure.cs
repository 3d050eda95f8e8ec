/*
 * Builds the vector shapes that the drawings are made of and derives new ones from them. Factories
 * produce a path, operators combine two, and moving, turning, scaling and mirroring go through
 * Transformed, which works on a copy, so a figure can be reused after such calls. Rim turns an
 * outline into a band and carries Line, Ring, Grown and Shrunk. Coordinates are those of the
 * easel's sheet, whose middle at 50 is the default pivot.
 */
using SkiaSharp;

namespace Brenmark.Look.Painting;

/// <summary>A flat closed shape, y down. Figures are joined with +, cut with - and overlapped with &amp;.</summary>
public readonly record struct Figure(SKPath Path)
{
    public SKRect Bounds => Path.TightBounds;

    public static Figure operator +(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Figure operator -(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Figure operator &(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    /// <summary>From SVG path data.</summary>
    public static Figure Area(string data) => new(SKPath.ParseSvgPathData(data));

    /// <summary>The band that a round brush covers along SVG path data.</summary>
    public static Figure Line(string data, float width) => Area(data).Rim(width);

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// The radius runs to the middle of the band: radius 38 and width 9 cover 33.5 to 42.5.
    /// </summary>
    public static Figure Ring(float x, float y, float radius, float width) => Disc(x, y, radius).Rim(width);

    public static Figure Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return new(builder.Detach());
    }

    public static Figure Box(float left, float top, float width, float height, float radius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius);
        return new(builder.Detach());
    }

    /// <summary>With one point straight up.</summary>
    public static Figure Star(float x, float y, float outer, float inner, int points = 5)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(x, y - outer);
        for (var i = 1; i < 2 * points; i++)
        {
            // Even steps lie on the outer radius, odd ones on the inner. With four points, step 2
            // is 90 degrees and lands at (x + outer, y).
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var radius = i % 2 == 0 ? outer : inner;
            builder.LineTo(x + sin * radius, y - cos * radius);
        }

        builder.Close();
        return new(builder.Detach());
    }

    public static Figure Cog(float x, float y, float radius, int teeth = 8)
    {
        // Teeth fill about half of the rim. Radius 42 with 8 teeth gives a width of 17.3, and each
        // tooth reaches in to 21, well inside the disc of 31.9, so the union leaves no gap.
        var width = radius * 3.3f / teeth;
        var tooth = Box(x - width / 2, y - radius, width, radius / 2, width / 4);
        return Enumerable.Range(0, teeth)
            .Aggregate(Disc(x, y, radius * 0.76f), (cog, i) => cog + tooth.Turned(360f * i / teeth, x, y));
    }

    /// <summary>Text in the game's typeface, centred on a point.</summary>
    public static Figure Lettering(string text, float x, float y, float size)
    {
        using var font = Typeface.At(size);
        var letters = new Figure(font.GetTextPath(text));
        // Centres the visible glyphs by their bounds, not by baseline or advance width.
        return letters.Moved(x - letters.Bounds.MidX, y - letters.Bounds.MidY);
    }

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise.</summary>
    public Figure Turned(float degrees, float x = Easel.Middle, float y = Easel.Middle) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float scale) => Transformed(SKMatrix.CreateScale(scale, scale, Easel.Middle, Easel.Middle));

    public Figure Mirrored(float x = Easel.Middle) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public Figure Grown(float margin) => this + Rim(2 * margin);

    /// <summary>
    /// Half of the rim lies inside the outline, hence the doubled margin.
    /// </summary>
    public Figure Shrunk(float margin) => this - Rim(2 * margin);

    public Figure Rim(float width)
    {
        const float precision = 8;
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var band = pen.GetFillPath(Path, precision);
        // Merges places where the band crosses itself; if that yields nothing, the raw band
        // serves.
        return new(band.Simplify() ?? band);
    }

    private Figure Transformed(SKMatrix matrix)
    {
        // Transform changes a path in place. Without the copy, the turns of the one tooth in Cog
        // would add up.
        var moved = new SKPath(Path);
        moved.Transform(matrix);
        return new(moved);
    }
}

/*
 * Builds the title screen's pictures from vector figures: a backdrop gradient, the arched logo and
 * a sheet of veins. The sky and the logo are made once, when the class is first used, while Veins
 * makes a new picture for each list of places. The logo's painter has its letters laid out along a
 * circle first, then paints backings, thickness and faces from back to front.
 */
using Brenmark.Look.Painting;
using SkiaSharp;
using static Brenmark.Look.Painting.Figure;

namespace Brenmark.Shell.Stage;

/// <summary>The pictures of the title screen.</summary>
public static class TitleArt
{
    private const string Name = "BRENMARK";
    private const float LogoWidth = 1040;
    private const float VeinSheet = 1000;

    public static Sprite Sky { get; } = new(16, 480, canvas => canvas.Gradient(
        Box(-2, -2, 20, 484), Palette.BackdropTop, Color.Hex(0x35A5D8), Palette.BackdropBottom, Color.Hex(0x1C3F7A)));

    public static Sprite Logo { get; } = new(LogoWidth, 330, PaintLogo);

    /// <summary>A winding vein from the middle to each of the given places (y up).</summary>
    public static Sprite Veins(IReadOnlyList<Vector2> ends) => Easel.Picture(VeinSheet, VeinSheet, e =>
    {
        foreach (var place in ends)
        {
            // Scales sheet units by 0.1 and turns y downwards: a place at (300, 200) gives a reach
            // of (30, -20).
            var reach = new Vector2(place.X, -place.Y) * (100 / VeinSheet);
            // A sideways push for the two control points, in opposite directions, which makes an
            // S. The sign flips on the left so that mirrored places get mirrored veins.
            var bend = new Vector2(-reach.Y, reach.X) * (reach.X < 0 ? -0.4f : 0.4f);
            var middle = new Vector2(Easel.Middle);
            var course = Curve(middle, middle + reach * 0.6f + bend, middle + reach * 0.5f - bend, middle + reach);
            e.Solid(course.Rim(3), Palette.Sky);
        }
    }, lineWeight: 0.22f);

    /// <summary>
    /// Invariant formatting keeps a decimal comma out of the path text.
    /// </summary>
    private static Figure Curve(Vector2 from, Vector2 first, Vector2 second, Vector2 to) => Area(
        FormattableString.Invariant($"M{from.X} {from.Y} C{first.X} {first.Y} {second.X} {second.Y} {to.X} {to.Y}"));

    private static void PaintLogo(SKCanvas canvas)
    {
        const float depth = 16;
        var letters = ArchedLetters();
        // Widest first, and each layer for the whole word, so that no letter's backing covers a
        // neighbour's narrower one.
        foreach (var (color, margin) in (ReadOnlySpan<(Color, float)>)[(Palette.Navy, 32), (Color.White, 24), (Palette.Navy, 12)])
        {
            letters.ForEach(letter => canvas.Backing(letter, color, margin));
            letters.ForEach(letter => canvas.Backing(letter.Moved(0, depth), color, margin));
        }

        foreach (var letter in letters)
        {
            canvas.Fill(letter.Moved(0, depth), Color.Hex(0xC9541A));
            canvas.Fill(letter.Moved(0, depth / 2), Color.Hex(0xE0701C));
            canvas.Gradient(letter, Palette.Money.Lighter(0.6f), Palette.Money, Palette.Video);
            canvas.Crescent(letter, 2, 6, Color.White);
        }
    }

    private static List<Figure> ArchedLetters()
    {
        const float gap = 7;
        const float archRadius = 1900;
        var letters = Name.Select((letter, i) => Lettering($"{letter}", 0, 0, i == 0 ? 196 : 158).Grown(3)).ToList();
        var along = -letters.Sum(letter => letter.Bounds.Width + gap) / 2;
        // The conversion must run in order, since each letter moves the running position on for
        // the next.
        return letters.ConvertAll(letter =>
        {
            // Arc length over radius: with along at -400 and a width of 93, the centre is at -350,
            // which gives about -10.6 degrees.
            var degrees = float.RadiansToDegrees((along + (letter.Bounds.Width + gap) / 2) / archRadius);
            along += letter.Bounds.Width + gap;
            return letter.Moved(LogoWidth / 2, 125).Turned(degrees, LogoWidth / 2, 125 + archRadius);
        });
    }
}

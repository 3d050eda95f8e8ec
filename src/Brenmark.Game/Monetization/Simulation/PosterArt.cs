using Brenmark.Look.Painting;
using static Brenmark.Look.Painting.Figure;

namespace Brenmark.Monetization.Simulation;

/// <summary>The pictures of the health posters that stand in for advertisements.</summary>
public static class PosterArt
{
    private const float HeroSize = 640;
    private const float HeroLine = 0.45f;

    public static Sprite Orchard { get; } = Backdrop(Color.Hex(0x7FE3FF), Color.Hex(0xC9F7FF));

    public static Sprite Washroom { get; } = Backdrop(Palette.Level.Lighter(0.15f), Palette.Sky);

    public static Sprite Hills { get; } = new(928, 330, canvas =>
    {
        canvas.Gradient(Oval(830, 300, 520, 260), Palette.Lime.Lighter(0.3f), Palette.Go);
        canvas.Gradient(Oval(300, 400, 720, 330), Palette.Lime, Palette.Go, Palette.Go.Shaded());
    });

    public static Sprite Cloud { get; } = new(300, 150, canvas => canvas.Gradient(
        Box(10, 74, 280, 70, 35) + Disc(110, 76, 56) + Disc(190, 84, 44), Color.White, Color.White, Palette.Mist));

    public static Sprite Apple { get; } = Easel.Picture(HeroSize, HeroSize, e =>
    {
        e.Solid(Line("M41 80 L39 92 H32 M59 80 L61 92 H68", 4.5f), Palette.Ivory);
        e.Solid(Line("M24 56 Q10 54 9 40 M76 56 Q90 54 91 40", 4.5f) + Disc(9, 38, 5) + Disc(91, 38, 5), Palette.Ivory);
        e.Solid(Line("M50 28 Q49 17 44 10", 4), Color.Hex(0x9A5B2E));
        e.Solid(Area("M51 21 Q53 5 73 7 Q70 24 51 21Z"), Palette.Lime);
        e.Solid(Area("M50 28 C30 15 14 31 17 52 C20 73 35 88 50 82 C65 88 80 73 83 52 C86 31 70 15 50 28Z"), Palette.Blood);
        e.Shine("M24 45 Q25 34 34 31", 3.5f);
        Face(e, 52);
    }, HeroLine);

    public static Sprite Soap { get; } = Easel.Picture(HeroSize, HeroSize, e =>
    {
        e.Solid(Disc(28, 31, 11) + Disc(45, 23, 14) + Disc(62, 25, 11) + Disc(74, 33, 9), Color.White);
        e.Solid(Box(10, 33, 80, 54, 18), Palette.Pink);
        e.Shine("M17 52 Q17 42 27 40", 3.5f);
        e.Solid(Disc(12, 82, 8) + Disc(23, 88, 7), Color.White);
        e.Solid(Disc(88, 83, 8) + Disc(79, 89, 5), Color.White);
        Face(e, 56);
    }, HeroLine);

    public static Sprite Bubble { get; } = new(128, 128, canvas =>
    {
        canvas.Fill(Disc(64, 64, 60), Color.White.WithAlpha(0.2f));
        canvas.Fill(Ring(64, 64, 58, 5), Color.White.WithAlpha(0.75f));
        canvas.Fill(Line("M26 58 Q30 32 56 25", 9), Color.White);
    });

    public static Sprite Glass { get; } = Easel.Picture(128, 128, e =>
    {
        var glass = Area("M24 20 H76 L69 88 H31Z").Grown(3);
        e.Solid(Line("M55 60 L63 9 H78", 5), Palette.Pink);
        e.Solid(glass, Palette.Paper);
        e.Inlay(glass.Shrunk(4) & Area("M0 40 Q25 32 50 40 T100 40 V100 H0Z"), Palette.Sky);
        e.Shine("M36 50 L39 76");
    });

    private static Sprite Backdrop(Color top, Color bottom) =>
        new(16, 480, canvas => canvas.Gradient(Box(-2, -2, 20, 484), top, bottom));

    private static void Face(Easel e, float eyeLevel)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            e.Flat(Oval(50 + 21 * side, eyeLevel + 8, 5, 3.2f), Color.White.WithAlpha(0.35f));
            e.Flat(Oval(50 + 12 * side, eyeLevel, 4.2f, 5.6f), Palette.Navy);
            e.Flat(Disc(48.8f + 12 * side, eyeLevel - 2.2f, 1.7f), Color.White);
        }

        var mouth = Area("M41 9 H59 Q58 20 50 20 Q42 20 41 9Z").Moved(0, eyeLevel);
        e.Flat(mouth, Palette.Navy);
        e.Flat(mouth.Shrunk(1) & Disc(50, eyeLevel + 21, 6), Palette.Pink.Shaded());
    }
}

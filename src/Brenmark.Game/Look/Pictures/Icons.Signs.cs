/*
 * Builds each sign once, in a static initialiser, and shares the one sprite with all callers. A
 * drawing is an action on an Easel, laid out on a grid of about 100 units a side with y growing
 * downward, as in SVG paths. Icon hands it to Easel.Picture, which makes a square sprite of Size.
 * Shapes are joined with +, cut with - and painted in the order of the calls, so a later shape
 * covers an earlier one. Helpers such as Arrow and DrawPhone draw what several signs share.
 */
using Brenmark.Look.Painting;
using static Brenmark.Look.Painting.Figure;
using static Brenmark.Look.Palette;

namespace Brenmark.Look;

/// <summary>The illustrations that all modes share, by theme; here, the signs of the interface itself.</summary>
public static partial class Icons
{
    private const float Size = 192;

    public static Sprite Add { get; } = Icon(e => e.Solid(Plus(50, 49, 37, 26), Lime));

    public static Sprite Tick { get; } = Icon(e => e.Solid(Line("M19 52 L40 73 L81 26", 21), Lime));

    public static Sprite Cross { get; } = Icon(e => e.Solid(Line("M26 25 L74 73 M74 25 L26 73", 21), Paper));

    public static Sprite Minimise { get; } = Icon(e => e.Solid(Line("M22 52 H78", 21), Paper));

    public static Sprite Play { get; } = Icon(e => e.Solid(Area("M30 19 L80 49 L30 79Z").Grown(7), Paper));

    public static Sprite Back { get; } = Icon(e => e.Solid(
        Area("M12 38 L40 15 V61Z").Grown(4) + Line("M40 38 H57 A22 21 0 0 1 57 80 H38", 18), Paper));

    public static Sprite ArrowUp { get; } = Icon(e => Arrow(e, Money));

    /// <summary>
    /// The half turn brings the tip, drawn at the top, to the bottom.
    /// </summary>
    public static Sprite ArrowDown { get; } = Icon(e => Arrow(e, Money, 180));

    public static Sprite Upgrade { get; } = Icon(e => Arrow(e, Lime));

    public static Sprite Star { get; } = Icon(DrawStar);

    /// <summary>Its fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite Hand { get; } = Icon(DrawHand);

    /// <summary>As a share of the hand's size, from its bottom left.</summary>
    public static Vector2 Fingertip => new(0.27f, 0.86f);

    public static Sprite Lock { get; } = Icon(e =>
    {
        e.Solid(Line("M33 48 V31 A17 17 0 0 1 67 31 V48", 11), Steel);
        // Painted after the shackle, whose legs run down to y 48, so that the body, from y 42,
        // hides their ends.
        e.Solid(Box(17, 42, 66, 48, 12), Money);
        e.Flat(Disc(50, 61, 7.5f) + Line("M50 62 V76", 7), Navy);
        e.Shine("M25 60 V54 Q25 50 30 50");
    });

    public static Sprite OpenLock { get; } = Icon(e =>
    {
        // Only the left leg reaches the body, whose top is at y 44; the right one stops short at y
        // 34, beyond the body's side.
        e.Solid(Line("M52 50 V27 A16 16 0 0 1 84 27 V34", 11), Steel);
        e.Solid(Box(6, 44, 62, 46, 12), Lime);
        e.Flat(Disc(37, 62, 7.5f) + Line("M37 63 V77", 7), Navy);
        e.Shine("M14 62 V56 Q14 52 19 52");
    });

    public static Sprite Clock { get; } = Icon(e =>
    {
        e.Solid(Box(45, 12, 10, 12) + Line("M72 31 L78 25", 9), Steel);
        e.Solid(Box(37, 6, 26, 10, 4), Blood);
        e.Solid(Disc(50, 56, 35), Sky);
        e.Solid(Disc(50, 56, 25), Paper);
        // The wedge spans 120 degrees clockwise from twelve, and the two hands lie along its
        // edges; change one with the other.
        e.Flat(Area("M50 56 V34 A22 22 0 0 1 69 67Z"), Money);
        e.Stroke("M50 39 V56 L62 63", 5, Navy);
    });

    public static Sprite Settings { get; } = Icon(e => e.Solid(Cog(50, 49, 42) - Disc(50, 49, 14), Paper));

    public static Sprite Sound { get; } = Icon(e =>
    {
        e.Solid(Line("M64 37 Q72 49 64 61", 7) + Line("M76 24 Q95 49 76 74", 7), Sky);
        e.Solid(Area("M26 38 L49 19 V79 L26 60Z").Grown(3), Money);
        // Palette is spelled out because Icons has a sprite called Video, which the bare name
        // would find first.
        e.Solid(Box(9, 34, 19, 30, 5), Palette.Video);
    });

    public static Sprite Vibration { get; } = Icon(e =>
    {
        var buzz = Line("M17 30 L10 40 L18 49 L10 58 L17 68", 5);
        e.Solid(buzz + buzz.Mirrored(), Money);
        e.Place(phone => DrawPhone(phone, Level), 50, 50, 1, 8);
    });

    public static Sprite NoVibration { get; } = Icon(e => DrawPhone(e, Locked));

    public static Sprite Warning { get; } = Icon(e =>
    {
        e.Solid(Area("M50 18 L84 78 H16Z").Grown(9), Money);
        e.Flat(Line("M50 35 V57", 10) + Disc(50, 72, 5.6f), Navy);
    });

    /// <summary>
    /// Twice the side of the other signs, so it goes round Icon, yet its coordinates keep to the
    /// same grid.
    /// </summary>
    public static Sprite NoConnection { get; } = Easel.Picture(2 * Size, 2 * Size, e =>
    {
        e.Solid(Line("M12 36 Q48 3 84 36", 12), Sky);
        e.Solid(Line("M27 54 Q48 34 69 54", 12), Sky);
        e.Solid(Disc(48, 73, 9.5f), Sky);
        e.Solid(Disc(76, 73, 17), Blood);
        e.Emboss(Line("M70 66 L82 78 M82 66 L70 78", 6), Color.White, Blood);
    }, lineWeight: 0.7f);

    public static Sprite Shield { get; } = Icon(e =>
    {
        var shield = Area("M50 8 Q66 20 85 20 Q88 72 50 91 Q12 72 15 20 Q34 20 50 8Z");
        e.Solid(shield, Paper);
        // Shrinking the same outline by 7 leaves an even pale rim around the inlay.
        e.Inlay(shield.Shrunk(7), Teal);
        e.Emboss(Line("M36 48 L47 59 L65 37", 9), Color.White, Teal);
    });

    /// <summary>
    /// The arc runs clockwise for about 280 degrees, from the lower right round to the upper right,
    /// where the arrowhead covers its end.
    /// </summary>
    public static Sprite Restore { get; } = Icon(e => e.Solid(
        Line("M76 66 A30 30 0 1 1 69 28", 16) + Area("M86 14 V44 H56Z").Grown(3), Paper));

    /// <summary>
    /// Drawn upright with its point at y 100, then turned by 42 degrees, which brings the point to
    /// the lower left.
    /// </summary>
    public static Sprite Pencil { get; } = Icon(e => e.Place(p =>
    {
        p.Solid(Area("M38 76 L50 100 L62 76Z"), Skin);
        p.Flat(Area("M45 90 L50 100 L55 90Z"), Navy);
        p.Solid(Box(38, 0, 24, 26, 8), Pink);
        p.Solid(Box(38, 20, 24, 56), Money);
        // Painted last of the three boxes, to cover the seam where the shaft overlaps the rubber.
        p.Solid(Box(37, 16, 26, 8, 2), Steel);
        p.Shine("M44 31 V68");
    }, 50, 49, 1, 42));

    public static Sprite Trophy { get; } = Icon(e =>
    {
        var handle = Line("M28 22 H12 Q11 48 36 51", 7);
        e.Solid(handle + handle.Mirrored(), Palette.Video);
        e.Solid(Box(43, 58, 14, 22), Palette.Video);
        e.Solid(Area("M25 11 H75 V32 Q74 64 50 64 Q26 64 25 32Z"), Money);
        e.Solid(Box(27, 76, 46, 14, 5), Level);
        e.Emboss(Figure.Star(51, 34, 13, 6).Grown(1), Color.White, Money);
        e.Shine("M32 19 V34");
    });

    private static Sprite Icon(Action<Easel> drawing) => Easel.Picture(Size, Size, drawing);

    /// <summary>
    /// Reach is measured from the middle to the end of a bar, width across it. Plus(50, 49, 37, 26)
    /// thus gives two bars 74 long and 26 thick, from x 13 to 87 and from y 12 to 86.
    /// </summary>
    private static Figure Plus(float x, float y, float reach, float width) =>
        Box(x - reach, y - width / 2, 2 * reach, width, width / 3.5f)
        + Box(x - width / 2, y - reach, width, 2 * reach, width / 3.5f);

    private static void Arrow(Easel e, Color color, float degrees = 0) =>
        e.Solid(Area("M50 13 L82 49 H63 V85 H37 V49 H18Z").Grown(4).Turned(degrees), color);

    private static void DrawPhone(Easel e, Color color)
    {
        e.Solid(Box(29, 11, 42, 76, 9), color);
        e.Solid(Box(35, 20, 30, 52, 3), Sky);
        e.Flat(Disc(50, 79, 3), Paper);
        e.Shine("M41 38 L51 27 M42 49 L57 33", 3);
    }

    private static void DrawStar(Easel e)
    {
        e.Solid(Figure.Star(50, 52, 39, 19).Grown(5), Money);
        e.Flat(Figure.Star(50, 52, 22, 11).Grown(2), Money.Lighter(0.5f));
        e.Shine("M22 41 L38 39 L46 24", 3.5f);
    }

    /// <summary>
    /// Fingertip depends on these numbers. The long finger ends at (41, 5); scaled by 0.9 and
    /// turned by -22 degrees it lands near (26, 14), which is about 0.27 from the left and 0.86
    /// from the bottom. Move both together.
    /// </summary>
    private static void DrawHand(Easel e) => e.Place(glove =>
    {
        var fingers = Line("M41 13 V55", 16) + Line("M55 42 V58", 15) + Line("M67 46 V60", 14) + Line("M78 52 V64", 13);
        var palm = Area("M33 50 H84 V64 Q84 78 74 86 H42 Q34 78 33 70Z") + Line("M19 54 Q30 62 42 77", 15);
        glove.Solid(fingers + palm, Color.White);
        // Fingers and palm are painted as one shape, so these strokes are what parts the fingers.
        glove.Stroke("M48.5 38 V52 M61.5 42 V54 M73 48 V57", 2, Navy);
        glove.Solid(Box(37, 82, 42, 13, 5), Sky);
    }, 49, 49, 0.9f, -22);
}

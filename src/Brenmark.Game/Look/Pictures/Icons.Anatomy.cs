/*
 * Draws the patient's organs, tissues and heart characters as sprites, each made once when the
 * class is initialised. A drawing paints from back to front, so the order of calls decides what
 * covers what. Easel.Paint runs it three times, for the drop, the outline and the parts, so a
 * drawing should do nothing but paint. Shapes joined with + before one Solid call share a single
 * outline, while separate calls leave a line between them. Drawings that recur inside other
 * pictures are methods, passed to Place at a smaller scale.
 */
using Brenmark.Look.Painting;
using static Brenmark.Look.Painting.Figure;
using static Brenmark.Look.Palette;

namespace Brenmark.Look;

// The patient, outside and in.
public static partial class Icons
{
    public static Sprite Drop { get; } = Icon(DrawDrop);

    public static Sprite Heart { get; } = Icon(DrawHeart);

    /// <summary>The plain heart that stands for health.</summary>
    public static Sprite Health { get; } = Icon(DrawHealth);

    public static Sprite Pulse { get; } = Icon(DrawPulse);

    public static Sprite HappyHeart { get; } = Mascot(e =>
    {
        var mouth = Area("M42 66 Q51 68 60 66 Q59 77 51 77 Q43 77 42 66Z");
        e.Solid(mouth, Blood.Shaded(3));
        // The overlap with the mouth trims the tongue to the lips' edge, so the oval may reach
        // below it.
        e.Flat(mouth & Oval(51, 77, 6, 5), Pink);
    });

    public static Sprite SadHeart { get; } = Mascot(e =>
    {
        // Each M lifts the brush, so one stroke paints the mouth and both brows. The mouth's
        // control point at y 65 lies above its ends at 73, which bends it into a frown.
        e.Stroke("M44 73 Q51 65 58 73 M33 48 L43 44 M69 48 L59 44", 2.4f, Navy);
        e.Solid(Area("M32 61 Q37 68 35 71 Q32 74 29 71 Q27 68 32 61Z"), Sky);
    });

    public static Sprite Vein { get; } = Icon(e =>
    {
        var trunk = Line("M34 79 C30 62 50 62 50 44 C50 34 40 30 38 19", 21);
        // Joining trunk and branch first keeps an outline from crossing the fork.
        e.Solid(trunk + Line("M48 56 C64 58 64 36 80 34", 16), Sky);
        // The caps turn about their own centres. With the default pivot they would swing round the
        // middle of the sheet and leave the ends of the tubes.
        e.Solid(Oval(37.5f, 17, 6.5f, 4).Turned(-14, 37.5f, 17), Blood);
        e.Solid(Oval(81, 34, 3, 4.5f).Turned(-12, 81, 34), Blood);
        e.Shine("M29 74 Q29 66 36 60", 3.5f);
        // At scale 0.42 the whole sheet shrinks to 42 units, here 52 to 94 both ways. Place
        // divides the line weight by the scale, so the drop's outline stays as thick as the
        // vein's.
        e.Place(DrawDrop, 73, 73, 0.42f);
    });

    public static Sprite BrokenVein { get; } = Icon(e =>
    {
        var tube = Line("M17 66 C36 66 52 26 83 28", 22);
        // The jagged area is wider than the tube and cuts it in two. As it is a real gap, the
        // outline follows both torn edges and the background shows through.
        e.Solid(tube - Area("M34 20 L44 40 L38 46 L52 70 L62 62 L54 46 L58 40 L46 14Z"), Sky);
        e.Place(DrawDrop, 68, 73, 0.42f);
    });

    public static Sprite Merge { get; } = Icon(e =>
    {
        var branch = Line("M21 80 C21 58 47 68 47 40", 17);
        // The mirrored branch starts at x 79 and ends at 53. The two bands, 17 wide, overlap at
        // the top, so the union with the arrowhead is one piece.
        e.Solid(branch + branch.Mirrored() + Area("M50 11 L75 39 H25Z").Grown(4), Money);
        e.Solid(Disc(21, 78, 12), Sky);
        e.Solid(Disc(79, 78, 12), Sky);
        e.Twinkle(85, 20, 9);
    });

    public static Sprite Brain { get; } = Icon(e =>
    {
        e.Solid(Line("M58 66 L63 84", 11), Pink.Shaded(0.6f));
        e.Solid(Oval(72, 68, 14, 10), Pink.Shaded(0.8f));
        // Five discs give the bumpy upper edge; the two ovals added below fill the hollow between
        // them.
        var crown = Disc(24, 46, 16) + Disc(35, 31, 16) + Disc(54, 28, 16) + Disc(71, 36, 15) + Disc(79, 52, 13);
        e.Solid(crown + Oval(50, 52, 30, 16) + Oval(42, 62, 18, 12), Pink);
        e.Stroke("M26 58 Q36 46 50 53 Q60 58 68 50 M45 18 Q41 30 50 36 M21 37 Q30 34 34 42 M64 25 Q60 34 66 40 "
            + "M86 44 Q78 42 75 48 M46 63 Q52 66 57 62", 3.2f, Pink.Shaded(1.9f));
        e.Shine("M26 28 Q29 22 35 21", 3.5f);
    });

    public static Sprite LungA { get; } = Icon(DrawLung);

    /// <summary>
    /// A negative scale flips only the horizontal axis, because Place scales the vertical by the
    /// absolute value. The windpipe at x 78 comes out at 22.
    /// </summary>
    public static Sprite LungB { get; } = Icon(e => e.Place(DrawLung, 50, 50, -1));

    public static Sprite Liver { get; } = Icon(e =>
    {
        var flesh = Color.Hex(0xC4553F);
        e.Solid(Oval(47, 67, 8, 13).Turned(-20, 47, 67), Lime);
        e.Solid(Area("M52 27 Q74 24 90 30 Q96 36 82 47 Q70 60 52 60Z"), flesh);
        e.Solid(Area("M9 46 Q10 20 38 21 Q52 21 60 26 Q64 44 56 60 Q40 64 26 77 Q12 86 10 68Z"), flesh);
        e.Shine("M18 42 Q20 30 33 29");
    });

    public static Sprite Stomach { get; } = Icon(e =>
    {
        var flesh = Color.Hex(0xFFA45E);
        var sac = Area("M44 30 C54 16 88 18 88 50 C88 76 66 90 46 86 Q32 83 27 70 L32 58 Q46 64 50 52 Q52 42 44 30Z");
        // Both tubes are merged with the sac so that no line separates them from it.
        e.Solid(sac + Line("M39 14 Q39 30 52 36", 14) + Line("M38 68 Q18 56 16 80", 14), flesh);
        e.Stroke("M76 48 Q76 66 60 74 M66 48 Q65 60 56 65", 3, flesh.Shaded(1.3f));
        e.Shine("M60 30 Q70 27 76 34");
    });

    public static Sprite KidneyLeft { get; } = Icon(DrawKidney);

    public static Sprite KidneyRight { get; } = Icon(e => e.Place(DrawKidney, 50, 50, -1));

    /// <summary>By organ index.</summary>
    public static IReadOnlyList<Sprite> Organs => [Brain, LungA, LungB, Liver, Stomach, KidneyLeft, KidneyRight];

    public static Sprite Body { get; } = Icon(e =>
    {
        e.Solid(Area("M14 90 V78 Q14 57 38 56 H62 Q86 57 86 78 V90Z"), Teal);
        e.Solid(Disc(28, 37, 5) + Disc(72, 37, 5) + Oval(50, 35, 22, 24), Skin);
        e.Solid(Area("M27 33 C22 0 78 0 73 33 Q68 28 66 21 Q50 29 33 23 Q31 29 27 33Z"), Color.Hex(0x8A5232));
        e.Flat(Oval(41, 37, 2.6f, 3.4f) + Oval(59, 37, 2.6f, 3.4f) + Line("M43 47 Q50 53 57 47", 2.6f), Navy);
        // Comes last to lie on the chest: the heart's 84 units of width shrink to about 25,
        // centred on x 50.
        e.Place(DrawHealth, 50, 76, 0.3f);
    });

    public static Sprite Bone { get; } = Icon(e =>
    {
        e.Solid(BoneFigure(1), Ivory);
        e.Shine("M37 55 L55 37", 3.5f);
    });

    public static Sprite Muscle { get; } = Icon(e =>
    {
        // The palette is named in full because plain Muscle would mean this sprite property. Vein
        // and Video need the same care.
        e.Solid(ArmFigure(), Palette.Muscle);
        e.Stroke("M40 62 Q54 74 76 66 M38 26 Q42 29 46 27", 3, Palette.Muscle.Shaded(1.9f));
        e.Shine("M52 54 Q60 46 71 49");
    });

    public static Sprite Germ { get; } = Icon(e =>
    {
        var spike = Line("M50 28 V15", 6) + Disc(50, 13, 6);
        // The spike starts at y 28, inside the disc whose top is at 21, so each copy stays
        // attached. The copies stand 45 degrees apart, and the extra 20 keeps them off the
        // vertical.
        e.Solid(Enumerable.Range(0, 8).Aggregate(Disc(50, 50, 29), (germ, i) => germ + spike.Turned(45 * i + 20)), Lime);
        e.Solid(Disc(39, 46, 6.5f) + Disc(61, 46, 6.5f), Color.White);
        e.Flat(Disc(40, 47, 3.3f) + Disc(60, 47, 3.3f), Navy);
        e.Stroke("M31 35 L46 42 M69 35 L54 42 M41 66 Q50 58 59 66", 3.6f, Navy);
    });

    private static void DrawPulse(Easel e)
    {
        DrawHealth(e);
        e.Emboss(Line("M20 49 H35 L42 35 L53 65 L61 44 L65 49 H80", 5.5f), Color.White, Blood);
    }

    private static void DrawDrop(Easel e)
    {
        // The arc's radius of 30 is half the distance from x 80 to 20, so it closes the drop with
        // an exact half oval.
        e.Solid(Area("M50 7 C58 24 80 42 80 62 A30 29 0 0 1 20 62 C20 42 42 24 50 7Z"), Blood.Lighter(0.06f));
        e.Shine("M31 62 Q31 51 39 41", 6);
        // The line is almost without length; its round caps turn it into a dot 5 units wide.
        e.Shine("M34 73 h0.1", 5);
    }

    private static void DrawHealth(Easel e)
    {
        e.Solid(Area("M50 27 C60 4 94 12 92 40 C91 60 68 76 50 89 C32 76 9 60 8 40 C6 12 40 4 50 27Z"), Blood.Lighter(0.06f));
        e.Shine("M17 36 Q18 24 29 22", 5);
    }

    private static void DrawHeart(Easel e)
    {
        DrawChambers(e);
        e.Stroke("M50 42 Q50 62 62 78 M52 58 Q44 62 42 71 M54 62 Q64 59 70 64", 3, Blood.Shaded(1.8f));
    }

    /// <summary>
    /// Lays cheeks and eyes over the bare heart, then the expression on top, all within the same
    /// easel runs. The picture is large, so the line weight of 0.6 thins the outer line from 3.4 to
    /// about 2 units.
    /// </summary>
    private static Sprite Mascot(Action<Easel> expression) => Easel.Picture(520, 520, e =>
    {
        DrawChambers(e);
        e.Flat(Oval(31, 65, 5, 3.2f) + Oval(72, 65, 5, 3.2f), Pink.WithAlpha(0.8f));
        foreach (var x in (float[])[40, 62])
        {
            e.Solid(Oval(x, 55, 6, 7.2f), Color.White);
            // The pupils shift a tenth of the way towards x 51, midway between the eyes: 40 gives
            // 41.1 and 62 gives 60.9. The disc cut from each lets the white show as a glint.
            e.Flat(Oval(x + (51 - x) / 10, 55.5f, 3.8f, 4.8f) - Disc(x - 1, 53, 1.7f), Navy);
        }

        expression(e);
    }, lineWeight: 0.6f);

    /// <summary>
    /// The vessels come first so that the chambers hide their lower ends. Heart adds surface
    /// vessels to this, the mascots a face.
    /// </summary>
    private static void DrawChambers(Easel e)
    {
        e.Solid(Line("M29 42 L27 18", 13), Sky);
        e.Solid(Line("M44 40 C40 14 68 14 68 34", 13) + Line("M48 20 L45 10 M60 20 L63 10", 7), Blood.Lighter(0.15f));
        e.Solid(Line("M56 44 Q60 31 80 30", 11), Sky);
        var chambers = Area("M50 40 C66 30 86 42 83 62 C81 78 70 92 60 91 C42 88 16 72 17 50 C18 32 40 30 50 40Z");
        e.Solid(chambers, Blood.Lighter(0.06f));
        e.Shine("M23 51 Q23 42 31 40", 3.5f);
    }

    private static void DrawLung(Easel e)
    {
        var flesh = Color.Hex(0xFF8A8A);
        e.Solid(Line("M78 12 V30 Q77 40 60 46", 11), Paper);
        e.Solid(Area("M54 12 C68 12 66 34 67 52 Q70 72 60 77 Q44 80 27 89 C12 94 12 70 18 52 C24 32 40 12 54 12Z"), flesh);
        e.Stroke("M64 45 Q48 50 32 72 M53 50 Q46 44 44 35 M46 56 Q52 62 51 69 M44 57 L30 55", 3.4f, flesh.Shaded(1.8f));
        e.Shine("M28 44 Q34 29 44 22");
    }

    private static void DrawKidney(Easel e)
    {
        var flesh = Color.Hex(0xCF4A78);
        e.Solid(Line("M52 55 Q76 56 76 86", 8), Money);
        e.Solid(Line("M52 45 Q70 44 82 36", 8), Sky);
        e.Solid(Area("M48 10 C68 10 70 30 59 39 Q50 49 59 58 C70 70 62 88 45 87 C24 86 14 66 14 48 C14 28 28 10 48 10Z"), flesh);
        e.Stroke("M50 47 Q42 46 37 39 M50 51 Q42 54 38 61", 3, flesh.Shaded(1.7f));
        e.Shine("M24 40 Q27 25 40 20");
    }

    private static Figure BoneFigure(float scale)
    {
        var knuckle = Disc(17, 39, 13) + Disc(17, 61, 13);
        // The mirrored knuckle and the shaft make a level bone centred on the sheet's middle.
        // Turning and scaling about that same point keep it centred, with its right end up.
        return (knuckle + knuckle.Mirrored() + Box(18, 40, 64, 20)).Turned(-45).Scaled(scale * 0.95f);
    }

    private static Figure ArmFigure() => Area("M30 14 Q44 6 54 14 Q62 22 55 31 Q48 37 39 34 Q35 46 39 58 C46 38 74 34 84 52 "
        + "Q94 56 91 72 Q88 86 62 88 Q36 90 15 84 Q7 80 10 66 Q16 32 30 14Z");
}

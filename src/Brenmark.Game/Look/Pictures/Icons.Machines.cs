/*
 * Draws the hospital's equipment as sprites, layering parts from back to front so that later ones
 * hide the joints of earlier ones. Long tools are drawn upright, which keeps their coordinates
 * simple, and Tool then shrinks and leans them. Parts with a slant of their own are drawn straight
 * in a nested drawing and set down with Place, which hands the same easel on with its canvas
 * moved. The bolt, gear and printer head are methods because several pictures use them.
 */
using Brenmark.Look.Painting;
using static Brenmark.Look.Painting.Figure;
using static Brenmark.Look.Palette;

namespace Brenmark.Look;

// The hospital's equipment: medicine, surgery tools, printers and the robot's parts.
public static partial class Icons
{
    /// <summary>
    /// The needle may run to y 103, past the sheet, because Tool turns the drawing 45 degrees
    /// clockwise and scales it by 0.92. The tip, 53 units below the middle, lands near (14.5,
    /// 84.5).
    /// </summary>
    public static Sprite Syringe { get; } = Tool(e =>
    {
        e.Solid(Line("M50 80 V103", 3), Steel);
        e.Solid(Box(45, 2, 10, 24) + Box(43, 72, 14, 12, 3), Steel);
        e.Solid(Box(35, -3, 30, 8, 4), Blood);
        e.Solid(Box(36, 22, 28, 54, 7), Paper);
        // An inlay has no outline, so the liquid seems to lie within the barrel.
        e.Inlay(Box(39, 38, 22, 35, 5), Lime);
        e.Stroke("M54 44 H63 M54 54 H63 M54 64 H63", 2.2f, Navy);
        e.Solid(Box(28, 18, 44, 8, 4), Sky);
        e.Shine("M43 32 V66", 3);
    });

    public static Sprite Pill { get; } = Icon(e =>
    {
        var capsule = Box(30, 4, 40, 92, 20);
        e.Solid(capsule.Turned(45), Paper);
        // The capsule is halved while upright and then turned exactly as the whole was, so the
        // seam at y 50 runs across it. Halving it after the turn would leave a level seam.
        e.Solid((capsule & Box(0, 0, 100, 50)).Turned(45), Color.Hex(0xE84BC8));
        e.Shine("M48 35 L60 23 Q65 19 70 21", 5);
        e.Twinkle(19, 20, 11);
        e.Twinkle(83, 78, 8);
    });

    public static Sprite FirstAid { get; } = Icon(e =>
    {
        // The rim of a box is a closed loop. The case, from y 27 down, covers its lower part and
        // leaves a handle.
        e.Solid(Box(34, 14, 32, 24, 7).Rim(7), Steel);
        e.Solid(Box(9, 27, 82, 60, 12), Paper);
        e.Inlay(Plus(50, 56, 20, 15), Go.Lighter(0.1f));
    });

    public static Sprite Cutter { get; } = Icon(e =>
    {
        // Twelve points with close radii, 31 and 24, read as saw teeth. Ring and hub share the
        // centre (37, 62) and must move with the blade.
        e.Solid(Figure.Star(37, 62, 31, 24, 12), Steel);
        e.Flat(Ring(37, 62, 16, 2), Color.White);
        e.Solid(Line("M37 62 L62 37", 10), Slate.Lighter(0.2f));
        e.Solid(Line("M61 38 L79 20", 22), Palette.Video);
        e.Solid(Disc(37, 62, 6), Money);
        e.Shine("M58 32 L73 17", 3.5f);
    });

    public static Sprite Laser { get; } = Tool(e =>
    {
        // Beam and burst are one figure, so no line parts them. The nozzle, painted later, hides
        // the beam's upper end.
        e.Solid(Line("M50 62 V86", 5) + Figure.Star(50, 88, 15, 6.5f, 8), Blood.Lighter(0.2f));
        e.Flat(Disc(50, 88, 4), Color.White);
        e.Solid(Area("M40 48 H60 L55 66 H45Z"), Steel);
        e.Solid(Box(36, 0, 28, 48, 10), Level);
        e.Solid(Box(33, 40, 34, 9, 4), Money);
        e.Solid(Disc(52, 24, 4), Lime);
        e.Shine("M42 10 V32", 3);
    });

    public static Sprite Cleaner { get; } = Icon(e =>
    {
        e.Solid(Line("M56 42 Q66 14 86 18", 10), Steel);
        // Inside, the nozzle stands upright about (50, 50); Place sets that point at (47, 51) and
        // leans it by 30 degrees.
        e.Place(nozzle =>
        {
            nozzle.Solid(Area("M42 52 H58 L74 80 H26Z"), Paper);
            nozzle.Solid(Box(37, 22, 26, 36, 8), Teal);
            nozzle.Solid(Box(22, 76, 56, 10, 5), Teal);
            nozzle.Shine("M43 30 V48", 3);
        }, 47, 51, 1, 30);
        // The bubbles do not touch, so each gets its own outline, but as one figure they share one
        // gradient from the top of the highest to the bottom of the lowest.
        e.Solid(Disc(78, 74, 8) + Disc(85, 54, 4.5f) + Disc(17, 34, 6), Sky);
    });

    public static Sprite Shock { get; } = Icon(e =>
    {
        e.Place(DrawHealth, 46, 52, 0.92f);
        e.Place(DrawBolt, 62, 47, 0.86f);
    });

    public static Sprite Printer { get; } = Icon(e =>
    {
        e.Solid(Box(13, 10, 74, 76, 11), Paper);
        e.Solid(Box(23, 21, 54, 52, 5), Slate);
        e.Solid(Box(23, 28, 54, 4), Steel);
        e.Place(DrawHealth, 50, 61, 0.3f);
        e.Solid(Area("M45 38 H55 L50 47Z"), Money);
        // Painted after rail and nozzle, so that the head appears to ride on the rail with the
        // nozzle's tip below it.
        e.Solid(Box(39, 23, 22, 15, 4), Palette.Video);
        e.Solid(Box(8, 74, 84, 16, 6), Sky);
        e.Flat(Disc(78, 81, 3) + Line("M19 81 H38", 4), Color.White);
    });

    public static Sprite PrinterHead { get; } = Icon(DrawPrinterHead);

    public static Sprite AddPrinterHead { get; } = Icon(e =>
    {
        e.Place(DrawPrinterHead, 42, 50, 0.95f);
        e.Solid(Plus(74, 69, 18, 13), Lime);
    });

    public static Sprite Filament { get; } = Icon(e =>
    {
        e.Solid(Box(26, 22, 48, 56, 6), Palette.Video);
        e.Stroke("M29 40 L71 34 M29 53 L71 47 M29 66 L71 60", 4, Money);
        // The flanges follow the thread and cover both ends of the drum.
        e.Solid(Box(16, 11, 68, 15, 7), Sky);
        e.Solid(Box(16, 74, 68, 15, 7), Sky);
    });

    public static Sprite Camera { get; } = Icon(e =>
    {
        e.Solid(Box(9, 28, 82, 56, 12) + Box(33, 16, 34, 20, 7), Paper);
        e.Solid(Disc(50, 56, 20), Slate);
        e.Inlay(Disc(50, 56, 11), Sky);
        e.Flat(Disc(79, 40, 4), Blood);
    });

    public static Sprite Speed { get; } = Icon(e =>
    {
        // Growing by 3 rounds the corners and widens the span to 10 to 55. The copy, 36 further
        // right, starts at 46 and so overlaps the first.
        var chevron = Area("M13 20 H29 L52 49 L29 78 H13 L35 49Z").Grown(3);
        e.Solid(chevron, Palette.Video);
        e.Solid(chevron.Moved(36, 0), Money);
    });

    public static Sprite Robot { get; } = Icon(e =>
    {
        e.Solid(Line("M50 16 V30", 4), Steel);
        e.Solid(Disc(50, 13, 6.5f), Blood);
        // The head, from x 16 to 84, covers the middle of this bar and leaves 9 units on each side
        // as ears.
        e.Solid(Box(7, 46, 86, 24, 6), Palette.Video);
        e.Solid(Box(16, 27, 68, 61, 18), Steel.Lighter(0.3f));
        e.Solid(Box(25, 39, 50, 26, 12), Slate);
        e.Flat(Oval(39, 52, 5, 7) + Oval(61, 52, 5, 7), Color.Hex(0x6CFAFF));
        e.Stroke("M40 74 Q50 80 60 74", 3.5f, Navy);
    });

    public static Sprite Gear { get; } = Icon(e => DrawGear(e, Palette.Video));

    public static Sprite Energy { get; } = Icon(DrawBolt);

    public static Sprite Battery { get; } = Icon(e =>
    {
        e.Solid(Box(39, 7, 22, 14, 4), Steel);
        e.Solid(Box(24, 16, 52, 74, 10), Paper);
        e.Inlay(Box(29, 33, 42, 52, 6), Lime);
        e.Place(DrawBolt, 50, 54, 0.54f);
    });

    public static Sprite Wire { get; } = Icon(e =>
    {
        // The cord starts behind the plug, whose foot at (50, 73) lands near (50, 53) once placed.
        e.Solid(Line("M54 46 C34 64 62 70 48 82 C36 92 16 84 14 66", 9), Sky);
        e.Place(plug =>
        {
            plug.Solid(Line("M41 22 V42 M59 22 V42", 7), Money);
            plug.Solid(Area("M31 42 H69 V52 Q68 72 50 73 Q32 72 31 52Z"), Palette.Video);
            plug.Solid(Box(27, 37, 46, 10, 4), Paper);
        }, 64, 37, 0.92f, 42);
        e.Place(DrawBolt, 22, 28, 0.42f);
    });

    public static Sprite Wrench { get; } = Tool(e =>
    {
        // The operators work from left to right, so the notch is cut from head and shaft together.
        // It begins above the head and therefore opens at the top.
        e.Solid(Disc(50, 20, 21) + Line("M50 30 V88", 18) - Box(42, -6, 16, 28, 4), Steel);
        e.Solid(Box(39, 52, 22, 47, 10), Blood);
        e.Shine("M45 61 V86", 3);
    });

    /// <summary>A gear of any colour; keep the sprite, as each call makes a new one.</summary>
    public static Sprite GearOf(Color color) => Icon(e => DrawGear(e, color));

    /// <summary>Drawn upright, shown leaning.</summary>
    private static Sprite Tool(Action<Easel> drawing) => Icon(e => e.Place(drawing, 49, 50, 0.92f, 45));

    private static void DrawGear(Easel e, Color color)
    {
        // The smaller discs share the cog's centre. The shaded one, of radius 23, stays inside the
        // cog's body of about 32 and looks like a recess round the hub.
        e.Solid(Cog(50, 49, 42), color);
        e.Flat(Disc(50, 49, 23), color.Shaded());
        e.Solid(Disc(50, 49, 13), Steel);
        e.Flat(Disc(50, 49, 5), Navy);
    }

    private static void DrawBolt(Easel e)
    {
        e.Solid(Area("M44 10 H68 L56 39 H76 L37 89 L45 56 H25Z").Grown(2), Money);
        e.Shine("M47 17 L35 48", 3.5f);
    }

    private static void DrawPrinterHead(Easel e)
    {
        e.Solid(Line("M50 72 Q52 86 36 86 H24", 6), Pink);
        e.Solid(Box(43, 7, 14, 14, 3), Steel);
        e.Solid(Area("M36 54 H64 L53 75 H47Z"), Money);
        e.Solid(Box(22, 16, 56, 42, 11), Sky);
        e.Solid(Disc(50, 36, 12), Paper);
        // Turned about its own centre, not the sheet's, so that the fan stays in the middle of its
        // disc.
        e.Flat(Figure.Star(50, 36, 9, 2.5f, 4).Grown(1).Turned(20, 50, 36), Slate);
        e.Shine("M29 34 V27 Q29 23 34 23", 3);
    }
}

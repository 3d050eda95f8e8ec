/*
 * Shapes the three printing heads from shared pieces: a nozzle at the bottom, a body of its own
 * for each, a row of lamps, and a loose end of filament on top. Of picks the finished model by
 * machine type. The origin is at the nozzle's tip, so a head placed on a point touches it with the
 * tip, and heights are measured up from there. Spool also serves the reels of CabinetModel.
 */
using static Brenmark.Engine.Modelling.Solids;

namespace Brenmark.OrganPrinter.Slices.Stage;

/// <summary>The three slice-printing heads. Each stands on its tip, with its front towards -z and a lamp for each size.</summary>
[ProcessWide]
internal static class MachineModels
{
    private static readonly Color Shell = Color.Hex(0xF6FAFF);
    private static readonly Color Brass = Color.Hex(0xFFC24A);
    private static readonly Color Thread = Color.Hex(0xFFB331);

    /// <summary>The molten bead at a nozzle's tip.</summary>
    public static readonly Model Heat = new(() => Ball(0.022f, Color.Hex(0xFFF3B0), 10).At(0, 0.004f, 0));

    /// <summary>
    /// Indexed by the enum's value, so the order here must follow that of the machine types.
    /// </summary>
    private static readonly Model[] Heads = [new(Pen), new(Extruder), new(Foundry)];

    public static Model Of(PrinterMachineType type) => Heads[(int)type];

    /// <summary>
    /// Lathe profiles are pairs of radius and height, which begin and end at radius 0 to close the
    /// solid. The two body parts meet at 0.24, and the lower one starts at 0.1, just inside the
    /// nozzle's top at 0.105.
    /// </summary>
    private static Mesh Pen() => Join(
        Nozzle(0.045f),
        Lathe([new(0, 0.1f), new(0.045f, 0.1f), new(0.066f, 0.17f), new(0.072f, 0.24f), new(0, 0.24f)], Palette.Sky),
        Ring(0.064f, 0.009f, Palette.Vein, 16).At(0, 0.17f, 0).Repeated(3, new Vector3(0, 0.026f, 0)),
        Lathe([new(0, 0.24f), new(0.074f, 0.24f), new(0.082f, 0.36f), new(0.07f, 0.5f), new(0, 0.5f)], Shell),
        Cylinder(0.07f, 0.06f, Palette.Sky, 0.025f).At(0, 0.52f, 0),
        Lamps(1).At(0, 0.37f, -0.078f),
        Feed(0.54f));

    /// <summary>
    /// The four fins sit at heights from 0.125 to 0.209, below the body, which begins at 0.345 -
    /// 0.125 = 0.22. The spool is turned on its side to hang beside the body.
    /// </summary>
    private static Mesh Extruder() => Join(
        Nozzle(0.05f),
        Cylinder(0.03f, 0.12f, Palette.Slate).At(0, 0.16f, 0),
        Cylinder(0.075f, 0.014f, Palette.Steel, 0.005f).At(0, 0.125f, 0).Repeated(4, new Vector3(0, 0.028f, 0)),
        Box(new(0.2f, 0.25f, 0.16f), 0.05f, Palette.Level).At(0, 0.345f, 0),
        Box(new(0.21f, 0.06f, 0.17f), 0.028f, Shell).At(0, 0.46f, 0),
        Lamps(2).At(0, 0.34f, -0.08f),
        Spool(0.075f, 0.05f, Shell).Turned(0, 0, 90).At(0.13f, 0.35f, 0),
        Feed(0.48f));

    /// <summary>
    /// The fan is built lying flat and turned upright; its z of -0.086 puts it at the body's front
    /// face, which is at -0.085.
    /// </summary>
    private static Mesh Foundry() => Join(
        Nozzle(0.058f),
        Box(new(0.15f, 0.06f, 0.12f), 0.02f, Palette.Steel).At(0, 0.13f, 0),
        Box(new(0.22f, 0.32f, 0.17f), 0.05f, Palette.Blood).At(0, 0.31f, 0),
        Fan().Turned(-90, 0, 0).At(0, 0.265f, -0.086f),
        Lamps(3).At(0, 0.4f, -0.083f),
        Tank().At(0.14f, 0.33f, 0).Mirrored(),
        Cylinder(0.05f, 0.05f, Shell, 0.018f).At(0, 0.48f, 0),
        Feed(0.5f));

    /// <summary>About the y axis.</summary>
    public static Mesh Spool(float radius, float width, Color flange) => Join(
        Cylinder(radius * 0.85f, width, Thread),
        Cylinder(radius, width / 5, flange, width / 14).At(0, -width / 2, 0).Repeated(2, Vector3.UnitY * width),
        Cylinder(radius * 0.3f, width * 1.4f, Palette.Slate, width / 10, 12));

    /// <summary>
    /// Widens from 0.012 at the tip to the full radius at 0.07, then runs straight up to 0.105,
    /// where the bodies take over.
    /// </summary>
    private static Mesh Nozzle(float radius) =>
        Lathe([new(0, 0), new(0.012f, 0), new(radius, 0.07f), new(radius, 0.105f), new(0, 0.105f)], Brass, 12);

    private static Mesh Lamps(int count)
    {
        const float Spacing = 0.05f;
        // The row is centred by starting half its length to the left: three lamps sit at -0.05, 0
        // and 0.05, a single one at 0. The panel grows along, to 0.17 for three.
        return Join(
            Box(new(Spacing * count + 0.02f, 0.066f, 0.02f), 0.01f, Palette.Navy, 1),
            Ball(0.019f, Palette.Lime, 10).At(-Spacing * (count - 1) / 2, 0, -0.006f).Repeated(count, Vector3.UnitX * Spacing));
    }

    /// <summary>
    /// One tilted blade is made off the centre and repeated five times around the axis.
    /// </summary>
    private static Mesh Fan() => Join(
        Cylinder(0.07f, 0.01f, Palette.Navy),
        Ring(0.07f, 0.011f, Shell),
        Box(new(0.05f, 0.008f, 0.026f), 0.004f, Palette.Steel, 1).Turned(20, 25, 0).At(0.034f, 0.008f, 0).Around(5),
        Ball(0.018f, Brass, 10));

    /// <summary>
    /// The pipe bends towards -x, so the tank has to stand on the +x side before it is mirrored.
    /// Placed at x = 0.14 and y = 0.33, its pipe ends at 0.06 and 0.13, inside the steel block
    /// above the nozzle.
    /// </summary>
    private static Mesh Tank() => Join(
        Cylinder(0.042f, 0.16f, Thread),
        Cylinder(0.048f, 0.045f, Shell, 0.018f).At(0, -0.09f, 0).Repeated(2, new Vector3(0, 0.18f, 0)),
        Pipe(Curves.Through([new(0, -0.1f, 0), new(-0.015f, -0.17f, 0), new(-0.08f, -0.2f, 0)]), 0.012f, Palette.Slate));

    /// <summary>The loose end of the filament, curling out of the top.</summary>
    private static Mesh Feed(float height) =>
        Pipe(Curves.Through([new(0, 0, 0), new(0.005f, 0.08f, 0), new(0.05f, 0.14f, 0), new(0.11f, 0.13f, 0)]), 0.011f, Thread)
            .At(0, height, 0);
}

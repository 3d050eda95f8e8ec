/*
 * Builds the scenery of a slice print from simple solids, as three models: the tiled wall, the
 * cabinet with its counter, and the lit parts. The private methods each shape a piece about its
 * own origin, and the models put the pieces in place. Much is measured from the plate's size and
 * depth, but other offsets are plain numbers that must be checked when those constants change.
 * Smaller z is nearer the viewer.
 */
using static Brenmark.Engine.Modelling.Solids;

namespace Brenmark.OrganPrinter.Slices.Stage;

/// <summary>The upright plate on which a slice print grows, in its cabinet on a laboratory counter.</summary>
[ProcessWide]
internal static class CabinetModel
{
    private const float PlateWidth = 3.5f;
    private const float PlateHeight = 3.7f;
    private const float PlateZ = 0.9f;
    private const float CounterY = -2.5f;
    private const float GridStep = 0.35f;

    private static readonly Color Shell = Color.Hex(0xF6FAFF);
    private static readonly Color Glow = Color.Hex(0x7DF0FF);

    /// <summary>
    /// Tiles 0.86 wide at steps of 0.9 leave joints of 0.04. The eight columns run from x = -3.15
    /// to 3.15, and so are centred.
    /// </summary>
    public static readonly Model Wall = new(() => Join(
        Upright(Quad(9, 14, Color.Hex(0x58BCD4), Color.Hex(0x8FE6EA))).At(0, 0, 2.1f),
        Box(new(0.86f, 0.86f, 0.06f), 0.03f, Color.Hex(0xA9EEF0), 1).At(-3.15f, CounterY + 0.45f, 2.05f)
            .Repeated(8, Vector3.UnitX * 0.9f).Repeated(8, Vector3.UnitY * 0.9f)));

    /// <summary>
    /// The posts' centre is at x = 1.75 + 0.1 = 1.85; being 0.32 wide, they reach in to 1.69 and
    /// cover the plate's edge.
    /// </summary>
    public static readonly Model Cabinet = new(() => Join(
        Upright(Quad(PlateWidth, PlateHeight, Palette.Slate, Palette.Navy)).At(0, 0, PlateZ),
        Post().At(PlateWidth / 2 + 0.1f, 0, 0.7f).Mirrored(),
        Box(new(PlateWidth + 0.7f, 0.42f, 1.1f), 0.18f, Palette.Teal, 3).At(0, PlateHeight / 2 + 0.12f, 0.7f),
        Reel().At(1.05f, PlateHeight / 2 + 0.62f, 0.6f).Mirrored(),
        Console().At(0, -PlateHeight / 2 - 0.28f, 0.8f),
        Counter()));

    /// <summary>
    /// These sit just in front of the cabinet's faces: the trace is at z = 0.1, while the console's
    /// screen ends at 0.8 - 0.64 - 0.05 = 0.11. Its y must match the console's.
    /// </summary>
    public static readonly Model Lights = new(() => Join(
        Grid(),
        Box(new(2.2f, 0.09f, 0.05f), 0.025f, Glow, 1).At(0, PlateHeight / 2 + 0.1f, 0.14f),
        Pipe([new(-0.55f, 0, 0), new(-0.2f, 0, 0), new(-0.1f, 0.1f, 0), new(0.02f, -0.1f, 0), new(0.1f, 0, 0), new(0.55f, 0, 0)],
            0.016f, Palette.Lime, 6).At(0, -PlateHeight / 2 - 0.28f, 0.1f)));

    /// <summary>
    /// Stands a flat quad up, and turns a cylinder's axis from y to z.
    /// </summary>
    private static Mesh Upright(Mesh lying) => lying.Turned(-90, 0, 0);

    private static Mesh Grid()
    {
        var color = Color.Hex(0x3A62A8);
        // Nine lines run from x = -1.4 to 1.4 and eleven from y = -1.75 to 1.75, all inside the
        // plate. They lie 0.01 before it, so that the two surfaces do not flicker.
        return Join(
            Upright(Quad(0.014f, PlateHeight, color, color)).At(-4 * GridStep, 0, 0).Repeated(9, Vector3.UnitX * GridStep),
            Upright(Quad(PlateWidth, 0.014f, color, color)).At(0, -5 * GridStep, 0).Repeated(11, Vector3.UnitY * GridStep))
            .At(0, 0, PlateZ - 0.01f);
    }

    private static Mesh Post() => Join(
        Box(new(0.32f, PlateHeight + 0.2f, 0.7f), 0.12f, Shell),
        Cylinder(0.035f, PlateHeight, Palette.Steel, sides: 10).At(-0.24f, 0, -0.1f),
        Box(new(0.18f, 0.14f, 0.16f), 0.04f, Palette.Video).At(-0.22f, -1.5f, -0.1f).Repeated(2, Vector3.UnitY * 3),
        Ball(0.04f, Palette.Steel, 10).At(0, -1.5f, -0.34f).Repeated(4, Vector3.UnitY));

    /// <summary>
    /// The spool is made about the y axis and laid along x. Its hub is 0.5 * 1.4 = 0.7 long, so it
    /// just reaches the cheeks at 0.35.
    /// </summary>
    private static Mesh Reel() => Join(
        MachineModels.Spool(0.3f, 0.5f, Palette.Vein).Turned(0, 0, 90),
        Box(new(0.07f, 0.46f, 0.2f), 0.03f, Shell).At(0.35f, -0.14f, 0).Mirrored());

    private static Mesh Console() => Join(
        Box(new(PlateWidth + 0.7f, 0.72f, 1.3f), 0.2f, Palette.Teal, 3),
        Box(new(1.4f, 0.4f, 0.1f), 0.05f, Palette.Navy).At(0, 0, -0.64f),
        Upright(Cylinder(0.11f, 0.1f, Palette.Money, 0.04f)).At(1.05f, 0, -0.67f),
        Upright(Cylinder(0.11f, 0.1f, Palette.Blood, 0.04f)).At(1.42f, 0, -0.67f),
        Box(new(0.06f, 0.3f, 0.04f), 0.02f, Palette.Slate, 1).At(-1.55f, 0, -0.65f).Repeated(5, Vector3.UnitX * 0.14f));

    /// <summary>
    /// The slab is 0.2 thick and centred 0.1 below CounterY, which puts its top at -2.5, right
    /// under the console's base at -2.49.
    /// </summary>
    private static Mesh Counter() => Join(
        Box(new(9, 0.2f, 3), 0.08f, Shell).At(0, CounterY - 0.1f, 0.6f),
        Box(new(9, 3, 2.6f), 0.02f, Palette.BackdropBottom, 1).At(0, CounterY - 1.7f, 0.6f),
        Box(new(1.7f, 2, 0.1f), 0.05f, Palette.Vein).At(0.9f, CounterY - 1.32f, -0.72f).Mirrored(),
        Box(new(0.07f, 0.4f, 0.08f), 0.03f, Shell).At(0.22f, CounterY - 0.7f, -0.8f).Mirrored());
}

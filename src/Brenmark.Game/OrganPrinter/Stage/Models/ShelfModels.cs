/*
 * Builds the three tiers that the printers stand on, in order from the bottom. Each joins the same
 * board with its support, cupboards for the lowest and posts for the others, and two ornaments at
 * its ends. Ornaments are modelled with their foot at y = 0, and Standing lifts them onto the
 * board.
 */
using static Brenmark.OrganPrinter.Stage.Models.LabColors;
using static Brenmark.OrganPrinter.Stage.Models.Parts;

namespace Brenmark.OrganPrinter.Stage.Models;

/// <summary>What the printers stand on: a bench with cupboards, and two shelves above it.</summary>
[ProcessWide]
internal static class ShelfModels
{
    /// <summary>
    /// The height from one tier to the next. The posts take their length from it, so tiers placed
    /// at another distance would leave them too short or too long.
    /// </summary>
    public const float Spacing = 1.4f;

    /// <summary>
    /// The upper face of a board, above the tier's own origin: the board's middle is half its
    /// thickness lower.
    /// </summary>
    private const float Top = 0.1f;
    private const float Width = 5.6f;
    private const float Side = 1.8f;

    private static readonly Color Glass = Color.Hex(0xE4F6FF);

    /// <summary>From the bottom up.</summary>
    public static readonly IReadOnlyList<Model> All =
    [
        new(() => Solids.Join(Board(), Cupboards(), Standing(Microscope(), -Side), Standing(Flask(Palette.Lime), Side))),
        new(() => Solids.Join(Board(), Posts(), Standing(Tubes(), -Side - 0.08f), Standing(Spools(), Side + 0.05f))),
        new(() => Solids.Join(Board(), Posts(), Standing(Flask(Palette.Pink), -Side), Standing(Tubes(), Side + 0.08f))),
    ];

    private static Mesh Standing(Mesh thing, float x) => thing.At(x, Top, -0.15f);

    private static Mesh Board() => Block(Width, 0.11f, 0.9f, Enamel, 0.04f).At(0, Top - 0.055f, 0);

    /// <summary>
    /// From this tier's origin down to Top - Spacing = -1.3, which is the upper face of the board
    /// below. Three posts at 0.5, 1.5 and 2.5 are mirrored to make six.
    /// </summary>
    private static Mesh Posts() =>
        Rod(new(0.5f, Top - Spacing, 0.38f), new(0.5f, 0, 0.38f), 0.03f, Metal).Repeated(3, Vector3.UnitX).Mirrored();

    // They reach well below the floor, since the bench rises as it comes forward.
    private static Mesh Cupboards()
    {
        var front = Color.Hex(0x5FD6CF);
        var drawer = Solids.Join(
            Block(0.9f, 0.26f, 0.05f, front), Rod(new(-0.14f, 0, -0.04f), new(0.14f, 0, -0.04f), 0.018f, Enamel));
        // Half of a pair: placed at 0.2325, it covers 0.015 to 0.45, which leaves a gap of 0.03
        // between the doors and lines up with the drawer's edge. The knob sits on the side nearest
        // the gap.
        var door = Solids.Join(Block(0.435f, 1.6f, 0.05f, front), Knob(0.03f, 0.06f, Enamel).At(-0.14f, 0.66f, -0.04f));
        // Five units, 1 apart, are centred on x = -2 to 2. Their fronts stand slightly out from
        // the body behind them.
        return Solids.Join(
            Block(Width, 2.2f, 0.72f, Color.Hex(0x2BA3B4)).At(0, -1.1f, 0),
            Solids.Join(drawer.At(0, -0.2f, 0), door.At(0.2325f, -1.18f, 0).Mirrored())
                .At(-2, 0, -0.37f).Repeated(5, Vector3.UnitX));
    }

    /// <summary>
    /// The liquid ends at the point where the glass begins, radius 0.125 at height 0.24, so the two
    /// surfaces meet without a gap. Change both together.
    /// </summary>
    private static Mesh Flask(Color liquid) => Solids.Join(
        Solids.Lathe([new(0, 0), new(0.19f, 0), new(0.21f, 0.04f), new(0.125f, 0.24f)], liquid, 16),
        Solids.Lathe([new(0.125f, 0.24f), new(0.06f, 0.38f), new(0.06f, 0.52f), new(0.08f, 0.54f), new(0, 0.54f)], Glass, 16),
        Solids.Cylinder(0.05f, 0.08f, Palette.Video, 0.015f, 12).At(0, 0.57f, 0));

    /// <summary>
    /// The index sets both place and filling: tubes stand at -0.15, 0 and 0.15, and their liquid
    /// ends at 0.3, 0.34 and 0.38. Another colour would need a wider rack.
    /// </summary>
    private static Mesh Tubes()
    {
        Color[] liquids = [Palette.Blood, Palette.Money, Palette.Level];
        return Solids.Join(
        [
            Block(0.52f, 0.04f, 0.18f, Palette.Vein).At(0, 0.02f, 0).Repeated(2, new(0, 0.27f, 0)),
            Block(0.03f, 0.3f, 0.16f, Palette.Vein).At(0.245f, 0.15f, 0).Mirrored(),
            .. liquids.Select((liquid, index) => Solids.Join(
                Solids.Pipe([new(0, 0.09f, 0), new(0, 0.3f + 0.04f * index, 0)], 0.05f, liquid),
                Solids.Cylinder(0.047f, 0.2f, Glass, 0.01f, 10).At(0, 0.44f, 0)).At(0.15f * (index - 1), 0, 0)),
        ]);
    }

    /// <summary>
    /// One spool is 0.23 high, which is why the second is raised by just that much; its small shift
    /// to the side makes the stack look less strict.
    /// </summary>
    private static Mesh Spools()
    {
        static Mesh Spool(Color thread) => Solids.Join(
            Solids.Cylinder(0.2f, 0.03f, Enamel, 0.01f, 16).At(0, 0.015f, 0).Repeated(2, new(0, 0.2f, 0)),
            Solids.Cylinder(0.165f, 0.18f, thread, sides: 16).At(0, 0.115f, 0));

        return Solids.Join(Spool(Palette.Blood), Spool(Palette.Pink).At(0.03f, 0.23f, 0));
    }

    /// <summary>
    /// The barrel is tilted before it is moved, so it turns about its own middle, close to where
    /// the curved arm ends. The thinner cylinder is 0.18 longer than the outer one and shows 0.09
    /// at both ends.
    /// </summary>
    private static Mesh Microscope() => Solids.Join(
        Block(0.38f, 0.07f, 0.3f, Palette.Level, 0.03f).At(0, 0.035f, 0),
        Solids.Pipe(
            Curves.Through([new(-0.1f, 0.05f, 0), new(-0.17f, 0.24f, 0), new(-0.12f, 0.42f, 0), new(0, 0.48f, 0)]),
            0.045f,
            Metal),
        Block(0.26f, 0.03f, 0.2f, Dark).At(0.02f, 0.2f, 0),
        Solids.Join(
            Solids.Cylinder(0.06f, 0.26f, Palette.Level, 0.015f, 12),
            Solids.Cylinder(0.035f, 0.44f, Metal, 0.008f, 10)).Turned(0, 0, 20).At(0.02f, 0.49f, 0),
        Knob(0.05f, 0.13f, Brass).At(-0.17f, 0.27f, 0));
}

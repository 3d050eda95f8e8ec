/*
 * Builds the still scenery of the printer room: the back wall with its fittings and the floor, the
 * scanner display and the conveyor. Each model is given a function that joins small coloured
 * meshes made by the private methods. Wall fittings are modelled around z = 0 with their fronts
 * towards -z, and Room then moves them back together to WallDepth. Flat layers are kept a few
 * thousandths apart in z, so that they don't flicker through one another.
 */
using static Brenmark.OrganPrinter.Stage.Models.LabColors;
using static Brenmark.OrganPrinter.Stage.Models.Parts;

namespace Brenmark.OrganPrinter.Stage.Models;

/// <summary>The laboratory, measured from below its camera, and its conveyor, measured from the middle of the belt.</summary>
[ProcessWide]
internal static class LabModel
{
    private const float EyeHeight = 1.5f;
    private const float WallDepth = 8.4f;
    private const float FloorHeight = -0.6f;
    private const float Width = 6.4f;

    /// <summary>
    /// Lies just in front of the name board: the board's patch ends up at 8.4 - 0.1 - 0.062 =
    /// 8.238, and this point at 8.2. NameBoard takes its x and y from here, so text and board move
    /// together.
    /// </summary>
    public static readonly Vector3 NamePlace = new(-0.55f, 5.86f, WallDepth - 0.2f);

    /// <summary>
    /// The floor is centred at half of WallDepth, so it runs from z = 0 to the foot of the wall.
    /// </summary>
    public static readonly Model Room = new(() => Solids.Join(
        Solids.Join(Wall(), Window().At(1.25f, 3.35f, 0).Mirrored(), Pipes(), WallClock().At(0, 4.95f, -0.12f), NameBoard())
            .At(0, 0, WallDepth),
        Solids.Quad(Width, WallDepth, Color.Hex(0x2C6FB0), Color.Hex(0x58A8DD)).At(0, FloorHeight, WallDepth / 2)));

    /// <summary>A scanner's display that fills the view, between the conveyor and the printers.</summary>
    public static readonly Model ArrivalScreen = new(() => Scanner().At(0, EyeHeight, 3.3f));

    /// <summary>
    /// The top of the belt is at y = 0, so pieces can be placed on it without an offset.
    /// </summary>
    public static readonly Model Conveyor = new(() =>
    {
        // The tip is at x = 0 and the arms trail towards +x, so the arrows point to -x. Eleven of
        // them, 0.25 apart, run from -1.3 to 1.3.
        var chevron = Solids.Flat(
            [new(0, 0), new(0.06f, 0.16f), new(0.1f, 0.16f), new(0.04f, 0), new(0.1f, -0.16f), new(0.06f, -0.16f)],
            Color.Hex(0x5B76B8));
        var roller = Solids.Join(Knob(0.036f, 0.02f, Metal), Knob(0.013f, 0.03f, Dark));
        var stripe = Solids.Flat([new(0, 0), new(0.07f, 0), new(0.13f, 0.06f), new(0.06f, 0.06f)], Dark).Facing();
        // The second rail is 0.015 higher than the first, which lets it show behind the belt. The
        // stripes have the same height as the brass band, from -0.21 to -0.15, and lie 0.003 in
        // front of it.
        return Solids.Join(
            Block(3, 0.06f, 0.48f, Color.Hex(0x34487E)).At(0, -0.03f, 0),
            chevron.At(-1.3f, 0.002f, 0).Repeated(11, new(0.25f, 0, 0)),
            Block(3, 0.14f, 0.05f, Enamel).At(0, -0.055f, -0.26f).Repeated(2, new(0, 0.015f, 0.52f)),
            roller.At(-0.75f, -0.055f, -0.29f).Repeated(4, new(0.5f, 0, 0)),
            Block(3, 0.5f, 0.5f, Palette.Vein).At(0, -0.37f, 0),
            Face(3, 0.06f, Brass).At(0, -0.18f, -0.253f),
            stripe.At(-1.2f, -0.21f, -0.256f).Repeated(17, new(0.14f, 0, 0)));
    });

    /// <summary>
    /// Sixteen tiles of 0.4 fill the width of 6.4, with centres from -3 to 3. Seven rows start at
    /// the floor: the lowest centre, -0.4, less half a tile gives -0.6. A change of Tile or Width
    /// needs new counts.
    /// </summary>
    private static Mesh Wall()
    {
        const float Tile = 0.4f;
        var tile = Patch(Tile - 0.03f, Tile - 0.03f, 0.03f, Color.Hex(0xE9F8FF));
        return Solids.Join(
            Face(Width, 8, Color.Hex(0xA5DDF0), Color.Hex(0xC4EEF7)).At(0, 3.4f, 0),
            tile.At((Tile - Width) / 2, -0.4f, -0.01f).Repeated(16, new(Tile, 0, 0)).Repeated(7, new(0, Tile, 0)),
            Face(Width, 1.4f, Aqua, Palette.Vein).At(0, 6.2f, -0.01f),
            Face(Width, 0.1f, Aqua).At(0, 2.26f, -0.01f));
    }

    /// <summary>
    /// Built from back to front: frame, sky at -0.045, clouds at -0.05, then the bar that crosses
    /// them.
    /// </summary>
    private static Mesh Window()
    {
        var cloud = Solids.Join(Patch(0.7f, 0.2f, 0.1f, Color.White), Disc(0.17f, Color.White).At(-0.06f, 0.1f, 0));
        return Solids.Join(
            Block(1.9f, 1.75f, 0.08f, Enamel, 0.04f),
            Face(1.72f, 1.57f, Color.Hex(0xBFEBFF), Color.Hex(0x4DB2FA)).At(0, 0, -0.045f),
            cloud.At(0.38f, 0.36f, -0.05f),
            cloud.Scaled(0.75f).At(-0.42f, -0.12f, -0.05f),
            Block(0.06f, 1.6f, 0.05f, Enamel).At(0, 0, -0.07f),
            Block(2.06f, 0.09f, 0.2f, Enamel, 0.03f).At(0, -0.88f, -0.06f));
    }

    /// <summary>
    /// The clamps are deep enough to reach back into the wall, while the pipes hang just clear of
    /// it.
    /// </summary>
    private static Mesh Pipes()
    {
        static Mesh Pipe(float y, Color color) => Solids.Join(
            Solids.Pipe([new(-Width / 2, y, -0.08f), new(Width / 2, y, -0.08f)], 0.06f, color),
            Block(0.1f, 0.17f, 0.17f, Enamel).At(-2.4f, y, -0.08f).Repeated(7, new(0.8f, 0, 0)));

        return Solids.Join(Pipe(4.83f, Palette.Pink), Pipe(5.07f, Palette.Sky));
    }

    private static Mesh NameBoard() => Solids.Join(
        Block(2.5f, 0.62f, 0.12f, Enamel, 0.06f),
        Patch(2.38f, 0.5f, 0.06f, Palette.Vein).At(0, 0, -0.062f)).At(NamePlace.X, NamePlace.Y, -0.1f);

    /// <summary>
    /// The marks are spread around the upright axis while they still lie flat, and only then stood
    /// up; the other way round they would not form a dial. With +x to the right, the short, thick
    /// hand and the long one show about ten past ten.
    /// </summary>
    private static Mesh WallClock() => Solids.Join(
        Solids.Cylinder(0.42f, 0.14f, Palette.Blood, 0.04f, 32).Facing(),
        Disc(0.34f, Enamel, 32).At(0, 0, -0.072f),
        Solids.Quad(0.025f, 0.06f, Dark, Dark).At(0, 0, 0.28f).Around(12).Facing().At(0, 0, -0.075f),
        Rod(new(0, 0, -0.08f), new(-0.13f, 0.09f, -0.08f), 0.022f, Dark),
        Rod(new(0, 0, -0.08f), new(0.19f, 0.13f, -0.08f), 0.017f, Dark));

    private static Mesh Scanner()
    {
        var (line, glow) = (Color.Hex(0x4FA4E8), Color.Hex(0xA8F4FF));
        // The lathe has points only at its rim and its centre, so the test for a length below 0.1
        // finds the centre: white there, blue at the rim.
        var halo = Solids.Lathe([new(0.74f, 0), new(0, 0)], Color.White, 48).Facing()
            .Painted((point, _) => point.Length() < 0.1f ? Color.White : Color.Hex(0x6FD0FA));
        // The two bars meet at the top right and run inwards. Mirroring gives the left corner, and
        // the flipped copy below gives the bottom pair.
        var corner = Solids.Join(
            Patch(0.24f, 0.035f, 0.017f, glow).At(-0.1f, 0, 0), Patch(0.035f, 0.24f, 0.017f, glow).At(0, -0.1f, 0));
        var corners = corner.At(0.78f, 0.72f, 0).Mirrored();
        // Grid lines are 0.2 apart: 13 across from -1.2 to 1.2, and 21 up from -2 to 2. The 48
        // ticks stand at 0.8, just outside the ring of 0.74.
        return Solids.Join(
            Face(2.6f, 4.2f, Color.Hex(0x3B94E0), Color.Hex(0x27489E)),
            Face(0.006f, 4.2f, line, Color.Hex(0x3760BC)).At(-1.2f, 0, -0.004f).Repeated(13, new(0.2f, 0, 0)),
            Face(2.6f, 0.006f, Color.Hex(0x4585D4)).At(0, -2, -0.004f).Repeated(21, new(0, 0.2f, 0)),
            halo.At(0, 0, -0.008f),
            Solids.Ring(0.74f, 0.012f, glow, 64).Facing().At(0, 0, -0.012f),
            Solids.Quad(0.012f, 0.05f, glow, glow).At(0, 0, 0.8f).Around(48).Facing().At(0, 0, -0.012f),
            Solids.Join(corners, corners.Scaled(1, -1, 1)).At(0, 0, -0.012f));
    }
}

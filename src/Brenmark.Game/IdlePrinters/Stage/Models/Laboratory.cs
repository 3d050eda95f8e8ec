/*
 * Builds the static scenery behind the machine by joining simple solids into single meshes. Room
 * gives the floor, wall and screen, while BoneProps and MuscleProps give two sets of furnishings
 * placed to fit that same room. Floor pieces are modelled with their base at y = 0 and lowered to
 * FloorLevel. Wall pieces are modelled lying flat and pass through OnWall, which stands them up.
 * Nothing is kept between calls, so each call builds its mesh anew.
 */
namespace Brenmark.IdlePrinters.Stage.Models;

/// <summary>The room around a machine. What hangs on the wall is built lying flat, with its top towards +z.</summary>
internal static class Laboratory
{
    /// <summary>
    /// The turntable in MachineModel reaches down to -0.51, so this height lets it meet the floor;
    /// move the two together.
    /// </summary>
    private const float FloorLevel = -0.5f;
    /// <summary>
    /// The z of the wall. The pipe of a tank standing at z = 3 ends exactly here, so a change must
    /// also move the tanks.
    /// </summary>
    private const float WallDepth = 4.4f;
    private const float Tile = 1.3f;
    private const int TilesAcross = 10;

    private static readonly Color Shell = Color.Hex(0xF4F8FF);
    private static readonly Color Dark = Color.Hex(0x2B3558);

    /// <summary>A tiled floor, a padded wall, and on that a round screen for the figure to stand out against.</summary>
    public static Mesh Room(Color floor, Color wall, Color screen, Color glow) => Solids.Join(
        Tiles(9, (_, index) => floor.Lighter(index % 2 * 0.12f), floor.Shaded()).At(0, FloorLevel, WallDepth - 9 * Tile),
        OnWall(Solids.Join(
            Tiles(10, (row, _) => Color.Lerp(wall.Shaded(0.8f), wall, row / 7f), wall.Shaded(1.5f)),
            Solids.Box(new(TilesAcross * Tile, 0.3f, 0.45f), 0.08f, Shell, 1).At(0, 0, 0.22f),
            Screen(screen, glow).At(0, 0.1f, 5.3f))));

    /// <summary>X-ray pictures, flasks and tanks of plaster.</summary>
    public static Mesh BoneProps() => Solids.Join(
        OnWall(XRay().Turned(0, 8, 0).At(4.75f, 0.2f, 9.6f).Mirrored()),
        Tank(Palette.Ivory, Palette.Teal).At(-4.35f, FloorLevel, 3),
        Tank(Color.Hex(0x9FE8EC), Palette.Teal).At(4.35f, FloorLevel, 3),
        Flask(Palette.Lime).At(-2.5f, FloorLevel, 3.5f),
        Flask(Palette.Pink).Scaled(0.75f).At(-1.85f, FloorLevel, 3.7f),
        Flask(Palette.Money).Scaled(0.9f).At(2.3f, FloorLevel, 3.6f));

    /// <summary>Weights, charts and tanks of fibre.</summary>
    public static Mesh MuscleProps() => Solids.Join(
        OnWall(Chart().At(4.75f, 0.2f, 9.6f).Mirrored()),
        Tank(Palette.Blood, Palette.Video).At(-4.35f, FloorLevel, 3),
        Tank(Palette.Pink, Palette.Video).At(4.35f, FloorLevel, 3),
        Dumbbell(Palette.Sky).Turned(0, 15, 0).At(-2.5f, FloorLevel, 3.5f),
        Kettlebell(Palette.Lime).At(2.2f, FloorLevel, 3.6f),
        Kettlebell(Palette.Money).Scaled(0.75f).At(3, FloorLevel, 3.4f));

    /// <summary>
    /// The turn takes +z to +y and +y to -z. A piece's z thus becomes its height above the floor,
    /// and its y the distance it stands out into the room: the screen, at (0, 0.1, 5.3), hangs 5.3
    /// up and 0.1 clear of the tiles.
    /// </summary>
    private static Mesh OnWall(Mesh flat) => flat.Turned(-90, 0, 0).At(0, FloorLevel, WallDepth);

    /// <summary>
    /// Columns are centred on x = 0, but rows start at z = 0 and grow towards +z, so Room shifts
    /// the floor back by nine tiles to end at the wall. The colour callback gets the row and row +
    /// column; the parity of that sum alternates both ways, which makes the floor a chequerboard.
    /// The grout lies 0.02 below the smaller face and shows as a 0.06 gap.
    /// </summary>
    private static Mesh Tiles(int rows, Func<int, int, Color> color, Color grout) => Solids.Join(
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, TilesAcross)
        let glaze = color(row, row + column)
        let face = Solids.Quad(Tile - 0.06f, Tile - 0.06f, glaze, glaze.Lighter(0.07f))
        select Solids.Join(Solids.Quad(Tile, Tile, grout, grout).At(0, -0.02f, 0), face)
            .At((column + 0.5f - TilesAcross / 2f) * Tile, 0, (row + 0.5f) * Tile));

    private static Mesh Screen(Color color, Color glow)
    {
        const float Radius = 4.55f;
        var (heart, line) = (Color.Lerp(color, glow, 0.3f), Color.Lerp(color, glow, 0.34f));
        // Steps of 7.5 degrees close the circle in 48. The minus reverses the direction round it,
        // and with that the winding of the triangles.
        var disc = Solids.Sheet(6, 48, (ring, turn) =>
            (Flat(Outlines.Heading(7.5f * -turn) * (Radius * ring / 6)), Vector3.UnitY, Color.Lerp(heart, color, ring / 5.5f)));
        // The parts are layered outwards: faint rings at 1.15, 2.3 and 3.45, ticks centred at 4.1,
        // the glowing ring at 4.43 and the dark frame at 4.65. The ticks are raised by 0.02 so
        // that they do not coincide with the disc.
        return Solids.Join(
        [
            disc,
            .. Enumerable.Range(1, 3).Select(ring => Solids.Ring(1.15f * ring, 0.018f, line, 48)),
            Solids.Quad(0.05f, 0.34f, line, line).At(0, 0.02f, Radius - 0.45f).Around(48),
            Solids.Ring(Radius - 0.12f, 0.06f, glow, 56),
            Solids.Ring(Radius + 0.1f, 0.18f, Dark, 56),
        ]);

        static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);
    }

    /// <summary>
    /// The face lies at 0.09, just over the box's top at 0.08, so whatever is drawn on it has to
    /// start higher, as the 0.1 in XRay and Chart does.
    /// </summary>
    private static Mesh Board(Color face) => Solids.Join(
        Solids.Box(new(1.7f, 0.16f, 1.5f), 0.08f, Shell, 1),
        Solids.Flat(Outlines.RoundedRectangle(new(1.45f, 1.25f), 0.1f), face).At(0, 0.09f, 0));

    private static Mesh XRay()
    {
        // One knob becomes two along z and then four by mirroring. The slant comes only
        // afterwards, since mirroring a slanted bone would cross it with its own reflection.
        var bone = Solids.Join(
            Solids.Quad(0.8f, 0.17f, Shell, Shell),
            Solids.Flat(Outlines.Circle(0.13f, 12), Shell).At(0.42f, 0, -0.09f).Repeated(2, new(0, 0, 0.18f)).Mirrored());
        return Solids.Join(Board(Color.Hex(0x123B66)), bone.Turned(0, 35, 0).At(0, 0.1f, 0));
    }

    /// <summary>
    /// A bar's centre rises by half of what its height gains, so the bars share a foot at -0.5: bar
    /// 1 is 0.24 high around -0.38, bar 4 is 0.96 high around -0.02.
    /// </summary>
    private static Mesh Chart() => Solids.Join(
    [
        Board(Dark),
        .. Enumerable.Range(1, 4).Select(bar =>
            Solids.Quad(0.22f, 0.24f * bar, Palette.Video, Palette.Money).At(0.3f * bar - 0.75f, 0.1f, 0.12f * bar - 0.5f)),
    ]);

    /// <summary>
    /// The bubbles' centres lie about 0.61 from the axis of a liquid 0.64 in radius, so they bulge
    /// out on the -z side, which faces away from the wall.
    /// </summary>
    private static Mesh Tank(Color liquid, Color accent) => Solids.Join(
        Solids.Cylinder(0.8f, 0.6f, accent, 0.12f, 16).At(0, 0.3f, 0),
        Solids.Cylinder(0.64f, 1.9f, liquid, sides: 16).At(0, 1.5f, 0),
        Solids.Cylinder(0.64f, 0.6f, Palette.Mist, sides: 16).At(0, 2.75f, 0),
        Solids.Lathe([new(0, 3), new(0.76f, 3), new(0.76f, 3.25f), new(0.5f, 3.55f), new(0, 3.62f)], accent, 16),
        Solids.Ball(0.08f, Color.White, 6).At(0.1f, 1, -0.6f).Repeated(3, new(-0.14f, 0.5f, 0.01f)),
        Solids.Pipe(
            Curves.Through([new(0, 3.5f, 0), new(0, 4.3f, 0.1f), new(0, 4.7f, 0.7f), new(0, 4.7f, 1.4f)]), 0.13f, Palette.Steel));

    /// <summary>
    /// Both profiles contain the point (0.28, 0.5), where the liquid meets the glass; change it in
    /// both or a gap opens.
    /// </summary>
    private static Mesh Flask(Color liquid) => Solids.Join(
        Solids.Lathe([new(0, 0), new(0.42f, 0), new(0.46f, 0.1f), new(0.28f, 0.5f)], liquid, 12),
        Solids.Lathe(
            [new(0.28f, 0.5f), new(0.13f, 0.82f), new(0.13f, 1.1f), new(0.18f, 1.15f), new(0, 1.15f)], Palette.Mist, 12));

    /// <summary>
    /// The final lift equals the radius of the larger plates, so they rest on the floor.
    /// </summary>
    private static Mesh Dumbbell(Color color) => Solids.Join(
        Solids.Pipe([new(-0.8f, 0, 0), new(0.8f, 0, 0)], 0.07f, Palette.Steel),
        Solids.Cylinder(0.42f, 0.18f, color, 0.05f, 14).Turned(0, 0, 90).At(0.45f, 0, 0).Mirrored(),
        Solids.Cylinder(0.3f, 0.16f, Dark, 0.04f, 14).Turned(0, 0, 90).At(0.62f, 0, 0).Mirrored()).At(0, 0.42f, 0);

    private static Mesh Kettlebell(Color color) => Solids.Join(
        Solids.Ball(0.42f, color, 14).At(0, 0.38f, 0),
        Solids.Ring(0.26f, 0.07f, Dark, 14).Turned(90, 0, 0).At(0, 0.85f, 0));
}

/*
 * Builds the room in separate models: floor, two walls, equipment, soft shadows and the drip line.
 * Walls and what hangs on them are made lying flat, with +y pointing out of the wall, and are
 * turned upright together. Equipment comes from Furniture and is moved to the places below, which
 * the shadows use too, so that each shadow stays under its piece. The drip line joins the bag to
 * the sleeper's arm by fixed points, which must be adjusted by hand if either moves.
 */
using static Brenmark.Body.Stage.Models.Ward.WardColors;

namespace Brenmark.Body.Stage.Models.Ward;

/// <summary>The room around the bed, about <see cref="Anatomy.Origin"/>. It has the two walls that a camera ever faces.</summary>
[ProcessWide]
internal static class WardModel
{
    /// <summary>
    /// Measured from the top of the mattress at y = 0. The bed's castors and the balloon strings
    /// end at this level too.
    /// </summary>
    public const float FloorLevel = -1.3f;
    public const float WindowWall = 3;

    private const float Tile = 0.6f;
    private const int TilesAcross = 13;
    private const int TilesAlong = 14;
    private const float HeadWall = 4.2f;
    private const float WallHeight = 9;

    /// <summary>
    /// These places lie at floor level and beyond the bed's half width of 1.2.
    /// </summary>
    private static readonly Vector3 MonitorStand = new(1.62f, FloorLevel, 2.75f);
    private static readonly Vector3 DripStand = new(-1.55f, FloorLevel, 2.8f);
    private static readonly Vector3 TrolleyPlace = new(1.62f, FloorLevel, 0.9f);
    private static readonly Vector3 PlantPlace = new(-1.85f, FloorLevel, 1.6f);

    /// <summary>
    /// Tiles are laid from the corner where the walls meet, so whole tiles touch both walls: 13 of
    /// them reach from x 3 to -4.8, and 14 from z 4.2 to -4.2. Adding the two indices gives the
    /// chequered pattern.
    /// </summary>
    public static Model Floor { get; } = new(() => Solids.Join(
        from across in Enumerable.Range(0, TilesAcross)
        from along in Enumerable.Range(0, TilesAlong)
        select FloorTile(across + along).At(WindowWall - (across + 0.5f) * Tile, FloorLevel, HeadWall - (along + 0.5f) * Tile)));

    /// <summary>
    /// Window and sign are joined to their wall before the turn, so their z is a height above the
    /// floor.
    /// </summary>
    public static Model Walls { get; } = new(() => Solids.Join(
        Solids.Join(Wall(), Window().At(-1.3f, 0, 3.9f)).Turned(-90, 90, 0).At(WindowWall, FloorLevel, 0),
        Solids.Join(Wall(), Sign().At(1.3f, 0, 4.5f)).Turned(-90, 0, 0).At(0, FloorLevel, HeadWall)));

    public static Model Equipment { get; } = new(() => Solids.Join(
        MonitorOnItsArm(), Drip(), Furniture.Trolley().At(TrolleyPlace), Furniture.Plant().At(PlantPlace)));

    public static Model Shadows { get; } = new(() => Solids.Join(
        Blot(2.3f, 5.1f, 0.55f).At(0, FloorLevel, 0.3f),
        Blot(0.55f, 0.85f, 0.3f).At(TrolleyPlace),
        Blot(0.3f, 0.3f, 0.35f).At(PlantPlace),
        Blot(0.3f, 0.3f, 0.35f).At(MonitorStand),
        Blot(0.3f, 0.3f, 0.35f).At(DripStand)));

    /// <summary>What the sleeper casts on the sheet.</summary>
    public static Model SleeperShadow { get; } = new(() => Solids.Join(
        Blot(1.6f, 2, 0.2f).At(0, 0, 0.5f),
        Blot(0.16f, 1.45f, 0.16f).At(0.98f, 0, 0.6f).Mirrored(),
        Blot(1.3f, 0.75f, 0.3f).At(0, 0, 2.15f)));

    /// <summary>From the bag to a plaster on the sleeper's right arm.</summary>
    public static Model DripLine { get; } = new(() =>
    {
        // Starts where the bag's outlet ends up: 0.5 below the hook, scaled by 0.8 and tilted by
        // 48 degrees, it lands near (-0.98, 0.65, 2.03). The last point rests on top of the
        // forearm. Recompute the first point if Drip changes.
        Vector3[] line = [new(-0.98f, 0.65f, 2.03f), new(-1.04f, 0.45f, 1.85f), new(-1.17f, 0.3f, 1.4f), new(-1.19f, 0.3f, 0.9f),
            new(-1.06f, 0.315f, 0.6f), new(-1.02f, 0.29f, 0.48f)];
        var plaster = Solids.Box(new(0.16f, 0.03f, 0.08f), 0.015f, Plastic, 1).Turned(0, -12, 0).At(line[^1]);
        return Solids.Join(Solids.Pipe(Curves.Through(line), 0.011f, Saline, 6), plaster);
    });

    /// <summary>
    /// Raised by 0.02 so that the shadow doesn't flicker against the surface it lies on. Callers
    /// give the surface's own level.
    /// </summary>
    private static Mesh Blot(float width, float depth, float blur) =>
        Solids.Shadow(width, depth, blur, Color.Hex(0x143C70).WithAlpha(0.45f)).At(0, 0.02f, 0);

    /// <summary>
    /// The glaze is 0.03 smaller than the tile and lies 0.01 above the grout, so neighbouring tiles
    /// show a joint 0.03 wide.
    /// </summary>
    private static Mesh FloorTile(int index)
    {
        var (glaze, grout) = (Color.Hex(index % 2 == 0 ? 0x63D3E0u : 0x4FBDD8u), Color.Hex(0x3A9CC4));
        return Solids.Join(
            Solids.Quad(Tile, Tile, grout, grout).At(0, -0.01f, 0),
            Solids.Quad(Tile - 0.03f, Tile - 0.03f, glaze, glaze.Lighter(0.1f)));
    }

    /// <summary>Built lying flat, with its foot on the x axis and its top towards +z, like what hangs on it.</summary>
    private static Mesh Wall()
    {
        const float Width = 8.4f;
        const float Dado = 2.1f;
        // The painted lower part lies 0.02 in front of the wall. The repeated bar gives a skirting
        // at the floor and a rail at height 2.1, just where the paint ends.
        return Solids.Join(
            Solids.Quad(Width, WallHeight, Color.Hex(0xFFF6DF), Color.Hex(0xFFE0B8)).At(0, 0, WallHeight / 2),
            Solids.Quad(Width, Dado, Color.Hex(0x5FC8C8), Color.Hex(0x8FE3D8)).At(0, 0.02f, Dado / 2),
            Solids.Box(new(Width, 0.14f, 0.2f), 0.04f, Plastic, 1).At(0, 0, 0.1f).Repeated(2, new(0, 0, Dado - 0.1f)));
    }

    private static Mesh Window()
    {
        var puff = Solids.Flat(Outlines.Circle(0.2f, 14), Color.White);
        var cloud = Solids.Join(puff.Repeated(3, new(0.22f, 0, 0)), puff.Scaled(1.15f).At(0.2f, 0, 0.13f));
        var pleat = Solids.Pipe([new(0, 0.16f, 1.3f), new(0.08f, 0.16f, -1.3f)], 0.09f, Color.Hex(0xFF9A8A), 8);
        // Sky, sun and clouds are flat and stacked at 0.06, 0.07 and 0.08, so each covers the one
        // behind it. Keep these steps apart, or they flicker.
        return Solids.Join(
            Solids.Box(new(2.3f, 0.1f, 2.4f), 0.05f, Plastic, 1),
            Solids.Quad(2.05f, 2.15f, Color.Hex(0xC8F2FF), Color.Hex(0x4DB4FF)).At(0, 0.06f, 0),
            Solids.Flat(Outlines.Circle(0.3f), Yellow).At(-0.45f, 0.07f, 0.6f),
            cloud.At(0.2f, 0.08f, 0.3f),
            cloud.Scaled(0.7f).At(-0.7f, 0.08f, -0.45f),
            Solids.Box(new(0.08f, 0.1f, 2.2f), 0.03f, Plastic, 1).At(0, 0.08f, 0),
            Solids.Box(new(2.1f, 0.1f, 0.08f), 0.03f, Plastic, 1).At(0, 0.08f, 0),
            Solids.Box(new(2.5f, 0.5f, 0.1f), 0.04f, Plastic, 1).At(0, 0.1f, -1.2f),
            pleat.At(1.05f, 0, 0).Repeated(3, new(0.14f, 0, 0)).Mirrored(),
            Solids.Pipe([new(-1.5f, 0.18f, 1.38f), new(1.5f, 0.18f, 1.38f)], 0.045f, Wood));
    }

    private static Mesh Sign() =>
        Solids.Join(Solids.Cylinder(0.6f, 0.14f, Leaf, 0.04f, 28), Furniture.Cross(0.75f, Color.White).At(0, 0.08f, 0));

    private static Mesh MonitorOnItsArm()
    {
        var screen = new Vector3(1, 0.75f, 2.2f);
        // The stand's top is at y 0.35, so the arm starts just inside the pole. It ends slightly
        // below the middle of the screen, where the casing hides it.
        Vector3[] arm = [MonitorStand with { Y = 0.3f }, new(1.45f, 0.55f, 2.6f), screen - new Vector3(-0.05f, 0.1f, -0.05f)];
        return Solids.Join(
            Furniture.Stand(1.65f).At(MonitorStand),
            Solids.Pipe(Curves.Through(arm), 0.035f, Steel),
            Furniture.Monitor().Scaled(0.8f).Turned(-35, 18, 0).At(screen));
    }

    private static Mesh Drip()
    {
        // Both the end of the arm and the origin of the bag, whose ring hangs there. The stand's
        // top is at y 0.75, and the arm starts at 0.7, inside it.
        var hook = new Vector3(-0.98f, 0.95f, 2.3f);
        Vector3[] arm = [DripStand with { Y = 0.7f }, new(-1.4f, 1.05f, 2.65f), new(-1.1f, 1.08f, 2.4f), hook];
        return Solids.Join(
            Furniture.Stand(2.05f).At(DripStand),
            Solids.Pipe(Curves.Through(arm), 0.025f, Steel),
            Furniture.DripBag().Scaled(0.8f).Turned(-48, 0, 0).At(hook));
    }
}

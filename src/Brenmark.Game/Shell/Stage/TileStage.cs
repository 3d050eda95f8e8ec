/*
 * Builds the tile tools and the template of a tile. The generator and the editor both receive
 * SampleTile, so their tiles are made alike. The template creates every possible part of a tile at
 * once, floor, obstacle, cars, lock and walls, and then clears it, leaving it to Tiles to show
 * what a given tile needs. The models are shared by all tiles.
 */
using Brenmark.Shell.TileLevels;

namespace Brenmark.Shell.Stage;

/// <summary>The tile tools and their tile. The game scene has none of them unless a designer adds this stage.</summary>
public static class TileStage
{
    /// <summary>
    /// Indexed by the number of a Tiles.CarColors value, so the order must follow that enum, and a
    /// value beyond the fourth would be out of range.
    /// </summary>
    private static readonly Color[] CarColors = [Palette.Vein, Palette.Blood, Palette.Level, Palette.Video];

    private static readonly Model Inside = new(() => Slab(Palette.Mist));
    private static readonly Model Outside = new(() => Slab(Palette.Go));
    private static readonly Model Exit = new(() => Slab(Palette.Money));
    /// <summary>
    /// The wall is modelled off centre, from 0.4 to 0.5 along z and from the ground to 0.3, so that
    /// turning it about the tile's middle carries it to another side.
    /// </summary>
    private static readonly Model Wall = new(() => Block(1, 0.3f, 0.1f, Palette.Steel).At(0, 0.15f, 0.45f));
    private static readonly Model Cone = new(() => Solids.Lathe([new(0.3f, 0), new(0.05f, 0.6f), new(0, 0.6f)], Palette.Video));

    private static readonly Model Padlock = new(() => Solids.Join(
        Block(0.3f, 0.1f, 0.24f, Palette.Money),
        Solids.Ring(0.1f, 0.03f, Palette.Steel).At(0, 0, 0.12f)).At(0, 0.55f, 0));

    /// <summary>
    /// The body is white so that the colour of each car's material shows on it. One wheel becomes
    /// four: repeated 0.52 further along z, from -0.26 to 0.26, and then mirrored to the other
    /// side.
    /// </summary>
    private static readonly Model Car = new(() => Solids.Join(
        Block(0.5f, 0.2f, 0.85f, Color.White).At(0, 0.2f, 0),
        Block(0.42f, 0.2f, 0.45f, Palette.Mist).At(0, 0.36f, -0.05f),
        Solids.Cylinder(0.1f, 0.08f, Palette.Navy).Turned(0, 0, 90).At(0.25f, 0.1f, -0.26f)
            .Repeated(2, new Vector3(0, 0, 0.52f)).Mirrored()));

    public static LevelEditor Build(SceneObject root) => root.Spawn("Tile tools", tools =>
    {
        tools.Add(new LevelGenerator { SampleTile = SampleTile });
        tools.Add(new ReadSpreadsheet { SheetID = "", SheetName = "" });
        return tools.Add(new LevelEditor { SampleTile = SampleTile });
    });

    private static void SampleTile(SceneObject tile)
    {
        var tiles = tile.Add(new Tiles
        {
            InsideTileModel = Part(tile, "Inside", Inside),
            OutsideTileModel = Part(tile, "Outside", Outside),
            ExitTileModel = Part(tile, "Exit", Exit),
            Obstacles = Part(tile, "Obstacles", Cone),
            Cars = tile.Child("Cars"),
            Lock = Part(tile, "Lock", Padlock),
            Walls = tile.Child("Walls"),
        });
        foreach (var color in Enum.GetValues<Tiles.CarColors>())
        {
            // One car is made for each colour, all in the same place, with the same model under a
            // material of its own.
            Part(tiles.Cars, color.ToString(), Car).Get<MeshRenderer>().Material = new Material { Color = CarColors[(int)color] };
        }

        for (var side = 0; side < 4; side++)
        {
            // Turns of 0, 90, 180 and 270 degrees give the four sides in that order.
            Part(tiles.Walls, "Wall", Wall).Turned(0, 90 * side, 0);
        }

        // This has to follow the creation of all the parts, so that the tile starts out cleared of
        // them.
        tiles.ClearTile();
    }

    /// <summary>
    /// Returns the new child, so that a caller can still turn it or reach its renderer.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Model model) =>
        parent.Child(name).Add(new MeshRenderer { Model = model }).Object;

    /// <summary>
    /// The top face lies at height zero, where the other parts stand, and 0.98 leaves a narrow seam
    /// in a cell one unit wide.
    /// </summary>
    private static Mesh Slab(Color color) => Block(0.98f, 0.1f, 0.98f, color).At(0, -0.05f, 0);

    private static Mesh Block(float width, float height, float depth, Color color) =>
        Solids.Box(new Vector3(width, height, depth), bevel: 0.03f, color);
}

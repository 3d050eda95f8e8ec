namespace Brenmark.Shell.TileLevels;

/// <summary>A tool that lays copies of a tile out in a grid, centred, with rows towards -z and columns towards +x.</summary>
public abstract class TileGrid : Component
{
    /// <summary>A template that adds <see cref="Tiles"/>. Its scale in x and z is the grid's spacing.</summary>
    public required Action<SceneObject> SampleTile { get; init; }

    public SceneObject? CreatedLevel { get; private set; }

    /// <summary>Without codes, the tiles stay as the template made them.</summary>
    protected void LayOut(int rows, int columns, string[]? codes = null)
    {
        CreatedLevel?.DestroyNow();
        CreatedLevel = Scene.Root.Child("Created level");
        for (var i = 0; i < rows * columns; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var tile = CreatedLevel.Spawn("Tile", SampleTile);
            tile.LocalPosition = tile.LocalScale * new Vector3(column - (columns - 1) / 2f, 0, (rows - 1) / 2f - row);
            if (codes is not null)
            {
                tile.Get<Tiles>().SetTileByCodeName(codes[i]);
            }
        }
    }

    /// <summary>A text that does not fill the grid with valid codes leaves the present grid standing.</summary>
    protected bool LayOut(LevelData level)
    {
        var codes = level.LevelCodeNames.Split('/');
        var count = (long)level.VerticalTileCount * level.HorizontalTileCount;
        if (codes.Length < count || !codes.Take((int)count).All(Tiles.IsCodeName))
        {
            Log.Error($"ERROR: the grid needs {count} tile codes such as 2,1,0.");
            return false;
        }

        LayOut(level.VerticalTileCount, level.HorizontalTileCount, codes);
        return true;
    }

    /// <summary>The grid as it stands, or null if there is none.</summary>
    protected LevelData? Describe(int rows, int columns) => CreatedLevel.Exists()
        ? new LevelData(columns, rows, string.Join('/', CreatedLevel.Children.Select(tile => tile.Get<Tiles>().CreateCodeName())))
        : null;
}

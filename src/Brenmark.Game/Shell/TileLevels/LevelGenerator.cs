/*
 * Looks a saved level up by name, lays it out through TileGrid and can write the standing grid
 * back under the same key. SetLevelData comes first, since the other two do nothing without a
 * level.
 */
namespace Brenmark.Shell.TileLevels;

/// <summary>Builds a saved grid level by name.</summary>
public sealed class LevelGenerator : TileGrid
{
    private string _path = "";

    public static LevelGenerator Instance { get; private set; } = null!;

    public LevelData? LevelData { get; private set; }

    public void SetLevelData(string levelIndex)
    {
        _path = LevelData.ResourcePath + levelIndex;
        // An unknown name gives null, and the grid already standing is then left alone.
        LevelData = LevelData.Resources.GetValueOrDefault(_path);
        GenerateLevel();
    }

    public void GenerateLevel()
    {
        if (LevelData is not null)
        {
            LayOut(LevelData);
        }
    }

    /// <summary>Saves the grid as it stands over the level in use.</summary>
    public void OverrideLevel()
    {
        if (LevelData is not null && Describe(LevelData.VerticalTileCount, LevelData.HorizontalTileCount) is { } level)
        {
            LevelData.Resources[_path] = LevelData = level;
        }
    }

    protected override void Created() => Instance = this.Replacing(Instance);
}

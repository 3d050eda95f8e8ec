namespace Brenmark.Shell.TileLevels;

/// <summary>The designer's tool: makes a blank or an imported grid, and saves it as the next level.</summary>
public sealed class LevelEditor : TileGrid
{
    public int HorizontalTileCount { get; set; }

    public int VerticalTileCount { get; set; }

    public void CreateLevel() => LayOut(VerticalTileCount, HorizontalTileCount);

    public void SetLevelBySpreadsheet(string sheetData, int rowCount, int columnCount)
    {
        // Saving uses the editor's counts, which would otherwise not be those of the imported grid.
        if (LayOut(new LevelData(columnCount, rowCount, sheetData)))
        {
            (VerticalTileCount, HorizontalTileCount) = (rowCount, columnCount);
        }
    }

    public void SaveLevel()
    {
        if (Describe(VerticalTileCount, HorizontalTileCount) is { } level)
        {
            LevelData.Resources[LevelData.ResourcePath + (LevelData.Resources.Count + 1)] = level;
        }
    }
}

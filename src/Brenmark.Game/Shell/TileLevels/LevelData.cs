namespace Brenmark.Shell.TileLevels;

/// <summary>A grid level: its columns, its rows, and its tiles' codes row by row, separated by "/".</summary>
public sealed record LevelData(int HorizontalTileCount, int VerticalTileCount, string LevelCodeNames)
{
    public const string ResourcePath = "LevelScriptable/Level-";

    /// <summary>The saved grids, by <see cref="ResourcePath"/> and name. They last until the game is closed.</summary>
    public static Dictionary<string, LevelData> Resources { get; } = [];
}

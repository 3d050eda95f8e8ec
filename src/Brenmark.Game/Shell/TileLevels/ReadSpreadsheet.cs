/*
 * Fetches the sheet without blocking the game, flattens its cells into the one-line form of a
 * level and hands that to the editor with the grid's size. A failed read is logged and leaves the
 * last data and the grid as they were.
 */
namespace Brenmark.Shell.TileLevels;

/// <summary>Imports a sheet of tile codes, one to a cell, into the level editor on the same object.</summary>
public sealed class ReadSpreadsheet : Component
{
    public required string SheetID { get; set; }

    public required string SheetName { get; set; }

    public string SheetData { get; private set; } = "";

    public Routine ReadSheet() => Run(Import());

    private IEnumerator<Wait> Import()
    {
        var request = new SpreadsheetClient(Platform.Settings.Spreadsheet).ReadAsync(SheetID, SheetName);
        yield return Wait.Until(() => request.IsCompleted);

        var (rows, error) = request.Result;
        if (error is not null)
        {
            Log.Error($"ERROR: {error}");
            yield break;
        }

        SheetData = string.Join('/', rows.SelectMany(cells => cells));
        Log.Info($"{rows.Length}  {rows[0].Length}");
        // The first row sets the column count, so all rows must have its length.
        Object.Get<LevelEditor>().SetLevelBySpreadsheet(SheetData, rows.Length, rows[0].Length);
    }
}

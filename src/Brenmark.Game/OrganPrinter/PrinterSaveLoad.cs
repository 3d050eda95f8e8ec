using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter;

/// <summary>Keeps the pieces of the room below it in the save. Those that were in a printer come back on the line.</summary>
public sealed class PrinterSaveLoad : Component
{
    public static readonly Signal OnPrinterSave = new();

    public required PrinterAreaOrgan PrinterAreaOrgan { get; init; }

    public void SavePrinter()
    {
        var saved = PrinterRooms.SavedPieces(PrinterAreaOrgan);
        saved.Clear();
        foreach (var piece in Object.FindAllInChildren<PrinterPieceSelection>(includeInactive: true))
        {
            if (!piece.IsBeingDestroyed)
            {
                saved.Add(piece.OrganPiece, saved.Count);
            }
        }
    }

    public void LoadPrinter()
    {
        var line = PrinterLineController.GetInstance().ParentOf(PrinterAreaOrgan);
        foreach (var piece in PrinterRooms.SavedPieces(PrinterAreaOrgan).Keys)
        {
            var organ = OrganManager.GetInstance().GetOrganBaseByIndex(piece.SelectedOrganBaseIndex);
            if (organ is not null && piece.OrganBasePieceIndex >= 0)
            {
                PrinterLineController.Lay(organ, piece, line, slot: line.Children.Count);
            }
        }

        // Forgets the entries that stand for no piece.
        SavePrinter();
    }

    protected override void Activated() => Listen(OnPrinterSave, SavePrinter);

    protected override void Started() => LoadPrinter();
}

using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter;

/// <summary>Takes in a dead organ, and declares the signals by which the rest of the game follows its printing.</summary>
public sealed partial class OrganPrinterManager : Singleton<OrganPrinterManager>
{
    public static readonly Signal<OrganBase> OnOrganPrinterMiniGame = new();
    public static readonly Signal<OrganBase> OnOrganPrinterFinished = new();
    public static readonly Signal OnPrinterSliceSequenceStart = new();
    public static readonly Signal OnPrinterSliceSequenceEnd = new();
    public static readonly Signal OnPrintedReadyToCollect = new();

    public required PrinterLineController PrinterLineController { get; init; }

    /// <summary>Lays the organ's pieces on the line, unseen until its slices land there, and enters the room.</summary>
    public void OnOrganPrinterMiniGameEvent(OrganBase organBase)
    {
        var (index, limit) = (organBase.Data.OrganIndex, organBase.Record.PieceLimit);
        var line = PrinterLineController.ParentOf(PrinterRooms.AreaOf(index) ?? PrinterAreaOrgan.LungB);
        var firstSlot = PrinterLineController.PrinterLineList.Count;
        for (var i = 0; i < limit; i++)
        {
            PrinterLineController.Lay(organBase, new OrganPiece(index, i, limit), line, firstSlot + i).AwaitArrival();
            PrinterSaveLoad.OnPrinterSave.Raise();
        }

        GameStateManager.Instance.ChangeState(GameStates.ORGAN_PRINTER);
    }

    protected override void Activated()
    {
        Listen(OnOrganPrinterMiniGame, OnOrganPrinterMiniGameEvent);
        ListenToSlicePrint();
    }
}

using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter;

/// <summary>Takes in a dead organ, and gives it back once its pieces are printed.</summary>
public sealed partial class OrganPrinterManager : Singleton<OrganPrinterManager>
{
    public static readonly Signal<OrganBase> OnOrganPrinterMiniGame = new();
    public static readonly Signal<OrganBase> OnOrganPrinterFinished = new();
    public static readonly Signal OnPrinterSliceSequenceStart = new();
    public static readonly Signal OnPrinterSliceSequenceEnd = new();
    public static readonly Signal OnPrintedReadyToCollect = new();

    protected override void Activated() => ListenToSlicePrint();
}

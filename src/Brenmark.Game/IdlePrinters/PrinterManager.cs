namespace Brenmark.IdlePrinters;

/// <summary>Runs the heads of one idle printer.</summary>
public sealed class PrinterManager : Component
{
    public static readonly Signal OnBonePrinterFinished = new();
    public static readonly Signal OnMusclePrinterFinished = new();
}

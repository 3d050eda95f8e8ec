using Brenmark.IdlePrinters.Heads;

namespace Brenmark.IdlePrinters.Shop;

/// <summary>Fills an area's bar by the lines that have been handed to heads.</summary>
public sealed class PrinterAreaBarController : Component
{
    // The start of the bar lies under its icon.
    private const float InitialFill = 0.065f;

    public required PrinterManager PrinterManager { get; init; }

    public required Image FilledImage { get; init; }

    public void SetFilledImage()
    {
        var lines = PrinterManager.SelectedProperties.GetTotalThreadCount();
        FilledImage.FillAmount = Maths.Lerp(InitialFill, 1, PrinterManager.SelectedLevelProgressData.GetFilledPercentage(lines));
    }

    protected override void Activated()
    {
        Listen(PrinterHead.OnPrintThreadFinished, SetFilledImage);
        SetFilledImage();
    }
}

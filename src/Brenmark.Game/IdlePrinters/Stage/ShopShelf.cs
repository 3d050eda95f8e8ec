using Brenmark.IdlePrinters.Shop;

namespace Brenmark.IdlePrinters.Stage;

/// <summary>Keeps an area's upgrades above the mode bar, and clears them away once the last head has stopped.</summary>
internal sealed class ShopShelf : Component
{
    public required Element Shelf { get; init; }

    public required PrinterManager Area { get; init; }

    protected override void Activated()
    {
        Listen(Area.OnPrintingChanged, Refresh);
        Refresh();
    }

    // The buttons stand lower without a banner, but the mode bar does not.
    protected override void Started() =>
        Shelf.At(0, ScreenPlan.ShopBottom + ScreenPlan.CardSpacing / 2 - UpgradeButtonBase.RowHeight);

    private void Refresh() => Shelf.Object.SetActive(!Area.HasFinished || !Area.IsAllPrintersClosed());
}

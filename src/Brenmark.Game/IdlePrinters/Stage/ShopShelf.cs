using Brenmark.IdlePrinters.Shop;

namespace Brenmark.IdlePrinters.Stage;

/// <summary>The mode bar stays where it is without a banner, so the shelf makes up for the buttons standing lower then.</summary>
internal sealed class ShopShelf : Component
{
    protected override void Started() =>
        Object.Get<Element>().At(0, ScreenPlan.ShopBottom + ScreenPlan.CardSpacing / 2 - UpgradeButtonBase.RowHeight);
}

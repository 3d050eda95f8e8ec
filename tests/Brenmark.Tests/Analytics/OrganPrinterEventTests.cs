using Brenmark.Body.Organs;
using Brenmark.OrganPrinter;
using Brenmark.OrganPrinter.Slices;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Analytics;

public sealed class OrganPrinterEventTests
{
    [Fact]
    public void The_slice_shop_reports_its_purchases_with_the_organ_and_nothing_without_one()
    {
        using var reports = new Reports(SlicePrints.Launch<LungB>(2));
        Saved.OrganPrinter.IncreaseResource(1e6f, PrinterMachineType.Small);

        // The first machine is free, which leaves the level at 0.
        for (var level = 0; level < 3; level++)
        {
            reports.ExpectTap("Cards/Buy", $"printer_buy_upgrade …PrinterBuyLevel={level};OrganName=LungsB");
        }

        reports.ExpectTap("Cards/Merge", "printer_merge_upgrade …PrinterMergeLevel=1;OrganName=LungsB");
        reports.ExpectTap("Cards/Income", "printer_income_upgrade …PrinterIncomeLevel=1;OrganName=LungsB");
        reports.Expect(() => PrinterUpgradeUIHandler.OnPrinterBuyEvent.Raise(null!));
    }
}

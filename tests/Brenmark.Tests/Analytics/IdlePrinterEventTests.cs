/*
 * Checks which analytics events the bone and muscle printers send for their tab, shop and finished
 * figure. The first test prepares a save, opens the tab, buys the four cards with cash and then
 * buys them again by video. The second opens an area whose figure is done and closes the finished
 * screen. Both run inside Reports, which compares the custom events in the order they were sent.
 */
using Brenmark.IdlePrinters;

namespace Brenmark.Tests.Analytics;

public sealed class IdlePrinterEventTests
{
    [Theory]
    [InlineData(PrinterAreaType.Bone, "bone")]
    [InlineData(PrinterAreaType.Muscle, "muscle")]
    public void An_area_reports_its_tab_its_purchases_and_its_videos(PrinterAreaType area, string name)
    {
        using var reports = Reports.Of(data =>
        {
            var record = area.Record;
            record.IsStateActivated = record.AddButtonTutorial = record.ClickToSpeedTutorial = true;
            (record.totalCash, record.purchasedPrintersData) = (1e9, ["0,1", "0,1", "0,1", "0,1"]);
            // These levels match the Bought column below. Add is saved at 5, so its cash purchase
            // must report level 5 and its video purchase 6.
            var upgrades = record.upgradeData;
            (upgrades.addPrinter, upgrades.mergeUpgrade, upgrades.speedUpgrade, upgrades.incomeUpgrade) = (5, 1, 8, 11);
            upgrades.printerCost = upgrades.mergeCost = upgrades.speedCost = upgrades.incomeCost = 5000;
        });
        var game = reports.Game;
        game.Wait(0.4f);
        reports.ExpectTap($"{area}Tab", $"{name}_state_enter …");
        game.Wait(1);

        (string Card, string Key, string Event, string Video, int Bought)[] shop =
        [
            ("Add", "Buy", "buy_upgrade", "Printer", 5),
            ("Merge", "Merge", "merge_upgrade", "Merge", 1),
            ("Speed", "Speed", "speed", "Speed", 8),
            ("Income", "Income", "income", "Income", 11),
        ];
        foreach (var row in shop)
        {
            reports.ExpectTap($"{area}Shop//{row.Card}", Upgrade(row.Event, row.Key, row.Bought));
        }

        var wallet = Scene.FindAll<VirtualCurrencyManager>(includeInactive: true)[(int)area];
        foreach (var row in shop)
        {
            game.Wait(2);
            // Emptying the wallet before the tap leaves no cash that could pay for the card, so
            // the purchase has to come from the video.
            wallet.RemoveCurrency(wallet.TotalCurrency);
            reports.ExpectVideo(
                $"{area}Shop//{row.Card}Video",
                $"{area}_Printer_{row.Key}",
                $"RV_{area}_{row.Video}_Upgrade …{area}Printer{row.Key}Level={row.Bought};EventCount=1;",
                Upgrade(row.Event, row.Key, row.Bought + 1));
        }

        string Upgrade(string kind, string key, int level) => $"{name}_printer_{kind} …{area}Printer{key}Level={level};";
    }

    [Theory]
    [InlineData(PrinterAreaType.Bone, "bone")]
    [InlineData(PrinterAreaType.Muscle, "muscle")]
    public void A_finished_figure_is_reported_once(PrinterAreaType area, string name)
    {
        using var reports = new Reports(area.Launch(lines => lines, record => record.AddButtonTutorial = true));
        var game = reports.Game;

        // Entering belongs to the act because both events follow from it, the finished one first.
        // The waits around the tap would also catch a second report.
        reports.Expect(
            () =>
            {
                game.Enter(area);
                game.Wait(3);
                game.Tap($"{area}Finished/Complete");
                game.Wait(3);
            },
            $"{name}_state_finished …",
            $"{name}_state_enter …");
    }
}

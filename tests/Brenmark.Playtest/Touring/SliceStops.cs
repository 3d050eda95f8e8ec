/*
 * Pictures slice printing in two games: a lung printed from start to finish, then a kidney that
 * starts with machines already made. The whole print is steered by its progress, with ShopUntil
 * buying until a condition holds, and only the ending runs on fixed waits. VisitWholePrint
 * disposes its game before the second is launched.
 */
using Brenmark.Body.Organs;
using Brenmark.OrganPrinter;
using Brenmark.Playtest.Hosting;
using Brenmark.Shell;

namespace Brenmark.Playtest.Touring;

/// <summary>A slice print, from the empty outline to the living organ.</summary>
public sealed class SliceStops : ITourStops
{
    public string Mode => "printer-slices";

    public void Visit(Tour tour)
    {
        VisitWholePrint(tour);

        using var game = SlicePrints.Launch<KidneyL>(5, print => (print.CreatedPrinterCount, print.Resource) = ([1, 1, 1], 80));
        game.Tap("Cards/Buy");
        game.TapAt(Screen.Center);
        game.Wait(55);
        game.Tap("Snapshot");
        game.Wait(3);
        tour.Snap("machines");
    }

    private static void VisitWholePrint(Tour tour)
    {
        using var game = SlicePrints.Launch<LungB>(2);
        var (manager, print) = (OrganPrinterManager.GetInstance(), GlobalVariables.GameData.OrganPrinter);
        game.Wait(1);
        tour.Snap("start");

        game.ShopUntil(() => print.DeadOrganCollectedAmount >= 1);
        game.TapAt(Screen.Center);
        game.ShopUntil(() => print.DeadOrganCollectedAmount >= 45);
        tour.Snap("early");

        game.ShopUntil(() => manager.IsEnding);
        tour.Snap("full");
        // From the full outline on, the waits place the pictures 2.35, 4.75 and 8.15 seconds after
        // the ending began.
        game.Wait(2.35f);
        tour.Snap("cast");
        game.Wait(2.4f);
        tour.Snap("alive");
        game.Wait(3.4f);
        tour.Snap("healed");
    }
}

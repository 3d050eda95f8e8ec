/*
 * Photographs one idle printer at four stages, each in a game of its own: just unlocked, half
 * printed, crowded and finished. The subclasses supply the area and the patient's level, and the
 * area's name leads to the objects to tap. The first stage is played from the unlock pop-up on,
 * while the others launch with a record that is already filled in.
 */
using Brenmark.IdlePrinters;
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Touring;

/// <summary>An idle printer from its unlocking to its finished figure.</summary>
public abstract class IdlePrinterStops(PrinterAreaType area, int level) : ITourStops
{
    public string Mode => area.ToString().ToLowerInvariant();

    public void Visit(Tour tour)
    {
        VisitNew(tour);
        VisitHalfPrinted(tour);
        VisitCrowded(tour);
        VisitFinished(tour);
    }

    private void VisitNew(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
            data.PastTutorials().AtLevel(level).BonePrinterData.IsStateActivated = area != PrinterAreaType.Bone);
        game.WithoutInterruptions();
        game.Wait(2);
        tour.Snap("unlock");

        game.Tap($"{area}PopUp/Unlock");
        game.Wait(1.5f);
        game.Enter(area);
        game.Wait(1.5f);
        tour.Snap("empty");

        game.Tap($"{area}Shop//Add");
        // The first printer works alone here, so its first piece needs a long wait.
        game.Wait(24);
        tour.Snap("first-head");
    }

    private void VisitHalfPrinted(Tour tour)
    {
        // The first function gets the number of lines in the whole figure and returns how many are
        // already printed. Integer division rounds an odd number down.
        using var game = area.Launch(lines => lines / 2, record =>
        {
            record.purchasedPrintersData = ["2,1", "1,1", "3,1", "0,1", "0,1", "0,1"];
            (record.AddButtonTutorial, record.ClickToSpeedTutorial, record.totalCash) = (true, true, 260);
            var upgrades = record.upgradeData;
            (upgrades.addPrinter, upgrades.mergeUpgrade, upgrades.speedUpgrade, upgrades.incomeUpgrade) = (18, 7, 7, 6);
            (upgrades.printerCost, upgrades.mergeCost, upgrades.speedCost, upgrades.incomeCost) = (235, 248, 1260, 1440);
        });
        game.Enter(area);
        game.Wait(5.2f);
        tour.Snap("half-printed");

        game.Tap($"{area}Shop//Merge");
        // No wait follows the drag, so the picture catches the merge in progress.
        game.Drag(new Vector2(500, 1000), new Vector2(700, 1000));
        tour.Snap("merging");
    }

    // The most that is ever on view.
    private void VisitCrowded(Tour tour)
    {
        // Starts four lines short of the end, so the figure is almost whole while the printers
        // still have work.
        using var game = area.Launch(lines => lines - 4, record =>
        {
            record.purchasedPrintersData = ["3,1", "2,1", "2,1", "1,1", "1,1", "0,1", "0,1", "0,1", "3,1"];
            (record.AddButtonTutorial, record.ClickToSpeedTutorial) = (true, true);
            (record.upgradeData.mergeUpgrade, record.upgradeData.mergeCost) = (30, 9000);
        });
        game.Enter(area);
        game.Wait(4);
        tour.Snap("crowded");
    }

    private void VisitFinished(Tour tour)
    {
        // With every line printed there is nothing left to do but confirm. The wait before
        // entering lets the game notice it.
        using var game = area.Launch(lines => lines, record => record.AddButtonTutorial = true);
        game.Wait(3);
        game.Enter(area);
        game.Wait(2.6f);
        tour.Snap("finished");
    }
}

public sealed class BoneStops() : IdlePrinterStops(PrinterAreaType.Bone, level: 5);

public sealed class MuscleStops() : IdlePrinterStops(PrinterAreaType.Muscle, level: 8);

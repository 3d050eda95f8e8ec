/*
 * Plays the printer screens in separate test games, each built from a prepared save and disposed
 * when its method returns, so no group depends on where another left off. Visit runs the arrival
 * with its tutorial, then a shared room at three sizes, then an organ's own room. Taps and fixed
 * waits carry the game to the moments that Tour.Snap catches, so changing one delay shifts the
 * later pictures of that game.
 */
using Brenmark.Playtest.Hosting;
using static Brenmark.OrganPrinter.PrinterAreaOrgan;

namespace Brenmark.Playtest.Touring;

/// <summary>The laboratory: an organ's arrival, the tutorial, the three sizes of the room, and an organ's own room.</summary>
public sealed class OrganPrinterStops : ITourStops
{
    public string Mode => "printer";

    public void Visit(Tour tour)
    {
        VisitArrival(tour);
        VisitRoom(tour, "two", money: 200, [0], loaded: [1]);
        VisitRoom(tour, "four", money: 4000, [2, 1, 0], loaded: [1, 2, 3]);
        VisitRoom(tour, "nine", money: 5000, [2, 2, 1, 1, 0, 1, 0], loaded: [1, 2, 3, 4, 6, 7]);
        VisitOwnRoom(tour);
    }

    private static void VisitArrival(Tour tour)
    {
        using var game = TestGame.WithSave(data => data.PastTutorials().AtLevel(3).WithDeadOrgan(LungB));
        game.Tap("LungsB//Print");
        // The waits add up, so the pictures fall 1, 4.35 and 7.95 seconds after the tap on Print.
        foreach (var (seconds, picture) in new[] { (1, "arrival"), (3.35f, "arrival-slices"), (3.6f, "tutorial-select") })
        {
            game.Wait(seconds);
            tour.Snap(picture);
        }

        game.Tap(game.Find("Shared room//Line").Children[0]);
        game.Wait(0.6f);
        tour.Snap("tutorial-send");
        game.TapPrinters(1);
        game.Wait(7);
        tour.Snap("tutorial-collect");
        game.TapPrinters(1);
        game.Wait(1.5f);
        game.TapPrinters(1);
        game.Wait(20);
        tour.Snap("tutorial-return");
        game.Tap("BackToBody");
        game.WithoutInterruptions();
        game.Wait(33);
        tour.Snap("door");
    }

    private static void VisitRoom(Tour tour, string name, float money, int[] levels, int[] loaded)
    {
        using var game = TestGame.WithSave(data =>
            data.PastTutorials().PastPrinterTutorial().WithPieces(Liver, 18).WithPrinters(levels).Player.Money = money);
        game.WithoutInterruptions();
        game.EnterPrinterRoom();
        foreach (var number in loaded)
        {
            game.TapPrinters(number);
            // The printers share 14 seconds: one gets all of them, three about 4.7 each and six
            // about 2.3 each. Loading therefore takes equally long in each room, and one closing
            // wait suits all three.
            game.Wait(14f / loaded.Length);
        }

        game.Wait(13.2f);
        tour.Snap(name);
    }

    private static void VisitOwnRoom(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
            data.PastTutorials().PastPrinterTutorial().WithPieces(KidneyR, 170).Player.Money = 9000);
        Preferences.SetFloat("AutoReplacement", 1);
        game.UseSeparatePrinterRooms();
        game.WithoutInterruptions();
        tour.Snap("own-doors");
        game.EnterPrinterRoom(KidneyR);
        // This save lists no printers, so the first one is bought out of the 9000 before it is
        // tapped.
        game.Tap("Printer 1/Locked/Buy");
        game.TapPrinters(1);
        game.Wait(32);
        tour.Snap("own-room");
    }
}

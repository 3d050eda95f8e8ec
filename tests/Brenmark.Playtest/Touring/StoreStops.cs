/*
 * Leads one returning player through the store and its special offers. Purchases, preferences and
 * the clock carry over from step to step, so the order of the steps decides what each picture
 * shows. Changes to the save or the preferences are followed by Restart, so that the next launch
 * starts from them.
 */
using Brenmark.Body.Veins;
using Brenmark.Monetization.Store;
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Touring;

public sealed class StoreStops : ITourStops
{
    public string Mode => "store";

    public void Visit(Tour tour)
    {
        using var game = StoreVisits.ReturningPlayer(
            data => data.WithBlood(30).WithVeins("Brain", VeinType.Medium).PastRobotTutorials());
        tour.Snap("cross-promotion");
        game.OpenSpecialOffer();
        tour.Snap("special-offer-health-booster");
        game.Tap("CloseSpecialOffer");

        game.OpenStore();
        tour.Snap("first");
        game.Buy("noadspack");
        var data = GlobalVariables.GameData;
        data.BonePrinterData.IsStateActivated = data.MusclePrinterData.IsStateActivated = true;
        game.Restart();
        game.OpenSpecialOffer();
        game.Tap("CloseSpecialOffer");
        game.OpenStore();
        tour.Snap("second");

        game.Tap("CloseStore");
        game.VisitRobot();
        game.OpenStore();
        tour.Snap("second-for-the-robot");

        foreach (var (index, name) in ((int, string)[])[(1, "super-doctor"), (2, "mega-hospital")])
        {
            // The stored index picks the offer, so it is written before the restart that leads to
            // it. The loop ends with the offer of index 2 open, and the purchase below is made
            // there.
            Preferences.SetInt(IAPManager.OfferIndexKey, index);
            game.Restart();
            game.OpenSpecialOffer();
            tour.Snap($"special-offer-{name}");
        }

        game.Buy("megahospitalflow1");
        game.Wait(0.8f);
        tour.Snap("delivery");

        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.OpenSpecialOffer();
        game.Tap("CloseSpecialOffer");
        game.Wait(1);
        tour.Snap("stock-and-dailies");
        game.VisitRobot();
        tour.Snap("stock-of-the-robot");
    }
}

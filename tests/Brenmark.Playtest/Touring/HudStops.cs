/*
 * Takes the pictures of the body screen in four games, each started from its own save and disposed
 * before the next. The tutorial is played by hand and then by a bot, while the other three start
 * from prepared data. Boosters are called up directly, but the finished body and the pressure
 * warning are left for the game to reach by itself, with waits that watch for them.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Ending;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Body.Stage;
using Brenmark.Playtest.Hosting;
using Brenmark.Playtest.Playing;
using static Brenmark.Body.Veins.VeinType;

namespace Brenmark.Playtest.Touring;

/// <summary>The screen around the patient: the tutorials, the boosters, the pressure warning and the finished body.</summary>
public sealed class HudStops : ITourStops
{
    public string Mode => "body";

    public void Visit(Tour tour)
    {
        VisitTutorials(tour);
        VisitBoosters(tour);
        VisitFinishedBody(tour);
        VisitPressure(tour);
    }

    private static void VisitTutorials(Tour tour)
    {
        using var game = TestGame.NewPlayer();
        game.Wait(1.1f);
        tour.Snap("hud-tutorial-1-blood");
        game.Tap("Blood");
        game.Wait(0.7f);
        tour.Snap("hud-tutorial-2-vein");
        game.Tap("Vein");
        game.Wait(1.3f);
        tour.Snap("hud-tutorial-3-draw");
        game.Drag(game.PlaceOf(Scene.Find<Heart>()!.Object), game.PlaceOf(Scene.Find<Brain>()!.Object));
        game.Wait(2.8f);
        tour.Snap("hud-tutorial-4-tap");

        // The last tutorial step depends on progress, so a bot plays on until it appears instead
        // of waiting a set time.
        new Bot(game).PlayUntil(() => Scene.Find<UpgradeUIHandler>()!.TutorialFive.IsActive);
        game.Wait(0.2f);
        tour.Snap("hud-tutorial-5-merge");
    }

    private static void VisitBoosters(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
        {
            // The chain ends in the player's record, so the assignment sets the money only.
            data.PastTutorials().AtLevel(8).WithBlood(40).WithOpenOrgans(1, 2, 3).Player.Money = 240;
            data.WithVeins("Brain", Medium, Small, Small).WithVeins("Liver", Medium, Small);
            // Both idle printers count as unlocked, so their unlock pop-ups have no reason to
            // cover the boosters.
            data.BonePrinterData.IsStateActivated = data.MusclePrinterData.IsStateActivated = true;
            (data.BrainData.CollectedBlood, data.LiverData.CollectedBlood) = (700, 380);
        });
        game.Wait(6);
        var (pill, adrenaline) = (Scene.Find<MagicPillHandler>()!, Scene.Find<AdrenalineHandler>()!);
        // Starts both offers directly, as waiting for them to come up would take long and could
        // bring others in between.
        pill.StartMagicPill();
        adrenaline.Offer.FromStock.Object.SetActive(false);
        adrenaline.SetActiveAdrenaline(true);
        game.Wait(7);
        tour.Snap("hud-booster-offers");

        // Calls what the buttons would lead to, without a video. The pill and the adrenaline start
        // together, so one run gives two pictures: the coins after 0.85 seconds and the adrenaline
        // after 2.95.
        pill.RewardSequence(GameStates.PLAYING);
        adrenaline.OnAdrenalineClicked();
        Scene.Find<Heart>()!.OnAdrenalineStateStarted();
        game.Wait(0.85f);
        tour.Snap("hud-booster-coins");
        game.Wait(2.1f);
        tour.Snap("hud-booster-adrenaline");
    }

    private static void VisitFinishedBody(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
        {
            data.PastTutorials().AtLevel(12).WithBlood(90).WithOpenOrgans(1, 2, 3, 4, 5, 6);
            data.BonePrinterData.IsStateActivated = data.MusclePrinterData.IsStateActivated = true;
            // Zip pairs each organ with its record by position, so both lists must be in the same
            // order. It stops at the end of the shorter one.
            foreach (var (organ, record) in BodyContent.Organs.Zip(data.Organs))
            {
                data.WithVeins(organ.Tag, Big, Medium, Small);
                record.CollectedBlood = 870;
            }
        });
        // Asks the game's own test for the end, so the save above must hold enough to pass it.
        game.WaitUntil(EndGameSequnceHandler.IsGameplayEndGameReached);
        game.Wait(1.4f);
        tour.Snap("hud-finished");
    }

    private static void VisitPressure(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
        {
            data.PastTutorials().AtLevel(3).WithBlood(10).WithOpenOrgans(1).WithVeins("Brain", Big, Medium, Medium);
            (data.Tutorial.BloodPressureTutorial, data.Player.Money) = (false, 90);
        });
        game.Wait(7);
        // The warning fades, so the picture waits until its plate is almost opaque.
        game.WaitUntil(() => game.Find("PressureWarning/Plate").Get<Image>().Alpha > 0.98f);
        tour.Snap("hud-low-pressure");
    }
}

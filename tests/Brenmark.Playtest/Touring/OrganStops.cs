/*
 * Plays the patient's inside in three independent games: a poor early one, one with sick organs
 * and a rich late one. Each prepares its state wholly in the save, then taps the heart through
 * TapHintAway before waiting for its first picture. The waits after that tap decide which moment
 * of the running game is seen.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Body.Stage;
using Brenmark.Body.Veins;
using Brenmark.Playtest.Hosting;
using static Brenmark.Body.Veins.VeinType;

namespace Brenmark.Playtest.Touring;

/// <summary>The inside of the patient: early and late play, every state of an organ, and the pop-up.</summary>
public sealed class OrganStops : ITourStops
{
    public string Mode => "body";

    public void Visit(Tour tour)
    {
        VisitEarlyPlay(tour);
        VisitAilments(tour);
        VisitLatePlay(tour);
    }

    private static void TapHintAway(TestGame game) => game.Tap(Scene.Find<Heart>()!.Object);

    private static void VisitEarlyPlay(Tour tour)
    {
        using var game = TestGame.WithSave(data => data.PastTutorials().WithBlood(10).WithVeins("Brain", Small, Small)
            .BrainData.CollectedBlood = 340);
        TapHintAway(game);
        game.Wait(3.75f);
        tour.Snap("play-early");

        Scene.Find<UpgradeUIHandler>()!.VeinButtonBehaviour();
        game.Wait(1.55f);
        var (heart, brain) = (game.PlaceOf(Scene.Find<Heart>()!.Object), game.PlaceOf(Scene.Find<Brain>()!.Object));
        game.Press(heart);
        // About forty small moves lead the pointer from the heart to the brain in a bow. The sine
        // is 0 at the start, pushes the pointer 150 to the right halfway at t = 0.5, and falls
        // back towards 0 at the brain. The press is not released, so the picture shows the line
        // while it is being drawn.
        for (var t = 0f; t < 1; t += 0.025f)
        {
            game.MoveTo(Vector2.Lerp(heart, brain, t) + Vector2.UnitX * 150 * MathF.Sin(t * MathF.PI));
        }

        tour.Snap("play-drawing");
    }

    private static void VisitAilments(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
        {
            data.PastTutorials().AtLevel(8).WithBlood(20).WithOpenOrgans(3).WithVeins("Brain", Medium, Small, Broken);
            data.BonePrinterData.IsStateActivated = data.MusclePrinterData.IsStateActivated = true;
            data.BrainData.CollectedBlood = 900;
            var liver = data.LiverData;
            (liver.OrganType, liver.PieceCollected) = ((int)OrganType.Dead, 10);
            liver.PieceSended = liver.IsPrintingStage = true;
        });
        TapHintAway(game);
        game.Wait(1);
        tour.Snap("organs-openable");

        foreach (var (organ, picture) in new[] { ("Organs/LungsA", "infected"), ("Organs/LungsB", "dead") })
        {
            game.Tap(organ);
            game.Wait(1.2f);
            tour.Snap($"organs-pop-up-{picture}");
            game.Tap("Card/Close");
            game.Wait(1);
        }

        game.Tap(Scene.Find<KidneyL>()!.Object);
        game.Wait(1.2f);
        tour.Snap("organs-ailing");
    }

    private static void VisitLatePlay(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
        {
            data.PastTutorials().AtLevel(12).WithBlood(150).WithOpenOrgans(1, 2, 3, 4, 5, 6);
            data.BonePrinterData.IsStateActivated = data.MusclePrinterData.IsStateActivated = true;
            // Both organ lists are read with the same index, so they must agree in order. The
            // blood falls by 110 per organ, 900, 790, 680 and so on, which gives each a different
            // amount and stays above zero for up to nine organs.
            for (var i = 0; i < BodyContent.Organs.Count; i++)
            {
                data.WithVeins(BodyContent.Organs[i].Tag, Big, Medium, Medium, Small, Small);
                (data.Organs[i].VeinLimit, data.Organs[i].CollectedBlood) = (BodyContent.VeinSlots, 900 - 110 * i);
            }
        });
        TapHintAway(game);
        game.Wait(2.1f);
        tour.Snap("play-late");
        // The same game 0.4 seconds later, 2.5 seconds after the hint was tapped.
        game.Wait(0.4f);
        tour.Snap("play-late-paid");
    }
}

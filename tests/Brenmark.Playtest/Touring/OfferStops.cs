/*
 * Photographs the offers and the publisher's cards in three games built on the same patient. The
 * timed offers are waited for in the order in which they are listed, while the publisher's cards
 * are called up directly. Each card is dismissed before the next one is asked for, since they
 * share the screen.
 */
using Brenmark.Body.Organs;
using Brenmark.Body.Veins;
using Brenmark.Monetization.Countdowns;
using Brenmark.Monetization.Pacing;
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Touring;

/// <summary>The timed offers, their countdowns, and the cards of the local publisher.</summary>
public sealed class OfferStops : ITourStops
{
    public string Mode => "store";

    public void Visit(Tour tour)
    {
        VisitTimedOffers(tour);
        VisitPublisher(tour);
        VisitAutoReplacement(tour);
    }

    /// <summary>
    /// The extra preparation runs last, so it can replace what the common save has set. The caller
    /// owns the game and disposes it.
    /// </summary>
    private static TestGame Patient(Action<GameData>? prepare = null) => TestGame.WithSave(data =>
    {
        data.PastTutorials().AtLevel(3).WithBlood(30).WithOpenOrgans(1).WithVeins("Brain", VeinType.Small, VeinType.Medium);
        prepare?.Invoke(data);
    });

    private static void VisitTimedOffers(Tour tour)
    {
        using var game = Patient();
        LockManager.GetInstance().SetCurrentRewardedOrgan();
        game.WaitForOffer("AutoClickPopUp");
        tour.Snap("offer-auto-click");
        // Watches this offer so that the same game also gives a picture of the video. The next
        // offer is then awaited.
        game.Tap("Watch");
        game.Wait(2.2f);
        tour.Snap("video");

        game.WaitForOffer("DoubleIncomePopUp");
        tour.Snap("offer-double-income");
        game.Tap("NoThanks");

        game.WaitForOffer("ExtraCashPopUp");
        tour.Snap("offer-extra-cash");
        // Minimised instead of declined, because the picture shows what is left on the screen
        // afterwards.
        game.Tap("Minimise");
        game.Wait(1.5f);
        tour.Snap("offer-minimised");
    }

    private static void VisitPublisher(Tour tour)
    {
        using var game = Patient(data =>
        {
            (data.Player.AutoClickRemainingTime, data.Player.DoubleIncomeRemainingTime) = (34, 18);
            // Two of the four countdowns are kept in the preferences under their own keys, not in
            // the save.
            Preferences.SetFloat(RewardedAdrenalineTimerCounter.Key, 26);
            Preferences.SetFloat(RewardedAutoReplacementTimerCounter.Key, 200);
        });
        // The wait has to stay below the shortest of the four times, 18, if that countdown is to
        // be in the picture.
        game.Wait(8);
        tour.Snap("countdowns");

        // The launch needs the token that the request hands over, so it is made from inside the
        // callback.
        Platform.Publisher.RequestReview(token => Platform.Publisher.LaunchReview(token!, () => { }));
        game.Wait(1);
        tour.Snap("review-notice");
        game.Wait(3);

        // The outcome is ignored, since the sheet is only photographed and then cancelled.
        Platform.Publisher.Purchase(Catalogue.Package2, (_, _, _, _) => { });
        game.Wait(1);
        tour.Snap("purchase-sheet");
        game.Tap("Sheet/Cancel");

        InterstitialManager.GetInstance().ShowInterstitial();
        game.Wait(2.5f);
        tour.Snap("interstitial");
        game.Tap("Interstitial/Close");

        game.Tap("SettingsButton");
        game.Wait(0.5f);
        game.Tap("View/Privacy");
        game.Wait(0.5f);
        tour.Snap("privacy-page");
    }

    private static void VisitAutoReplacement(Tour tour)
    {
        // Marks each piece tutorial as done, so that none of them is still to come in this game.
        using var game = Patient(data => Array.Fill(data.PrinterPieceTutorial.PieceTutorialArray, true));
        var features = ToggleFeatureManager.GetInstance();
        // Both switches must be on before the wait below, which is for the pop-up they concern.
        features.IsAutoReplacementNoThanksActive = features.IsAutoReplacementPopUpActiveInOtherStates = true;
        game.WithoutInterruptions();
        game.WaitForOffer("AutoReplacementPopUp");
        tour.Snap("offer-auto-replacement");
    }
}

using Brenmark.Monetization.Store;

namespace Brenmark.Playtest.Hosting;

/// <summary>A player's ways through the store.</summary>
public static class StoreVisits
{
    private const float Settling = 0.6f;

    private static readonly Vector2 BareFloor = new(200, 1100);

    /// <summary>One who finished the tutorials on an earlier day, at the moment when the store's button has appeared.</summary>
    public static TestGame ReturningPlayer(Action<GameData>? prepare = null)
    {
        var game = TestGame.WithSave(data =>
        {
            data.PastTutorials();
            Preferences.SetInt(IAPManager.TutorialCompletedKey, 1);
            prepare?.Invoke(data);
        });
        game.Wait(Settling);
        return game;
    }

    extension(TestHost game)
    {
        /// <summary>The way it first comes up in a launch: by tapping beside the publisher's poster.</summary>
        public void OpenSpecialOffer()
        {
            if (!Platform.Publisher.IsNoAds)
            {
                game.TapAt(BareFloor);
            }

            game.WaitUntil(() => game.IsShown("SpecialOffer/PopUp"));
            game.Wait(Settling);
        }

        public void OpenStore()
        {
            game.Tap(Platform.Publisher.IsNoAds ? "SecondStoreButton" : "FirstStoreButton");
            game.Wait(Settling);
        }

        /// <summary>Presses a product's price, and answers the publisher's sheet.</summary>
        public void Buy(string product, string answer = "Buy")
        {
            game.Tap($"{product}/Buy");
            game.Wait(Settling);
            game.Tap($"Sheet/{answer}");
            game.Step(2);
        }
    }
}

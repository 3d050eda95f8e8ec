/*
 * Checks that a monkey run can be repeated from its seed and that the audit notices a game that
 * has lost money, goods or its save. Trace plays two minutes and returns the notes, which are
 * compared between two runs. The audit test spoils a launched game in one of three ways and
 * expects the exception to name the loss.
 */
using Brenmark.Monetization.Store;
using Brenmark.Playtest.Monkeying;
using Brenmark.Playtest.Playing;
using Quorvel.SaveLoadManager;

namespace Brenmark.Tests.Playtest;

public sealed class MonkeyTests
{
    [Fact]
    public void A_seed_replays_move_for_move_in_its_own_group_and_room()
    {
        var first = Trace(seed: 7);

        Assert.Equal(first, Trace(seed: 7));
        // Makes sure that the compared run includes a quit or a crash, so the replay is proven
        // across a restart.
        Assert.Contains(first, note => note.EndsWith("quit") || note.Contains("crash"));

        static List<string> Trace(int seed)
        {
            var notes = new List<string>();
            using var game = new MonkeyGame(new Scenario(seed));
            // Subscribed before the launch, so that notes made while launching are compared too.
            game.OnNoted.Add(notes.Add);
            game.Launch();
            new Monkey(game, new Bot(game)).PlayFor(TimeSpan.FromMinutes(2));
            Assert.True(ToggleFeatureManager.GetInstance()
                is { IsAutoReplacementPopUpActiveInOtherStates: true, IsMultiplePrinterActive: true });
            return notes;
        }
    }

    [Theory]
    [InlineData("wallet", "The robot's money is NaN")]
    [InlineData("goods", "promised 3 Adrenaline; the player got 0")]
    [InlineData("save", "Game Data Loading Error")]
    public void The_audit_fails_a_game_that_has_lost_something(string loss, string complaint)
    {
        using var game = new MonkeyGame(new Scenario(0));
        game.Launch();
        Action lose = loss switch { "wallet" => SpoilWallet, "goods" => BuyUndelivered, _ => SpoilSave };

        // The loss itself is inside the check because it may already step the game, as the
        // purchase and the restart do.
        var failure = Assert.Throws<PlaytestException>(() =>
        {
            lose();
            game.Step();
        });

        Assert.Contains(complaint, failure.Message);

        static void SpoilWallet() => GlobalVariables.GameData.Gear.Money = float.NaN;

        void BuyUndelivered()
        {
            // With its handler disabled, the purchase goes through but nothing hands over the
            // three shots.
            Scene.Find<IAPAdrenaline>(includeInactive: true)!.Enabled = false;
            IAPManager.Instance.OpenStore();
            game.Wait(1);
            game.Buy("booster1");
        }

        void SpoilSave()
        {
            File.WriteAllText(DataManager.PathOf(SaveLoadController.FileName), "spoilt");
            game.CrashAndRestart();
        }
    }
}

/*
 * Launches a game with a dead organ, starts a slice print on it through the manager, and can then
 * play the shop until a goal is met. StartSlicePrint also serves a game that is already running.
 */
using Brenmark.Body.Organs;
using Brenmark.Data.Records;
using Brenmark.OrganPrinter;

namespace Brenmark.Playtest.Hosting;

/// <summary>Starts slice prints, which nothing in normal play does.</summary>
public static class SlicePrints
{
    /// <summary>
    /// The index prepares the organ in the save and TOrgan finds it in the scene, so the two must
    /// mean the same organ.
    /// </summary>
    public static TestGame Launch<TOrgan>(int organIndex, Action<OrganPrinterMiniGameData>? prepare = null)
        where TOrgan : OrganBase
    {
        var game = TestGame.WithSave(data =>
        {
            data.PastTutorials().AtLevel(4).WithOpenOrgans(organIndex).Organs[organIndex].OrganType = (int)OrganType.Dead;
            prepare?.Invoke(data.OrganPrinter);
        });
        game.StartSlicePrint(Scene.Find<TOrgan>()!);
        return game;
    }

    public static void StartSlicePrint(this TestGame game, OrganBase organ)
    {
        game.WithoutInterruptions();
        OrganPrinterManager.GetInstance().StartSlicePrint(organ);
        game.Step(2);
    }

    /// <summary>Buys whatever the shop offers, machines first, until the condition holds.</summary>
    public static void ShopUntil(this TestGame game, Func<bool> condition)
    {
        const float Patience = 1800;
        // Measured on the game's clock. Each round waits 0.25, so the limit allows at most about
        // 7,200 rounds.
        var deadline = game.Elapsed + Patience;
        while (!condition())
        {
            if (game.Elapsed > deadline)
            {
                throw new PlaytestException("The slice print has stalled.");
            }

            // Takes the first card in this order that can be tapped, and only one per round, so
            // the condition is checked again after each purchase.
            if (Array.Find(["Cards/Buy", "Cards/Merge", "Cards/Income"], game.CanTap) is { } card)
            {
                game.Tap(card);
            }

            // Waits even when nothing could be bought, which lets income build up and moves the
            // clock towards the deadline.
            game.Wait(0.25f);
        }
    }
}

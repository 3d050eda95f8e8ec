/*
 * Starts games from a prepared save and plays them into an emergency, returning only once the game
 * reports the expected state. Launch applies the save changes, turns interruptions off and taps
 * the heart; a tap on the matching prompt then opens surgery, and Reach waits for the state. The
 * returned game is still running and belongs to the caller.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Data;
using static Brenmark.Body.Veins.VeinType;

namespace Brenmark.Playtest.Hosting;

/// <summary>Games that have just been taken into surgery or a heart attack, by the way that a player comes there.</summary>
public static class Emergencies
{
    public static TestGame InfectedOrgan(int organIndex = 1, LaunchOptions? options = null)
    {
        // The one index opens the organ and breaks it in the save, then finds its prompt in the
        // scene, so both lists must share an order.
        var game = Launch(
            data => data.WithBlood(20).WithOpenOrgans(organIndex).Organs[organIndex].OrganType = (int)OrganType.Broken, options);
        game.Tap(OrganManager.GetInstance().OrganList[organIndex].ClickToHealCanvas.BrokenPrompt.Object);
        return game.Reach(GameStates.ORGAN_FIX);
    }

    public static TestGame BrokenVein(int fixesSoFar = 0, LaunchOptions? options = null)
    {
        var game = Launch(data => data.WithBlood(20).WithVeins("Brain", Big, Broken).VeinFixLevel = fixesSoFar, options);
        game.Tap("Fix vein");
        return game.Reach(GameStates.VEIN_FIX);
    }

    /// <summary>The veins ask for more blood than the heart has.</summary>
    public static TestGame HeartAttack() =>
        Launch(data => data.WithBlood(10).WithVeins("Brain", Big, Medium, Medium), null).Reach(GameStates.HEART_ATTACK);

    private static TestGame Launch(Action<GameData> prepare, LaunchOptions? options)
    {
        // Tutorials are marked as done before the caller's changes run, so prepare can still
        // override them.
        var game = TestGame.WithSave(data => prepare(data.PastTutorials()), options);
        game.WithoutInterruptions();
        game.Tap(Scene.Find<Heart>()!.Object);
        game.Wait(0.5f);
        return game;
    }

    private static TestGame Reach(this TestGame game, GameStates state)
    {
        game.WaitUntil(() => GameStateManager.Instance.CheckGameState(state));
        return game;
    }
}

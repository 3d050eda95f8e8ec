/*
 * Shared helpers for the body tests, meant to be imported with using static. Playing launches a
 * prepared game, The and Saved reach into its scene and data, and the extension methods on
 * TestGame act as the player's hand or the heart. They work on the static game state, so a game
 * must be running before they are called.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Body.Veins;

namespace Brenmark.Tests.Body;

/// <summary>What the tests of the heart, the veins and the organs all do and look at.</summary>
internal static class BodyPlay
{
    public static GameData Saved => GlobalVariables.GameData;

    public static VeinManager Veins => VeinManager.GetInstance();

    /// <summary>
    /// Finds hidden objects too. The null check is suppressed, so a missing one fails where the
    /// result is used.
    /// </summary>
    public static T The<T>()
        where T : class => Scene.Find<T>(includeInactive: true)!;

    /// <summary>A game past its tutorials, with blood to spare.</summary>
    public static TestGame Playing(Action<GameData>? prepare = null, int blood = 60) => TestGame.WithSave(data =>
    {
        data.PastTutorials().WithBlood(blood);
        // Runs after the defaults, so a test can override them.
        prepare?.Invoke(data);
    });

    public static VeinType[] TypesOn(OrganBase organ) => [.. organ.ConnectedVeinList.Select(vein => vein.Type)];

    /// <summary>
    /// Counts from this call on, so take the counter before the act. The returned function reads
    /// the current total.
    /// </summary>
    public static Func<int> CountOf(Signal signal)
    {
        var count = 0;
        signal.Add(() => count++);
        return () => count;
    }

    public static Vector2 PixelOf(Component shown) => Camera.Main!.WorldToScreen(shown.Object.Position).AsVector2();

    public static void GrantVein() => The<UpgradeUIHandler>().VeinButtonBehaviour();

    /// <summary>Changes the state at once, without the fade.</summary>
    public static void Enter(GameStates state) => GameStateController.Instance.InvokeOnGameStateChange(state);

    extension(TestGame game)
    {
        public void DrawTo(Vector2 pixel)
        {
            game.Press(PixelOf(The<Heart>()));
            game.MoveTo(pixel, 12);
            // Runs the game once with the pointer at its goal before the release.
            game.Step();
            game.Release();
        }

        public void DrawTo<TOrgan>()
            where TOrgan : OrganBase => game.DrawTo(PixelOf(The<TOrgan>()));

        public void Beat()
        {
            The<Heart>().PumpBlood();
            // Returns when no active Blood is left in the scene, so money from the beat can be
            // checked afterwards.
            game.WaitUntil(() => Scene.Find<Blood>() is null);
        }
    }
}

using Brenmark.Scenes;

namespace Brenmark.Playtest.Hosting;

/// <summary>The real game, launched through its loader as a player would find it.</summary>
public class TestGame(LaunchOptions? options = null) : TestHost(GameScenes.Launch, options)
{
    public static TestGame NewPlayer(LaunchOptions? options = null)
    {
        var game = new TestGame(options);
        game.Launch();
        return game;
    }

    public override void Launch()
    {
        base.Launch();
        WaitUntil(() => Scene.Index == GameScenes.Game);
        Step();
    }
}

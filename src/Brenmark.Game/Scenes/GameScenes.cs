namespace Brenmark.Scenes;

/// <summary>The game's scenes, by index.</summary>
public static class GameScenes
{
    public const int Loader = 0;
    public const int Game = 1;

    /// <summary>Starts the game. The host has set up <see cref="App"/> and goes on to step the <see cref="Loop"/>.</summary>
    public static void Launch() => Scene.Launch(
        new ScenePlan("Loader", LoaderScene.Build),
        new ScenePlan("Game", GameScene.Build, GameScene.StartOrder));
}

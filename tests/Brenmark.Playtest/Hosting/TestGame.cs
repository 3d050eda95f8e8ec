using Brenmark.Scenes;

namespace Brenmark.Playtest.Hosting;

/// <summary>The real game, launched through its loader as a player would find it.</summary>
public class TestGame(LaunchOptions? options = null) : TestHost(GameScenes.Launch, options)
{
    private static CameraTuning? _sceneCameras;

    public static TestGame NewPlayer(LaunchOptions? options = null)
    {
        var game = new TestGame(options);
        game.Launch();
        return game;
    }

    /// <summary>Launches from a new game's save, changed as the test likes. It may set <see cref="Preferences"/> too.</summary>
    public static TestGame WithSave(Action<GameData> prepare, LaunchOptions? options = null)
    {
        var cameras = _sceneCameras ??= ReadSceneCameras();
        var game = new TestGame(options);
        Statics.Reset();
        App.DataFolder = game.DataFolder;
        prepare(GlobalVariables.GameData = new GameData(cameras));
        new DataManagerFacadeAdapter().Save(GlobalVariables.GameData, SaveLoadController.FileName);
        Preferences.Save();
        game.Launch();
        return game;
    }

    public override void Launch()
    {
        base.Launch();
        WaitUntil(() => Scene.Index == GameScenes.Game);
        Step();
    }

    private static CameraTuning ReadSceneCameras()
    {
        using var game = NewPlayer();
        return GlobalVariables.GameData.Settings.FactoryCamera;
    }
}

using Brenmark.Analytics;
using Brenmark.Monetization;
using Brenmark.Scenes;
using Brenmark.Shell.Stage;

namespace Brenmark.Tests.Shell;

/// <summary>The loader and the shell without any mode, so that a test may enter whichever state it likes.</summary>
internal sealed class BareShell : TestHost
{
    private BareShell(Action<SceneObject, ShellStage>? dress, LaunchOptions? options)
        : base(
            () => Scene.Launch(new("Loader", LoaderScene.Build), new("Game", root => Build(root, dress), GameScene.StartOrder)),
            options)
    {
    }

    public static ShellStage Stage { get; private set; } = null!;

    public static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    public static GameData Live => GlobalVariables.GameData;

    public static Queue<Pulse> Pulses => ((RecordedHaptics)Platform.Haptics).Played;

    public static IReadOnlyCollection<AnalyticsEvent> Events => ((LocalAnalytics)Platform.Analytics).Events;

    public static BareShell Start(
        string? services = null, Action<SceneObject, ShellStage>? dress = null, LaunchOptions? options = null)
    {
        var shell = new BareShell(dress, options);
        shell.WriteServices(services ?? "{}");
        shell.Launch();
        return shell;
    }

    public static void Request(GameStates state) => GameStateManager.Instance.ChangeState(state);

    /// <summary>Enters a state at once, whatever the rules.</summary>
    public static void Force(GameStates state) => new GameStateAdapter().ChangeGameState(state);

    public void WriteServices(string json) => File.WriteAllText(Path.Combine(DataFolder, ServiceSettings.FileName), json);

    public override void Launch()
    {
        base.Launch();
        WaitUntil(() => Scene.Index == GameScenes.Game);
        Step();
    }

    private static void Build(SceneObject root, Action<SceneObject, ShellStage>? dress)
    {
        Stage = ShellStage.Build(root);
        root.Child("Advertisements").Add<AdManager>();

        // It takes the shell's reports; running, it would ask the body for its taps.
        root.Child("Analytics").Add(new EventManager { Enabled = false });
        dress?.Invoke(root, Stage);
    }
}

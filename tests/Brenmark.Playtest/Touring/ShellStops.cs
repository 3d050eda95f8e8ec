/*
 * Pictures what surrounds play. LoaderStops builds only the loader scene in a bare host, while
 * ShellStops leads one new game through a tap, the settings, a lost level, a finished patient and
 * a lost connection.
 */
using Brenmark.Body.Ending;
using Brenmark.Playtest.Hosting;
using Brenmark.Scenes;

namespace Brenmark.Playtest.Touring;

public sealed class LoaderStops : ITourStops
{
    public string Mode => "loader";

    public void Visit(Tour tour)
    {
        // With one service silent, the loader stays up long enough for its bar to move.
        using var host = TestHost.WithScene(root =>
        {
            // The settings must be in place before Build, which starts the loader that is to find
            // the service down.
            Platform.Settings = new ServiceSettings { Analytics = new AnalyticsSettings { IsDown = true } };
            LoaderScene.Build(root);
        });
        host.Wait(1.8f);
        tour.Snap("title");
    }
}

public sealed class ShellStops : ITourStops
{
    public string Mode => "shell";

    public void Visit(Tour tour)
    {
        using var game = TestGame.NewPlayer();
        game.Wait(1);
        game.TapAt(new Vector2(780, 820));
        game.Wait(0.15f);
        tour.Snap("ripple");

        game.Tap("SettingsButton");
        game.Wait(0.5f);
        game.Tap("Vibration/Toggle");
        game.Wait(0.5f);
        tour.Snap("settings");
        game.Tap("CloseSettings");

        // The states are forced instead of played for; Retry then leads out of this one before the
        // next is set.
        GameStateManager.Instance.ChangeState(GameStates.LEVEL_FAIL);
        game.Wait(1);
        tour.Snap("level-fail");
        game.Tap("Retry");
        game.Wait(3);

        GameStateManager.Instance.ChangeState(GameStates.LEVEL_COMPLETE);
        EndGameSequnceHandler.OnCharacterSwitch.Raise();
        game.Wait(8);
        tour.Snap("level-complete");
        game.Tap("NextPatient");

        // The lost connection comes last because nothing in this visit restores the device.
        Platform.Device = new LocalDevice(new DeviceProfile { Reachability = NetworkReachability.NotReachable });
        game.Wait(11);
        tour.Snap("no-connection");
    }
}

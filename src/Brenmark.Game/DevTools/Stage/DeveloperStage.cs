/*
 * Sets up the developer canvas with the camera page, and in a development build also the two
 * opener buttons and the menus behind them. The order carries data forward: the camera page needs
 * its panel before SettingsMenu looks for it, and the cheat menu is handed both finished buttons.
 */
using Brenmark.DevTools.Tuning;
using Brenmark.Shell.Stage;

namespace Brenmark.DevTools.Stage;

/// <summary>The developer's menus. A release build has only the camera panel, which every start fills.</summary>
public static class DeveloperStage
{
    public static void Build(SceneObject root, ShellStage shell)
    {
        var canvas = root.ScreenCanvas("Developer", SortOrders.Developer);
        var openers = canvas.Box("Openers").Sized(250, 90).Placed(new Vector2(235, 1726));
        var camera = new Page(canvas, "CameraPage", "CAMERA", height: 900);
        shell.Cameras.Manager.CameraSettings = camera.Tuning(new CameraSettings
        {
            DefaultCameraState = shell.Views.Running,
            CameraFollow = shell.Cameras.FreeRig.CameraFollow,
        });

        if (!App.IsDevelopment)
        {
            return;
        }

        // The gate switches this holder and not the button, which goes to the cheat menu by
        // itself. The gate sits on the canvas, so hiding the holder does not switch the gate off.
        var settingsHolder = openers.Box("Settings");
        var settingsButton = settingsHolder.SquareButton("Tuning", Icons.Wrench, Palette.Slate, 84).AtLeft(0);
        settingsButton.OnClick(SettingsMenu.Build(canvas, shell, camera).OnSettingsButtonClicked);
        canvas.Object.Add(new SettingsButtonGate { Button = settingsHolder.Object });
        // The level manager gets the box around both openers, not a single button.
        shell.Levels.SettingsButtonGO = openers.Object;

        var cheatButton = openers.SquareButton("Cheats", Icons.Star, Palette.Slate, 84).AtLeft(167);
        var cheats = CheatMenu.Build(canvas, shell, settingsButton.Element, cheatButton.Element);
        cheatButton.OnClick(cheats.OnSettingsPanelButtonClicked);
        cheats.ActivateDevelopmentBuild();
    }
}

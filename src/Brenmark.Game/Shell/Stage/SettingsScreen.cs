/*
 * Builds the settings pop-up once, hidden, and puts a button that opens it on six of the mode
 * canvases. The two switches work through ToggleButton, which reads and stores the setting, while
 * the other buttons call UIManager. The canvases must therefore be set on the UIManager before
 * Build is called.
 */
using Brenmark.Shell.Screens;
using Brenmark.Shell.StartUp;

namespace Brenmark.Shell.Stage;

/// <summary>The player's settings, and the button that opens them from every mode but the operations.</summary>
public static class SettingsScreen
{
    public static SceneObject Build(SceneObject root, UIManager ui)
    {
        var screen = root.ModalCanvas("Settings", SortOrders.Settings).Inactive();
        var panel = screen.PopUp("PopUp", "SETTINGS", 860, 940, Palette.Level).View;
        // Closing only deactivates the screen. The toggles read the stored settings again at the
        // next opening.
        panel.CloseButton("CloseSettings").OnClick(() => screen.Object.SetActive(false));

        var sound = Row(panel, ToggleButton.Audio, below: 215);
        sound.Icon("Icon", Icons.Sound, 116).AtLeft(84);
        Switch(sound, ToggleButton.Audio);

        var vibration = Row(panel, ToggleButton.Vibration, below: 390);
        // Both icons lie in the same spot, and UIManager holds the two objects so that one can
        // stand for each position.
        ui.HapticOnImageGO = vibration.Icon("On", Icons.Vibration, 116).AtLeft(84).Object;
        ui.HapticOffImageGO = vibration.Icon("Off", Icons.NoVibration, 116).AtLeft(84).Object;

        // The haptics button flips the setting and the icon; the toggle then shows, and stores again, the same value.
        Switch(vibration, ToggleButton.Vibration, ui.OnHapticButtonClicked);

        panel.PushButton("Privacy", "PRIVACY", Icons.Shield, Palette.Vein, 740, 124).AtTop(570)
            .OnClick(ui.OnPrivacyButtonClicked).Object.Add<SettingsPrivacyHandler>();
        panel.PushButton("RestorePurchases", "RESTORE PURCHASES", Icons.Restore, Palette.Go, 740, 124).AtTop(715)
            .OnClick(ui.OnRestoreButtonClicked);
        var version = panel.Prose("Version", "", 32).Sized(400, 50).AtBottom(100).Tinted(Palette.Locked);
        version.Object.Add(new LogCurrentVariant { VariantText = version });
        AddOpeners(ui.Canvases, screen.Object);
        return screen.Object;
    }

    public static void AddOpener(Widget mode, SceneObject screen) =>
        mode.SquareButton("SettingsButton", Icons.Settings, Palette.Vein, 108)
            .Placed(ScreenPlan.SettingsButton).OnClick(() => screen.SetActive(true));

    /// <summary>
    /// A mode left out of this list has no way into the settings unless its own stage calls
    /// AddOpener.
    /// </summary>
    private static void AddOpeners(StateCanvases all, SceneObject screen)
    {
        SceneObject[] modes = [all.GamePlay, all.OrganPrinter, all.BonePrinter, all.MusclePrinter, all.Robot, all.Gear];
        foreach (var mode in modes)
        {
            AddOpener(mode.Get<Element>(), screen);
        }
    }

    /// <summary>
    /// Rows are 156 high and 175 apart, at 215 and 390, which leaves 19 between them.
    /// </summary>
    private static Image Row(Widget panel, string name, float below)
    {
        var row = panel.Well(name, 740, 156).AtTop(below);
        row.Prose("Name", name, 52).Filling(164, 10, 270, 10).Aligned(Anchor.Left).Tinted(Palette.Navy);
        return row;
    }

    private static void Switch(Widget row, string setting, Action? first = null)
    {
        var look = row.Toggle("Toggle").AtRight(142);
        var toggle = look.Object.Add(new ToggleButton
        {
            VariableName = setting,
            Image = look.Track,
            Text = look.Caption,
            OnColor = Palette.Lime,
            OffColor = Palette.Locked,
        });
        // Adding delegates keeps their order, and a null first leaves just the toggle. The order
        // matters for vibration: from on, the first handler flips the setting to off and the
        // toggle then stores off again. The other way round, the toggle would store off and the
        // handler would flip it back to on.
        look.Button.OnClick(first + toggle.Toggle);
    }
}

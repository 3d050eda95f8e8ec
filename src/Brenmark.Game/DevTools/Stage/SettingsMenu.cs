/*
 * Builds the settings menu's main page and connects it to a SettingsPanelController, which it
 * returns. The camera page comes in ready made, and the other six are created here through the
 * local function Tuning. Both kinds pass through Link, which adds the button that opens the page,
 * the way back, and the entry in the controller's Pages. The controller is made before the links,
 * since they call it.
 */
using Brenmark.DevTools.Tuning;
using Brenmark.Shell.Stage;

namespace Brenmark.DevTools.Stage;

/// <summary>The settings menu's main page and its seven tuning pages.</summary>
internal static class SettingsMenu
{
    public static SettingsPanelController Build(Canvas canvas, ShellStage shell, Page camera)
    {
        var main = new Page(canvas, "TuningMenu", "TUNING");
        var menu = canvas.Object.Add(new SettingsPanelController
        {
            GamePlayCanvas = shell.Canvases.GamePlay,
            SettingsPanel = main.Object,
            CameraSettings = camera.Object.Get<CameraSettings>(),
        });

        var list = Page.List(main.Body);
        // Linked directly, as its panel exists already. Link adds Back first, so Reset stands
        // after it in the footer, as on the other pages.
        Link("Camera", "CAMERA", Icons.Video, camera);
        camera.Button("Reset", "RESET", Icons.Restore, Palette.Blood, menu.OnCameraSettingsResetButtonClicked);
        Tuning("Body", "BODY BALANCE", Icons.Body, new ControlSettings());
        Tuning("PrinterShop", "PRINTER SHOP", Icons.Printer, new OrganPrinterSettings());
        Tuning("PrinterBalance", "PRINTER BALANCE", Icons.Coin, new PrinterBalanceSettings());
        Tuning("Robot", "ROBOT BALANCE", Icons.Robot, new GearGameSettings());
        Tuning("GearIncome", "GEAR INCOME", Icons.RobotCoin, new GearIncomeSettings());
        Tuning("GearShop", "GEAR SHOP", Icons.Gear, new GearOrganGameSettings());

        Page.Heading(list, "Progress");
        var level = list.Well("Level", Page.Width, 120);
        level.Prose("Name", "Go to level, on leaving", 40).Filling(36, 0, 320, 0).Aligned(Anchor.Left);
        // A valid number is only noted here, with ReloadTheScene set. The level loads when the
        // menu is left.
        Page.Field(level, "LevelNumber", 240).AtRight(144)
            .OnChanged.Add(level.Object.Add<InputFieldLevelNumber>().OnValueChanged);
        // The two buttons fill the row exactly: 462 + 16 + 462 = 940.
        var resets = list.Row("Resets").Spacing(16).Sized(Page.Width, 112);
        resets.PushButton("ResetGame", "RESET GAME", Icons.Warning, Palette.Blood, 462, 112)
            .OnClick(menu.OnResetGameButtonClicked);
        resets.PushButton("ResetGameAlt", "RESET (ALT)", Icons.Warning, Palette.Blood, 462, 112).OnClick(menu.OnResetGame);
        main.Button("Leave", "LEAVE", Icons.Play, Palette.Go, menu.OnSettingsButtonClosed);
        return menu;

        void Tuning(string name, string title, Sprite icon, TuningPanel panel)
        {
            var page = new Page(canvas, $"{name}Page", title);
            Link(name, title, icon, page);
            // The call in the condition fills the page for every panel, and the test only decides
            // on the button: OnReset is reached through RobotTuningPanel, so other panels get Back
            // alone.
            if (page.Tuning(panel) is RobotTuningPanel robot)
            {
                page.Button("Reset", "RESET", Icons.Restore, Palette.Blood, robot.OnReset);
            }
        }

        void Link(string name, string title, Sprite icon, Page page)
        {
            list.PushButton(name, title, icon, Palette.Vein, Page.Width, 128).OnClick(() => menu.ShowPage(page.Object));
            page.BackButton(menu.OnPageClosed);
            // ShowPage hides the pages in this list before it opens one, so a page left out would
            // stay open beneath the next.
            menu.Pages.Add(page.Object);
        }
    }
}

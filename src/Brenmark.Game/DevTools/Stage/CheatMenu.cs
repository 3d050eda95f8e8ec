/*
 * Builds the cheat menu and returns its controller, which the caller binds to the opener button.
 * Build first makes the displays, the backdrop, the pages and the lights, since the controller
 * takes them all in its initializer, and then binds the buttons to the controller's methods.
 * AddShortcuts fills the rest of the main page with commands of UIManager, SwitchStateManager and
 * RobotGameplayHandler. The small helpers at the end share the row width out among lights and
 * buttons.
 */
using Brenmark.DevTools.Tuning;
using Brenmark.Monetization;
using Brenmark.Robot;
using Brenmark.Shell.Stage;

namespace Brenmark.DevTools.Stage;

/// <summary>The cheat menu's page with its shortcuts, and the pages that it leads to.</summary>
internal static class CheatMenu
{
    public static CheatSettingsPanelController Build(Canvas canvas, ShellStage shell, Element settingsButton, Element cheatButton)
    {
        var displays = canvas.Box("Displays");
        // The displays become the canvas's first child, so the backdrop and the pages, added
        // below, come after them.
        displays.Object.SiblingIndex = 0;
        var background = canvas.Blocker("CheatBackground").Inactive();
        var page = new Page(canvas, "CheatMenu", "CHEATS");
        var sliders = new Page(canvas, "SlidersPage", "SLIDERS");
        var features = new Page(canvas, "FeaturesPage", "FEATURES");

        var list = Page.List(page.Body);
        // Two lines with two lights each. The tuple is evaluated from left to right, so first
        // stands above second.
        var (first, second) = (Line(list), Line(list));
        var menu = canvas.Object.Add(new CheatSettingsPanelController
        {
            SettingsObject = page.Object,
            BackgroundObject = background.Object,
            SliderSettings = sliders.Object,
            FeatureSettings = features.Object,
            InGameSettingsButton = settingsButton,
            CheatSettingsButton = cheatButton,
            AutoClick = Status(first, "AutoClick", "Auto click"),
            Fps = new DisplaySwitch(DisplayPlates.FrameRate(displays, shell.Levels), Status(first, "Fps", "Frame rate")),
            TimerLog = new DisplaySwitch(DisplayPlates.Timers(displays), Status(second, "Timers", "Timers")),
            Debugger = new DisplaySwitch(DisplayPlates.Console(displays, shell.Levels), Status(second, "Debugger", "Log")),
        });
        // Lights and controller need each other: the controller takes the lights when it is made,
        // so their presses can be bound only afterwards.
        OnPress(menu.AutoClick, menu.OnAutoClickPressed);
        OnPress(menu.Fps.Light, () => menu.OnAdvanceFPSPressed(refreshOnly: false));
        OnPress(menu.TimerLog.Light, () => menu.OnTimerLogObjectPressed(refreshOnly: false));
        OnPress(menu.Debugger.Light, () => menu.OnDebuggerPressed(refreshOnly: false));

        Buttons(list, Palette.Vein,
            ("Sliders", Icons.Wrench, menu.OnSliderSettingsClicked),
            ("Features", Icons.Tick, menu.OnFeatureSettingsClicked));
        // The shortcuts get the closing method as a delegate, to put it in front of those actions
        // that should leave the menu.
        AddShortcuts(list, shell.Ui, shell.Switch, menu.OnSettingsPanelCloseButtonClicked);
        page.Button("Close", "CLOSE", Icons.Cross, Palette.Vein, menu.OnSettingsPanelCloseButtonClicked);

        // The page is hidden at first, so the canvas's own object is passed along as a home for
        // the panel that must run without being opened.
        SlidersPage.Build(sliders, canvas.Object);
        sliders.BackButton(menu.OnSliderSettingsClosed);

        features.Tuning(new FeatureSettings());
        features.BackButton(menu.OnFeatureSettingsClosed);
        features.Button("Apply", "APPLY", Icons.Restore, Palette.Go, ToggleFeatureManager.ReloadWithSettings);
        return menu;
    }

    /// <summary>
    /// Adding delegates makes one that runs them in order, so "close + go.RobotState" closes the
    /// menu and then changes the state. The order matters, as the menu is to be gone before the
    /// game moves on. Actions without close, such as the gifts and the wipes, leave the menu as it
    /// is.
    /// </summary>
    private static void AddShortcuts(Lineup list, UIManager ui, SwitchStateManager go, Action close)
    {
        Page.Heading(list, "Gifts");
        Buttons(list, Palette.Go,
            ("Money", Icons.Coin, ui.OnMoneyButtonClicked),
            ("Bone cash", Icons.BoneCoin, ui.OnBoneMoneyButtonClicked),
            ("Muscle cash", Icons.MuscleCoin, ui.OnMuscleMoneyButtonClicked));
        // The lambda fetches Dailies at each press, so building the menu does not depend on it.
        Buttons(list, Palette.Go,
            ("Skip 12 hours", Icons.Clock, () => AdsIntervalManager.GetInstance().Dailies.Skip12Hours()),
            ("Experience", Icons.Star, RobotGameplayHandler.AddExperience));
        // The handler is looked up when the button is pressed, after close has run, and one must
        // be in the scene by then.
        Buttons(list, Palette.Go,
            ("Offer robot", Icons.Robot, close + (() => Scene.Find<RobotGameplayHandler>()!.ForceOpen())),
            ("Finish body", Icons.HappyHeart, close + RobotGameplayHandler.FinishBody));

        Page.Heading(list, "Jump to");
        Buttons(list, Palette.Teal,
            ("Body", Icons.Body, close + go.GamePlayState),
            ("Bone", Icons.Bone, close + go.BonePrinterState),
            ("Muscle", Icons.Muscle, close + go.MusclePrinterState));
        Buttons(list, Palette.Teal,
            ("Robot", Icons.Robot, close + go.RobotState),
            ("Gear", Icons.Gear, close + go.GearState),
            ("Attack", Icons.Shock, close + go.HeartAttackState));
        Buttons(list, Palette.Teal,
            ("Vein fix", Icons.BrokenVein, close + go.VeinFixState),
            ("Organ fix", Icons.Germ, close + go.OrganFixState),
            ("Printer", Icons.Printer, close + go.OrganPrinterState));
        Buttons(list, Palette.Teal,
            ("Win", Icons.Trophy, close + ui.OnWinButtonClicked),
            ("Fail", Icons.SadHeart, close + ui.OnFailButtonClicked),
            ("Reload", Icons.Restore, close + ui.OnReloadButtonClicked));

        Page.Heading(list, "Wipe everything and quit");
        Buttons(list, Palette.Blood,
            ("Group 0", Icons.Warning, ui.Variant0),
            ("Group 1", Icons.Warning, ui.Variant1),
            ("Group 2", Icons.Warning, ui.Variant2));
        Buttons(list, Palette.Blood,
            ("Group 3", Icons.Warning, ui.Variant3),
            ("Group 4", Icons.Warning, ui.Variant4),
            ("Reset data", Icons.Warning, ui.ResetData));
    }

    private static Lineup Line(Widget list) => list.Row("Line").Spacing(12).Sized(Page.Width, 96);

    /// <summary>
    /// Fills one line with equal buttons. Each name serves as the object's name and, in capitals,
    /// as the caption.
    /// </summary>
    private static void Buttons(Widget list, Color color, params (string Name, Sprite Icon, Action OnClick)[] buttons)
    {
        // A line of n buttons has n - 1 gaps of 12, so one gap is added before dividing and taken
        // off each share. Two buttons get 952 / 2 - 12 = 464, and 464 + 12 + 464 is the full 940.
        // The 12 must match the spacing in Line.
        var (line, width) = (Line(list), (Page.Width + 12) / buttons.Length - 12);
        foreach (var (name, icon, onClick) in buttons)
        {
            line.PushButton(name, name.ToUpperInvariant(), icon, color, width, 96).OnClick(onClick);
        }
    }

    /// <summary>
    /// Makes half a line: (940 - 12) / 2 = 464, so two fit with the gap between them. The Button
    /// sits on the well, which makes the whole plate the thing to press and not just the lamp.
    /// </summary>
    private static StatusLight Status(Widget line, string name, string title)
    {
        var well = line.Well(name, (Page.Width - 12) / 2, 96);
        well.Object.Add<Button>();
        // The 170 kept free on the right is for the lamp, which is 140 wide.
        well.Prose("Name", title, 38).Filling(30, 0, 170, 0).Aligned(Anchor.Left);
        var lamp = well.Image("Lamp", Surfaces.Liquid(140, 68, Color.White)).AtRight(86);
        var light = new StatusLight(lamp, lamp.Text("State", "", 36));
        light.Show(isOn: true);
        return light;
    }

    /// <summary>
    /// The light knows only its lamp, so the search climbs from there to the well's Button.
    /// Inactive objects have to count, because the page is still hidden while it is being built.
    /// </summary>
    private static void OnPress(StatusLight light, Action action) =>
        light.Image.Object.FindInParents<Button>(includeInactive: true)!.OnClick(action);
}

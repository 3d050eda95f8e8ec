/*
 * Fills the slider page with four sheets under a row of tabs. The local function Sheet makes a tab
 * with its sheet and records the pair, and Show goes through the pairs to activate one sheet and
 * colour its tab. Three sheets hold tuning panels. The fourth holds a SecretSettings list, which
 * calls BuildRow for each entry that it spawns.
 */
using Brenmark.DevTools.SettingsList;
using Brenmark.DevTools.Tuning;
using SaveType = Brenmark.DevTools.SettingsList.MySecretSetting.SettingSaveType;

namespace Brenmark.DevTools.Stage;

/// <summary>The cheat menu's slider page: a tab for each panel that has no page of its own.</summary>
internal static class SlidersPage
{
    private const float BarHeight = 110;

    public static void Build(Page page, SceneObject alwaysActive)
    {
        var tabs = page.Body.Row("Tabs").Spacing(6).AtTop(BarHeight / 2);
        // Both local functions use this list: Sheet adds to it, and Show needs it complete to hide
        // the sheets that were not chosen.
        List<(KitButton Button, SceneObject Sheet)> sheets = [];

        var device = Page.List(Sheet("Device", Icons.Settings));
        // The readouts below are created while the panel is initialized, before Rows runs, so the
        // list shows this heading, then the three plates, then the sliders.
        Page.Heading(device, "In use");

        // It applies its values when it starts, so it cannot wait for its tab to be opened.
        alwaysActive.Add(Page.Rows(device, new DeviceSettings
        {
            RenderScaleText = Readout(device, "RenderScaleText"),
            AntiAliasingText = Readout(device, "AntiAliasingText"),
            ShadowText = Readout(device, "ShadowText"),
        }));

        // This panel lives on its own sheet, and so is active only while its tab is chosen.
        var range = Sheet("Range", Icons.Vein);
        range.Object.Add(Page.Rows(Page.List(range), new SliderSettings()));

        var printers = Sheet("Printers", Icons.Bone);
        printers.Object.Add(Page.Rows(Page.List(printers), new BonePrinterSettings()));
        printers.Object.Add<MusclePrinterSettings>();

        BuildList(Sheet("Secret", Icons.Pencil));
        // Sheets are made active, so this first call also hides the other three.
        Show(sheets[0].Sheet);

        Element Sheet(string name, Sprite icon)
        {
            var sheet = page.Body.Box($"{name}Sheet").Filling(0, BarHeight, 0, 0);
            var button = tabs.Tab(name, name.ToUpperInvariant(), icon, Palette.Locked).OnClick(() => Show(sheet.Object));
            sheets.Add((button, sheet.Object));
            return sheet;
        }

        void Show(SceneObject chosen)
        {
            foreach (var (button, sheet) in sheets)
            {
                sheet.SetActive(sheet == chosen);
                button.Color = sheet == chosen ? Palette.Vein : Palette.Locked;
            }
        }
    }

    private static Label Readout(Widget list, string name) => list.Plate(name, Page.Width, 84).Text("Text", "", 38);

    /// <summary>
    /// Builds the list of stored numbers above a bar of commands. Paste changes the defaults in
    /// memory only, and it takes RESET to store them and move the sliders. WIPE deletes all
    /// preferences, not just these entries.
    /// </summary>
    private static void BuildList(Element sheet)
    {
        // The spacing must be 0, because SecretSettings sizes the content as RowHeight times the
        // count: 3 * 280 = 840. The list's usual 12 would add two gaps, 24 in all, that this
        // height leaves out.
        var list = sheet.Object.Add(new SecretSettings
        {
            SettingsParent = Page.List(sheet.Box("Rows").Filling(0, 0, 0, BarHeight)).Spacing(0),
            SettingPrefab = BuildRow,
            SecretSettingsList =
            [
                Entry("SampleSpeed", SaveType.Float, usual: 1.5f, max: 10),
                Entry("SampleCount", SaveType.Int, usual: 25, max: 5000),
                Entry("SampleReward", SaveType.Float, usual: 1500, max: 5_000_000, isRemote: true),
            ],
        });

        var commands = sheet.Row("Commands").Spacing(6).AtBottom(BarHeight / 2);
        commands.Tab("Copy", "COPY", Icons.ArrowUp, Palette.Teal).OnClick(list.CopyListAsJSON);
        commands.Tab("Paste", "PASTE", Icons.ArrowDown, Palette.Teal).OnClick(list.PasteListAsJSON);
        commands.Tab("Defaults", "RESET", Icons.Restore, Palette.Video).OnClick(list.ResetToDefaultSettings);
        commands.Tab("Wipe", "WIPE", Icons.Warning, Palette.Blood).OnClick(SecretSettings.ResetGame);
    }

    /// <summary>
    /// The usual number goes in twice: as MyValue it is what gets read while nothing is stored, and
    /// as MyDefaultValue it is what a reset stores. The range starts at 0.
    /// </summary>
    private static SecretSettings.SecretSettingStruct Entry(
        string key, SaveType type, float usual, int max, bool isRemote = false)
    {
        var setting = new MySecretSetting
        {
            SaveType = type,
            MyValue = usual,
            MyDefaultValue = usual,
            SliderMinVal = 0,
            SliderMaxVal = max,
            UseRemote = isRemote,
            ShowSlider = true,
        };
        return new SecretSettings.SecretSettingStruct(key, setting);
    }

    /// <summary>
    /// The order of the children is a contract with MySecretSetting, which takes value, name and
    /// field as children 1, 2 and 3. A widget added before them would shift the indexes.
    /// </summary>
    private static void BuildRow(SceneObject made)
    {
        var row = made.Add<Element>().Sized(Page.Width, SecretSettings.RowHeight);
        // 16 less than the row's height, which leaves a gap between wells although the list has no
        // spacing.
        var slider = Page.Slider(row.Well("Well", Page.Width, SecretSettings.RowHeight - 16), Page.Width - 110).AtBottom(56);
        row.Label("Value", "", 48).Sized(400, 70).AtLeft(236, 4).Aligned(Anchor.Left).Tinted(Palette.Vein);
        row.Label("Name", "", 40).Sized(860, 60).AtLeft(466, 84).Aligned(Anchor.Left).Tinted(Palette.Navy);
        var field = Page.Field(row, "Input", 360).AtRight(216, 10);
        var input = field.Object.Add(new SettingsInputField { SettingsSlider = slider });
        // Waits for the end of the edit, so a half-typed number moves nothing. Once the slider has
        // moved, the field is rewritten in short form: 1500 becomes 1.500K. That text is no number
        // to the parser, so ending an edit with it unchanged leaves the slider where it is.
        field.OnEndEdit.Add(_ => input.ChangeSettingsSlider());
    }
}

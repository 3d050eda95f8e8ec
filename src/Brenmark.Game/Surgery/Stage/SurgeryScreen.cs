/*
 * Lays out the interface on one operation's canvas. A stage creates one instance, takes the tool
 * handler from it first, then the progress strip, and lastly any further developer buttons. The
 * order matters for those buttons, because a shared counter gives each the next place down the
 * right edge. Outside development they are null, and the counter stays at zero.
 */
using Brenmark.Shell.Stage;
using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Stage;

/// <summary>What the screens of both operations share: the progress strip, the hint and the tool handler.</summary>
internal sealed class SurgeryScreen(SceneObject canvas)
{
    private const float StripY = 1806;
    private const float SlotSpacing = 230;
    private const float SlotSize = 138;

    private readonly Element _screen = canvas.Box("Screen");
    /// <summary>
    /// Each button sits 110 further on than the last: 100, -10, -120 and so on.
    /// </summary>
    private int _developerButtons;

    public ToolHandler AddToolHandler(ToolGameType game, ShellStage shell)
    {
        // Starts hidden; the handler receives it as TutorialObject.
        var hint = _screen.Box("Hint").Inactive();
        hint.Hint("Bubble", "Drag to suck up the green slime!", Icons.Cleaner, 880, 104).AtBottom(212);
        hint.DraggingHand("Hand", 260, 330).At(-110, -260);
        return canvas.Add(new ToolHandler
        {
            GameType = game,
            SmootherCameraScript = shell.Cameras.TargetRig,
            TutorialObject = hint.Object,
            CleanerButton = DeveloperButton("Take cleaner", Icons.Cleaner),
            CutterButton = DeveloperButton("Take cutter", Icons.Cutter),
            VacuumButton = DeveloperButton("Take laser", Icons.Laser),
        });
    }

    public ToolStrip AddProgressStrip()
    {
        var strip = _screen.Plate("Progress", 680, 110).AtBottom(StripY);
        // Created before the slots, so the lines come first among the strip's children, although
        // ToolStrip takes them last.
        var (lineOne, lineTwo) = (Line("LineOne", -0.5f), Line("LineTwo", 0.5f));
        return new ToolStrip(
            Slot("Cleaner", -1, Icons.Cleaner, "CLEAN"),
            Slot("Cutter", 0, Icons.Cutter, "CUT"),
            Slot("Laser", 1, Icons.Laser, "ZAP"),
            lineOne,
            lineTwo);

        // As wide as the slot spacing and centred halfway between two slots: a place of -0.5 spans
        // -230 to 0, from centre to centre.
        Image Line(string name, float place) =>
            strip.Image(name, Surfaces.Rounded(8)).Sized(SlotSpacing, 18).At(place * SlotSpacing, 0);

        ToolSlot Slot(string name, int place, Sprite icon, string caption)
        {
            var slot = strip.Box(name).Sized(SlotSize).At(place * SlotSpacing, 0);
            // Both tiles have a corner radius of half their side, 58 for 116 and 69 for 138, which
            // makes them discs.
            var parts = new ToolSlot(
                slot.Tile("NonSelected", SlotSize - 22, SlotSize - 22, Palette.Locked, SlotSize / 2 - 11),
                slot.Tile("Selected", SlotSize, SlotSize, Palette.Paper, SlotSize / 2).PoppingIn(0.6f),
                slot.Icon("Tool", icon, 100).At(0, 6),
                slot.Icon("Tick", Icons.Tick, 96).At(0, 6).PoppingIn(0, 0.4f));
            // Not among the parts given to ToolSlot, so the strip has no hold on the caption.
            slot.Heading("Caption", caption, 38).Sized(190, 54).AtBottom(-6);
            return parts;
        }
    }

    /// <summary>None for a player, to whom these would be a free cure.</summary>
    public Button? DeveloperButton(string name, Sprite icon) => App.IsDevelopment
        ? _screen.SquareButton(name, icon, Palette.Slate, 96).AtRight(64, 100 - 110 * _developerButtons++).Button
        : null;
}

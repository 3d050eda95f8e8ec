/*
 * Builds the bar of four tabs that switches between body, bone printer, muscle printer and robot.
 * Each mode pairs a state with its tab and with delegates that tell whether it is activated or
 * finished and what its opening level is. StateChangeBarHandler receives them all, in the order in
 * which the tabs stand along the road. The canvas starts inactive.
 */
using Brenmark.Body.Ending;
using Brenmark.Body.Hud;
using Brenmark.IdlePrinters;
using Brenmark.Robot;
using Brenmark.Shell.Screens;
using Brenmark.Shell.Stage;

namespace Brenmark.Body.Stage.Overlay;

/// <summary>The mode bar, on a canvas of its own that follows the state: a mode only has to leave room for it.</summary>
public static class ModeBarStage
{
    /// <summary>
    /// Distance between the centres of neighbouring tabs. The road is three of them long, 786, and
    /// so runs from the centre of the first tab to that of the last.
    /// </summary>
    private const float TabPitch = 262;

    private static GameData Data => GlobalVariables.GameData;

    public static StateChangeBarHandler Build(SceneObject root, ShellStage shell)
    {
        var canvas = root.ScreenCanvas("ModeBar", SortOrders.ModeBar).Inactive();

        // The handler shrinks and lifts the first child, which leaves what is inside it filling the screen.
        var fitted = canvas.Box("Fitted").At(0, -StateChangeBarHandler.CompactLift);
        // Lift and scale are the inverse of the handler's compact ones, so the two cancel out.
        // Both are derived from its constants and follow when those change.
        var dock = fitted.Box("Screen").Scaled(1 / StateChangeBarHandler.CompactScale).Dock();
        dock.Object.Add<RobotSceneHumanButtonHandler>();
        var road = dock.Bar("Road", 3 * TabPitch, 30, Palette.Lime).At(0, -2);

        // Places run from 0 to 3 and are centred on the dock by the 1.5: they give -393, -131, 131
        // and 393.
        TabFace Tab(int place, string name, Sprite icon, Color color, Action enter) =>
            Face(dock.Box($"{name}Place").Sized(0).At((place - 1.5f) * TabPitch, -3), name, icon, color, enter);

        // The Progress values are the tabs' places along the road in thirds, so a tab that is
        // moved or added needs new ones. The managers are fetched inside delegates and need not
        // exist yet, but shell.Switch is read right here and must be set.
        return canvas.Object.Add(new StateChangeBarHandler
        {
            FillImage = road.Fill,
            Modes =
            [
                new(GameStates.PLAYING, Tab(0, "Body", Icons.Body, Palette.Vein, shell.Switch.GamePlayState))
                {
                    // The body sets no activation, opening level, progress or patience, and so
                    // keeps the defaults for them.
                    IsFinished = EndGameSequnceHandler.IsGameplayEndGameReached,
                },
                new(GameStates.BONE_PRINTER, Tab(1, "Bone", Icons.Bone, Palette.Teal, shell.Switch.BonePrinterState))
                {
                    IsActivated = () => Data.BonePrinterData.IsStateActivated,
                    IsFinished = () => Data.BonePrinterData.PrinterFinished,
                    OpeningLevel = () => BonePrinterManager.GetInstance().BonePrinterInitiateLevel,
                    Progress = 0.33f,
                    Patience = 180,
                },
                new(GameStates.MUSCLE_PRINTER, Tab(2, "Muscle", Icons.Muscle, Palette.Muscle, shell.Switch.MusclePrinterState))
                {
                    IsActivated = () => Data.MusclePrinterData.IsStateActivated,
                    IsFinished = () => Data.MusclePrinterData.PrinterFinished,
                    OpeningLevel = () => MusclePrinterManager.GetInstance().MusclePrinterInitiateLevel,
                    Progress = 0.66f,
                    Patience = 210,
                },
                new(GameStates.ROBOT, Tab(3, "Robot", Icons.Robot, Palette.Level, shell.Switch.RobotState))
                {
                    IsActivated = () => Data.Gear.IsGamePlayActivated,
                    IsFinished = EndGameSequnceHandler.IsGearEndGameReached,
                    OpeningLevel = () => RobotGameplayHandler.RobotGameplayInitiateLevel,
                    Progress = 1,
                    Patience = 240,
                },
            ],
        });
    }

    /// <summary>
    /// The name serves twice: in capitals as the title, and as the prefix of the tab's object name.
    /// </summary>
    private static TabFace Face(Element place, string name, Sprite icon, Color color, Action enter)
    {
        var title = name.ToUpperInvariant();
        var tab = place.Box("Hop").Sized(0).Tab($"{name}Tab", title, icon, color).OnClick(enter);
        // The tween sits on the "Hop" box around the tab, so it leaves the tab's own scale alone.
        // It swells to 1.07 and back, and only when something starts it.
        var attention = tab.Object.Parent!.Add(new TweenAnimation
        {
            Make = (hop, _) => hop.ScaleTo(1.07f, 0.45f).Eased(Ease.InOut).Yoyo(),
            PlaysByItself = false,
        });
        return new TabFace(
            tab,
            title,
            color,
            Tick: Corner(tab.Sticker("Tick", Icons.Tick, 50)),
            Lock: Corner(tab.Sticker("Lock", Icons.Lock, 50)),
            Badge: Corner(tab.Badge("Badge", size: 46)),
            attention);

        // The three marks start hidden and are given the same offset, so they are meant to be
        // shown one at a time.
        static SceneObject Corner(Widget mark) => mark.At(-16, -14).Inactive().Object;
    }
}

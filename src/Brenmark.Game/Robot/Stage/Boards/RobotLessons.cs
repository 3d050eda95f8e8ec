/*
 * Builds the objects that the two tutorials show, and returns them in a GearTutorial for the robot
 * and a GearTutorialHandler for the gear boards. The covers, and the hints from the two local Hint
 * functions, start inactive and are not switched on here, so that falls to whoever holds the
 * returned objects. Hands and arrows that point at something go to Pin with a function that works
 * out the place, not with a fixed position. OnRobot reads the HUD's shop and hints and the first
 * organ's canvas, so these must exist before it is called.
 */
using Brenmark.Body.Shop;
using Brenmark.Body.Stage.Overlay;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Tutorials;
using static Brenmark.Body.Stage.Overlay.Lessons;

namespace Brenmark.Robot.Stage.Boards;

/// <summary>The covers, hints and hands of the robot's two tutorials.</summary>
internal static class RobotLessons
{
    private const float CoreToBrain = 530;

    /// <summary>The pixels for each unit of a board.</summary>
    private const float BoardZoom = 831;

    /// <summary>Over the name plate, where a hint hides nothing that the lesson is about.</summary>
    private const float BoardHintY = 1665;

    public static GearTutorial OnRobot(Widget screen, RobotStage robot)
    {
        // Organ 0 is the brain. Its canvas is both what the tapping hand points at and what the
        // tutorial receives as GearCanvas, so the two must stay the same object.
        var (shop, brainButton) = (robot.Hud.Shop, robot.Organs[0].GearCanvas);
        var openBoard = Hint("OpenBoardTutorial", "Energy drives the brain's GEARS.\nTAP to see them", Icons.Gear);
        Pin(openBoard.Get<Element>().TappingHand("Hand", 130), () => PixelOf(brainButton) + new Vector2(14, 0));
        return new GearTutorial
        {
            EnergyBlocker = Cover(shop.Blood),
            VeinBlocker = Cover(shop.Vein),
            IncomeBlocker = Cover(shop.Income),
            GearCanvas = brainButton.Object,
            Hands =
            [
                AtCard(Hint("EnergyTutorial", "This robot is flat!\nTake some free ENERGY", Icons.Battery), shop.Blood),
                AtCard(Hint("WireTutorial", "Energy needs a way to travel.\nTake a free WIRE", Icons.Wire), shop.Vein),
                screen.DrawingLesson("DrawWireTutorial", "DRAG from the core to the brain", robot.Heart, CoreToBrain),
                openBoard,
            ],
        };

        SceneObject Hint(string name, string text, Sprite icon) =>
            robot.Hud.Hints.Hint(name, text, icon, 720, 124).Inactive().Object;
    }

    public static GearTutorialHandler OnBoards(Widget screen, GearOrganUpgradeHandler shop)
    {
        var addGear = Hint("AddGearTutorial", "Every turn of a gear pays.\nADD a free GEAR", Icons.Gear);
        Pin(addGear.Arrow("Arrow", 120), () => shop.AddGear.Card.Object.Position.AsVector2() + new Vector2(0, 125));
        var merge = Hint("MergeGearTutorial", "DRAG it onto the other gear\nto MERGE the two", Icons.Merge);
        MergingHand(merge, isMirrored: false);
        MergingHand(merge, isMirrored: true);
        return new GearTutorialHandler { AddGearArrow = addGear.Object, MergeGearCanvas = merge.Object };

        Readout Hint(string name, string text, Sprite icon) =>
            screen.Hint(name, text, icon, 760, 150).AtBottom(BoardHintY).Inactive();
    }

    /// <summary>
    /// The cover goes into the card's parent, not into the card, so the card must already have a
    /// parent when this runs.
    /// </summary>
    private static SceneObject Cover(ShopSlot slot)
    {
        var cover = slot.Card.Object.Parent!.Image("Cover", Surfaces.Rounded(38)).Filling().Tinted(Palette.Dim.WithAlpha(0.55f));
        return cover.Blocking().Inactive().Object;
    }

    /// <summary>From the first cell to the main pin, on those boards that have it on this side.</summary>
    private static void MergingHand(Widget hint, bool isMirrored)
    {
        // The hint gets two hands, one for each value of isMirrored, and the open board's
        // IsReverse decides which of them is given a place; the other gets null.
        var plan = BoardPlan.All[0] with { IsMirrored = isMirrored };
        // The drag runs from cell 0 to the square marked '0', on the side that the plan is
        // mirrored to. A gap of 0.1 board units becomes 83.1 pixels.
        var way = (plan.Sided(plan.Squares.First(square => square.Mark == '0').Place) - BoardPlan.Cell(0)) * BoardZoom;
        Pin(hint.DraggingHand("Hand", way.X, way.Z), () =>
            GearGameHandler.Instance.OpenBoard is var board && board.GearMachine.GearPusher.IsReverse == isMirrored
                ? PixelOf(board.Cells[0])
                : null);
    }
}

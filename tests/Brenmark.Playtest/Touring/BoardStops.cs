/*
 * Photographs the robot in two separate games: a fresh one led through the tutorial, and a
 * prepared one whose four boards each show a different state. Each game is disposed at the end of
 * its method, before the next begins. The pictures depend on timing, so the steps wait either a
 * set time or until the scene shows what is wanted.
 */
using Brenmark.Playtest.Hosting;
using Brenmark.Robot;
using static Brenmark.Body.Veins.VeinType;

namespace Brenmark.Playtest.Touring;

/// <summary>The robot's tutorials, and its gear boards from the first gear to a full plate.</summary>
public sealed class BoardStops : ITourStops
{
    public string Mode => "robot";

    public void Visit(Tour tour)
    {
        VisitTutorials(tour);
        VisitBoards(tour);
    }

    private static void VisitTutorials(Tour tour)
    {
        using var game = TestGame.WithSave(data => data.WithRobot());
        game.VisitRobot();
        tour.Snap("tutorial-1-energy");
        game.Tap("EnergySlot/Energy");
        game.Tap("WireSlot/Wire");
        game.Wait(0.9f);
        tour.Snap("tutorial-2-draw");
        // The earlier taps on the energy and the wire come first because the tutorial asks for
        // them before this wire can be drawn.
        game.Drag(game.PlaceOf("Robot/Core"), game.PlaceOf("Cases/Brain"));
        game.Wait(2);
        tour.Snap("tutorial-3-gears");
        game.OpenBoard();
        tour.Snap("tutorial-4-add-gear");
        game.Tap("AddGear");
        game.Wait(0.9f);
        tour.Snap("tutorial-5-merge");
    }

    private static void VisitBoards(Tour tour)
    {
        // Each organ gets the gears and wires for one picture: the brain for the full board, the
        // liver for dragging and merging, the lung and the kidney for the two warnings.
        using var game = TestGame.WithSave(data =>
        {
            data.PastRobotTutorials().AtRobotLevel(8).WithEnergy(80).Gear.Money = 640;
            data.WithGears(GearOrganName.Brain, "54352143", "12345").WithWires(GearOrganName.Brain, Big, Medium, Small);
            data.WithGears(GearOrganName.Liver, "3212", "2.1").WithWires(GearOrganName.Liver, Medium, Small);
            data.WithGears(GearOrganName.LungB, "443..2").WithGears(GearOrganName.KidneyL, ".21", "1");
            (data.GearOrgans[0].CollectedBlood, data.GearOrgans[0].fillVal) = (2000, 0.62f);
            // Goes through Upgrade fourteen times, so whatever it changes along with the level is
            // changed here too.
            Enumerable.Range(0, 14).ToList().ForEach(_ => data.addGearOrganUpgrade.Upgrade());
        });
        game.WithoutInterruptions();
        game.VisitRobot();
        var brain = game.OpenBoard().GearMachine;
        game.Wait(3);
        game.WaitUntil(() => brain.CurrentScale > 1.5f && !game.IsShown("MoreWiresHint"));
        // First the scale must pass 1.5, then fall to 0. Waiting for 0 alone could end before the
        // machine has started.
        game.WaitUntil(() => brain.CurrentScale == 0);
        game.Wait(0.25f);
        tour.Snap("board-full");

        var liver = Cross(GearOrganName.Liver);
        game.WaitUntil(() => liver.GearMachine.CurrentScale > 0 && game.IsShown("Spark"));
        game.Press(liver.Cells[0].Pixel);
        // The gear is held beside the fourth pin for the picture, and only then moved onto the pin
        // and let go.
        game.MoveTo(liver.GearPins[3].Pixel + new Vector2(70, -150), frames: 12);
        tour.Snap("board-dragging");
        game.MoveTo(liver.GearPins[3].Pixel, frames: 4);
        game.Release();
        // Short enough to catch the merge while it is still under way.
        game.Wait(0.16f);
        tour.Snap("board-merge");

        Cross(GearOrganName.LungB);
        game.WaitUntil(() => game.IsShown("MoreWiresHint"));
        tour.Snap("board-short-of-wires");
        Cross(GearOrganName.KidneyL);
        tour.Snap("board-main-pin-empty");

        // Expects a board to be open, since it goes back to the robot before it opens the next.
        Robot.Boards.GearManager Cross(GearOrganName organ)
        {
            game.Tap("BackToRobot");
            game.Wait(1);
            return game.OpenBoard(organ);
        }
    }
}

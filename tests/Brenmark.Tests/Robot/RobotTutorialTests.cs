/*
 * Plays the robot's lessons from a flat robot to its first earnings, and checks which lesson comes
 * up when the game starts from a save that is only partly through them. AssertShows is the common
 * check: it looks for the one visible lesson and for the buttons that can be tapped, so each step
 * proves both what is taught and what is held back. The first test moves through the lessons by
 * playing, while the others prepare a save and enter the robot in the middle.
 */
using Brenmark.Body.Veins;
using Brenmark.Robot;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Tutorials;
using static Brenmark.Tests.Robot.Boards.BoardPlay;

namespace Brenmark.Tests.Robot;

public sealed class RobotTutorialTests
{
    private static readonly string[] Lessons =
        ["EnergyTutorial", "WireTutorial", "DrawWireTutorial", "OpenBoardTutorial", "AddGearTutorial", "MergeGearTutorial"];

    /// <summary>
    /// AssertShows filters this array and compares the result as a sequence, so the names passed to
    /// it must keep this order.
    /// </summary>
    private static readonly string[] Buttons = ["RobotIncome", "EnergySlot/Energy", "WireSlot/Wire", "Gears"];

    [Fact]
    public void The_tutorials_lead_from_a_flat_robot_to_its_first_earnings()
    {
        using var game = TestGame.WithSave(data => data.WithRobot().Gear.Money = 1000);
        var finishes = 0;
        GearTutorial.OnBasicTutorialFinished.Add(() => finishes++);
        game.VisitRobot();
        AssertShows(game, "EnergyTutorial", usable: "EnergySlot/Energy");
        // This reports a later step while the energy lesson is still up. The next lesson must
        // still be the one for buying a wire, so a step out of turn skips nothing.
        GearTutorial.Instance.OnTutorialStepComplete(GearTutorial.WireBought);
        game.Tap("EnergySlot/Energy");
        AssertShows(game, "WireTutorial", usable: "WireSlot/Wire");
        game.Tap("WireSlot/Wire");
        AssertShows(game, "DrawWireTutorial");
        game.Drag(game.PlaceOf("Robot/Core"), game.PlaceOf("Cases/Brain"));
        game.Wait(0.5f);
        AssertShows(game, "OpenBoardTutorial", Buttons);

        game.OpenBoard();
        AssertShows(game, "AddGearTutorial");
        game.Tap("AddGear");
        AssertShows(game, "MergeGearTutorial");
        // Neither this drag nor the next one may finish the lesson: the layout still reads "1|1"
        // and RandomGear stays blocked. Only the drag from c0 to p0 merges the gears, leaving a
        // single saved gear with myLvl 1.
        game.DragGear(Seat("c0"), Seat("p1"));
        game.DragGear(Seat("c0"), Seat("c1"));
        Assert.Equal(("1|1", false), (LayoutOf(Board), game.CanTap("RandomGear")));
        game.DragGear(Seat("c0"), Seat("p0"));
        AssertShows(game, lesson: null);
        Assert.Equal((2, 1), (Machine.GearVal, Saved.GearBoards[0].gearData.Single().myLvl));
        // The save began with 1000, so only a sum above that proves that the gears have earned
        // something.
        game.WaitUntil(() => Saved.Gear.Money > 1000, withinSeconds: 8);

        game.Tap("BackToRobot");
        game.Wait(1);
        AssertShows(game, lesson: null, Buttons);
        Assert.Equal((1, 1), (finishes, Preferences.GetInt("IsGearTutorialPlayed")));
    }

    /// <summary>
    /// The step in the preferences and the progress in the save disagree in each row, and the save
    /// wins. In the first row the preferences say 2, but no energy was bought, so the energy lesson
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "EnergyTutorial", "EnergySlot/Energy")]
    [InlineData(0, 1, "WireTutorial", "WireSlot/Wire")]
    [InlineData(1, 2, "DrawWireTutorial")]
    [InlineData(2, 3, "OpenBoardTutorial", "Gears")]
    public void After_a_crash_the_lesson_goes_on_from_what_the_save_holds(
        int stored, int saved, string lesson, params string[] usable)
    {
        using var game = TestGame.WithSave(data =>
        {
            Preferences.SetInt("GearTutorialStep", stored);
            data.WithRobot().WithEnergy(saved >= GearTutorial.EnergyBought ? 15 : 0);
            // A wire waits only at the step where it was bought and is not drawn yet; one step
            // later it is on the brain instead.
            data.GearOrgan.SetCanCreateVine(saved == GearTutorial.WireBought);
            data.WithWires(GearOrganName.Brain, saved == GearTutorial.WireDrawn ? [VeinType.Small] : []);
        });
        game.VisitRobot();

        AssertShows(game, lesson, usable);
    }

    [Fact]
    public void The_lesson_goes_on_if_its_wire_is_drawn_to_an_organ_that_was_opened_early()
    {
        // No wire type is passed for the liver, so it is ready to take a wire but has none of its
        // own.
        using var game = TestGame.WithSave(data =>
            data.WithRobot().WithEnergy(15).WithWires(GearOrganName.Liver).GearOrgan.SetCanCreateVine(true));
        game.VisitRobot();

        game.WireTo<GearBlackLiver>();

        Assert.True(game.IsShown("OpenBoardTutorial"));
    }

    /// <summary>
    /// Leaving out the usable names asserts that none of the listed buttons can be tapped.
    /// </summary>
    private static void AssertShows(TestGame game, string? lesson, params string[] usable)
    {
        // SingleOrDefault throws if two lessons show at once and gives null if none does, which is
        // what a null lesson expects.
        Assert.Equal(lesson, Lessons.SingleOrDefault(game.IsShown));
        Assert.Equal(usable, Buttons.Where(game.CanTap));
    }
}

/*
 * Checks the events of the robot: its tab, upgrades, wires and organs, the gear boards, and its
 * videos. The tests start from a save past the robot tutorials, visit the robot and then act
 * through taps, drags and videos. Where a level depends on the save, the expected text is built
 * from the value read beforehand.
 */
using Brenmark.Robot;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Organs;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Analytics;

public sealed class RobotEventTests
{
    [Fact]
    public void The_robot_reports_its_tab_its_shop_its_wires_and_its_organs()
    {
        using var reports = Reports.Of(data =>
            data.PastRobotTutorials().WithEnergy(40).WithWires(GearOrganName.Brain, Small, Small).Gear.Money = 1e6f);
        var game = reports.Game;
        // Read before any purchase, because the energy and wire events must carry these levels
        // plus one.
        var (energy, wires) = (Saved.GearBloodUpgrade.CurrentUpgradeLevel, Saved.GearVeinUpgrade.CurrentUpgradeLevel);
        reports.Expect(game.VisitRobot, "robot_state_enter …");

        reports.ExpectTap("RobotIncome", "robot_income_upgrade …robotIncomeUpgradeLevel=1;");
        reports.ExpectTap("EnergySlot/Energy", $"robot_energy_upgrade …RobotEnergyUpgradeLevel={energy + 1};");
        reports.ExpectTap("WireSlot/Wire", $"robot_wire_upgrade …RobotWireUpgradeLevel={wires + 1};");
        reports.Expect(
            () => game.Drag(game.PlaceOf("Robot/Core"), PixelOf(The<GearBrain>())),
            "robot_organ_connected …ConnectedVeinCount=4;RobotOrgan=Brain;");
        reports.ExpectTap("WireMerge", "robot_merge_upgrade …RobotMergeUpgradeLevel=1;");

        var levels = Saved.GearLevelSystem;
        // One point short of the first threshold, so that the running game earns the rest and the
        // level-up happens inside the act.
        levels.Experience = levels.LevelExperienceArray[0] - 1;
        reports.Expect(() => game.WaitUntil(() => levels.CurrentLevel == 1), "robot_level_up …");
        reports.ExpectTap("Cases/LungsA", "robot_organ_unlocked …RobotOrganName=LungsA;");
    }

    [Fact]
    public void A_board_reports_its_visit_its_purchases_and_its_gears()
    {
        using var reports = Reports.Of(data =>
        {
            // The save holds 4 added gears at a price of 10, so the tap on AddGear must report
            // level 5.
            data.PastRobotTutorials().WithGears(GearOrganName.KidneyL, pins: "1", cells: "1").Gear.Money = 1e6f;
            (data.addGearOrganUpgrade.CurrentUpgradeLevel, data.addGearOrganUpgrade.CurrentPrice) = (4, 10);
        });
        var (game, board) = (reports.Game, GearGameHandler.Instance.Boards[(int)GearOrganName.KidneyL]);
        game.VisitRobot();

        reports.Expect(() => game.OpenBoard(GearOrganName.KidneyL), "gear_state_enter …GearOrgan=GearKidneyL;");
        reports.Expect(
            () => game.DragGear(board.Cells[0], board.GearPins[0]), "gear_merge …GearLevel=1;GearOrgan=GearKidneyL;");
        reports.ExpectTap("AddGear", "gear_add_upgrade …GearAddUpgradeLevel=5;");
        reports.ExpectTap("AddSpeed", "gear_speed_upgrade …GearSpeedUpgradeLevel=1;");

        game.WaitUntil(() => game.CanTap("RandomGear"));
        var offered = -1;
        // The gear is drawn at random, so a listener notes it, and it has to be added before the
        // video. Expect would need its texts before the act, when offered is still -1, hence Take
        // afterwards, whose lines keep their "sdk " prefix. Other lines, such as the common video
        // event, may stand beside the one sought.
        GearOrganUpgradeHandler.OnRandomGearUpgraded.Add(gear => offered = gear);
        game.WatchVideo("RandomGear");
        Assert.Single(reports.Take(), $"sdk gear_randomGear …GearLevel={offered};");
        // A state signal whose data is a bare GearOrganDataBase, not one of the board's organs,
        // must send nothing.
        reports.Expect(() => GearOrganLock.OnGearStateEnter.Raise(new GearOrganDataBase()));
    }

    [Fact]
    public void Of_the_robots_videos_only_the_supercharge_has_an_event_of_its_own()
    {
        using var reports = Reports.Of(data => data.PastRobotTutorials());
        var game = reports.Game;
        game.VisitRobot();
        reports.ExpectVideo("Cases/Liver//UnlockVideo", "Robot_Organ_Unlock");

        // The offer appears on a timer, so the test waits for it to become tappable before it
        // watches the video.
        game.WaitUntil(() => game.CanTap("AdrenalineVideo"), withinSeconds: 151);
        reports.ExpectVideo("AdrenalineVideo", "RobotAdrenaline_RV", "RV_Robot_Adrenaline_RV …EventCount=1;");
    }
}

/*
 * Checks moving gears by pointer between pins and tray, and what a board keeps through a save, a
 * restart and a new patient. A drop changes the layout, and the layout decides the gear value: the
 * sum of the levels linked to the main gear on p0. The tests therefore compare LayoutOf with
 * GearVal after a drop, and look at the gears' positions to see that the picture agrees. Saved
 * entries use levels from zero, while layouts show them from one.
 */
using Brenmark.Body.Veins;
using Brenmark.Robot;
using Brenmark.Robot.Boards;
using static Brenmark.Tests.Robot.Boards.BoardPlay;

namespace Brenmark.Tests.Robot.Boards;

public sealed class DraggingTests
{
    [Fact]
    public void A_drop_moves_merges_or_returns_the_gear_and_the_chain_follows()
    {
        using var game = AtBoard("15", "11445");
        List<(int, string)> merges = [];
        GearManager.OnGearMerged.Add((level, organ) => merges.Add((level, organ)));
        (string From, string To, string Layout, int GearValue)[] drops =
        [
            ("c0", "c0", "15|11445", 6), // onto itself
            ("c2", "p0", "15|11445", 6), // levels that differ do not swap
            ("c4", "p1", "15|11445", 6), // the last level does not merge
            ("c0", "p0", "25|.1445", 7),
            ("c2", "c3", "25|.1.55", 7),
            ("c1", "p6", "25....1|...55", 7), // out of reach of the chain
            ("c3", "p2", "255...1|....5", 13), // which now reaches it
            ("p0", "c0", ".55...1|2...5", 0),
        ];

        foreach (var (from, to, layout, gearValue) in drops)
        {
            game.DragGear(Seat(from), Seat(to));
            // From and to stand on both sides so that a failure names the drop it happened in.
            Assert.Equal((from, to, layout, gearValue), (from, to, LayoutOf(Board), Machine.GearVal));
            Near.Equal(Seat(to).Object.Position, Seat(to).CurrentGear!.Object.Position, within: 0.02f);
        }

        // A merge is reported with the level of the two gears that went in, not of the one that
        // came out.
        Assert.Equal([(1, "GearBrain"), (4, "GearBrain")], merges);
        // Seven gears less two merges leave five, so the merged ones must also be gone from the
        // scene.
        Assert.Equal(5, Board.Object.FindAllInChildren<Gear>().Count);
        Assert.Equal(3, Board.FakePins.Count(lamp => lamp.Unlocked.IsActive));
        Assert.Equal(GearGameHandler.PinGearColourRed, Board.GearPins[0].ChildGear.Material.Color);

        game.DragGear(Seat("c0"), Seat("p0"));
        Assert.Equal(GearGameHandler.PinGearColourOrig, Board.GearPins[0].ChildGear.Material.Color);
    }

    [Fact]
    public void A_gear_dropped_beside_the_board_glides_home_even_if_it_is_caught_on_the_way()
    {
        using var game = AtBoard("1", "2");
        var (cell, beside) = (Seat("c0"), new Vector2(60, 1100));
        var gear = cell.CurrentGear!.Object;

        game.Drag(cell.Pixel, beside);
        game.Wait(0.2f);
        Assert.True(Vector3.Distance(gear.Position, cell.Object.Position) > 0.1f);

        // Still gliding, the gear follows the pointer alone.
        game.Press(game.PlaceOf(gear));
        game.MoveTo(Seat("p0").Pixel, frames: 10);
        Assert.True(Vector2.Distance(Seat("p0").Pixel, Camera.Main!.PixelOf(gear.Position)!.Value) < 1);
        // Long enough for a glide that was not cancelled to pull the gear off the pointer.
        game.Wait(0.5f);
        Assert.True(Vector2.Distance(Seat("p0").Pixel, Camera.Main!.PixelOf(gear.Position)!.Value) < 1);

        game.MoveTo(beside);
        game.Release();
        game.Wait(0.8f);
        Assert.Equal("1|2", LayoutOf(Board));
        Near.Equal(cell.Object.Position, gear.Position, within: 0.02f);
    }

    [Fact]
    public void A_gear_taken_off_a_turning_pin_is_paid_for_lies_still_in_the_tray_and_never_swings_while_held()
    {
        using var game = AtBoard("12");
        var gear = Seat("p1").CurrentGear!.Object;
        game.Press(Seat("p1").Pixel);
        game.MoveTo(Seat("c2").Pixel);

        // The push comes while the gear is in the hand, before the drop has changed the layout.
        // Both gears are therefore paid for: 1 for level 1 and 2.5 for level 2.
        Board.RotatePins();
        game.Release();
        var place = gear.Position;
        game.Wait(0.6f);

        Assert.Equal(("1|..2", 3.5f), (LayoutOf(Board), Saved.Gear.Money));
        Near.Equal(place, gear.Position);

        // Nor may a push swing a gear that is held away from the pointer.
        var held = Seat("p0").CurrentGear!.Object;
        game.Press(Seat("p0").Pixel);
        game.MoveTo(Seat("c3").Pixel);
        Board.RotatePins();
        game.Wait(0.25f);
        Assert.True(Vector2.Distance(Pointer.Position, Camera.Main!.PixelOf(held.Position)!.Value) < 1);
        game.Release();
    }

    [Fact]
    public void A_board_is_saved_tray_first_and_comes_back_after_a_restart()
    {
        using var game = AtBoard("1", "2.34");
        game.DragGear(Seat("c3"), Seat("p3"));

        // Each entry holds a level, a pin and a cell, with -1 for the seat it does not use. The
        // level 4 gear now on p3 is (3, 3, -1).
        Assert.Equal(
            [(1, -1, 0), (2, -1, 2), (0, 0, -1), (3, 3, -1)],
            Saved.GearBoards[0].gearData.Select(gear => (gear.myLvl, gear.pinNo, gear.cellNo)));

        game.Restart();
        game.Step(2);
        Assert.Equal("1..4|2.3", LayoutOf(Board));
    }

    [Fact]
    public void Damaged_entries_of_a_saved_board_are_skipped()
    {
        // In order: a level too high, a level below zero, a pin and a cell that do not exist, no
        // seat at all, a good level 3 gear for p0, and a second gear for the same pin. The first
        // gear on p0 stays.
        using var game = TestGame.WithSave(data => data.GearBoards[0].gearData =
            [new(9, 1, -1), new(-1, 1, -1), new(0, 99, -1), new(0, -1, 99), new(0, -1, -1), new(2, 0, -1), new(3, 0, -1)]);
        game.Step(2);

        Assert.Equal(("3|", 3), (LayoutOf(Board), Machine.GearVal));
    }

    [Fact]
    public void Every_board_starts_afresh_for_the_next_patient()
    {
        using var game = AtBoard("543", "21", data => data.WithGears(GearOrganName.Liver, "", "4"));
        // One spark has arrived and one is still on its way when the scene is reset. The second
        // must not land afterwards and leave fuel on the fresh board.
        Machine.OnParticleReachEnd(VeinType.Big);
        Machine.SendSpark(VeinType.Big);

        LevelManager.Instance.ResetTheScene();
        game.Wait(1);

        foreach (var board in GearGameHandler.Instance.Boards)
        {
            Assert.Equal(("1|", 1, 0f), (LayoutOf(board), board.GearMachine.GearVal, board.GearMachine.CurrentScale));
            Assert.Single(board.Object.FindAllInChildren<Gear>());
        }
    }
}

/*
 * Drives the line of waiting pieces with taps and drags and checks where the pieces stand, which
 * of them go to a printer and what is saved. A test launches a game through Lab with a prepared
 * save, acts on it through TestGame, then reads the line, the printers and the saved data back
 * through Lab's static properties. Those properties look at the running game, so they mean
 * something only after the launch. The flag separate picks between one shared room and a room per
 * area, and expected values often differ between the two.
 */
using Brenmark.OrganPrinter;
using static Brenmark.OrganPrinter.PrinterAreaOrgan;
using static Brenmark.Tests.OrganPrinter.Lab;

namespace Brenmark.Tests.OrganPrinter;

public class PieceLineTests
{
    /// <summary>
    /// Takes the X of each piece's parent, since lifting a piece changes the piece's own local pose
    /// and would blur its slot.
    /// </summary>
    private static float[] Slots => [.. Line.PrinterLineList.Select(piece => piece.Parent!.LocalPosition.X)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arriving_organ_joins_its_line_while_the_room_takes_no_taps(bool separate)
    {
        using var game = Launch(separate, data =>
            data.PastPrinterTutorial().WithPieces(LungB, 2).WithDeadOrgan(KidneyR).KidneyRData.PieceLimit = 32);
        game.Tap("KidneyRight//Print");
        game.Wait(1);
        // In the shared line two lung pieces come first, so index 2 is the kidney's first piece;
        // in its own room index 1 is the kidney's second. The labels below, 1/32 and 2/32, confirm
        // this.
        var fresh = Line.PrinterLineList[separate ? 1 : 2].Get<PrinterPieceSelection>();
        game.TapAt(Camera.Main!.PixelOf(fresh.Object.Position)!.Value);
        game.Wait(0.5f);
        Assert.True(fresh is { Collider.Enabled: true, Filling.MeshRenderer.Enabled: false, LabelCanvas.IsActive: false });
        Assert.False(game.CanTap("BackToBody"));
        Assert.True(game.Find($"{(separate ? "KidneyR" : "Shared")} room/Screen").Get<Renderer>().Enabled);

        game.WaitUntil(() => game.CanTap("BackToBody"));
        game.Wait(0.5f);
        // From index 6 the slots go up by half a unit, so index 29 lies at 3 + 23 × 0.5 = 14.5;
        // from 15 on they no longer advance.
        Assert.Equal([0, 0.5f, 1, 3, 3, 3, 3, 3.5f, 4], Slots[..9]);
        Assert.Equal([14.5f, 15, 15], Slots[29..32]);
        Assert.Equal(separate ? 32 : 34, PrinterRooms.SavedPieces(KidneyR).Count);
        Assert.Equal(separate ? "2/32" : "1/32", fresh.Object.FindInChildren<Label>()!.Text);
        Assert.True(fresh.Filling.MeshRenderer.Enabled && Line.HasSelection(KidneyR));
    }

    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(true, 1, 2)]
    public void After_a_tap_on_the_second_piece_two_printers_can_be_fed_in_a_row(bool separate, int first, int second)
    {
        using var game = InRoom(separate, data => data.WithPrinters(0, 0).PrintersOf(LungB)[1].IsLocked = false);
        game.TapPiece(2);
        game.TapPrinters(1, 2);

        // In the shared room the tapped piece 2 goes first and piece 1 follows; with separate
        // rooms the tap leaves the feeding order 1, 2. Either way the rest close up into the front
        // slots.
        Assert.Equal((first, second), (PieceIn(1), PieceIn(2)));
        Assert.Equal([3, 4, 5, 6, 7, 8], Waiting);
        Assert.Equal([0, 0.5f, 1, 3, 3, 3], Slots);
    }

    [Fact]
    public void Quick_taps_leave_the_pieces_their_size_and_height()
    {
        using var game = InRoom();
        var pieces = Line.PrinterLineList;
        var (lifted, resting) = (PoseOf(pieces[0]), PoseOf(pieces[2]));
        // Odd taps hit the second piece and even ones the first, so the ninth leaves the second
        // lifted. The third is not tapped and serves as the resting pose.
        for (var tap = 1; tap <= 9; tap++)
        {
            game.Tap(pieces[tap % 2]);
        }

        game.Wait(0.3f);
        Assert.Equal((resting, lifted), (PoseOf(pieces[0]), PoseOf(pieces[1])));
        Assert.Same(pieces[1], PrinterLineController.SelectedOrganPiece!.Object);

        static (Vector3, Vector3) PoseOf(SceneObject piece) => (piece.LocalPosition, piece.LocalScale);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, -3, 0.5f)]
    public void The_line_is_dragged_within_its_limits_unless_a_selection_holds_it(bool separate, float left, float right)
    {
        using var game = InRoom(separate);
        var line = Line.ParentOf(LungB);
        // Drags twice each way, so that the line is pushed against its limit. In the shared room
        // the selection keeps it at 0 throughout.
        game.Drag(new(1050, 270), new(30, 270));
        game.Drag(new(1050, 270), new(30, 270));
        Assert.Equal(left, line.LocalPosition.X);

        game.Drag(new(30, 270), new(1050, 270));
        game.Drag(new(30, 270), new(1050, 270));
        Assert.Equal(right, line.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_restart_keeps_every_piece_but_the_one_just_collected(bool separate, bool crashes)
    {
        using var game = InRoom(separate, data => data.WithPrinters(0, 0).PrintersOf(LungB)[1].IsLocked = false);
        game.TapPrinters(1, 2);
        game.HurryPrint(1);
        var place = game.PlaceOf(Printer(1).Object);
        Printer(2).Object.SetActive(false);
        game.Press(place);
        // Follows the press without a wait, so piece 1 must already count as collected, while
        // piece 2, still in its printer, has to return to the line.
        game.Relaunch(separate, crashes);

        Assert.Equal([2, 3, 4, 5, 6, 7, 8], Waiting);
        Assert.Equal(1, Saved.LungBData.PieceCollected);
    }

    [Fact]
    public void Saved_pieces_that_stand_for_nothing_are_dropped()
    {
        using var game = Launch(separate: false, data =>
        {
            // Adds two entries beside the valid one; both must vanish from the line and from the
            // saved dictionary, leaving piece 8.
            data.WithPieces(LungB, 1).OrganPrinter.CreatedPrinterPieceDict.Add(new OrganPiece(9, 0, 8), 1);
            data.OrganPrinter.CreatedPrinterPieceDict.Add(new OrganPiece(2, -1, 8), 2);
        });

        Assert.Equal([8], Waiting);
        Assert.Single(Saved.OrganPrinter.CreatedPrinterPieceDict);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_patient_finds_the_room_empty_even_if_an_organ_was_on_its_way(bool separate)
    {
        using var game = InRoom(separate, data => data.WithDeadOrgan(Liver));
        game.TapPrinters(1);
        game.Wait(Flight);
        var printer = Printer(1);
        // Sends liver pieces on their way one second before the level is retried, so the reset has
        // to clear an arrival as well as a running print.
        Organ(Liver).OnHealButtonClicked();
        game.Wait(1);

        LevelManager.Instance.RetryLevel();
        game.Wait(2);

        Assert.Empty(Scene.FindAll<PrinterPieceSelection>(includeInactive: true));
        Assert.Equal((0, 0), (PrinterRooms.SavedPieces(LungB).Count, PrinterRooms.SavedPieces(Liver).Count));
        Assert.False(printer.IsPrinting || Line.HasSelection(LungB) || game.Find("Arrival blocker").IsActiveSelf);
        Assert.Null(printer.Object.Get<PrinterMachineHandler>().CreatedPrinter);
    }
}

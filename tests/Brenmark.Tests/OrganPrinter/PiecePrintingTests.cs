/*
 * Follows pieces through printing and collecting, by hand, by the booster and by a bot, and checks
 * what the room and its door show meanwhile. A tap on a free printer sends a piece, which flies
 * for Lab.Flight before the print starts; a later tap or sweep collects it, and the last collected
 * piece heals the organ. Waits are therefore counted from the tap as flight plus print time.
 * HurryPrint raises the clock's scale for long prints and sets it back to 1.
 */
using Brenmark.Monetization.Countdowns;
using Brenmark.OrganPrinter;
using Brenmark.Playtest.Playing;
using Brenmark.Playtest.Playing.Players;
using static Brenmark.OrganPrinter.PrinterAreaOrgan;
using static Brenmark.Tests.OrganPrinter.Lab;

namespace Brenmark.Tests.OrganPrinter;

public class PiecePrintingTests
{
    /// <summary>
    /// The durations follow from a base of 50 seconds: level 1 prints at 1.2 times the speed, 50 /
    /// 1.2 = 41.67, and level 2 at twice the speed, 25.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 41.67f)]
    [InlineData(2, 25)]
    public void The_head_of_a_printers_level_climbs_the_piece_as_it_fills(int level, float seconds)
    {
        using var game = InRoom(prepare: data => data.WithPrinters(level));
        game.Tap(Printer(1).Object);
        // Halfway through the print the fill is 0.5, so the head must be level with the centre of
        // the piece.
        game.Wait(Flight + seconds / 2);
        var piece = Printer(1).SelectedPiece!.Filling.MeshRenderer;
        var head = Printer(1).Object.Get<PrinterMachineHandler>().CreatedPrinter!;
        Assert.Equal(0.5f, piece.Material.FillLevel, 0.01f);
        Assert.Equal(piece.WorldBounds.Center.Y, head.Position.Y, 0.01f);
        Assert.Equal([level == 0, level == 1, level == 2], head.Children.Take(3).Select(model => model.IsActive));
        Assert.Equal(piece.Material.Color, head.Children[^1].Get<ParticleEmitter>().StartColor);

        // Stops 0.2 seconds before the end, where a tap must do nothing. The next 0.3 seconds pass
        // the end, and the count still at 0 shows that the early tap was not kept for later.
        game.Wait(seconds / 2 - 0.2f);
        game.Tap(Printer(1).Object);
        Assert.False(game.IsShown("Printer 1/Ready"));
        game.Wait(0.3f);
        Assert.True(game.IsShown("Printer 1/Ready") && head.IsGone);
        Assert.Equal(0, Saved.LungBData.PieceCollected);
    }

    [Fact]
    public void A_sweep_collects_every_finished_piece_and_the_last_heals_the_organ()
    {
        using var game = Launch(separate: false, data => data.PastPrinterTutorial().WithPieces(LungB, 2).WithPrinters(0, 0));
        game.EnterPrinterRoom();
        game.TapPrinters(1, 2);
        // Printer 2 was started last and both have level 0, so once it ends printer 1 has ended
        // too.
        game.HurryPrint(2);
        var (left, right) = (game.PlaceOf(Printer(1).Object), game.PlaceOf(Printer(2).Object));
        // Moving over a finished piece collects nothing: six of the eight were collected
        // beforehand, and the count stays at 6 until the drag.
        game.MoveTo(right, 5);
        Assert.Equal(6, Saved.LungBData.PieceCollected);

        game.Drag(left, right);
        // The count reaches 8 at once, while the two collected pieces are still under way; healing
        // is checked after they have gone.
        Assert.Equal(8, Saved.LungBData.PieceCollected);
        Assert.Equal(2, game.Find("Way back").Children.Count(child => child.Name == "Collected"));
        game.Wait(2.5f);
        Assert.True(IsHealed(LungB));
        Assert.Single(game.Find("Way back").Children);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_way_back_shakes_once_no_printer_is_free(int printers, bool shakes)
    {
        // A new int array holds zeros, so this gives that many printers of level 0. With one, the
        // tap leaves none free; with two, the second still is.
        using var game = InRoom(prepare: data => data.WithPrinters(new int[printers]));

        game.Tap(Printer(1).Object);
        game.Wait(Flight + 1.6f);

        Assert.Equal(shakes, game.Find("Way back").IsTweening);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_booster_prints_by_itself_from_the_body_with_the_pointer_resting_on_the_shop(bool separate)
    {
        using var game = Launch(separate, data =>
        {
            data.PastPrinterTutorial().WithPieces(LungB, 8);
            Preferences.SetFloat(RewardedAutoReplacementTimerCounter.Key, 120);
        });
        game.MoveTo(game.PlaceOf("BodyTab"));
        Clock.Scale = 5;

        // Piece 3 in printer 1 means that pieces 1 and 2 were printed and collected without a tap.
        // Printer 2 is locked and stays empty.
        game.WaitUntil(() => PieceIn(1) == 3);
        Assert.Equal((2, null), (Saved.LungBData.PieceCollected, PieceIn(2)));
        Assert.False(game.IsShown(separate ? "ToLungBPrinter/Badge" : "ToPrinter/Badge"));
    }

    [Theory]
    [InlineData(false, "ToPrinter")]
    [InlineData(true, "ToLungBPrinter")]
    public void The_door_calls_for_idle_printers_and_counts_finished_ones(bool separate, string door)
    {
        using var game = InRoom(separate, data => data.WithPrinters(0, 0).PrintersOf(LungB)[1].IsLocked = false);
        game.Tap("BackToBody");
        Assert.Equal((!separate, separate), (game.IsShown("ToPrinter"), game.IsShown("ToLiverPrinter")));
        Assert.False(game.IsShown($"{door}/Badge"));
        // The call for idle printers comes with a delay: the badge is absent on leaving the room
        // and shows "!" after 5.1 seconds.
        game.Wait(5.1f);
        Assert.Equal("!", game.TextOf($"{door}/Badge"));

        game.EnterPrinterRoom();
        game.TapPrinters(1, 2);
        game.Tap("BackToBody");
        game.HurryPrint(2);
        Assert.Equal(("2", true), (game.TextOf($"{door}/Badge"), game.IsShown($"{door}/Arrow")));

        game.Wait(0.5f);
        game.EnterPrinterRoom();
        game.TapPrinters(1);
        game.Tap("BackToBody");
        // Collecting one of the two lowers the badge to 1 and takes the arrow away, although a
        // finished piece is still waiting.
        Assert.Equal(("1", false), (game.TextOf($"{door}/Badge"), game.IsShown($"{door}/Arrow")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bot_heals_two_dead_organs_by_pointer(bool separate)
    {
        // The printer tutorial is left unfinished here, so the bot has to get through it as well;
        // three pieces per organ keep the run short.
        using var game = Launch(separate, data =>
        {
            data.WithDeadOrgan(LungB).WithDeadOrgan(Liver).Player.Money = 1e6f;
            data.LungBData.PieceLimit = data.LiverData.PieceLimit = 3;
        });

        new Bot(game, () => [new OrganPrinterPlayer(), new Healer()]).PlayUntil(() =>
            IsHealed(LungB) && IsHealed(Liver));

        Assert.True(PrinterPieceTutorial.IsFinished);
        Assert.Empty(Scene.FindAll<PrinterPieceSelection>(includeInactive: true));
    }

    /// <summary>Leaves the money to the printers.</summary>
    private sealed class Healer : Player
    {
        public override IReadOnlyList<GameStates> States => [GameStates.PLAYING];

        /// <summary>
        /// Tries the liver only when the tap on the lungs did not succeed, so a call starts one
        /// organ at most.
        /// </summary>
        public override bool Play() => TryTap("LungsB//Print") || TryTap("Liver//Print");
    }
}

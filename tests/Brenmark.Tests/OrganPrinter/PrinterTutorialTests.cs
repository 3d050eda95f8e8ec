/*
 * Plays the printer tutorial from the first hint to its end and disturbs it with advertisements,
 * restarts, early exits and a change of patient. PrinterPieceTutorial.Step holds the progress:
 * Select, Send, Collect, SendNext and Return, then Finished. Arrived brings a game to the first
 * hint, TakeStep makes the one tap the current step asks for, and TakeStepsUntil repeats it up to
 * a given step. Both helpers rely on Step moving on after the tap, so a step that cannot be taken
 * shows up as a wait that runs out.
 */
using Brenmark.Monetization;
using Brenmark.OrganPrinter;
using static Brenmark.OrganPrinter.PrinterAreaOrgan;
using static Brenmark.OrganPrinter.PrinterTutorialStep;
using static Brenmark.Tests.OrganPrinter.Lab;

namespace Brenmark.Tests.OrganPrinter;

public class PrinterTutorialTests
{
    private static PrinterTutorialStep Step => PrinterPieceTutorial.Step;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Five_hints_lead_through_a_short_print_and_back_to_the_body(bool separate)
    {
        using var game = Arrived(separate);
        ToggleFeatureManager.GetInstance().IsAutoReplacementActive = separate;
        // Taps the printer before a piece is selected, which must send nothing. The room also
        // holds back its second printer and the upgrade until the tutorial is over.
        game.TapPrinters(1);
        Assert.Equal((1, null), (PrintersShown, PieceIn(1)));
        Assert.False(game.IsShown("Printer 1/Upgrade"));

        while (Step != Finished)
        {
            game.WaitUntil(() => game.IsShown($"{Step}Hint"), withinSeconds: Flight + 5);
            // The way back opens at the last step only, so the player cannot leave in the middle
            // while pieces are at hand.
            Assert.Equal(Step == Return, game.CanTap("BackToBody"));
            TakeStep(game);
        }

        // The print in the tutorial is short, as the hint had to come within Flight + 5 seconds;
        // afterwards the printer is back to 50.
        Assert.Equal(("1 / 8", 50), (game.TextOf("LungsB/Heal/Progress"), Printer(1).PrintTime));
        game.EnterPrinterRoom();
        Assert.Equal((2, true), (PrintersShown, game.IsShown("Printer 1/Upgrade")));
        Assert.Equal(separate, game.CanTap("AutoReplacementIcon/Video"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advertisement_before_any_step_leaves_it_possible(bool separate)
    {
        using var game = Arrived(separate);
        var steps = new List<PrinterTutorialStep>();
        while (Step != Finished)
        {
            var step = Step;
            // Notes the step before the advertisement, so the list compared at the end shows that
            // none was skipped or repeated.
            steps.Add(step);
            AdManager.Instance.SelectedGameState = GameStates.ORGAN_PRINTER;
            AdManager.Instance.ShowInterstitial();
            game.WaitUntil(() => game.CanTap("Interstitial/Close"));
            game.Tap("Interstitial/Close");
            game.Wait(1);

            // Entering the room again lifts the first piece, which takes the first step by itself.
            if (Step == step)
            {
                TakeStep(game);
            }
        }

        Assert.Equal([Select, Send, Collect, SendNext, Return], steps);
    }

    [Theory]
    [InlineData(false, false, Send)]
    [InlineData(false, true, Collect)]
    [InlineData(true, true, Send)]
    [InlineData(true, false, SendNext)]
    public void Restarts_in_the_middle_leave_a_way_in_and_a_tutorial_that_can_be_finished(
        bool separate, bool crashes, PrinterTutorialStep at)
    {
        using var game = Arrived(separate);
        TakeStepsUntil(game, at);
        // Restarts twice in a row, so that the save written after a first recovery is put to the
        // test too. Progress within the tutorial is not kept: it begins again at Select.
        for (var restart = 0; restart < 2; restart++)
        {
            game.Relaunch(separate, crashes);
            Assert.Equal(Select, Step);
            game.EnterPrinterRoom();
        }

        TakeStepsUntil(game, Finished);
        // Collected and saved pieces must still add up to the organ's eight, so no restart lost or
        // doubled one.
        Assert.Equal(8, Saved.LungBData.PieceCollected + PrinterRooms.SavedPieces(LungB).Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_room_without_pieces_can_always_be_left(bool separate)
    {
        // With a single piece the line is empty once SendNext is reached. That step cannot be
        // taken, so the way back has to open early.
        using var game = Launch(separate, data => data.WithPieces(LungB, 1));
        game.EnterPrinterRoom();
        TakeStepsUntil(game, SendNext);
        game.Tap("BackToBody");

        Scene.Find<SwitchStateManager>()!.OrganPrinterState();
        Assert.True(game.CanTap("BackToBody"));
    }

    [Fact]
    public void So_can_a_room_whose_first_printer_is_still_to_be_bought()
    {
        using var game = Launch(separate: true, data => data.WithPieces(Liver, 5));
        game.EnterPrinterRoom(Liver);
        game.Tap("BackToBody");
        game.Wait(1);

        game.Tap("ToLiverPrinter");

        // Entering again sets the tutorial back to Select, and since the liver's first printer is
        // locked, the exit must open within a second.
        Assert.Equal(Select, Step);
        game.WaitUntil(() => game.CanTap("BackToBody"), withinSeconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tutorial_left_there_begins_again_with_the_next_organ_or_patient(bool isNextPatient)
    {
        using var game = Launch(separate: true, data => data.WithPieces(Liver, 5).WithDeadOrgan(LungB));
        game.EnterPrinterRoom(Liver);
        game.Tap("BackToBody");
        game.Wait(1);
        // Leaving the room does not reset the step by itself; it stays at Send until another organ
        // or patient starts the tutorial over.
        Assert.Equal(Send, Step);

        if (isNextPatient)
        {
            LevelManager.Instance.RetryLevel();
            game.WaitUntil(() => Step == Select, withinSeconds: 2);
        }
        else
        {
            game.Tap("LungsB//Print");
            game.WaitUntil(() => game.IsShown("SelectHint"));
            game.Wait(1.3f);
            TakeStepsUntil(game, Finished);
        }
    }

    [Fact]
    public void Pieces_that_wait_in_another_room_leave_the_tutorial_to_the_room_shown()
    {
        // Five liver pieces wait in their own room, while the lungs' pieces arrive in the one
        // shown; the steps must follow the latter.
        using var game = Launch(separate: true, data => data.WithPieces(Liver, 5).WithDeadOrgan(LungB));

        game.Tap("LungsB//Print");
        game.WaitUntil(() => game.IsShown("SelectHint"));
        game.Wait(1.3f);

        TakeStepsUntil(game, Finished);
    }

    /// <summary>
    /// Prints the dead lung from the body and returns once the first hint has been up for 1.3
    /// seconds. The caller owns the game and disposes of it.
    /// </summary>
    private static TestGame Arrived(bool separate)
    {
        var game = Launch(separate, data => data.WithDeadOrgan(LungB));
        game.Tap("LungsB//Print");
        game.WaitUntil(() => game.IsShown("SelectHint"));
        game.Wait(1.3f);
        return game;
    }

    private static void TakeStepsUntil(TestGame game, PrinterTutorialStep goal)
    {
        while (Step != goal)
        {
            TakeStep(game);
        }
    }

    private static void TakeStep(TestGame game)
    {
        var step = Step;
        game.WaitUntil(() => game.IsShown($"{step}Hint"));
        game.Wait(0.3f);
        // Select taps the second piece, as the first may be lifted already. Send, Collect and
        // SendNext share a tap on printer 1, whose effect depends on its state.
        game.Tap(step switch
        {
            Select => Line.PrinterLineList[1],
            Return => game.Find("BackToBody"),
            _ => Printer(1).Object,
        });
        // Returns only after the step has changed, so loops over Step do not take the same step
        // twice.
        game.WaitUntil(() => Step != step, withinSeconds: 2);
    }
}

/*
 * Follows the events of organ printing: pieces and organs, the videos of the printers, and the
 * purchases in the slice shop. The first two tests start from a save past the printer tutorial and
 * enter the printer room, while the third launches a slice print directly. Steps build on one
 * another, since an act discards earlier lines before it looks for its own.
 */
using Brenmark.Body.Organs;
using Brenmark.OrganPrinter;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Analytics;

public sealed class OrganPrinterEventTests
{
    [Fact]
    public void An_organ_is_followed_from_the_body_through_its_last_piece_and_back()
    {
        using var reports = Reports.Of(data =>
            data.PastPrinterTutorial().WithPieces(PrinterAreaOrgan.LungB, left: 1).WithDeadOrgan(PrinterAreaOrgan.Liver));
        var game = reports.Game;
        reports.Expect(() => game.EnterPrinterRoom(), "printer_state_enter …");
        game.Tap("Printers/Printer 1");
        // Printing and collecting are two acts: the start is reported here, and the end comes with
        // the tap on the printer. The pieces are named LungB, but the completed organ is reported
        // as LungsB.
        reports.Expect(
            () => game.WaitUntil(() => Scene.FindAll<PrinterInputHandler>().Exists(printer => printer.PrintingIsEnded), 60),
            "organ_piece_print_start …OrganName=LungB;PieceIndex=8;");
        reports.Expect(
            () => game.TapPrinters(1),
            "organ_piece_print_end …OrganName=LungB;PieceIndex=8;",
            "organ_printer_completed …OrganName=LungsB;");
        reports.ExpectTap("BackToBody", "gameplay_state_enter …");
        // With no events listed, this demands silence: five seconds back in the body must not
        // repeat anything.
        reports.Expect(() => game.Wait(5));

        reports.ExpectTap("Liver//Print", "organ_printer_started …OrganName=Liver;");
    }

    [Fact]
    public void The_videos_of_an_added_printer_carry_its_index_and_those_of_the_first_have_no_event_of_their_own()
    {
        using var reports = Reports.Of(data => data.PastPrinterTutorial().WithPieces(PrinterAreaOrgan.Liver, left: 9));
        reports.Game.EnterPrinterRoom();

        // PrinterIndex counts from 0, so the object called Printer 2 reports 1. Printer 1 sends
        // just the event common to all videos.
        reports.ExpectVideo("Printer 2/Locked/Video", "Organ_Piece_Printer", "RV_Get_Printer …PrinterIndex=1;EventCount=1;");
        reports.Game.Wait(2);
        reports.ExpectVideo(
            "Printer 2/Upgrade/Video", "Organ_Piece_Printer_Upgrade", "RV_Get_Printer_Upgrade …PrinterIndex=1;EventCount=1;");
        reports.Game.Wait(1);
        reports.ExpectVideo("Printer 1/Upgrade/Video", "Organ_Piece_Printer_Upgrade");
    }

    [Fact]
    public void The_slice_shop_reports_its_purchases_with_the_organ()
    {
        using var reports = new Reports(SlicePrints.Launch<BlackLiver>(3));
        // The resource is added after the launch and has to cover all five purchases below.
        Saved.OrganPrinter.IncreaseResource(1e6f, PrinterMachineType.Small);

        // The first machine is free, which leaves the level at 0.
        for (var level = 0; level < 3; level++)
        {
            reports.ExpectTap("Cards/Buy", $"printer_buy_upgrade …PrinterBuyLevel={level};OrganName=Liver");
        }

        reports.ExpectTap("Cards/Merge", "printer_merge_upgrade …PrinterMergeLevel=1;OrganName=Liver");
        reports.ExpectTap("Cards/Income", "printer_income_upgrade …PrinterIncomeLevel=1;OrganName=Liver");
    }
}

/*
 * Checks how the shared offers fit into the body, the idle printers, the robot and the printer
 * rooms in the full test game. Each test prepares a save for one mode, enters it and looks at what
 * the offers take from it: whether a pop-up may come, how much extra cash is worth, whether a
 * countdown stands still and where it is placed.
 */
using Brenmark.IdlePrinters;
using Brenmark.Monetization;
using Brenmark.OrganPrinter;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Monetization;

public class ModeLinkTests
{
    private static AdsIntervalManager Intervals => AdsIntervalManager.GetInstance();

    [Theory]
    [InlineData(5, "BonePopUp")]
    [InlineData(8, "MusclePopUp")]
    [InlineData(10, "RobotPopUp")]
    public void No_offer_comes_up_over_the_invitation_to_a_mode(int level, string invitation)
    {
        using var game = Playing(data =>
        {
            data.AtLevel(level).Gear.IsGamePlayActivated = false;
            (data.BonePrinterData.IsStateActivated, data.MusclePrinterData.IsStateActivated) = (level > 5, level > 8);
        });
        // Interstitials are turned off so that none interrupts the minute of waiting.
        Platform.Settings.Publisher.Faults.NoInterstitials = true;
        game.Wait(60);
        Assert.False(Intervals.IsAnyPopUpActive());

        game.Tap($"{invitation}/Unlock");
        game.WaitForOffer("AutoClickPopUp");
    }

    [Theory]
    [InlineData(PrinterAreaType.Bone, 40)]
    [InlineData(PrinterAreaType.Muscle, 30)]
    public void Extra_cash_in_a_printer_is_so_many_lines_of_its_heads_and_goes_to_its_wallet(PrinterAreaType area, int lines)
    {
        using var game = area.Launch(prepare: record =>
            (record.AddButtonTutorial, record.ClickToSpeedTutorial, record.purchasedPrintersData) = (true, true, ["2,1"]));
        game.Enter(area);
        Intervals.IntervalActive = true;
        // Extra cash is the third in turn, so the two pop-ups before it have to be declined first.
        foreach (var popUp in (string[])["AutoClickPopUp", "DoubleIncomePopUp"])
        {
            game.WaitForOffer(popUp);
            game.Tap("NoThanks");
        }

        game.WaitUntil(() => game.IsShown("ExtraCashPopUp"), withinSeconds: 61);
        // A line is the sum of the last income of all heads. With a line of 5, the bone printer
        // must offer 40 times that, 200.
        var line = area.Manager.AllPrinters.Sum(head => head.LastIncome);
        Assert.Equal($"${Utilities.FormatCash(lines * line)}", game.TextOf("ExtraCashPopUp//Offer"));

        game.Wait(0.5f);
        game.Tap("Watch");
        // The balance is read just before the reward arrives and again 0.3 seconds later, so
        // hardly any ordinary income mixes in. The range allows two lines of it, and 0.1 below for
        // rounding.
        game.Wait(4.9f);
        var cash = area.Record.totalCash;
        game.Wait(0.3f);
        Assert.InRange(area.Record.totalCash - cash, lines * line - 0.1, (lines + 2) * line);
    }

    [Fact]
    public void A_booster_stands_still_in_the_robot_while_a_wire_waits_to_be_drawn()
    {
        using var game = Playing(data =>
        {
            data.PastRobotTutorials().WithEnergy(20).Gear.Money = 1e6f;
            data.Player.DoubleIncomeRemainingTime = 40;
        });
        game.VisitRobot();
        // The tap leaves a wire waiting to be drawn, and the dial is read only after it, because
        // the time runs until then.
        game.Tap("WireSlot/Wire");
        var left = game.TextOf("DoubleIncomeCountdown");

        game.Wait(5);

        Assert.Equal(left, game.TextOf("DoubleIncomeCountdown"));
    }

    [Theory]
    [InlineData(PrinterAreaOrgan.LungB, 490)]
    [InlineData(PrinterAreaOrgan.Liver, 140)]
    public void The_countdown_of_auto_replacement_makes_way_for_the_room_on_view(PrinterAreaOrgan room, float height)
    {
        using var game = Playing(data => data.PastPrinterTutorial().WithPieces(room, 4));
        game.UseSeparatePrinterRooms();
        Saved.OrganPrinter.SetCurrentPrinterLevelIndex(2, PrinterAreaOrgan.Liver);

        game.EnterPrinterRoom(room);

        // The dial has a height for each room, and it must follow the room entered, even though a
        // printer level is set for the liver in both cases.
        Assert.Equal(height, game.Find("AutoReplacementCountdown").Get<Element>().AnchoredPosition.Y);
    }
}

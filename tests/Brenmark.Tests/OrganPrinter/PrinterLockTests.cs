/*
 * Covers what unlocks, upgrades and prices printers, and how many printers the room shows as a
 * result. Saves are prepared with WithPrinters, which takes a level per printer, and the tests
 * then press the buy and video buttons found by their path in the scene. Results are read from the
 * saved printers, from button texts and from Lab.PrintersShown, which counts the running printers
 * of the room on screen.
 */
using Brenmark.Body.Shop;
using Brenmark.OrganPrinter;
using static Brenmark.OrganPrinter.PrinterAreaOrgan;
using static Brenmark.Tests.OrganPrinter.Lab;

namespace Brenmark.Tests.OrganPrinter;

public class PrinterLockTests
{
    [Theory]
    [InlineData(false, 750 + 3000 + 9000)]
    [InlineData(true, 750 + 3000 + 6000)]
    public void The_second_and_the_fourth_printer_enlarge_the_room(bool separate, float money)
    {
        // Gives exactly the sum of the three prices, so the balance of 0 at the end proves each
        // price. The fourth printer costs 9000 in the shared room and 6000 in a separate one.
        using var game = InRoom(separate, data => data.Player.Money = money);
        game.TapAt(game.PlaceOf(Printer(2).Object) + new Vector2(0, 100));
        Assert.Equal((2, null), (PrintersShown, PieceIn(2)));

        // Buying the second printer raises the number shown from 2 to 4, the third changes
        // nothing, and the fourth raises it to 9 and adds a third shelf.
        foreach (var (printer, shown, shelves) in new[] { (2, 4, 2), (3, 4, 2), (4, 9, 3) })
        {
            game.Tap($"Printer {printer}/Locked/Buy");
            game.Wait(0.6f);
            Assert.Equal(shown, PrintersShown);
            Assert.Equal(shelves, Room.Object.Children.Count(child => child is { Name: "Shelf", IsActive: true }));
        }

        Assert.Equal(0, Saved.Player.Money);
        // Only the next locked printer offers a video, so printer 6 has none while printer 5 is
        // still locked.
        Assert.True(game.CanTap("Printer 5/Locked/Video") && !game.IsShown("Printer 6/Locked/Video"));
        Assert.False(game.CanTap("Printer 6/Locked/Buy"));
    }

    [Theory]
    [InlineData(false, LungB, 2, 1)]
    [InlineData(false, LungB, 3, 2)]
    [InlineData(true, LungB, 2, 1)]
    [InlineData(true, Liver, 2, 2)]
    public void Videos_unlock_the_next_printer(bool separate, PrinterAreaOrgan area, int printer, int videos)
    {
        // Unlocks the printers before the one tested. The liver's first printer needs its own
        // line, as it is locked by default when rooms are separate.
        using var game = Launch(separate, data =>
        {
            data.PastPrinterTutorial().WithPieces(area, 4).WithPrinters(new int[printer - 1]);
            data.PrintersOf(Liver)[0].IsLocked = false;
        });
        game.EnterPrinterRoom(area);
        for (var watched = 0; watched < videos; watched++)
        {
            // The label reads "/ 2" even in the cases where a single video is enough to unlock the
            // printer.
            Assert.Equal($"{watched} / 2", game.TextOf($"Printer {printer}/Locked/Video"));
            game.WatchVideo($"Printer {printer}/Locked/Video");
        }

        game.Wait(1);
        game.TapPrinters(printer);
        Assert.True(Printer(printer).IsPrinting);
        Assert.Equal("0 / 2", game.TextOf($"Printer {printer + 1}/Locked/Video"));
    }

    [Fact]
    public void A_video_watched_for_a_printer_that_is_then_bought_counts_for_the_next()
    {
        using var game = InRoom(prepare: data => data.WithPrinters(0, 0));
        game.WatchVideo("Printer 3/Locked/Video");
        game.Wait(1);

        Saved.Player.IncreaseMoney(3000);
        game.Tap("Printer 3/Locked/Buy");

        // The video watched for printer 3 is carried over to printer 4, which then needs one more
        // instead of two.
        Assert.Equal("1 / 2", game.TextOf("Printer 4/Locked/Video"));
        game.WatchVideo("Printer 4/Locked/Video");
        Assert.Equal((false, 9), (Saved.Printers[3].IsLocked, PrintersShown));

        Room.OnReset();
        Assert.Equal(2, PrintersShown);
    }

    [Fact]
    public void Upgrades_for_money_and_for_a_video_speed_up_the_print_under_way()
    {
        using var game = InRoom(prepare: data => (data.Player.Money, data.Printers[0].UpgradeCostLevel_2) = (1000, 10000));
        game.TapPrinters(1);
        game.Wait(Flight);
        Assert.Equal("       1000\nUpgrade", game.TextOf("Printer 1/Upgrade/Buy"));
        game.Tap("Printer 1/Upgrade/Buy");
        Assert.Equal((0, 1.2f), (Saved.Player.Money, Speed()));
        Assert.Equal("    10K", game.TextOf("Printer 1/Upgrade/Video"));

        game.WatchVideo("Printer 1/Upgrade/Video");
        Assert.Equal(2, Speed());
        Assert.False(game.IsShown("Printer 1/Upgrade"));

        // Measures the gain in fill over 60 steps, one second, and scales it by the base time: at
        // level 0 that is 1/50 × 50 = 1, at level 1 it is 1.2.
        float Speed()
        {
            var before = Printer(1).BarFillImage.FillAmount;
            game.Step(60);
            return MathF.Round((Printer(1).BarFillImage.FillAmount - before) * 50, 1);
        }
    }

    [Fact]
    public void Dearer_times_raise_the_unlock_prices_of_hidden_printers_too()
    {
        using var game = InRoom();
        // One raise multiplies unlock prices by 1.2: 750 becomes 900, and the fourth printer's
        // 9000 becomes 10800 though it is not shown yet.
        UpgradeUIHandler.OnDynamicMoneyChange.Raise();

        Assert.Equal("900", Printer(2).Object.Get<PrinterLock>().Unlock.Cost.Text);
        Assert.Equal((10800, 3000), (Saved.Printers[3].CostToUnlock, Saved.Printers[3].UpgradeCostLevel_1));
    }

    [Fact]
    public void The_next_patient_buys_the_printers_again_in_a_room_that_does_not_shrink()
    {
        using var game = InRoom(prepare: data => data.WithPrinters(2, 0, 0, 0));
        game.Tap("BackToBody");
        LevelManager.Instance.RetryLevel();
        game.Wait(2);
        game.EnterPrinterRoom();
        // Printer 1 started at level 2, where no upgrade is offered, so seeing the button again
        // shows that its level was reset.
        Assert.True(game.IsShown("Printer 1/Upgrade") && game.IsShown("Printer 2/Locked/Video"));
        Assert.False(game.IsShown("Printer 5/Locked/Video"));

        Saved.Player.IncreaseMoney(750);
        game.Tap("Printer 2/Locked/Buy");
        // Nine printers stay on show, where buying the second in a fresh room would show four.
        Assert.Equal((false, 9), (Saved.Printers[1].IsLocked, PrintersShown));
    }
}

/*
 * Checks the shop of a printer area: prices by level, hints for a new player, the full machine,
 * free upgrades from videos and the end of sales. The tests tap the cards as a player would and
 * then compare the cash, the upgrade levels and the heads in use. PrinterPlay's Printing starts a
 * game inside the area, while Launch leaves it unentered so that a record can be prepared in more
 * detail.
 */
using Brenmark.IdlePrinters;
using Brenmark.IdlePrinters.Shop;
using static Brenmark.IdlePrinters.PrinterAreaType;
using static Brenmark.Tests.IdlePrinters.PrinterPlay;

namespace Brenmark.Tests.IdlePrinters;

public sealed class PrinterShopTests
{
    /// <summary>
    /// Prices first double and then grow by a smaller factor: 40 * 1.15 = 46, 120 * 1.8 = 216, 100
    /// * 1.2 = 120. The 0.0 and 50.0 make their arrays double[], as the parameter requires.
    /// </summary>
    [Theory]
    [InlineData("Add", new[] { 0.0, 5, 10, 20, 40, 46 })]
    [InlineData("Speed", new[] { 30, 60, 120, 216, 388.8, 699.84 })]
    [InlineData("Income", new[] { 50.0, 100, 200, 400, 800, 1440 })]
    [InlineData("Merge", new[] { 50.0, 100, 120, 144 })]
    public void Prices_climb_once_a_level_however_often_asked_and_across_a_restart(string name, double[] prices)
    {
        // A merge turns three equal heads into one, so nine small heads allow exactly the four
        // merges that are priced: nine heads, then seven, five, three and one.
        using var game = Bone.Printing(name == "Merge" ? "000000000" : "", cash: 1e5);

        foreach (var (index, price) in prices.Index())
        {
            // The fifth price is checked after a restart, which shows that the level is saved;
            // Merge has four prices and never gets here.
            if (index == 4)
            {
                game.Restart();
                game.Wait(0.4f);
                game.Enter(Bone);
            }

            var button = game.Find($"BoneShop/{name}Slot").Get<UpgradeButtonBase>();
            // Refreshing the button twice before reading it must not raise the price.
            button.OnCloseEconomyBalance();
            button.UpdateUpgradeData();
            Assert.Equal(price, button.UpgradeCost, 0.01);
            Assert.Equal($"LVL {index + 1}", button.Face.Card.Level.Text);

            // Sets the cash to the price plus a hair against rounding, taking money away if there
            // is too much. What is left after the tap shows that the price was charged once.
            button.Shop.Wallet.AddCurrency(button.UpgradeCost - Bone.Record.totalCash + 1e-9);
            game.Tap(button.Face.Card.Object);
            Assert.InRange(Bone.Record.totalCash, 0, 1e-6);
        }
    }

    [Fact]
    public void A_new_player_is_led_to_the_free_head_and_then_to_tapping()
    {
        using var game = Muscle.Printing();
        Assert.Equal(("Free", true), (game.TextOf("MuscleShop//Add/Price"), game.IsShown("AddHint")));

        game.Tap("MuscleShop//Add");
        Assert.Equal(("0", false, true), (Muscle.Sizes, game.IsShown("AddHint"), game.IsShown("TapHint")));
        // The second head has a price and there is no cash, so the video is offered in place of
        // the purchase.
        Assert.Equal((false, true), (game.CanTap("MuscleShop//Add"), game.IsShown("AddVideo")));

        game.TapAt(Screen.Center);
        // In the muscle area a tap completes the hint but leaves the clock at normal speed, unlike
        // in the bone area.
        Assert.Equal((false, true, 1), (game.IsShown("TapHint"), Muscle.Record.ClickToSpeedTutorial, Clock.Scale));
    }

    [Fact]
    public void A_full_machine_sells_no_head_until_a_merge_has_made_room()
    {
        using var game = Bone.Printing("00011223", cash: 1000);
        // Eight heads are in use, and the free ninth fills the last slot. The merge slot then
        // animates to point the way out.
        game.Tap("BoneShop//Add");
        game.Step();
        Assert.Equal(("MAX", false), (game.TextOf("BoneShop//Add/Price"), game.CanTap("BoneShop//Add")));
        Assert.Equal((false, true), (game.CanTap("AddVideo"), game.Find("BoneShop/MergeSlot").IsTweening));

        game.Tap("BoneShop//Merge");

        // Three small heads have become one, which frees two slots. The free purchase had raised
        // the level, so the price is now 5.
        Assert.Equal(("5", true), (game.TextOf("BoneShop//Add/Price"), game.CanTap("BoneShop//Add")));
        Assert.False(game.Find("BoneShop/MergeSlot").IsTweening);
    }

    [Theory]
    [InlineData(Bone)]
    [InlineData(Muscle)]
    public void Videos_give_each_upgrade_for_nothing_even_past_the_highest_level(PrinterAreaType area)
    {
        using var game = area.Launch(prepare: record =>
        {
            record.purchasedPrintersData = Heads("00");
            var upgrades = record.upgradeData;
            upgrades.addPrinter = upgrades.mergeUpgrade = upgrades.speedUpgrade = upgrades.incomeUpgrade = 20;
        });
        // Level 20 gives 0.75 + 19 * 0.03 = 1.32; a video must still add a step beyond it.
        Assert.Equal(0.75f + 19 * 0.03f, area.FirstHead.HeadMovement.SpeedML, 0.001f);
        game.Enter(area);
        Assert.Equal("MAX LEVEL", game.TextOf($"{area}Shop//Add/Level"));

        // Add has to come before Merge: the third small head it brings is what makes the merge to
        // a single "1" possible.
        foreach (var upgrade in new[] { "Add", "Merge", "Speed", "Income" })
        {
            game.WatchVideo($"{area}Shop//{upgrade}Video");
        }

        game.Step(2);
        var levels = area.Record.upgradeData;
        Assert.Equal((21, 21, 21, 21), (levels.addPrinter, levels.mergeUpgrade, levels.speedUpgrade, levels.incomeUpgrade));
        Assert.Equal("1", area.Sizes);
        Assert.All(area.Manager.AllPrinters, head => Assert.Equal(0.75f + 20 * 0.03f, head.HeadMovement.SpeedML, 0.001f));
        // At level 21 a medium line pays 8 + 8 * 20 * 0.2 = 40.
        Assert.Equal(8 + 8 * 20 * 0.2f, area.FirstHead.GameEconomyManager.GetLinePrintReward(PrinterType.Medium), 0.001f);
    }

    [Fact]
    public void Once_the_lines_have_run_out_nothing_is_sold_for_the_area()
    {
        // One line per piece is left and there is plenty of cash, so sales can stop only because
        // the lines run out.
        using var game = Bone.Launch(lines => lines - 1, record =>
            (record.purchasedPrintersData, record.totalCash, record.upgradeData.addPrinter) = (Heads("3"), 1e5, 2));
        game.Enter(Bone);
        var packs = BonePrinterManager.GetInstance().IapBoosters;
        Assert.True(game.CanTap("BoneShop//Add") && packs.All(pack => pack.IsActiveSelf));

        game.WaitUntil(Bone.Manager.AllThreadsAreFinished, withinSeconds: 200);

        Assert.Equal("3", Bone.Sizes);
        // The head stays in its slot, but no button in the shop can be used, videos included, and
        // the packs are withdrawn too.
        Assert.DoesNotContain(game.Find("BoneShop").FindAllInChildren<Button>(), button => button.IsUsable);
        Assert.DoesNotContain(packs, pack => pack.IsActiveSelf);

        // A press that was already on its way buys no head that would stop at once.
        var cash = Bone.Record.totalCash;
        Scene.FindAll<AddPrinterUpgradeButton>().Single(button => button.Shop.Area == Bone.Manager).OnClickUpgrade();
        Assert.Equal(("3", cash), (Bone.Sizes, Bone.Record.totalCash));
    }
}

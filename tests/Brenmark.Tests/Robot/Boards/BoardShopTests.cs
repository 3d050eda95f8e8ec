/*
 * Checks what the shop beside a gear board sells: gears, speed and the random gear offered for a
 * video. The tests start from a saved layout through AtBoard, tap the cards as a player would, and
 * compare the layout, the money and the price. The gear price lives in the save rather than on a
 * board, and goes from free to 5 to 7.5 as gears are bought. In layouts, pins come before the bar
 * and tray cells after it, with a dot for an empty seat.
 */
using Brenmark.Body.Stage.Overlay;
using Brenmark.Look;
using Brenmark.Monetization;
using Brenmark.Robot;
using Brenmark.Robot.Boards;
using static Brenmark.Tests.Robot.Boards.BoardPlay;

namespace Brenmark.Tests.Robot.Boards;

public sealed class BoardShopTests
{
    [Fact]
    public void Gears_go_to_the_open_board_at_a_price_shown_rounded_until_its_tray_is_full()
    {
        using var game = AtBoard("1", "2.22", data => data.WithGears(GearOrganName.Liver, "1").Gear.Money = 12);
        Assert.Equal("FREE", game.TextOf("AddGear/Price"));
        game.Tap("AddGear");
        game.Tap("AddGear");
        game.Tap("AddGear");
        // The first gear is free and the second costs 5, which leaves 7 of 12. They fill the gaps
        // at c1 and c4, so the third tap finds no room and changes neither money nor price. The
        // next price is 7.5, shown as 8.
        Assert.Equal(("1|21221", 7, "8"), (LayoutOf(Board), Saved.Gear.Money, game.TextOf("AddGear/Price")));
        Assert.True(game.IsShown("TrayFull"));

        game.Tap("BackToRobot");
        game.Wait(1);
        game.OpenBoard(GearOrganName.Liver);
        Assert.False(game.IsShown("TrayFull"));
        game.Tap("AddGear");
        Assert.Equal(("1|1", 0, false), (LayoutOf(Board), Saved.Gear.Money, game.CanTap("AddGear")));

        game.WatchVideo("AddGearVideo");
        Assert.Equal((GearOrganName.Liver, "1|11"), (Board.GearGameType, LayoutOf(Board)));
        game.Wait(0.5f);
        Assert.True(Board.IsInSight);
    }

    [Fact]
    public void Speed_shortens_the_wait_for_money_or_a_video_up_to_its_last_level()
    {
        using var game = AtBoard("1", prepare: data => data.Gear.Money = 130);
        Assert.Equal(2.2f, GearGameHandler.GetMachineWaitTime());
        game.Tap("AddSpeed");
        Assert.Equal(2.17f, GearGameHandler.GetMachineWaitTime(), tolerance: 1e-4f);

        // One level took 0.03 seconds off the wait. The video buys level 40, and 2.2 - 40 * 0.03
        // is 1. The money stays at 30 because only the first level was paid for, with 100.
        Saved.addSpeedOrganUpgrade.CurrentUpgradeLevel = 39;
        game.WatchVideo("AddSpeedVideo");
        Assert.Equal((1, 30), (GearGameHandler.GetMachineWaitTime(), Saved.Gear.Money));

        Saved.Gear.IncreaseMoney(1e9f);
        Assert.Equal("MAX LEVEL", game.TextOf("AddSpeedDisabled/Price"));
        Assert.False(game.CanTap("AddSpeed") || game.CanTap("AddSpeedVideo"));
    }

    /// <summary>
    /// GearIndex counts from zero, so 0 and 1 are levels 1 and 2. In the first case the level 5
    /// gear lies in the tray, which does not open the big offers.
    /// </summary>
    [Theory]
    [InlineData("4", "5", new[] { 0, 1 })]
    [InlineData(".5", "", new[] { 2, 3, 4 })]
    public void The_random_gear_is_a_big_one_once_a_pin_holds_the_last_level(string pins, string cells, int[] types)
    {
        using var game = AtBoard(pins, cells);
        var offer = Scene.Find<GearRV>()!;
        HashSet<int> seen = [];
        for (var draw = 0; draw < 40; draw++)
        {
            // Hiding and showing the offer makes it draw a new gear, so forty rounds should bring
            // up each possible one.
            offer.Object.SetActive(false);
            offer.Object.SetActive(true);
            seen.Add(offer.GearIndex);
        }

        Assert.Equal(types, seen.Order());
    }

    [Fact]
    public void A_video_pays_the_gear_that_was_shown_even_if_the_offer_runs_out_meanwhile()
    {
        using var game = AtBoard("5");
        var offer = Scene.Find<GearRV>()!;
        List<int> granted = [];
        GearOrganUpgradeHandler.OnRandomGearUpgraded.Add(granted.Add);
        // The video has to start just before the offer expires, so that the next offer replaces it
        // while the video still plays.
        game.WaitUntil(() => offer.FillBar.FillAmount < 0.05f, withinSeconds: 15);
        var shown = offer.GearIndex;

        // Without its big gear, the board can only be offered others from now on.
        game.DragGear(Seat("p0"), Seat("c4"));
        game.Tap("RandomGear");
        game.WaitUntil(() => offer.GearIndex != shown, withinSeconds: 2);
        game.WaitUntil(() => !AdManager.Instance.IsWatchingAd);

        Assert.Equal([shown], granted);
        // The gear lands in the first free cell, one level above its index. A gear from a video
        // leaves the shop's price where it was, here still free.
        Assert.Equal(($"|{shown + 1}...5", 0), (LayoutOf(Board), Saved.addGearOrganUpgrade.CurrentPrice));
    }

    [Fact]
    public void The_card_paid_from_an_organs_resource_raises_the_price_and_places_nothing()
    {
        // One upgrade moves the price from free to 5. Without it the card could be tapped with no
        // resource at all.
        using var game = AtBoard("1", prepare: data => data.addGearOrganUpgrade.Upgrade());
        Scene.Root.Spawn("Trial", made =>
        {
            var row = made.ScreenCanvas("Screen", SortOrders.Developer).ShopRow();
            var slot = row.ShopSlot("Trade", "GEAR", Icons.Gear, Color.White, Icons.Coin, () => Saved.addGearOrganUpgrade);
            slot.Card.Button.OnClick(row.Object.Add(new GearOrganUpgradeUIHandler { BuyGear = slot }).OnBuyGearButtonPressed);
        });
        game.PressKey(Key.O);
        Assert.False(game.CanTap("Trade"));

        Saved.GearOrgans[0].SetResource(6);
        game.Tap("Trade");

        Assert.Equal(("1|", 1, 7.5f), (LayoutOf(Board), Saved.GearOrgans[0].Resource, Saved.addGearOrganUpgrade.CurrentPrice));
    }
}

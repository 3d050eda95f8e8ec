/*
 * Buys upgrades on the shop's cards and checks price, level and availability, including the offers
 * paid for by a video. Purchases go through taps on named cards, or straight to UpgradeUIHandler
 * where many are needed. A card that cannot be bought gives way to its "Disabled" twin, so the
 * path a test reads from depends on the wallet and the limits.
 */
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

public sealed class ShopTests
{
    [Fact]
    public void A_first_purchase_is_free_and_later_ones_cost_the_whole_part_of_their_price()
    {
        // The price of 99.5 is charged as 99, so a wallet of 99 is just enough and ends at exactly
        // 0.
        using var game = Playing(data => (data.IncomeUpgrade.CurrentPrice, data.Player.Money) = (99.5f, 99), blood: 0);
        Assert.Equal(("FREE", "LEVEL 0"), (game.TextOf("Blood/Price"), game.TextOf("Blood/Level")));

        game.Tap("Blood");
        Assert.Equal(("25", "LEVEL 1"), (game.TextOf("Blood/Price"), game.TextOf("Blood/Level")));
        Assert.Equal("10", game.TextOf("HeartBar//Total"));

        game.Tap("Income");
        Assert.Equal(("0", "LEVEL 2"), (game.TextOf("Wallet/Amount"), game.TextOf("IncomeDisabled/Level")));
        Assert.False(game.CanTap("Blood"));
    }

    [Fact]
    public void A_bought_vein_still_waits_after_a_restart_and_no_second_one_is_sold_or_granted()
    {
        using var game = Playing(data => data.Player.Money = 1000);
        game.Tap("Vein");

        game.Restart();
        // A vein is still waiting to be drawn, so the reward must not add another. The level stays
        // 0 until the drawing completes the purchase, and then the next price, 15, appears.
        The<UpgradeUIHandler>().OnRewardedVeinCompleted();

        Assert.Equal(("DRAW", false, 0), (game.TextOf("Vein/Price"), game.CanTap("Vein"), Saved.VeinUpgrade.CurrentUpgradeLevel));
        game.DrawTo<Brain>();
        Assert.Equal("15", game.TextOf("Vein/Price"));
    }

    [Fact]
    public void Veins_are_sold_up_to_the_last_slot_and_the_merge_pulses_until_it_makes_room()
    {
        using var game = Playing(data => data.Player.Money = 1000);
        // The brain is the one open organ and takes three veins. Merging three equal ones leaves a
        // single vein, which frees room and leaves nothing more to merge.
        for (var vein = 0; vein < 3; vein++)
        {
            game.Tap("Vein");
            game.DrawTo<Brain>();
        }

        Assert.Equal(("MAX", false), (game.TextOf("VeinDisabled/Price"), game.CanTap("Vein")));
        Assert.Equal(48, The<UpgradeUIHandler>().Vein.DisabledCard.Price.FontSize);
        Assert.True(game.Find("Merge").IsTweening);

        game.Tap("Merge");
        Assert.Equal((true, false), (game.CanTap("Vein"), game.CanTap("Merge")));
        Assert.Equal((false, Vector3.One), (game.Find("Merge").IsTweening, game.Find("Merge").LocalScale));
    }

    [Fact]
    public void An_upgrade_at_its_last_level_is_neither_sold_nor_offered_for_a_video()
    {
        using var game = Playing(data => (data.IncomeUpgrade.CurrentUpgradeLevel, data.Player.Money) = (199, 1000));

        game.Tap("Income");
        // Re-entering the state refreshes the cards, which must not bring the video offer back.
        // With 1000 in the wallet, it is the level that blocks the sale.
        Enter(GameStates.PLAYING);

        Assert.Equal("MAX LEVEL", game.TextOf("IncomeDisabled/Price"));
        Assert.Equal((false, false), (game.CanTap("Income"), game.IsShown("IncomeVideo")));
    }

    [Theory]
    [InlineData("Income")]
    [InlineData("Blood")]
    [InlineData("Vein")]
    [InlineData("Merge")]
    public void A_video_pays_for_what_the_wallet_cannot(string upgrade)
    {
        // Three small veins make a merge possible, and the second open organ leaves room for a new
        // vein, so all four offers are available at once.
        using var game = Playing(data => data.WithOpenOrgans(1).WithVeins("Brain", Small, Small, Small));
        var before = game.TextOf($"{upgrade}Disabled/Level");

        game.WatchVideo($"{upgrade}Video");

        Assert.NotEqual(before, game.TextOf($"{upgrade}Disabled/Level"));
        Assert.True(Saved.Player.Money >= 10);
    }

    [Fact]
    public void Each_block_of_vein_levels_moves_the_printers_prices_on_once()
    {
        using var game = Playing();
        PrinterDataValue.PrinterUpgradePerLevel.Set(10);
        var (shop, levels) = (The<UpgradeUIHandler>(), new List<int>());
        UpgradeUIHandler.OnDynamicMoneyChange.Add(() => levels.Add(Saved.VeinUpgrade.CurrentUpgradeLevel));

        for (var purchase = 0; purchase < 25; purchase++)
        {
            shop.OnVeinButtonPressed(isRewarded: true);
        }

        // The listener notes the level at the moment of the event. With blocks of 10 it fires at 9
        // and at 19, and 25 purchases do not reach a third.
        Assert.Equal([9, 19], levels);
    }
}

/*
 * Plays real purchases in a running test game and checks what the player ends up with, both in
 * memory and on disk. Most tests start in Reach, which plays as far as the product's card, then
 * compare a snapshot from Holdings or Everything taken before the sale with one taken after it.
 * The crash tests depend on FolderMoments, which copies the data folder at each write step and
 * later puts one copy back before a relaunch. Snapshots must be taken after Reach, because Reach
 * may itself buy a package and so change money, ownership and reports. The last theories call
 * CashRules directly, without a game.
 */
using Brenmark.Body.Veins;
using Brenmark.IdlePrinters;
using Brenmark.Monetization;
using Brenmark.Monetization.Store;
using Brenmark.Services.Storage;

namespace Brenmark.Tests.Monetization.Store;

public class ProductTests
{
    /// <summary>
    /// Looked up afresh on each use, so that assertions after a restart read the game data current
    /// by then and not an object from before it.
    /// </summary>
    private static GameData Data => GlobalVariables.GameData;

    /// <summary>
    /// Built from the catalogue with the prefix cut off, so a product added there is tested without
    /// a change here. Code that needs the full id puts the prefix back.
    /// </summary>
    public static TheoryData<string> EveryProduct => [.. Catalogue.Products.Keys.Select(id => id[Catalogue.Prefix.Length..])];

    [Theory]
    [MemberData(nameof(EveryProduct))]
    public void A_product_is_within_reach_gives_once_what_its_card_shows_and_keeps_it_through_a_crash(string product)
    {
        using var game = Reach(product);
        var card = game.Find($"{product}/Buy");
        // Read before the purchase, since the card is inactive afterwards. The card's own text is
        // the expected result, so a card that promises one amount and delivers another fails.
        var shown = card.Get<IAPBuyButtonBase>().Grants.ToDictionary(grant => grant.Goods, grant => AmountOn(grant.AmountText!));
        // Counts the reports already sent, because Reach may have bought a leading package. Only
        // what comes after this count is compared below.
        var (before, earlierReports) = (Holdings(), Reports().Count());
        Assert.Equal(Catalogue.Products[Catalogue.Prefix + product].LocalizedPrice, game.TextOf($"{product}/Buy"));

        game.Buy(product);
        Assert.False(card.IsActive);
        Assert.True(Platform.Publisher.IsOwned(Catalogue.Prefix + product));
        Assert.Equal([$"Type={product};Level=1;FakeLevel=1;"], Reports().Skip(earlierReports));
        AssertGained(secondsGone: 0);
        game.Wait(3);
        AssertGained(secondsGone: 3);
        game.CrashAndRestart();
        // After the crash nearly the full time is expected again. A booster of 45 seconds had 42
        // left after the wait, but 42 lies outside 45 ± 1.5, so the time must come from what was
        // stored around the sale.
        AssertGained(secondsGone: 0);

        // Goes through all the goods in Holdings, not just those on the card. Goods the card
        // doesn't list are expected to gain 0, which catches a product that gives too much.
        void AssertGained(float secondsGone) => Assert.All(Holdings(), held =>
        {
            var isTime = held.Key is Goods.AutoClick or Goods.DoubleIncome;
            // Only the two boosters run down with time. Without the lower limit of 0, a booster
            // missing from the card would be expected at 0 - 3 = -3 after three seconds.
            var expected = Math.Max(0, shown.GetValueOrDefault(held.Key) - (isTime ? secondsGone : 0));
            Assert.Equal(expected, held.Value - before[held.Key], tolerance: isTime ? 1.5 : 0);
        });
    }

    [Theory]
    [InlineData("booster1")]
    [InlineData("store1package2")]
    [InlineData("noadspack")]
    [InlineData("megahospitalflow0")]
    public void A_sale_cut_short_by_a_crash_at_any_write_is_delivered_once_at_the_next_launch(string product)
    {
        using var game = Reach(product);
        using var moments = new FolderMoments(game.DataFolder);
        // Brings the file level with memory, so that "before" is also what a launch from the first
        // copy should load.
        SaveLoadController.Instance.SaveGameData();
        var before = Everything();

        // Records a copy of the folder at each step of a file write. It is removed straight after
        // the purchase, so later saves add no moments to the list checked below.
        SafeFile.OnStep.Add(moments.Take);
        game.Buy(product);
        SafeFile.OnStep.Clear();
        var bought = Everything();

        // The sale, the save, the preferences, and the sale confirmed: each a temporary file and then the file itself.
        string[] files = [Ledger.FileName, "GameData.quor", Preferences.FileName, Ledger.FileName];
        Assert.Equal(files.SelectMany(file => new[] { file + ".tmp", file }), moments.Names);
        foreach (var (moment, index) in moments.Names.Select((name, index) => (name, index)))
        {
            // The files are swapped while the game still runs, so a crash has to follow: a save on
            // the way out could overwrite the restored copy.
            moments.Restore(index);
            // Moment 0 comes when only the ledger's temporary file has been reached, so the sale
            // doesn't count yet. From moment 1 to moment 7 the ledger itself is there, and the
            // goods must arrive.
            var expected = index == 0 ? before : bought;
            // The second launch shows that the first one settled the sale, since a sale still open
            // would be delivered twice.
            for (var launch = 0; launch < 2; launch++)
            {
                game.CrashAndRestart();
                game.Step(3);
                Assert.All(expected, held => Assert.True(
                    Math.Abs(Everything()[held.Key] - held.Value) <= (held.Key is "AutoClick" or "DoubleIncome" ? 1.5 : 0),
                    $"After a crash at {moment} (#{index}) and launch {launch + 1}: {held.Key} is {Everything()[held.Key]}, not {held.Value}."));

                // Once the store knows, neither file needs to remember the sale.
                Assert.Equal(("", 0), (Preferences.GetString(SaleReceipts.PreferenceKey), Data.DeliveredSales.Count));
            }

            Assert.Empty(new Ledger(game.DataFolder).Pending);
        }
    }

    [Fact]
    public void Goods_that_the_save_could_not_take_stay_out_of_the_preferences_and_come_once_at_the_next_launch()
    {
        using var game = Reach("booster1");
        SaveLoadController.Instance.SaveGameData();
        var before = Everything();
        // A folder that bears the name of the save's temporary file stops that file from being
        // created, so saving fails while the other files can still be written.
        var blocker = Directory.CreateDirectory(Path.Combine(game.DataFolder, "GameData.quor.tmp"));

        game.Buy("booster1");
        App.NotifyPause(true);
        // The goods are in memory although the save failed. The next assertion checks that the
        // preferences file holds no receipt for them, since a receipt without a save would make
        // the next launch skip the delivery.
        Assert.Equal(before["Adrenaline"] + 3, Everything()["Adrenaline"]);
        Assert.DoesNotContain(SaleReceipts.PreferenceKey, File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));

        blocker.Delete();
        game.CrashAndRestart();
        game.Step(3);
        // Still 3 more than before: 0 would mean the sale was lost, and 6 that it was delivered
        // twice.
        Assert.Equal(before["Adrenaline"] + 3, Everything()["Adrenaline"]);
        Assert.Empty(new Ledger(game.DataFolder).Pending);
    }

    [Fact]
    public void A_purchase_that_is_cancelled_or_fails_gives_nothing_and_leaves_the_store_open()
    {
        using var game = Reach("store1package3");
        var before = Holdings();

        game.Buy("store1package3", answer: "Cancel");
        // Set only after the cancelled attempt, so the two refusals are tried one after the other
        // on the same card.
        Platform.Settings.Publisher.Faults.NoStore = true;
        game.Tap("store1package3/Buy");
        game.Wait(2);

        Assert.Equal(before, Holdings());
        Assert.Empty(Reports());
        Assert.False(Platform.Publisher.IsNoAds);
        Assert.True(game.CanTap("store1package3/Buy"));
    }

    [Fact]
    public void Cash_is_sized_when_the_store_opens_and_a_later_income_does_not_change_it()
    {
        using var game = StoreVisits.ReturningPlayer(
            data => data.WithVeins("Brain", VeinType.Big).IncomeUpgrade.CurrentValue = 13);
        game.OpenSpecialOffer();
        game.Tap("CloseSpecialOffer");
        game.OpenStore();

        // 13 a drop, times 20 for a big vein, times 55 at the first level, times 5, is 71,500.
        Assert.Equal("70K", game.TextOf("store1package2//Cash/Amount"));
        // Raised after the card was filled in. Were the cash worked out at the moment of sale, the
        // amount would be far above the 70,000 shown.
        Data.IncomeUpgrade.CurrentValue = 1000;
        var money = Data.Player.Money;
        game.Buy("store1package2");

        Assert.Equal(70_000, Data.Player.Money - money);
    }

    /// <summary>
    /// In the robot the money on view is paid, so no receipt appears. In the bone printer the
    /// body's wallet is paid while out of sight, which calls for one.
    /// </summary>
    [Theory]
    [InlineData(GameStates.ROBOT, 0, 5000, 0)]
    [InlineData(GameStates.BONE_PRINTER, 5000, 0, 1)]
    public void A_package_pays_the_robot_only_in_the_robot_and_a_wallet_out_of_sight_gets_a_receipt(
        GameStates mode, float body, float robot, int receipts)
    {
        using var game = Reach("store1package2");
        GameStateManager.Instance.ChangeState(mode);
        var (bodyBefore, robotBefore) = (Data.Player.Money, Data.Gear.Money);

        game.Buy("store1package2");

        Assert.Equal((body, robot), (Data.Player.Money - bodyBefore, Data.Gear.Money - robotBefore));
        Assert.Equal((10, receipts), (Delivered("Flyer"), Delivered("Receipt")));
        game.Wait(3.1f);
        // Delivered counts only what is in the layer now, so zero means that the flyers and the
        // receipt have cleared themselves away.
        Assert.Equal((0, 0), (Delivered("Flyer"), Delivered("Receipt")));
    }

    [Fact]
    public void In_the_robot_a_package_is_sized_by_the_robots_income_while_a_special_offer_keeps_the_two_apart()
    {
        using var game = StoreVisits.ReturningPlayer(data =>
        {
            data.PastRobotTutorials().WithWires(Brenmark.Robot.GearOrganName.Brain, VeinType.Big);
            data.GearIncomeUpgrade.CurrentValue = 12;
            // Index 1 selects the superdoctor offer. It is set while the save is being prepared,
            // so it is in place when the game opens its offer.
            Preferences.SetInt(IAPManager.OfferIndexKey, 1);
        });
        game.VisitRobot();
        game.WaitUntil(() => game.IsShown("SpecialOffer/PopUp"));

        // 12 a spark, times 20 for a big wire, times 50 at the first level, is 12,000.
        Assert.Equal("5000", game.TextOf("superdoctorflow0//Cash/Amount"));
        Assert.Equal("80K", game.TextOf("superdoctorflow0//Robot Cash/Amount"));
        game.Tap("CloseSpecialOffer");
        game.OpenStore();
        // The store package takes five times the robot's 12,000, giving 60,000, where the special
        // offer lists body cash and robot cash separately.
        Assert.Equal("60K", game.TextOf("store1package2//Cash/Amount"));
    }

    [Fact]
    public void In_a_printer_bought_cash_reaches_the_shop_at_once_and_bought_boosters_are_seen_to_arrive()
    {
        using var game = Reach("booster2");
        GameStateManager.Instance.ChangeState(GameStates.BONE_PRINTER);
        var changes = 0;
        // Counts the wallet's announcements. Exactly one is expected, so the shop hears of the
        // bought cash once.
        BonePrinterManager.GetInstance().Wallet.OnCurrencyChange.Add(() => changes++);

        game.Buy("booster2");
        Assert.Equal((1, 10, 0), (changes, Delivered("Flyer"), Delivered("Receipt")));

        game.OpenStore();
        game.Wait(1);
        game.Buy("booster4");
        // Three flyers in all, so the ten from the first purchase must have gone by now.
        Assert.Equal((3, "+3"), (Delivered("Flyer"), game.TextOf("Receipt/Amount")));
    }

    /// <summary>
    /// The income loses its fraction before it is multiplied: 7142.9 becomes 7142, times 7 is
    /// 49,994, which rounds down to 49,000. From 50,000 the step is 5000, so 8570 times 7, or
    /// 59,990, gives 55,000. Results below the least amount are lifted to it, and huge ones stop
    /// just under the largest int.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 5000, 5000)]
    [InlineData(714.9f, 7, 5000, 5000)]
    [InlineData(1234, 7, 5000, 8000)]
    [InlineData(7142.9f, 7, 5000, 49_000)]
    [InlineData(8570, 7, 5000, 55_000)]
    [InlineData(999, 10, 10_000, 10_000)]
    [InlineData(4e8f, 7, 5000, 2_147_480_000)]
    [InlineData(1e30f, 17, 10_000, 2_147_480_000)]
    public void A_package_holds_a_round_multiple_of_the_income_however_rich_the_buyer(
        float income, int factor, int least, int cash) => Assert.Equal(cash, CashRules.ForPackage(income, factor, least));

    /// <summary>
    /// The rows fit three times the whole income: 433 gives 1299, rounded down to 1200 in steps of
    /// 100, and 1999 gives 5997, rounded down to 5000.
    /// </summary>
    [Theory]
    [InlineData(333.9f, 1000)]
    [InlineData(433, 1200)]
    [InlineData(1999, 5000)]
    [InlineData(19_999, 55_000)]
    [InlineData(1e9f, 2_147_480_000)]
    public void Printer_cash_is_rounded_more_finely(float income, int cash) => Assert.Equal(cash, CashRules.ForPrinter(income));

    /// <summary>Plays as far as the product's card, buying first whatever leads to its store or its flow.</summary>
    private static TestGame Reach(string product)
    {
        // Gives -1 for a product that isn't a special offer. That sends it to the store below,
        // while the stored offer index falls back to 0.
        var offerIndex = Array.FindIndex(["healthbooster", "superdoctor", "megahospital"], product.StartsWith);
        var game = StoreVisits.ReturningPlayer(data =>
        {
            data.BonePrinterData.IsStateActivated = data.MusclePrinterData.IsStateActivated = true;
            Preferences.SetInt(IAPManager.OfferIndexKey, Math.Max(0, offerIndex));
        });
        game.OpenSpecialOffer();
        game.Tap("CloseSpecialOffer");
        // Flow 1 opens after the no-ads pack and flow 2 after another package. Other products give
        // null, which fails the pattern, so nothing is bought first.
        if ((product.Contains("flow1") ? "noadspack" : product.Contains("flow2") ? "store1package2" : null) is { } first)
        {
            game.OpenStore();
            game.Buy(first);
        }

        if (offerIndex < 0)
        {
            game.OpenStore();
        }
        else
        {
            game.Tap("SpecialOfferButton");
            game.Step();
        }

        return game;
    }

    private static int Delivered(string name) =>
        AdsIntervalManager.GetInstance().Deliveries.Layer.SelfAndDescendants().Count(thing => thing.Name == name);

    /// <summary>
    /// Turns "70K" into 70000 and "45 sec" into 45. It works for whole thousands only, because K is
    /// replaced as text.
    /// </summary>
    private static double AmountOn(Label label) =>
        double.Parse(label.Text.Replace("K", "000").Replace(" sec", "").Replace("x", ""));

    /// <summary>
    /// The query runs again each time it is enumerated, so callers that need an earlier state must
    /// count or copy it at once.
    /// </summary>
    private static IEnumerable<string> Reports() =>
        ((LocalAnalytics)Platform.Analytics).Events.Where(sent => sent.Name == "IAP_Bought").Select(sent => sent.Value);

    /// <summary>The goods, and every other mark that a purchase leaves.</summary>
    private static Dictionary<string, double> Everything()
    {
        var everything = Holdings().ToDictionary(held => held.Key.ToString(), held => held.Value);
        foreach (var key in new[] { "IAPAutoClickCount", "IAPDoubleIncomeCount", "BuyNoAdsTest", "LowIAPPackageBought" })
        {
            everything[key] = Preferences.GetInt(key);
        }

        everything[IAPManager.OfferIndexKey] = Preferences.GetInt(IAPManager.OfferIndexKey);
        everything["Owned"] = Catalogue.Products.Keys.Count(Platform.Publisher.IsOwned);
        return everything;
    }

    /// <summary>
    /// The values are copied as numbers, so a snapshot stays as it was while the game plays on.
    /// Pills and shots are counted in the preferences, the rest in the game data.
    /// </summary>
    private static Dictionary<Goods, double> Holdings() => new()
    {
        [Goods.ExtraCash] = Data.Player.Money,
        [Goods.RobotCash] = Data.Gear.Money,
        [Goods.BoneCash] = Data.BonePrinterData.totalCash,
        [Goods.MuscleCash] = Data.MusclePrinterData.totalCash,
        [Goods.AutoClick] = Data.Player.AutoClickRemainingTime,
        [Goods.DoubleIncome] = Data.Player.DoubleIncomeRemainingTime,
        [Goods.MagicPills] = Preferences.GetInt("IAPMagicPillCount"),
        [Goods.Adrenaline] = Preferences.GetInt("IAPAdrenalineCount"),
    };

    /// <summary>Copies of a data folder as it was at chosen moments, to see what a crash at each would have left.</summary>
    private sealed class FolderMoments(string folder) : IDisposable
    {
        /// <summary>
        /// Kept outside the game's folder, under a fresh name, so copies never mix with the files
        /// being copied.
        /// </summary>
        private readonly DirectoryInfo _copies = Directory.CreateTempSubdirectory("brenmark-moments-");

        public List<string> Names { get; } = [];

        /// <summary>
        /// The copy must be made before the name is added: the number of names so far is the
        /// folder's name, and it then becomes the index of the new entry.
        /// </summary>
        public void Take(string path)
        {
            Copy(folder, Directory.CreateDirectory(Path.Combine(_copies.FullName, $"{Names.Count}")).FullName);
            Names.Add(Path.GetFileName(path));
        }

        /// <summary>
        /// Empties the folder first, so files written after the chosen moment don't survive into
        /// the restored state. Subfolders are neither copied nor removed.
        /// </summary>
        public void Restore(int index)
        {
            foreach (var file in Directory.GetFiles(folder))
            {
                File.Delete(file);
            }

            Copy(Path.Combine(_copies.FullName, $"{index}"), folder);
        }

        public void Dispose() => _copies.Delete(recursive: true);

        private static void Copy(string from, string to)
        {
            foreach (var file in Directory.GetFiles(from))
            {
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
            }
        }
    }
}

/*
 * Tests the rules of the saved records without playing the game: prices and upgrade values, money,
 * experience, blood, printers, organs and the reset between patients. The constructor builds a
 * fresh GameData for each test and also publishes it as the global one, so a record that looks up
 * the global data finds the same object. Tests then call the record's methods directly and compare
 * the numbers or the signals raised. Buy is the shared helper for upgrades and returns what each
 * purchase cost and led to.
 */
using Brenmark.Body.Veins;
using Brenmark.OrganPrinter;

namespace Brenmark.Tests.Data;

public sealed class RecordTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly GameData _data;

    /// <summary>
    /// The host comes from a field initialiser and so is ready before the data is built.
    /// </summary>
    public RecordTests() => _data = GlobalVariables.GameData = new GameData(default);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_price_band_acts_one_purchase_before_a_value_band()
    {
        var steps = Buy(_data.IncomeUpgrade, 7);

        // The price doubles up to 3200 and then grows by half, to 4800. The value grows by a
        // factor of 1.25 four times, and the fifth purchase uses 1.15: 2.4414062 becomes
        // 2.8076172.
        Assert.Equal([100, 200, 400, 800, 1600, 3200, 4800], steps.Select(step => step.Paid));
        Assert.Equal([1.25f, 1.5625f, 1.953125f, 2.4414062f, 2.8076172f], steps.Take(5).Select(step => step.Value));
    }

    [Fact]
    public void A_free_purchase_leaves_the_level_and_the_last_level_does_not_stop_the_price()
    {
        // The first purchase costs nothing and changes neither the value of 10 nor the level. The
        // next one costs 25 and brings the first growth, by 1.55.
        Assert.Equal([(0, 10, 0), (25, 15.5f, 1), (150, 15.5f * 1.55f, 2)], Buy(_data.BloodUpgrade, 3));

        // The last two bands share the limit 2, and the earlier one wins. The price runs 1, 2, 6
        // and then 6 × 3 = 18, not 6 × 7 = 42. The third purchase still goes through at the top
        // level, raising price and value but not the level.
        var price = new Curve(1, [2, 3, 7], [1, 2, 2]);
        var twoBandsAtOnce = new UpgradeData(new UpgradePlan(price, UpgradePlan.FixedValue, MaxLevel: 2, FirstIsFree: false));
        Assert.Equal([(1, 15, 1), (2, 22.5f, 2), (6, 33.75f, 2)], Buy(twoBandsAtOnce, 3));
        Assert.True(twoBandsAtOnce.IsMaxLevelReached());

        // The reset of a plain upgrade returns the level to 0 but leaves the price where it was.
        twoBandsAtOnce.OnSceneReset();
        Assert.Equal((0, 18), (twoBandsAtOnce.CurrentUpgradeLevel, twoBandsAtOnce.CurrentPrice));
    }

    [Fact]
    public void A_price_beyond_the_range_of_an_int_is_asked_in_full()
    {
        Buy(_data.BloodUpgrade, 100);
        var price = _data.BloodUpgrade.CurrentPrice;

        // Three thousand million is already more than an int can hold, and the price is higher
        // still. A price squeezed into an int would look affordable here.
        _data.Player.Money = 3e9f;
        Assert.False(_data.Player.IsAffordable(price));

        _data.Player.Money = price;
        Assert.True(_data.Player.IsAffordable(price));
        _data.Player.DecreaseMoney(Prices.Whole(price));
        Assert.Equal(0, _data.Player.GetMoney());
    }

    [Fact]
    public void A_wallet_stays_in_range_and_reports_every_change_on_its_own_signal()
    {
        var reported = new List<float>();
        PlayerData.OnMoneyChanged.Add(() => reported.Add(_data.Player.Money));
        // Only whole units of a price count, so a wallet of 10 covers 10.9.
        Assert.True(_data.Player.IsAffordable(10.9f));

        _data.Player.IncreaseMoney(0);
        _data.Player.DecreaseMoney(25);
        _data.Gear.IncreaseMoney(5);
        // Adding nothing still raises the signal, with 10. Taking 25 stops at 0, and an infinite
        // gain stops at the largest float. The robot's money has a signal of its own, so its 5 is
        // not in the list.
        _data.Player.IncreaseMoney(float.PositiveInfinity);

        Assert.Equal([10, 0, float.MaxValue], reported);
    }

    [Fact]
    public void Experience_gains_one_level_a_call_and_freezes_at_fifty()
    {
        var (levels, reached) = (_data.LevelSystem, new List<int>());
        LevelSystemData.OnLevelUp.Add(reached.Add);
        // The fraction is cut off at each step and the next threshold grows from the whole number:
        // 15625 × 2.1 gives 32812, and 49218 × 1.15 gives 56600.
        int[] thresholds = [200, 400, 1000, 2500, 6250, 15625, 32812, 49218, 56600, 65090, 74853, 86080];
        Assert.Equal(thresholds, levels.LevelExperienceArray.Take(12));
        Assert.Equal(thresholds, _data.GearLevelSystem.LevelExperienceArray.Take(12));

        // 700 passes both 200 and 400 but gains just one level. The progress is then (700 − 200) /
        // (400 − 200) = 2.5, above 1, until the next call, even one that adds 0, takes the second
        // level.
        levels.IncreaseExperience(700);
        Assert.Equal(2.5f, levels.GetCurrentLevelExperiencePercentage());
        levels.IncreaseExperience(0);
        levels.CurrentLevel = 49;
        // From level 49 the call neither raises the signal nor adds the point, so the total stays
        // 700.
        levels.IncreaseExperience(1);

        Assert.Equal([2, 3], reached);
        Assert.Equal(700, levels.GetExperience());
    }

    [Fact]
    public void Veins_reserve_blood_by_size_until_the_heart_has_none_left()
    {
        var heart = _data.Organ;
        heart.UpgradeTotalBloodAmount();
        VeinType[] veins = [VeinType.Big, VeinType.Medium, VeinType.Medium, VeinType.Small, VeinType.Small, VeinType.Broken];

        // The second medium vein is refused and reserves nothing, which leaves room for the two
        // small ones. ToList runs the reservations right away, before the check that the heart is
        // full.
        Assert.Equal([true, true, false, true, true, true], veins.Select(heart.CanUseBlood).ToList());
        Assert.True(heart.IsHeartFull());

        // Blood is returned for the refused vein as well, so the final 0 also shows that the
        // amount in use does not go negative.
        Array.ForEach(veins, heart.ReturnBlood);
        Assert.Equal(0, heart.GetInUsedBloodAmount());
    }

    [Theory]
    [InlineData(500, 600)]
    [InlineData(1000, 1200)]
    [InlineData(1400, 1800)]
    public void A_printer_price_grows_to_whole_hundreds_with_halves_going_to_the_even(float before, float after)
    {
        var printer = new PrinterData { CostToUnlock = before };
        // 1000 becomes 1250 and goes down to 1200, while 1400 becomes 1750 and goes up to 1800, as
        // 12 and 18 are the even hundreds. 625 simply rounds to 600.
        printer.SetUpgradedCost(1.25f);
        Assert.Equal(after, printer.CostToUnlock);
    }

    [Theory]
    [InlineData(110, 0.25f)]
    [InlineData(220, 0.5f)]
    [InlineData(1100, 1)]
    public void The_first_fifth_of_the_printing_fills_half_the_bar(int collected, float fill) =>
        Assert.Equal(fill, new OrganPrinterMiniGameData { DeadOrganCollectedAmount = collected }.GetCollectedPercentage(3));

    [Theory]
    [InlineData(false, 3, 1)]
    [InlineData(true, 1, 3)]
    public void The_printer_stage_belongs_to_an_area_only_when_areas_are_separate(bool areSeparate, int shared, int liver)
    {
        Scene.Root.Add(new ToggleFeatureManager { IsMultiplePrinterActive = areSeparate });
        var printer = _data.OrganPrinter;

        // The index 7 is cut to 3, the highest stage. Without separate areas it goes to the shared
        // stage although the liver is named, and the getter follows the same choice, so it returns
        // 3 in both cases.
        printer.SetCurrentPrinterLevelIndex(7, PrinterAreaOrgan.Liver);

        Assert.Equal((shared, liver), (printer.CurrentPrinterLevelIndex, printer.CurrentLiverPrinterLevelIndex));
        Assert.Equal(3, printer.GetCurrentPrinterLevelIndex(PrinterAreaOrgan.Liver));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void The_next_patient_starts_afresh_but_keeps_what_belongs_to_the_player(int gearTutorialPlayed, int gearsLeft)
    {
        Preferences.SetInt("IsGearTutorialPlayed", gearTutorialPlayed);
        _data.GearBoards[1].gearData = [new(1, 0, -1), new(2, -1, 3)];
        // Three purchases move the price away from 0, so the 0 after the reset proves something.
        Buy(_data.VeinUpgrade, 3);
        (_data.Player.SessionCount, _data.Tutorial.Tutorials[0], _data.Gear.IsGamePlayActivated) = (4, true, true);
        (_data.LiverData.IsFinished, _data.LiverData.OrganType, _data.Locked.LockedArray[3]) = (true, 2, false);
        _data.Printers[1].IsLocked = _data.PrintersOf(PrinterAreaOrgan.Liver)[0].IsLocked = false;
        _data.Organ.DataDict.Add([], "Brain,0");

        _data.OnSceneReset();

        // The next patient starts with no money, unlike the 10 of a new game.
        Assert.Equal((0, 0, false), (_data.Player.Money, _data.VeinUpgrade.CurrentPrice, _data.Gear.IsGamePlayActivated));
        Assert.True(!_data.LiverData.IsFinished && _data.Locked.LockedArray[3] && _data.Printers[1].IsLocked);
        Assert.Empty(_data.Organ.DataDict);
        Assert.Equal((4, 2, 2), (_data.Player.SessionCount, _data.Tutorial.GetCurrentTutorial(), _data.LiverData.OrganType));
        // The liver area's printer stays open, while the shared one above is locked again. The
        // liver's organ type is also kept, although its finished mark is cleared.
        Assert.False(_data.PrintersOf(PrinterAreaOrgan.Liver)[0].IsLocked);
        Assert.Equal(gearsLeft, _data.GearBoards[1].gearData.Length);
    }

    [Fact]
    public void The_tap_rate_stays_between_its_limits_wherever_they_are_set()
    {
        var click = _data.Click;
        click.SetClickRate(9);
        // Requests outside the range are cut to the nearer limit, which is 2.5 at the top until it
        // is moved.
        Assert.Equal(2.5f, click.GetClickRate());

        click.SetUpperClickLimit(4);
        click.SetClickRate(9);
        Assert.Equal(4, click.GetClickRate());

        click.SetLowerClickLimit(2);
        click.SetClickRate(-9);
        Assert.Equal(2, click.GetClickRate());
    }

    [Fact]
    public void A_robot_organs_resource_is_added_to_and_neither_sinks_below_zero_nor_wraps()
    {
        var (organ, reported) = (_data.GearOrgans[2], new List<int>());
        GearOrganDataBase.OnResourceChanged.Add(reported.Add);

        // SetResource adds its argument to the stored amount. 8 − 20 ends at 0, and one more on
        // top of the largest int stays there instead of wrapping to a negative number.
        Array.ForEach([5, 3, -20, int.MaxValue, 1], organ.SetResource);

        Assert.Equal([5, 8, 0, int.MaxValue, int.MaxValue], reported);
        Assert.Equal(int.MaxValue, organ.GetResource());
    }

    [Fact]
    public void An_organs_reset_takes_back_its_progress_but_not_its_health_or_its_unlock_level()
    {
        var liver = _data.LiverData;
        liver.SetIsFinished(true);
        liver.SetOrganType(2);
        // The limit starts at 3 and stops at 5, so the third increase changes nothing.
        Array.ForEach([4, 5, 5], limit =>
        {
            liver.IncreaseVeinLimit();
            Assert.Equal(limit, liver.GetVeinLimit());
        });

        liver.IncreaseCollectedBlood(15, upperLimit: 12);
        Assert.Equal(12, liver.GetCollectedBlood());

        liver.OnReset();

        Assert.Equal((false, 3, 0), (liver.GetIsFinished(), liver.GetVeinLimit(), liver.GetCollectedBlood()));
        Assert.Equal((2, 5), (liver.GetOrganType(), liver.GetUnlockedLevel()));
    }

    /// <summary>
    /// Each entry counts the machines of one size. Six machines spread as 2, 2 and 2 cannot merge,
    /// while three of a single size can.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, true, false)]
    [InlineData(new[] { 2, 2, 2 }, false, false)]
    [InlineData(new[] { 0, 3, 0 }, false, true)]
    public void Machines_merge_only_when_enough_are_of_one_size(int[] counts, bool isEmpty, bool isMergeable)
    {
        var printer = new OrganPrinterMiniGameData { CreatedPrinterCount = counts };

        Assert.Equal((isEmpty, isMergeable), (printer.IsPrinterArrayEmpty(), printer.IsMergeable(3)));
    }

    private static List<(float Paid, float Value, int Level)> Buy(TieredUpgrade upgrade, int times)
    {
        var steps = new List<(float, float, int)>();
        while (steps.Count < times)
        {
            // The price has to be read before Upgrade, which moves it on, while value and level
            // are read afterwards. No money is taken and the top level is not checked, so a test
            // can go on buying past it.
            var price = upgrade.GetCurrentCost();
            upgrade.Upgrade();
            steps.Add((price, upgrade.GetCurrentValue(), upgrade.GetCurrentUpgradeLevel()));
        }

        return steps;
    }
}

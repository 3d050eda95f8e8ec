/*
 * Checks the starting numbers of a game and how stored overrides reach them. The GameData
 * constructor reads Preferences, so a test writes its keys first and then calls StartNewGame to
 * see them applied. Values changed while a game is running go through the Set methods, and
 * OnSceneReset shows what the next patient gets. All reads go through the Data property, which
 * follows whichever game was started last.
 */
using Brenmark.OrganPrinter;
using Brenmark.Robot;

namespace Brenmark.Tests.Data;

public sealed class BalanceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists before the first game
    /// is built.
    /// </summary>
    private readonly TestHost _host = TestHost.WithScene();

    /// <summary>
    /// Looked up on each use, which lets the readers in the override table see the game started
    /// after they were written.
    /// </summary>
    private static GameData Data => GlobalVariables.GameData;

    public BalanceTests() => StartNewGame();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_game_takes_each_override_from_its_own_key()
    {
        (string Key, Func<float> Read)[] overrides =
        [
            ("MergeVeinPriceSixthMultiplierLevel", () => Data.MergeUpgrade.PriceBandLevels[5]),
            ("BloodValueFirstMultiplier", () => Data.BloodUpgrade.ValueMultiplier),
            ("ExperienceInitialValue", () => Data.LevelSystem.LevelExperienceArray[0]),
            ("PrinterIncomeInitialValue", () => Data.PrinterIncome.CurrentValue),
            ("Printer6_Upgrade2_Cost", () => Data.Printers[5].UpgradeCostLevel_2),
            ("Printer_3_CostLiver", () => Data.PrintersOf(PrinterAreaOrgan.Liver)[2].CostToUnlock),
            ("GearBuyPriceSecondMultiplier", () => Data.GearVeinUpgrade.PriceBandMultipliers[1]),
            ("GearMergeInitialPrice", () => Data.GearMergeUpgrade.CurrentPrice),
            ("CustomAddSpeedInitialPrice", () => Data.addSpeedOrganUpgrade.CurrentPrice),
            ("FingerOffset", () => Data.FingerOffset),
        ];
        foreach (var (index, (key, _)) in overrides.Index())
        {
            // Consecutive numbers give each key its own value, from 70 for the first to 79 for the
            // last, so two keys that were swapped would show up.
            Preferences.SetFloat(key, 70 + index);
        }

        Preferences.SetInt("KidneyLeftPieceLimit", 3);
        // This key and the next are expected to have no effect: the game still starts with 15 and
        // 2.5. The piece limit above is taken over, while the kidney's unlock levels keep their
        // defaults.
        Preferences.SetFloat("GearBloodInitialValue", 1);
        Preferences.SetFloat("gearIncome2", 1);
        StartNewGame();

        Assert.Equal(overrides.Select((_, index) => 70f + index), overrides.Select(entry => entry.Read()));
        var kidney = Data.KidneyLData;
        Assert.Equal((8, 10, 3), (kidney.UnlockedLevel, kidney.UnlockedLevelTwo, kidney.PieceLimit));
        Assert.Equal((15, 2.5f), (Data.GearBloodUpgrade.CurrentValue, Data.gearSettingData.IncomeOf(2)));
    }

    [Fact]
    public void A_new_game_is_what_a_first_time_player_meets()
    {
        Assert.Equal((10, 1, 0), (Data.Player.Money, Data.LevelSystem.GetCurrentLevel(), Data.Organ.GetTotalBloodAmount()));
        Assert.Equal([false, true, true, true, true, true, true], Data.Locked.LockedArray);
        Assert.Equal((0, 0, 100, 50), (Data.BloodUpgrade.CurrentPrice, Data.VeinUpgrade.CurrentPrice,
            Data.IncomeUpgrade.CurrentPrice, Data.MergeUpgrade.CurrentPrice));
        Assert.True(Data.Settings.Sounds && Data.Settings.Vibration);

        int[] man = [2, 3, 5, 7, 8, 11];
        // The first organ is skipped because it is open from the start, as the locked array shows.
        Assert.Equal(man, Data.Organs.Skip(1).Select(organ => organ.UnlockedLevel));
        Assert.Equal([3, 5, 7, 9, 10, 12], Data.Organs.Skip(1).Select(organ => organ.UnlockedLevelTwo));
        Assert.Equal(man, Data.GearOrgans.Skip(1).Select(organ => organ.UnlockedLevel));
    }

    [Fact]
    public void Only_the_first_printers_of_the_shared_room_and_of_lung_B_start_open()
    {
        // The null entry selects the printers that belong to no single organ; the enum values
        // follow in order.
        PrinterAreaOrgan?[] rooms = [null, .. Enum.GetValues<PrinterAreaOrgan>()];

        Assert.Equal([1, 1, 0, 0, 0, 0], rooms.Select(room => Data.PrintersOf(room).Count(printer => !printer.IsLocked)));
    }

    [Fact]
    public void A_body_value_waits_for_the_next_patient_and_a_robot_value_lasts_until_then()
    {
        UpgradeValue.IncomePrice.Initial.Set(150);
        GearUpgradeValue.IncomePrice.Initial.Set(120);
        GearUpgradeValue.VeinPrice.Initial.Set(5);
        GearOrganUpgradeValue.AddSpeedValue.Levels[3].Set(9);
        GearSettingsData.Dividers[5].Set(60);

        // The body price keeps its 100 for the patient in progress, while the robot price moves to
        // 120 straight away.
        Assert.Equal((100, 120), (Data.IncomeUpgrade.CurrentPrice, Data.GearIncomeUpgrade.CurrentPrice));
        Assert.Equal((5, 0), (Data.GearVeinUpgrade.InitialPrice, Data.GearVeinUpgrade.CurrentPrice));
        Assert.Equal(9, Data.addSpeedOrganUpgrade.ValueBandLevels[3]);
        Assert.Equal(60, Data.gearSettingData.DividerOf(GearOrganName.KidneyL));

        Data.OnSceneReset();

        // The reset turns this round: the body price picks up its 150, and the robot price falls
        // back to 90. The robot overrides themselves stay stored, as the last check shows.
        Assert.Equal((150, 90), (Data.IncomeUpgrade.CurrentPrice, Data.GearIncomeUpgrade.CurrentPrice));
        Assert.Equal(125, Data.gearSettingData.DividerOf(GearOrganName.KidneyL));
        Assert.Equal((120, 60), (GearUpgradeValue.IncomePrice.Initial.Current, Preferences.GetFloat("organDividerKidneyL")));
    }

    [Fact]
    public void Some_values_are_rounded_as_they_are_set()
    {
        PrinterUpgradeData.BuyPrice.Initial.Set(7.25f);
        PrinterUpgradeData.MergePrice.Initial.Set(7.25f);
        OrganUnlockValue.Levels[2].Set(7.9f);
        Data.SetFingerOffsetValue(0.125f);

        // The buy price keeps one decimal and the finger offset two, with halves going to the even
        // digit, so 7.25 gives 7.2 and 0.125 gives 0.12. The merge price is left alone, and the
        // organ level is cut down from 7.9 to 7.
        Assert.Equal((7.2f, 7.25f), (PrinterUpgradeData.BuyPrice.Initial.Stored, PrinterUpgradeData.MergePrice.Initial.Stored));
        Assert.Equal((7, 0.12f), (Preferences.GetInt("LiverLevel"), Preferences.GetFloat("FingerOffset")));
    }

    [Fact]
    public void Printer_prices_grow_more_slowly_the_more_often_they_have_grown() =>
        Assert.Equal([1.2f, 1.15f, 1.15f, 1.1f], ((int[])[3, 4, 6, 7]).Select(Data.PrinterDataValue.GetMultiplierWithLevel));

    private static void StartNewGame() => GlobalVariables.GameData = new GameData(default);
}

/*
 * Fills the records of GameData from the tunable stores on three occasions: a new game, records
 * that still carry the not-built mark, and the change to the next patient. Plan turns a price
 * curve and an optional value curve into an UpgradePlan, from which a new upgrade record is made.
 * The robot's build helpers also take a reader, which picks the value of each tunable, and a test
 * for the records that are due. UpgradeValue must be assigned before its curves are read, so the
 * constructor creates it ahead of the resets. Printer slots are reset in place, not replaced.
 */
using Brenmark.OrganPrinter;

namespace Brenmark.Data;

// How a new game and each next patient get their records from the value stores.
public sealed partial class GameData
{
    public const string FingerOffsetKey = "FingerOffset";

    /// <summary>Not a playable game: only the source of the fields that an older save lacks.</summary>
    public GameData() => SetNewFieldParameters();

    /// <summary>A new game.</summary>
    public GameData(CameraTuning camera)
    {
        Settings = new SettingsData(camera);
        Player = new PlayerData();
        Click = new ClickData();
        Organ = new OrganData();
        UpgradeValue = new UpgradeValue();
        Tutorial = new TutorialData();
        LevelSystem = new LevelSystemData(LevelSystemValue.Experience.Read(Overridden));
        BonePrinterData = new LevelProgressData(BonePieces);
        MusclePrinterData = new LevelProgressData(MusclePieces);
        FakeLevelNumber = 1;
        FingerOffset = GetValue(FingerOffsetKey, 0);

        BuildOrgans();
        ResetInGameUpgrade();
        ResetPrinterUpgrade();
        ResetPrinters(area: null, isFirstOpen: true);
        // Must come before SetNewFieldParameters: the reset gives the slots index 0, so the
        // fallback there, which opens the first slot of every area and not just of LungB, does not
        // run.
        ResetAreaPrinters(isFirstOpen: area => area == PrinterAreaOrgan.LungB);
        SetNewFieldParameters();
        // Runs last and stores the field names, against which a later check finds the new fields.
        CheckNewFields();
    }

    /// <summary>Builds the robot's records and the areas' printer slots where they are still marked as not built.</summary>
    public void SetNewFieldParameters()
    {
        BuildGearUpgrades(Overridden, isDue: upgrade => upgrade.InitialPrice == NotBuilt);
        BuildBoardUpgrades(Overridden, isDue: upgrade => upgrade.InitialPrice == NotBuilt);

        var levels = GearOrganUnlockValue.LevelsByOrgan();
        for (var organ = 0; organ < OrganCount; organ++)
        {
            if (GearOrgans[organ].UnlockedLevel == NotBuilt)
            {
                GearOrgans[organ] = new GearOrganDataBase(levels[organ]);
            }
        }

        // The first slot answers for all areas, since ResetAreaPrinters resets them together.
        if (_areaPrinters[0].PrinterIndex == NotBuilt)
        {
            ResetAreaPrinters(isFirstOpen: _ => true);
        }
    }

    /// <summary>The override under a key, or else the value given.</summary>
    public float GetValue(string key, float fallback) => Preferences.GetFloat(key, fallback);

    public void SetFingerOffsetValue(float value)
    {
        // Rounds to two decimals, with halves going to the even digit: 0.125 becomes 12.5, then
        // 12, then 0.12. The preference carries the value into the next new game, whose
        // constructor reads it back.
        FingerOffset = MathF.Round(value * 100) / 100;
        Preferences.SetFloat(FingerOffsetKey, FingerOffset);
    }

    /// <summary>Readies the records for the next patient. The upgrade records are new objects afterwards.</summary>
    public void OnSceneReset()
    {
        ResetInGameUpgrade();
        ResetPrinterUpgrade();
        ResetGearUpgrade();
        ResetGearOrganData();
        Organ.OnSceneReset();
        Player.OnSceneReset();
        Locked.OnSceneReset();
        GearLocked.OnSceneReset();
        GearOrgan.OnSceneReset();
        Gear.OnSceneReset();
        Array.ForEach(Organs, organ => organ.OnReset());
        // Only the shared room starts over; the slots of the organs' own areas are left as they
        // are.
        ResetPrinters(area: null, isFirstOpen: true);
        VeinFixLevel = 0;
        gearSettingData.Init();
        // A board keeps its gears until the preferences mark the gear tutorial as played.
        Array.ForEach(GearBoards, board => board.OnReset());
    }

    public void ResetInGameUpgrade()
    {
        IncomeUpgrade = new(Plan(Overridden, UpgradeValue.IncomePrice, UpgradeValue.IncomeValue, maxLevel: 200));
        BloodUpgrade = new(Plan(Overridden, UpgradeValue.BloodPrice, UpgradeValue.BloodValue, maxLevel: 200, firstIsFree: true));
        VeinUpgrade = new(Plan(Overridden, UpgradeValue.VeinPrice, maxLevel: 150, firstIsFree: true));
        MergeUpgrade = new(Plan(Overridden, UpgradeValue.MergeVeinPrice, maxLevel: 200));
    }

    public void ResetPrinterUpgrade()
    {
        PrinterIncome = new(Plan(Overridden, PrinterUpgradeData.IncomePrice, PrinterUpgradeData.IncomeValue, maxLevel: 50));
        PrinterMerge = new(Plan(Overridden, PrinterUpgradeData.MergePrice, maxLevel: 50));
        PrinterBuy = new(Plan(Overridden, PrinterUpgradeData.BuyPrice, maxLevel: 50, firstIsFree: true));
    }

    public void ResetGearUpgrade()
    {
        // Reads through Stored, while the body and printer upgrades are reset through Overridden;
        // the robot's upgrades use Overridden only in SetNewFieldParameters.
        BuildGearUpgrades(Stored, isDue: _ => true);
        Array.ForEach(GearOrgans, organ => organ.OnReset());
    }

    public void ResetGearOrganData() => BuildBoardUpgrades(Stored, isDue: _ => true);

    /// <summary>
    /// Without a value curve the plan gets UpgradePlan.FixedValue, as for the vein and merge
    /// upgrades.
    /// </summary>
    private static UpgradePlan Plan(
        Func<Tunable, float> read, TunableCurve price, TunableCurve? value = null, int maxLevel = 0, bool firstIsFree = false) =>
        new(price.Read(read), value?.Read(read) ?? UpgradePlan.FixedValue, maxLevel, firstIsFree);

    private float Overridden(Tunable tunable) => tunable.CurrentIn(this);

    private float Stored(Tunable tunable) => tunable.StoredIn(this);

    private void BuildOrgans()
    {
        // The brain has no row in the unlock tables, so row 0 describes organ 1, lung A, and row 5
        // describes organ 6, the right kidney.
        Organs[0] = new OrganDataBase(unlockedLevel: 0, unlockedLevelTwo: 1, pieceLimit: 5);
        for (var row = 0; row < OrganCount - 1; row++)
        {
            Organs[row + 1] = new OrganDataBase(
                (int)Overridden(OrganUnlockValue.Levels[row]),
                (int)Overridden(OrganUnlockValue.LevelsTwo[row]),
                (int)Overridden(OrganUnlockValue.PieceLimits[row]));
        }
    }

    /// <summary>
    /// A plan is worked out even for an upgrade that is not due; isDue only decides whether Build,
    /// through the ref, puts a new record in the field.
    /// </summary>
    private void BuildGearUpgrades(Func<Tunable, float> read, Predicate<TieredUpgrade> isDue)
    {
        Build(ref GearIncomeUpgrade, Plan(read, GearUpgradeValue.IncomePrice, GearUpgradeValue.IncomeValue, maxLevel: 200));
        Build(ref GearBloodUpgrade, Plan(read, GearUpgradeValue.BloodPrice, GearUpgradeValue.BloodValue, 200, firstIsFree: true));
        Build(ref GearVeinUpgrade, Plan(read, GearUpgradeValue.VeinPrice, maxLevel: 150, firstIsFree: true));
        Build(ref GearMergeUpgrade, Plan(read, GearUpgradeValue.MergeVeinPrice, maxLevel: 200));

        void Build(ref GearUpgradeData upgrade, UpgradePlan plan) => upgrade = isDue(upgrade) ? new(plan) : upgrade;
    }

    private void BuildBoardUpgrades(Func<Tunable, float> read, Predicate<TieredUpgrade> isDue)
    {
        Build(ref addGearOrganUpgrade, Plan(read, GearOrganUpgradeValue.AddGearPrice, maxLevel: 999, firstIsFree: true));
        Build(ref addSpeedOrganUpgrade, Plan(read, GearOrganUpgradeValue.AddSpeedPrice, maxLevel: 40));

        void Build(ref GearOrganUpgradeData upgrade, UpgradePlan plan) => upgrade = isDue(upgrade) ? new(plan) : upgrade;
    }

    private void ResetAreaPrinters(Predicate<PrinterAreaOrgan> isFirstOpen)
    {
        foreach (var area in Enum.GetValues<PrinterAreaOrgan>())
        {
            ResetPrinters(area, isFirstOpen(area));
        }
    }

    /// <summary>
    /// Slot 0 is open if isFirstOpen says so, and slots 1 to 8 start locked. The area's number
    /// picks both its prices and, in PrintersOf, its nine slots, so the price rows must follow the
    /// enum's order.
    /// </summary>
    private void ResetPrinters(PrinterAreaOrgan? area, bool isFirstOpen)
    {
        var prices = area is null ? PrinterDataValue.SharedRoom : PrinterDataValue.Areas[(int)area];
        for (var slot = 0; slot < PrintersPerRoom; slot++)
        {
            PrintersOf(area)[slot].OnReset(
                printerIndex: 0,
                upgradeLevel: 0,
                Overridden(prices.Unlock[slot]),
                Overridden(prices.Upgrades[slot].First),
                Overridden(prices.Upgrades[slot].Second),
                isLocked: slot > 0 || !isFirstOpen);
        }
    }
}

/*
 * Connects the game's signals to analytics events, one row for each pairing. On activation each
 * group of rows calls Report, which listens to the signal ahead of the game's own listeners. When
 * a signal is raised, the row's function builds its pairs from GameData or from the values raised,
 * and the hub sends them after the common ones. A null text drops the event. The signals of the
 * idle printers come from the two economies given at construction, and those of the videos from
 * Offers.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.IdlePrinters;
using Brenmark.Monetization;
using Brenmark.OrganPrinter;
using Brenmark.OrganPrinter.Slices;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Shop;
using Brenmark.Surgery;
using Brenmark.Surgery.HeartAttack;

namespace Brenmark.Analytics;

/// <summary>Every event that a signal of the game sends: its name, the signal, and its own pairs.</summary>
/// <remarks>Reports are read by these names and keys, so their odd spellings stay.</remarks>
public sealed partial class EventCatalogue : Reporter
{
    /// <summary>
    /// Activated reads both this economy's signals and its PrinterManager, so the manager must be
    /// in place by then. The same holds for the muscle economy.
    /// </summary>
    public required GameEconomyManager BoneGameEconomy { get; init; }

    public required GameEconomyManager MuscleGameEconomy { get; init; }

    /// <summary>
    /// Looked up on each use and not kept, so a text reads the GameData that is current when its
    /// signal is raised.
    /// </summary>
    private static GameData Data => GlobalVariables.GameData;

    private static UpgradeCountData Bone => Data.BonePrinterData.upgradeData;

    private static UpgradeCountData Muscle => Data.MusclePrinterData.upgradeData;

    /// <summary>
    /// The groups do not depend on each other. ReportOffers comes last, and it is the one whose
    /// lookups throw when an offer is missing or doubled.
    /// </summary>
    protected override void Activated()
    {
        ReportBody();
        ReportSurgery();
        ReportOrganPrinter();
        ReportIdlePrinters();
        ReportRobot();
        ReportGearBoards();
        ReportAdvertisements();
        ReportOffers();
    }

    private void ReportBody()
    {
        // Needs no pairs of its own, since the common ones already give the level as LevelUpLevel.
        Report("level_up", LevelSystemData.OnLevelUp);
        Report("income_upgrade", UpgradeUIHandler.OnIncomeUpgrade, IncomeLevel);
        Report("vein_upgrade", UpgradeUIHandler.OnVeinUpgraded, VeinLevel);
        Report("blood_upgrade", UpgradeUIHandler.OnBloodUpgraded, BloodLevel);
        Report("merge_upgrade", UpgradeUIHandler.OnVeinMergedButtonPressed, MergeLevel);
        // The signal's first value is left out of the report; only the number of veins is sent.
        Report("organ_connected", Heart.OnVeinConnected, (_, veins) => $"ConnectedVeinCount={veins};");
        Report("organ_unlocked", OrganLock.OrganUnlockedEvent, OrganName);
    }

    /// <summary>
    /// The two heart attack events carry the common pairs alone. The four fix events are sent only
    /// when their signal brings an organ or vein, because OrganName gives null without one.
    /// </summary>
    private void ReportSurgery()
    {
        Report("heart_attack_started", BloodPressureHandler.OnHeartAttackStart);
        Report("heart_attack_completed", HeartAttackBar.OnHeartAttackBarFilled);
        Report("organ_fix_started", OrganFixManager.OnOrganFixStarted, OrganName);
        Report("organ_fix_completed", OrganFixManager.OnOrganFixEnded, OrganName);
        Report("vein_fix_started", VeinFixManager.OnFixVeinStarted, OrganName);
        Report("vein_fix_completed", VeinFixManager.OnFixVeinEnded, OrganName);
    }

    /// <summary>
    /// The events about a whole organ give the name of its scene object, while those about a piece
    /// use the spelling in PieceOrgans, so the same organ can appear under two names.
    /// </summary>
    private void ReportOrganPrinter()
    {
        Report("organ_printer_started", OrganPrinterManager.OnOrganPrinterMiniGame, OrganName);
        Report("organ_printer_completed", OrganPrinterManager.OnOrganPrinterFinished, OrganName);
        Report("organ_piece_print_start", PrinterInputHandler.OnPrintingStart, Piece);
        Report("organ_piece_print_end", PrinterInputHandler.OnPrintingEnded, (_, _, piece) => Piece(piece));
        Report("printer_buy_upgrade", PrinterUpgradeUIHandler.OnPrinterBuyEvent, PrinterBuyLevel);
        Report("printer_merge_upgrade", PrinterUpgradeUIHandler.OnPrinterMergeEvent, PrinterMergeLevel);
        Report("printer_income_upgrade", PrinterUpgradeUIHandler.OnPrinterIncomeEvent, PrinterIncomeLevel);
    }

    /// <summary>
    /// Each row takes its signal from an economy but its level from GameData. A bone row must
    /// therefore use the bone economy and a Bone level together, and likewise for muscle, or the
    /// event would report the other printer's number.
    /// </summary>
    private void ReportIdlePrinters()
    {
        Report("bone_state_started", BonePrinterManager.BoneStateFirstTimeOpened);
        Report("bone_printer_buy_upgrade", BoneGameEconomy.OnBuyPrinter, BoneBuyLevel);
        Report("bone_printer_merge_upgrade", BoneGameEconomy.OnMergePrinter, BoneMergeLevel);
        Report("bone_printer_income", BoneGameEconomy.OnIncome, BoneIncomeLevel);
        Report("bone_printer_speed", BoneGameEconomy.OnSpeed, BoneSpeedLevel);
        Report("bone_state_finished", BoneGameEconomy.PrinterManager.PrinterFinished);

        Report("muscle_state_started", MusclePrinterManager.MuscleStateFirstTimeOpened);
        Report("muscle_printer_buy_upgrade", MuscleGameEconomy.OnBuyPrinter, MuscleBuyLevel);
        Report("muscle_printer_merge_upgrade", MuscleGameEconomy.OnMergePrinter, MuscleMergeLevel);
        Report("muscle_printer_income", MuscleGameEconomy.OnIncome, MuscleIncomeLevel);
        Report("muscle_printer_speed", MuscleGameEconomy.OnSpeed, MuscleSpeedLevel);
        Report("muscle_state_finished", MuscleGameEconomy.PrinterManager.PrinterFinished);
    }

    /// <summary>
    /// The code's vein and blood upgrades are reported here as wire and energy, in the event names
    /// as in the keys.
    /// </summary>
    private void ReportRobot()
    {
        Report("robot_level_up", GearLevelSystemData.OnLevelUp);
        Report("robot_income_upgrade", GearUpgradeUIHandler.OnIncomeUpgrade, RobotIncomeLevel);
        Report("robot_wire_upgrade", GearUpgradeUIHandler.OnVeinUpgraded, RobotWireLevel);
        Report("robot_energy_upgrade", GearUpgradeUIHandler.OnBloodUpgraded, RobotEnergyLevel);
        Report("robot_merge_upgrade", GearUpgradeUIHandler.OnVeinMergedButtonPressed, RobotMergeLevel);
        Report("robot_organ_connected", GearHeart.OnVeinConnected, RobotConnection);
        Report("robot_organ_unlocked", GearOrganLock.OrganUnlockedEvent, RobotOrganName);
    }

    private void ReportGearBoards()
    {
        // GearOrgan writes Gear before the enum's name, whereas gear_merge below puts the raised
        // board under the same key without adding that prefix.
        Report("gear_state_enter", GearOrganLock.OnGearStateEnter, GearOrgan);
        Report("gear_add_upgrade", GearOrganUpgradeHandler.OnAddGearUpgraded, GearAddLevel);
        Report("gear_speed_upgrade", GearOrganUpgradeHandler.OnGearSpeedUpgraded, GearSpeedLevel);
        Report("gear_randomGear", GearOrganUpgradeHandler.OnRandomGearUpgraded, gear => $"GearLevel={gear};");
        Report("gear_merge", GearManager.OnGearMerged, (gear, board) => $"GearLevel={gear};GearOrgan={board};");
    }

    /// <summary>
    /// The interstitial events have no pairs of their own; the last row sends both values of its
    /// signal as they were raised.
    /// </summary>
    private void ReportAdvertisements()
    {
        Report("Interstitial_Start", AdManager.OnInterstitialStart);
        Report("Interstitial_End", AdManager.OnInterstitialEnd);
        Report("Interstitial_After_End", AdManager.OnInterstitialAfterEnd);
        Report("No_Ads_Loaded", AdManager.OnAdsNotLoading, (type, count) => $"AdType={type};SessionCount={count};");
    }
}

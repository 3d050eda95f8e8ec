/*
 * Builds the pairs that the catalogue's rows add after the common ones. The methods are passed to
 * Report as delegates and run when a signal is raised, reading either GameData or the object that
 * came with the signal. Where a method may return null, that null keeps the event from being sent
 * at all, whereas an empty text would still send it.
 */
using Brenmark.Robot;

namespace Brenmark.Analytics;

// The events' own texts.
public sealed partial class EventCatalogue
{
    /// <summary>By organ index, as the events about printed pieces spell them.</summary>
    private static readonly string[] PieceOrgans = ["Brain", "LungA", "LungB", "Liver", "Stomach", "KidneyLeft", "KidneyRight"];

    private static string IncomeLevel() => $"IncomeUpgradeLevel={Data.IncomeUpgrade.CurrentUpgradeLevel};";

    /// <summary>
    /// The common pairs of the hub hold this key too, so an event with this text carries it twice,
    /// with the same value.
    /// </summary>
    private static string VeinLevel() => $"VeinUpgradeLevel={Data.VeinUpgrade.CurrentUpgradeLevel};";

    private static string BloodLevel() => $"BloodUpgradeLevel={Data.BloodUpgrade.CurrentUpgradeLevel};";

    private static string MergeLevel() => $"MergeUpgradeLevel={Data.MergeUpgrade.CurrentUpgradeLevel};";

    /// <summary>
    /// Reads the same upgrade as MergeLevel; only the key differs, for the video's event.
    /// </summary>
    private static string VeinMergeLevel() => $"VeinMergeUpgradeLevel={Data.MergeUpgrade.CurrentUpgradeLevel};";

    private static string RobotIncomeLevel() => $"robotIncomeUpgradeLevel={Data.GearIncomeUpgrade.CurrentUpgradeLevel};";

    private static string RobotWireLevel() => $"RobotWireUpgradeLevel={Data.GearVeinUpgrade.CurrentUpgradeLevel};";

    private static string RobotEnergyLevel() => $"RobotEnergyUpgradeLevel={Data.GearBloodUpgrade.CurrentUpgradeLevel};";

    private static string RobotMergeLevel() => $"RobotMergeUpgradeLevel={Data.GearMergeUpgrade.CurrentUpgradeLevel};";

    private static string GearAddLevel() => $"GearAddUpgradeLevel={Data.addGearOrganUpgrade.CurrentUpgradeLevel};";

    private static string GearSpeedLevel() => $"GearSpeedUpgradeLevel={Data.addSpeedOrganUpgrade.CurrentUpgradeLevel};";

    // The bone and muscle printers count from 1; what is reported is the number of purchases.
    private static string BoneBuyLevel() => $"BonePrinterBuyLevel={Bone.addPrinter - 1};";

    private static string BoneMergeLevel() => $"BonePrinterMergeLevel={Bone.mergeUpgrade - 1};";

    private static string BoneIncomeLevel() => $"BonePrinterIncomeLevel={Bone.incomeUpgrade - 1};";

    private static string BoneSpeedLevel() => $"BonePrinterSpeedLevel={Bone.speedUpgrade - 1};";

    /// <summary>
    /// Before the first purchase addPrinter is 1 and this gives 0, the same number that the hub
    /// sends as MuscleUpgradeLevel.
    /// </summary>
    private static string MuscleBuyLevel() => $"MusclePrinterBuyLevel={Muscle.addPrinter - 1};";

    private static string MuscleMergeLevel() => $"MusclePrinterMergeLevel={Muscle.mergeUpgrade - 1};";

    private static string MuscleIncomeLevel() => $"MusclePrinterIncomeLevel={Muscle.incomeUpgrade - 1};";

    private static string MuscleSpeedLevel() => $"MusclePrinterSpeedLevel={Muscle.speedUpgrade - 1};";

    /// <summary>
    /// Without an organ there is no event, even though the level is known.
    /// </summary>
    private static string? PrinterBuyLevel(Component? organ) => SliceUpgrade("PrinterBuyLevel", Data.PrinterBuy, organ);

    private static string? PrinterMergeLevel(Component? organ) => SliceUpgrade("PrinterMergeLevel", Data.PrinterMerge, organ);

    private static string? PrinterIncomeLevel(Component? organ) => SliceUpgrade("PrinterIncomeLevel", Data.PrinterIncome, organ);

    /// <summary>The only text without a closing semicolon.</summary>
    private static string? SliceUpgrade(string key, UpgradeData upgrade, Component? organ) =>
        organ is null ? null : $"{key}={upgrade.CurrentUpgradeLevel};OrganName={organ.Object.Name}";

    /// <summary>
    /// SelectedOrganBaseIndex points into PieceOrgans, and an index outside 0 to 6 gives null, so
    /// no event. Pieces count from 0 in the game and from 1 in reports: organ 3 with piece 0
    /// becomes OrganName=Liver;PieceIndex=1;
    /// </summary>
    private static string? Piece(OrganPiece? piece) =>
        piece is not null && PieceOrgans.ElementAtOrDefault(piece.SelectedOrganBaseIndex) is { } organ
            ? $"OrganName={organ};PieceIndex={piece.OrganBasePieceIndex + 1};"
            : null;

    /// <summary>A vein's name goes under this key too.</summary>
    private static string? OrganName(Component? organ) => organ is null ? null : $"OrganName={organ.Object.Name};";

    private static string? RobotOrganName(Component? organ) => organ is null ? null : $"RobotOrganName={organ.Object.Name};";

    /// <summary>
    /// The parameters follow the order of the signal, organ first, while the text puts the count
    /// first.
    /// </summary>
    private static string RobotConnection(string organ, int wires) => $"ConnectedVeinCount={wires};RobotOrgan={organ};";

    /// <summary>
    /// The position in Data.GearOrgans is read as a GearOrganName, so the array and the enum must
    /// keep the same order. A record that is not in the array gives -1, hence null and no event.
    /// </summary>
    private static string? GearOrgan(GearOrganDataBase record) =>
        Array.IndexOf(Data.GearOrgans, record) is >= 0 and var index ? $"GearOrgan=Gear{(GearOrganName)index};" : null;
}

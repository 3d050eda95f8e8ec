namespace Brenmark.Analytics;

// The texts that several rows share, or that need more than a line.
public sealed partial class EventCatalogue
{
    private static string Level(string upgrade, TieredUpgrade record) => $"{upgrade}Level={record.CurrentUpgradeLevel};";

    private static string IncomeLevel() => Level("IncomeUpgrade", Data.IncomeUpgrade);

    private static string VeinLevel() => Level("VeinUpgrade", Data.VeinUpgrade);

    private static string BloodLevel() => Level("BloodUpgrade", Data.BloodUpgrade);

    // The bone and muscle printers count from 1; what is reported is the number of purchases.
    private static string BoneBuyLevel() => $"BonePrinterBuyLevel={Bone.addPrinter - 1};";

    private static string BoneMergeLevel() => $"BonePrinterMergeLevel={Bone.mergeUpgrade - 1};";

    private static string BoneIncomeLevel() => $"BonePrinterIncomeLevel={Bone.incomeUpgrade - 1};";

    private static string BoneSpeedLevel() => $"BonePrinterSpeedLevel={Bone.speedUpgrade - 1};";

    private static string MuscleBuyLevel() => $"MusclePrinterBuyLevel={Muscle.addPrinter - 1};";

    private static string MuscleMergeLevel() => $"MusclePrinterMergeLevel={Muscle.mergeUpgrade - 1};";

    private static string MuscleIncomeLevel() => $"MusclePrinterIncomeLevel={Muscle.incomeUpgrade - 1};";

    private static string MuscleSpeedLevel() => $"MusclePrinterSpeedLevel={Muscle.speedUpgrade - 1};";

    /// <summary>A vein's name goes under this key too.</summary>
    private static string? OrganName(Component? organ) => organ is null ? null : $"OrganName={organ.Object.Name};";
}

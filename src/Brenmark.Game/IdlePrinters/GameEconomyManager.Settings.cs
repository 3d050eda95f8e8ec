/*
 * Exposes a separate PrinterBalance for editing, apart from the HardBalance that prices and
 * rewards are worked out from. The base values and printer rewards are copied out of Settings
 * once, so setting them leaves Settings as it was. The multiplier and level arrays are handed on
 * without a copy here.
 */
using Brenmark.IdlePrinters.Shop;

namespace Brenmark.IdlePrinters;

// The copies that the developer's panel edits. They last for one launch, and play never reads them.
public sealed partial class GameEconomyManager
{
    /// <summary>
    /// Must stay above the properties, since static initializers run in textual order and those
    /// below read it.
    /// </summary>
    private static readonly PrinterBalance Settings = new();

    public static float rewardMLSettings { get; set; } = Settings.RewardML;

    /// <summary>
    /// The cast cuts off fractions, so a reward of 2.75 would show as 2.
    /// </summary>
    public static int[] printerRewardSettings { get; } = [.. Settings.PrinterReward.Select(reward => (int)reward)];

    public static float baseIncomeCostSettings { get; set; } = Settings.Income.Base;

    public static float[] incomeCostMLSettings => Settings.Income.Multipliers;

    public static float[] incomeML_RangeSettings => Settings.Income.Levels;

    public static float basePrinterCostSettings { get; set; } = Settings.Printer.Base;

    public static float[] printerCostMLSettings => Settings.Printer.Multipliers;

    public static float[] printerML_RangeSettings => Settings.Printer.Levels;

    public static float baseSpeedCostSettings { get; set; } = Settings.Speed.Base;

    public static float[] speedCostMLSettings => Settings.Speed.Multipliers;

    public static float[] speedML_RangeSettings => Settings.Speed.Levels;

    public static float baseMergeCostSettings { get; set; } = Settings.Merge.Base;

    public static float[] mergeCostMLSettings => Settings.Merge.Multipliers;

    public static float[] mergeML_RangeSettings => Settings.Merge.Levels;
}

/*
 * Works out the pay for a printed line and the prices of the upgrades from HardBalance and the
 * upgrade counts of the selected level. The counts are looked up afresh on each call, so a change
 * of level takes effect at once. Each price has its own RunningPrice, which gets the saved cost by
 * reference and can therefore write to the level's record.
 */
using Brenmark.IdlePrinters.Shop;

namespace Brenmark.IdlePrinters;

/// <summary>What a pass pays in one area, and what its four upgrades cost.</summary>
public sealed partial class GameEconomyManager : Component
{
    public readonly Signal OnBuyPrinter = new();
    public readonly Signal OnMergePrinter = new();
    public readonly Signal OnIncome = new();
    public readonly Signal OnSpeed = new();

    private readonly RunningPrice _printerCost = new();
    private readonly RunningPrice _speedCost = new();
    private readonly RunningPrice _incomeCost = new();
    private readonly RunningPrice _mergeCost = new();

    public required PrinterManager PrinterManager { get; init; }

    public PrinterBalance HardBalance { get; init; } = new();

    private UpgradeCountData Upgrades => PrinterManager.SelectedLevelProgressData.upgradeData;

    /// <summary>For one pass over one unit of line.</summary>
    public float GetLinePrintReward(PrinterType type) => GetLinePrintReward(type, Upgrades.incomeUpgrade - 1);

    public float GetLinePrintReward(PrinterType type, int upgradeCount)
    {
        // The growth is linear, not compound. With a base of 10, a RewardML of 0.5 and an income
        // level of 3, the count is 2 and the reward 20. Levels 0 and 1 both pay the bare base.
        var reward = HardBalance.PrinterReward[(int)type];
        return reward + reward * Math.Max(0, upgradeCount) * HardBalance.RewardML;
    }

    // The first head is free, so its ladder starts a level later.
    public double GetAddPrinterCost() => Upgrades.addPrinter > 1
        ? _printerCost.At(Upgrades.addPrinter - 1, HardBalance.Printer, ref Upgrades.printerCost)
        : _printerCost.Restart();

    public double GetSpeedUpgradeCost() => _speedCost.At(Upgrades.speedUpgrade, HardBalance.Speed, ref Upgrades.speedCost);

    public double GetIncomeUpgradeCost() => _incomeCost.At(Upgrades.incomeUpgrade, HardBalance.Income, ref Upgrades.incomeCost);

    public double GetMergeUpgradeCost() => _mergeCost.At(Upgrades.mergeUpgrade, HardBalance.Merge, ref Upgrades.mergeCost);
}

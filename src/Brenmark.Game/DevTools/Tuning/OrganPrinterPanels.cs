namespace Brenmark.DevTools.Tuning;

/// <summary>The curves of the organ printer's shop, which follows them from the next patient on.</summary>
public sealed class OrganPrinterSettings : TuningPanel
{
    public override IEnumerable<TuningGroup> Groups =>
    [
        new("Income value", PrinterUpgradeData.IncomeValue),
        new("Income price", PrinterUpgradeData.IncomePrice),
        new("Merge price", PrinterUpgradeData.MergePrice),
        new("Printer price", PrinterUpgradeData.BuyPrice),
    ];
}

/// <summary>What the nine piece printers cost, and how many pieces each organ takes.</summary>
public sealed class PrinterBalanceSettings : TuningPanel
{
    public override IEnumerable<TuningGroup> Groups =>
    [
        new("Background speed", [
            TuningRow.Of(PrinterDataValue.SkeletonSpeedMultiplier, new SliderRange(0.05f, 2)),
            TuningRow.Of(PrinterDataValue.MuscleSpeedMultiplier, new SliderRange(0.05f, 2)),
        ]),
        new("Unlock costs", PrinterDataValue.SharedRoom.Unlock.Select(TuningRow.Amount)),
        new("Upgrade costs", PrinterDataValue.SharedRoom.Upgrades
            .SelectMany(costs => new[] { costs.First, costs.Second }).Select(TuningRow.Amount)),
        new("Cost growth", [
            .. PrinterDataValue.CostMultipliers.Select(value => TuningRow.Of(value, SliderRange.Multiplier)),
            .. PrinterDataValue.CostMultiplierLevels.Select(value => TuningRow.Of(value, SliderRange.Level)),
            TuningRow.Of(PrinterDataValue.PrinterUpgradePerLevel, SliderRange.Level with { Min = 1 }),
        ]),

        // The first lung is never printed.
        new("Piece limits", OrganUnlockValue.PieceLimits.Skip(1).Select(limit => TuningRow.Of(limit, new SliderRange(1, 200)))),
    ];
}

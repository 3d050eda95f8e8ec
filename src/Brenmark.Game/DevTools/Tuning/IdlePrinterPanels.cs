/*
 * Builds sliders over the static tables of GameEconomyManager: four line rewards, then a starting
 * price, multipliers and levels for each of four upgrades. Rows read and write the tables in
 * place, so a change lasts as long as the tables do.
 */
using static Brenmark.IdlePrinters.GameEconomyManager;

namespace Brenmark.DevTools.Tuning;

/// <summary>The idle printers' settings tables. They are kept in memory alone, and the printers do not read them.</summary>
public sealed class BonePrinterSettings : TuningPanel
{
    /// <summary>
    /// The position of a word is the index into printerRewardSettings, which needs an entry for
    /// each of them.
    /// </summary>
    private static readonly string[] Ordinals = ["First", "Second", "Third", "Fourth"];

    public override IEnumerable<TuningGroup> Groups =>
    [
        new("Line rewards", Ordinals.Select((ordinal, size) => new TuningRow(
            $"PrinterReward{ordinal}",
            SliderRange.Amount(printerRewardSettings[size]),
            () => printerRewardSettings[size],
            value => printerRewardSettings[size] = (int)value))),
        Prices("Income", () => baseIncomeCostSettings, value => baseIncomeCostSettings = value,
            incomeCostMLSettings, incomeML_RangeSettings),
        Prices("Merge", () => baseMergeCostSettings, value => baseMergeCostSettings = value,
            mergeCostMLSettings, mergeML_RangeSettings),
        Prices("Speed", () => baseSpeedCostSettings, value => baseSpeedCostSettings = value,
            speedCostMLSettings, speedML_RangeSettings),
        Prices("Buy", () => basePrinterCostSettings, value => basePrinterCostSettings = value,
            printerCostMLSettings, printerML_RangeSettings),
    ];

    /// <summary>
    /// The starting price is a plain number in a static field, so it needs a reader and a writer;
    /// the arrays are shared by reference and can be passed as they are. The price's slider reaches
    /// four times its value when the table is built, but at least 100: a price of 500 gives 2000,
    /// and 10 gives 100.
    /// </summary>
    private static TuningGroup Prices(string upgrade, Func<float> read, Action<float> write, float[] multipliers, float[] levels)
    {
        var prefix = $"BonePrinter{upgrade}";
        return new TuningGroup($"{upgrade} price",
        [
            new TuningRow($"{prefix}InitialPrice", SliderRange.Amount(read()), read, write),
            .. PerTier(Curve.MultiplierNames($"{prefix}Price", multipliers.Length), SliderRange.Multiplier, multipliers),
            .. PerTier(Curve.LevelNames($"{prefix}Price", levels.Length), SliderRange.Level, levels),
        ]);
    }

    /// <summary>
    /// Names and entries are paired by index, so there must be no more names than the table has
    /// entries.
    /// </summary>
    private static IEnumerable<TuningRow> PerTier(IEnumerable<string> names, SliderRange range, float[] table) =>
        names.Select((name, tier) => new TuningRow(name, range, () => table[tier], value => table[tier] = value));
}

/// <summary>Has no rows: the bone printers' panel shows the tables that both areas share.</summary>
public sealed class MusclePrinterSettings : Component;

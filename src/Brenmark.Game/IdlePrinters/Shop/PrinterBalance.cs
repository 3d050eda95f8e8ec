namespace Brenmark.IdlePrinters.Shop;

/// <summary>A first price, and the multiplier for the levels up to each bound; the last one holds beyond them all.</summary>
public sealed record PriceLadder(float Base, float[] Levels, float[] Multipliers)
{
    public float MultiplierAt(int level) => Multipliers[Levels.TakeWhile(bound => bound < level).Count()];
}

/// <summary>One set of an area's rewards and prices.</summary>
public sealed record PrinterBalance
{
    /// <summary>The share of the reward that each income upgrade adds.</summary>
    public float RewardML { get; init; } = 0.2f;

    /// <summary>By <see cref="PrinterType"/>.</summary>
    public float[] PrinterReward { get; init; } = [2, 8, 30, 100];

    public PriceLadder Printer { get; init; } = new(5, [4, 16, 21, 41], [2, 1.15f, 1.1f, 1.08f, 1.1f]);

    public PriceLadder Speed { get; init; } = new(30, [3, 8, 98, 100], [2, 1.8f, 1.3f, 1.1f, 1.07f]);

    public PriceLadder Income { get; init; } = new(50, [5, 10, 20, 30], [2, 1.8f, 1.35f, 1.11f, 1.09f]);

    public PriceLadder Merge { get; init; } = new(50, [2, 20, 50, 100], [2, 1.2f, 1.1f, 1.1f, 1.1f]);
}

/// <summary>A further holder of the default tables, whose values the preferences may override by name.</summary>
public sealed class SelectedPrinterUpgradeValue
{
    public PrinterBalance Defaults { get; } = new();

    public static float GetValue(string selectedValueName, float selectedValue) =>
        Preferences.GetFloat(selectedValueName, selectedValue);
}

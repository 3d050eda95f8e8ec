/*
 * Holds the default prices of the printer slots for a shared room and five areas, together with
 * the multipliers by which unlock prices grow. The static fields register their entries in one
 * table from top to bottom, and each instance starts with its own array of the defaults. The
 * growth multiplier is picked from that array by the instance's count of past increases.
 */
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Balance;

/// <summary>The prices of the organ printer's slots, and how the unlock prices grow with the body's vein upgrade.</summary>
[Serializable]
public sealed class PrinterDataValue
{
    private static readonly TuningTable Table = new(data => data.PrinterDataValue._values);

    private static readonly string[] Tiers = ["First", "Second", "Third"];

    public static readonly Tunable SkeletonSpeedMultiplier = Table.Number("SkeletonSpeedMultiplier", 0.5f);
    public static readonly Tunable MuscleSpeedMultiplier = Table.Number("MuscleSpeedMultiplier", 0.5f);

    /// <summary>
    /// Each set of prices adds 27 entries: 9 unlock prices, then 9 pairs of upgrade prices. This
    /// one takes slots 2 to 28, after the two speeds.
    /// </summary>
    public static readonly PrinterPrices SharedRoom = new(Table, "", [0, 750, 3000, 9000, 18000, 36000, 80000, 160000, 300000]);

    /// <summary>By <see cref="OrganPrinter.PrinterAreaOrgan"/>.</summary>
    public static readonly PrinterPrices[] Areas =
    [
        new(Table, "LungB", [0, 750, 3000, 6000, 12000, 24000, 48000, 64000, 100000]),
        new(Table, "Liver", [1000, 2500, 5000, 10000, 20000, 30000, 60000, 90000, 150000]),
        new(Table, "Stomach", [2000, 4000, 8000, 15000, 25000, 40000, 70000, 110000, 175000]),
        new(Table, "KidneyL", [5000, 7500, 12000, 24000, 40000, 75000, 100000, 150000, 250000]),
        new(Table, "KidneyR", [7500, 12000, 20000, 35000, 50000, 100000, 150000, 250000, 350000]),
    ];

    /// <summary>The unlock prices grow once in this many vein upgrades.</summary>
    public static readonly Tunable PrinterUpgradePerLevel = Table.Number("PrinterUpgradePerLevel", 10);

    public static readonly Tunable[] CostMultipliers =
        Table.Numbers(Tiers.Select(tier => $"PrinterCostMultiplier{tier}"), [1.2f, 1.15f, 1.1f]);

    /// <summary>
    /// Paired by position with CostMultipliers: 1.2 belongs to level 1, 1.15 to 4 and 1.1 to 7.
    /// </summary>
    public static readonly Tunable[] CostMultiplierLevels =
        Table.Numbers(Tiers.Select(tier => $"PrinterCostMultiplier{tier}Level"), [1, 4, 7]);

    [Spread(nameof(Table))]
    private readonly float[] _values = Table.Defaults();

    /// <summary>How often the unlock prices have grown.</summary>
    public int PrinterUpgradePerLevelCount;

    public float GetCurrentMultiplier() => GetMultiplierWithLevel(PrinterUpgradePerLevelCount);

    public float GetMultiplierWithLevel(int level)
    {
        // With the defaults, levels up to 3 give 1.2, levels 4 to 6 give 1.15 and 7 or more give
        // 1.1. The first threshold is not consulted, so level 0 gets 1.2 too. The second and third
        // must ascend, or the middle tier is never chosen.
        var tier = level < ValueOf(CostMultiplierLevels[1]) ? 0 : level < ValueOf(CostMultiplierLevels[2]) ? 1 : 2;
        return ValueOf(CostMultipliers[tier]);
    }

    /// <summary>
    /// Reads this instance's own array, not the running game's store as Tunable.Stored does.
    /// </summary>
    private float ValueOf(Tunable tunable) => _values[tunable.Index];
}

/*
 * Sets the factory price and value curves of the body's income, blood, vein and merge upgrades,
 * and holds the array that Table reads for them. GameData.ResetInGameUpgrade reads the curves into
 * new upgrade records for a new game and for each next patient. Vein and merge have a price curve
 * only, so their plans take the fixed value curve.
 */
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Balance;

/// <summary>The curves of the body shop. A change reaches the upgrades at the next patient.</summary>
[Serializable]
public sealed class UpgradeValue : BaseData
{
    /// <summary>
    /// Must stay above the curves: static fields are initialised from top to bottom, and each curve
    /// is made by a call on Table.
    /// </summary>
    private static readonly TuningTable Table = new(data => data.UpgradeValue._values);

    public static readonly TunableCurve IncomeValue =
        Table.Values("Income", 1, [1.25f, 1.15f, 1.1f, 1.05f, 1.015f], [1, 4, 11, 13, 15]);

    public static readonly TunableCurve IncomePrice =
        Table.Prices("Income", 100, [2, 1.5f, 1.1f, 1.1f, 1.1f, 1.1f], [1, 6, 13, 13, 34, 34]);

    public static readonly Tunable IncomeTotalLevel = Table.Whole("IncomeTotalLevel", 40);
    public static readonly Tunable IncomeFirstFree = Table.Whole("IncomeFirstFree", 0);

    public static readonly TunableCurve BloodValue =
        Table.Values("Blood", 10, [1.55f, 1.2f, 1.15f, 1.06f, 1.04f], [1, 2, 4, 8, 11]);

    public static readonly TunableCurve BloodPrice =
        Table.Prices("Blood", 25, [6, 2, 1.2f, 1.3f, 1.1f, 1.2f], [1, 2, 4, 5, 11, 13]);

    public static readonly TunableCurve VeinPrice =
        Table.Prices("Vein", 15, [2, 1.2f, 1.07f, 1.05f, 1.15f, 1.05f], [1, 4, 14, 21, 34, 40]);

    public static readonly TunableCurve MergeVeinPrice =
        Table.Prices("MergeVein", 50, [5, 2, 1.35f, 1.2f, 1.1f, 1.2f], [1, 2, 3, 4, 12, 20]);

    [Spread(nameof(Table))]
    private readonly float[] _values = Table.Defaults();
}

/*
 * Declares the default prices and values of the robot shop and registers them in one table. Each
 * declaration appends its entries, and an entry's position becomes its index in the _values array
 * of each instance. Curves marked Live send a new value to the running upgrade instead of that
 * array.
 */
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Balance;

/// <summary>The curves of the robot shop. A change reaches the upgrades at once, and lasts until the next patient.</summary>
[Serializable]
public sealed class GearUpgradeValue : BaseData
{
    /// <summary>
    /// Must stay above the other static fields: initialisers run from top to bottom, and those
    /// below append to it.
    /// </summary>
    private static readonly TuningTable Table = new(data => data.GearUpgradeValue._values);

    /// <summary>
    /// Takes slots 0 to 10: the initial amount, five multipliers, five levels. IncomePrice follows
    /// with 11 to 21, so an entry inserted here shifts the later indexes.
    /// </summary>
    public static readonly TunableCurve IncomeValue = Table
        .Values("Income", 1, [1.2f, 1.05f, 1.02f, 1.01f, 1.01f], [1, 4, 8, 41, 43])
        .Live("GearIncome", data => data.GearIncomeUpgrade);

    public static readonly TunableCurve IncomePrice = Table
        .Prices("Income", 90, [5, 1.5f, 1.2f, 1.1f, 1.1f], [1, 3, 8, 15, 21])
        .Live("GearIncome", data => data.GearIncomeUpgrade);

    /// <summary>
    /// Without a key, Set throws and Current gives the stored value.
    /// </summary>
    public static readonly Tunable IncomeTotalLevel = Table.Whole("IncomeTotalLevel", 40).WithKey(null);
    public static readonly Tunable IncomeFirstFree = Table.Whole("IncomeFirstFree", 0).WithKey(null);

    public static readonly TunableCurve BloodValue = Table
        .Values("Blood", 15, [1.55f, 1.2f, 1.15f, 1.06f, 1.04f], [1, 2, 4, 8, 11])
        .WithoutKeys();

    public static readonly TunableCurve BloodPrice = Table
        .Prices("Blood", 80, [5, 1.4f, 1.2f, 1.05f, 1.05f], [1, 3, 7, 16, 22])
        .Live("GearBlood", data => data.GearBloodUpgrade);

    public static readonly TunableCurve VeinPrice = Table
        .Prices("Vein", 20, [1.75f, 1.26f, 1.08f, 1.05f, 1.03f], [1, 4, 15, 27, 46])
        .Live("GearBuy", data => data.GearVeinUpgrade);

    public static readonly TunableCurve MergeVeinPrice = Table
        .Prices("MergeVein", 50, [3, 2, 1.25f, 1.1f, 1.05f], [1, 2, 5, 10, 31])
        .Live("GearMerge", data => data.GearMergeUpgrade);

    [Spread(nameof(Table))]
    private readonly float[] _values = Table.Defaults();
}

using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Balance;

/// <summary>The curves of the organ printer's shop. A change reaches the upgrades when they are next reset.</summary>
[Serializable]
public sealed class PrinterUpgradeData : BaseData
{
    private static readonly TuningTable Table = new(data => data.PrinterUpgrade._values);

    public static readonly TunableCurve IncomeValue = Table.Values("PrinterIncome", 1, [1.5f, 1.25f, 1.15f], [1, 3, 5]);
    public static readonly TunableCurve IncomePrice = Table.Prices("PrinterIncome", 50, [2, 1.5f, 1.5f], [1, 10, 10]);
    public static readonly TunableCurve MergePrice = Table.Prices("PrinterMerge", 50, [2, 1.5f, 1.25f], [1, 4, 10]);
    public static readonly TunableCurve BuyPrice = Table.Prices("PrinterBuy", 5, [2, 1.5f, 1.2f], [1, 3, 6]).RoundedToTenths();

    [Spread(nameof(Table))]
    private readonly float[] _values = Table.Defaults();
}

namespace Brenmark.Data.Records;

/// <summary>An idle printer's four upgrade levels, counted from 1, and the prices last computed for them.</summary>
[Serializable]
public sealed class UpgradeCountData : BaseData
{
    public int addPrinter;
    public int mergeUpgrade;
    public int speedUpgrade;
    public int incomeUpgrade;
    public double printerCost;
    public double mergeCost;
    public double speedCost;
    public double incomeCost;

    public UpgradeCountData() => Reset();

    public void Reset()
    {
        addPrinter = mergeUpgrade = speedUpgrade = incomeUpgrade = 1;
        printerCost = mergeCost = speedCost = incomeCost = 0;
    }
}

namespace Brenmark.Data.Records;

/// <summary>One printer slot of the organ printer: its lock, its upgrade level and its prices.</summary>
[Serializable]
public sealed class PrinterData : BaseData
{
    private const float PriceStep = 100;

    public int PrinterIndex;
    public bool IsLocked;
    public int UpgradeLevel;
    public float CostToUnlock;
    public float UpgradeCostLevel_1;
    public float UpgradeCostLevel_2;

    public PrinterData() => OnReset(GameData.NotBuilt, upgradeLevel: 0, 500, 2000, 10000, isLocked: true);

    public void OnReset(
        int printerIndex, int upgradeLevel, float costToUnlock, float upgradeCost1, float upgradeCost2, bool isLocked)
    {
        (PrinterIndex, IsLocked, UpgradeLevel) = (printerIndex, isLocked, upgradeLevel);
        (CostToUnlock, UpgradeCostLevel_1, UpgradeCostLevel_2) = (costToUnlock, upgradeCost1, upgradeCost2);
    }

    /// <summary>Scales the unlock price, to whole hundreds.</summary>
    public void SetUpgradedCost(float multiplier) =>
        CostToUnlock = MathF.Round(CostToUnlock * multiplier / PriceStep) * PriceStep;
}

namespace Brenmark.Data.Records;

/// <summary>An upgrade of the body shop or the organ printer's shop.</summary>
[Serializable]
public sealed class UpgradeData(UpgradePlan plan) : TieredUpgrade(plan)
{
    public UpgradeData()
        : this(UpgradePlan.Empty)
    {
    }

    protected override (int Price, int Value) Bands => (6, 5);
}

/// <summary>An upgrade of the robot shop.</summary>
[Serializable]
public sealed class GearUpgradeData(UpgradePlan plan) : TieredUpgrade(plan)
{
    public GearUpgradeData()
        : this(UpgradePlan.Untuned)
    {
    }

    protected override (int Price, int Value) Bands => (5, 5);
}

/// <summary>The add-gear or the add-speed purchase of the gear boards.</summary>
[Serializable]
public sealed class GearOrganUpgradeData(UpgradePlan plan) : TieredUpgrade(plan)
{
    public GearOrganUpgradeData()
        : this(UpgradePlan.Untuned)
    {
    }

    protected override (int Price, int Value) Bands => (5, 4);
}

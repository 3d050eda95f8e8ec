using Brenmark.Body.Veins;
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>A heart's blood and its saved veins. A vein reserves blood to send a drop, and returns it on arrival.</summary>
[Serializable]
public abstract class BloodPool : BaseData
{
    private const float DefaultFillWaitTime = 0.35f;

    private int _totalBloodAmount;
    private int _inUsedBloodAmount;
    private bool _canCreateVine;

    public bool HaveLowBloodPressure;
    public int TotalVeinCount;
    public float HeartFillWaitTime = DefaultFillWaitTime;

    /// <summary>Each vein's points, with its organ and type as in "LungA,1", in the order in which they were added.</summary>
    public Dictionary<Vector3DataType[], string> DataDict = [];

    protected abstract TieredUpgrade BloodUpgrade { get; }

    public int GetTotalBloodAmount() => _totalBloodAmount;

    public int GetInUsedBloodAmount() => _inUsedBloodAmount;

    public void UpgradeTotalBloodAmount() => _totalBloodAmount = (int)BloodUpgrade.CurrentValue;

    public void ResetInUsedBlood() => _inUsedBloodAmount = 0;

    /// <summary>Reserves the blood for one drop, if that much is left.</summary>
    public bool CanUseBlood(VeinType veinType)
    {
        var needed = _inUsedBloodAmount + CostOf(veinType);
        if (needed > _totalBloodAmount)
        {
            return false;
        }

        _inUsedBloodAmount = needed;
        return true;
    }

    public void ReturnBlood(VeinType veinType)
    {
        if (CostOf(veinType) is > 0 and var cost)
        {
            _inUsedBloodAmount = Math.Max(0, Math.Min(_inUsedBloodAmount - cost, _totalBloodAmount));
        }
    }

    /// <summary>True when all the blood is out in the veins.</summary>
    public bool IsHeartFull() => _totalBloodAmount == _inUsedBloodAmount;

    public bool CanCreateVine() => _canCreateVine;

    public void SetCanCreateVine(bool canCreateVine) => _canCreateVine = canCreateVine;

    public virtual void OnSceneReset()
    {
        _totalBloodAmount = _inUsedBloodAmount = TotalVeinCount = 0;
        _canCreateVine = HaveLowBloodPressure = false;
        HeartFillWaitTime = DefaultFillWaitTime;
        DataDict.Clear();
    }

    private static int CostOf(VeinType veinType) => veinType switch
    {
        VeinType.Small => 1,
        VeinType.Medium => 3,
        VeinType.Big => 5,
        _ => 0,
    };
}

/// <summary>The patient's heart.</summary>
[Serializable]
public sealed class OrganData : BloodPool
{
    protected override TieredUpgrade BloodUpgrade => GlobalVariables.GameData.BloodUpgrade;
}

/// <summary>The robot's heart.</summary>
[Serializable]
public sealed class GearOrganData : BloodPool
{
    /// <summary>The organ being worked on: the very record that <see cref="GameData.GearOrgans"/> holds.</summary>
    [SavedBefore(nameof(DataDict))]
    [MayBeNull]
    public GearOrganDataBase? CurrentActiveOrganData;

    protected override TieredUpgrade BloodUpgrade => GlobalVariables.GameData.GearBloodUpgrade;

    public override void OnSceneReset()
    {
        base.OnSceneReset();
        CurrentActiveOrganData = null;
    }
}

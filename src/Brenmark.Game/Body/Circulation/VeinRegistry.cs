using Brenmark.Body.Veins;

namespace Brenmark.Body.Circulation;

/// <summary>The working veins of one body, in the order of their connection, and their merging and breaking.</summary>
public abstract class VeinRegistry<TSelf, TVein> : Singleton<TSelf>
    where TSelf : VeinRegistry<TSelf, TVein>
    where TVein : VeinBase
{
    // Each kind of registry has signals of its own.
    public static readonly Signal OnVeinMerged = new();

    /// <summary>Raised just before a vein breaks, with the type that it still has.</summary>
    public static readonly Signal<VeinType> OnBrokenEventStart = new();

    public static readonly Signal OnBrokenVeinSetted = new();

    private readonly List<TVein> _veinList = [];

    public IReadOnlyList<TVein> VeinList => _veinList;

    protected abstract IReadOnlyList<ConnectableOrgan> Organs { get; }

    public void AddToVeinList(TVein vein)
    {
        if (!_veinList.Contains(vein))
        {
            _veinList.Add(vein);
        }
    }

    public void RemoveFromVeinList(TVein vein) => _veinList.Remove(vein);

    public virtual void CreatePremadeVein(TVein vein, ConnectableOrgan organ, VeinType type)
    {
        AddToVeinList(vein);
        vein.IsConnected = true;
        vein.ConnectedOrgan = organ;
        vein.Type = type;
    }

    public bool IsVeinBroken(ConnectableOrgan organ) => organ.CountLastingVeins(VeinType.Broken) > 0;

    /// <summary>Small also where nothing can merge.</summary>
    public VeinType GetMergableOrganVeinType(ConnectableOrgan organ) => organ.GetMergableVeinType() ?? VeinType.Small;

    public bool CanMergeVein() => GetMergableOrganBase() is not null;

    public ConnectableOrgan? GetMergableOrganBase()
    {
        for (var i = 0; i < Organs.Count; i++)
        {
            if (!IsVeinBroken(Organs[i]) && Organs[i].GetMergableVeinType() is not null)
            {
                return Organs[i];
            }
        }

        return null;
    }

    public void OnVeinMergeEvent()
    {
        if (GetMergableOrganBase() is { } organ)
        {
            organ.MergeEvent();

            // A beat later in this frame would send blood down the old veins, and it would never come back.
            _veinList.RemoveAll(static vein => vein.IsBeingDestroyed);
            OnVeinMerged.Raise();
        }
    }

    public TVein? GetBrokenVein() => _veinList.Find(static vein => vein.Type == VeinType.Broken);

    public bool IsVeinBrokenEventActive() => GetBrokenVein() is not null;

    /// <summary>Breaks one small vein, unless one is broken already.</summary>
    public void RandomVeinBrokenEvent()
    {
        var isActive = RemoteConfigController.Instance.RemoteConfigData.IsVeinFixGameActive;
        if (!isActive || IsVeinBrokenEventActive() || _veinList.Count == 0)
        {
            return;
        }

        if (SelectRandomVein() is not { } vein)
        {
            OnNoVeinToBreak();
            return;
        }

        vein.PreviousVeinTypeBeforeBroken = vein.Type;
        OnBrokenEventStart.Raise(vein.Type);
        vein.ResetChildBlood();
        vein.SetBroken();
        OnBrokenVeinSetted.Raise();
    }

    /// <summary>A level that is retried never passes through its completion, where the veins would remove themselves.</summary>
    public void OnSceneReset()
    {
        _veinList.ForEach(static vein => vein.Object.Destroy());
        _veinList.Clear();
    }

    protected virtual void OnNoVeinToBreak()
    {
    }

    /// <summary>What one drop down every vein pays, in small drops.</summary>
    protected int SumIncomeFactors() => _veinList.Sum(static vein => vein.Type.IncomeFactor);

    private TVein? SelectRandomVein()
    {
        var small = _veinList.FindAll(static vein => vein is { Type: VeinType.Small, IsBeingDestroyed: false });
        return small.Count == 0 ? null : small[Chance.Range(0, small.Count)];
    }
}

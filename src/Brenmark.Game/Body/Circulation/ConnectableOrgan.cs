using Brenmark.Body.Organs;
using Brenmark.Body.Veins;

namespace Brenmark.Body.Circulation;

/// <summary>An organ as its veins know it: slots to fill and merge, a highlight, and a swell when blood arrives.</summary>
public abstract class ConnectableOrgan : Component
{
    private const int VeinsPerMerge = 3;

    private static readonly Color SelectedColor = new(1, 0, 0);

    private Tween? _swell;
    private Color _initialShade;

    /// <summary>The variants of the organ's values, of which the first is played.</summary>
    public IReadOnlyList<SO_OrganData> DataList { get; set; } = null!;

    public SO_OrganData Data
    {
        get => field ?? DataList[0];
        set;
    }

    /// <summary>The vein templates, by the number of veins that the organ counts when one is placed.</summary>
    public IReadOnlyList<Func<SceneObject, VeinBase>> PremadeVeinList { get; init; } = null!;

    public IReadOnlyList<VeinPoint> OrganVeinPoints { get; init; } = null!;

    /// <summary>The main mesh, whose colour shows the lock and the highlight. It starts in its unlocked colour.</summary>
    public Renderer MeshRenderer { get; init; } = null!;

    public Color UnlockedColor { get; init; }

    public Color LockedColor { get; init; }

    public OrganType Type { get; protected set; }

    /// <summary>Kept by the veins themselves, so a discarded one stays in it until the end of the frame.</summary>
    public List<VeinBase> ConnectedVeinList { get; } = [];

    public int ConnectedVeinCount => ConnectedVeinList.Count;

    public abstract OrganProgress Record { get; }

    /// <summary>The organ's entry among the saved lock flags.</summary>
    protected abstract ref bool LockFlag { get; }

    protected virtual Vector3 PunchAxes => Vector3.One;

    public bool IsLocked() => LockFlag;

    public int GetVeinLimit() => Record.GetVeinLimit();

    public bool CanTakeVeins() => !IsLocked() && Type == OrganType.Healthy;

    public bool IsFull() => Type != OrganType.Healthy || CountLastingVeins() >= GetVeinLimit();

    public void IncreaseVeinLimit() => Record.IncreaseVeinLimit();

    /// <summary>Leaves out the drawn line and the veins of a merge, which linger until the end of the frame.</summary>
    public int CountLastingVeins(VeinType? type = null)
    {
        var count = 0;
        foreach (var vein in ConnectedVeinList)
        {
            count += !vein.IsBeingDestroyed && (type is null || vein.Type == type) ? 1 : 0;
        }

        return count;
    }

    /// <summary>The smallest size of which the organ has enough to merge. Big veins never merge.</summary>
    public VeinType? GetMergableVeinType() =>
        CountLastingVeins(VeinType.Small) >= VeinsPerMerge ? VeinType.Small
        : CountLastingVeins(VeinType.Medium) >= VeinsPerMerge ? VeinType.Medium
        : null;

    public virtual void SetHealth(OrganType type)
    {
        Type = type;
        SaveCurrentType();
    }

    public void SaveCurrentType() => Record.SetOrganType((int)Type);

    public void SetDataVariant() => Data = DataList[0];

    public void SetOrganHealthy() => SetHealth(OrganType.Healthy);

    public void SetOrganBroken() => SetHealth(OrganType.Broken);

    public void SetOrganDead() => SetHealth(OrganType.Dead);

    public virtual void OnLocked()
    {
        LockFlag = true;
        MeshRenderer.Material.Color = LockedColor;
    }

    public virtual void OnUnlocked()
    {
        LockFlag = false;
        MeshRenderer.Material.Color = UnlockedColor;
    }

    public void CreatePremadeVein(VeinType type)
    {
        var template = PremadeVeinList[Math.Min(ConnectedVeinCount, PremadeVeinList.Count - 1)];
        Connect(Scene.Root.Spawn($"{Object.Name} vein", template), type);
    }

    /// <summary>Three veins of one size become one of the next, and the organ gains a slot. All are laid anew.</summary>
    public void MergeEvent()
    {
        var counts = SetOrganTypeVersionAfterMerge();
        ResetVeinList();
        for (var type = VeinType.Big; type >= VeinType.Small; type--)
        {
            for (var i = 0; i < counts[(int)type]; i++)
            {
                CreatePremadeVein(type);
            }
        }

        IncreaseVeinLimit();
    }

    /// <summary>A drop has come to the end of one of this organ's veins.</summary>
    public abstract void ReportBloodReached(VeinType type);

    public void PlayBloodReachEffect()
    {
        if (Data.IsPlayEffect && _swell is not { IsRunning: true })
        {
            _swell = Object.Punch(PunchAxes * Data.BloodReachPower * ConnectedVeinCount, 0.25f);
        }
    }

    public void OnSelectionStart()
    {
        if (CanTakeVeins())
        {
            FillEnabled();
        }
    }

    public virtual void OnSelectionEnd()
    {
        DeSelectionBehaviour();
        FillDisabled();
    }

    /// <summary>Shows the slot markers.</summary>
    public virtual void FillEnabled()
    {
        var taken = CountLastingVeins();
        for (var i = 0; i < Math.Min(GetVeinLimit(), OrganVeinPoints.Count); i++)
        {
            OrganVeinPoints[i].Object.SetActive(true);
            if (i < taken)
            {
                OrganVeinPoints[i].OnSelected();
            }
            else
            {
                OrganVeinPoints[i].OnNonselected();
            }
        }
    }

    public void FillDisabled()
    {
        foreach (var point in OrganVeinPoints)
        {
            point.Object.SetActive(false);
        }
    }

    /// <summary>Lights the organ up while the end of a drawn line is over it.</summary>
    public void SelectionBehaviour()
    {
        if (!IsLocked())
        {
            MeshRenderer.Material.Color = SelectedColor;
            MeshRenderer.Material.ShadeColor = Color.White;
        }
    }

    public void DeSelectionBehaviour()
    {
        OnSelectionStart();
        CloseSelectionMaterial();
    }

    public void CloseSelectionMaterial()
    {
        if (!IsLocked() && !Record.IsPrintingStage)
        {
            MeshRenderer.Material.Color = UnlockedColor;
            MeshRenderer.Material.ShadeColor = _initialShade;
        }
    }

    /// <summary>For a new patient, once the records have been reset.</summary>
    public virtual void OnSceneReset()
    {
        Object.Get<OrganLockBase>().OnSceneReset();
        ConnectedVeinList.Clear();
        if (IsLocked())
        {
            OnLocked();
        }
        else
        {
            OnUnlocked();
        }
    }

    protected override void Created()
    {
        _initialShade = MeshRenderer.Material.ShadeColor;
        FillDisabled();
    }

    /// <summary>Hands a new vein of this organ to its manager.</summary>
    protected abstract void Connect(VeinBase vein, VeinType type);

    private int[] SetOrganTypeVersionAfterMerge()
    {
        int[] counts = [CountLastingVeins(VeinType.Small), CountLastingVeins(VeinType.Medium), CountLastingVeins(VeinType.Big)];
        if (GetMergableVeinType() is { } merged)
        {
            counts[(int)merged] -= VeinsPerMerge;
            counts[(int)merged + 1]++;
        }

        return counts;
    }

    private void ResetVeinList()
    {
        for (var i = ConnectedVeinList.Count - 1; i >= 0; i--)
        {
            var vein = ConnectedVeinList[i];
            PooledEffects.Play(PooledEffects.VeinMerge, vein.Middle);
            vein.ResetChildBlood();
            vein.Object.Destroy();
        }
    }
}

using Brenmark.Body.Veins;

namespace Brenmark.Body.Circulation;

/// <summary>A vessel from a heart to an organ, along which drops travel. Until it is connected it is only a drawn line.</summary>
public abstract class VeinBase : GameStateDependency
{
    private const float BandTravel = 0.05f;

    private readonly List<Tween> _bandTweens = [];
    private VeinType _type;

    public required Spline SplineComputer { get; init; }

    public required Tube Vessel { get; init; }

    /// <summary>The swellings that creep to and fro on a broken vein.</summary>
    public IReadOnlyList<Tube> InfectedBand { get; init; } = [];

    public SceneObject? BrokenCanvas { get; init; }

    /// <summary>The drop templates, from small to big.</summary>
    public IReadOnlyList<Action<SceneObject>> Drops { get; init; } = [];

    public VeinType PreviousVeinTypeBeforeBroken { get; set; }

    /// <summary>Setting it also delivers the drops that are on their way.</summary>
    public virtual VeinType Type
    {
        get => _type;
        set
        {
            _type = value;
            OnTypeChanged();
        }
    }

    public bool IsConnected
    {
        get;
        set
        {
            field = value;
            OnTypeChanged();
        }
    }

    /// <summary>The organ counts the vein from the moment this is set until the vein is gone.</summary>
    public ConnectableOrgan? ConnectedOrgan
    {
        get;
        set
        {
            field = value;
            value?.ConnectedVeinList.Add(this);
        }
    }

    public Vector3 Middle => SplineComputer.PositionOf(SplineComputer.Count / 2);

    public void SetBroken() => Type = VeinType.Broken;

    public void IncreaseType() => Type++;

    public void SetSplineSize(float size) => SplineComputer.SetSizes(size);

    public void PlayBloodReachEffect() => ConnectedOrgan?.PlayBloodReachEffect();

    public void SendDrop() => Object.Spawn("Blood", drop =>
    {
        drop.Position = SplineComputer.PositionOf(0);
        Drops[(int)Type](drop);
    });

    /// <summary>Makes every drop on the vein arrive at once.</summary>
    public void ResetChildBlood()
    {
        for (var i = Object.Children.Count - 1; i >= 0; i--)
        {
            Object.Children[i].Find<BloodBase>()?.OnEndReached();
        }
    }

    public void PlayCompleteParticle() => PooledEffects.Play(PooledEffects.Complete, Middle);

    public void CloseBrokenVeinCanvas() => BrokenCanvas?.SetActive(false);

    public void KillInfectedAnimationTween()
    {
        _bandTweens.ForEach(static tween => tween.Kill());
        _bandTweens.Clear();
    }

    public override void OnStateChangePlayingCallback() => SelectedBrokenVein();

    public override void OnStateChangeLevelCompleteCallback() => Object.Destroy();

    public override void OnStateChangeVeinFixCallback() => KillInfectedAnimationTween();

    public override void OnStateChangeHeartAttackCallback()
    {
        CloseBrokenVeinCanvas();
        ResetChildBlood();
    }

    protected override void Deactivated() => ConnectedOrgan?.ConnectedVeinList.Remove(this);

    /// <summary>Never asked for a broken vein, which keeps the look of its size.</summary>
    protected abstract void SetTypeColor();

    private void OnTypeChanged()
    {
        if (!IsConnected)
        {
            return;
        }

        if (Type != VeinType.Broken)
        {
            SetTypeColor();
            SetSplineSize(Type.Thickness);
        }

        SetTypeSplineMesh();
        SelectedBrokenVein();
        ResetChildBlood();
    }

    private void SetTypeSplineMesh()
    {
        KillInfectedAnimationTween();
        foreach (var band in InfectedBand)
        {
            band.Clip(0, 0);
            if (Type == VeinType.Broken && ConnectedOrgan is { Data: var data })
            {
                var (lower, upper) = (data.InfectedLower, data.InfectedUpper);
                band.Clip(lower, upper);
                _bandTweens.Add(Tween.Value(0, BandTravel, 1, by => band.Clip(lower - by, upper - by), band).Linear().Yoyo());
            }
        }
    }

    private void SelectedBrokenVein() => BrokenCanvas?.SetActive(Type == VeinType.Broken);
}

using Brenmark.Body.Circulation;
using Brenmark.Body.Veins;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Shop;

namespace Brenmark.Robot.Wires;

/// <summary>The robot's wires. Each throbs for a moment when it is laid.</summary>
public sealed class GearVeinManager : VeinRegistry<GearVeinManager, GearVein>
{
    private const int LastMaterial = 4;
    private const int FewestVeinsForBreak = 5;
    private const float PulseSeconds = 1;
    private const float PulseGrowth = 0.6f;
    private const float PulseStrokesPerSecond = 7;

    /// <summary>Five for each size of wire, from small to big.</summary>
    public IReadOnlyList<IReadOnlyList<Material>> GearVeinMaterials { get; init; } = [];

    protected override IReadOnlyList<ConnectableOrgan> Organs => GearOrganManager.GetInstance().OrganList;

    public static float GetSplinePointSize(Spline wire) => wire.SizeOf(0);

    public override void CreatePremadeVein(GearVein vein, ConnectableOrgan organ, VeinType type)
    {
        vein.VeinIndex = Math.Min(organ.ConnectedVeinCount, LastMaterial);
        base.CreatePremadeVein(vein, organ, type);
        Run(ScalePulse(vein.SplineComputer));
    }

    /// <summary>The estimate by which cash rewards are sized.</summary>
    public float GetAverageIncome()
    {
        var data = GlobalVariables.GameData;
        var beats = data.GearLevelSystem.GetCurrentLevel() switch { <= 2 => 50, <= 4 => 65, <= 7 => 75, <= 10 => 90, _ => 110 };
        return data.GearIncomeUpgrade.CurrentValue * SumIncomeFactors() * beats
            * GearHeart.RewardedAdrenaline * GearHeart.RewardedIncomeMultiplier;
    }

    protected override void Activated() => Listen(GearUpgradeUIHandler.OnVeinMergedButtonPressed, OnVeinMergeEvent);

    // Nothing repairs a wire, so this has to start before the heart lays the saved ones.
    protected override void Started()
    {
        if (VeinList.Count >= FewestVeinsForBreak)
        {
            RandomVeinBrokenEvent();
        }
    }

    private static IEnumerator<Wait> ScalePulse(Spline wire)
    {
        var size = GetSplinePointSize(wire);
        yield return Wait.NextFrame;

        for (var elapsed = 0f; elapsed < PulseSeconds && wire.Exists(); elapsed += Clock.Delta)
        {
            wire.SetSizes(size + PulseGrowth * (1 - MathF.Abs((float)(PulseStrokesPerSecond * Clock.Time % 2) - 1)));
            yield return Wait.NextFrame;
        }

        wire.SetSizes(size);
    }
}

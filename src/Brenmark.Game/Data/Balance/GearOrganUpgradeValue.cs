using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Balance;

/// <summary>The curves of the gear boards' two purchases. A change acts at once, until the next patient.</summary>
[Serializable]
public sealed class GearOrganUpgradeValue : BaseData
{
    private static readonly TuningTable Table = new(data => data.GearOrganUpgradeValue._values);

    private static readonly TuningTable Unsaved = new(_ => Unsaved!.Defaults());

    public static readonly TunableCurve AddGearPrice = Table
        .Prices("AddGear", 5, [1.5f, 1.1f, 1.05f, 1.03f, 1.01f], [1, 4, 12, 43, 83])
        .Live("CustomAddGear", data => data.addGearOrganUpgrade);

    public static readonly TunableCurve AddSpeedPrice = Table
        .Prices("AddSpeed", 100, [3, 2, 1.5f, 1.2f, 1.1f], [1, 3, 4, 8, 12])
        .Live("CustomAddSpeed", data => data.addSpeedOrganUpgrade);

    /// <summary>Tunes the running upgrade only: the store does not keep it, and a new game does not read its keys.</summary>
    public static readonly TunableCurve AddSpeedValue = Unsaved
        .Values("AddSpeed", UpgradePlan.FixedValue.Initial, [0, 0, 0, 0], [0, 0, 0, 0])
        .Live("CustomAddSpeed", data => data.addSpeedOrganUpgrade);

    [Spread(nameof(Table))]
    private readonly float[] _values = Table.Defaults();
}

/*
 * Lists the tunable values of the body's game as slider rows. The finger offset has its own reader
 * and handler here, while the other rows are built around the game's shared values, so moving a
 * slider sets those directly.
 */
namespace Brenmark.DevTools.Tuning;

/// <summary>The body's balance. The upgrades follow it from the next patient on; experience and unlocks in a new game.</summary>
public sealed class ControlSettings : TuningPanel
{
    public override IEnumerable<TuningGroup> Groups =>
    [
        new("Drawing", [new TuningRow(GameData.FingerOffsetKey, new SliderRange(-2, 2), FingerOffset, OnFingerOffsetChange)]),
        new("Income value", UpgradeValue.IncomeValue),
        new("Income price", UpgradeValue.IncomePrice),
        new("Blood value", UpgradeValue.BloodValue),
        new("Blood price", UpgradeValue.BloodPrice),
        new("Vein price", UpgradeValue.VeinPrice),
        new("Merge price", UpgradeValue.MergeVeinPrice),
        new("Experience", LevelSystemValue.Experience),
        new("Organ unlock levels", OrganUnlockValue.Levels.Select(level => TuningRow.Of(level, new SliderRange(0, 50)))),
    ];

    public static void OnFingerOffsetChange(float value) => GlobalVariables.GameData.SetFingerOffsetValue(value);

    /// <summary>
    /// Until something is stored under the key, the row shows the offset held by GameData.
    /// </summary>
    private static float FingerOffset() => Preferences.GetFloat(GameData.FingerOffsetKey, GlobalVariables.GameData.FingerOffset);
}

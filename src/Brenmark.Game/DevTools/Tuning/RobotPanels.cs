/*
 * Describes the robot's shop, gear board and gear income as slider rows. The base panel fills them
 * on opening and then writes each slider's value back through its row, so that fresh records
 * receive what is shown. A reset puts each row's ReadDefault into its slider.
 */
using Brenmark.Robot;

namespace Brenmark.DevTools.Tuning;

/// <summary>The curves of the robot's shop.</summary>
public sealed class GearGameSettings : RobotTuningPanel
{
    public override IEnumerable<TuningGroup> Groups =>
    [
        new("Income value", GearUpgradeValue.IncomeValue),
        new("Income price", GearUpgradeValue.IncomePrice),
        new TuningGroup("Merge price", GearUpgradeValue.MergeVeinPrice).Renamed("MergeVein", "Merge"),
        new TuningGroup("Wire price", GearUpgradeValue.VeinPrice).Renamed("Vein", "Buy"),
        new("Energy price", GearUpgradeValue.BloodPrice),
    ];
}

/// <summary>The prices of a gear board's two purchases.</summary>
public sealed class GearOrganGameSettings : RobotTuningPanel
{
    public override IEnumerable<TuningGroup> Groups =>
    [
        new("Add gear", GearOrganUpgradeValue.AddGearPrice),
        new("Add speed", GearOrganUpgradeValue.AddSpeedPrice),
    ];
}

/// <summary>What each gear earns and fills, how fast the machines push, and how much each robot organ takes.</summary>
public sealed class GearIncomeSettings : RobotTuningPanel
{
    /// <summary>
    /// PerGear pairs these with the values and stops at the shorter list, so an eleventh gear would
    /// get no row without another word here.
    /// </summary>
    private static readonly string[] Ordinals =
        ["First", "Second", "Third", "Fourth", "Fifth", "Sixth", "Seventh", "Eighth", "Ninth", "Tenth"];

    /// <summary>
    /// A divider's index is cast to GearOrganName for its row's name, so Dividers must keep the
    /// order of that enum.
    /// </summary>
    public override IEnumerable<TuningGroup> Groups =>
    [
        new("Gear income", PerGear(GearSettingsData.Incomes, "IncomeAmount", SliderRange.Amount)),
        new("Gear income multipliers", PerGear(GearSettingsData.IncomeMultipliers, "Multiplier", _ => SliderRange.Multiplier)),
        new("Gear progress", PerGear(GearSettingsData.Progress, "Progress", _ => new SliderRange(0, 10))),
        new("Machine", [
            AboveZero(GearSettingsData.MachineMaxTime, "MachineMaxTime"),
            AboveZero(GearSettingsData.MachineMinTime, "MachineMinTime"),
        ]),
        new("Organ dividers", GearSettingsData.Dividers
            .Select((value, organ) => AboveZero(value, $"{(GearOrganName)organ}Divider"))),
    ];

    /// <summary>
    /// Init comes first, because the base method then reads the stored values and writes them
    /// through the row handlers; the other way round, Init would run over what those had set.
    /// </summary>
    public override void OnReset()
    {
        GlobalVariables.GameData.gearSettingData.Init();
        base.OnReset();
    }

    private static IEnumerable<TuningRow> PerGear(Tunable[] values, string what, Func<float, SliderRange> range) =>
        values.Zip(Ordinals, (value, ordinal) => TuningRow.Of(value, range(value.Default), $"{ordinal}Gear{what}"));

    /// <summary>
    /// Keeps the slider off zero: a default of 2 gives 0.1 to 8, and a default of 20 gives 1 to 80.
    /// </summary>
    private static TuningRow AboveZero(Tunable value, string name) =>
        TuningRow.Of(value, SliderRange.AboveZero(value.Default), name);
}

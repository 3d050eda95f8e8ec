using Brenmark.Robot;
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Balance;

/// <summary>The economy of the gear boards. The robot reads the stored values; the keys only fill the panel.</summary>
[Serializable]
public sealed class GearSettingsData : BaseData
{
    private static readonly TuningTable Table = new(data => data.gearSettingData._values);

    // The eighth is misspelt in every save.
    private static readonly string[] Gears =
        ["first", "second", "third", "fourth", "fifth", "sixth", "seventh", "eigtht", "ninth", "tenth"];

    private static readonly string[] Organs = ["brain", "lungA", "lungB", "liver", "stomach", "kidneyL", "kidneyR"];

    public static readonly Tunable[] Incomes = PerGear("Income", [1, 2.5f, 6.25f, 16, 40, 100, 400, 1000, 2500, 5000]);
    public static readonly Tunable[] IncomeMultipliers = PerGear("IncomeMul", [1, 1, 1, 1, 1, 1, 1, 1, 1, 1]);
    public static readonly Tunable[] Progress = PerGear("Progress", [0.1f, 0.2f, 0.4f, 0.8f, 1.2f, 2, 2, 2.5f, 3, 4]);
    public static readonly Tunable MachineMaxTime = Table.Number("machineMaxTime", 2.2f).WithKey("gearMachineMaxTime");
    public static readonly Tunable MachineMinTime = Table.Number("machineMinTime", 1).WithKey("gearMachineMinTime");

    public static readonly Tunable[] Dividers =
    [
        .. Table.Numbers(Organs.Select(organ => organ + "Divider"), [225, 200, 175, 150, 150, 125, 125])
            .Select((divider, organ) => divider.WithKey($"organDivider{(GearOrganName)organ}")),
    ];

    [Spread(nameof(Table))]
    private readonly float[] _values = Table.Defaults();

    public float machineMaxTime => _values[MachineMaxTime.Index];

    public float machineMinTime => _values[MachineMinTime.Index];

    /// <summary>Gears are numbered from 1 to 10, here and below.</summary>
    public float IncomeOf(int gearNumber) => _values[Incomes[gearNumber - 1].Index];

    public float IncomeMulOf(int gearNumber) => _values[IncomeMultipliers[gearNumber - 1].Index];

    public float ProgressOf(int gearNumber) => _values[Progress[gearNumber - 1].Index];

    public float DividerOf(GearOrganName organ) => _values[Dividers[(int)organ].Index];

    /// <summary>Puts every value back to its default. The keys stay as they are.</summary>
    public void Init() => Table.Defaults().CopyTo(_values, 0);

    private static Tunable[] PerGear(string what, float[] values) =>
        [.. Gears.Select((gear, index) => Table.Number($"{gear}Gear{what}", values[index]).WithKey($"gear{what}{index + 1}"))];
}

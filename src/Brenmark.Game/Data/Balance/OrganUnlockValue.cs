using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Balance;

/// <summary>When each organ after the brain unlocks, and how many pieces heal it. A change reaches only a new game.</summary>
[Serializable]
public sealed class OrganUnlockValue : BaseData
{
    private static readonly TuningTable Table = new(data => data.OrganUnlockValue._values);

    private static readonly string[] Organs = ["LungA", "LungB", "Liver", "Stomach", "KidneyLeft", "KidneyRight"];

    /// <summary>For a man.</summary>
    public static readonly Tunable[] Levels = PerOrgan("Level", [2, 3, 5, 7, 8, 11]);

    /// <summary>For a woman.</summary>
    public static readonly Tunable[] LevelsTwo =
        [.. PerOrgan("LevelTwo", [3, 5, 7, 9, 10, 12]).Select(level => level.WithKey(null))];

    public static readonly Tunable[] PieceLimits = PerOrgan("PieceLimit", [0, 8, 22, 90, 140, 170]);

    [Spread(nameof(Table))]
    private readonly float[] _values = Table.Defaults();

    private static Tunable[] PerOrgan(string suffix, int[] values) =>
        [.. Organs.Zip(values, (organ, value) => Table.Whole(organ + suffix, value))];
}

using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Balance;

/// <summary>The body game's experience curve. A change reaches only a new game.</summary>
[Serializable]
public sealed class LevelSystemValue
{
    private static readonly TuningTable Table = new(data => data.LevelSystemValue._values);

    public static readonly TunableCurve Experience =
        Table.Values("Experience", 200, [2, 2.5f, 2.1f, 1.5f, 1.15f], [1, 5, 6, 7, 10]);

    [Spread(nameof(Table))]
    private readonly float[] _values = Table.Defaults();
}

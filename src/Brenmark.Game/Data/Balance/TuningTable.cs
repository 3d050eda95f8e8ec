/*
 * Collects tunable entries in the order they are declared and gives each its place in a store's
 * array. Stores build it up through static fields, take their starting arrays from Defaults, and
 * are found again in a given game through the function passed in.
 */
using System.Collections.ObjectModel;

namespace Brenmark.Data.Balance;

/// <summary>The balance values of one store, in the order in which they are saved.</summary>
/// <param name="valuesIn">Finds the store's own values in a game.</param>
[ProcessWide]
internal sealed class TuningTable(Func<GameData, float[]> valuesIn) : Collection<Tunable>
{
    public float[] ValuesIn(GameData data) => valuesIn(data);

    /// <summary>
    /// Builds a new array on each call, so stores do not share one. It holds only what has been
    /// registered so far.
    /// </summary>
    public float[] Defaults() => [.. this.Select(tunable => tunable.Default)];

    public Tunable Number(string name, float value) => Append(name, value, typeof(float));

    public Tunable Whole(string name, int value) => Append(name, value, typeof(int));

    /// <summary>
    /// Zip stops at the shorter side, so three names with two values register two entries.
    /// </summary>
    public Tunable[] Numbers(IEnumerable<string> names, float[] values) => [.. names.Zip(values, Number)];

    public TunableCurve Prices(string family, float initial, float[] multipliers, float[] levels) =>
        new(this, family, isPrice: true, new Curve(initial, multipliers, levels));

    public TunableCurve Values(string family, float initial, float[] multipliers, float[] levels) =>
        new(this, family, isPrice: false, new Curve(initial, multipliers, levels));

    private Tunable Append(string name, float value, Type type)
    {
        // The constructor takes the table's count as its index, so it must run before the entry is
        // added: in a table of 11, the next gets index 11.
        Add(new Tunable(this, name, value, type));
        return this[^1];
    }
}

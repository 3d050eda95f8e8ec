/*
 * Groups the tunable entries that make up one price or value curve. The constructor registers them
 * in a table, and the chained methods then change their keys, rounding or write target in place
 * and return the same curve. After Live, Tunable.Set passes a new value to an upgrade looked up in
 * the game data, and the price or value side of that upgrade is chosen by _isPrice.
 */
using System.Collections;

namespace Brenmark.Data.Balance;

/// <summary>The balance values of a price or value curve: its initial amount, then its multipliers, then their levels.</summary>
[ProcessWide]
public sealed class TunableCurve : IEnumerable<Tunable>
{
    private readonly string _family;
    private readonly bool _isPrice;

    internal TunableCurve(TuningTable table, string family, bool isPrice, Curve defaults)
    {
        (_family, _isPrice) = (family, isPrice);
        var (side, bands) = (isPrice ? "Price" : "Value", defaults.Multipliers.Length);
        // The order of these three registrations fixes the indexes. For the price family "Blood"
        // the names run BloodInitialPrice, BloodPriceFirstMultiplier and so on, then
        // BloodPriceFirstMultiplierLevel and so on.
        Initial = table.Number($"{family}Initial{side}", defaults.Initial);
        Multipliers = table.Numbers(Curve.MultiplierNames(family + side, bands), defaults.Multipliers);
        Levels = table.Numbers(Curve.LevelNames(family + side, bands), defaults.Levels);
    }

    public Tunable Initial { get; }

    public IReadOnlyList<Tunable> Multipliers { get; }

    public IReadOnlyList<Tunable> Levels { get; }

    /// <summary>
    /// The caller chooses the source of the numbers, such as the default, stored or current value
    /// of each entry.
    /// </summary>
    public Curve Read(Func<Tunable, float> read) => new(read(Initial), [.. Multipliers.Select(read)], [.. Levels.Select(read)]);

    public IEnumerator<Tunable> GetEnumerator() => Multipliers.Prepend(Initial).Concat(Levels).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal TunableCurve WithoutKeys() => ForEach(tunable => tunable.Key = null);

    internal TunableCurve RoundedToTenths() => ForEach(tunable => tunable.IsRoundedToTenths = true);

    /// <summary>Keys the curve under another family name, and lets it tune a running upgrade instead of its store.</summary>
    internal TunableCurve Live(string keyFamily, Func<GameData, TieredUpgrade> upgradeIn)
    {
        // The upgrade is looked up at each write, not captured here, so the write reaches the one
        // in the game data passed in.
        Initial.WriteLive = (data, value) => SetInitial(upgradeIn(data), value);
        // The foreach gives each lambda its own band. The counter of a for loop would be shared,
        // and later writes would use its final value, which is past the end. Each multiplier needs
        // a matching level.
        foreach (var band in Enumerable.Range(0, Multipliers.Count))
        {
            Multipliers[band].WriteLive = (data, value) => BandsOf(upgradeIn(data)).Multipliers[band] = value;
            Levels[band].WriteLive = (data, value) => BandsOf(upgradeIn(data)).Levels[band] = value;
        }

        // Swaps only the family at the front of the name: with "GearBuy", VeinInitialPrice gets
        // the key GearBuyInitialPrice. The name itself stays as it was.
        return ForEach(tunable => tunable.Key = keyFamily + tunable.Name[_family.Length..]);
    }

    private (float[] Multipliers, float[] Levels) BandsOf(TieredUpgrade upgrade) =>
        _isPrice
            ? (upgrade.PriceBandMultipliers, upgrade.PriceBandLevels)
            : (upgrade.ValueBandMultipliers, upgrade.ValueBandLevels);

    private void SetInitial(TieredUpgrade upgrade, float value)
    {
        if (_isPrice)
        {
            upgrade.InitialPrice = value;
            // Called after the assignment, so the upgrade sees the new price when it is told.
            upgrade.OnInitialPriceChanged();
        }
        else
        {
            upgrade.InitialValue = value;
        }
    }

    private TunableCurve ForEach(Action<Tunable> change)
    {
        foreach (var tunable in this)
        {
            change(tunable);
        }

        return this;
    }
}

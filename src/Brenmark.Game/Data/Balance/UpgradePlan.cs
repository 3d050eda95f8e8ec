namespace Brenmark.Data.Balance;

/// <summary>Everything that an upgrade record is built from.</summary>
public sealed record UpgradePlan(Curve Price, Curve Value, int MaxLevel, bool FirstIsFree)
{
    public static UpgradePlan Empty => new(new Curve(0, [], []), new Curve(0, [], []), MaxLevel: 0, FirstIsFree: false);

    /// <summary>A robot upgrade that is still to be built from the value stores, which its price marks.</summary>
    public static UpgradePlan Untuned => new(
        new Curve(GameData.NotBuilt, [5, 1.5f, 1.2f, 1.1f, 1.1f], [1, 3, 8, 15, 21]),
        new Curve(1, [1.2f, 1.05f, 1.02f, 1.01f, 1.01f], [1, 4, 8, 41, 43]),
        MaxLevel: 200,
        FirstIsFree: false);

    /// <summary>The value curve of the upgrades that only have their price tuned.</summary>
    public static Curve FixedValue => new(10, [], []) { Multiplier = 1.5f };
}

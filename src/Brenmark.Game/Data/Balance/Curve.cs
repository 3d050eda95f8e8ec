namespace Brenmark.Data.Balance;

/// <summary>An amount that is multiplied at each step, by a multiplier that changes at the level of each band.</summary>
public sealed record Curve(float Initial, float[] Multipliers, float[] Levels)
{
    private static readonly string[] Ordinals = ["First", "Second", "Third", "Fourth", "Fifth", "Sixth"];

    /// <summary>The multiplier until a band takes over.</summary>
    public float Multiplier { get; init; } = Multipliers.FirstOrDefault();

    /// <summary>"PriceFirstMultiplier", "PriceSecondMultiplier" and so on, for the prefix "Price".</summary>
    public static IEnumerable<string> MultiplierNames(string prefix, int bands) =>
        Ordinals.Take(bands).Select(ordinal => $"{prefix}{ordinal}Multiplier");

    public static IEnumerable<string> LevelNames(string prefix, int bands) =>
        MultiplierNames(prefix, bands).Select(name => name + "Level");
}

namespace Brenmark.Data;

/// <summary>The arithmetic that every wallet shares.</summary>
public static class Prices
{
    /// <summary>What a price costs the player. It stays a float: late prices are far beyond the range of an int.</summary>
    public static float Whole(float price) => MathF.Truncate(price);

    /// <summary>A balance after a change: never negative and never infinite.</summary>
    public static float Balance(float amount) => Math.Clamp(amount, 0, float.MaxValue);
}

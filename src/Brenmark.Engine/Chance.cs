namespace Brenmark.Engine;

/// <summary>The random numbers of the game's rules. Anything that runs only when there is a window must use its own.</summary>
public static class Chance
{
    private static Random _random = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A whole number that may be <paramref name="min"/> but never <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}

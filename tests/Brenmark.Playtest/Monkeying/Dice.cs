/*
 * Wraps one seeded generator, so the same seed and the same order of calls give the same choices.
 */
namespace Brenmark.Playtest.Monkeying;

/// <summary>The monkey's own random numbers, apart from the game's.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public bool OneIn(int times) => _random.Next(times) == 0;

    public int Between(int least, int most) => _random.Next(least, most + 1);

    /// <summary>Each order of magnitude is as likely as the next.</summary>
    public float Spread(float least, float most) => least * MathF.Pow(most / least, _random.NextSingle());

    public Vector2 Within(Vector2 size) => size * new Vector2(_random.NextSingle(), _random.NextSingle());

    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>
    /// Picks in one pass: with weights 3 and 2, the first is chosen for certain, then the second
    /// replaces it in 2 of 5 cases. A weight of 0 is never chosen, even in first place, but at
    /// least one must be positive.
    /// </summary>
    public void DoOneOf(params ReadOnlySpan<(int Weight, Action Deed)> choices)
    {
        var total = 0;
        Action? chosen = null;
        foreach (var (weight, deed) in choices)
        {
            total += weight;
            chosen = _random.Next(total) < weight ? deed : chosen;
        }

        chosen!();
    }
}

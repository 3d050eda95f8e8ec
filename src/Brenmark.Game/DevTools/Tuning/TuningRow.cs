namespace Brenmark.DevTools.Tuning;

/// <summary>The bounds of a slider. They must hold the value's default, which opening the page would otherwise clamp.</summary>
public readonly record struct SliderRange(float Min, float Max, bool IsWhole = false)
{
    public static SliderRange Multiplier => new(1, 10);

    public static SliderRange Level => new(0, 200, IsWhole: true);

    public static SliderRange Amount(float usual) => new(0, MathF.Max(100, 4 * usual));

    /// <summary>For a value that something is divided by, or waits for.</summary>
    public static SliderRange AboveZero(float usual) => new(usual < 5 ? 0.1f : 1, 4 * usual);
}

/// <summary>A value as a panel sees it: what fills its row, and the handler that a move of its slider calls.</summary>
public sealed record TuningRow(string Name, SliderRange Range, Func<float> Read, Action<float> Write)
{
    /// <summary>What the panel's reset button puts into the row.</summary>
    public Func<float> ReadDefault { get; init; } = Read;

    public static TuningRow Of(Tunable value, SliderRange range, string? name = null) =>
        new(name ?? value.Name, range with { IsWhole = range.IsWhole || value.IsWhole }, () => value.Current, value.Set)
        {
            ReadDefault = () => value.Stored,
        };

    public static TuningRow Amount(Tunable value) => Of(value, SliderRange.Amount(value.Default));
}

/// <summary>Rows under one heading.</summary>
public sealed record TuningGroup(string Title, IEnumerable<TuningRow> Rows)
{
    public TuningGroup(string title, TunableCurve curve)
        : this(title,
        [
            TuningRow.Amount(curve.Initial),
            .. curve.Multipliers.Select(value => TuningRow.Of(value, SliderRange.Multiplier)),
            .. curve.Levels.Select(value => TuningRow.Of(value, SliderRange.Level)),
        ])
    {
    }

    public TuningGroup Renamed(string from, string to) =>
        this with { Rows = Rows.Select(row => row with { Name = row.Name.Replace(from, to) }) };
}

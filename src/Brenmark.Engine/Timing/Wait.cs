namespace Brenmark.Engine.Timing;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private readonly double _due;
    private readonly Func<bool>? _condition;

    private Wait(double due, Func<bool>? condition = null, bool isForFrameEnd = false)
    {
        _due = due;
        _condition = condition;
        IsForFrameEnd = isForFrameEnd;
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, isForFrameEnd: true);

    internal bool IsForFrameEnd { get; }

    /// <summary>A condition that already holds costs no frame.</summary>
    internal bool IsMetAtOnce => _condition?.Invoke() ?? false;

    internal bool IsOver => _condition?.Invoke() ?? Clock.Time >= _due;

    /// <summary>Game time; a wait of 0 ends on the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Time + seconds);

    public static Wait Until(Func<bool> condition) => new(0, condition: condition);
}

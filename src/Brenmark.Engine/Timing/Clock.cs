namespace Brenmark.Engine.Timing;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. All in seconds.</summary>
public static class Clock
{
    public const float FrameDuration = 1f / 60;
    public const float FixedDelta = 0.02f;
    public const float LongestFrame = 1f / 3;

    private static double _fixedTime;

    public static float Scale { get; set; } = 1;

    /// <summary>The game time of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Time { get; private set; }

    public static double RealTime { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>The source of dates and times of day; a host may replace it.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Wall.GetLocalNow().DateTime;

    private static float FrameDelta { get; set; }

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        Delta = FrameDelta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
    }

    internal static bool TakeFixedStep()
    {
        var isDue = _fixedTime + FixedDelta <= Time;
        if (isDue)
        {
            _fixedTime += FixedDelta;
        }

        Delta = isDue ? FixedDelta : FrameDelta;
        return isDue;
    }
}

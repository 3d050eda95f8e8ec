namespace Brenmark.Playtest.Hosting;

/// <summary>A date and time that move only with the frames, or when a test sets them forward or back.</summary>
public sealed class TestWallClock : TimeProvider
{
    private DateTimeOffset _now = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span) => _now += span;
}

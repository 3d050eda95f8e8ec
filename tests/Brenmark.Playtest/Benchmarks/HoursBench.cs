/*
 * Lets a bot play a late game for several game hours and checks that counts of live things stop
 * growing. Measure defines the gauges, Play fills each gauge's Peaks with the highest reading of
 * every hour, and Measure then compares the last hour with the earlier ones. Drawing goes through
 * an off-screen target, so the renderer's work is included.
 */
using Brenmark.Desktop.Windowing;
using Brenmark.Playtest.Hosting;
using Brenmark.Playtest.Playing;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>Has the bot play on from a late game for hours, and looks for anything that piles up.</summary>
internal sealed class HoursBench(GameWindow window)
{
    private const int Hours = 3;
    private const int LooksAnHour = 360;
    private const int LooksAWeighing = 60;

    /// <summary>The last hour may be this much fuller than any before it: it is another stretch of the game.</summary>
    private const float Leeway = 1.15f;

    private readonly OffScreen _screen = new(window);

    public void Measure(Report report)
    {
        Gauge[] gauges =
        [
            new("scene objects", () => Scene.Objects(includeInactive: true).Count()),
            new("listeners", Statics.CountListeners),
            new("tweens", () => Tween.Count),
            new("meshes on the graphics card", () => _screen.Renderer.MeshesHeld),
            new("managed heap, MB", () => (int)(GC.GetTotalMemory(forceFullCollection: true) >> 20), LooksAWeighing),
        ];
        Play(gauges);

        Report.Heading($"The most in each of {Hours} game hours");
        foreach (var gauge in gauges)
        {
            // With peaks of 100, 110 and 120 the limit is 110 * 1.15 = 126.5, so the gauge passes;
            // a last peak of 127 would not.
            var levelsOff = gauge.Peaks[^1] <= gauge.Peaks[..^1].Max() * Leeway;
            report.Line(gauge.Name, string.Join(" / ", gauge.Peaks), "levels off", levelsOff);
        }
    }

    private void Play(Gauge[] gauges)
    {
        using var game = LateGame.Launch();
        game.Restart();
        var bot = new Bot(game);
        for (var look = 0; look < Hours * LooksAnHour; look++)
        {
            // Looks fall 10 game seconds apart. The target is reckoned from the start of play, so
            // overshooting one look does not push back the next.
            bot.PlayUntil(() => game.Elapsed >= (look + 1) * TimeSpan.SecondsPerHour / LooksAnHour);
            _screen.Submit();
            foreach (var gauge in gauges.Where(gauge => look % gauge.Interval == 0))
            {
                // Looks 0 to 359 belong to the first hour, and look 360 opens the second. The ref
                // writes the peak straight into the gauge's array.
                ref var peak = ref gauge.Peaks[look / LooksAnHour];
                peak = Math.Max(peak, gauge.Read());
            }
        }
    }

    private sealed record Gauge(string Name, Func<int> Read, int Interval = 1)
    {
        public int[] Peaks { get; } = new int[Hours];
    }
}

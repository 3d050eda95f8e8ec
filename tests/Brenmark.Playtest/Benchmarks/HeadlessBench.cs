/*
 * Measures simulation speed, allocation, loading and saving without opening a window.
 * MeasureSimulation plays a minute in each of several late games and then times a restart of each.
 * MeasureSaving times writing a bulky record and then reading back the bytes it wrote. Both
 * compare their main figures with budgets in the report.
 */
using Brenmark.Playtest.Hosting;
using Quorvel.SaveLoadManager.Nrbf;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>The figures that need no window.</summary>
internal static class HeadlessBench
{
    private const int Games = 9;
    private const int Saves = 41;

    // Short enough for no mode to finish its work.
    private const float SecondsOfPlay = 60;

    public static void MeasureSimulation(Report report)
    {
        var (launches, minutes) = (new Samples(), new Samples());
        for (var i = 0; i < Games; i++)
        {
            using var game = LateGame.Launch();
            minutes.Take(() => game.Wait(SecondsOfPlay));
            // Times the crash and restart that follow the minute of play, not the first launch
            // above.
            launches.Take(game.CrashAndRestart);
        }

        // Game milliseconds over measured ones: a minute played in 300 ms gives 200, which just
        // meets the budget.
        var speed = SecondsOfPlay * 1000 / minutes.Milliseconds(50);
        // The divisor is the number of frames in the minute, which turns bytes a run into bytes a
        // frame.
        var bytes = minutes.MeanBytes / (SecondsOfPlay / Clock.FrameDuration);
        Report.Heading("A late game without a window");
        report.Line("game time simulated", $"{speed:F0} x real time", "at least 200", speed >= 200);
        report.Line("allocation a frame", $"{bytes:N0} bytes", "under 2,048", bytes < 2048);
        Report.Line("loading it and building its scene", $"{launches.Milliseconds(50):F0} ms");
    }

    public static void MeasureSaving(Report report)
    {
        using var host = TestHost.WithScene();
        var data = BulkySave.Create();
        var stream = Array.Empty<byte>();
        // Each run replaces the stream and the last one stays for the reading below, so saving
        // must be measured first.
        var saving = Samples.Of(Saves, () => stream = NrbfWriter.Write(data)).Milliseconds(50);
        var loading = Samples.Of(Saves, () => NrbfReader.Read(stream, typeof(GameData))).Milliseconds(50);

        Report.Heading($"A save of {stream.Length / 1024} KB");
        report.Line("saving it, before the disk", $"{saving:F1} ms", "under 5", saving < 5);
        Report.Line("reading it", $"{loading:F1} ms");
    }
}

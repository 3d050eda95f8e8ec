/*
 * Times the real program from process start to its first frame, once with a new data folder and
 * once with a late game's. Measure prepares both folders through test games, and Launch starts the
 * program on one, polls its log, and reads its peak memory after a stay. The test games live until
 * Measure ends, so their folders outlast both runs.
 */
using System.Diagnostics;
using Brenmark.Desktop.Windowing;
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>Starts the real program in a process of its own, and watches its log for the first frame.</summary>
internal static class LaunchBench
{
    private const int Megabyte = 1024 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Long enough for every model to be meshed, which is when the most memory is in use.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(8);

    public static void Measure(Report report)
    {
        using var fresh = new TestGame();
        using var late = LateGame.Launch();
        // The late game is quit before the real program opens the same folder.
        late.Quit();

        Report.Heading("The real program");
        // With no stay, the memory figure would miss the meshing, so it is discarded here.
        var (first, _) = Launch(fresh.DataFolder, TimeSpan.Zero);
        report.Line("launch to first playable frame, new install", $"{first:F2} s", "under 2", first < 2);
        var (later, megabytes) = Launch(late.DataFolder, Stay);
        report.Line("launch to first playable frame, late game", $"{later:F2} s", "under 2", later < 2);
        report.Line("most memory, with the graphics driver's", $"{megabytes} MB", "under 300", megabytes < 300);
    }

    private static (double Seconds, long Megabytes) Launch(string folder, TimeSpan stay)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Brenmark.Desktop");
        var log = Path.Combine(folder, "brenmark.log");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program, ["--data-dir", folder]);
        try
        {
            // The notice must not be in the folder's log beforehand, or the wait would end at the
            // first look.
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameRunner.FirstFrameNotice))
            {
                // Doubles as the pause between looks: it waits up to 10 ms, but returns at once if
                // the program exits. The measured time can therefore run over by about one pause.
                if (game.WaitForExit(milliseconds: 10) || watch.Elapsed > Patience)
                {
                    throw new PlaytestException("The program never showed the game.");
                }
            }

            var seconds = watch.Elapsed.TotalSeconds;
            Thread.Sleep(stay);
            // Process caches its figures, so without this the peak could be an old one.
            game.Refresh();
            return (seconds, game.PeakWorkingSet64 / Megabyte);
        }
        finally
        {
            // Reached after a failure too, so no program is left running. Waiting for the exit
            // keeps it from overlapping the next launch.
            game.Kill();
            game.WaitForExit();
        }
    }
}

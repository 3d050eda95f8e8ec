using System.CommandLine;
using System.Diagnostics;
using Brenmark.Playtest.Hosting;
using Quorvel.SaveLoadManager.Nrbf;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>The <c>bench</c> verb.</summary>
internal sealed class BenchCommand : Command
{
    private const int Runs = 21;

    public BenchCommand()
        : base("bench", "Measures the game against its budgets.") => SetAction(_ => MeasureSaving());

    private static void MeasureSaving()
    {
        using var host = TestHost.WithScene();
        var data = BulkySave.Create();
        var stream = Array.Empty<byte>();
        Report("Saving a late game, before the disk", () => stream = NrbfWriter.Write(data));
        Report($"Loading it ({stream.Length / 1024} KB)", () => NrbfReader.Read(stream, typeof(GameData)));
    }

    private static void Report(string what, Action work)
    {
        var times = Enumerable.Range(0, Runs).Select(_ => MillisecondsOf(work)).ToList();
        Console.WriteLine($"{what}: median {times.Order().ElementAt(Runs / 2):F1} ms, first {times[0]:F1} ms");
    }

    private static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

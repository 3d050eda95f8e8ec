/*
 * Runs pieces of work, records the duration and allocated bytes of each, and answers with means
 * and percentiles. Take adds one sample, and Of repeats the same work on a new instance. Both
 * readings go through Now, whose clock is chosen by a static switch, so the switch has to stay put
 * while a sample is being taken. The statistics need at least one sample; without any they throw.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>The time that each of many pieces of work took, and the bytes that it allocated.</summary>
public sealed class Samples
{
    /// <summary>
    /// The number by which Linux knows the processor-time clock of the calling thread.
    /// </summary>
    private const int ThreadClock = 3;

    private readonly List<(double Milliseconds, long Bytes)> _taken = [];

    /// <summary>Leaves out the time in which the thread waits, for a processor or for anything else. Linux only.</summary>
    public static bool CountsProcessorTime { get; set; }

    public double MeanMilliseconds => _taken.Average(sample => sample.Milliseconds);

    public double MeanBytes => _taken.Average(sample => sample.Bytes);

    public static Samples Of(int times, Action work)
    {
        var samples = new Samples();
        for (var i = 0; i < times; i++)
        {
            samples.Take(work);
        }

        return samples;
    }

    public void Take(Action work)
    {
        // Allocations are counted for this thread alone, so what the work allocates on other
        // threads does not show. Work that throws leaves no sample.
        var (start, bytes) = (Now(), GC.GetAllocatedBytesForCurrentThread());
        work();
        _taken.Add((Now() - start, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }

    public double Milliseconds(int percentile) => Percentile(_taken.Select(sample => sample.Milliseconds), percentile);

    public long Bytes(int percentile) => Percentile(_taken.Select(sample => sample.Bytes), percentile);

    /// <summary>
    /// With the switch off, the native call is never made. A non-zero result from it falls back to
    /// the stopwatch. Both branches give milliseconds, but from different starting points, so only
    /// differences within one clock mean anything.
    /// </summary>
    private static double Now() => CountsProcessorTime && ReadClock(ThreadClock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockTime time);

    /// <summary>
    /// Picks a real sample by rank, rounding the rank down: of 11 samples, 50 gives index 10 * 50 /
    /// 100 = 5, the sixth smallest, and 99 gives index 9. So 0 is the minimum and 100 the maximum.
    /// </summary>
    private T Percentile<T>(IEnumerable<T> values, int percent) => values.Order().ElementAt((_taken.Count - 1) * percent / 100);

    private readonly record struct ClockTime(long Seconds, long Nanoseconds);
}

/*
 * Measures every view in a game of its own and prints one table row for each. Watch hooks the
 * game's frame callback to time a logic step plus the submission of its drawing, once while
 * entering and once during steady play. A separate, shorter run times whole frames with Draw.
 * Report.Mark stars and counts each figure over budget, and the first view's whole frame becomes
 * the baseline for the others.
 */
using Brenmark.Desktop.Drawing;
using Brenmark.Desktop.Windowing;
using Brenmark.Playtest.Hosting;
using Silk.NET.OpenGL;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>Enters each mode for the first time, and measures its frames. The game's own work leaves out rasterising.</summary>
internal sealed class ViewBench(GameWindow window)
{
    private const float SecondsOfEntering = 4;
    private const float SecondsOfPlay = 8;
    /// <summary>
    /// An odd number, so that the median is a frame in the middle: index 5 of 0 to 10.
    /// </summary>
    private const int FramesRasterised = 11;

    private readonly OffScreen _screen = new(window);
    private double? _earlyFrame;

    public void Measure(Report report)
    {
        Report.Heading($"Views at 540 x 960 on {Gpu.Gl.GetStringS(StringName.Renderer)}; times in ms");
        Row("", "draw", "", "own work", "own work", "slowest", "whole", "bytes a", "bytes in");
        Row("", "calls", "triangles", "mean", "99th", "entering", "frame", "frame", "quietest");
        // These are labels only. The limits that decide a miss are written out again in the
        // conditions below, so change both together, and keep the cells in the same order.
        Row("budget", "150", "150,000", "2", "4", "50", "2 x early", "2,048", "0");
        foreach (var view in View.All)
        {
            Measure(view, report);
        }
    }

    private static void Row(string name, params string[] cells) =>
        Console.WriteLine($"  {name,-16}{string.Concat(cells.Select(cell => cell.PadLeft(10)))}");

    private void Measure(View view, Report report)
    {
        using var game = view.Launch();
        // Comes before the first Watch, so that its cost falls into none of the figures.
        _screen.DrawUntilPrepared();
        // The draw counts of this phase are dropped; only its slowest frame is reported.
        var (entering, _) = Watch(game, () =>
        {
            view.Reach(game);
            game.Wait(SecondsOfEntering);
        });
        var (playing, (drawCalls, triangles)) = Watch(game, () => game.Wait(SecondsOfPlay));
        var frame = Samples.Of(FramesRasterised, () =>
        {
            game.Step();
            _screen.Draw();
        }).Milliseconds(50);
        // Set by the first view alone and kept for the rest. That view is compared with twice its
        // own time, so it meets this budget.
        _earlyFrame ??= frame;

        Row(
            view.Name,
            report.Mark($"{drawCalls}", drawCalls <= 150),
            report.Mark($"{triangles:N0}", triangles <= 150_000),
            report.Mark($"{playing.MeanMilliseconds:F2}", playing.MeanMilliseconds < 2),
            report.Mark($"{playing.Milliseconds(99):F2}", playing.Milliseconds(99) < 4),
            report.Mark($"{entering.Milliseconds(100):F0}", entering.Milliseconds(100) <= 50),
            report.Mark($"{frame:F0}", frame <= 2 * _earlyFrame),
            report.Mark($"{playing.MeanBytes:N0}", playing.MeanBytes < 2048),
            report.Mark($"{playing.Bytes(0)}", playing.Bytes(0) == 0));
    }

    /// <summary>Submits every frame that is played, and gives what they took and the most that one drew.</summary>
    private (Samples Frames, DrawCounts Most) Watch(TestGame game, Action play)
    {
        // The lambda below captures and updates both, so they are complete only once play has
        // returned.
        var (frames, most) = (new Samples(), default(DrawCounts));
        game.PlayFrame = seconds =>
        {
            frames.Take(() =>
            {
                Loop.Step(seconds);
                _screen.Submit();
            });
            // Read after the timed action, so this bookkeeping stays out of the sample.
            var (drawCalls, triangles) = _screen.Renderer.Counts;
            // Each maximum stands alone and may come from a different frame: (100, 9000) followed
            // by (120, 5000) gives (120, 9000).
            most = new DrawCounts(Math.Max(most.DrawCalls, drawCalls), Math.Max(most.Triangles, triangles));
        };
        play();
        // Puts the plain step back, so that later frames, such as the rasterised ones, are not
        // added to these samples.
        game.PlayFrame = Loop.Step;
        return (frames, most);
    }
}

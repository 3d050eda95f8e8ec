/*
 * Runs the chosen benchmark sections one after another and gathers their results in a single
 * report. Run sets the timing mode, passes each section to Measure, then disposes of the window,
 * if one was made, and closes the report. The sections that draw share one window.
 */
using System.CommandLine;
using Brenmark.Desktop.Windowing;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>The verb that measures the game against its budgets. It reports a miss, but does not fail on one.</summary>
internal sealed class BenchCommand : Command
{
    /// <summary>
    /// Without the option, every section runs in the order of the enum's values. With it, they run
    /// in the order given.
    /// </summary>
    private readonly Option<Section[]> _only = new("--only")
    {
        Description = "Only these sections. Saving and simulation need no display.",
        DefaultValueFactory = _ => Enum.GetValues<Section>(),
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<bool> _processorTime = new("--processor-time")
    {
        Description = "For a busy Linux machine: times frames and saves by the main thread's processor time.",
    };

    private GameWindow? _window;

    public BenchCommand()
        : base("bench", "Measures a late game against its budgets of time and memory.")
    {
        Add(_only);
        Add(_processorTime);
        SetAction(Run);
    }

    // The views come before anything else has warmed up the code that they run.
    private enum Section
    {
        Launch,
        Views,
        Simulation,
        Saving,
        Hours,
    }

    /// <summary>
    /// Made on first use, so a run of only headless sections opens no window.
    /// </summary>
    private GameWindow Window => _window ??= new GameWindow();

    private void Run(ParseResult options)
    {
        // Set before the first section because the switch is static and shared by all samples.
        // Outside Linux the option has no effect.
        Samples.CountsProcessorTime = options.GetValue(_processorTime) && OperatingSystem.IsLinux();
        var report = new Report();
        foreach (var section in options.GetRequiredValue(_only))
        {
            Measure(section, report);
        }

        _window?.Dispose();
        report.Close();
    }

    private void Measure(Section section, Report report)
    {
        // Only the chosen arm is evaluated, so Window is touched for Views and Hours alone.
        Action<Report> measure = section switch
        {
            Section.Launch => LaunchBench.Measure,
            Section.Views => new ViewBench(Window).Measure,
            Section.Simulation => HeadlessBench.MeasureSimulation,
            Section.Saving => HeadlessBench.MeasureSaving,
            _ => new HoursBench(Window).Measure,
        };
        measure(report);
    }
}

using System.Diagnostics;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>Prints figures beside their budgets, and marks those that miss.</summary>
internal sealed class Report
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private int _misses;

    public static void Heading(string text) => Console.WriteLine($"\n{text}");

    public static void Line(string what, string figure, string budget = "") =>
        Console.WriteLine($"  {what,-46}{figure,22}   {budget}".TrimEnd());

    public void Line(string what, string figure, string budget, bool isMet) => Line(what, Mark(figure, isMet), budget);

    /// <summary>The figure, with a star if it misses its budget.</summary>
    public string Mark(string figure, bool isMet)
    {
        _misses += isMet ? 0 : 1;
        return isMet ? figure : $"*{figure}";
    }

    public void Close() => Console.WriteLine(
        $"\n{_misses} figures (*) miss their budgets. Measured in {_watch.Elapsed.TotalSeconds:F0} s "
        + $"on {Environment.ProcessorCount} processors.");
}

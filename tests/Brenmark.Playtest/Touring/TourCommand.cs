/*
 * Reads the options, opens one window and lets a single Tour play every ITourStops class in it.
 * AllStops finds those classes by reflection, so a new one joins without being registered. Tour
 * counts pictures and failures, and Run turns the counts into the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Brenmark.Desktop.Windowing;

namespace Brenmark.Playtest.Touring;

/// <summary>The verb that saves a picture of every screen.</summary>
public sealed class TourCommand : Command
{
    private readonly Option<string> _out = new("--out") { Description = "The folder for the pictures.", Required = true };

    /// <summary>
    /// Tour.Visit also plays a mode whose name merely leads into this text: body-patient-3 starts
    /// body too, though Snap then saves none of its pictures.
    /// </summary>
    private readonly Option<string> _only = new("--only") { Description = "Only the pictures whose names begin with this." };

    private readonly Option<(int Width, int Height)> _size = new("--size")
    {
        Description = "The pictures' size in pixels.",
        HelpName = "WIDTHxHEIGHT",
        DefaultValueFactory = _ => (540, 960),
        CustomParser = ParseSize,
        Arity = ArgumentArity.ExactlyOne,
    };

    public TourCommand()
        : base("tour", "Opens the real window and saves a PNG of every screen.")
    {
        Add(_out);
        Add(_only);
        Add(_size);
        SetAction(Run);
    }

    /// <summary>
    /// Accepts exactly two positive whole numbers around a small x. 540x960 gives (540, 960), while
    /// 540, 0x960 and 1x2x3 add an error, and the default returned with it is only a filler.
    /// Reading the first token relies on the option's arity of exactly one.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var across, var up]
            && int.TryParse(across, out var width) && int.TryParse(up, out var height) && width > 0 && height > 0)
        {
            return (width, height);
        }

        argument.AddError("A size is written like 540x960.");
        return default;
    }

    /// <summary>
    /// Each class needs a public constructor without parameters. Ordinal sorting by mode keeps the
    /// order of the tour the same from run to run, with body before body-patient.
    /// </summary>
    private static IEnumerable<ITourStops> AllStops() => typeof(Tour).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITourStops)))
        .Select(type => (ITourStops)Activator.CreateInstance(type)!)
        .OrderBy(stops => stops.Mode, StringComparer.Ordinal);

    private int Run(ParseResult options)
    {
        var folder = Directory.CreateDirectory(options.GetRequiredValue(_out)).FullName;
        var (width, height) = options.GetValue(_size);
        using var window = new GameWindow();
        var tour = new Tour(window, folder, options.GetValue(_only) ?? "", width, height);
        foreach (var stops in AllStops())
        {
            tour.Visit(stops);
        }

        Console.WriteLine($"{tour.Pictures} pictures in {folder}, {tour.Failures} failures");
        // A filter that matches no picture also gives 1, as does any failure.
        return tour is { Pictures: > 0, Failures: 0 } ? 0 : 1;
    }
}

/*
 * Reads the command line, runs the game and turns the outcome into an exit code: 0 after a normal
 * run, 2 for a bad option, or the code of a StartUpException. Main passes the parsed options to
 * Play, which opens the data folder and the window, connects the log and stays in GameRunner.Run
 * until the game ends.
 */
using System.CommandLine;
using Brenmark.Desktop.Windowing;
using Brenmark.Scenes;

namespace Brenmark.Desktop;

public static class Program
{
    private const int BadOptionExitCode = 2;

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where the save, the preferences and the logs are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.DefaultPath,
    };

    private static readonly Option<bool> Dev = new("--dev") { Description = "Runs as a development build." };

    public static int Main(string[] arguments)
    {
        var command = new RootCommand("Brenmark: bring the patient back to life.") { DataDir, Dev };
        command.SetAction(options => Play(options.GetRequiredValue(DataDir), options.GetValue(Dev)));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"Brenmark: {error.Message} Try --help.");
            return BadOptionExitCode;
        }

        return parsed.Invoke();
    }

    private static int Play(string dataPath, bool isDevelopment)
    {
        // Started before the window, so that compiling overlaps with opening it.
        Precompiler.Start();
        try
        {
            // Disposal runs in reverse, so the window closes before the folder is released.
            using var folder = new DataFolder(dataPath);
            using var window = new GameWindow();
            App.DataFolder = folder.FullPath;
            App.IsDevelopment = isDevelopment;
            Log.OnWritten.Add(new LogFile(folder.FullPath).Write);
            new GameRunner(window).Run(GameScenes.Launch);
            return 0;
        }
        catch (StartUpException exception)
        {
            return exception.Report();
        }
    }
}

/*
 * Plays one seeded game with the bot alone, to a milestone or through a number of patients, and
 * prints the logbook's entries on the way. Run owns the game and turns a PlaytestException into a
 * message and exit code 1; other exceptions pass through it. Play chooses the goal and quits the
 * game however the bot's stretch ends.
 */
using System.CommandLine;
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Playing;

/// <summary>The verb that has the bot play the game and print its milestones.</summary>
public sealed class PlayCommand : Command
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "The same seed plays the same game.",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Has no default, so leaving it out gives null, which is what hands the choice to --patients.
    /// </summary>
    private readonly Option<string> _until = new("--until") { Description = "Stop at this milestone.", HelpName = "MILESTONE" };

    private readonly Option<int> _patients = new("--patients")
    {
        Description = "How many patients to finish, when no milestone is given.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> _noVideos = new("--no-videos") { Description = "Take no video and buy nothing in the store." };

    private readonly Option<string> _dataDir = new("--data-dir")
    {
        Description = "Keep the save in this folder, and go on from one that is there.",
        HelpName = "DIR",
    };

    public PlayCommand()
        : base("play", "Plays by pointer alone, without a window, and prints each milestone with its game time.")
    {
        Add(_seed);
        Add(_until);
        Add(_patients);
        Add(_noVideos);
        Add(_dataDir);
        SetAction(Run);
    }

    private int Run(ParseResult options)
    {
        var launch = new LaunchOptions { Seed = options.GetValue(_seed), DataFolder = options.GetValue(_dataDir) };
        using var game = new TestGame(launch);
        try
        {
            // Must come before Play, because the Bot constructor joins the current scene at once.
            game.Launch();
            Play(game, options);
            return 0;
        }
        catch (PlaytestException failure)
        {
            options.InvocationConfiguration.Error.WriteLine($"Seed {launch.Seed}: {failure.Message}");
            return 1;
        }
    }

    private void Play(TestGame game, ParseResult options)
    {
        var bot = new Bot(game) { TakesVideos = !options.GetValue(_noVideos) };
        bot.Logbook.OnEntry.Add(options.InvocationConfiguration.Output.WriteLine);
        try
        {
            // A milestone wins over --patients. An unknown name throws a PlaytestException that
            // lists the valid ones, so it ends in exit code 1.
            if (options.GetValue(_until) is { } milestone)
            {
                bot.PlayUntil(milestone);
            }
            else
            {
                // Counts from the patient the game is at: a save at patient 4 with --patients 2
                // plays until the number reaches 6. Zero returns without a move.
                bot.FinishPatients(options.GetValue(_patients));
            }
        }
        finally
        {
            // After a failure too: its save shows where the bot got stuck.
            game.Quit();
        }
    }
}

/*
 * Plays one randomised game for each seed and exits with 0 only if none of them failed. Survives
 * owns the game of one seed, routes its notes and turns an exception into a report. Play drives
 * the phases in order: launch, an optional head start by the bot, mischief by the monkey, then the
 * bot alone until a patient is finished. Bot and monkey act on the same game, so the bot goes on
 * from whatever state the mischief left.
 */
using System.CommandLine;
using Brenmark.Playtest.Hosting;
using Brenmark.Playtest.Playing;

namespace Brenmark.Playtest.Monkeying;

/// <summary>The verb that tries to break the game, and then has the bot prove that the patient can still be finished.</summary>
public sealed class MonkeyCommand : Command
{
    private const int NotesShownOnFailure = 12;

    private readonly Option<int[]> _seeds = new("--seed")
    {
        Description = "One or more. The same seed and minutes play the same game.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [1],
    };

    private readonly Option<int> _minutes = new("--minutes")
    {
        Description = "Game minutes of mischief for each seed.",
        DefaultValueFactory = _ => 30,
    };

    private readonly Option<bool> _trace = new("--trace") { Description = "Print every move, mishap and change of state." };

    public MonkeyCommand()
        : base("monkey", "Taps, drags, quits and crashes at random; then the bot must finish the patient.")
    {
        Add(_seeds);
        Add(_minutes);
        Add(_trace);
        // Counting, unlike All, does not stop at the first failure: with seeds 1 2 3 and a failure
        // in 2, seed 3 still runs and the exit code is 1.
        SetAction(options => options.GetValue(_seeds)!.Count(seed => !Survives(new Scenario(seed), options)) == 0 ? 0 : 1);
    }

    private static string Play(MonkeyGame game, int minutes)
    {
        game.Launch();
        var bot = new Bot(game) { TakesVideos = game.Scenario.BotTakesVideos };
        bot.Logbook.OnEntry.Add(game.Note);
        if (game.Scenario.HeadStart is { } milestone)
        {
            bot.PlayUntil(milestone);
        }

        var monkey = new Monkey(game, bot);
        monkey.PlayFor(TimeSpan.FromMinutes(minutes));
        game.Note("the bot is left to finish");
        // The goal counts from the level number at this moment, so patients finished during the
        // mischief do not count: at 3, the bot plays until 4.
        bot.FinishPatients(1);

        // The last save must load too.
        game.Restart();
        game.Step();
        return $"{monkey.Moves} moves, {monkey.Mishaps.Restarts} restarts, {game.Purchases} purchases; "
            + $@"patient {GlobalVariables.GameData.LevelNumber - 1} finished at {TimeSpan.FromSeconds(game.Elapsed):h\:mm\:ss}";
    }

    private bool Survives(Scenario scenario, ParseResult options)
    {
        var (output, minutes) = (options.InvocationConfiguration.Output, options.GetValue(_minutes));
        var notes = new List<string>();
        using var game = new MonkeyGame(scenario);
        // With --trace the lines go straight out and the list stays empty, so a failure report
        // then has no closing notes.
        game.OnNoted.Add(options.GetValue(_trace) ? output.WriteLine : notes.Add);
        try
        {
            // Play runs while the string is being built, so a failure in it leaves no "passed"
            // line behind.
            output.WriteLine($"Seed {scenario.Seed} passed ({scenario}): {Play(game, minutes)}");
            return true;
        }
        catch (Exception failure)
        {
            options.InvocationConfiguration.Error.WriteLine($"""
                Seed {scenario.Seed} FAILED ({scenario}): {(failure is PlaytestException ? failure.Message : failure)}
                {string.Join(Environment.NewLine, notes.TakeLast(NotesShownOnFailure))}
                To replay it: monkey --seed {scenario.Seed} --minutes {minutes} --trace
                """);
            return false;
        }
    }
}

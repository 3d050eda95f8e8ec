/*
 * Hands the command line to one of four commands and returns its result as the exit code.
 */
using System.CommandLine;
using Brenmark.Playtest.Benchmarks;
using Brenmark.Playtest.Monkeying;
using Brenmark.Playtest.Playing;
using Brenmark.Playtest.Touring;

var verbs = new RootCommand("Plays Brenmark without a player.")
{
    new PlayCommand(), new MonkeyCommand(), new TourCommand(), new BenchCommand(),
};
return verbs.Parse(args).Invoke();

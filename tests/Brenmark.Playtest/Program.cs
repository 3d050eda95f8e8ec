using System.CommandLine;
using Brenmark.Playtest.Benchmarks;
using Brenmark.Playtest.Playing;
using Brenmark.Playtest.Touring;

return new RootCommand("Plays Brenmark without a player.") { new PlayCommand(), new TourCommand(), new BenchCommand() }.Parse(args).Invoke();

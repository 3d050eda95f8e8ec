using System.CommandLine;
using Brenmark.Playtest.Touring;

return new RootCommand("Plays Brenmark without a player.") { new TourCommand() }.Parse(args).Invoke();

/*
 * Parses the arguments, runs the command they name and returns its exit code.
 */
using System.CommandLine;
using Ferrowind.Playtest;

var root = new RootCommand("Plays Ferrowind without a player.") { ShotsCommand.Create(), PlayCommand.Create(), MonkeyCommand.Create(), BenchCommand.Create() };
return root.Parse(args).Invoke();

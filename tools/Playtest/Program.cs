/*
 * Gathers the playtest commands under one root, whose result becomes the exit code.
 */
using System.CommandLine;
using Embertrail.Playtest;

var tools = new RootCommand("Plays Embertrail without a player.")
{
    new PlayCommand(),
    new TourCommand(),
    new WindowCommand(),
    new BenchCommand(),
};
return CommandLine.Run(tools, args);

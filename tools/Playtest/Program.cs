using System.CommandLine;
using Embertrail.Playtest;

var tools = new RootCommand("Plays Embertrail without a player.")
{
    new TourCommand(),
};
return CommandLine.Run(tools, args);

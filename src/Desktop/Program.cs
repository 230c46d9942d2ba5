/*
 * Declares the two options and hands the parsed values to Session.Play through CommandLine.Run,
 * whose result is the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using Embertrail.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for the settings, the log and the accounts.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var server = new Option<DnsEndPoint?>("--server")
{
    Description = "Plays on this server. Without it, the game hosts one for you alone.",
    HelpName = "HOST:PORT",
    CustomParser = ParseServer,
};

var command = new RootCommand("Embertrail: your hunter fights on while you make him stronger.") { data, server };
command.SetAction(options => Session.Play(options.GetRequiredValue(data), options.GetValue(server)));
return CommandLine.Run(command, args);

static DnsEndPoint? ParseServer(ArgumentResult given)
{
    string text = given.Tokens[0].Value;
    // The scheme is there only to make the text a whole address. It has no default port, so
    // "localhost" yields -1 and is refused, as is "localhost:7373/x" for its path.
    if (Uri.TryCreate("tcp://" + text, UriKind.Absolute, out var address)
        && address is { Port: > 0, PathAndQuery: "/", UserInfo: "" }) return new(address.Host, address.Port);
    given.AddError($"--server must be like localhost:7373, not \"{text}\".");
    return null;
}

/*
 * Parses the command line, opens the game server on a data folder and hosts it until the process
 * is told to stop. A parse error, a bad option value or a ServerStartException goes through Fail
 * and gives exit code 1; a normal stop gives 0.
 */
using System.CommandLine;
using System.Net;
using Embertrail.Server;
using Microsoft.Extensions.Logging;

var port = new Option<int>("--port")
{
    Description = "The port to listen on; 0 picks a free one.",
    DefaultValueFactory = _ => 7373,
};
var data = new Option<string>("--data")
{
    Description = "The folder that holds the accounts.",
    DefaultValueFactory = _ => ServerOptions.DefaultDataFolder,
};
var listen = new Option<string>("--listen")
{
    Description = "The address to listen on; 0.0.0.0 lets other machines in.",
    DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
};

var command = new RootCommand(
    "The Embertrail game server. It mails verification codes through EMBERTRAIL_SMTP_HOST (with _PORT, _FROM, " +
    "_USER and _PASSWORD) when that is set, and otherwise writes them into outbox/ of the data folder.")
{
    port, data, listen,
};
command.SetAction(Serve);

var arguments = command.Parse(args);
// Shows the first parse error alone; Serve does not run in that case.
return arguments.Errors is [var error, ..] ? Fail(error.Message) : await arguments.InvokeAsync();

async Task<int> Serve(ParseResult options, CancellationToken stop)
{
    if (options.GetValue(port) is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
    {
        return Fail($"--port must be between {IPEndPoint.MinPort} and {IPEndPoint.MaxPort}.");
    }

    if (!IPAddress.TryParse(options.GetValue(listen), out var address))
    {
        return Fail("--listen must be an IP address, such as 0.0.0.0.");
    }

    using var logging = LoggerFactory.Create(builder => builder
        .AddFilter("Microsoft", LogLevel.Warning)
        .AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "HH:mm:ss ")));
    try
    {
        // Disposal runs in reverse order: the host goes first, then the server, then the logging
        // that the server was given.
        using var server = GameServer.Open(new ServerOptions
        {
            DataFolder = options.GetValue(data),
            Logging = logging,
            Mailer = SmtpMailer.FromEnvironment(logging.CreateLogger<SmtpMailer>()),
        });
        await using var host = await ServerHost.StartAsync(server, address, options.GetValue(port));
        // Prints host.Port and not the option, since port 0 becomes a real number only when the
        // host listens.
        Console.WriteLine($"Listening on {new IPEndPoint(address, host.Port)}");
        // Cancellation ends the wait without throwing, so that Serve returns 0.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (ServerStartException e)
    {
        return Fail(e.Message);
    }
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

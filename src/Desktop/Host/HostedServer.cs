using System.Net;
using Embertrail.Server;

namespace Embertrail.Desktop;

/// <summary>The server of a player who plays alone: started in the background, on a free loopback port.</summary>
sealed class HostedServer(string folder, ILoggerProvider journal) : IDisposable
{
    readonly Task<(GameServer Server, ServerHost Host)> start = Task.Run(async () =>
    {
        var logging = new LoggerFactory([journal], new LoggerFilterOptions().AddFilter("Microsoft", LogLevel.Warning));
        var server = GameServer.Open(new ServerOptions
        {
            DataFolder = folder,
            Logging = logging,
            Mailer = SmtpMailer.FromEnvironment(logging.CreateLogger<SmtpMailer>()),
        });
        return (server, await ServerHost.StartAsync(server, IPAddress.Loopback, port: 0));
    });

    /// <exception cref="ServerStartException">It could not start.</exception>
    public DnsEndPoint AwaitAddress() => new(IPAddress.Loopback.ToString(), start.GetAwaiter().GetResult().Host.Port);

    public void Dispose()
    {
        Task.WaitAny(start);
        if (!start.IsCompletedSuccessfully) return;
        start.Result.Host.DisposeAsync().AsTask().Wait();
        start.Result.Server.Dispose();
    }
}

using System.Net;
using Embertrail.Game;
using Embertrail.Server;

namespace Embertrail.Desktop;

/// <summary>The server of a player who plays alone: started in the background, on a free loopback port.</summary>
sealed class HostedServer(string folder, ILoggerProvider journal) : ITransport, IDisposable
{
    readonly Task<(GameServer Server, ServerHost Host)> start = Task.Run(async () =>
    {
        // They load while the database opens. Opening waits for them, and reports their faults.
        _ = Task.Run(() => Tables.Shipped);
        var logging = new LoggerFactory([journal], new LoggerFilterOptions().AddFilter("Microsoft", LogLevel.Warning));
        var server = GameServer.Open(new ServerOptions
        {
            DataFolder = folder,
            Logging = logging,
            Mailer = SmtpMailer.FromEnvironment(logging.CreateLogger<SmtpMailer>()),
        });
        return (server, await ServerHost.StartAsync(server, IPAddress.Loopback, port: 0));
    });

    /// <summary>Ends when it listens, or with a <see cref="ServerStartException"/>.</summary>
    public Task Started => start;

    public IConnection Connect() => new WebSocketTransport($"{IPAddress.Loopback}", start.Result.Host.Port).Connect();

    public void Dispose()
    {
        Task.WaitAny(start);
        if (!start.IsCompletedSuccessfully) return;
        start.Result.Host.DisposeAsync().AsTask().Wait();
        start.Result.Server.Dispose();
    }
}

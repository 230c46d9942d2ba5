using System.Net;
using Embertrail.Game;
using Embertrail.Server;

namespace Embertrail.Desktop;

/// <summary>The server of a player who plays alone: started in the background, on a free loopback port.</summary>
sealed class HostedServer : ITransport, IDisposable
{
    readonly Task<(GameServer Server, ServerHost Host, IConnection First)> start;
    int firstTaken;

    public HostedServer(string folder, ILoggerProvider journal) => start = Task.Run(async () =>
    {
        // They load while the database opens. Opening waits for them, and reports their faults.
        _ = Task.Run(() => Tables.Shipped);
        var logging = new LoggerFactory([journal], new LoggerFilterOptions().AddFilter("Microsoft", LogLevel.Warning));
        var opening = Task.Run(() => GameServer.Open(new ServerOptions
        {
            DataFolder = folder,
            Logging = logging,
            Mailer = SmtpMailer.FromEnvironment(logging.CreateLogger<SmtpMailer>()),
        }));

        // It listens meanwhile, so that the game's link shakes hands while the window still opens.
        ServerHost host;
        try
        {
            host = await ServerHost.StartAsync(opening, logging, IPAddress.Loopback, port: 0);
        }
        catch
        {
            _ = opening.ContinueWith(opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            throw;
        }
        var first = Open(host.Port);
        try
        {
            return (await opening, host, first);
        }
        catch
        {
            first.Dispose();
            await host.DisposeAsync();
            throw;
        }
    });

    /// <summary>Ends when it listens and has opened, or with a <see cref="ServerStartException"/>.</summary>
    public Task Started => start;

    /// <summary>Before the server listens, a connection that waits for it.</summary>
    public IConnection Connect()
    {
        bool first = Interlocked.Exchange(ref firstTaken, 1) == 0;
        IConnection Take() => first ? start.Result.First : Open(start.Result.Host.Port);
        return start.IsCompletedSuccessfully ? Take() : new AwaitedConnection(start.ContinueWith(_ => Take()));
    }

    public void Dispose()
    {
        Task.WaitAny(start);
        if (!start.IsCompletedSuccessfully) return;
        if (Interlocked.Exchange(ref firstTaken, 1) == 0) start.Result.First.Dispose();
        start.Result.Host.DisposeAsync().AsTask().Wait();
        start.Result.Server.Dispose();
    }

    static IConnection Open(int port) => new WebSocketTransport($"{IPAddress.Loopback}", port).Connect();
}

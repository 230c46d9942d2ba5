using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace Embertrail.Server;

/// <summary>Serves a <see cref="GameServer"/> over WebSockets.</summary>
/// <remarks>Kestrel runs bare: a generic host would slow the game's start and take over its signals.</remarks>
public sealed class ServerHost : IAsyncDisposable, IHttpApplication<HttpContext>
{
    readonly Task<GameServer> server;
    readonly KestrelServer kestrel;
    readonly WebSocketMiddleware webSockets;
    readonly CancellationTokenSource stopping = new();
    ListenOptions? listener;

    ServerHost(Task<GameServer> server, ILoggerFactory logging, IPEndPoint endPoint)
    {
        this.server = server;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(endPoint, bound => listener = bound);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logging);
        kestrel = new KestrelServer(Options.Create(options), transport, logging);
        webSockets = new WebSocketMiddleware(Serve, Options.Create(new WebSocketOptions()), logging);
    }

    public int Port => listener?.IPEndPoint?.Port ?? 0;

    /// <summary>Starts listening; port 0 picks a free one.</summary>
    /// <exception cref="ServerStartException">The port is taken, or the address is not this machine's.</exception>
    public static Task<ServerHost> StartAsync(GameServer server, IPAddress address, int port) =>
        StartAsync(Task.FromResult(server), server.Logging, address, port);

    /// <summary>Starts listening while the server still opens: a client that connects meanwhile waits for it.</summary>
    /// <exception cref="ServerStartException">The port is taken, or the address is not this machine's.</exception>
    public static async Task<ServerHost> StartAsync(
        Task<GameServer> opening, ILoggerFactory logging, IPAddress address, int port)
    {
        var endPoint = new IPEndPoint(address, port);
        var host = new ServerHost(opening, logging, endPoint);
        try
        {
            await host.kestrel.StartAsync(host, CancellationToken.None).ConfigureAwait(false);
            return host;
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            await host.DisposeAsync().ConfigureAwait(false);
            throw new ServerStartException($"Cannot listen on {endPoint}: {e.GetBaseException().Message}.", e);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync().ConfigureAwait(false);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await kestrel.StopAsync(patience.Token).ConfigureAwait(false);
        kestrel.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) =>
        new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => webSockets.Invoke(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }

    async Task Serve(HttpContext context)
    {
        if (!context.Request.Path.StartsWithSegments("/socket.io"))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        }
        else if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "4")
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
        else
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();

            // A server that failed to open has told its owner so, and its clients see their links close.
            await ((Task)server).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (!server.IsCompletedSuccessfully) return;
            using var pump = new SocketPump(socket, stopping.Token);
            await pump.RunAsync(server.Result);
        }
    }
}

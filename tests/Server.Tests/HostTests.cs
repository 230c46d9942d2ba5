/*
 * Runs ServerHost on a loopback port and talks to it over real sockets, to check what in-memory
 * connections cannot show: message limits, order, closing and start-up. Open makes the socket,
 * Resume carries the greeting through to a login that already exists, and Send and Receive move
 * single messages. The host takes either a finished server or a task for one, so clients may
 * arrive before it is ready.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Embertrail.Server.Tests;

public sealed class HostTests : ServerTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has one minute in total before its waits
    /// are cancelled.
    /// </summary>
    readonly CancellationToken patience = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    [Fact]
    public async Task Oversized_and_binary_messages_are_skipped_and_the_rest_answered_in_order()
    {
        // Port 0 lets the system choose a free port, which host.Port then reports.
        await using var host = await ServerHost.StartAsync(server.Server, IPAddress.Loopback, port: 0);
        using var socket = await Resume(host, server.Join().Pid);

        // Trailing blanks are harmless in JSON, so length alone can disqualify this message. The
        // binary one holds a sound request for the same reason.
        await Send(socket, "42[\"UpdateStage\"]" + new string(' ', 2 * Connection.MaxFrameLength));
        await Send(socket, "42[\"UpdateStage\"]", WebSocketMessageType.Binary);
        for (var i = 0; i < 50; i++)
        {
            await Send(socket, "42[\"UpdateStage\"]");
        }

        for (var i = 1; i <= 50; i++)
        {
            // Each request handled moves the stage on by one. Had either skipped message been
            // handled, the first reply would already be past 1.
            Assert.Equal(i, new Stage((await Receive(socket))?.Data).Index);
        }
    }

    [Fact]
    public async Task A_displaced_player_gets_his_notice_before_the_socket_closes()
    {
        await using var host = await ServerHost.StartAsync(server.Server, IPAddress.Loopback, port: 0);
        using var socket = await Resume(host, server.Join().Pid);
        server.LogIn();

        Assert.Equal(nameof(Notice), (await Receive(socket))?.Name);
        // A close message carries no bytes, and the empty text does not decode, so Receive gives
        // null.
        Assert.Null(await Receive(socket));
    }

    [Fact]
    public async Task A_taken_port_is_reported_and_plain_HTTP_is_turned_away()
    {
        await using var host = await ServerHost.StartAsync(server.Server, IPAddress.Loopback, port: 0);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // The first host still holds the port, so the second cannot bind it.
        var error = await Assert.ThrowsAsync<ServerStartException>(
            () => ServerHost.StartAsync(server.Server, IPAddress.Loopback, host.Port));
        Assert.StartsWith($"Cannot listen on 127.0.0.1:{host.Port}", error.Message);
        var polling = await http.GetAsync($"http://127.0.0.1:{host.Port}/socket.io/?EIO=4&transport=polling", patience);
        Assert.Equal(HttpStatusCode.BadRequest, polling.StatusCode);
    }

    [Fact]
    public async Task A_client_that_comes_while_the_server_opens_waits_for_it_and_is_let_go_if_it_fails()
    {
        TaskCompletionSource<GameServer> opening = new(), failing = new();
        await using var host = await ServerHost.StartAsync(opening.Task, server, IPAddress.Loopback, port: 0);
        await using var broken = await ServerHost.StartAsync(failing.Task, server, IPAddress.Loopback, port: 0);
        using ClientWebSocket early = await Open(host), refused = await Open(broken);

        var greeting = Receive(early);
        // The socket is already connected, but the greeting must be held back until the server
        // exists. The short delay gives a premature one time to show up.
        await Task.Delay(100, patience);
        Assert.False(greeting.IsCompleted);
        opening.SetResult(server.Server);
        Assert.Equal(PacketType.Open, (await greeting)?.Type);

        failing.SetException(new ServerStartException("Broken table"));
        // The connection ends without a closing handshake, which ClientWebSocket reports as an
        // exception and not as a close message.
        await Assert.ThrowsAsync<WebSocketException>(() => Receive(refused));
    }

    async Task<ClientWebSocket> Open(ServerHost host)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{host.Port}{Packet.Endpoint}"), patience);
        return socket;
    }

    /// <summary>
    /// The steps follow the protocol: wait for the Open packet, send the pid, and get the same pid
    /// back. A login that could not be resumed would be given another pid and fail the assertion
    /// here.
    /// </summary>
    async Task<ClientWebSocket> Resume(ServerHost host, string? pid)
    {
        var socket = await Open(host);
        Assert.Equal(PacketType.Open, (await Receive(socket))?.Type);
        await Send(socket, new Packet(PacketType.Connect, new JsonObject { ["pid"] = pid }).Encode());
        Assert.Equal(pid, (await Receive(socket))?.Data.GetField("pid").AsText());
        return socket;
    }

    Task Send(WebSocket socket, string frame, WebSocketMessageType type = WebSocketMessageType.Text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), type, endOfMessage: true, patience);

    /// <summary>
    /// Makes a single read of up to 4096 bytes, so the replies used here must fit in that. Null
    /// means a close as well as text that does not decode.
    /// </summary>
    async Task<Packet?> Receive(WebSocket socket)
    {
        var buffer = new byte[4096];
        var length = (await socket.ReceiveAsync(buffer, patience)).Count;
        return Packet.TryDecode(Encoding.UTF8.GetString(buffer, 0, length), out var packet) ? packet : null;
    }
}

/*
 * Plays the game client against a Socket.IO server in a Node child process, over a real WebSocket
 * on the loopback address. The constructor starts the process, learns its port and plays up to the
 * login scene, then queues each NewMessage reply for NextEcho to take. A reply holds the arguments
 * received and the number of connections so far, which shows whether the client had to reconnect.
 * xUnit builds a new instance for each test, so that number starts afresh.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;
using Embertrail.Driver;
using Embertrail.Game;
using Embertrail.Protocol;

namespace Embertrail.Interop.Tests;

public sealed class StockServerTests : IDisposable
{
    readonly Process node;
    readonly GameDriver game;
    readonly Queue<JsonNode?> echoes = [];

    public StockServerTests()
    {
        var folder = GetType().Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(it => it.Key == "Folder");
        node = Process.Start(new ProcessStartInfo("node", "socket-io-server.mjs")
        {
            WorkingDirectory = folder.Value,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // The script prints its port once it is listening, so this read also waits until
        // connecting can succeed.
        int port = int.Parse(node.StandardOutput.ReadLine()!);
        game = new GameDriver(transport: new WebSocketTransport("127.0.0.1", port));
        game.InRealTimeUntil(() => game.Scene == SceneName.LoginScene);
        ClientSC.OnUntilDestroyed(UserData.Instance, Function.NewMessage, echoes.Enqueue);
    }

    public void Dispose()
    {
        game.Dispose();
        // The script exits when its input ends; without this the wait below would not return.
        node.StandardInput.Close();
        node.WaitForExit();
        node.Dispose();
    }

    [Fact]
    public void Events_travel_both_ways_with_no_payload_and_with_a_long_one()
    {
        // 14 UTF-16 units repeated 5000 times make 70,000, more than a WebSocket frame can state
        // in its 16-bit length. Quotes, an emoji and a newline exercise escaping and encoding as
        // well.
        string text = string.Concat(Enumerable.Repeat("\"Glut\" 🔥 <ß>\n", 5000));
        ClientSC.Submit(Function.NewMessage);
        ClientSC.Submit(Function.NewMessage, new JsonObject().AddField(Schema.message, text));

        Assert.Empty(NextEcho().GetList(Schema.list));
        Assert.Equal(text, Assert.Single(NextEcho().GetList(Schema.list)).GetStr(Schema.message));
    }

    [Fact]
    public void Pings_are_answered_so_the_first_connection_lasts()
    {
        // Three seconds outlast the script's ping interval of 200 ms plus its timeout of 1000 ms.
        // An unanswered ping would have closed the connection by then, and the count would be 2.
        double until = game.World.Time + 3;
        game.InRealTimeUntil(() => game.World.Time > until);
        ClientSC.Submit(Function.NewMessage);

        Assert.Equal(1, NextEcho().GetInt(Schema.count));
    }

    [Fact]
    public void After_a_dropped_connection_the_game_goes_on_and_sends_what_waited()
    {
        var world = game.World;
        // The script answers DeleteData by closing the connection. The next message is submitted
        // while the link is down, so a count of 2 proves that it went out over the second
        // connection.
        ClientSC.Submit(Function.DeleteData);
        game.InRealTimeUntil(() => !ClientSC.IsConnected);
        ClientSC.Submit(Function.NewMessage);

        Assert.Equal(2, NextEcho().GetInt(Schema.count));
        Assert.Same(world, game.World);
    }

    JsonNode? NextEcho()
    {
        game.InRealTimeUntil(() => echoes.Count > 0);
        return echoes.Dequeue();
    }
}

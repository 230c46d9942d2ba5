/*
 * Plays the network side of one hunter over a WebSocket. LogIn must finish before the first Kill;
 * both send their packets and then read until the reply they need has come. All reading goes
 * through Receive, which answers pings and passes over packets of other names, so pings are
 * answered only while a reply is awaited. Calls on one client must not overlap, because they share
 * the socket and the buffer.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Embertrail.Playtest;

/// <summary>A client without a game: it sends what a hunter's kills send, and reads the replies.</summary>
sealed class LoadClient(CancellationToken stop) : IDisposable
{
    /// <summary>
    /// Encoded once for all clients. A_DefeatMonsters must stay last, because Kill takes its reply
    /// as the end of the burst.
    /// </summary>
    static readonly string[] KillReport =
    [
        Packet.Event(Function.KillEnemy, new JsonArray(Loot(DynamicCurrency.Gold), Loot(DynamicCurrency.Soul)))
            .Encode(),
        Progress(QuestID.D_DefeatMonsters),
        Progress(QuestID.A_DefeatMonsters),
    ];

    static readonly string BagDrop = Packet.Event(
        Function.DropBagItem, new JsonObject().AddField(Schema.map, 0).AddField(Schema.progress, 0)).Encode();

    readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    readonly byte[] buffer = new byte[16_000];

    public async Task LogIn(Uri address, int number)
    {
        await socket.ConnectAsync(address, stop);
        await Send(new Packet(PacketType.Connect).Encode());
        await Send(Veteran.Credentials(Function.UserLogin, number).Encode());
        await Receive(Function.UserLogin);
    }

    /// <summary>Reports a kill, and waits for the reply to the last of its requests.</summary>
    public async Task Kill()
    {
        // About one kill in ten also drops an item. Kill does not wait for a reply to it by name.
        if (Random.Shared.Next(10) == 0) await Send(BagDrop);
        foreach (string frame in KillReport) await Send(frame);
        // Both quest updates share one function name, so the quest's ID must tell their replies
        // apart.
        while ((await Receive(Function.UpdateQuestProgress)).GetField(Schema.quest).GetInt(Schema.ID)
            != (int)QuestID.A_DefeatMonsters)
        {
        }
    }

    public void Dispose() => socket.Dispose();

    static JsonNode Loot(DynamicCurrency currency) => new DynamicCost(new(25, Unit.a), currency).toJson();

    static string Progress(QuestID quest) => Packet.Event(
        Function.UpdateQuestProgress,
        new JsonObject().AddField(Schema.ID, quest).AddField(Schema.progress, 1)).Encode();

    Task Send(string frame) => socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, stop);

    async Task<JsonNode?> Receive(Function name)
    {
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, stop);
            string frame = Encoding.UTF8.GetString(buffer, 0, part.Count);
            // A toast from the server ends the run with an exception, just as an unreadable packet
            // does.
            if (!Packet.TryDecode(frame, out var packet) || packet.Name.Contains("Toast"))
                throw new InvalidDataException($"The server sent {frame}");
            if (packet.Type == PacketType.Ping) await Send(new Packet(PacketType.Pong).Encode());
            if (packet.Name == name.ToString()) return packet.Data;
        }
    }
}

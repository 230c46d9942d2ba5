using System.Collections.Frozen;

namespace Embertrail.Game;

/// <summary>The client's side of Socket.IO: shakes hands, answers pings, and mends a dropped link.</summary>
public sealed class SocketClient(ITransport transport, ILogger log) : IDisposable
{
    const double FirstPause = 0.1, LongestPause = 2, HandshakePatience = 10, UsualPatience = 45;

    // The other two are this client's own word on the link, which no server can speak for it.
    static readonly FrozenDictionary<string, Function> ServerEvents = Enum.GetValues<Function>()
        .Except([Function.connect, Function.disconnect])
        .ToFrozenDictionary(name => name.ToString());

    IConnection? connection;
    string pid = "";
    bool joined;
    double now, openedAt, lastHeard, patience, nextAttempt, pause;

    /// <summary>An event from the server, or the client's own "connect" and "disconnect".</summary>
    public event Action<Function, JsonNode?>? Received;

    /// <summary>The server has not taken up the former session. Raised before that "connect".</summary>
    public event Action? SessionLost;

    /// <summary>False when there is no link, and the event has not gone out.</summary>
    public bool TryEmit(string frame) => joined && connection?.TrySend(frame) == true;

    /// <summary>Delivers what has arrived, in order, and looks after the link.</summary>
    public void Poll(double seconds)
    {
        now = seconds;
        if (connection is null && now >= nextAttempt) Open();

        while (connection is not null && connection.TryReceive(out string? frame))
        {
            lastHeard = now;
            if (Packet.TryDecode(frame, out var packet)) Handle(packet);
            else log.LogWarning("Ignored a malformed frame of {Length} characters.", frame.Length);
        }

        if (connection is not null && (connection.IsClosed || now - lastHeard > patience)) Drop();
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    void Open()
    {
        connection = transport.Connect();
        openedAt = lastHeard = now;
        patience = HandshakePatience;
    }

    void Handle(Packet packet)
    {
        switch (packet.Type)
        {
            case PacketType.Open when !joined:
                double beat = Milliseconds("pingInterval") + Milliseconds("pingTimeout");
                patience = beat > 0 ? beat / 1000 : UsualPatience;
                Send(new(PacketType.Connect, pid == "" ? null : new JsonObject { ["pid"] = pid }));
                break;
            case PacketType.Connect when !joined:
                Join(packet.Data.GetField("pid").AsText() ?? "");
                break;
            case PacketType.Ping:
                Send(new(PacketType.Pong));
                break;
            case PacketType.Event when joined && ServerEvents.TryGetValue(packet.Name, out var name):
                Received?.Invoke(name, packet.Data);
                break;
            case PacketType.Close or PacketType.Disconnect or PacketType.ConnectError:
                Drop();
                break;
            default:
                log.LogWarning("Ignored an unexpected {Type} frame.", packet.Type);
                break;
        }

        double Milliseconds(string key) => packet.Data.GetField(key).AsNumber() ?? 0;
    }

    void Join(string given)
    {
        bool lost = pid != "" && given != "" && given != pid;
        pid = given;
        joined = true;
        if (lost) SessionLost?.Invoke();
        if (connection is not null) Received?.Invoke(Function.connect, null);
    }

    void Send(Packet packet) => connection?.TrySend(packet.Encode());

    void Drop()
    {
        Dispose();

        // A link that held is tried again at once; one that keeps failing, ever more slowly.
        pause = joined && now - openedAt > LongestPause ? 0 : Math.Clamp(pause * 2, FirstPause, LongestPause);
        nextAttempt = now + pause;
        if (!joined) return;
        joined = false;
        Received?.Invoke(Function.disconnect, null);
    }
}

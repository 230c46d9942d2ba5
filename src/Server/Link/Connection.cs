using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Embertrail.Server;

/// <summary>One client's end of the Socket.IO conversation. Its frames are handled, and answered, in order.</summary>
public sealed class Connection : IDisposable
{
    /// <summary>Room for the largest request there is: a full chest stack, opened at once.</summary>
    public const int MaxFrameLength = 1_000_000;

    internal static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(25);
    internal static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(20);

    readonly GameServer server;
    readonly Action<string> send;
    readonly Action close;
    readonly ILogger log;

    internal Connection(GameServer server, Action<string> send, Action close, ILogger log)
    {
        (this.server, this.send, this.close, this.log) = (server, send, close, log);
        Send(new Packet(PacketType.Open, new JsonObject
        {
            ["sid"] = Sid,
            ["upgrades"] = new JsonArray(),
            ["pingInterval"] = PingInterval.TotalMilliseconds,
            ["pingTimeout"] = PingTimeout.TotalMilliseconds,
            ["maxPayload"] = MaxFrameLength,
        }));
    }

    internal string Sid { get; } = Guid.NewGuid().ToString("N");

    /// <summary>The secret with which the client can resume its login; null until it has joined.</summary>
    internal string? Pid { get; set; }

    internal int? AccountId { get; set; }

    internal bool IsClosed { get; private set; }

    /// <summary>Handles a frame; whatever it causes has been stored and sent when this returns.</summary>
    public void Receive(string frame)
    {
        if (frame.Length > MaxFrameLength || !Packet.TryDecode(frame, out var packet))
        {
            log.LogWarning("Ignored a malformed frame of {Length} characters", frame.Length);
            return;
        }

        switch (packet.Type)
        {
            case PacketType.Event when Pid is not null:
                server.Dispatch(this, packet.Name, packet.Data);
                break;
            case PacketType.Connect when Pid is null:
                server.Join(this, packet.Data);
                break;
            case PacketType.Close or PacketType.Disconnect:
                Close();
                break;
            case PacketType.Pong:
                break;
            default:
                log.LogWarning("Ignored a {Type} packet that was out of turn", packet.Type);
                break;
        }
    }

    /// <summary>Tells the server that the client has gone. Its login can still be resumed.</summary>
    public void Dispose()
    {
        IsClosed = true;
        server.Leave(this);
    }

    internal void Send(Packet packet) => Send(packet.Encode());

    internal void Send(string frame)
    {
        if (!IsClosed)
        {
            send(frame);
        }
    }

    internal void Close()
    {
        if (!IsClosed)
        {
            Dispose();
            close();
        }
    }
}

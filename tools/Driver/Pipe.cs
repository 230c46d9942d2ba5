using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using Embertrail.Game;
using Embertrail.Protocol;
using Embertrail.Server;

namespace Embertrail.Driver;

/// <summary>One client's way to the local server, which can be watched, held up, cut and spoken into.</summary>
public sealed class Pipe(LocalServer server) : ITransport
{
    const int MostEvents = 10_000;

    readonly List<Packet> sent = [], received = [];
    Link? link;

    /// <summary>While true, the connection is down and every attempt at a new one fails.</summary>
    public bool IsCut
    {
        get;
        set
        {
            field = value;
            if (value) link?.Dispose();
        }
    }

    /// <summary>While true, what the server sends is kept back, as on a slow network.</summary>
    public bool IsHeld { get; set; }

    /// <summary>While true, what the client sends seems to go out, and never arrives.</summary>
    public bool IsLeaking { get; set; }

    /// <summary>Sees each event that the server sends, and gives the frame to deliver; null breaks the link.</summary>
    public Func<Packet, string?>? Tamper { get; set; }

    public int Attempts { get; private set; }

    /// <summary>Whether the client has read all that the server has sent.</summary>
    public bool IsQuiet => link is { Incoming.Count: 0 };

    /// <summary>How many frames of any kind have passed, either way.</summary>
    public int Frames { get; private set; }

    /// <summary>The latest events that the client has sent, oldest first.</summary>
    public IReadOnlyList<Packet> AllSent => sent;

    public IReadOnlyList<Packet> AllReceived => received;

    /// <summary>The payload of each event of this name that the client has sent.</summary>
    public List<JsonNode?> Sent(Function name) => Payloads(sent, name);

    public List<JsonNode?> Received(Function name) => Payloads(received, name);

    public void Forget()
    {
        sent.Clear();
        received.Clear();
    }

    /// <summary>Hands the client a frame as if the server had sent it.</summary>
    public void Inject(string frame) => link?.Incoming.Enqueue(frame);

    /// <summary>Ends the connection and loses what was on its way. The next one is sound.</summary>
    public void Break()
    {
        link?.Incoming.Clear();
        link?.Dispose();
        IsCut = IsHeld = IsLeaking = false;
    }

    public IConnection Connect()
    {
        Attempts++;
        link = new Link(this, server);
        if (IsCut) link.Dispose();
        return link;
    }

    static List<JsonNode?> Payloads(List<Packet> events, Function name) =>
        [.. events.Where(packet => packet.Name == name.ToString()).Select(packet => packet.Data)];

    void Note(List<Packet> events, string frame)
    {
        Frames++;
        if (events.Count == MostEvents) events.RemoveRange(0, MostEvents / 2);
        if (Packet.TryDecode(frame, out var packet) && packet.Type == PacketType.Event) events.Add(packet);
    }

    sealed class Link : IConnection
    {
        static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(25);

        readonly Pipe pipe;
        readonly LocalServer server;
        readonly GameServer game;
        readonly Connection connection;
        DateTimeOffset nextPing;
        bool ended;

        public Link(Pipe pipe, LocalServer server)
        {
            (this.pipe, this.server, game) = (pipe, server, server.Game);
            nextPing = server.Clock.GetUtcNow() + PingInterval;
            connection = game.Connect(Incoming.Enqueue, close: () => ended = true);
        }

        public Queue<string> Incoming { get; } = [];
        public bool IsClosed => HasEnded && Incoming.Count == 0;

        bool HasEnded => ended || game != server.Game;

        public bool TryReceive([NotNullWhen(true)] out string? frame)
        {
            // Pinging is the job of the server's transport, for which the pipe stands in.
            if (!HasEnded && server.Clock.GetUtcNow() is var now && now >= nextPing)
            {
                nextPing = now + PingInterval;
                Incoming.Enqueue(new Packet(PacketType.Ping).Encode());
            }

            frame = null;
            if (pipe.IsHeld || !Incoming.TryDequeue(out frame)) return false;
            if (pipe.Tamper is { } tamper && Packet.TryDecode(frame, out var sent) && sent.Type == PacketType.Event)
                frame = tamper(sent);
            if (frame is null) pipe.Break();
            else pipe.Note(pipe.received, frame);
            return frame is not null;
        }

        public bool TrySend(string frame)
        {
            if (HasEnded) return false;
            pipe.Note(pipe.sent, frame);
            if (!pipe.IsLeaking) connection.Receive(frame);
            return true;
        }

        public void Dispose()
        {
            ended = true;
            connection.Dispose();
        }
    }
}

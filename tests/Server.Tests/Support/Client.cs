/*
 * Drives a GameServer connection for the tests and collects what comes back. Send encodes an
 * event, hands it to the connection and reads the answers from Received as soon as the call
 * returns, so replies must arrive within that call. Ask, Succeeds and IsToasted build on Send, and
 * the typed helpers such as Hunter and Balance build on Ask, so each of them replaces the contents
 * of Received.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Embertrail.Server.Tests;

/// <summary>A client that talks to the server in frames, with no socket between them.</summary>
internal sealed class Client
{
    /// <summary>
    /// Passing an earlier pid resumes that session; null asks for a new one. The pid is read from
    /// the last packet that answers the connect.
    /// </summary>
    public Client(GameServer server, string? pid)
    {
        Connection = server.Connect(Receive, close: () => IsClosed = true);
        Connection.Receive(new Packet(PacketType.Connect, new JsonObject { ["pid"] = pid }).Encode());
        Pid = Received[^1].Data.GetField("pid").AsText();
    }

    public Connection Connection { get; }

    public string? Pid { get; }

    public bool IsClosed { get; private set; }

    /// <summary>What has arrived since the last request.</summary>
    public List<Packet> Received { get; } = [];

    /// <summary>
    /// A node that already has a parent cannot be put into a packet, so it is cloned. Other objects
    /// are serialised, and null stays null.
    /// </summary>
    public static JsonNode? Json(object? payload) =>
        (payload as JsonNode)?.DeepClone() ?? JsonSerializer.SerializeToNode(payload);

    /// <summary>Sends an event, and returns the names of the events that answer it.</summary>
    public Function[] Send(Function name, object? payload = null)
    {
        // This also drops events pushed by other clients, so read those before sending again.
        Received.Clear();
        Connection.Receive(Packet.Event(name, Json(payload)).Encode());
        return [.. Received.Select(packet => Enum.Parse<Function>(packet.Name))];
    }

    /// <summary>Sends an event, and returns its reply.</summary>
    public JsonNode? Ask(Function name, object? payload = null)
    {
        // Other events may come with the reply, so only its presence is checked.
        Assert.Contains(name, Send(name, payload));
        return Last(name);
    }

    public bool Succeeds(Function name, object? payload = null) => Ask(name, payload).GetBool(Schema.status);

    /// <summary>
    /// The toast has to be the only answer; one that arrives beside another event does not count.
    /// </summary>
    public bool IsToasted(Function name, object? payload = null) => Send(name, payload) is [ToastMess];

    public JsonNode? Last(Function name) => Received.Last(packet => packet.Name == name.ToString()).Data;

    public JsonNode? LogIn(string userName, string userPass) => Ask(UserLogin, new { userName, userPass });

    public JsonNode? User() => Ask(LoadUserProfileData).GetField(Schema.user);

    public float Rubies() => User().GetFloat(Schema.ruby);

    public DynamicUnit Balance(Schema key) => new(User().GetField(key));

    public HunterDataJS Hunter() => new(Ask(LoadHunterData));

    public List<MailboxItemData> Mail() =>
        [.. Ask(LoadMailboxData).GetList(Schema.mailboxItem).Select(item => new MailboxItemData(item))];

    void Receive(string frame)
    {
        Assert.True(Packet.TryDecode(frame, out var packet));
        Received.Add(packet);
    }
}

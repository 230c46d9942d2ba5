using System.Text.Json;
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>One text frame of Socket.IO over Engine.IO 4, in the namespace "/".</summary>
/// <param name="Type">The kind of frame.</param>
/// <param name="Data">An event's payload, or the object of a handshake frame.</param>
/// <param name="Name">An event's name; empty for other frames.</param>
public readonly record struct Packet(PacketType Type, JsonNode? Data = null, string Name = "")
{
    /// <summary>The path and query of the server's WebSocket.</summary>
    public const string Endpoint = "/socket.io/?EIO=4&transport=websocket";

    // In the order of PacketType.
    static readonly string[] Prefixes = ["0", "1", "2", "3", "40", "41", "42", "44"];
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false, MaxDepth = 16 };

    public static Packet Event(Function name, JsonNode? payload = null) =>
        new(PacketType.Event, payload, name.ToString());

    public string Encode() => Prefixes[(int)Type] + (Type, Data) switch
    {
        (PacketType.Event, null) => $"[\"{JsonEncodedText.Encode(Name)}\"]",
        (PacketType.Event, _) => $"[\"{JsonEncodedText.Encode(Name)}\",{Data.ToJsonString()}]",
        _ => Data?.ToJsonString(),
    };

    /// <summary>False for a frame that is malformed, binary or meant for another namespace.</summary>
    public static bool TryDecode(string frame, out Packet packet)
    {
        packet = default;
        var index = Array.FindIndex(Prefixes, prefix => frame.StartsWith(prefix, StringComparison.Ordinal));
        if (index < 0)
        {
            return false;
        }

        var type = (PacketType)index;
        var body = frame.AsSpan(Prefixes[index].Length);
        body = body.StartsWith("/,") ? body[2..] : body;
        if (type != PacketType.Event)
        {
            // A ping may carry a word such as "probe", which means nothing here.
            packet = new Packet(type, body.IsEmpty ? null : Parse(body) as JsonObject);
            return body.IsEmpty || packet.Data is not null || type is PacketType.Ping or PacketType.Pong;
        }

        // Digits before the array ask for an acknowledgement, which neither end gives.
        if (Parse(body.TrimStart("0123456789")) is not JsonArray { Count: > 0 } array
            || array[0].AsText() is not { } name)
        {
            return false;
        }

        var payload = array.Count > 1 ? array[1] : null;
        array.Clear();
        packet = new Packet(type, payload, name);
        return true;
    }

    static JsonNode? Parse(ReadOnlySpan<char> json)
    {
        try
        {
            var node = JsonNode.Parse(json.ToString(), documentOptions: Strict);
            if (json.Contains(@"\ud", StringComparison.OrdinalIgnoreCase))
            {
                // Strings are unescaped lazily: half a surrogate pair must fail here, not in some later reader.
                node?.ToJsonString();
            }

            return node;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}

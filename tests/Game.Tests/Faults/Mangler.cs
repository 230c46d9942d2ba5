using System.Text.Json.Nodes;

namespace Embertrail.Game.Tests;

/// <summary>Spoils JSON in one place: junk for a value, a field dropped, or an event's frame cut short.</summary>
sealed class Mangler(int seed)
{
    static readonly string[] Junk =
    [
        "null", "true", "false", "-1", "0", "99", "0.5", "2147483647", "-2147483649", "3e38", "-3e38", "1e999", "\"\"",
        "\"NaN\"", "\"../no/such#thing@9\"", "\"0001-01-01T00:00:00Z\"", "\"9999-12-31T23:59:59Z\"", "[]", "[null]",
        "[{},7]", "{}", """{"value":999,"unit":99}""", """{"value":-1,"unit":-3}""", $"\"{new string('x', 3000)}\"",
    ];

    readonly Random dice = new(seed);

    public string Mangle(Packet packet)
    {
        string frame = (packet with { Data = Mangle(packet.Data) }).Encode();
        return dice.Next(30) == 0 ? frame[..dice.Next(2, frame.Length)] : frame;
    }

    public JsonNode? Mangle(JsonNode? json)
    {
        var holder = new JsonArray(json?.DeepClone());

        // Walking down, so that a long list does not crowd out the fields beside it.
        JsonNode parent = holder;
        int index = 0;
        while (parent[index] is { } child && CountOf(child) > 0 && dice.Next(8) > 0)
            (parent, index) = (child, dice.Next(CountOf(child)));

        if (parent is JsonObject fields && dice.Next(5) == 0) fields.RemoveAt(index);
        else parent[index] = JsonNode.Parse(Junk[dice.Next(Junk.Length)]);
        return holder[0];
    }

    static int CountOf(JsonNode node) => (node as JsonObject)?.Count ?? (node as JsonArray)?.Count ?? 0;
}

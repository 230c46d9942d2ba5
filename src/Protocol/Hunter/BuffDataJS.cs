/*
 * Carries a buff's type and end time to and from JSON. The reading constructor and ToJson use the
 * same two keys, so change them together.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Embertrail.Protocol;

/// <summary>A running buff.</summary>
[method: JsonConstructor]
public sealed class BuffDataJS(BuffType type, string time)
{
    public BuffType type = type;

    /// <summary>When it ends: ISO 8601, in UTC.</summary>
    public string time = time;

    public BuffDataJS(JsonNode? json) : this((BuffType)json.GetInt(Schema.type), json.GetStr(Schema.time))
    {
    }

    public JsonObject ToJson() => new JsonObject().AddField(Schema.type, type).AddField(Schema.time, time);
}

using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Embertrail.Protocol;

/// <summary>An owned piece of equipment: its catalogue id, its level and the duplicates held.</summary>
[method: JsonConstructor]
public sealed class EquipmentJSData(string id, int level, int count)
{
    public string id = id;
    public int level = level;
    public int count = count;

    public EquipmentJSData(JsonNode? json)
        : this(json.GetStr(Schema.id), json.GetInt(Schema.level), json.GetInt(Schema.count))
    {
    }

    public JsonObject ToJson() =>
        new JsonObject().AddField(Schema.id, id).AddField(Schema.level, level).AddField(Schema.count, count);
}

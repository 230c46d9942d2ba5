/*
 * Pairs a skill's id with its level. The id travels under Schema.ID, not the Schema.id of pets and
 * equipment, in both directions.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Embertrail.Protocol;

/// <summary>An owned skill and its level.</summary>
[method: JsonConstructor]
public sealed class SkillDataJS(string id, int level)
{
    public string id = id;
    public int level = level;

    public SkillDataJS(JsonNode? json) : this(json.GetStr(Schema.ID), json.GetInt(Schema.level))
    {
    }

    public JsonObject ToJson() => new JsonObject().AddField(Schema.ID, id).AddField(Schema.level, level);
}

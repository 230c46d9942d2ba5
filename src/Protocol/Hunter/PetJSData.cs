/*
 * Holds one owned pet and converts it to and from JSON. The reading constructor hands over to
 * InitData, which can also be called later to load new values into the same object.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>An owned pet: its catalogue id, its level and the spare copies held.</summary>
public sealed class PetJSData
{
    public string id = "";
    public int level;
    public int count;

    /// <summary>An <see cref="ItemTgStatus"/> value.</summary>
    public int status;

    public PetJSData()
    {
    }

    public PetJSData(string id, int level, int count, ItemTgStatus status) =>
        (this.id, this.level, this.count, this.status) = (id, level, count, (int)status);

    public PetJSData(JsonNode? json) => InitData(json);

    /// <summary>
    /// Writes into the existing fields, so code that already holds this pet sees the new values
    /// without fetching it again.
    /// </summary>
    public void InitData(JsonNode? json)
    {
        json.GetField(ref id, Schema.id);
        json.GetField(ref level, Schema.level);
        json.GetField(ref count, Schema.count);
        json.GetField(ref status, Schema.status);
    }

    public JsonObject ToJson() => new JsonObject()
        .AddField(Schema.id, id)
        .AddField(Schema.level, level)
        .AddField(Schema.count, count)
        .AddField(Schema.status, status);
}

using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A reward of a number of pets, rolled when it is claimed.</summary>
public sealed class PetItemData(ItemType itemType, float value) : BaseItemData(itemType, value)
{
    public PetItemData(JsonNode? json) : this(TypeOf(json), json.GetFloat(Schema.value))
    {
    }

    public override JsonObject ToJson() =>
        new JsonObject().AddField(Schema.value, value).AddField(Schema.type, ItemType.Pet);

    public override int GetIndexType() => 0;
}

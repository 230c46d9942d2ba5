/*
 * Describes a reward of equipment by a number of pieces and a slot; no piece is named, as they are
 * not rolled yet.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A reward of a number of pieces of equipment, rolled when it is claimed.</summary>
public sealed class EquipmentItemData(ItemType itemType, float value, EquipmentType equipmentType)
    : BaseItemData(itemType, value)
{
    public readonly EquipmentType equipmentType = equipmentType;

    /// <summary>
    /// The slot has a key of its own because Schema.type already holds the kind of reward.
    /// </summary>
    public EquipmentItemData(JsonNode? json)
        : this(TypeOf(json), json.GetFloat(Schema.value), (EquipmentType)json.GetInt(Schema.EquipmentType))
    {
    }

    public override JsonObject ToJson() => new JsonObject()
        .AddField(Schema.value, value)
        .AddField(Schema.EquipmentType, equipmentType)
        .AddField(Schema.type, ItemType.Equipment);

    public override int GetIndexType() => (int)equipmentType;
}

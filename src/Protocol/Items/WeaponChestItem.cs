/*
 * Describes a stack of unopened equipment by quality, slot, stars and count, and converts it to
 * and from JSON.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A stack of dropped equipment in the weapon chest, rolled when it is opened.</summary>
public sealed class WeaponChestItem
{
    public string uID = "";
    public EquipmentQuality quality;
    public EquipmentType type;
    public int star;
    public int count;

    public WeaponChestItem()
    {
    }

    /// <summary>
    /// Copies by writing the other stack to JSON and reading it back, so a field missing from
    /// either step is lost in copies too. The copy keeps the same uID.
    /// </summary>
    public WeaponChestItem(WeaponChestItem other) : this(other.ToJson())
    {
    }

    public WeaponChestItem(JsonNode? json)
    {
        uID = json.GetStr(Schema.uID);
        quality = (EquipmentQuality)json.GetInt(Schema.quality);
        // Schema.type means the slot here, not an ItemType.
        type = (EquipmentType)json.GetInt(Schema.type);
        star = json.GetInt(Schema.star);
        count = json.GetInt(Schema.count);
    }

    public JsonObject ToJson() => new JsonObject()
        .AddField(Schema.uID, uID)
        .AddField(Schema.quality, quality)
        .AddField(Schema.type, type)
        .AddField(Schema.star, star)
        .AddField(Schema.count, count);
}

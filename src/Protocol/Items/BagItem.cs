using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A stack of dropped currency or pets in the bag.</summary>
public sealed class BagItem
{
    public string uID = "";
    public ItemType type;

    /// <summary>Which currency, or how many stars the pets have.</summary>
    public int quality;

    /// <summary>The amount of a large currency.</summary>
    public DynamicUnit dynamicValue;

    /// <summary>The amount of anything else.</summary>
    public float value;

    public BagItem()
    {
    }

    public BagItem(BagItem other) : this(other.ToJson())
    {
    }

    public BagItem(JsonNode? json)
    {
        uID = json.GetStr(Schema.uID);
        type = (ItemType)json.GetInt(Schema.type);
        quality = json.GetInt(Schema.quality);
        if (type == ItemType.DynamicCurrency)
        {
            dynamicValue = new DynamicUnit(json.GetField(Schema.dynamicValue));
        }
        else
        {
            value = json.GetFloat(Schema.value);
        }
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject()
            .AddField(Schema.uID, uID)
            .AddField(Schema.type, type)
            .AddField(Schema.quality, quality);
        return type == ItemType.DynamicCurrency
            ? json.AddField(Schema.dynamicValue, dynamicValue)
            : json.AddField(Schema.value, value);
    }
}

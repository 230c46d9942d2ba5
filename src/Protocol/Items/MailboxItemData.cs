using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A reward in the mailbox.</summary>
public sealed class MailboxItemData
{
    public int id;
    public ItemType itemType;

    /// <summary>Which currency, buff or slot, within <see cref="itemType"/>.</summary>
    public int currency;

    /// <summary>An amount, a count or a buff's seconds; a large currency uses <see cref="dynamicValue"/>.</summary>
    public float value;

    /// <summary>True while the reward can still be claimed.</summary>
    public bool isAcquired;

    /// <summary>When the reward was claimed; empty until then.</summary>
    public string createdDay = "";

    public DynamicUnit dynamicValue;

    public MailboxItemData()
    {
    }

    public MailboxItemData(JsonNode? json)
    {
        id = json.GetInt(Schema.mailboxItemId);
        currency = json.GetInt(Schema.mailboxItemCurrency);
        itemType = (ItemType)json.GetInt(Schema.mailboxItemType);
        isAcquired = json.GetBool(Schema.mailboxItemIsAcquired);
        createdDay = json.GetStr(Schema.mailboxItemCreatedDay);
        if (itemType == ItemType.DynamicCurrency)
        {
            dynamicValue = new DynamicUnit(json.GetField(Schema.dynamicValue));
        }
        else
        {
            value = json.GetFloat(Schema.mailboxItemValue);
        }
    }

    public MailboxItemData(BaseItemData item)
    {
        itemType = item.itemType;
        currency = item.GetIndexType();
        isAcquired = true;
        (value, dynamicValue) = item switch
        {
            DynamicCurrencyItemData large => (0, large.dynamicValue),
            BuffItemData buff => (buff.time, DynamicUnit.Zero),
            _ => (item.value, DynamicUnit.Zero),
        };
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject()
            .AddField(Schema.mailboxItemId, id)
            .AddField(Schema.mailboxItemCurrency, currency)
            .AddField(Schema.mailboxItemType, itemType)
            .AddField(Schema.mailboxItemIsAcquired, isAcquired)
            .AddField(Schema.mailboxItemCreatedDay, createdDay);
        return itemType == ItemType.DynamicCurrency
            ? json.AddField(Schema.dynamicValue, dynamicValue)
            : json.AddField(Schema.mailboxItemValue, value);
    }
}

using System.Globalization;
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A reward: some currency, a timed buff, or a number of pieces or pets that are yet to be rolled.</summary>
public abstract class BaseItemData(ItemType itemType, float value)
{
    public readonly ItemType itemType = itemType;
    public readonly float value = value;

    /// <summary>The kind of item that "type" names; null for a type that is unknown.</summary>
    public static BaseItemData? FromJson(JsonNode? json) => TypeOf(json) switch
    {
        ItemType.Currency => new CurrencyItemData(json),
        ItemType.DynamicCurrency => new DynamicCurrencyItemData(json),
        ItemType.Buff => new BuffItemData(json),
        ItemType.Equipment => new EquipmentItemData(json),
        ItemType.Pet => new PetItemData(json),
        _ => null,
    };

    public abstract JsonObject ToJson();

    public virtual string ToStringValue() => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>Which currency, buff or slot this is within its kind; it picks the icon.</summary>
    public abstract int GetIndexType();

    protected static ItemType TypeOf(JsonNode? json) => (ItemType)json.GetInt(Schema.type);
}

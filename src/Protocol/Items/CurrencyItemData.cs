/*
 * Describes a reward whose amount is a plain float; BaseItemData.FromJson builds it when the type
 * is Currency.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A reward of a plain currency.</summary>
public sealed class CurrencyItemData(ItemType itemType, float value, Currency currency) : BaseItemData(itemType, value)
{
    public readonly Currency currency = currency;

    public CurrencyItemData(JsonNode? json)
        : this(TypeOf(json), json.GetFloat(Schema.value), (Currency)json.GetInt(Schema.currency))
    {
    }

    /// <summary>
    /// The type is fixed here, whatever itemType holds, so that FromJson leads back to this class.
    /// </summary>
    public override JsonObject ToJson() => new JsonObject()
        .AddField(Schema.value, value)
        .AddField(Schema.currency, currency)
        .AddField(Schema.type, ItemType.Currency);

    public override int GetIndexType() => (int)currency;
}

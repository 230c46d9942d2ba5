/*
 * Describes a reward whose amount needs a unit, and shows and writes it through the normalised
 * dynamicValue.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A reward of a large currency.</summary>
public sealed class DynamicCurrencyItemData(ItemType itemType, float value, Unit unit, DynamicCurrency currency)
    : BaseItemData(itemType, value)
{
    public readonly Unit unit = unit;
    public readonly DynamicCurrency currency = currency;
    /// <summary>
    /// The inherited value and unit keep what was passed in, but this is normalised: 1500 in
    /// Unit.one is held as 1.5 in the next unit.
    /// </summary>
    public readonly DynamicUnit dynamicValue = new(value, unit);

    /// <summary>
    /// Schema.value names an object here, with the mantissa and the unit inside it.
    /// </summary>
    public DynamicCurrencyItemData(JsonNode? json) : this(
        TypeOf(json),
        json.GetField(Schema.value).GetFloat(Schema.value),
        (Unit)json.GetField(Schema.value).GetInt(Schema.unit),
        (DynamicCurrency)json.GetInt(Schema.currency))
    {
    }

    public override JsonObject ToJson() => new JsonObject()
        .AddField(Schema.value, dynamicValue)
        .AddField(Schema.currency, currency)
        .AddField(Schema.type, ItemType.DynamicCurrency);

    public override string ToStringValue() => dynamicValue.ToString();

    public override int GetIndexType() => (int)currency;
}

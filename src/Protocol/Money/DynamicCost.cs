/*
 * Holds a changeable amount of a large currency, which can be copied into a new object or
 * overwritten in place by UpdateData.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Embertrail.Protocol;

/// <summary>An amount of a large currency.</summary>
[method: JsonConstructor]
public sealed class DynamicCost(DynamicUnit value, DynamicCurrency currency) : BaseCost
{
    [JsonInclude] public DynamicUnit value = value;
    [JsonInclude] public DynamicCurrency currency = currency;

    public DynamicCost(DynamicCost other) : this(other.value, other.currency)
    {
    }

    public void UpdateData(DynamicCost other) => (value, currency) = (other.value, other.currency);

    /// <summary>
    /// Marks the payload as Dynamic, so that currency 1 is taken as Gold and not as
    /// EquipmentDrawTicket.
    /// </summary>
    public override JsonObject toJson() => new JsonObject()
        .AddField(Schema.value, value)
        .AddField(Schema.currency, currency)
        .AddField(Schema.currencyType, CurrencyType.Dynamic);
}

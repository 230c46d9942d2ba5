/*
 * Holds a changeable amount of a plain currency; UpdateData overwrites it in place, while the
 * copying constructor makes a separate object.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Embertrail.Protocol;

/// <summary>An amount of a plain currency.</summary>
[method: JsonConstructor]
public sealed class Cost(float value, Currency currency) : BaseCost
{
    [JsonInclude] public float value = value;
    [JsonInclude] public Currency currency = currency;

    public Cost(Cost other) : this(other.value, other.currency)
    {
    }

    public void UpdateData(Cost other) => (value, currency) = (other.value, other.currency);

    /// <summary>
    /// The currencyType is needed because the numbers overlap: 0 is Ruby here but Soul in
    /// DynamicCurrency.
    /// </summary>
    public override JsonObject toJson() => new JsonObject()
        .AddField(Schema.value, value)
        .AddField(Schema.currency, currency)
        .AddField(Schema.currencyType, CurrencyType.Normal);
}

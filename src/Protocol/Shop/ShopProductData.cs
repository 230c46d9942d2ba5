/*
 * Reads a catalogue product once, at construction, into properties without setters. Price and
 * payment method come from the nested cost object, the duration from productInfo. A missing object
 * reads as zeros, so a product without a cost counts as Free.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A product of the store's catalogue.</summary>
public sealed class ShopProductData(JsonNode? json)
{
    public string ID { get; } = json.GetStr(Schema.id);

    public string Name { get; } = json.GetStr(Schema.name);

    public string Title { get; } = json.GetStr(Schema.title);

    public string Detail { get; } = json.GetStr(Schema.detail);

    /// <summary>
    /// OfType drops the nulls that FromJson returns, so this list can be shorter than the payload's
    /// array.
    /// </summary>
    public List<BaseItemData> ProductRewards { get; } =
        [.. json.GetList(Schema.rewards).Select(BaseItemData.FromJson).OfType<BaseItemData>()];

    public PaymentMethod PaymentMethod { get; } =
        (PaymentMethod)json.GetField(Schema.cost).GetInt(Schema.PaymentMethod);

    public Cost Cost { get; } = new(
        json.GetField(Schema.cost).GetFloat(Schema.value),
        (Currency)json.GetField(Schema.cost).GetInt(Schema.currency));

    public float TimeDuration { get; } = json.GetField(Schema.productInfo).GetFloat(Schema.timeDuration);

    public ProductLayoutType ProductLayout { get; } = (ProductLayoutType)json.GetInt(Schema.productLayout);

    public ShopFilter Filter { get; } = (ShopFilter)json.GetInt(Schema.shopFilter);

    public ShopSubFilter SubFilter { get; } = (ShopSubFilter)json.GetInt(Schema.shopSubFilter);
}

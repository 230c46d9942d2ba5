/*
 * Holds one row of the shop's table and builds the JSON that describes it. Faults runs on each row
 * as the table is read, so a row that breaks its rules stops the loading.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>A product of the shop. The client pays for it and mails its rewards.</summary>
internal sealed record Product(
    string Id,
    string Name,
    ShopFilter Filter,
    ProductLayoutType Layout,
    List<BaseItemData> Rewards,
    ShopSubFilter SubFilter = ShopSubFilter.None,
    string Title = "",
    string Detail = "",
    PaymentMethod Payment = PaymentMethod.InGameCurrency,
    float Price = 0,
    Currency Currency = Currency.Ruby)
{
    /// <summary>
    /// An in-game price must be above 0, and with another payment it must be exactly 0. The last
    /// check compares two truths, so an event without a sub-filter fails just as a sub-filter
    /// outside the events does.
    /// </summary>
    public IEnumerable<string> Faults() => TableFile.Unless(
        (Rewards.Count > 0, "it needs a reward"),
        (Payment == PaymentMethod.InGameCurrency ? Price > 0 : Price == 0, "its price does not fit its payment"),
        ((Filter == ShopFilter.Event) == (SubFilter != ShopSubFilter.None), "just the events need a sub-filter"));

    public JsonObject ToJson()
    {
        // The longest buff counts: 600 and 1800 seconds give 1800. DefaultIfEmpty supplies 0 for a
        // product without buffs, where Max would throw.
        var duration = Rewards.OfType<BuffItemData>().Select(buff => buff.time).DefaultIfEmpty().Max();
        return new JsonObject()
            .AddField(Schema.id, Id)
            .AddField(Schema.name, Name)
            .AddField(Schema.title, Title)
            .AddField(Schema.detail, Detail)
            .AddField(Schema.rewards, Rewards.ToJsonArray(reward => reward.ToJson()))
            .AddField(Schema.cost, new JsonObject()
                .AddField(Schema.PaymentMethod, Payment)
                .AddField(Schema.currency, Currency)
                .AddField(Schema.value, Price))
            .AddField(Schema.productInfo, new JsonObject().AddField(Schema.timeDuration, duration))
            .AddField(Schema.productLayout, Layout)
            .AddField(Schema.shopFilter, Filter)
            .AddField(Schema.shopSubFilter, SubFilter);
    }
}

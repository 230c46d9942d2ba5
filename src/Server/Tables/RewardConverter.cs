/*
 * Turns a text of an amount and a name into the matching item data. Read splits it, and the Create
 * overloads try the large currencies first and then whole counts. Text that fits neither ends in a
 * JsonException, which TableFile reports with the table's name.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Embertrail.Server;

/// <summary>Reads a table's reward: "50 Ruby", "2.5a Gold", "3 Pet", or a buff's seconds, "600 ATK".</summary>
internal sealed class RewardConverter : JsonConverter<BaseItemData>
{
    /// <summary>
    /// Otherwise the serializer would accept a JSON null without calling Read, which refuses it.
    /// </summary>
    public override bool HandleNull => true;

    public override BaseItemData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        // Exactly two parts are accepted, so a doubled space, which makes a third and empty part,
        // is refused.
        var reward = text?.Split(' ') is [var amount, var name] ? Create(name, amount) : null;
        return reward is { value: > 0 }
            ? reward
            : throw new JsonException($"\"{text}\" is not a reward such as \"50 Ruby\".");
    }

    public override void Write(Utf8JsonWriter writer, BaseItemData value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Tables are only read.");

    static BaseItemData? Create(string name, string amount) => name switch
    {
        _ when Enum.TryParse(name, out DynamicCurrency currency) && DynamicUnit.TryParse(amount, out var large) =>
            new DynamicCurrencyItemData(ItemType.DynamicCurrency, large.Value, large.Unit, currency),
        _ when int.TryParse(amount, CultureInfo.InvariantCulture, out var count) && count > 0 => Create(name, count),
        _ => null,
    };

    /// <summary>
    /// For a buff the number is a duration, not a count: "600 ATK" becomes one buff of 600 seconds.
    /// </summary>
    static BaseItemData? Create(string name, int count) => name switch
    {
        nameof(ItemType.Pet) => new PetItemData(ItemType.Pet, count),
        nameof(ItemType.Equipment) => new EquipmentItemData(ItemType.Equipment, count, EquipmentType.None),
        _ when Enum.TryParse(name, out Currency currency) => new CurrencyItemData(ItemType.Currency, count, currency),
        _ when Enum.TryParse(name, out BuffType buff) => new BuffItemData(ItemType.Buff, 1, buff, time: count),
        _ => null,
    };
}

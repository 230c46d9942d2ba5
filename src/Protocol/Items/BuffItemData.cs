/*
 * Describes a buff reward by its strength, its kind and its duration. BaseItemData.FromJson builds
 * it when the type is Buff.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A reward of a buff that lasts <see cref="time"/> seconds.</summary>
public sealed class BuffItemData(ItemType itemType, float value, BuffType buffType, float time)
    : BaseItemData(itemType, value)
{
    public readonly BuffType buffType = buffType;
    public readonly float time = time;

    public BuffItemData(JsonNode? json) : this(
        TypeOf(json), json.GetFloat(Schema.value), (BuffType)json.GetInt(Schema.buffType), json.GetFloat(Schema.time))
    {
    }

    /// <summary>A duration in its largest whole unit.</summary>
    public static string DurationText(float seconds) => seconds switch
    {
        >= 86400 => $"{(long)(seconds / 86400)} days",
        >= 3600 => $"{(long)(seconds / 3600)} hours",
        >= 60 => $"{(long)(seconds / 60)} minutes",
        _ => $"{seconds}s",
    };

    /// <summary>
    /// Writes the fixed type Buff rather than itemType, so that FromJson picks this class again.
    /// </summary>
    public override JsonObject ToJson() => new JsonObject()
        .AddField(Schema.value, value)
        .AddField(Schema.buffType, buffType)
        .AddField(Schema.time, time)
        .AddField(Schema.type, ItemType.Buff);

    /// <summary>
    /// Shows the duration instead of the value: 9000 seconds give 9000 / 3600 = 2.5, which the cast
    /// cuts to "2 hours".
    /// </summary>
    public override string ToStringValue() => DurationText(time);

    public override int GetIndexType() => (int)buffType;
}

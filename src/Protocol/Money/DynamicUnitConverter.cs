/*
 * Reads and writes DynamicUnit values for System.Text.Json, which finds this converter through the
 * attribute on the struct. Reading takes three forms, but writing gives only the object form.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Embertrail.Protocol;

/// <summary>Lets a table write a large number as 250, as "1.5b", or as it travels: {"value", "unit"}.</summary>
public sealed class DynamicUnitConverter : JsonConverter<DynamicUnit>
{
    /// <summary>
    /// A string that TryParse refuses fails its guard and ends in the exception. For an object,
    /// JsonNode.Parse moves the reader to the closing brace, where a converter has to leave it.
    /// </summary>
    public override DynamicUnit Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number => new DynamicUnit(reader.GetSingle()),
            JsonTokenType.String when DynamicUnit.TryParse(reader.GetString(), out var number) => number,
            JsonTokenType.StartObject => new DynamicUnit(JsonNode.Parse(ref reader)),
            _ => throw new JsonException("Expected an amount such as 250 or \"1.5b\"."),
        };

    /// <summary>Writes what <see cref="DynamicUnit.ToJson"/> holds, without building it.</summary>
    public override void Write(Utf8JsonWriter writer, DynamicUnit value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        // JSON has no infinity or NaN, and WriteNumber would throw on them, so such a mantissa is
        // written as null.
        if (float.IsFinite(value.Value))
        {
            writer.WriteNumber(nameof(Schema.value), value.Value);
        }
        else
        {
            writer.WriteNull(nameof(Schema.value));
        }

        writer.WriteNumber(nameof(Schema.unit), (int)value.Unit);
        writer.WriteEndObject();
    }
}

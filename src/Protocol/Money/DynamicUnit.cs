using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Embertrail.Protocol;

/// <summary>A large number: a float mantissa and a power of 1000, kept normalised. The default is 0.</summary>
[JsonConverter(typeof(DynamicUnitConverter))]
public readonly partial struct DynamicUnit : IEquatable<DynamicUnit>
{
    /// <summary>One past the last named unit, where normalisation gives up.</summary>
    const Unit Overflow = Unit.o + 1;

    public DynamicUnit(float value, Unit unit = Unit.one)
    {
        unit = unit < Unit.one ? Unit.one : unit;
        if (unit < Overflow)
        {
            for (; Math.Abs(value) >= 1000 && unit < Overflow; unit++)
            {
                value = Round(value / 1000, 100);
            }

            for (; Math.Abs(value) < 1 && unit > Unit.one; unit--)
            {
                value = Round(value * 1000, 1000);
            }
        }

        // Comparing also turns a negative zero, which would be shown as "-0", into zero.
        (Value, Unit) = value == 0 ? (0, Unit.one) : (value, unit);
    }

    public DynamicUnit(int value) : this(value, Unit.one)
    {
    }

    public DynamicUnit(JsonNode? json) : this(json.GetFloat(Schema.value), (Unit)json.GetInt(Schema.unit))
    {
    }

    public static DynamicUnit Zero => default;

    /// <summary>The mantissa.</summary>
    public float Value { get; }

    public Unit Unit { get; }

    /// <summary>The whole amount, which is infinite beyond the range of a float.</summary>
    public float FloatValue => Power((int)Unit) * Value;

    /// <summary>False after a division by zero, and beyond the last named unit.</summary>
    public bool IsFinite => float.IsFinite(Value) && Unit < Overflow;

    string Suffix => Unit == Unit.one ? "" : Unit.ToString();

    /// <summary>Reads a text such as "250" or "1.5b".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out DynamicUnit number)
    {
        var unit = Unit.one;
        if (text is [.., >= 'a' and <= 'z'] && Enum.TryParse(text[^1..], out unit))
        {
            text = text[..^1];
        }

        var parsed = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var mantissa);
        number = new DynamicUnit(mantissa, unit);
        return parsed && number.IsFinite;
    }

    public JsonObject ToJson() => new JsonObject().AddField(Schema.value, Value).AddField(Schema.unit, Unit);

    public JsonObject ToNegativeJson() => (-this).ToJson();

    public override string ToString() => Format(Value);

    public string ToDamageValueString() => Format(Value);

    public string ToPercentString() => Format(Value * 100) + "%";

    public string ToAbsolutesValueString() => Format(Math.Abs(Value));

    public string ToAbsolutesPercentValueString() => Format(Math.Abs(Value * 100)) + "%";

    public bool Equals(DynamicUnit other) => Value.Equals(other.Value) && Unit == other.Unit;

    public override bool Equals(object? obj) => obj is DynamicUnit other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Value, Unit);

    string Format(float mantissa) => IsFinite ? $"{mantissa:0.##}{Suffix}" : "MAX";

    static float Power(int exponent) => exponent == 0 ? 1 : (float)Math.Pow(1000, exponent);

    static float Round(float value, double scale) => (float)(Math.Round(value * scale) / scale);
}

/*
 * Pins down the number type used for very large amounts, a value paired with a unit in steps of a
 * thousand (a is a thousand, b a million). The tests cover normalising, arithmetic across units,
 * comparison, display text and JSON. Most operands are written as text and pass through Parse, so
 * they depend on TryParse as well.
 */
using System.Text.Json;

namespace Embertrail.Protocol.Tests;

public sealed class DynamicUnitTests
{
    /// <summary>
    /// Reaching 1000 moves up a unit and keeps two decimals, so 1125 becomes 1.12a, while 999.999
    /// stays as it is. Small values move down a unit until there is none left, and zero loses its
    /// unit. After h the next unit is y.
    /// </summary>
    [Theory]
    [InlineData(1500, Unit.one, 1.5f, Unit.a)]
    [InlineData(999.999f, Unit.one, 999.999f, Unit.one)]
    [InlineData(-1234567, Unit.one, -1.23f, Unit.b)]
    [InlineData(1125, Unit.one, 1.12f, Unit.a)]
    [InlineData(0.0004f, Unit.b, 400, Unit.one)]
    [InlineData(0.05f, Unit.one, 0.05f, Unit.one)]
    [InlineData(0, Unit.c, 0, Unit.one)]
    [InlineData(2000, Unit.h, 2, Unit.y)]
    public void It_is_kept_normalised(float value, Unit unit, float mantissa, Unit normal)
    {
        var number = new DynamicUnit(value, unit);
        Assert.Equal((mantissa, normal), (number.Value, number.Unit));
    }

    /// <summary>
    /// 500a * 4b is 500 thousand times 4 million, or 2d. An amount too small for two decimals
    /// vanishes, as in 5n + 999, and both overflow and division by zero give MAX.
    /// </summary>
    [Theory]
    [InlineData("1.5a", '+', "500", "2a")]
    [InlineData("500", '+', "1.5a", "2a")]
    [InlineData("5n", '+', "999", "5n")]
    [InlineData("2a", '-', "2a", "0")]
    [InlineData("0", '-', "3o", "-3o")]
    [InlineData("1a", '-', "250", "750")]
    [InlineData("500a", '*', "4b", "2d")]
    [InlineData("1b", '/', "4a", "250")]
    [InlineData("500", '/', "2a", "0.25")]
    [InlineData("1", '/', "0", "MAX")]
    [InlineData("5o", '*', "5o", "MAX")]
    public void Arithmetic_crosses_units(string left, char operation, string right, string expected)
    {
        var (a, b) = (Parse(left), Parse(right));
        var result = operation switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => a / b };
        Assert.Equal(expected, result.ToString());
    }

    [Fact]
    public void Less_holds_for_equals_and_for_zero_but_not_for_other_plain_numbers()
    {
        var (five, same) = (Parse("5a"), new DynamicUnit(5000));

        // Between two of these numbers "<" also holds when they are equal, and so does a
        // comparison of zero with 0. Against any other plain number it is strict, so code needing
        // strict order must test for equality too.
        Assert.True(five < same && five == same && five >= same && DynamicUnit.Zero < 0);
        Assert.False(five > same || five != same || five < 5000 || five < 500 || DynamicUnit.Zero > 0);
        Assert.True(five > 500 && five <= 5000 && five < 5001 && five > Parse("999") && -five < Parse("1"));
    }

    [Fact]
    public void Texts_have_two_decimals_at_most()
    {
        Assert.Equal("15.5%", Parse("0.155").ToPercentString());
        Assert.Equal("1.23b", Parse("-1.234b").ToAbsolutesValueString());
        // Negating zero must not produce "-0".
        Assert.Equal("0", (-DynamicUnit.Zero).ToString());
    }

    [Fact]
    public void It_travels_as_value_and_unit_and_tables_may_write_it_shorter()
    {
        Assert.Equal("""{"value":-1.5,"unit":2}""", Parse("1.5b").ToNegativeJson().ToJsonString());
        // Tables may give a bare number, a text or an object. The object is normalised as well:
        // 2500 in unit 1 is 2500a, hence 2.5b.
        Assert.Equal(
            [Parse("2.5a"), Parse("1.5b"), Parse("2.5b")],
            JsonSerializer.Deserialize<List<DynamicUnit>>("""[2500, "1.5b", { "value": 2500, "unit": 1 }]"""));
        // An unknown unit, a unit without a number, NaN and a boolean are refused instead of being
        // read as zero.
        Assert.All(
            ["\"1.5z\"", "\"b\"", "\"NaN\"", "true"],
            json => Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<DynamicUnit>(json)));
    }

    static DynamicUnit Parse(string text)
    {
        // A mistyped operand fails here, before a default value can slip into a comparison.
        Assert.True(DynamicUnit.TryParse(text, out var number));
        return number;
    }
}

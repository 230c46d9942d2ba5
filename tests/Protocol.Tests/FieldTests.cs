/*
 * Pins how payload fields are written with AddField and read back through the Get methods, both on
 * an object built in memory and on the same object parsed from its text. Numbers convert between
 * types on reading, while absent or wrongly typed fields give defaults instead of exceptions.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol.Tests;

public sealed class FieldTests
{
    [Fact]
    public void Built_and_parsed_payloads_read_alike()
    {
        // Level is added twice and the first value stays: 7 is read back, not 8. The uID is 2^53 +
        // 1, which a double cannot hold, so a GetLong that went through a double would be off by
        // one.
        var built = new JsonObject { ["count"] = 3L, ["time"] = 0.25 }
            .AddField(Schema.level, 7)
            .AddField(Schema.value, 2.5f)
            .AddField(Schema.league, League.Gold)
            .AddField(Schema.status, true)
            .AddField(Schema.uID, "9007199254740993")
            .AddField(Schema.score, float.NaN)
            .AddField(Schema.level, 8);

        Assert.All([built, JsonNode.Parse(built.ToJsonString())], json =>
        {
            Assert.Equal((7f, 2), (json.GetFloat(Schema.level), json.GetInt(Schema.value)));
            Assert.Equal((3, 0.25f), (json.GetInt(Schema.count), json.GetFloat(Schema.time)));
            Assert.Equal((2, 0f), (json.GetInt(Schema.league), json.GetFloat(Schema.score)));
            Assert.Equal((true, 9007199254740993), (json.GetBool(Schema.status), json.GetLong(Schema.uID)));
        });
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"level":"5","name":5,"status":"true","list":{}}""")]
    public void What_is_absent_or_mistyped_reads_as_a_default(string text)
    {
        // The text "null" parses to a null reference, so the readers must also work when called on
        // null.
        var json = JsonNode.Parse(text);

        Assert.Equal((0, ""), (json.GetInt(Schema.level), json.GetStr(Schema.name)));
        Assert.False(json.GetBool(Schema.status));
        Assert.Empty(json.GetList(Schema.list));
    }

    [Fact]
    public void A_target_is_left_alone_when_its_key_is_absent_and_lenient_reading_takes_a_comma()
    {
        // GetField leaves level at 4 because its key is absent. TryGetField trims the blank and
        // takes the comma as a decimal point, so " 1,5" becomes 1.5.
        var (json, level, value) = (JsonNode.Parse("""{"value":" 1,5"}"""), 4, 0f);
        json.GetField(ref level, Schema.level);
        json.TryGetField(ref value, Schema.value);

        Assert.Equal((4, 1.5f), (level, value));
    }
}

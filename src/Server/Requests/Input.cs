using System.Text.Json;
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Reads a payload strictly: whatever is absent, mistyped or out of range refuses the request.</summary>
internal readonly struct Input(JsonNode? json)
{
    /// <summary>The most that a level, a count or a list may be.</summary>
    public const int MaxCount = 1_000_000;

    public JsonNode? Json => json;

    public Input this[Schema key] => new(json.GetField(key));

    public float Number(float min = float.MinValue, float max = float.MaxValue)
    {
        var number = json.AsNumber();
        Expect(number >= min && number <= max);
        return (float)number.GetValueOrDefault();
    }

    public int Int(int min = 0, int max = MaxCount)
    {
        var number = json.AsNumber();
        Expect(number >= min && number <= max && double.IsInteger(number.Value));
        return (int)number.Value;
    }

    public bool Bool()
    {
        var kind = json?.GetValueKind();
        Expect(kind is JsonValueKind.True or JsonValueKind.False);
        return kind is JsonValueKind.True;
    }

    public string Text()
    {
        var text = json.AsText();
        Expect(text is { Length: <= 1000 });
        return text;
    }

    /// <summary>A text that is one of the given ids.</summary>
    public string OneOf(IEnumerable<string> ids)
    {
        var id = Text();
        Expect(ids.Contains(id));
        return id;
    }

    public T Enum<T>() where T : struct, Enum
    {
        var value = (T)System.Enum.ToObject(typeof(T), Int());
        Expect(System.Enum.IsDefined(value));
        return value;
    }

    /// <summary>A large number of either sign.</summary>
    public DynamicUnit Change()
    {
        var change = new DynamicUnit(this[Schema.value].Number(), this[Schema.unit].Enum<Unit>());
        Expect(change.IsFinite);
        return change;
    }

    /// <summary>A large number that is not negative.</summary>
    public DynamicUnit Amount()
    {
        var amount = Change();
        Expect(amount >= 0);
        return amount;
    }

    public IEnumerable<Input> Elements(int max)
    {
        Expect(json is JsonArray array && array.Count <= max);
        return json.AsList().Select(element => new Input(element));
    }
}

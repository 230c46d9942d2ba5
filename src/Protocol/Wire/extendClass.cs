using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>Reads and writes payload fields by key. What is absent or of the wrong type reads as a default.</summary>
public static class extendClass
{
    public static JsonNode? GetField(this JsonNode? ob, Schema s) => ob.GetField(s.ToString());

    /// <summary>For the few keys that <see cref="Schema"/> does not name.</summary>
    public static JsonNode? GetField(this JsonNode? ob, string key) => (ob as JsonObject)?[key];

    public static bool HasField(this JsonNode? ob, Schema s) => ob is JsonObject o && o.ContainsKey(s.ToString());

    public static void GetField(this JsonNode? ob, ref string target, Schema s) =>
        target = ob.HasField(s) ? ob.GetStr(s) : target;

    public static void GetField(this JsonNode? ob, ref int target, Schema s) =>
        target = ob.HasField(s) ? ob.GetInt(s) : target;

    public static void GetField(this JsonNode? ob, ref float target, Schema s) =>
        target = ob.HasField(s) ? ob.GetFloat(s) : target;

    public static void GetField(this JsonNode? ob, ref bool target, Schema s) =>
        target = ob.HasField(s) ? ob.GetBool(s) : target;

    public static void GetField(this JsonNode? ob, ref long target, Schema s) => target = ob.GetLong(s);

    public static int GetInt(this JsonNode? ob, Schema s) => (int)(ob.GetField(s).AsNumber() ?? 0);

    public static float GetFloat(this JsonNode? ob, Schema s) => (float)(ob.GetField(s).AsNumber() ?? 0);

    public static bool GetBool(this JsonNode? ob, Schema s) => ob.GetField(s)?.GetValueKind() is JsonValueKind.True;

    public static string GetStr(this JsonNode? ob, Schema s) => ob.GetField(s).AsText() ?? "";

    /// <summary>64-bit integers travel as decimal text, since a JSON number cannot hold them all.</summary>
    public static long GetLong(this JsonNode? ob, Schema s) =>
        long.TryParse(ob.GetStr(s), CultureInfo.InvariantCulture, out var parsed)
            ? parsed
            : (long)(ob.GetField(s).AsNumber() ?? 0);

    /// <summary>The elements of the array under the key; none when there is no array.</summary>
    public static IReadOnlyList<JsonNode?> GetList(this JsonNode? ob, Schema s) => ob.GetField(s).AsList();

    public static void TryGetField(this JsonNode? ob, ref double target, Schema s)
    {
        if (ob.GetField(s) is { } child)
        {
            target = child.AsNumber() ?? DParse(child.AsText() ?? "");
        }
    }

    public static void TryGetField(this JsonNode? ob, ref float target, Schema s)
    {
        double wide = target;
        ob.TryGetField(ref wide, s);
        target = (float)wide;
    }

    /// <summary>Appends the key and returns the object. A key that is there already keeps its value.</summary>
    public static JsonObject AddField(this JsonObject ob, Schema s, JsonNode? value) =>
        ob.HasField(s) ? ob : ob.SetField(s, value);

    public static JsonObject AddField(this JsonObject ob, Schema s, int value) => ob.AddField(s, (JsonNode)value);

    public static JsonObject AddField(this JsonObject ob, Schema s, float value) => ob.AddField(s, Finite(value));

    public static JsonObject AddField(this JsonObject ob, Schema s, DynamicUnit value) =>
        ob.AddField(s, value.ToJson());

    /// <summary>An enumeration travels as its integer.</summary>
    public static JsonObject AddField<T>(this JsonObject ob, Schema s, T value) where T : struct, Enum =>
        ob.AddField(s, Convert.ToInt32(value, CultureInfo.InvariantCulture));

    public static JsonObject SetField(this JsonObject ob, Schema s, JsonNode? value)
    {
        // A node can have one parent only.
        ob[s.ToString()] = value?.Parent is null ? value : value.DeepClone();
        return ob;
    }

    public static JsonObject SetField(this JsonObject ob, Schema s, float value) => ob.SetField(s, Finite(value));

    public static void RemoveField(this JsonObject ob, Schema s) => ob.Remove(s.ToString());

    /// <summary>The node's number, whether it was parsed or built; null when it is no number.</summary>
    public static double? AsNumber(this JsonNode? node) => node switch
    {
        not JsonValue => null,
        JsonValue value when value.TryGetValue(out double number) => number,
        JsonValue value when value.TryGetValue(out float number) => number,
        _ when node.GetValueKind() is JsonValueKind.Number => DParse(node.ToJsonString()),
        _ => null,
    };

    public static string? AsText(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public static IReadOnlyList<JsonNode?> AsList(this JsonNode? node) => node is JsonArray array ? [.. array] : [];

    public static JsonArray ToJsonArray<T>(this IEnumerable<T> items, Func<T, JsonNode?> write) =>
        new([.. items.Select(write)]);

    /// <summary>Reads a number written with "," or "." and perhaps in quotes; 0 when it is none.</summary>
    public static double DParse(string text) =>
        double.TryParse(
            text.Replace(',', '.').Replace('"', ' '), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    // JSON has no infinity; null is what other Socket.IO peers write in its place.
    static JsonNode? Finite(float value) => float.IsFinite(value) ? JsonValue.Create(value) : null;
}

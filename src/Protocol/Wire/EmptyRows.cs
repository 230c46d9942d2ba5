using System.Text;
using System.Text.Json;

namespace Embertrail.Protocol;

/// <summary>The serializer checks fields for null but not the rows of a list, so the table readers ask here.</summary>
public static class EmptyRows
{
    static readonly JsonReaderOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="JsonException">A list holds a null.</exception>
    public static void Reject(string text)
    {
        if (LineOfFirst(Encoding.UTF8.GetBytes(text)) is { } line)
            throw new JsonException("A row is empty.", path: "$", line, bytePositionInLine: null);
    }

    static int? LineOfFirst(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, Lenient);
        try
        {
            for (var before = JsonTokenType.None; reader.Read(); before = reader.TokenType)
                if (reader.TokenType == JsonTokenType.Null && before != JsonTokenType.PropertyName)
                    return json[..(int)reader.TokenStartIndex].Count((byte)'\n');
        }
        catch (JsonException)
        {
            // The serializer has more to say about a text that is no JSON.
        }
        return null;
    }
}

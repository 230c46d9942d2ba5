using System.Text;
using System.Text.Json;

namespace Embertrail.Protocol;

/// <summary>The serializer checks fields for null but not the rows of a list, so the table readers ask here.</summary>
public static class EmptyRows
{
    static readonly JsonReaderOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="JsonException">The text is no JSON, or a list in it holds a null.</exception>
    public static void Reject(string text)
    {
        ReadOnlySpan<byte> json = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(json, Lenient);
        for (var before = JsonTokenType.None; reader.Read(); before = reader.TokenType)
        {
            if (reader.TokenType != JsonTokenType.Null || before == JsonTokenType.PropertyName) continue;
            int line = json[..(int)reader.TokenStartIndex].Count((byte)'\n');
            throw new JsonException("A row is empty.", path: null, line, bytePositionInLine: null);
        }
    }
}

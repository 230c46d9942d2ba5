using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Embertrail.Game;

/// <summary>Reads table files strictly: a missing, misspelt or mistyped field is a fault.</summary>
sealed class TableReader
{
    readonly string folder;
    readonly ICollection<string> faults;
    readonly HashSet<Art> pictures = [];
    readonly List<(Art Picture, string File, string Text)> mentions = [];
    readonly JsonSerializerOptions options;

    public TableReader(string folder, ICollection<string> faults)
    {
        (this.folder, this.faults) = (folder, faults);
        options = new()
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            AllowDuplicateProperties = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters =
            {
                new JsonStringEnumConverter(allowIntegerValues: false),
                new TextConverter<Color>(ParseColor),
                new TextConverter<Art>(NotePicture),
            },
        };
    }

    /// <summary>A fault for each picture that the files read so far name and that does not exist.</summary>
    public IEnumerable<string> MissingPictures() =>
        from mention in mentions
        where !mention.Picture.Exists
        select $"{mention.File}, line {LineOf(mention.Picture, mention.Text)}: there is no picture {mention.Picture}";

    /// <summary>The table, or null after reporting why it cannot be read.</summary>
    public ITable? Read(Type table, string file)
    {
        try
        {
            string text = File.ReadAllText(Path.Combine(folder, file));
            EmptyRows.Reject(text);
            pictures.Clear();
            var read = JsonSerializer.Deserialize(text, table, options) ?? throw new JsonException("No table.");
            mentions.AddRange(pictures.Select(picture => (picture, file, text)));
            return (ITable)read;
        }
        catch (JsonException fault)
        {
            faults.Add($"{file}, line {fault.LineNumber + 1} ({fault.Path}): {fault.Message.Split(" Path: ")[0]}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            faults.Add($"{file}: {fault.Message}");
        }

        return null;
    }

    static int LineOf(Art picture, string text) =>
        Array.FindIndex(text.Split('\n'), line => line.Contains($"\"{picture}\"")) + 1;

    static Color ParseColor(string text) =>
        text is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.HexNumber, null, out int rgb)
            ? Color.Hex(rgb)
            : throw new JsonException("Expected a colour such as \"#ffd45e\".");

    Art NotePicture(string name)
    {
        pictures.Add(name);
        return name;
    }

    sealed class TextConverter<T>(Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            parse(reader.GetString() ?? throw new JsonException("Expected a text."));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read.");
    }
}

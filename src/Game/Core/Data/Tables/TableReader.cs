/*
 * Loads one table file into its record type and turns JSON and file-access errors into a fault
 * text instead of an exception. Read drives everything: the serializer calls the converters,
 * NotePicture gathers picture names meanwhile, and these are checked once the table stands. A
 * reading fault leaves Table null, while missing pictures are listed apart and leave it set.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Embertrail.Game;

/// <summary>Reads a table file strictly: a missing, misspelt or mistyped field is a fault.</summary>
sealed class TableReader(string folder, Type type, string file)
{
    readonly HashSet<Art> pictures = [];

    /// <summary>Null until it has been read, and if it has a <see cref="Fault"/>.</summary>
    public ITable? Table { get; private set; }

    public string? Fault { get; private set; }

    /// <summary>A fault for each picture that the table names and that does not exist.</summary>
    public List<string> MissingPictures { get; } = [];

    /// <summary>
    /// The picture converter is bound to this reader's own set, so these options cannot be shared
    /// between readers.
    /// </summary>
    JsonSerializerOptions Options => new()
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

    public void Read()
    {
        try
        {
            string text = File.ReadAllText(Path.Combine(folder, file));
            EmptyRows.Reject(text);
            Table = (ITable?)JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException("No table.");
            // Must follow Deserialize, which is what fills pictures.
            MissingPictures.AddRange(
                from picture in pictures
                where !picture.Exists
                select $"{file}, line {LineOf(picture, text)}: there is no picture {picture}");
        }
        catch (JsonException fault)
        {
            Fault = $"{file}, line {fault.LineNumber + 1} ({fault.Path}): {fault.Message.Split(" Path: ")[0]}";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Fault = $"{file}: {fault.Message}";
        }
    }

    static int LineOf(Art picture, string text) =>
        Array.FindIndex(text.Split('\n'), line => line.Contains($"\"{picture}\"")) + 1;

    /// <summary>
    /// For "#ffd45e" the slice is "ffd45e", parsed as 0xffd45e. A text of any other length fails
    /// the pattern and throws, which Read turns into the fault.
    /// </summary>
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

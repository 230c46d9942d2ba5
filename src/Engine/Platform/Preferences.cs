using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Embertrail.Engine;

/// <summary>Small values of this device. A damaged file reads as empty; a crash never leaves half a file.</summary>
public sealed class Preferences
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly Dictionary<string, string?> values = [];
    readonly string? path;
    readonly ILogger log;

    /// <param name="path">The file, or null to keep the values in memory only.</param>
    public Preferences(string? path, ILogger log)
    {
        (this.path, this.log) = (path, log);
        try
        {
            if (File.Exists(path))
                values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The preferences could not be read, so the defaults apply: {Reason}", error.Message);
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string Get(string key, string fallback) => values.GetValueOrDefault(key) ?? fallback;

    public T Get<T>(string key, T fallback) where T : struct, INumber<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : fallback;

    /// <summary>Stores a text or a number, and writes the file at once.</summary>
    public void Set(string key, IConvertible value)
    {
        // A dragged slider reports the same value at every move of the mouse, and each save waits for the disk.
        string text = value.ToString(CultureInfo.InvariantCulture);
        if (values.GetValueOrDefault(key) == text) return;
        values[key] = text;
        Save();
    }

    public void Delete(string key)
    {
        values.Remove(key);
        Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    void Save()
    {
        if (path is null) return;
        try
        {
            using (var draft = File.Create(path + ".new"))
            {
                JsonSerializer.Serialize(draft, values, Indented);
                draft.Flush(flushToDisk: true);
            }
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The preferences could not be saved: {Reason}", error.Message);
        }
    }
}

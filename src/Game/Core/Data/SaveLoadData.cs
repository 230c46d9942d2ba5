/*
 * Writes a JSON node to a file under the data folder and reads it back, or gives the caller's
 * default when the file does not exist.
 */
namespace Embertrail.Game;

/// <summary>Keeps JSON files in the game's data folder.</summary>
public sealed class SaveLoadData(string dataFolder, ILogger log)
{
    public void SaveData(string filePath, JsonNode data)
    {
        File.WriteAllText(Path.Join(dataFolder, filePath), data.ToJsonString());
        log.LogInformation("Data saved successfully.");
    }

    public JsonNode? LoadData(string filePath, JsonNode? defaultvalue)
    {
        string path = Path.Join(dataFolder, filePath);
        log.LogInformation("{Path}", path);
        // The default stands in only for a missing file: text that is not valid JSON throws.
        if (File.Exists(path)) return JsonNode.Parse(File.ReadAllText(path));
        log.LogInformation("No saved data at path: {Path}", path);
        return defaultvalue;
    }
}

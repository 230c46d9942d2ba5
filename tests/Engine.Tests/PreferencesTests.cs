/*
 * Checks that Preferences falls back to defaults on a damaged file, repairs it on the next change
 * and skips needless writes, with a temporary folder per test that Dispose deletes.
 */
namespace Embertrail.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"volume\": \"0.")]
    [InlineData("{\"volume\": [1]}")]
    [InlineData("{\"volume\": \"NaN\"}")]
    public void A_damaged_file_gives_the_defaults_and_is_whole_after_the_next_change(string damage)
    {
        File.WriteAllText(FilePath, damage);
        var preferences = new Preferences(FilePath, new RecordingLog());
        Assert.Equal(0.5f, preferences.Get("volume", 0.5f));

        preferences.Set("volume", 0.3f);
        Assert.Equal(0.3f, new Preferences(FilePath, new RecordingLog()).Get("volume", 0.5f));
        // A single file shows that no leftover from writing stays beside it.
        Assert.Single(folder.GetFiles());
    }

    [Fact]
    public void Setting_the_same_value_again_leaves_the_disk_alone()
    {
        var preferences = new Preferences(FilePath, new RecordingLog());
        preferences.Set("volume", 0.3f);
        // With the file gone, a write by the second Set would bring it back and be seen.
        File.Delete(FilePath);

        preferences.Set("volume", 0.3f);

        Assert.Empty(folder.GetFiles());
    }
}

/*
 * Damages a copy of the shipped tables, one file at a time, and loads it as both the client's
 * catalogue and the server's tables. Loading may succeed or end in the exception meant for broken
 * tables; anything else counts as a crash.
 */
using System.Text.Json.Nodes;
using Embertrail.Server;

namespace Embertrail.Game.Tests;

public sealed class DamagedTableTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance for each case, so each has its own folder, which
    /// Dispose removes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("embertrail-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory, InlineData(11)]
    public void A_table_spoilt_at_random_is_either_sound_or_reported_as_broken(int seed)
    {
        var (mangler, files) = (new Mangler(seed), new List<string>());
        foreach (string shipped in Directory.GetFiles(Catalogue.ShippedFolder, "*.json", SearchOption.AllDirectories))
        {
            files.Add(Path.Combine(folder, Path.GetRelativePath(Catalogue.ShippedFolder, shipped)));
            Directory.CreateDirectory(Path.GetDirectoryName(files[^1])!);
            File.Copy(shipped, files[^1]);
        }

        List<string> crashes = [];
        // Sorted, because the order of a directory listing is not guaranteed and the seed must
        // meet the files in the same order.
        foreach (string file in files.Order().SelectMany(file => Enumerable.Repeat(file, Ordeal.Minutes)))
        {
            string sound = File.ReadAllText(file);
            File.WriteAllText(file, mangler.Mangle(JsonNode.Parse(sound))?.ToJsonString() ?? "null");
            Exception?[] errors =
                [Record.Exception(() => Catalogue.Load(folder)), Record.Exception(() => Tables.Load(folder))];
            crashes.AddRange(errors
                .Where(error => error is not (null or CatalogueException or ServerStartException))
                .Select(error => $"{Path.GetFileName(file)}: {error}"));
            // Puts the file back, so that damage never adds up across rounds.
            File.WriteAllText(file, sound);
        }

        Assert.True(crashes is [], string.Join('\n', crashes));
    }
}

/*
 * Logs 500 lines to a Journal limited to 1000 bytes, then checks the size and content of what
 * remains.
 */
using Microsoft.Extensions.Logging;

namespace Embertrail.Desktop.Tests;

public class JournalTests
{
    [Fact]
    public void TheFilesStaySmallAndKeepTheLatestLines()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var journal = new Journal(Path.Combine(folder.FullName, "game.log"), TextWriter.Null, mostBytes: 1000))
            for (int i = 0; i < 500; i++) journal.LogWarning("Line {Number}", i);

        string kept = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
        folder.Delete(recursive: true);
        // The length is summed over the folder's files, so it may exceed the limit of one.
        Assert.InRange(kept.Length, 1000, 2100);
        Assert.All(["Line 480", "Line 499"], line => Assert.Contains(line, kept));
    }
}

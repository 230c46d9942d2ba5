/*
 * Checks that StartProfile leaves a damaged profile file alone early on and replaces it after its
 * later Tend call.
 */
namespace Embertrail.Desktop.Tests;

public class StartProfileTests
{
    [Fact]
    public void ADamagedNoteIsWrittenAfreshOnceTheGameHasPlayedASecond()
    {
        var folder = Directory.CreateTempSubdirectory();
        string note = Path.Combine(folder.FullName, "start.jitprofile");
        byte[] damaged = [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7))];
        File.WriteAllBytes(note, damaged);
        using (var data = new DataFolder(folder.FullName))
        {
            var profile = new StartProfile(data);
            profile.Tend(0.5);
            // Half a second in, the damaged bytes must still be there untouched; the rewrite
            // belongs to the later call.
            Assert.Equal(damaged, File.ReadAllBytes(note));
            profile.Tend(1);
        }
        byte[] written = File.ReadAllBytes(note);
        folder.Delete(recursive: true);
        Assert.NotEmpty(written);
        Assert.NotEqual(damaged, written);
    }
}

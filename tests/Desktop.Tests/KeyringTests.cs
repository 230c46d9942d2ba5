/*
 * Stores a password through a Keyring, reads it back, and searches the keyring's folder for it.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Embertrail.Desktop.Tests;

public class KeyringTests
{
    [Fact]
    public void APasswordIsKeptInTheSystemsKeyringOrNotAtAllAndNeverInAFile()
    {
        const string Password = "glowing-embers";
        var folder = Directory.CreateTempSubdirectory();
        var keyring = new Keyring(folder.FullName, NullLogger.Instance);

        keyring.Store("password", Password);
        string? remembered = keyring.Read("password");
        string kept = string.Concat(folder.GetFiles("*", SearchOption.AllDirectories)
            .Select(file => File.ReadAllText(file.FullName)));

        keyring.Store("password", "");
        folder.Delete(recursive: true);
        // Null is accepted because a system may offer no keyring; the password must be absent from
        // the files in either case.
        Assert.True(remembered is null or Password, remembered);
        Assert.DoesNotContain(Password, kept);
    }
}

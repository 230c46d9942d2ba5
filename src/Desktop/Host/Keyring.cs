using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Embertrail.Desktop;

/// <summary>The system's keyring. Each data folder has its own secrets; without a keyring none is kept.</summary>
sealed class Keyring(string dataFolder, ILogger log) : IKeyring
{
    bool absent;

    public string? Read(string name) =>
        Use(name, storage => storage.ReadData()) is [_, ..] secret ? Encoding.UTF8.GetString(secret) : null;

    public void Store(string name, string secret) => Use(name, storage =>
    {
        if (secret == "") storage.Clear();
        else storage.WriteData(Encoding.UTF8.GetBytes(secret));
        return null;
    });

    byte[]? Use(string name, Func<Storage, byte[]?> action)
    {
        if (absent) return null;
        try
        {
            return action(Storage.Create(new StorageCreationPropertiesBuilder(name + ".secret", dataFolder)
                .WithMacKeyChain("Embertrail", Path.Combine(dataFolder, name))
                .WithLinuxKeyring("embertrail", "default", "Embertrail", new("folder", dataFolder), new("name", name))
                .Build()));
        }
        catch (Exception error)
        {
            // Each system fails in its own way, and some with types that are not public.
            absent = true;
            log.LogInformation("There is no keyring, so no password is remembered ({Reason}).", error.GetType().Name);
            return null;
        }
    }
}

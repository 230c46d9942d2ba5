/*
 * Opens a new file for writing and throws if the path exists; outside Windows it is created with
 * owner read and write only.
 */
namespace Embertrail.Server;

/// <summary>Creates files that only their owner can read.</summary>
internal static class PrivateFile
{
    public static FileStream Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }
}

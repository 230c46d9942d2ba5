using Embertrail.Server;

namespace Embertrail.Desktop;

/// <summary>Where a player's files lie. One game at a time holds it.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    /// <exception cref="StartupException">It cannot be written, or another game holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullName = Directory.CreateDirectory(Path.TrimEndingDirectorySeparator(path)).FullName;
            claim = Claim(PathOf("game.lock"));
            Journal = new(PathOf("embertrail.log"), Console.Out);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written: {error.Message}", error);
        }
    }

    /// <summary>The server run alone finds the same accounts by default.</summary>
    public static string Default => Path.GetDirectoryName(ServerOptions.DefaultDataFolder)!;

    public string FullName { get; }
    public Journal Journal { get; }

    public string PathOf(string name) => Path.Combine(FullName, name);

    public void Dispose()
    {
        Journal.Dispose();
        claim.Dispose();
    }

    FileStream Claim(string file)
    {
        try
        {
            return new(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(file))
        {
            throw new StartupException($"Another Embertrail is using {FullName}. Close it, or choose --data.", error);
        }
    }
}

using Embertrail.Server;
using Microsoft.Extensions.Time.Testing;

namespace Embertrail.Driver;

/// <summary>The real server in this process, on the manual clock that its clients share.</summary>
public sealed class LocalServer : IMailer, IDisposable
{
    /// <summary>A Wednesday noon: far from the turn of a day, and of a week.</summary>
    public static readonly DateTimeOffset Start = new(2030, 1, 2, 12, 0, 0, TimeSpan.Zero);

    readonly ServerOptions options;

    /// <param name="onDisk">Keeps the accounts in a temporary folder, so that they outlast a restart.</param>
    public LocalServer(int seed = 1, bool onDisk = false)
    {
        options = new ServerOptions
        {
            DataFolder = onDisk ? Directory.CreateTempSubdirectory("embertrail-").FullName : null,
            Time = Clock,
            Random = new Random(seed),
            Logging = Log,
            Mailer = this,
            FastPasswordHashing = true,
        };
        Game = GameServer.Open(options);
    }

    public FakeTimeProvider Clock { get; } = new(Start);
    public RecordingLog Log { get; } = new();
    public GameServer Game { get; private set; }
    public string? DataFolder => options.DataFolder;
    public List<(string Address, string Body)> Emails { get; } = [];

    /// <summary>Ends every connection, and opens the data folder anew.</summary>
    public void Restart()
    {
        Game.Dispose();
        Game = GameServer.Open(options);
    }

    public void Dispose()
    {
        Game.Dispose();
        if (DataFolder is not null) Directory.Delete(DataFolder, recursive: true);
    }

    void IMailer.Send(string address, string subject, string body) => Emails.Add((address, body));
}

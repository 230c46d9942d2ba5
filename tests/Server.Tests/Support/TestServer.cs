/*
 * Opens a real game server inside the test's process and passes itself in as its logger and, when
 * no folder is given, its mailer. Join registers an account over one client and returns a second
 * one that is logged in, with any edit to the account already applied. Tests then move Time,
 * inspect Log and Emails, or look into an account through Read. Dispose comes last and fails the
 * test if an error was logged.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Embertrail.Server.Tests;

/// <summary>A server on a manual clock that keeps its log and its e-mail for the test to read.</summary>
internal sealed class TestServer : IDisposable, IMailer, ILogger, ILoggerFactory
{
    public const string Password = "open-sesame";

    readonly ServerOptions options;

    public TestServer(string? folder = null)
    {
        // Property initialisers run before this body, so Time and Log already exist here. The
        // fixed seed repeats the same random sequence on each run. With a folder the mailer is
        // null, so Emails stays empty.
        options = new ServerOptions
        {
            DataFolder = folder,
            Time = Time,
            Random = new Random(1),
            Logging = this,
            Mailer = folder is null ? this : null,
            FastPasswordHashing = true,
        };
        Server = GameServer.Open(options);
    }

    /// <summary>It starts on a Wednesday at noon.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 2, 12, 0, 0, TimeSpan.Zero));

    public GameServer Server { get; private set; }

    public List<(LogLevel Level, string Text)> Log { get; } = [];

    public List<(string Address, string Body)> Emails { get; } = [];

    public Client Connect(string? pid = null) => new(Server, pid);

    public Client LogIn(string name = "hunter-one")
    {
        var client = Connect();
        Assert.True(client.LogIn(name, Password).GetBool(Schema.status));
        return client;
    }

    /// <summary>Registers, logs in, and takes the start of the user name as a nickname.</summary>
    public Client Join(string name = "hunter-one", Action<Account>? arrange = null)
    {
        Assert.True(Connect().Succeeds(UserRegister, new { userName = name, userPass = Password }));
        var client = LogIn(name);
        // A name of 20 characters gives its first 16, while "hunter-one", with 10, is used whole.
        Assert.True(client.Succeeds(UpdateUserNickName, new { userNickName = name[..Math.Min(name.Length, 16)] }));
        Server.Arrange(name, arrange ?? (_ => { }));
        return client;
    }

    /// <summary>
    /// Arrange takes an edit that returns nothing, so the list carries the value out of the
    /// callback.
    /// </summary>
    public T Read<T>(Func<Account, T> read, string name = "hunter-one")
    {
        List<T> result = [];
        Server.Arrange(name, account => result.Add(read(account)));
        return result[0];
    }

    /// <summary>
    /// Clients made earlier keep the disposed server, so connect again afterwards. The options are
    /// reused, so the clock and the random sequence carry on from where they were.
    /// </summary>
    public void Restart()
    {
        Server.Dispose();
        Server = GameServer.Open(options);
    }

    public void Dispose()
    {
        Server.Dispose();
        // Checked after the server is disposed, so that errors logged while it shuts down count
        // too.
        Assert.DoesNotContain(Log, entry => entry.Level >= LogLevel.Error);
    }

    void IMailer.Send(string address, string subject, string body) => Emails.Add((address, body));

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format)
    {
        // Loggers may be called from several threads at once, and a List does not withstand
        // concurrent adds.
        lock (Log)
        {
            Log.Add((level, $"{format(state, error)} {error}"));
        }
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;

    ILogger ILoggerFactory.CreateLogger(string category) => this;

    void ILoggerFactory.AddProvider(ILoggerProvider provider) => throw new NotSupportedException();
}

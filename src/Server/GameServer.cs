using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Embertrail.Server;

/// <summary>The game's server without a transport: its connections take text frames and give text frames.</summary>
public sealed class GameServer : IDisposable
{
    readonly Store store;
    readonly TimeProvider time;
    readonly Sessions sessions;
    readonly Seasons seasons;
    readonly Dictionary<string, Route> routes;
    readonly ILogger log;
    bool disposed;

    GameServer(ServerOptions options, Store store, Tables tables)
    {
        Logging = options.Logging;
        log = Logging.CreateLogger<GameServer>();
        time = options.Time;
        this.store = store;
        sessions = new Sessions(store);
        var roster = new Roster(store, tables);
        seasons = new Seasons(store, tables.Arena, roster);
        routes = Routes.Build(options, tables, store, sessions, roster);
    }

    internal ILoggerFactory Logging { get; }

    /// <summary>One request runs at a time, so that no handler has to think about another.</summary>
    internal Lock Gate { get; } = new();

    /// <exception cref="ServerStartException">A table is broken, or the data folder is taken or damaged.</exception>
    public static GameServer Open(ServerOptions options)
    {
        // The store comes first: a host may be loading the tables meanwhile.
        var store = Store.Open(options.DataFolder);
        try
        {
            return new(options, store, options.Tables ?? Tables.Shipped);
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    /// <summary>Opens a connection, and sends it the Engine.IO handshake at once.</summary>
    /// <param name="send">Takes a frame for the client. It must not block.</param>
    /// <param name="close">Called when the server ends the connection.</param>
    public Connection Connect(Action<string> send, Action close) => new(this, send, close, log);

    /// <summary>Edits a stored account directly, as tests and tools do. Its player is not told.</summary>
    public void Arrange(string userName, Action<Account> edit) => Arrange(userName, (account, _) => edit(account));

    /// <inheritdoc cref="Arrange(string, Action{Account})"/>
    public void Arrange(string userName, Action<Account, Mailbox> edit)
    {
        lock (Gate)
        {
            var id = store.FindAccount(userName)?.Id ?? throw new ArgumentException($"No account \"{userName}\".");
            store.Transact(() => edit(store.Accounts.Edit(id), store.Mailboxes.Edit(id)));
        }
    }

    public void Dispose()
    {
        lock (Gate)
        {
            disposed = true;
            store.Dispose();
        }
    }

    internal void Join(Connection connection, JsonNode? auth) => Run(connection, auth, new Route(sessions.Join));

    internal void Leave(Connection connection)
    {
        lock (Gate)
        {
            sessions.Leave(connection);
        }
    }

    internal void Dispatch(Connection connection, string name, JsonNode? payload)
    {
        if (routes.TryGetValue(name, out var route))
        {
            Run(connection, payload, route);
        }
        else
        {
            log.LogWarning("Ignored an unknown event");
        }
    }

    void Run(Connection connection, JsonNode? payload, Route route)
    {
        lock (Gate)
        {
            if (disposed || connection.IsClosed)
            {
                return;
            }

            var request = new Request(route.Event, new Input(payload), connection, store, Gate, time.GetUtcNow());
            try
            {
                seasons.CloseIfOver(request.Now);
                store.Transact(() =>
                {
                    route.Handle(request);
                    Sessions.NoteActivity(request);
                });
            }
            catch (RefusedException refusal)
            {
                var level = refusal.IsMalformed ? LogLevel.Warning : LogLevel.Debug;
                log.Log(level, "Refused {Event}: {Reason}", route.Event, refusal.Message);
                route.Refuse(connection, refusal.Message);
                return;
            }
            catch (Exception e)
            {
                // A full disk, say. Nothing has changed, and the other players can go on.
                log.LogError(e, "{Event} failed", route.Event);
                route.Refuse(connection, "The server could not do that. Please try again.");
                return;
            }

            request.Deliver();
        }
    }
}

/*
 * Keeps accounts, mailboxes and the realm in memory and writes their changes through to one SQLite
 * database. Open claims the folder and loads an existing file over a read-only connection before
 * Attach opens the one that writes. From then on edits belong inside Transact, which runs the
 * work, writes the collections in one transaction, and then accepts the edits or reverts them. The
 * writing lock is handed to Checkpoints as well, and Transact holds it for the database part
 * alone.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Embertrail.Server;

/// <summary>Everything that the server remembers: held in memory, and written through to SQLite.</summary>
internal sealed class Store : IDisposable
{
    public const string FileName = "embertrail.db";

    const int SchemaVersion = 1;

    readonly Documents<Realm> realm = new("realm", StoreJson.Default.Realm);
    readonly IDocuments[] collections;
    readonly SqliteConnection database = new();
    readonly Lock writing = new();
    Checkpoints? checkpoints;
    FileStream? folderLock;

    Store() => collections = [Accounts, Mailboxes, realm];

    public Documents<Account> Accounts { get; } = new("accounts", StoreJson.Default.Account);

    /// <summary>By account id. They are kept apart so that a kill does not write a long mailbox again.</summary>
    public Documents<Mailbox> Mailboxes { get; } = new("mailboxes", StoreJson.Default.Mailbox);

    /// <summary>
    /// While nothing is found under key 0, each read gives a fresh default Realm that no collection
    /// holds, so changes must go through EditRealm.
    /// </summary>
    public Realm Realm => realm.Find(0) ?? new Realm();

    public static Store Open(string? folder)
    {
        var store = new Store();
        try
        {
            // A null folder means a database in memory: no lock is taken and nothing is loaded.
            store.Attach(folder is null ? ":memory:" : store.Claim(folder));
            return store;
        }
        catch (Exception e)
        {
            // This also frees the folder lock, so that a failed start does not block the next one.
            store.Dispose();
            throw e switch
            {
                SqliteException or JsonException or InvalidDataException => new ServerStartException(
                    $"The database in {folder} is damaged or unreadable, and was left as it is: {e.Message}", e),
                IOException or UnauthorizedAccessException or ArgumentException => new ServerStartException(
                    $"Cannot use the data folder {folder}: {e.Message}", e),
                _ => e,
            };
        }
    }

    public Realm EditRealm() => realm.Edit(0);

    public Account? FindAccount(string userName) =>
        Accounts.All.FirstOrDefault(account => account.UserName.Equals(userName, StringComparison.OrdinalIgnoreCase));

    public Account? FindAccountByAddress(string address) =>
        Accounts.All.FirstOrDefault(account => address.Equals(account.Email, StringComparison.OrdinalIgnoreCase));

    /// <summary>Commits all that the work changes, or, if anything throws, none of it.</summary>
    public void Transact(Action work)
    {
        try
        {
            work();
            lock (writing)
            {
                // If a Write throws, disposing the uncommitted transaction rolls back what the
                // earlier collections wrote.
                using var transaction = database.BeginTransaction();
                var bytes = collections.Sum(documents => documents.Write(transaction));
                transaction.Commit();
                checkpoints?.NoteCommit(bytes);
            }

            // Accepting waits for the commit, so that a failed write or commit can still be
            // reverted in memory.
            Array.ForEach(collections, documents => documents.Accept());
        }
        catch
        {
            Array.ForEach(collections, documents => documents.Revert());
            throw;
        }
    }

    public void Dispose()
    {
        // The folder lock goes last, so that no other server can claim the folder while this one
        // still has the database open.
        checkpoints?.Dispose();
        database.Dispose();
        folderLock?.Dispose();
    }

    /// <summary>
    /// Without pooling, disposing a connection really closes the file.
    /// </summary>
    static string ConnectionString(string source, SqliteOpenMode mode) =>
        new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 }
            .ToString();

    /// <summary>
    /// Gives the first column of the first row, or null if there is no row. SQLite's integers
    /// arrive as long, which is why callers compare with 0L.
    /// </summary>
    static object? Query(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Takes the folder for this server alone, reads what it holds, and returns the database's path.</summary>
    string Claim(string folder)
    {
        var lockPath = Path.Combine(Directory.CreateDirectory(folder).FullName, "server.lock");
        try
        {
            // The open handle is the lock, not the file's presence, so a lock file left by a dead
            // process does no harm. If the file does not even exist after the failure, the folder
            // itself is at fault and Open reports that instead.
            folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (File.Exists(lockPath))
        {
            throw new ServerStartException($"The data folder {folder} is in use by another Embertrail.", e);
        }

        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        if (File.Exists(path))
        {
            Load(path);
        }
        else
        {
            // SQLite would create the file with default permissions, so an empty private one is
            // put there first; SQLite takes an empty file as a new database.
            PrivateFile.Create(path).Dispose();
        }

        return path;
    }

    // Read-only, so that a file which turns out to be damaged is still as its keeper left it.
    void Load(string path)
    {
        using var reader = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadOnly));
        reader.Open();
        if (Query(reader, "PRAGMA quick_check") is not "ok")
        {
            throw new InvalidDataException("It fails SQLite's integrity check.");
        }

        // A file without tables, as when a start stopped just after creating it, still has version
        // 0 and would fail the check below.
        if (Query(reader, "SELECT count(*) FROM sqlite_schema") is 0L)
        {
            return;
        }

        if (Query(reader, "PRAGMA user_version") is long version and not SchemaVersion)
        {
            throw new InvalidDataException($"Its schema has version {version}, and this server reads {SchemaVersion}.");
        }

        Array.ForEach(collections, documents => documents.Load(reader));
    }

    void Attach(string source)
    {
        database.ConnectionString = ConnectionString(source, SqliteOpenMode.ReadWriteCreate);
        database.Open();

        // A commit survives the death of the process at once, and a power cut from the next checkpoint on.
        if (Query(database, "PRAGMA journal_mode = WAL") is "wal")
        {
            // A database in memory answers "memory" and never gets here. SQLite's own checkpoints
            // are turned off, which leaves them to Checkpoints.
            Query(database, "PRAGMA wal_autocheckpoint = 0");
            checkpoints = new Checkpoints(database.ConnectionString, writing);
        }

        Query(database, "PRAGMA synchronous = NORMAL");
        var tables = string.Concat(collections.Select(documents => documents.Definition));
        // Tables and version are committed together: tables left with version 0 would be refused
        // by Load at the next start.
        Query(database, $"BEGIN; {tables} PRAGMA user_version = {SchemaVersion}; COMMIT;");
    }
}

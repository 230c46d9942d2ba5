using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Embertrail.Server;

/// <summary>Copies the log into the database beside the requests, so that no commit waits for a flush to disk.</summary>
internal sealed class Checkpoints : IDisposable
{
    /// <summary>About the thousand pages after which SQLite would copy on its own.</summary>
    const long BytesPerCopy = 4 << 20;

    /// <summary>256 MiB. A log that grows while it is copied is never started over, so past this size the writer
    /// waits for one last copy. Only a crowd that never pauses gets there: 500 hunters in some 15 seconds.</summary>
    const long MaxLogPages = 65_536;

    readonly SqliteConnection connection;
    readonly Lock writing;
    readonly Channel<bool> due = Channel.CreateBounded<bool>(new BoundedChannelOptions(1)
    {
        FullMode = BoundedChannelFullMode.DropWrite,
        SingleReader = true,
    });

    readonly Task copying;
    long uncopied;

    /// <param name="connectionString">The database's, which is in WAL mode and copies nothing by itself.</param>
    /// <param name="writing">Held by the writer through each of its transactions.</param>
    public Checkpoints(string connectionString, Lock writing)
    {
        connection = new SqliteConnection(connectionString);
        connection.Open();
        this.writing = writing;
        copying = Task.Run(CopyWhenDueAsync);
    }

    /// <summary>Counts what a transaction wrote. The writer calls it while it holds the lock; it does not wait.</summary>
    public void NoteCommit(long bytes)
    {
        uncopied += bytes;
        if (uncopied >= BytesPerCopy && due.Writer.TryWrite(true))
        {
            uncopied = 0;
        }
    }

    public void Dispose()
    {
        due.Writer.TryComplete();
        copying.Wait();
        connection.Dispose();
    }

    async Task CopyWhenDueAsync()
    {
        while (await due.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            due.Reader.TryRead(out _);
            try
            {
                if (Copy() >= MaxLogPages)
                {
                    // What came in meanwhile is little, and once it is copied the next commit starts the log over.
                    lock (writing)
                    {
                        Copy();
                    }
                }
            }
            catch (SqliteException)
            {
                // The log still holds every commit, and the next copy tries again.
            }
        }
    }

    /// <summary>Copies what is committed without holding up the writer, and gives the pages in the log.</summary>
    long Copy()
    {
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection);
        using var result = command.ExecuteReader();
        return result.Read() ? result.GetInt64(1) : 0;
    }
}

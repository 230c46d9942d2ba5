/*
 * Keeps a whole table in memory and writes changed documents back as JSON. Within a transaction,
 * Edit marks documents, Write sends those that differ to the database, and then either Accept or
 * Revert must follow to settle the memory side. The committed bytes in stored serve both to detect
 * changes and to restore documents, so they must not change before Accept.
 */
using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Data.Sqlite;

namespace Embertrail.Server;

/// <summary>A table of JSON documents by id. Only those taken with <see cref="Edit"/> may be changed.</summary>
internal sealed class Documents<T>(string table, JsonTypeInfo<T> format) : IDocuments where T : class, new()
{
    readonly Dictionary<int, T> live = [];
    /// <summary>What is committed of each document. Its buffer is filled again in place, so that each commit leaves
    /// garbage that dies young.</summary>
    readonly Dictionary<int, ArrayBufferWriter<byte>> stored = [];

    /// <summary>
    /// What Write has sent in the running transaction, held apart from stored until Accept.
    /// </summary>
    readonly Dictionary<int, byte[]> written = [];
    readonly HashSet<int> edited = [];
    SqliteCommand? upsert;

    public string Definition => $"CREATE TABLE IF NOT EXISTS {table} (id INTEGER PRIMARY KEY, json TEXT NOT NULL);";

    /// <summary>
    /// A view of the live dictionary, not a copy: making a new document with Edit while enumerating
    /// it throws.
    /// </summary>
    public IEnumerable<T> All => live.Values;

    /// <summary>
    /// Gives 1 for an empty table and 6 after ids 1, 2 and 5. It reserves nothing, so a second call
    /// before Edit gives the same id.
    /// </summary>
    public int NextId => live.Keys.DefaultIfEmpty().Max() + 1;

    public T? Find(int id) => live.GetValueOrDefault(id);

    /// <summary>The document, made new if there is none, as a part of the running transaction.</summary>
    public T Edit(int id)
    {
        edited.Add(id);
        return Find(id) ?? (live[id] = new T());
    }

    public void Load(SqliteConnection database)
    {
        // Read as a BLOB to get the UTF-8 bytes as they are, which Write later compares with.
        using var select = new SqliteCommand($"SELECT id, CAST(json AS BLOB) FROM {table}", database);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            var id = rows.GetInt32(0);
            var json = rows.GetFieldValue<byte[]>(1);
            live[id] = Parse(json);
            Store(id, json);
        }
    }

    public long Write(SqliteTransaction transaction)
    {
        long bytes = 0;
        foreach (var id in edited)
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(live[id], format);
            // An edited document whose JSON came out the same costs no write.
            if (stored.TryGetValue(id, out var was) && json.AsSpan().SequenceEqual(was.WrittenSpan))
            {
                continue;
            }

            // Made once and used again, so later transactions must be on the same connection. The
            // bytes are bound as a BLOB, hence the cast to TEXT.
            upsert ??= new SqliteCommand(
                $"INSERT INTO {table} VALUES ($id, CAST($json AS TEXT)) ON CONFLICT DO UPDATE SET json = excluded.json",
                transaction.Connection);
            upsert.Transaction = transaction;
            upsert.Parameters.Clear();
            upsert.Parameters.AddWithValue("$id", id);
            upsert.Parameters.AddWithValue("$json", json);
            upsert.ExecuteNonQuery();
            written[id] = json;
            bytes += json.Length;
        }

        return bytes;
    }

    public void Accept()
    {
        foreach (var (id, json) in written)
        {
            Store(id, json);
        }

        written.Clear();
        edited.Clear();
    }

    public void Revert()
    {
        foreach (var id in edited)
        {
            if (stored.TryGetValue(id, out var json))
            {
                // Puts a new object in place of the edited one. References taken before the revert
                // still point to the discarded object, so fetch the document again.
                live[id] = Parse(json.WrittenSpan);
            }
            else
            {
                // Nothing was ever committed under this id, so the document was made in this
                // transaction.
                live.Remove(id);
            }
        }

        written.Clear();
        edited.Clear();
    }

    void Store(int id, byte[] json)
    {
        if (stored.TryGetValue(id, out var buffer))
        {
            buffer.ResetWrittenCount();
        }
        else
        {
            stored[id] = buffer = new ArrayBufferWriter<byte>(json.Length);
        }

        buffer.Write(json);
    }

    T Parse(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize(json, format) ?? throw new JsonException($"A row of {table} is null.");
}

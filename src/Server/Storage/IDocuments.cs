using Microsoft.Data.Sqlite;

namespace Embertrail.Server;

/// <summary>A table of the <see cref="Store"/>, as its transactions see it.</summary>
internal interface IDocuments
{
    /// <summary>The SQL that creates the table if it is missing.</summary>
    string Definition { get; }

    void Load(SqliteConnection database);

    /// <summary>Writes the edited documents that differ from what is stored, and gives the bytes written.</summary>
    long Write(SqliteTransaction transaction);

    /// <summary>What was written has been committed.</summary>
    void Accept();

    /// <summary>Puts the edited documents back to what is stored.</summary>
    void Revert();
}

/*
 * Keeps each record as one row of JSON text, keyed by kind and id, over a single open connection.
 * Reads go straight to the table, while changes arrive as a list that Write applies in one
 * transaction. Read reuses one command by swapping its parameters, so callers must take turns, as
 * work under Realm's lock does.
 */
using Microsoft.Data.Sqlite;

namespace TamHe.LocalServer.Core;

/// <summary>The SQLite file: JSON documents by kind and id.</summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;

    // Made once, so that SQLite parses its statement once rather than at every read.
    readonly SqliteCommand readOne;

    public Database(string path)
    {
        // Without pooling, disposing the connection closes the file instead of keeping a handle
        // for reuse.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var setUp = Command("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS records (kind TEXT NOT NULL, id TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, id));
            """);
        setUp.ExecuteNonQuery();
        readOne = Command("SELECT json FROM records WHERE kind = $1 AND id = $2", "", "");
    }

    public string? Read(string kind, string id)
    {
        readOne.Parameters[0].Value = kind;
        readOne.Parameters[1].Value = id;
        return (string?)readOne.ExecuteScalar();
    }

    /// <summary>
    /// The order is that of first insertion: an update keeps the row's place, while deleting a
    /// record and writing it again puts it at the end.
    /// </summary>
    public List<(string Id, string Json)> ReadAll(string kind)
    {
        using var select = Command("SELECT id, json FROM records WHERE kind = $1 ORDER BY rowid", kind);
        using var reader = select.ExecuteReader();
        var rows = new List<(string, string)>();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetString(1)));
        return rows;
    }

    /// <summary>Writes all or nothing. A change without JSON deletes.</summary>
    public void Write(List<(string Kind, string Id, string? Json)> changes)
    {
        if (changes.Count == 0) return;
        // Leaving the method before Commit, as when a statement throws, disposes the transaction
        // and rolls back the earlier changes.
        using var transaction = connection.BeginTransaction();
        foreach (var (kind, id, json) in changes)
        {
            using var write = json is null
                ? Command("DELETE FROM records WHERE kind = $1 AND id = $2", kind, id)
                : Command("INSERT INTO records VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET json = $3", kind, id, json);
            write.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        readOne.Dispose();
        connection.Dispose();
    }

    SqliteCommand Command(string sql, params string[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}

using Microsoft.Data.Sqlite;

namespace PaleTide.Server.Cloud;

/// <summary>What outlives the server's process: who the players are, and what they have saved.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    public Database(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Run(
                """
                PRAGMA journal_mode = WAL;
                CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, credential TEXT NOT NULL UNIQUE);
                CREATE TABLE IF NOT EXISTS saves (player TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (player, key));
                """
            );
        }
        catch (SqliteException exception)
        {
            throw new IOException($"Cannot use {path}: {exception.Message}", exception);
        }
    }

    /// <summary>Runs a statement with the values of ?1, ?2 and so on, and returns the first column of its rows.</summary>
    public List<string> Run(string sql, params string[] values)
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"?{index + 1}", value);
            using var rows = command.ExecuteReader();
            List<string> column = [];
            while (rows.Read())
                column.Add(rows.GetString(0));
            return column;
        }
    }

    /// <summary>Keeps all that the work does, or none of it if it throws.</summary>
    public void Atomically(Action work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    public void Dispose() => connection.Dispose();
}

using Microsoft.Data.Sqlite;

namespace Zelkora.Engine;

/// <summary>One SQLite file of named values, each a text or an integer.</summary>
internal sealed class SettingsDatabase : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection _connection;

    private SettingsDatabase(string path)
    {
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _connection.Open();
    }

    public static SettingsDatabase OpenForPlay(string path)
    {
        // Its logs are made with the file's own mode.
        OwnerOnly.Restrict(path, path + "-wal", path + "-shm");
        var database = new SettingsDatabase(path);
        // With a write-ahead log a commit survives a killed process without making the frame wait for the disk.
        database.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        return database;
    }

    /// <summary>Every value in the file, or null if the file is damaged or holds what the game never writes.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            using var database = new SettingsDatabase(path);
            using var check = new SqliteCommand("PRAGMA integrity_check", database._connection);
            if (check.ExecuteScalar() is not "ok")
                return null;
            using var query = new SqliteCommand("SELECT name, value FROM settings", database._connection);
            using var rows = query.ExecuteReader();
            var values = new Dictionary<string, object>();
            while (rows.Read())
            {
                // A nameless row is damage that SQLite's own check does not see.
                if (rows.IsDBNull(0))
                    return null;
                values[rows.GetString(0)] = rows.GetValue(1);
            }
            return values;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
    }

    /// <summary>Builds a whole file beside <paramref name="path"/> and moves it in.</summary>
    public static void Create(string path, IReadOnlyDictionary<string, object> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        OwnerOnly.CreateEmpty(draft);
        using (var database = new SettingsDatabase(draft))
        {
            database.Run("PRAGMA journal_mode = MEMORY; CREATE TABLE settings (name TEXT PRIMARY KEY, value NOT NULL)");
            database.Write(values.Select(static pair => KeyValuePair.Create(pair.Key, (object?)pair.Value)));
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Stores the values in one transaction; a name without a value is deleted.</summary>
    public void Write(IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var transaction = _connection.BeginTransaction();
        using var command = _connection.CreateCommand();
        foreach (var (name, value) in changes)
        {
            command.CommandText = value is not null
                ? "INSERT OR REPLACE INTO settings VALUES ($name, $value)"
                : "DELETE FROM settings WHERE name = $name";
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$name", name);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private void Run(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        command.ExecuteNonQuery();
    }
}

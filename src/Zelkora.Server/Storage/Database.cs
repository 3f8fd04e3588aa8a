using Dapper;
using Microsoft.Data.Sqlite;

namespace Zelkora.Server;

/// <summary>The services' SQLite file. Work on it runs one transaction at a time.</summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    private Database(SqliteConnection connection) => this.connection = connection;

    /// <summary>Opens the file. A damaged one is set aside, and the copy from the last good start takes its place.</summary>
    public static Database Open(string path)
    {
        var spare = path + ".bak";
        var existed = File.Exists(path);
        var connection = TryConnect(path);
        if (connection is null)
        {
            SetAside(path);
            if (File.Exists(spare))
                File.Move(spare, path);
            return Open(path);
        }

        if (existed)
        {
            File.Delete(spare + ".new");
            connection.Execute("VACUUM INTO @file", new { file = spare + ".new" });
            File.Move(spare + ".new", spare, overwrite: true);
        }
        return new Database(connection);
    }

    /// <summary>Runs a service's "CREATE TABLE IF NOT EXISTS" statements.</summary>
    public void EnsureTables(string schema) => Transact(db => db.Execute(schema));

    /// <summary>Commits everything that <paramref name="work"/> wrote, or nothing if it throws.</summary>
    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(connection);
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private static SqliteConnection? TryConnect(string path)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        try
        {
            connection.Open();
            connection.Execute("PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");
            if (connection.ExecuteScalar<string>("PRAGMA quick_check") == "ok")
                return connection;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // Too damaged even to be checked.
        }
        connection.Dispose();
        return null;
    }

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(p => !File.Exists(p));
        File.Move(path, aside);
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", aside + "-wal", overwrite: true);
    }
}

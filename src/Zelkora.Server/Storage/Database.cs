using System.Data;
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
    private readonly string spare;

    private Database(SqliteConnection connection, string spare) => (this.connection, this.spare) = (connection, spare);

    /// <summary>Opens the file. A damaged one is set aside, and the last good copy takes its place.</summary>
    /// <param name="onDamage">Told whether there was such a copy.</param>
    public static Database Open(string path, Action<bool>? onDamage)
    {
        var spare = path + ".bak";
        // SQLite would take an emptied file for a new database, and its copy would then replace the good one.
        var isLost = File.Exists(spare) && new FileInfo(path) is not { Exists: true, Length: > 0 };
        // A folder in its place is as good as a damaged file.
        var connection = isLost || Directory.Exists(path) ? null : TryConnect(path);
        if (connection is null)
        {
            SetAside(path);
            onDamage?.Invoke(File.Exists(spare));
            if (File.Exists(spare))
                File.Move(spare, path);
            return Open(path, onDamage);
        }

        var database = new Database(connection, spare);
        database.RenewSpare();
        return database;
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
        {
            if (connection.State == ConnectionState.Open)
                RenewSpare();
            connection.Dispose();
        }
    }

    private void RenewSpare()
    {
        var draft = spare + ".new";
        try
        {
            File.Delete(draft);
            OwnerOnly.CreateEmpty(draft);
            connection.Execute("VACUUM INTO @draft", new { draft });
            File.Move(draft, spare, overwrite: true);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Without room for a new copy the older one stays, and the game can still be played.
        }
    }

    private static SqliteConnection? TryConnect(string path)
    {
        if (File.Exists(path))
            OwnerOnly.Restrict(path, path + "-wal", path + "-shm");
        else
            OwnerOnly.CreateEmpty(path);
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

    /// <summary>The first free name beside <paramref name="path"/> for a file or folder that is set aside.</summary>
    public static string AsideName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(p => !Path.Exists(p));

    private static void SetAside(string path)
    {
        var aside = AsideName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else if (File.Exists(path))
            File.Move(path, aside);
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", aside + "-wal", overwrite: true);
    }
}

using Microsoft.Data.Sqlite;

namespace Zelkora.Soak;

/// <summary>What the built-in server has paid out and taken in, read straight from its database.</summary>
internal sealed record Books(long Cents, long Points, long Draws, long Redemptions)
{
    /// <summary>Null before the first login.</summary>
    public static Books? Read(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "server.db");
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
        );
        connection.Open();
        using var query = new SqliteCommand(
            "SELECT cents, points, (SELECT count(*) FROM plays), (SELECT count(*) FROM redemptions) FROM wallets",
            connection
        );
        using var row = query.ExecuteReader();
        return row.Read() ? new Books(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2), row.GetInt64(3)) : null;
    }
}

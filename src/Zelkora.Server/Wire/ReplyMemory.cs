using Dapper;
using Microsoft.Data.Sqlite;

namespace Zelkora.Server;

/// <summary>
/// Runs routes, and remembers the latest replies of those that changed something. A caller who never got one sends the
/// request again under the same key, and is told the same, instead of being paid or charged a second time.
/// </summary>
internal sealed class ReplyMemory(Database database)
{
    public const string Header = "Idempotency-Key";

    private const int Capacity = 256;

    private readonly Lock gate = new();
    private readonly OrderedDictionary<string, Reply> replies = [];

    public Reply Answer(string? key, Func<SqliteConnection, Reply> route)
    {
        lock (gate)
        {
            if (key is not null && replies.TryGetValue(key, out var known))
                return known;

            var (reply, changed) = database.Transact(db =>
            {
                var before = Changes(db);
                return (route(db), Changes(db) != before);
            });
            if (key is not null && changed)
                replies[key] = reply;
            if (replies.Count > Capacity)
                replies.RemoveAt(0);
            return reply;
        }
    }

    private static long Changes(SqliteConnection db) => db.ExecuteScalar<long>("SELECT total_changes()");
}

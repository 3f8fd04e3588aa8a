using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zelkora.Server;

/// <summary>
/// Runs routes, and remembers the replies of those that changed something. A caller who never got one sends the
/// request again under the same key, and is told the same, instead of being paid or charged a second time. The replies
/// are kept in the database with the changes they tell of, so a restart forgets neither.
/// </summary>
internal sealed class ReplyMemory
{
    public const string Header = "Idempotency-Key";

    /// <summary>
    /// The latest replies are kept for a game's retry, which signs afresh, and older ones as long as the
    /// <see cref="SignatureLog"/> holds a signature that came with their key: that signature may come again, and must
    /// then be answered from here, not carried out a second time.
    /// </summary>
    private const int Latest = 256;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS replies (
            id INTEGER PRIMARY KEY, memo TEXT NOT NULL UNIQUE, idempotency_key TEXT NOT NULL, code INTEGER NOT NULL, data TEXT);
        """;

    private const string Forget = """
        DELETE FROM replies WHERE id <= (SELECT max(id) FROM replies) - @Latest
            AND idempotency_key NOT IN (SELECT idempotency_key FROM signatures WHERE idempotency_key IS NOT NULL)
        """;

    private readonly Database database;

    public ReplyMemory(Database database)
    {
        this.database = database;
        database.EnsureTables(SignatureLog.Schema + Schema);
    }

    /// <summary>Answers from memory if <paramref name="key"/> was answered before, else runs the route.</summary>
    /// <param name="scope">What, besides the key, tells one request from another, such as the route and the player.</param>
    public Reply Answer(string? key, string scope, Func<SqliteConnection, Reply> route) =>
        database.Transact(db =>
        {
            var memo = $"{scope} {key}";
            if (
                key is not null
                && db.QueryFirstOrDefault<Kept>("SELECT code, data FROM replies WHERE memo = @memo", new { memo })
                    is { } known
            )
                return new Reply(
                    (int)known.Code,
                    known.Data is null ? null : JsonDocument.Parse(known.Data).RootElement.Clone()
                );

            var before = Changes(db);
            var reply = route(db);
            if (key is not null && Changes(db) != before)
            {
                // Written as it goes out, so that the reply from memory is the same text.
                var data = reply.Data is null ? null : JsonSerializer.Serialize(reply.Data);
                db.Execute(
                    "INSERT INTO replies (memo, idempotency_key, code, data) VALUES (@memo, @key, @Code, @data)",
                    new
                    {
                        memo,
                        key,
                        reply.Code,
                        data,
                    }
                );
                db.Execute(Forget, new { Latest });
            }
            return reply;
        });

    private static long Changes(SqliteConnection db) => db.ExecuteScalar<long>("SELECT total_changes()");

    private sealed record Kept(long Code, string? Data);
}

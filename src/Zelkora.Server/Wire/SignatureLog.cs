using Dapper;

namespace Zelkora.Server;

/// <summary>
/// Admits each signature once, and only near its time, so that a request that someone caught on its way cannot be
/// played again, also after a restart: the log is kept in the database. A retry that came to no harm the first time
/// carries the same <see cref="ReplyMemory.Header"/>, and is let through to be answered from memory.
/// </summary>
internal sealed class SignatureLog
{
    /// <summary>
    /// The game signs with the device's clock, not with the one it learnt from the server, and that is the clock this
    /// server keeps too: the two run in one process. So a genuine signature is only as old as its request's time on
    /// the way, which is at most its time-out (half a minute) and a wait at the port while the server starts. Fifteen
    /// minutes either way covers that many times over, and a device clock set by hand a few minutes off a server that
    /// runs elsewhere as well.
    /// </summary>
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    /// <summary>
    /// Many times what a player sends in a window, at some 300 bytes each. Only the game can sign, so a full log means a
    /// game gone wrong: new signatures are then refused until older ones leave the window, since forgetting one inside
    /// it would let it be played again.
    /// </summary>
    public const int Capacity = 10_000;

    public const string Schema = """
        CREATE TABLE IF NOT EXISTS signatures (
            signature TEXT PRIMARY KEY, signed_at INTEGER NOT NULL, idempotency_key TEXT) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS signatures_by_time ON signatures (signed_at);
        CREATE INDEX IF NOT EXISTS signatures_by_key ON signatures (idempotency_key);
        """;

    private readonly TimeProvider time;
    private readonly Database database;

    public SignatureLog(TimeProvider time, Database database)
    {
        (this.time, this.database) = (time, database);
        database.EnsureTables(Schema);
    }

    /// <summary>Whether a genuine signature may be acted on, and if so notes it.</summary>
    /// <param name="signedAt">The request's own time, in Unix milliseconds.</param>
    /// <param name="key">The request's idempotency key, if it has one.</param>
    public bool Admit(string signature, long signedAt, string? key)
    {
        var now = time.GetUtcNow().ToUnixTimeMilliseconds();
        if (!IsNear(signedAt, now))
            return false;
        var reach = (long)Window.TotalMilliseconds;
        return database.Transact(db =>
        {
            db.Execute(
                "DELETE FROM signatures WHERE signed_at < @oldest OR signed_at > @newest",
                new { oldest = now - reach, newest = now + reach }
            );
            if (
                db.QueryFirstOrDefault<Spent>(
                    "SELECT idempotency_key AS Key FROM signatures WHERE signature = @signature",
                    new { signature }
                ) is
                { } first
            )
                return key is not null && first.Key == key;
            if (db.ExecuteScalar<long>("SELECT count(*) FROM signatures") >= Capacity)
                return false;
            db.Execute(
                "INSERT INTO signatures (signature, signed_at, idempotency_key) VALUES (@signature, @signedAt, @key)",
                new
                {
                    signature,
                    signedAt,
                    key,
                }
            );
            return true;
        });
    }

    private static bool IsNear(long signedAt, long now) =>
        Math.Abs((decimal)signedAt - now) <= (decimal)Window.TotalMilliseconds;

    private sealed record Spent(string? Key);
}

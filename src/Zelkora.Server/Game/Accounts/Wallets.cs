using Dapper;

namespace Zelkora.Server;

/// <summary>Reads and changes the caller's balances.</summary>
internal static class Wallets
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS wallets (
            device TEXT PRIMARY KEY, cents INTEGER NOT NULL, points INTEGER NOT NULL, coins INTEGER NOT NULL DEFAULT 0);
        """;

    public static Wallet? Find(Call call) =>
        call.Db.QuerySingleOrDefault<Wallet>(
            "SELECT cents, points, coins FROM wallets WHERE device = @DeviceId",
            new { call.DeviceId }
        );

    /// <summary>The balances; all zero for a caller who has none yet.</summary>
    public static Wallet Of(Call call) => Find(call) ?? new Wallet(0, 0, 0);

    /// <summary>Adds card value and points, or takes them when negative, and returns the new balances.</summary>
    public static Wallet Credit(Call call, long cents = 0, long points = 0)
    {
        call.Db.Execute(
            """
            INSERT INTO wallets (device, cents, points) VALUES (@DeviceId, @cents, @points)
            ON CONFLICT DO UPDATE SET cents = cents + @cents, points = points + @points
            """,
            new
            {
                call.DeviceId,
                cents,
                points,
            }
        );
        return Of(call);
    }

    /// <summary>Coins are earned and spent on the device; this is only their backup.</summary>
    public static void SetCoins(Call call, int coins) =>
        call.Db.Execute("UPDATE wallets SET coins = @coins WHERE device = @DeviceId", new { call.DeviceId, coins });
}

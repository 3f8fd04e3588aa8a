namespace Zelkora.Server;

/// <summary>The login and the coin backup.</summary>
internal static class AccountRoutes
{
    // More than an install could have earned on its own.
    private const double MostDollars = 100_000;

    public static void Map(SignedRoutes routes)
    {
        routes.Post("/api/v2/user/sync", Sync);
        // A game that believes it has synchronised never does so again, so a stranger is given an empty wallet.
        routes.Get("/api/v2/user", call => Reply.Ok(Wallets.Credit(call, cents: 0).ToWire()));
        routes.Post("/api/v1/backup", Backup);
    }

    /// <summary>A device brings its balances along once. From then on the server's count.</summary>
    private static Reply Sync(Call call)
    {
        var dollars = call.Body.Number<double>("cash");
        var coins = call.Body.Int("coin");
        var points = call.Body.Int("point");
        if (Wallets.Find(call) is { } known)
            return new Reply(GameCode.SyncAccepted, known.ToWire());
        if (dollars is not (>= 0 and <= MostDollars) || points < 0 || coins < 0)
            return new Reply(GameCode.SyncRefused);

        Wallets.Credit(call, (long)Math.Round(dollars * 100), points);
        Wallets.SetCoins(call, coins);
        return Reply.Ok(Wallets.Of(call).ToWire());
    }

    private static Reply Backup(Call call)
    {
        var coin = call.Body.Int("coin") is >= 0 and var count ? count : throw Fields.Malformed("coin");
        Wallets.SetCoins(call, coin);
        return Reply.Ok(new { coin });
    }
}

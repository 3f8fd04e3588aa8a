/*
 * Lists the activities, draws awards from them and pays what was won into the caller's wallet. A
 * winning draw is first recorded as an unpaid play with its totals. Pay then marks it paid and
 * credits the wallet, either within the draw or, for scratch cards, when Claim arrives with the
 * play's id. Draws that win nothing leave no row.
 */
using Dapper;

namespace Zelkora.Server;

/// <summary>The activity list, the draws, and the claim of a scratched card.</summary>
internal sealed class LotteryRoutes(Random random)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS plays (
            id INTEGER PRIMARY KEY, device TEXT NOT NULL, activity INTEGER NOT NULL,
            cents INTEGER NOT NULL, points INTEGER NOT NULL, paid INTEGER NOT NULL DEFAULT 0);
        """;

    public void Map(SignedRoutes routes)
    {
        routes.Get("/api/v1/lottery", _ => Reply.Ok(PrizeTable.All.Select(activity => activity.ToWire())));
        routes.Post("/api/v1/lottery", Draw);
        routes.Post("/api/v2/claim", Claim);
    }

    private Reply Draw(Call call)
    {
        const string field = "lottery_ids";
        // Split yields at least one item even for a missing field, so once the count check below
        // has passed, the first activity exists.
        var ids = (call.Query(field) ?? "").Split(',').Select(id => Fields.ParseNumber<int>(id, field)).ToList();
        var activities = ids.Select(PrizeTable.Find).OfType<Activity>().ToList();
        if (Wallets.Find(call) is null)
            return new Reply(GameCode.NotSynced);
        if (activities.Count < ids.Count)
            return new Reply(GameCode.ActivityOver);

        // Only the two areas of one scratch card are drawn together.
        var first = activities[0];
        // Refuses repeated activities and mixed groups alike: 110 with 111 counts two of two and
        // passes, while 110 with 110, or with 120, counts one of two.
        if (activities.Distinct().Count(activity => activity.Group == first.Group) < activities.Count)
            return new Reply(GameCode.Forbidden);
        if (first.Payout == Payout.OnceEver && HasPlayed(call, first))
            return new Reply(GameCode.TreasureTaken);

        var won = new List<(Award Award, int ActivityId)>();
        foreach (var activity in activities)
        {
            if (activity.Draw(random) is { } award)
                won.Add((award, activity.Id));
        }
        if (won.Count == 0)
            return new Reply(GameCode.NoAward);

        // One play covers all the awards, filed under the first activity only. HasPlayed searches
        // by that id.
        var playId = Record(call, first, [.. won.Select(win => win.Award)]);
        if (first.Payout != Payout.OnClaim)
            Pay(call, playId);
        return new Reply(
            GameCode.Won,
            new { play_id = playId, awards = won.Select(win => win.Award.ToWire(win.ActivityId)) }
        );
    }

    private static Reply Claim(Call call)
    {
        var playId = call.QueryNumber("play_id");
        // Null stands for an unknown play and for another device's play alike.
        var paid = call.Db.ExecuteScalar<bool?>(
            "SELECT paid FROM plays WHERE id = @playId AND device = @DeviceId",
            new { playId, call.DeviceId }
        );
        return paid switch
        {
            null => new Reply(GameCode.Forbidden),
            true => new Reply(GameCode.AlreadyClaimed),
            // The one reply that carries card value as a number, not as text.
            false => Reply.Ok(new { cash = Pay(call, playId).Cents / 100m }),
        };
    }

    private static bool HasPlayed(Call call, Activity activity) =>
        call.Db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM plays WHERE device = @DeviceId AND activity = @Id)",
            new { call.DeviceId, activity.Id }
        );

    private static long Record(Call call, Activity activity, Award[] awards)
    {
        // Only card value and points are stored for payment; other awards appear just in the
        // reply. A grid win of 100 cents and a bar win of 20 make one play of 120.
        int Total(AwardType type) => awards.Where(award => award.Type == type).Sum(award => award.Amount);

        return call.Db.ExecuteScalar<long>(
            "INSERT INTO plays (device, activity, cents, points) VALUES (@DeviceId, @Id, @cents, @points) RETURNING id",
            new
            {
                call.DeviceId,
                activity.Id,
                cents = Total(AwardType.CardValue),
                points = Total(AwardType.Points),
            }
        );
    }

    /// <summary>
    /// Does not look at the paid flag itself, so a caller must know that the play is still unpaid,
    /// or it is credited twice.
    /// </summary>
    private static Wallet Pay(Call call, long playId)
    {
        var (cents, points) = call.Db.QuerySingle<(long, long)>(
            "UPDATE plays SET paid = 1 WHERE id = @playId RETURNING cents, points",
            new { playId }
        );
        return Wallets.Credit(call, cents, points);
    }
}

/*
 * Works out what finished seasons owe a player and takes each prize through its claim. The state
 * is the battle_claims row for a device and season: no row means unclaimed, a true awaitsPayout
 * means cash that was claimed but not paid out, and false means done. Requests about a player
 * start from NextAward, which ranks the player anew in past seasons. Claim and PayOut write the
 * row through Record, and once it says false the next call can move on to a later season.
 */
using System.Globalization;
using Dapper;

namespace Zelkora.Server;

/// <summary>
/// The prizes of finished seasons. Each is claimed once; a cash prize then waits for its payout, which is
/// play money, so nothing of the recipient is kept.
/// </summary>
internal sealed class Settlement(Ladder ladder)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS battle_claims (
            device TEXT NOT NULL, season INTEGER NOT NULL, awaitsPayout INTEGER NOT NULL, PRIMARY KEY (device, season));
        """;

    public void Map(SignedRoutes routes)
    {
        routes.Get("/api/v2/settlement", _ => Reply.Ok(Prize.Table.Select(ToWire).ToList()));
        routes.Get("/api/v2/settlement/getUserReward", call => Describe(NextAward(call)));
        routes.Post("/api/v2/settlement", Claim);
        routes.Post("/api/v2/point", PayOut);
    }

    private static object ToWire(Prize prize) =>
        new
        {
            min_rank = prize.MinRank,
            max_rank = prize.MaxRank,
            type = (int)prize.Kind,
            content = prize.Amount.ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>
    /// Points are non-zero only while claimed cash awaits its payout, such as 20 for a first place.
    /// </summary>
    private static Reply Describe(Award? award) =>
        award is null
            ? new Reply(BattleCode.NoReward)
            : new Reply(
                award.Claimed ? BattleCode.HasSettled : Reply.Success,
                new
                {
                    points = award.AwaitsPayout ? award.Prize.Amount : 0,
                    settlement = new
                    {
                        type = (int)award.Prize.Kind,
                        amount = FormattableString.Invariant($"${award.Prize.Amount}"),
                        ranking = award.Rank,
                    },
                }
            );

    private Reply Claim(Call call)
    {
        var award = NextAward(call);
        if (award is { Claimed: false })
        {
            Record(call, award, awaitsPayout: award.Prize.Kind == PrizeKind.Cash);
            // The game takes its card value from the wallet at every login.
            if (award.Prize.Kind == PrizeKind.CardValue)
                Wallets.Credit(call, cents: award.Prize.Amount * 100);
        }
        // The award still holds its state from before the claim, so a fresh claim answers Success.
        // Asking again finds either the next prize owed or HasSettled.
        return Describe(award);
    }

    private Reply PayOut(Call call)
    {
        if (call.Body.Text("paypal_account").Length == 0)
            return new Reply(BattleCode.Refused);
        if (NextAward(call) is not { AwaitsPayout: true } award)
            return new Reply(BattleCode.NothingToPay);

        // Overwrites the claim row of the same season, which closes it and lets NextAward pass it
        // by.
        Record(call, award, awaitsPayout: false);
        return Reply.Ok(new { redeem_result = 1, points = 0 });
    }

    private static void Record(Call call, Award award, bool awaitsPayout) =>
        call.Db.Execute(
            "REPLACE INTO battle_claims VALUES (@DeviceId, @Season, @awaitsPayout)",
            new
            {
                call.DeviceId,
                award.Season,
                awaitsPayout,
            }
        );

    /// <summary>The oldest prize that is still owed, or else the latest one.</summary>
    private Award? NextAward(Call call)
    {
        // The left join leaves awaitsPayout null for an unclaimed season. The running season is
        // excluded because its places can still change.
        var seasons = call.Db.Query<(int Number, bool? AwaitsPayout)>(
            """
            SELECT season, awaitsPayout FROM battle_stars LEFT JOIN battle_claims USING (device, season)
            WHERE device = @DeviceId AND season < @Number ORDER BY season
            """,
            new { call.DeviceId, ladder.Current.Number }
        );
        Award? award = null;
        foreach (var (number, awaitsPayout) in seasons)
        {
            var rank = ladder.RankOf(call, new Season(number));
            if (Prize.For(rank) is not { } prize)
                continue;
            award = new Award(number, rank, prize, Claimed: awaitsPayout is not null, awaitsPayout is true);
            // Null or true ends the search at a prize that is still open. With season 70 done, 71
            // awaiting payout and 72 unclaimed, 71 is returned until it is paid out; when all are
            // done, the last award seen remains.
            if (awaitsPayout is not false)
                break;
        }
        return award;
    }

    private sealed record Award(int Season, int Rank, Prize Prize, bool Claimed, bool AwaitsPayout);
}

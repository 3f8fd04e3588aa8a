/*
 * Keeps a star total and peak tier per device and season, and ranks players together with practice
 * rivals. Count reads the caller's position through Progress and writes it back under the current
 * season, which leaves the rows of past seasons as they ended for Settlement to rank. Ranking is
 * built anew on each request from those rows and the rivals' computed stars; RankOf and the rank
 * route both read it.
 */
using Dapper;

namespace Zelkora.Server;

/// <summary>The stars that players gather in a season, and the ranking they make.</summary>
internal sealed class Ladder(ServerContext server)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS battle_stars (
            device TEXT NOT NULL, season INTEGER NOT NULL, stars INTEGER NOT NULL, peakStep INTEGER NOT NULL,
            PRIMARY KEY (device, season));
        """;

    private const int PlacesListed = 100;

    public Season Current => Season.At(server.Now);

    public void Map(SignedRoutes routes)
    {
        routes.Get(
            "/api/v2/season",
            _ =>
                Reply.Ok(
                    new
                    {
                        number = Current.Number,
                        start_time = Current.Start.ToUnixTimeMilliseconds(),
                        end_time = Current.End.ToUnixTimeMilliseconds(),
                    }
                )
        );
        routes.Get(
            "/api/v2/rank",
            call => Reply.Ok(Ranking(call, Current).Take(PlacesListed).Select((one, i) => one.ToWire(i + 1)).ToList())
        );
    }

    /// <summary>The caller's stars and highest tier this season. A new season starts from half the stars of the last.</summary>
    public (int Stars, int PeakStep) Progress(Call call)
    {
        var (season, stars, peakStep) = call.Db.QueryFirstOrDefault<(int, int, int)>(
            """
            SELECT season, stars, peakStep FROM battle_stars
            WHERE device = @DeviceId AND season <= @Number ORDER BY season DESC
            """,
            new { call.DeviceId, Current.Number }
        );
        // Until the first battle of a season writes its row, the newest older row is halved at
        // each read: 21 stars give 10, which is step 3, and the peak starts there too. Seasons
        // skipped in between cause no further halving. A device with no row reads as zeros and
        // starts from 0 stars.
        return season == Current.Number ? (stars, peakStep) : (stars / 2, Standing.Of(stars / 2).Step);
    }

    /// <summary>Counts a battle and returns the tickets it earned by reaching a new tier.</summary>
    public int Count(Call call, bool won)
    {
        var (stars, peakStep) = Progress(call);
        if (won)
            stars++;
        else if (Standing.Of(stars).LossCostsStar)
            stars--;

        var reached = Standing.Of(stars);
        call.Db.Execute(
            "REPLACE INTO battle_stars VALUES (@DeviceId, @Number, @stars, @peak)",
            new
            {
                call.DeviceId,
                Current.Number,
                stars,
                peak = Math.Max(peakStep, reached.Step),
            }
        );
        // The comparison uses the peak from before this battle. Going from 9 stars to 10 reaches
        // step 3 and pays 3 tickets; falling from 19 to 18 and then winning back step 6 pays
        // nothing, as the stored peak is already 6.
        return reached.Step > peakStep ? reached.TicketReward : 0;
    }

    /// <summary>The caller's place, or 0 without a battle in that season.</summary>
    public int RankOf(Call call, Season season)
    {
        var account = Profiles.AccountId(call.DeviceId);
        return Ranking(call, season).FindIndex(contender => contender.AccountId == account) + 1;
    }

    /// <summary>
    /// Season.Progress is clamped to 1 once a season is over, so a rival then has its final stars
    /// and no longer moves in that ranking.
    /// </summary>
    public Contender AsContender(PracticeRival rival, Season season) =>
        new(
            rival.Id,
            rival.Name,
            server.Pictures.Url("Portraits/" + rival.Portrait),
            rival.Country,
            rival.StarsAt(season.Progress(server.Now))
        );

    /// <summary>Best first. A player goes before a practice rival with as many stars.</summary>
    private List<Contender> Ranking(Call call, Season season)
    {
        // REPLACE in Count inserts the row afresh, so by rowid the player who battled last stands
        // behind others with equal stars. The left join keeps players without a profile, under an
        // empty name.
        var players = call
            .Db.Query<(string Device, string? Name, string? Avatar, string? Country, int Stars)>(
                """
                SELECT device, name, avatar, country, stars FROM battle_stars LEFT JOIN battle_profiles USING (device)
                WHERE season = @Number ORDER BY battle_stars.rowid
                """,
                new { season.Number }
            )
            .Select(row => new Contender(
                Profiles.AccountId(row.Device),
                row.Name ?? "",
                server.Pictures.Refresh(row.Avatar ?? ""),
                row.Country ?? "",
                row.Stars
            ));
        // Reversed so that, after the stable sort, the rival with the higher final total leads
        // when two are level.
        var rivals = PracticeRival.All.Reverse().Select(rival => AsContender(rival, season));
        return [.. players.Concat(rivals).OrderByDescending(contender => contender.TotalStars)];
    }
}

/*
 * Sells gift cards for card value or points and shows who has redeemed them. Redeem checks the
 * request, then the daily limit, then the balance, and only then stores a row and takes the price
 * from the wallet. Winners reads those rows newest first, joined with the saved profiles, and uses
 * their time as the paging position.
 */
using Dapper;

namespace Zelkora.Server;

/// <summary>The goods, their redemption, and the list of who has redeemed what.</summary>
internal sealed class RedemptionRoutes(ServerContext server)
{
    /// <summary>
    /// The time is both key and paging position, so Redeem moves a clashing one past the newest:
    /// with rows at 1000 and 1005, another at 1000 is stored as 1006. On an empty table the maximum
    /// is null and the time is kept as it is.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS redemptions (
            time INTEGER PRIMARY KEY, device TEXT NOT NULL, goods INTEGER NOT NULL, day INTEGER NOT NULL,
            UNIQUE (device, goods, day));
        """;

    private const int InCardValue = 1;
    private const int InPoints = 2;
    private const int PageSize = 20;

    // The game counts down to 00:05 in UTC+8, so that is when a card can be redeemed again.
    private static readonly TimeSpan DayShift = TimeSpan.FromHours(8) - TimeSpan.FromMinutes(5);

    public void Map(SignedRoutes routes)
    {
        routes.Get("/api/v1/goods", _ => Reply.Ok(GiftCard.All.Select(Describe)));
        routes.Post("/api/v2/redeem", Redeem);
        routes.Get("/api/v1/redeem", Winners);
    }

    private object Describe(GiftCard card) =>
        new
        {
            id = card.Id,
            type = 1,
            name = card.Name,
            point_price = card.Points,
            description = card.Face,
            image = server.Pictures.Url(card.Picture),
            price = card.Dollars,
        };

    private Reply Redeem(Call call)
    {
        var card = GiftCard.Find(call.Body.Int("goods_id")) ?? throw Fields.Malformed("goods_id");
        // One of the two prices is zero, so a single balance check and a single debit serve both
        // ways to pay.
        var (cents, points) = call.Body.Int("cost_type") switch
        {
            InCardValue => (card.Dollars * 100, 0),
            InPoints => (0, card.Points),
            _ => throw Fields.Malformed("cost_type"),
        };
        // The day number changes at 16:05 UTC: 16:04 plus the shift of 7:55 is 23:59, and a minute
        // later the next date begins.
        var redemption = new
        {
            call.DeviceId,
            card.Id,
            day = DateOnly.FromDateTime((server.Now + DayShift).UtcDateTime).DayNumber,
            time = server.Now.ToUnixTimeMilliseconds(),
        };

        const string taken = "SELECT count(*) FROM redemptions WHERE device = @DeviceId AND goods = @Id AND day = @day";
        if (call.Db.ExecuteScalar<bool>(taken, redemption))
            return new Reply(GameCode.RedeemedToday);
        // A caller without a wallet counts as having zero balances and is refused here, as every
        // card has a price above zero.
        var wallet = Wallets.Of(call);
        if (wallet.Cents < cents || wallet.Points < points)
            return new Reply(GameCode.NotEnough);

        // The list is paged by time, so no two redemptions may share a millisecond.
        call.Db.Execute(
            """
            INSERT INTO redemptions
            SELECT iif(max(time = @time), max(time) + 1, @time), @DeviceId, @Id, @day FROM redemptions
            """,
            redemption
        );
        return Reply.Ok(Wallets.Credit(call, -cents, -points).ToWire());
    }

    /// <summary>
    /// Takes rows strictly older than the offset, so passing the last redeem_time received
    /// continues without repeating that row. Players without a profile get empty texts.
    /// </summary>
    private Reply Winners(Call call)
    {
        var page = call.Db.Query<(long Time, long Goods, string Name, string Avatar, string Country)>(
            """
            SELECT time, goods, ifnull(name, ''), ifnull(avatar, ''), ifnull(country, '')
            FROM redemptions LEFT JOIN profiles USING (device)
            WHERE time < @before ORDER BY time DESC LIMIT @PageSize
            """,
            new { before = call.QueryNumber("offset"), PageSize }
        );
        // The join keeps the page's order but drops goods that are no longer in GiftCard.All, so a
        // page can hold fewer than PageSize entries.
        return Reply.Ok(
            from winner in page
            join card in GiftCard.All on winner.Goods equals card.Id
            select new
            {
                nick_name = winner.Name,
                avatar = server.Pictures.Refresh(winner.Avatar),
                country = winner.Country,
                goods_name = card.Name,
                goods_image = server.Pictures.Url(card.Picture),
                goods_price = card.Dollars,
                redeem_time = winner.Time,
            }
        );
    }
}

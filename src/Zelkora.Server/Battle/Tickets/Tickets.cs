/*
 * Gives the caller's ticket state over signed routes, and lets other server code spend a ticket or
 * add a reward. All access starts in Load, which reads the caller's row, or takes a new purse
 * where there is none, and brings it up to the present time. Reads stop there, while changes go
 * through Change, which applies a delegate to the loaded purse and writes the whole row back.
 */
using Dapper;

namespace Zelkora.Server;

/// <summary>Keeps each player's <see cref="TicketPurse"/> and answers the routes that look into it.</summary>
internal sealed class Tickets(ServerContext server)
{
    /// <summary>
    /// The REPLACE in Change names no columns, so its values must stay in this column order.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS battle_tickets (
            device TEXT PRIMARY KEY, count INTEGER NOT NULL, waitingSince INTEGER NOT NULL,
            reward INTEGER NOT NULL, videoDay INTEGER NOT NULL, videosLeft INTEGER NOT NULL);
        """;

    private long Now => server.Now.ToUnixTimeMilliseconds();

    public void Map(SignedRoutes routes)
    {
        routes.Get("/api/v2/ticket", call => Reply.Ok(Report(call)));
        routes.Get("/api/v2/ticket/reward", call => Grant(call, purse => purse.CollectReward()));
        routes.Get("/api/v2/ticket/incentive", call => Grant(call, purse => purse.AddForVideo()));
    }

    public object Report(Call call)
    {
        var purse = Load(call);
        return new
        {
            count = purse.Count,
            incentive_remain_times = purse.VideosLeft,
            reward = purse.Reward,
            recover_remain_time = purse.MsToNextTicket(Now),
        };
    }

    /// <summary>
    /// The delegate hands its result out through the captured local. The row is written back even
    /// when nothing was spent.
    /// </summary>
    public bool TrySpend(Call call)
    {
        var spent = false;
        Change(call, purse => spent = purse.TrySpend());
        return spent;
    }

    public void AddReward(Call call, int count) => Change(call, purse => purse.Reward += count);

    /// <summary>
    /// Report loads the purse again after the change, so the reply shows what was stored.
    /// </summary>
    private Reply Grant(Call call, Action<TicketPurse> grant)
    {
        Change(call, grant);
        return Reply.Ok(Report(call));
    }

    private TicketPurse Load(Call call)
    {
        var purse =
            call.Db.QuerySingleOrDefault<TicketPurse>(
                "SELECT * FROM battle_tickets WHERE device = @DeviceId",
                new { call.DeviceId }
            ) ?? new TicketPurse();
        purse.CatchUp(Now, server.Today);
        return purse;
    }

    private void Change(Call call, Action<TicketPurse> change)
    {
        var purse = Load(call);
        change(purse);
        var row = new DynamicParameters(purse);
        row.Add("DeviceId", call.DeviceId);
        call.Db.Execute(
            "REPLACE INTO battle_tickets VALUES (@DeviceId, @Count, @WaitingSince, @Reward, @VideoDay, @VideosLeft)",
            row
        );
    }
}

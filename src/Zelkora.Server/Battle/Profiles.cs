/*
 * Stores each device's chosen name, avatar and country, and builds the player's summary from that
 * row, the ladder and the tickets. Update writes the row and then answers through Summary, as
 * Matches does after a result, so these replies share one shape.
 */
using System.Security.Cryptography;
using System.Text;
using Dapper;

namespace Zelkora.Server;

/// <summary>Who the battle players are, and the summary of one that the hub shows.</summary>
internal sealed class Profiles(Ladder ladder, Tickets tickets)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS battle_profiles (
            device TEXT PRIMARY KEY, name TEXT NOT NULL, avatar TEXT NOT NULL, country TEXT NOT NULL);
        """;

    /// <summary>Other players see the account id, so it must not give the device id away.</summary>
    public static string AccountId(string device) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(device)), 0, 8);

    public void Map(SignedRoutes routes)
    {
        routes.Get("/api/v2/user", Summary);
        routes.Post("/api/v2/user", Update);
    }

    public Reply Summary(Call call)
    {
        // Without a profile row the tuple holds nulls, which become empty strings below, so a new
        // player still gets a summary.
        var (name, avatar, country) = call.Db.QuerySingleOrDefault<(string?, string?, string?)>(
            "SELECT name, avatar, country FROM battle_profiles WHERE device = @DeviceId",
            new { call.DeviceId }
        );
        var player = new Contender(
            AccountId(call.DeviceId),
            name ?? "",
            avatar ?? "",
            country ?? "",
            ladder.Progress(call).Stars
        );
        // Stars carried over from an earlier season show at once, but the rank stays 0 until the
        // first battle of this season writes a row.
        var summary = player.ToWire(ladder.RankOf(call, ladder.Current));
        summary["ticket"] = tickets.Report(call);
        return Reply.Ok(summary);
    }

    private Reply Update(Call call)
    {
        // REPLACE rewrites the whole row, so an avatar or country read as empty clears the stored
        // one.
        call.Db.Execute(
            "REPLACE INTO battle_profiles VALUES (@DeviceId, @name, @avatar, @country)",
            new
            {
                call.DeviceId,
                name = call.Body.Text("nick_name"),
                avatar = call.Body.TextOrEmpty("avatar"),
                country = call.Body.TextOrEmpty("country"),
            }
        );
        return Summary(call);
    }
}

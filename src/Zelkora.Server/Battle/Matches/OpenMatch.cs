using System.Text.Json;
using Dapper;

namespace Zelkora.Server;

/// <summary>The one match that a player has open.</summary>
/// <param name="Paid">Its ticket has been spent.</param>
/// <param name="Counted">Its result is on the ladder.</param>
internal sealed record OpenMatch(string RivalId, Round[] Rounds, bool Paid = false, bool Counted = false)
{
    public static OpenMatch? Of(Call call) =>
        call.Db.ExecuteScalar<string>("SELECT json FROM battle_matches WHERE device = @DeviceId", new { call.DeviceId })
            is { } json
            ? JsonSerializer.Deserialize<OpenMatch>(json)
            : null;

    public void Save(Call call) =>
        call.Db.Execute(
            "REPLACE INTO battle_matches VALUES (@DeviceId, @json)",
            new { call.DeviceId, json = JsonSerializer.Serialize(this) }
        );
}

using System.Text.Json.Nodes;

namespace Zelkora.Game.Battle;

/// <summary>The player's battle tickets, as the server last reported them.</summary>
public sealed class TicketInfo
{
    public int count { get; set; }

    /// <summary>Milliseconds until the next free ticket.</summary>
    public long time { get; set; }

    /// <summary>Tickets won by reaching a tier and not claimed yet.</summary>
    public int reward { get; set; }

    /// <summary>Videos that may still be watched for a ticket.</summary>
    public int videoTime { get; set; }

    /// <summary>Whole seconds until the next free ticket.</summary>
    public long recoveryTime => time / 1000;

    public static TicketInfo Read(JsonNode? data)
    {
        var ticket = new TicketInfo();
        ticket.Take(data);
        return ticket;
    }

    public void Take(JsonNode? data)
    {
        count = data.Int("count") ?? 0;
        videoTime = data.Int("incentive_remain_times") ?? 0;
        reward = data.Int("reward") ?? 0;
        time = JsonHelper.optLong(data, "recover_remain_time");
    }
}

namespace Zelkora.Server;

/// <summary>A player or practice rival with a season's total of stars.</summary>
internal sealed record Contender(string AccountId, string Name, string Avatar, string Country, int TotalStars)
{
    /// <param name="rank">The place in the ranking; 0 for none.</param>
    public Dictionary<string, object> ToWire(int rank)
    {
        var standing = Standing.Of(TotalStars);
        return new()
        {
            ["account_id"] = AccountId,
            ["nick_name"] = Name,
            ["avatar"] = Avatar,
            ["country"] = Country,
            ["segment"] = standing.Segment.ToString(),
            ["tiers"] = standing.Tier,
            ["stars"] = standing.Stars,
            ["ranking"] = rank,
        };
    }
}

namespace Zelkora.Server;

/// <summary>Where a season's total of stars puts a player on the ladder.</summary>
/// <param name="Step">How many tiers lie below this one.</param>
/// <param name="Stars">Stars within the tier; a Challenger's keep counting.</param>
internal readonly record struct Standing(int Step, int Stars)
{
    private static readonly string[] TierNames = ["III", "II", "I"];
    private static readonly int[] StarsPerTier = [3, 3, 4, 4, 4, 5, 5, 7, 7];

    public Segment Segment => (Segment)(Step / TierNames.Length + 1);

    public string Tier => Segment == Segment.Challenger ? "" : TierNames[Step % TierNames.Length];

    /// <summary>Tickets for reaching this tier for the first time in a season.</summary>
    public int TicketReward => Step % TierNames.Length == 0 ? 3 : 1;

    /// <summary>Beginners keep their stars when they lose.</summary>
    public bool LossCostsStar => Segment >= Segment.Silver;

    public static Standing Of(int totalStars)
    {
        var standing = new Standing(0, totalStars);
        while (standing.Segment != Segment.Challenger)
        {
            // A full tier is left with the next win, so that the player gets to see it full.
            var slots = StarsPerTier[(int)standing.Segment - 1];
            if (standing.Stars <= slots)
                break;
            standing = new Standing(standing.Step + 1, standing.Stars - slots);
        }
        return standing;
    }
}

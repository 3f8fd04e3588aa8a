/*
 * Picks a weighted random award for one activity and describes the activity to the game.
 */
namespace Zelkora.Server;

/// <summary>A numbered draw with weighted awards; <c>MissWeight</c> is the weight of winning nothing.</summary>
internal sealed record Activity(int Id, int Group, int Sequence, Payout Payout, Award[] Awards, int MissWeight = 0)
{
    /// <summary>
    /// With weights 20 and 18, a roll of 25 leaves 5, then -13, so the second award wins. Null
    /// means the roll fell within MissWeight.
    /// </summary>
    public Award? Draw(Random random)
    {
        var roll = random.Next(Awards.Sum(award => award.Weight) + MissWeight);
        foreach (var award in Awards)
        {
            roll -= award.Weight;
            if (roll < 0)
                return award;
        }
        return null;
    }

    public object ToWire() =>
        new
        {
            id = Id,
            group = Group,
            sequence = Sequence,
            awards = Awards.Where(award => award.Listed).Select(award => award.ToWire(Id)),
        };
}

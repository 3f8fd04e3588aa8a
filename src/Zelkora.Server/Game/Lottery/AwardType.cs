namespace Zelkora.Server;

/// <summary>What an award pays. The game only tells card value apart; it knows the rest by their place in the list.</summary>
internal enum AwardType
{
    CardValue = 1,
    Coins = 2,
    Pass = 3,
    Boom = 4,
    Points = 5,
    Blank = 6,
}

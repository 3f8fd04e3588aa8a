namespace Zelkora.Game.Rewards;

/// <summary>What an activity draws for: the slot machine, one of the four scratch cards, or the mission treasure.</summary>
public enum LotteryGroup
{
    Default = 0,
    Corvane = 1,
    KingOfWallStreet = 2,
    Millionaire = 3,
    KingOfZelkora = 4,
    TaskTreasure = 8,
}

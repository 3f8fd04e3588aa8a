namespace Zelkora.Game.Rewards;

/// <summary>The kinds of scratch card. The first four are dealt every day.</summary>
public enum ScratchCardType
{
    Corvane = 0,
    KingOfWallStreet = 1,
    Millionaire = 2,
    KingOfZelkora = 3,
    ChristmasCard = 4,
    TypeNum = 5,
    MoreCard = ChristmasCard,
}

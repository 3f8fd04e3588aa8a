namespace Zelkora.Game.Rewards;

/// <summary>The outcome of a slot draw. The first five are also the places in the slot activity's award list.</summary>
public enum SlotGift
{
    None = -1,
    Coins20 = 0,
    Coins50 = 1,
    Coins100 = 2,
    Pass = 3,
    Booms = 4,
    CardValue = 5,
}

namespace Zelkora.Game.Rewards;

/// <summary>The two draws of a scratch card.</summary>
public enum LotterySeq
{
    Grid = 0,
    Bar = 1,
}

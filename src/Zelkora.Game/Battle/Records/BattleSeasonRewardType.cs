namespace Zelkora.Game.Battle;

/// <summary>What a season reward is paid in.</summary>
public enum BattleSeasonRewardType
{
    CardValue = 1,
    Coin = 2,

    /// <summary>Cash, paid to an account that the player names.</summary>
    Score = 5,
}

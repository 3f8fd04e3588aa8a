namespace Zelkora.Game.Battle;

/// <summary>The result codes in the battle server's replies.</summary>
public enum BattleNetCode
{
    Normal = 10000,
    Exception = 10001,
    NoReward = 10002,
    HasSettled = 10003,
    FirstSeasion = 10004,
    BattleNotStart = 10005,
    IntegralFault = 10007,
    InvokeFault = 10008,
    ScoreNoRedeem = 10009,
}

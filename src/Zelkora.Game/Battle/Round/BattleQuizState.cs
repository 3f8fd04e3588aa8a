namespace Zelkora.Game.Battle;

/// <summary>The phases of a round on screen.</summary>
public enum BattleQuizState
{
    Opening,
    Opened,
    Closing,
    Closed,
}

namespace Zelkora.Game.Battle;

/// <summary>How a round is played, which follows from its place in the battle.</summary>
/// <param name="order">The round's index, from 0.</param>
public readonly record struct QuizExtraInfo(int order)
{
    /// <summary>The last regular round, whose scores count double.</summary>
    public bool bDouble => order == BattleControl.QUIZ_NUM - 1;

    /// <summary>The tie-break.</summary>
    public bool bAddition => order == BattleControl.QUIZ_NUM;
}

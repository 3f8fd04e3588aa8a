namespace Zelkora.Game.Battle;

/// <summary>What the right answers of one round are worth. It outlives a pause, as the tie-break must remember.</summary>
public sealed class RoundScorer(QuizExtraInfo round)
{
    private const int PointsPerSecond = 20;

    private int additionScore = -1;

    /// <summary>Scores a right answer given with so many milliseconds on the clock.</summary>
    public int GetScore(int msLeft)
    {
        var seconds = Math.Clamp(msLeft / 1000m, 0, (decimal)BattleQuizView.TIME_OUT);
        return round.bAddition
            ? GetAdditionScore(seconds)
            : (int)Math.Ceiling(seconds) * PointsPerSecond * (round.bDouble ? 2 : 1);
    }

    /// <summary>Finer than a regular score, and the second of two equal ones gives way.</summary>
    private int GetAdditionScore(decimal seconds)
    {
        var score = (int)Math.Ceiling(seconds * PointsPerSecond);
        if (score > 0 && score == additionScore)
        {
            Log.Info($"score: {score}, addition score: {additionScore}");
            score = Math.Max(score - 2, 0);
        }
        return additionScore = score;
    }
}

/*
 * Pins the points that RoundScorer gives a right answer for the milliseconds left, in ordinary
 * rounds and in the two that score differently.
 */
namespace Zelkora.Game.Tests;

public sealed class RoundScorerTests
{
    /// <summary>
    /// In rounds 0 and 3 a started second counts in full for 20 points, up to 200: 9200 ms gives 10
    /// × 20. Round 4 doubles that: 3500 ms gives 4 × 40 = 160. Round 5 goes by the exact time: 7340
    /// / 50 = 146.8, so 147.
    /// </summary>
    [Theory]
    [InlineData(0, 9200, 200)]
    [InlineData(0, 9000, 180)]
    [InlineData(3, 400, 20)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 99_000, 200)]
    [InlineData(4, 3500, 160)]
    [InlineData(5, 7340, 147)]
    [InlineData(5, 250, 5)]
    public void A_right_answer_scores_by_the_time_left(int round, int msLeft, int score) =>
        Assert.Equal(score, new RoundScorer(new QuizExtraInfo(round)).GetScore(msLeft));
}

namespace Zelkora.Game.Quiz;

/// <summary>The two hints: a boom takes out one wrong option, a pass solves the question.</summary>
public enum ItemUsageType
{
    Boom = 0,
    Pass = 1,
}

namespace Zelkora.Server;

/// <summary>A question of a match with the rival's recorded answer to it.</summary>
internal sealed record Round(Question Question, Answer Rival);

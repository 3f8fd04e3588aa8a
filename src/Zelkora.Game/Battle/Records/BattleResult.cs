namespace Zelkora.Game.Battle;

/// <summary>The body of the result post: one answer for every question of the match, played or not.</summary>
public sealed record BattleResult(string rival, bool win, List<object> answers);

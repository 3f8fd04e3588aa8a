namespace Zelkora.Game;

/// <summary>What a mission pays.</summary>
public sealed class TaskReward { }

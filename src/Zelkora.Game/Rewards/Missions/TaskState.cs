namespace Zelkora.Game;

/// <summary>The player's progress in one mission.</summary>
public sealed class TaskState { }

namespace Zelkora.Game.Rewards;

/// <summary>A mission's row and its place in the chain.</summary>
public sealed record TaskItem(TaskCfg config, int order);

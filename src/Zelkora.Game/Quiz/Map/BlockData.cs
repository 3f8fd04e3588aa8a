namespace Zelkora.Game.Quiz;

/// <summary>A stretch of the map by its place, 0 at the foot.</summary>
public sealed record BlockData(int index);

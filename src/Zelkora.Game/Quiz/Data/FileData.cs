namespace Zelkora.Game.Quiz;

/// <summary>A question table's name and raw bytes, on their way to the preload worker.</summary>
public sealed record FileData(string name, byte[] bytes);

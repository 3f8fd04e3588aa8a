namespace Zelkora.Playtest;

/// <summary>Something that was asked of the game could not be done, or the game logged a fault.</summary>
public sealed class PlaytestException(string message) : Exception(message);

namespace Zelkora.Game.Services;

/// <summary>An answer from Facebook: its JSON text, or what went wrong.</summary>
public sealed record FacebookResult(string? Json = null, string? Error = null);

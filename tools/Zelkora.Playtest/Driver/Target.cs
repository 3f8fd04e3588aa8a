namespace Zelkora.Playtest;

/// <summary>A control, and a window pixel at which a tap reaches it.</summary>
public sealed record Target(string? View, string? Path, int X, int Y);

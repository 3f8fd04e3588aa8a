namespace Zelkora.Engine;

/// <summary>Everything a <see cref="Stage"/> takes from the world outside it.</summary>
public sealed record StageOptions
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = 1;

    /// <summary>Reads a baked asset by path; null when there is none. May be called from any thread.</summary>
    public Func<string, byte[]?> ReadAsset { get; init; } = _ => null;

    /// <summary>The window's size in pixels.</summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;
}

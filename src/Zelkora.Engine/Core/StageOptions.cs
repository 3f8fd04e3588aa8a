using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Everything a <see cref="Stage"/> takes from the world outside it.</summary>
public sealed record StageOptions
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = 1;

    /// <summary>Reads a baked asset by path; null when there is none. May be called from any thread.</summary>
    public Func<string, byte[]?> ReadAsset { get; init; } = _ => null;

    /// <summary>
    /// As <see cref="ReadAsset"/>, into native memory, so that a picture read for the first time leaves no garbage on
    /// its way to the decoder. Unless set, what <see cref="ReadAsset"/> reads is copied there.
    /// </summary>
    public Func<string, SKData?>? ReadAssetData { get; init; }

    /// <summary>Where saves and caches go. Without one, settings live in memory alone.</summary>
    public DataFolder? Files { get; init; }

    /// <summary>Whether a saved value can be read, such as one that the game enciphered; see <see cref="SettingsStore.Open"/>.</summary>
    public Func<string, object, bool>? SaveEntryReads { get; init; }

    /// <summary>Frees room for a save that finds none; see <see cref="SettingsStore.Open"/>.</summary>
    public Func<bool>? MakeRoom { get; init; }

    /// <summary>Carries every web request. Null is the real network.</summary>
    public HttpMessageHandler? Transport { get; init; }

    /// <summary>The window's size in pixels.</summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;
}

namespace Zelkora.Host;

/// <summary>What the program around the game hands in: a window gives the real things, a test its own.</summary>
public sealed record Devices
{
    /// <summary>The clock of the device and of the built-in servers.</summary>
    public required TimeProvider Time { get; init; }

    /// <summary>Seeds the game and the built-in servers.</summary>
    public required int Seed { get; init; }

    /// <summary>Reads an entry of the baked pack. Null reads the pack that lies beside the program.</summary>
    public Func<string, byte[]?>? ReadAsset { get; init; }

    /// <summary>Carries every web request. Null is the real network.</summary>
    public HttpMessageHandler? Transport { get; init; }

    /// <summary>Opens an address in the player's browser.</summary>
    public Action<string>? OpenUrl { get; init; }

    /// <summary>The window's size in pixels.</summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;
}

namespace Zelkora.Playtest;

/// <summary>How a <see cref="GameDriver"/> starts its game.</summary>
public sealed record GameOptions
{
    /// <summary>The game's settings by name, such as "Host:Answer", over the driver's defaults.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Runs once before the first start, with the game's singletons at hand: the place to arrange a save.</summary>
    public Action? Prepare { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>Draws each frame as the window would.</summary>
    public bool Draw { get; init; }

    /// <summary>With <see cref="Draw"/>, draws every frame whole, as if all had changed.</summary>
    public bool DrawWhole { get; init; }

    /// <summary>Throws as soon as the game logs an exception, or a child or asset that is missing.</summary>
    public bool Strict { get; init; } = true;

    /// <summary>The real time for which the clock waits for a request or a worker. Ample, so that a busy machine fails no test.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A game in one of its languages ("en", "de", "ja", "zh_TW"), otherwise as the defaults.</summary>
    public static GameOptions InLanguage(string language) => new() { Settings = { ["Host:Language"] = language } };

    internal static Dictionary<string, string?> DefaultSettings(string dataFolder) =>
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["DataFolder"] = dataFolder,
            ["Host:Answer"] = "Accept",
            ["Host:Language"] = "en",
            ["Host:Country"] = "US",
        };
}

namespace Zelkora.Server;

/// <summary>The portraits on offer; each is the picture "Portraits/NAME".</summary>
internal static class PortraitCatalog
{
    public static IReadOnlyList<string> Names { get; } =
    [
        "fox",
        "panda",
        "lion",
        "tiger-face",
        "koala",
        "frog",
        "monkey-face",
        "cat-face",
        "dog-face",
        "rabbit-face",
        "bear",
        "hamster",
        "owl",
        "penguin",
        "unicorn",
        "octopus",
        "robot",
        "alien",
    ];
}

/*
 * Offers a fixed, ordered list of names that fit the file pattern of PictureLibrary.
 */
namespace Zelkora.Server;

/// <summary>The portraits on offer; each is the picture "Portraits/NAME".</summary>
internal static class PortraitCatalog
{
    /// <summary>
    /// A name with a dot or a space would get status 404 there.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "fox",
        "panda",
        "lion",
        "tiger",
        "koala",
        "frog",
        "monkey",
        "cat",
        "dog",
        "rabbit",
        "bear",
        "hamster",
        "owl",
        "penguin",
        "unicorn",
        "octopus",
        "raccoon",
        "dragon",
        "pig",
        "cow",
    ];
}

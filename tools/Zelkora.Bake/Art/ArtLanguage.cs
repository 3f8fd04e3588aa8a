namespace Zelkora.Bake;

/// <summary>
/// A language that art with words is drawn in: its column of the message table, the suffix by which the game finds its
/// copy of a sprite, and the font that its words are drawn in.
/// </summary>
public sealed record ArtLanguage(string Column, string Suffix, string Font)
{
    public static readonly ArtLanguage English = new("message", "", "heading");

    public static readonly ArtLanguage[] Others =
    [
        new("de", "_de", "heading"),
        new("ja", "_jp", "Fonts/A-OTF-Jun501Pro-Bold"),
        new("cnt", "_cnt", "Fonts/GenJyuuGothicX-Monospace-Medium"),
    ];
}

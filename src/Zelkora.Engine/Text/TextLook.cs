namespace Zelkora.Engine;

/// <summary>What markup has made of a stretch of text.</summary>
/// <param name="Color">Null for the label's own colour.</param>
/// <param name="Scale">Size relative to the label's.</param>
/// <param name="Link">The address of the link that it belongs to.</param>
/// <param name="Underlined">Whether a line runs under it.</param>
internal sealed record TextLook(Color? Color = null, float Scale = 1, string? Link = null, bool Underlined = false)
{
    public static TextLook Plain { get; } = new();
}

using System.Text.Json;
using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Maps logical font names to font files, and finds a font for each character that the chosen one lacks.</summary>
public sealed class FontLibrary(Func<string, byte[]?> read)
{
    private const string IndexPath = "Fonts/fonts.json";

    private readonly Dictionary<string, FontFace?> _files = [];
    private readonly Dictionary<int, FontFace?> _fromSystem = [];

    /// <summary>
    /// The logical font that is asked first for missing characters. Japanese and Chinese share characters but shape them
    /// differently, so it follows the language.
    /// </summary>
    public string? PreferredFallback { get; set; }

    private FontIndex Index =>
        field ??= read(IndexPath) is { } json
            ? JsonSerializer.Deserialize<FontIndex>(json, JsonSerializerOptions.Web)!
            : new([], []);

    /// <summary>The font of a logical name; the system's default when the name is unknown.</summary>
    public FontFace Get(string name) =>
        Named(name) ?? (_files[""] = _files.GetValueOrDefault("") ?? new FontFace(SKTypeface.Default));

    internal FontFace For(FontFace chosen, int codePoint)
    {
        return Offer(chosen) ?? Offer(Named(PreferredFallback)) ?? FromFallbacks() ?? FromSystem(codePoint) ?? chosen;

        FontFace? Offer(FontFace? face) => face?.Glyph(codePoint).Id > 0 ? face : null;

        FontFace? FromFallbacks()
        {
            foreach (var file in Index.Fallback)
            {
                if (Offer(Load(file)) is { } face)
                    return face;
            }
            return null;
        }
    }

    private FontFace? Named(string? name) =>
        name is not null && Index.Faces.TryGetValue(name, out var file) ? Load(file) : null;

    private FontFace? Load(string file)
    {
        if (_files.TryGetValue(file, out var known))
            return known;
        using var data = read(file) is { } bytes ? SKData.CreateCopy(bytes) : null;
        return _files[file] =
            data is not null && SKTypeface.FromData(data) is { } typeface ? new FontFace(typeface) : null;
    }

    private FontFace? FromSystem(int codePoint)
    {
        if (_fromSystem.TryGetValue(codePoint, out var known))
            return known;
        return _fromSystem[codePoint] = SKFontManager.Default.MatchCharacter(codePoint) is { } typeface
            ? new FontFace(typeface)
            : null;
    }

    private sealed record FontIndex(Dictionary<string, string> Faces, string[] Fallback);
}

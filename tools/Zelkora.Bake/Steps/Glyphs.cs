/*
 * Answers whether some added font has a glyph for each character of a text, and throws at the
 * first that none has. Fonts must be added before Require is called. Code points once found are
 * remembered, and the newline counts as drawable from the start.
 */
using SkiaSharp;

namespace Zelkora.Bake;

/// <summary>Knows which characters the shipped fonts can draw; a player's system may have no others.</summary>
public sealed class Glyphs
{
    private readonly List<SKFont> _fonts = [];
    private readonly HashSet<int> _drawable = ['\n'];

    public void Add(string fontFile) => _fonts.Add(SKTypeface.FromFile(fontFile).ToFont());

    public void Require(string text, Origin origin)
    {
        foreach (var character in text.EnumerateRunes())
        {
            var code = character.Value;
            if (!_drawable.Contains(code) && !AnyFontHas(code))
                throw new SourceException(origin, $"No font can draw '{character}' (U+{code:X4}).");
            _drawable.Add(code);
        }
    }

    private bool AnyFontHas(int code) => _fonts.Exists(font => font.ContainsGlyph(code));
}

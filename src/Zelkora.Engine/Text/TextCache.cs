namespace Zelkora.Engine;

/// <summary>
/// Shaped and set texts, found again by what they are made of: rows that scroll back into view and counters that count
/// again set the same texts over and over, and a frame that only does that should allocate nothing.
/// </summary>
internal sealed class TextCache
{
    // Enough for every text of a few screens; beyond it, all are let go at once.
    private const int Kept = 2048;

    private readonly Dictionary<(string Text, FontFace Face, float FontSize, string? Fallback), Glyph[]> _glyphs = [];
    private readonly Dictionary<(Glyph[] Glyphs, FontFace Face, TextStyle Style, Vector2 Box), TextBlock> _blocks = [];

    /// <summary>The glyphs of a plain text, shaped now if need be.</summary>
    public Glyph[] Shape<TState>(
        string text,
        FontFace face,
        float fontSize,
        string? fallback,
        TState state,
        Func<TState, Glyph[]> shape
    )
    {
        var key = (text, face, fontSize, fallback);
        if (_glyphs.TryGetValue(key, out var known))
            return known;
        if (_glyphs.Count >= Kept)
            Clear();
        return _glyphs[key] = shape(state);
    }

    /// <summary>The glyphs set in a box; glyphs are told apart by identity, so they should come from <see cref="Shape"/>.</summary>
    public TextBlock Set(Glyph[] glyphs, FontFace face, TextStyle style, Vector2 box)
    {
        var key = (glyphs, face, style, box);
        if (_blocks.TryGetValue(key, out var known))
            return known;
        if (_blocks.Count >= Kept)
            Clear();
        return _blocks[key] = new TextBlock(glyphs, face, style, box);
    }

    private void Clear()
    {
        _glyphs.Clear();
        _blocks.Clear();
    }
}

namespace Zelkora.Engine;

/// <summary>
/// Shaped and set texts, found again by what they are made of: rows that scroll back into view and counters that count
/// again set the same texts over and over, and a frame that only does that should allocate nothing.
/// </summary>
internal sealed class TextCache
{
    // More than any one screen shows: a visit to all of them sets some 400 texts. A label that keeps its text does not
    // ask again, so what none asked for in a whole turn, such as a counter's earlier values, is let go.
    private const int Turn = 256;

    private readonly RecentCache<(string Text, FontFace Face, float FontSize, string? Fallback), Glyph[]> _glyphs = new(
        Turn
    );
    private readonly RecentCache<(Glyph[] Glyphs, FontFace Face, TextStyle Style, Vector2 Box), TextBlock> _blocks =
        new(Turn);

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
        return _glyphs.TryGet(key, out var known) ? known : _glyphs.Add(key, shape(state));
    }

    /// <summary>The glyphs set in a box; glyphs are told apart by identity, so they should come from <see cref="Shape"/>.</summary>
    public TextBlock Set(Glyph[] glyphs, FontFace face, TextStyle style, Vector2 box)
    {
        var key = (glyphs, face, style, box);
        return _blocks.TryGet(key, out var known) ? known : _blocks.Add(key, new TextBlock(glyphs, face, style, box));
    }
}

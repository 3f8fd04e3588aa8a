/*
 * Cuts a text at its tags and turns the stretches between them into glyphs, one per rune, while
 * each tag changes the look that the following glyphs carry or adds a picture. Shape drives this
 * through AddText and Apply, which share the glyph list, the current look and the stack of outer
 * looks. The finished array is then scored for phrases, and its punctuation may change font.
 * Nothing resets the shared state, so a shaper serves one text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelkora.Engine;

/// <summary>Turns a text, plain or with markup, into glyphs.</summary>
internal sealed partial class TextShaper(
    FontLibrary fonts,
    PhraseModels phrases,
    FontFace face,
    float fontSize,
    Func<string, Sprite?> loadPicture
)
{
    private readonly List<Glyph> _glyphs = [];
    private readonly Stack<TextLook> _outer = new();
    private TextLook _look = TextLook.Plain;

    public Glyph[] Shape(string text, bool markup)
    {
        var done = 0;
        // Without markup the empty match fails at once, and the whole text goes through the last
        // AddText, tags as literal characters.
        for (var tag = markup ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AddText(text, done, tag.Index);
            Apply(tag);
            done = tag.Index + tag.Length;
        }
        AddText(text, done, text.Length);
        Glyph[] glyphs = [.. _glyphs];
        phrases.Score(glyphs);
        SetPunctuationInItsFont(glyphs);
        return glyphs;
    }

    /// <summary>The font that draws the first Japanese or Chinese character, if there is one.</summary>
    public static FontFace? EastAsianFace(ReadOnlySpan<Glyph> glyphs)
    {
        foreach (ref readonly var glyph in glyphs)
            if (Scripts.IsIdeographic(glyph.CodePoint) && glyph.Id > 0)
                return glyph.Face;
        return null;
    }

    // Japanese and Chinese fonts centre the ellipsis, dashes and quotes in the square of a character, where Latin
    // fonts set them low and narrow; in a Japanese or Chinese text they come from the font of its characters.
    private static void SetPunctuationInItsFont(Span<Glyph> glyphs)
    {
        if (EastAsianFace(glyphs) is not { } own)
            return;
        foreach (ref var glyph in glyphs)
        {
            // The range lies within 16 bits, so the cast to char loses nothing. Glyphs with Id 0,
            // such as control characters, stay as they are, as do those that the other font cannot
            // draw.
            if (
                glyph.Face == own
                || glyph.Id == 0
                || glyph.CodePoint is < 0x2010 or > 0x205E
                || !char.IsPunctuation((char)glyph.CodePoint)
                || own.Glyph(glyph.CodePoint) is not { Id: > 0 } drawn
            )
                continue;
            glyph = glyph with { Face = own, Id = drawn.Id, Advance = drawn.Advance * glyph.Look.Scale };
        }
    }

    [GeneratedRegex(
        "<(?<end>/)?(?<name>color|size|b|u|a|img)(?:(?:=| href=| name=)(?<value>[^<> ]+))?(?: width=(?<width>[^<> ]+))?(?: offset=(?<offset>[^<> ]+))?>"
    )]
    private static partial Regex Tag();

    /// <summary>
    /// A missing group has an empty span, which fails to parse and so gives the fallback, as
    /// malformed numbers do.
    /// </summary>
    private static float Number(Group text, float fallback) =>
        float.TryParse(text.ValueSpan, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private void Apply(Match tag)
    {
        var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"]);
        // A closing tag ends the innermost open one, whatever its name; one too many falls back to
        // the plain look.
        if (tag.Groups["end"].Success)
            _look = _outer.TryPop(out var outer) ? outer : TextLook.Plain;
        else if (name == "img")
        {
            // Widths become ems: at font size 40, width=60 gives 1.5, and no width gives 1.
            var width = Number(tag.Groups["width"], fontSize) / fontSize;
            var picture = new Glyph(Glyph.PictureCodePoint, tag.Index, face, 0, width, _look);
            _glyphs.Add(
                picture with
                {
                    Picture = loadPicture(value.Value),
                    Lift = Number(tag.Groups["offset"], 0) / fontSize,
                }
            );
        }
        else
        {
            // Pushed even when the tag changes nothing, as with b or an unreadable colour, so that
            // its closing tag pops its own entry. Sizes don't multiply when nested: each is
            // relative to the label's font size.
            _outer.Push(_look);
            _look = name switch
            {
                "color" when Color.TryParse(value.ValueSpan, out var color) => _look with { Color = color },
                "size" => _look with { Scale = Number(value, fontSize) / fontSize },
                "a" => _look with { Link = value.Value },
                "u" => _look with { Underlined = true },
                _ => _look,
            };
        }
    }

    private void AddText(string text, int start, int end)
    {
        var index = start;
        foreach (var rune in text.AsSpan(start..end).EnumerateRunes())
        {
            // These get no font lookup and no width, but keep a glyph that holds their place in
            // the text.
            if (Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format)
                _glyphs.Add(new Glyph(rune.Value, index, face, 0, 0, _look));
            else
            {
                var owner = fonts.For(face, rune.Value);
                var (id, advance) = owner.Glyph(rune.Value);
                _glyphs.Add(new Glyph(rune.Value, index, owner, id, advance * _look.Scale, _look));
            }
            // Indices count UTF-16 units, so a rune outside the basic plane moves on by 2.
            index += rune.Utf16SequenceLength;
        }
    }
}

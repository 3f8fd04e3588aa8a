namespace Zelkora.Engine;

/// <summary>A text set in a box: shrunk until it fits, and cut off with an ellipsis if even the smallest size does not.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    private const float ShrinkStep = 0.96f;
    private const int Ellipsis = '…';

    private readonly List<TextLine> _lines = [];
    private readonly TextStyle _style;

    public TextBlock(Glyph[] glyphs, FontFace face, TextStyle style, Vector2 box)
    {
        _style = style;
        for (FontSize = style.FontSize; ; FontSize = Math.Max(style.MinFontSize, FontSize * ShrinkStep))
        {
            var whole = LineBreaker.Break(glyphs, style.Wrap ? box.X / FontSize + 0.001f : float.MaxValue, _lines);
            if ((whole && Fits(box)) || FontSize <= style.MinFontSize)
                break;
        }
        IsCutOff = !Fits(box);
        if (IsCutOff)
            glyphs = CutOff(glyphs, face, box);
        Place(glyphs, face, box);
    }

    public float FontSize { get; }
    public bool IsCutOff { get; }
    public List<PlacedGlyph> Glyphs { get; } = [];
    public int LineCount => _lines.Count;
    public float Width => _lines.Max(line => line.Width) * FontSize;
    public float Height => _lines.Sum(line => line.Scale) * Pitch;

    /// <summary>Where the next glyph would go.</summary>
    public Vector2 End { get; private set; }

    private float Pitch => FontSize * LineHeight * _style.LineSpacing;

    // The air above the first line and below the last may stick out of the box.
    private bool FitsHeight(Vector2 box) => Height - (Pitch - FontSize) <= box.Y + 0.01f;

    private bool Fits(Vector2 box) => FitsHeight(box) && Width <= box.X + 0.5f;

    private Glyph[] CutOff(Glyph[] glyphs, FontFace face, Vector2 box)
    {
        var count = _lines.Count;
        while (_lines.Count > 1 && !FitsHeight(box))
            _lines.RemoveAt(_lines.Count - 1);
        // The ellipsis of a Japanese or Chinese text is theirs, centred in its square.
        face = TextShaper.EastAsianFace(glyphs) is { } own && own.Glyph(Ellipsis).Id > 0 ? own : face;
        var (id, advance) = face.Glyph(Ellipsis);
        var last = _lines[^1];
        if (_lines.Count == count && last.Width * FontSize <= box.X + 0.5f)
            return glyphs;
        while (last.End > last.Start && (last.Width + advance) * FontSize > box.X)
            last = TextLine.Of(glyphs, last.Start, last.End - 1);
        var index = last.End < glyphs.Length ? glyphs[last.End].Index : int.MaxValue;
        glyphs = [.. glyphs.AsSpan(..last.End), new Glyph(Ellipsis, index, face, id, advance, TextLook.Plain)];
        _lines[^1] = TextLine.Of(glyphs, last.Start, glyphs.Length);
        return glyphs;
    }

    private void Place(Glyph[] glyphs, FontFace face, Vector2 box)
    {
        var top =
            (box.Y - Height)
            * _style.VAlign switch
            {
                VerticalAlign.Top => 0,
                VerticalAlign.Middle => 0.5f,
                _ => 1,
            };
        var share = _style.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Center => 0.5f,
            _ => 1,
        };
        foreach (var line in _lines)
        {
            // Capitals are centred in the line: fonts disagree wildly on ascent and descent, the eye does not.
            var baseline = top + (Pitch + face.CapHeight * FontSize) * line.Scale / 2;
            var x = (box.X - line.Width * FontSize) * share;
            var end = line.End < glyphs.Length && glyphs[line.End].CodePoint == '\n' ? line.End + 1 : line.End;
            foreach (var glyph in glyphs.AsSpan(line.Start..end))
            {
                Glyphs.Add(new PlacedGlyph(glyph, x, baseline, FontSize * glyph.Look.Scale, glyph.Advance * FontSize));
                x += glyph.Advance * FontSize;
            }
            End = new Vector2(x, baseline);
            top += Pitch * line.Scale;
        }
    }
}

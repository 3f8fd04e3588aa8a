namespace Zelkora.Engine;

/// <summary>One character or inline picture of a text, measured in ems of the label's font size.</summary>
internal readonly record struct Glyph(int CodePoint, int Index, FontFace Face, ushort Id, float Advance, TextLook Look)
{
    public const int PictureCodePoint = 0xFFFC;

    public Sprite? Picture { get; init; }

    /// <summary>How far a picture is raised.</summary>
    public float Lift { get; init; }

    /// <summary>
    /// In Japanese and Chinese, how surely a phrase ends before this glyph: above zero it likely does. Zero elsewhere.
    /// </summary>
    public int PhraseScore { get; init; }

    public bool IsSpace => CodePoint is ' ' or '\n' or 0x3000;
}

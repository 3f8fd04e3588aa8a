namespace Zelkora.Engine;

/// <summary>A glyph at its place: the left end of its baseline, in units from the box's top left corner with y down.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, float X, float Baseline, float Size, float Width);

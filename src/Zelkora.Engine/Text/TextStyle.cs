namespace Zelkora.Engine;

/// <summary>Everything about a label that decides where its glyphs stand.</summary>
internal readonly record struct TextStyle(
    float FontSize,
    float MinFontSize,
    bool Wrap,
    float LineSpacing,
    TextAlign Align,
    VerticalAlign VAlign
);

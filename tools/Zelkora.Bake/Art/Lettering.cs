using SkiaSharp;

namespace Zelkora.Bake;

/// <summary>Draws words into a sprite in the heading font, outlined and with a lip like the plates'.</summary>
internal static class Lettering
{
    /// <summary>The words, as large as fits the box and centred in it, in the font of a logical name.</summary>
    public static Drawing Draw(
        Bakery bakery,
        string text,
        string fontName,
        Tone tone,
        float width,
        float height,
        Origin origin
    )
    {
        var file = Files
            .ReadXml(bakery.Source("Fonts.xml"))
            .Elements()
            .FirstOrDefault(font => Xml.Words(font.Required("names")).Contains(fontName))
            ?.Required("file");
        using var face = SKTypeface.FromFile(Path.Combine(bakery.Packages, file ?? ""));
        using var font = face?.ToFont(200) ?? throw new SourceException(origin, $"There is no font {fontName}.");
        if (!font.ContainsGlyphs(text))
            throw new SourceException(origin, $"The font {fontName} cannot draw '{text}'.");
        using var letters = font.GetTextPath(text, SKPoint.Empty);

        var (rim, lip) = (height * 0.1f, height * 0.07f);
        var ink = letters.TightBounds;
        var scale = Math.Min((width - 2 * rim) / ink.Width, (height - 2 * rim - lip) / ink.Height);
        var (x, y) = (width / 2 - ink.MidX * scale, (height - lip) / 2 - ink.MidY * scale);
        letters.Transform(SKMatrix.CreateScaleTranslation(scale, scale, x, y));

        var shape = $"""path d="{letters.ToSvgPathData()}" stroke-linejoin="round" """;
        var outline = $"""{shape} fill="{tone.Lip}" stroke="{tone.Lip}" stroke-width="{2 * rim - 2}" """;
        return new Drawing(
            $"""<{outline} transform="translate(0 {lip})"/><{outline}/><{shape} fill="url(#{tone.Name})"/>""",
            width,
            height
        );
    }
}

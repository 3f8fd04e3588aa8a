/*
 * Turns a sheet entry into a sprite: a plate becomes a nine-slice, an Svg entry keeps its own
 * markup, and other art is scaled to the entry's size. Inside an Svg entry, Inline swaps our own
 * elements for the markup that Embedded makes of them. Ready supplies the art both for whole
 * entries and for embedded elements. The reader's language decides the words, their font and which
 * copy of a used sprite is taken.
 */
namespace Zelkora.Bake;

/// <summary>Makes a sprite of one entry of a sheet, with its words in one language.</summary>
internal sealed class SpriteReader(Bakery bakery, ArtLanguage? language = null)
{
    private readonly ArtLanguage _language = language ?? ArtLanguage.English;

    /// <summary>Whether an entry has words of its own in other languages, or uses a sprite that has.</summary>
    public static bool Speaks(Bakery bakery, XElement entry) =>
        entry
            .DescendantsAndSelf()
            .Any(element =>
                element.Name.LocalName switch
                {
                    "Lettering" => element.Attribute("message") is not null,
                    "Use" => ArtLanguage.Others.Any(other =>
                        bakery.Sprites.All.ContainsKey(element.Required("sprite") + other.Suffix)
                    ),
                    _ => false,
                }
            );

    /// <summary>
    /// An Svg entry is changed by this, so whoever needs it again must pass a copy.
    /// </summary>
    public Sprite Read(XElement entry)
    {
        var origin = Origin.Of(entry);
        var (width, height) = entry.Size(128);
        var sprite = entry.Name.LocalName switch
        {
            "Plate" => Plates.Sliced(Tone(entry), width, height, Radius(entry), origin),
            "Svg" => new Sprite(new Drawing(Inline(entry), width, height), origin, Border(entry)),
            _ => new Sprite(Ready(entry, width, height).Resized(width, height), origin),
        };
        // Small art is often shown enlarged, and extra pixels cost little there.
        var sharpness = Math.Max(width, height) <= 128 ? 2 : 1;
        // An entry of 128 by 128 gets 2 pixels per unit and one of 200 by 100 gets 1, unless it
        // states a resolution.
        return sprite with { PixelsPerUnit = entry.Number("resolution", sharpness) };
    }

    private string Inline(XElement svg)
    {
        // The list is taken first because the loop replaces elements of the tree it walks. Markup
        // that is put in is therefore not visited again.
        foreach (var element in svg.Descendants().ToList())
        {
            bakery.Palette.Apply(element);
            // SVG's own elements begin in lower case, ours in upper case.
            if (char.IsUpper(element.Name.LocalName[0]))
                element.ReplaceWith(Embedded(element));
        }
        // Formatting is off so that no white space slips in between the elements.
        return string.Concat(svg.Elements().Select(e => e.ToString(SaveOptions.DisableFormatting)));
    }

    private XElement Embedded(XElement element)
    {
        var (width, height) = element.Size(128);
        var (x, y) = (element.Number("x", 0), element.Number("y", 0));
        // The turn is about the middle of the element's box: at 10, 20 with a size of 40 by 60,
        // that is 30, 50.
        var turn = $"rotate({element.Number("rotate", 0)} {x + width / 2} {y + height / 2})";
        var art = Ready(element, width, height).Placed(x, y, width, height);
        // The art may consist of several elements, and the group gives them the single root that
        // parsing needs.
        return XElement.Parse($"""<g transform="{turn}" opacity="{element.Number("opacity", 1)}">{art}</g>""");
    }

    /// <summary>
    /// Plates and lettering are drawn to the given size. Icons and used sprites come in their own
    /// size, so callers must scale the result into their box.
    /// </summary>
    private Drawing Ready(XElement element, float width, float height)
    {
        var origin = Origin.Of(element);
        return element.Name.LocalName switch
        {
            "Emoji" => bakery.Icons.Get("Emoji", IconName(element), origin),
            "Flag" => bakery.Icons.Get("Flags", IconName(element), origin),
            "Plate" => Plates.Draw(Tone(element), width, height, Radius(element)),
            "Lettering" => Lettering.Draw(bakery, Words(element), _language.Font, Tone(element), width, height, origin),
            "Use" => Used(element.Required("sprite"), origin).Drawing,
            _ => throw new SourceException(element, $"A sheet knows no <{element.Name}>."),
        };
    }

    // A name is the same in every language; a message of the message table is in capitals, like the rest of our art.
    private string Words(XElement lettering) =>
        lettering.Optional("message") is { } key
            ? bakery.Message(key, _language.Column, Origin.Of(lettering)).ToUpperInvariant()
            : lettering.Required("text");

    /// <summary>
    /// The copy in the reader's language wins, and a sprite without words falls back to its plain
    /// path.
    /// </summary>
    private Sprite Used(string path, Origin origin) =>
        bakery.Sprites.All.GetValueOrDefault(path + _language.Suffix) ?? bakery.Sprites.Require(path, origin);

    /// <summary>
    /// An entry's name is also the sprite's name, so icon lets it show a picture that is called
    /// something else.
    /// </summary>
    private static string IconName(XElement element) => element.Optional("icon") ?? element.Required("name");

    private Tone Tone(XElement plate) => bakery.Palette.Tone(plate.Required("tone"), Origin.Of(plate));

    /// <summary>
    /// Null leaves the ends of the plate fully round.
    /// </summary>
    private static float? Radius(XElement plate) => plate.Numbers("radius") is [var radius] ? radius : null;

    /// <summary>
    /// One number serves all four sides, and without any the sprite is not sliced.
    /// </summary>
    private static float[]? Border(XElement svg) =>
        svg.Numbers("border") switch
        {
            [] => null,
            [var all] => [all, all, all, all],
            [_, _, _, _] sides => sides,
            _ => throw new SourceException(svg, "A border is one number, or left,top,right,bottom."),
        };
}

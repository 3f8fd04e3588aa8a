/*
 * Reads the colours and tones of the palette source and puts their values in place of the $names
 * in other elements. A tone feeds both lookups: as a whole for those who draw plates and letters,
 * and as three colours for Apply. So $green.lip comes from the tone green, but plain $green needs
 * a Color of that name.
 */
using System.Text.RegularExpressions;

namespace Zelkora.Bake;

/// <summary>The game's colours, named in sources as $ink or $green.lip, with an optional /40 for opacity.</summary>
public sealed partial class Palette
{
    private readonly Dictionary<string, string> _colors = [];
    private readonly Dictionary<string, Tone> _tones = [];

    public Palette(XElement source)
    {
        foreach (var color in source.Elements("Color"))
            _colors[color.Required("name")] = color.Required("value");
        foreach (var tone in source.Elements("Tone"))
        {
            var name = tone.Required("name");
            // Each assignment stores the colour and also passes its value on to the tone.
            _tones[name] = new Tone(
                name,
                _colors[$"{name}.top"] = tone.Required("top"),
                _colors[$"{name}.bottom"] = tone.Required("bottom"),
                _colors[$"{name}.lip"] = tone.Required("lip"),
                tone.Number("gloss", 0.3f)
            );
        }
    }

    public IEnumerable<Tone> Tones => _tones.Values;

    public Tone Tone(string name, Origin origin) =>
        _tones.GetValueOrDefault(name) ?? throw new SourceException(origin, $"The palette has no tone '{name}'.");

    /// <summary>Replaces the colour names in every attribute but a label's own text.</summary>
    public void Apply(XElement element)
    {
        // Only this element's own attributes are changed, so the caller must walk the children
        // itself.
        foreach (var attribute in element.Attributes())
        {
            if (attribute.Name != "text" && attribute.Value.Contains('$'))
                attribute.Value = ColorName().Replace(attribute.Value, m => Color(m, element));
        }
    }

    private string Color(Match match, XElement element)
    {
        if (!_colors.TryGetValue(match.Groups["name"].Value, out var color))
            throw new SourceException(element, $"The palette has no colour '{match.Value}'.");
        // The opacity becomes a fourth hex pair: for /40, 40 * 255 / 100 = 102, so 66 is appended.
        // Without a percentage the group is empty, parsing fails and the colour stays as it is.
        return byte.TryParse(match.Groups["percent"].Value, out var percent)
            ? $"{color}{percent * 255 / 100:X2}"
            : color;
    }

    [GeneratedRegex(@"\$(?<name>[a-z][\w.]*)(/(?<percent>\d\d?))?")]
    private static partial Regex ColorName();
}

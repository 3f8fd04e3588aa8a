/*
 * Looks up third-party pictures in the folder of installed packages and hands them out as
 * drawings. Find answers null for an unknown set or name, while Get turns that into an error at
 * the place in the sources that asked. Each collection is read from disk only when first asked
 * for, and then kept.
 */
using System.Text.Json;

namespace Zelkora.Bake;

/// <summary>The third-party pictures, by set (Emoji, Flags or Logos) and name.</summary>
public sealed class IconLibrary(string packages)
{
    private readonly Lazy<IconSet> _emoji = new(() => new IconSet(packages, "fluent-emoji-flat"));
    private readonly Lazy<IconSet> _flags = new(() => new IconSet(packages, "circle-flags"));
    private readonly Lazy<Dictionary<string, string>> _logoColors = new(() => LogoColors(packages));

    public Drawing? Find(string set, string name) =>
        set switch
        {
            "Emoji" => _emoji.Value.Find(name),
            "Flags" => _flags.Value.Find(name),
            "Logos" => Logo(name),
            _ => null,
        };

    public Drawing Get(string set, string name, Origin origin) =>
        Find(set, name) ?? throw new SourceException(origin, $"There is no picture {set}/{name}.");

    private Drawing? Logo(string slug)
    {
        // A slug that LogoColors left out ends here too, so such a logo counts as not found even
        // if its SVG exists.
        if (!_logoColors.Value.TryGetValue(slug, out var hex))
            return null;
        var icon = XElement.Load(Path.Combine(packages, "simple-icons", "icons", $"{slug}.svg"));
        var path = $"""<path d="{icon.Elements().Last().Optional("d")}" fill="#{hex}"/>""";
        var logo = new Drawing(path, 24, 24);
        // A pale logo would vanish on the white question card.
        var color = Convert.FromHexString(hex);
        // This is the brightness from 0 to 255, weighted by how strongly the eye sees red, green
        // and blue. FFFF00 gives about 237 and gets the dark tile, FF0000 gives about 54 and stays
        // bare.
        if (0.2126 * color[0] + 0.7152 * color[1] + 0.0722 * color[2] < 185)
            return logo;
        const string Tile = """<rect width="24" height="24" rx="4" fill="#23204A"/>""";
        // The logo shrinks to 18 of 24 units, which leaves a margin of 3 on each side of the tile.
        return logo with { Body = Tile + logo.Placed(3, 3, 18, 18) };
    }

    // Logos under a licence of their own are left out: the package's licence does not cover them.
    private static Dictionary<string, string> LogoColors(string packages)
    {
        var file = Path.Combine(packages, "simple-icons", "data", "simple-icons.json");
        using var icons = JsonDocument.Parse(File.ReadAllBytes(file));
        return icons
            .RootElement.EnumerateArray()
            .Where(icon => !icon.TryGetProperty("license", out _))
            .ToDictionary(icon => icon.GetProperty("slug").GetString()!, icon => icon.GetProperty("hex").GetString()!);
    }
}

/*
 * Loads a collection's icons and aliases into one lookup, from which Find builds drawings,
 * following an alias to its parent.
 */
using System.Text.Json;

namespace Zelkora.Bake;

/// <summary>One collection in the Iconify JSON format.</summary>
internal sealed class IconSet
{
    /// <summary>
    /// The elements in the lookup read from this document's memory, so the document must not be
    /// disposed.
    /// </summary>
    private readonly JsonElement _set;
    private readonly Dictionary<string, JsonElement> _icons;

    public IconSet(string packages, string name)
    {
        var file = Path.Combine(packages, "@iconify-json", name, "icons.json");
        _set = JsonDocument.Parse(File.ReadAllBytes(file)).RootElement;
        // A name that is both an icon and an alias would throw here.
        _icons = _set.GetProperty("icons")
            .EnumerateObject()
            .Concat(_set.GetProperty("aliases").EnumerateObject())
            .ToDictionary(icon => icon.Name, icon => icon.Value);
    }

    public Drawing? Find(string name)
    {
        if (!_icons.TryGetValue(name, out var icon))
            return null;
        if (!icon.TryGetProperty("parent", out var parent))
            return new Drawing(icon.GetProperty("body").GetString()!, Side("width"), Side("height"));
        var original = Find(parent.GetString()!)!;
        // A negative width mirrors: at width 32, x becomes 32 - x, so the picture stays inside its
        // box.
        return icon.TryGetProperty("hFlip", out _)
            ? original with
            {
                Body = original.Placed(original.Width, 0, -original.Width, original.Height),
            }
            : original;
    }

    private float Side(string name) => _set.GetProperty(name).GetSingle();
}

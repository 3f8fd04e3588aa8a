using System.Text.Json;

namespace Zelkora.Bake;

/// <summary>One collection in the Iconify JSON format.</summary>
internal sealed class IconSet
{
    private readonly JsonElement set;
    private readonly Dictionary<string, JsonElement> icons;

    public IconSet(string packages, string name)
    {
        var file = Path.Combine(packages, "@iconify-json", name, "icons.json");
        set = JsonDocument.Parse(File.ReadAllBytes(file)).RootElement;
        icons = set.GetProperty("icons")
            .EnumerateObject()
            .Concat(set.GetProperty("aliases").EnumerateObject())
            .ToDictionary(icon => icon.Name, icon => icon.Value);
    }

    public Drawing? Find(string name)
    {
        if (!icons.TryGetValue(name, out var icon))
            return null;
        if (!icon.TryGetProperty("parent", out var parent))
            return new Drawing(icon.GetProperty("body").GetString()!, Side("width"), Side("height"));
        var original = Find(parent.GetString()!)!;
        return icon.TryGetProperty("hFlip", out _)
            ? original with
            {
                Body = original.Placed(original.Width, 0, -original.Width, original.Height),
            }
            : original;
    }

    private float Side(string name) => set.GetProperty(name).GetSingle();
}

/*
 * Builds a lookup of sprites from a JSON index that maps each name to a width, a height and an
 * optional border. Pictures are not touched here: every sprite gets a callback that decodes its
 * PNG through the asset store.
 */
using System.Text.Json;
using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>A named set of sprites. Each picture is read only when it is first drawn.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    internal SpriteAtlas(string path, byte[] index, AssetStore assets)
    {
        using var json = JsonDocument.Parse(index);
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            var (name, fields) = (entry.Name, entry.Value);
            var size = new Vector2(fields.GetProperty("width").GetSingle(), fields.GetProperty("height").GetSingle());
            // Without an array the border is zero; an array of fewer than four numbers makes the
            // Vector4 constructor throw.
            var border =
                fields.TryGetProperty("border", out var sides) && sides.ValueKind == JsonValueKind.Array
                    ? new Vector4([.. sides.EnumerateArray().Select(side => side.GetSingle())])
                    : Vector4.Zero;
            // A name that comes twice keeps its last entry.
            _sprites[name] = new Sprite(name, size, border, () => Decode(assets, $"{path}/{name}.png"));
        }
    }

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    // The image keeps its own hold on the bytes.
    private static SKImage Decode(AssetStore assets, string file)
    {
        using var data = assets.ReadData(file);
        return SKImage.FromEncodedData(data);
    }
}

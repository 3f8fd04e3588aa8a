namespace Zelkora.Bake;

/// <summary>Every sprite by "Atlas/name": those of the sheets, and those drawn because something names them.</summary>
public sealed class SpriteCatalog(Bakery bakery)
{
    private const float IconSize = 128;
    private readonly Dictionary<string, Sprite> _sprites = [];

    public IReadOnlyDictionary<string, Sprite> All => _sprites;

    public void Add(string path, Sprite sprite)
    {
        if (!_sprites.TryAdd(path, sprite))
        {
            var first = _sprites[path].Origin;
            throw new SourceException(sprite.Origin, $"{path} is already drawn at {first}.");
        }
    }

    /// <summary>Makes sure that the sprite gets into the pack, sharp at the size it is shown in.</summary>
    public Sprite Require(string path, Origin origin, float shownSize = 256)
    {
        if (path.Split('/') is ["Emoji" or "Flags", var name] parts)
        {
            var sharpness = MathF.Ceiling(Math.Clamp(shownSize / IconSize, 1, 4));
            if (sharpness > (_sprites.GetValueOrDefault(path)?.PixelsPerUnit ?? 0))
            {
                var icon = bakery.Icons.Get(parts[0], name, origin).Resized(IconSize, IconSize);
                _sprites[path] = new Sprite(icon, origin) { PixelsPerUnit = sharpness };
            }
        }
        return _sprites.GetValueOrDefault(path) ?? throw new SourceException(origin, $"There is no sprite {path}.");
    }

    /// <summary>Draws a plate to measure and returns its path.</summary>
    public string Plate(string tone, float width, float height, float? radius, Origin origin)
    {
        var path = $"Plate/{tone}_{width}x{height}_{radius}";
        var colors = bakery.Palette.Tone(tone, origin);
        _sprites.TryAdd(path, Plates.Sliced(colors, width, height, radius, origin));
        return path;
    }
}

using System.Xml.Linq;
using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Loads baked assets by path. Apart from <see cref="ReadBytes"/> and <see cref="ReadData"/>, for the main thread only.</summary>
public sealed class AssetStore(Func<string, byte[]?> read, Func<string, SKData?>? readData = null)
{
    public const string AtlasFolder = "UI/Atlas/";

    private readonly Dictionary<string, SpriteAtlas?> _atlases = [];
    private readonly Dictionary<string, Template?> _templates = [];

    /// <summary>The component types that templates may name; the game adds its own.</summary>
    public ComponentCatalog Components { get; } = new();

    public FontLibrary Fonts { get; } = new(read);

    public PhraseModels Phrases { get; } = new(read);

    /// <summary>The asset's bytes, or null when there is none.</summary>
    public byte[]? ReadBytes(string path) => read(path);

    /// <summary>The asset's bytes in native memory, or null when there is none.</summary>
    public SKData? ReadData(string path) =>
        readData is not null ? readData(path)
        : read(path) is { } bytes ? SKData.CreateCopy(bytes)
        : null;

    public SpriteAtlas? LoadAtlas(string path)
    {
        if (!_atlases.TryGetValue(path, out var atlas))
            _atlases[path] = atlas = read(path + ".json") is { } index ? new SpriteAtlas(path, index, this) : null;
        return atlas;
    }

    /// <summary>
    /// A suffix that a sprite's name is tried with first, for art drawn in several languages: "_de" finds "card_de" for
    /// "card" where the atlas has one.
    /// </summary>
    public Func<string>? SpriteVariant { get; set; }

    /// <summary>The sprite named "Atlas/sprite", in its variant where there is one.</summary>
    public Sprite? LoadSprite(string name)
    {
        if (
            name.Split('/', 2) is not [var atlasName, var sprite]
            || LoadAtlas(AtlasFolder + atlasName) is not { } atlas
        )
            return null;
        var variant = SpriteVariant?.Invoke();
        return (string.IsNullOrEmpty(variant) ? null : atlas.GetSprite(sprite + variant)) ?? atlas.GetSprite(sprite);
    }

    public Template? LoadTemplate(string path)
    {
        if (_templates.TryGetValue(path, out var known))
            return known;
        return _templates[path] = read(path + ".xml") is { } xml
            ? Template.Parse(XElement.Load(new MemoryStream(xml)), Components, path)
            : null;
    }
}

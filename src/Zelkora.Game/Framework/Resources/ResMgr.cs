namespace Zelkora.Game.Framework;

/// <summary>Loads templates, sprites and pictures by path, in the variant of the current language.</summary>
public sealed class ResMgr : Singleton<ResMgr>
{
    private readonly AssetStore m_Assets = Stage.Current.Assets;
    private readonly Dictionary<string, Template?> m_PrefabDict = [];
    private readonly Dictionary<(string Atlas, string Sprite, string Suffix), Sprite?> m_Sprites = [];

    public ResMgr()
    {
        m_Assets.Components.Add(typeof(ResMgr).Assembly);
        // Templates name sprites too, and get the same language's art as code does.
        m_Assets.SpriteVariant = () => LanguageSuffix;
    }

    private static string LanguageSuffix =>
        PlayerPrefsMgr.Instance.LocalLanguage switch
        {
            LanguageCode.Japanese => "_jp",
            LanguageCode.ChineseTraditional => "_cnt",
            LanguageCode.German => "_de",
            _ => "",
        };

    /// <summary>A file's bytes, a sound clip, a sprite ("Atlas/name") or an atlas; null when there is none.</summary>
    public T? LoadAsset<T>(string path)
        where T : class
    {
        if (typeof(T) == typeof(Sprite))
            return m_Assets.LoadSprite(path) as T;
        if (typeof(T) == typeof(SpriteAtlas))
            return m_Assets.LoadAtlas(path) as T;
        if (typeof(T) == typeof(AudioClip))
            return m_Assets.ReadBytes(path + ".wav") is { } wav ? SampledClip.FromWav(wav) as T : null;
        return m_Assets.ReadBytes(path) as T;
    }

    public Template? LoadPrefab(string path)
    {
        var template = m_Assets.LoadTemplate(path);
        if (template is null)
            Log.Error($"Missing template: {path}");
        return template;
    }

    /// <summary>For effects that are built over and over: a missing one is reported only once.</summary>
    public Template? LoadPrefabWithCache(string path) =>
        m_PrefabDict.TryGetValue(path, out var known) ? known : m_PrefabDict[path] = LoadPrefab(path);

    public void ClearPrefabCache() => m_PrefabDict.Clear();

    public SpriteAtlas? LoadAtlasNoCache(string atlas) => m_Assets.LoadAtlas(AssetStore.AtlasFolder + atlas);

    /// <summary>The sprite's variant for the current language, else the sprite itself. A missing one is logged.</summary>
    public Sprite? LoadSpriteWithAtlas(string atlas, string sprite)
    {
        var found = FindSprite(atlas, sprite);
        if (found is null)
            Log.Error($"Missing sprite: {atlas}/{sprite}");
        return found;
    }

    /// <summary>As <see cref="LoadSpriteWithAtlas"/>, for a sprite that may well not exist.</summary>
    public Sprite? FindSprite(string atlas, string sprite)
    {
        var suffix = LanguageSuffix;
        // Looked up once in each language: rows that scroll into view ask again and again, and should allocate nothing.
        if (m_Sprites.TryGetValue((atlas, sprite, suffix), out var known))
            return known;
        // Art without words needs no copy per language: the plain atlas stands in for a missing variant.
        var localised = atlas.StartsWith(GameAtlas.Lang, StringComparison.Ordinal) ? Pick(atlas + suffix) : null;
        return m_Sprites[(atlas, sprite, suffix)] = localised ?? Pick(atlas);

        Sprite? Pick(string name) =>
            LoadAtlasNoCache(name) is { } set ? set.GetSprite(sprite + suffix) ?? set.GetSprite(sprite) : null;
    }

    public Sprite? LoadWebpWithPath(string path)
    {
        var picture = m_Assets.ReadBytes(path) is { } bytes ? Sprite.Packed(Path.GetFileName(path), bytes) : null;
        if (picture is null)
            Log.Error($"Webp Load Error : {path}");
        return picture;
    }
}

using SkiaSharp;

namespace Zelkora.Game.Services;

/// <summary>The pictures that one feature has downloaded, by address. Failures are not kept.</summary>
public sealed class ImageCache
{
    private readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>Answers at once from the cache, or later from the network; with null when there is no picture.</summary>
    /// <param name="shown">The pixels that the picture is to cover; by default the window's.</param>
    public void Get(string? url, Action<Sprite?> callback, bool debug = false, SKSizeI? shown = null)
    {
        // One that was kept smaller than this caller shows it is fetched again.
        if (Find(url) is { } cached && (shown is not { } size || cached.Covers(size)))
        {
            callback(cached);
            return;
        }
        ImageHttpClient.Instance.FetchImage(
            url,
            (_, sprite) =>
            {
                if (sprite is not null)
                    Add(sprite, url!);
                callback(sprite);
            },
            debug,
            shown
        );
    }

    public void Add(Sprite sprite, string url) => sprites[url] = sprite;

    public Sprite? Find(string? url) => url is null ? null : sprites.GetValueOrDefault(url);

    public void Clear(IEnumerable<string?> urlsToKeep)
    {
        foreach (var url in sprites.Keys.Except(urlsToKeep).ToArray())
            sprites.Remove(url!);
    }
}

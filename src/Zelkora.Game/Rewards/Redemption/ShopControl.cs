using SkiaSharp;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Fetches and keeps the pictures of the redemption screens.</summary>
public sealed class ShopControl : BaseControl<ShopControl>
{
    private readonly ImageCache cache = new();

    /// <summary>Calls back with null when there is no address or the fetch fails.</summary>
    /// <param name="shown">The pixels that the picture is to cover.</param>
    public void Get(string? url, Action<Sprite?> callback, SKSizeI? shown = null) =>
        cache.Get(url, callback, shown: shown);
}

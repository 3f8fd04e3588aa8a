using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>
/// Scaled sprites and set text, found again by what they show. They outlive their nodes, so a screen that is opened a
/// second time has nothing to redraw; the longest unused go when the budget is spent.
/// </summary>
internal sealed class RasterCache(Screen screen) : IDisposable
{
    private const int BudgetInScreens = 14;
    private const int MaxSide = 8192;

    // Skia keeps the decoded files too, 32 MB of them by default, though a sprite is decoded only to be drawn in here.
    private const long DecodedBytes = 8 << 20;

    private readonly Dictionary<object, Raster> _rasters = [];
    private readonly Dictionary<object, Prepared> _prepared = [];
    private float _scale;
    private long _bytes;
    private long _drawing;

    /// <summary>How many rasters are kept.</summary>
    internal int Count => _rasters.Count;

    static RasterCache() => SKGraphics.SetResourceCacheTotalByteLimit(DecodedBytes);

    public void BeginDrawing()
    {
        _drawing++;
        if (_scale != screen.Scale)
            Dispose();
        _scale = screen.Scale;
        AdoptPrepared();
        var budget = 4L * BudgetInScreens * screen.Width * screen.Height;
        if (_bytes > budget)
            Shrink(budget * 3 / 4);
    }

    /// <summary>Whether a raster can still be drawn; asking counts as using it.</summary>
    public bool Holds([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Raster? raster)
    {
        raster?.LastUsed = _drawing;
        return raster?.Image is not null;
    }

    /// <summary>The raster for a key, drawn now if need be into a box of about the given size in units.</summary>
    public Raster Get(object key, SKSize size, bool opaque, Action<SKCanvas, SKRect> draw)
    {
        if (_rasters.TryGetValue(key, out var known) && Holds(known))
            return known;
        // One that is being prepared is waited for; one whose worker has not yet begun is drawn here.
        if (_prepared.Remove(key, out var prepared) && prepared.Scale == _scale)
            return Keep(key, prepared.Image.Value);
        return Keep(key, Render(Surface(size, opaque, _scale), _scale, draw));
    }

    /// <summary>
    /// Draws the raster for a key on a worker thread, for something that is about to be shown. <paramref name="draw"/>
    /// then runs on that thread, and must use nothing that the game may change meanwhile.
    /// </summary>
    public void Prepare(object key, SKSize size, bool opaque, Action<SKCanvas, SKRect> draw, Stage stage)
    {
        if (_rasters.ContainsKey(key) || _prepared.ContainsKey(key))
            return;
        // The pixels are taken here, on the main thread, where the cache frees them.
        var (scale, surface) = (screen.Scale, Surface(size, opaque, screen.Scale));
        var prepared = new Prepared(scale, new Lazy<SKImage>(() => Render(surface, scale, draw)));
        _prepared[key] = prepared;
        stage.DrawInBackground(() => _ = prepared.Image.Value);
    }

    /// <summary>Lets go of all but what was drawn most recently.</summary>
    public void Shrink(long bytes)
    {
        foreach (var raster in _rasters.Values.OrderBy(raster => raster.LastUsed).ToArray())
        {
            if (_bytes <= bytes)
                break;
            _bytes -= raster.Image!.Info.BytesSize;
            raster.Image.Dispose();
            raster.Image = null;
            _rasters.Remove(raster.Key);
        }
    }

    public void Dispose()
    {
        Shrink(0);
        foreach (var prepared in _prepared.Values)
        {
            if (prepared.Image.IsValueCreated)
                prepared.Image.Value.Dispose();
        }
        _prepared.Clear();
    }

    private static SKSurface Surface(SKSize size, bool opaque, float scale)
    {
        var alpha = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return SKSurface.Create(
            new SKImageInfo(Pixels(size.Width), Pixels(size.Height), SKImageInfo.PlatformColorType, alpha)
        );

        // Rounded up, so that tiles which touch on the canvas leave no gap on the screen.
        int Pixels(float units) => Math.Clamp((int)MathF.Ceiling(units * scale - 0.01f), 1, MaxSide);
    }

    // The snapshot shares the surface's pixels.
    private static SKImage Render(SKSurface surface, float scale, Action<SKCanvas, SKRect> draw)
    {
        using (surface)
        {
            surface.Canvas.Scale(scale);
            var (width, height) = (surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
            draw(surface.Canvas, SKRect.Create(width / scale, height / scale));
            return surface.Snapshot();
        }
    }

    private Raster Keep(object key, SKImage image)
    {
        _bytes += image.Info.BytesSize;
        return _rasters[key] = new Raster(key, image, _scale) { LastUsed = _drawing };
    }

    // Finished ones join the cache, so that one never shown is let go in its turn.
    private void AdoptPrepared()
    {
        foreach (var (key, prepared) in _prepared)
        {
            if (!prepared.Image.IsValueCreated)
                continue;
            _prepared.Remove(key);
            if (prepared.Scale == _scale && !_rasters.ContainsKey(key))
                Keep(key, prepared.Image.Value);
            else
                prepared.Image.Value.Dispose();
        }
    }

    private sealed record Prepared(float Scale, Lazy<SKImage> Image);
}

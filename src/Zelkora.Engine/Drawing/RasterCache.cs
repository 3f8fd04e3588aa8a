using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>
/// Scaled sprites and set text, found again by what they show. They outlive their nodes, so a screen that is opened a
/// second time has nothing to redraw; the longest unused go when the budget is spent.
/// </summary>
internal sealed class RasterCache(Screen screen) : IDisposable
{
    // About what one tour of every screen draws, so that the way back from any of them is ready; more would only hold
    // pictures that are seldom shown again.
    private const int BudgetInScreens = 10;
    private const int MaxSide = 8192;

    // Skia keeps the decoded files too, 32 MB of them by default, though a sprite is decoded only to be drawn in here.
    private const long DecodedBytes = 8 << 20;

    // One dictionary for each type of key, so that a key is boxed only when a raster is drawn, not when one is found.
    private readonly Dictionary<Type, IShelf> _shelves = [];
    private readonly HashSet<Raster> _rasters = [];
    private readonly Dictionary<object, Prepared> _prepared = [];
    private float _scale;
    private long _bytes;
    private long _drawing;

    static RasterCache() => SKGraphics.SetResourceCacheTotalByteLimit(DecodedBytes);

    private long Budget => 4L * BudgetInScreens * screen.Width * screen.Height;

    // What a shrinking keeps, which leaves room for new pictures before the next.
    private long Kept => Budget * 3 / 4;

    /// <summary>How many rasters are kept.</summary>
    internal int Count => _rasters.Count;

    /// <summary>The bytes of every raster drawn so far, including those let go of since.</summary>
    public long DrawnBytes { get; private set; }

    /// <summary>How many rasters frames have drawn themselves, rather than found drawn or being drawn ahead.</summary>
    public int DrawnWhilePainting { get; private set; }

    public void BeginDrawing()
    {
        _drawing++;
        if (_scale != screen.Scale)
            Dispose();
        _scale = screen.Scale;
        AdoptPrepared();
        if (_bytes > Budget)
            Shrink(Kept);
    }

    /// <summary>
    /// Lets go of the rasters used least of late, down to what the cache keeps after it has outgrown its budget, and of
    /// the decoded files, which only new rasters need. A still screen has time to spare for it.
    /// </summary>
    public void Trim()
    {
        Shrink(Kept);
        SKGraphics.PurgeResourceCache();
    }

    /// <summary>Whether a raster can still be drawn; asking counts as using it.</summary>
    public bool Holds([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Raster? raster)
    {
        raster?.LastUsed = _drawing;
        return raster?.Image is not null;
    }

    /// <summary>The raster for a key, drawn now if need be into a box of about the given size in units.</summary>
    /// <param name="draw">Draws the raster with the given state, which spares callers a closure on every frame.</param>
    public Raster Get<TKey, TState>(
        TKey key,
        SKSize size,
        bool opaque,
        TState state,
        Action<SKCanvas, SKRect, TState> draw
    )
        where TKey : notnull
    {
        var shelf = ShelfOf<TKey>();
        if (shelf.Rasters.TryGetValue(key, out var found) && Holds(found))
            return found;
        // One that is being prepared is waited for; one whose worker has not yet begun is drawn here.
        if (_prepared.Count > 0 && _prepared.Remove(key, out var prepared) && prepared.Scale == _scale)
            return Keep(shelf, key, prepared.Image.Value);
        DrawnWhilePainting++;
        return Keep(shelf, key, Render(Surface(size, opaque, _scale), _scale, state, draw));
    }

    /// <summary>
    /// Draws the raster for a key on a worker thread, for something that is about to be shown. <paramref name="draw"/>
    /// then runs on that thread, and must use nothing that the game may change meanwhile.
    /// </summary>
    public void Prepare<TKey, TState>(
        TKey key,
        SKSize size,
        bool opaque,
        TState state,
        Action<SKCanvas, SKRect, TState> draw,
        Stage stage
    )
        where TKey : notnull
    {
        if (Knows(key))
            return;
        // The pixels are taken here, on the main thread, where the cache frees them.
        var (scale, surface) = (screen.Scale, Surface(size, opaque, screen.Scale));
        var prepared = new Prepared(
            ShelfOf<TKey>(),
            scale,
            new Lazy<SKImage>(() => Render(surface, scale, state, draw))
        );
        _prepared[key] = prepared;
        stage.DrawInBackground(() => _ = prepared.Image.Value);
    }

    /// <summary>Whether a raster for the key is kept or being prepared.</summary>
    public bool Knows<TKey>(TKey key)
        where TKey : notnull =>
        ShelfOf<TKey>().Rasters.ContainsKey(key) || _prepared.Count > 0 && _prepared.ContainsKey(key);

    /// <summary>Lets go of all but what was drawn most recently.</summary>
    public void Shrink(long bytes)
    {
        foreach (var raster in _rasters.OrderBy(raster => raster.LastUsed).ToArray())
        {
            if (_bytes <= bytes)
                break;
            _bytes -= raster.Image!.Info.BytesSize;
            raster.Image.Dispose();
            raster.Image = null;
            raster.Shelf.Remove(raster.Key);
            _rasters.Remove(raster);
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

    private Shelf<TKey> ShelfOf<TKey>()
        where TKey : notnull
    {
        if (!_shelves.TryGetValue(typeof(TKey), out var shelf))
            _shelves[typeof(TKey)] = shelf = new Shelf<TKey>();
        return (Shelf<TKey>)shelf;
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
    private static SKImage Render<TState>(
        SKSurface surface,
        float scale,
        TState state,
        Action<SKCanvas, SKRect, TState> draw
    )
    {
        using (surface)
        {
            surface.Canvas.Scale(scale);
            var (width, height) = (surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
            draw(surface.Canvas, SKRect.Create(width / scale, height / scale), state);
            return surface.Snapshot();
        }
    }

    private Raster Keep(IShelf shelf, object key, SKImage image)
    {
        (_bytes, DrawnBytes) = (_bytes + image.Info.BytesSize, DrawnBytes + image.Info.BytesSize);
        var raster = new Raster(key, shelf, image, _scale) { LastUsed = _drawing };
        if (shelf.Put(key, raster) is { } replaced)
            _rasters.Remove(replaced);
        _rasters.Add(raster);
        return raster;
    }

    // Finished ones join the cache, so that one never shown is let go in its turn.
    private void AdoptPrepared()
    {
        foreach (var (key, prepared) in _prepared)
        {
            if (!prepared.Image.IsValueCreated)
                continue;
            _prepared.Remove(key);
            if (prepared.Scale == _scale && !prepared.Shelf.Contains(key))
                Keep(prepared.Shelf, key, prepared.Image.Value);
            else
                prepared.Image.Value.Dispose();
        }
    }

    private sealed record Prepared(IShelf Shelf, float Scale, Lazy<SKImage> Image);

    private sealed class Shelf<TKey> : IShelf
        where TKey : notnull
    {
        public Dictionary<TKey, Raster> Rasters { get; } = [];

        public bool Contains(object key) => Rasters.ContainsKey((TKey)key);

        public Raster? Put(object key, Raster raster)
        {
            Rasters.Remove((TKey)key, out var replaced);
            Rasters[(TKey)key] = raster;
            return replaced;
        }

        public void Remove(object key) => Rasters.Remove((TKey)key);
    }
}

/// <summary>The rasters of one type of key.</summary>
internal interface IShelf
{
    bool Contains(object key);

    /// <summary>Keeps a raster under its key, and returns the one it replaced.</summary>
    Raster? Put(object key, Raster raster);

    void Remove(object key);
}

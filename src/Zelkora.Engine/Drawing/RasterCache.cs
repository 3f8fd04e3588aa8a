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
    private float _scale;
    private long _bytes;
    private long _drawing;

    static RasterCache() => SKGraphics.SetResourceCacheTotalByteLimit(DecodedBytes);

    /// <summary>The bytes of every raster drawn so far, including those let go of since.</summary>
    public long DrawnBytes { get; private set; }

    public void BeginDrawing()
    {
        _drawing++;
        if (_scale != screen.Scale)
            Dispose();
        _scale = screen.Scale;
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
        if (!_shelves.TryGetValue(typeof(TKey), out var known))
            _shelves[typeof(TKey)] = known = new Shelf<TKey>();
        var shelf = ((Shelf<TKey>)known).Rasters;
        if (shelf.TryGetValue(key, out var found) && Holds(found))
            return found;
        var alpha = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(Pixels(size.Width), Pixels(size.Height), SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(_scale);
        draw(surface.Canvas, SKRect.Create(info.Width / _scale, info.Height / _scale), state);
        _bytes += info.BytesSize;
        DrawnBytes += info.BytesSize;
        if (found is not null)
            _rasters.Remove(found);
        var raster = shelf[key] = new Raster(key, known, surface.Snapshot(), _scale) { LastUsed = _drawing };
        _rasters.Add(raster);
        return raster;
    }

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

    public void Dispose() => Shrink(0);

    // Rounded up, so that tiles which touch on the canvas leave no gap on the screen.
    private int Pixels(float units) => Math.Clamp((int)MathF.Ceiling(units * _scale - 0.01f), 1, MaxSide);

    private sealed class Shelf<TKey> : IShelf
        where TKey : notnull
    {
        public Dictionary<TKey, Raster> Rasters { get; } = [];

        public void Remove(object key) => Rasters.Remove((TKey)key);
    }
}

/// <summary>The rasters of one type of key.</summary>
internal interface IShelf
{
    void Remove(object key);
}

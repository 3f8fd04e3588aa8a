using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Something drawn once at the window's pixel size, to be copied to the screen from then on.</summary>
public sealed class Raster
{
    internal Raster(object key, IShelf shelf, SKImage image, float scale) =>
        (Key, Shelf, Image, Scale) = (key, shelf, image, scale);

    internal object Key { get; }
    internal IShelf Shelf { get; }

    /// <summary>Null once the cache has let it go.</summary>
    internal SKImage? Image { get; set; }

    internal float Scale { get; }
    internal long LastUsed { get; set; }
}

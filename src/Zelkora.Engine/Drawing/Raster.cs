using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>Something drawn once at the window's pixel size, to be copied to the screen from then on.</summary>
public sealed class Raster
{
    internal Raster(object key, SKImage image, float scale) => (Key, Image, Scale) = (key, image, scale);

    internal object Key { get; }

    /// <summary>Null once the cache has let it go.</summary>
    internal SKImage? Image { get; set; }

    internal float Scale { get; }
    internal long LastUsed { get; set; }
}

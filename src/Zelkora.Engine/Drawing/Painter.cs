using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>What a graphic draws with.</summary>
public sealed class Painter
{
    public SKCanvas Canvas { get; internal set; } = null!;
}

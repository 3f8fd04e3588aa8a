using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>The pixels that masks leave open: an upright rectangle, and the innermost rounded shape if there is one.</summary>
internal readonly record struct Clip(SKRect Bounds, SKRect Rounded = default, float Radius = 0);

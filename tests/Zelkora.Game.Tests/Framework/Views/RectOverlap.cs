using Zelkora.Engine;

namespace Zelkora.Game.Tests;

internal static class RectOverlap
{
    /// <summary>Whether the two share any area; touching edges do not count.</summary>
    public static bool Overlaps(this Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}

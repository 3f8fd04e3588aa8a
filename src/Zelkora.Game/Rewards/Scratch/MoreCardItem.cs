namespace Zelkora.Game;

/// <summary>The day's extra scratch cards.</summary>
public sealed class MoreCardItem
{
    public int limitCount { get; set; }
}

namespace Zelkora.Game;

/// <summary>The game server's API.</summary>
public sealed class WebApi : Singleton<WebApi>
{
    /// <summary>Unix milliseconds of the latest reply; 0 before the first.</summary>
    public long ServerTimestamp { get; set; }
}

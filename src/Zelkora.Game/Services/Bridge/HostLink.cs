namespace Zelkora.Game.Services;

/// <summary>The running game's connection to its host.</summary>
public sealed class HostLink
{
    public static HostLink Current => Stage.Current.Shared<HostLink>();

    /// <summary>Null when the game runs without a host; every call then gives its default.</summary>
    public IHostBridge? Bridge { get; set; }

    public IFacebookSignIn Facebook => Require().Facebook;

    public IGoogleSignIn Google => Require().Google;

    internal IHostBridge Require() => Bridge ?? throw new InvalidOperationException("There is no host.");
}

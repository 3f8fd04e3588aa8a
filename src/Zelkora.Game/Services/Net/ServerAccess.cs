namespace Zelkora.Game.Services;

/// <summary>Where the servers are and the keys they ask for. Filled in before the game starts.</summary>
public sealed class ServerAccess
{
    public static ServerAccess Current => Stage.Current.Shared<ServerAccess>();

    // An address given here replaces both the official and the test address of the tuning table.
    public string? Game { get; set; }
    public string? Battle { get; set; }
    public string? Song { get; set; }
    public string? Feedback { get; set; }

    public string ApiKey { get; set; } = "";
    public string ApiSecret { get; set; } = "";
    public string BattleCipher { get; set; } = "";
    public string SongApiKey { get; set; } = "";
    public string SongSecret { get; set; } = "";
    public string SongCipher { get; set; } = "";

    /// <summary>The address that was set, or else the one of the table that the host has chosen.</summary>
    public static string Choose(string? address, string official, string test) =>
        address ?? (PlatformToOrvo.Instance.IsOfficialServer ? official : test);
}

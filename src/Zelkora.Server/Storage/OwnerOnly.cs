using System.Runtime.Versioning;

namespace Zelkora.Server;

/// <summary>The services' files hold the player's names and balances: where the system has file modes, only their owner may read them.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode Rights = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [UnsupportedOSPlatformGuard("windows")]
    private static bool HasModes => !OperatingSystem.IsWindows();

    /// <summary>An empty file for its owner alone, which SQLite takes for a new database and whose mode its logs copy.</summary>
    public static void CreateEmpty(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (HasModes)
            options.UnixCreateMode = Rights;
        new FileStream(path, options).Dispose();
    }

    /// <summary>Takes the rights of others away from the files that exist, such as those written by an older version.</summary>
    public static void Restrict(params ReadOnlySpan<string> paths)
    {
        if (!HasModes)
            return;
        foreach (var path in paths)
        {
            try
            {
                if (File.Exists(path) && (File.GetUnixFileMode(path) & ~Rights) != 0)
                    File.SetUnixFileMode(path, Rights);
            }
            catch (UnauthorizedAccessException)
            {
                // Another user's file keeps its mode: that is theirs to change, and no reason not to play.
            }
        }
    }
}

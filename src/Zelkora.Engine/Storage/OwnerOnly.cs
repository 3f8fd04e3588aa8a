using System.Runtime.Versioning;

namespace Zelkora.Engine;

/// <summary>
/// Saves and forms hold names, addresses and accounts: where the system has file modes, only their owner may read them.
/// </summary>
internal static class OwnerOnly
{
    public const UnixFileMode FileRights = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderRights = FileRights | UnixFileMode.UserExecute;

    [UnsupportedOSPlatformGuard("windows")]
    private static bool HasModes => !OperatingSystem.IsWindows();

    /// <summary>Creates the folder for its owner alone; one that is there already keeps its mode.</summary>
    public static void CreateFolder(string path)
    {
        if (HasModes)
            Directory.CreateDirectory(path, FolderRights);
        else
            Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Creates the folder, or takes the rights of others away from one that an older version left open, and from its
    /// files.
    /// </summary>
    public static void CreateOrTightenFolder(string path)
    {
        CreateFolder(path);
        if (!HasModes)
            return;
        try
        {
            if ((File.GetUnixFileMode(path) & ~FolderRights) != 0)
                File.SetUnixFileMode(path, FolderRights);
        }
        catch (UnauthorizedAccessException)
        {
            // As with a file: another user's folder is theirs to change.
        }
        Restrict([.. Directory.EnumerateFiles(path)]);
    }

    /// <summary>Options that create a file for its owner alone.</summary>
    public static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share, int bufferSize = 4096)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
            BufferSize = bufferSize,
        };
        if (HasModes)
            options.UnixCreateMode = FileRights;
        return options;
    }

    /// <summary>An empty file for its owner alone, which SQLite takes for a new database and whose mode its logs copy.</summary>
    public static void CreateEmpty(string path) =>
        new FileStream(path, Options(FileMode.CreateNew, FileAccess.Write, FileShare.None)).Dispose();

    /// <summary>Takes the rights of others away from the files that exist, such as those written by an older version.</summary>
    public static void Restrict(params ReadOnlySpan<string> paths)
    {
        if (!HasModes)
            return;
        foreach (var path in paths)
        {
            try
            {
                if (File.Exists(path) && (File.GetUnixFileMode(path) & ~FileRights) != 0)
                    File.SetUnixFileMode(path, FileRights);
            }
            catch (UnauthorizedAccessException)
            {
                // Another user's file keeps its mode: that is theirs to change, and no reason not to play.
            }
        }
    }
}

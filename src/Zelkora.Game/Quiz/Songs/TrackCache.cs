namespace Zelkora.Game.Quiz;

/// <summary>The tracks that have been downloaded whole, one file each.</summary>
public static class TrackCache
{
    /// <summary>Four of the longest tracks, or some forty of the usual; past it the oldest go first.</summary>
    public const long MostKept = 128L << 20;

    private const float LeastSeconds = 20;

    public static string FileOf(string id) => $"{id}.dat";

    /// <summary>Keeps a download, unless it is not MP3. A track that cannot be kept is just streamed again next time.</summary>
    /// <param name="mostKept">The bytes that all the kept tracks may take together, this one with them.</param>
    public static void Store(DataFolder files, string id, byte[] track, long mostKept = MostKept)
    {
        try
        {
            if (Mp3Clip.TryLoad(track) is null || track.Length > mostKept)
                return;
            // The oldest make room first, so that the folder never holds more than the bound, even for a moment.
            var kept = Kept(files)
                .Where(file => file.Name != FileOf(id))
                .OrderByDescending(file => file.LastWriteTimeUtc);
            long total = track.Length;
            foreach (var file in kept)
            {
                total += file.Length;
                if (total > mostKept)
                    Remove(files, file.Name);
            }
            files.WriteBytes(FileOf(id), track);
        }
        catch (StorageException problem)
        {
            Log.Error(problem.Message);
        }
    }

    /// <summary>Removes every track kept, for the room that they take.</summary>
    /// <returns>Whether there was any.</returns>
    public static bool Clear(DataFolder files)
    {
        var removed = false;
        foreach (var file in Kept(files))
            removed = Remove(files, file.Name) || removed;
        return removed;
    }

    /// <summary>Null if the track is missing, damaged or too short to be whole.</summary>
    public static Mp3Clip? Load(DataFolder files, string id) =>
        files.ReadBytes(FileOf(id)) is { } track && Mp3Clip.TryLoad(track) is { Seconds: > LeastSeconds } clip
            ? clip
            : null;

    private static List<FileInfo> Kept(DataFolder files) =>
        Directory.Exists(files.Root)
            ?
            [
                .. new DirectoryInfo(files.Root)
                    .EnumerateFiles("*.dat")
                    .Where(file => long.TryParse(Path.GetFileNameWithoutExtension(file.Name), out _)),
            ]
            : [];

    private static bool Remove(DataFolder files, string name)
    {
        try
        {
            files.Delete(name);
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // One that is being read goes another time.
            return false;
        }
    }
}

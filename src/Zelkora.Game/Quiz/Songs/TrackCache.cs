namespace Zelkora.Game.Quiz;

/// <summary>The tracks that have been downloaded whole, one file each.</summary>
public static class TrackCache
{
    private const float LeastSeconds = 20;

    public static string FileOf(string id) => $"{id}.dat";

    /// <summary>Keeps a download, unless it is not MP3. A track that cannot be kept is just streamed again next time.</summary>
    public static void Store(DataFolder files, string id, byte[] track)
    {
        try
        {
            if (Mp3Clip.TryLoad(track) is not null)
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
        if (!Directory.Exists(files.Root))
            return false;
        var tracks = Directory
            .EnumerateFiles(files.Root, "*.dat")
            .Select(Path.GetFileName)
            .Where(name => long.TryParse(Path.GetFileNameWithoutExtension(name), out _))
            .ToList();
        foreach (var track in tracks)
            files.Delete(track!);
        return tracks.Count > 0;
    }

    /// <summary>Null if the track is missing, damaged or too short to be whole.</summary>
    public static Mp3Clip? Load(DataFolder files, string id) =>
        files.ReadBytes(FileOf(id)) is { } track && Mp3Clip.TryLoad(track) is { Seconds: > LeastSeconds } clip
            ? clip
            : null;
}

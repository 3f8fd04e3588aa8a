namespace Zelkora.Game.Tests;

public sealed class TrackCacheTests
{
    [Fact]
    public void Kept_tracks_stay_within_their_bound_the_oldest_going_first_and_nothing_else_goes_with_them()
    {
        using var folder = new TemporaryFolder();
        var files = new DataFolder(folder.Path);
        var track = Tracks.Mp3("101");
        var bound = track.Length * 5L / 2;
        files.WriteText("tmp.dat", "spool");
        files.WriteText("save.db", "save");

        var written = new DateTime(2026, 3, 4, 0, 0, 0, DateTimeKind.Utc);
        foreach (var id in new[] { "104", "101", "103", "102" })
        {
            TrackCache.Store(files, id, track, bound);
            // The file system may give tracks written in the same instant the same time.
            File.SetLastWriteTimeUtc(files.PathOf(TrackCache.FileOf(id)), written = written.AddMinutes(1));
        }
        Assert.Equal(["102.dat", "103.dat", "save.db", "tmp.dat"], Names(folder));

        // One that is kept already is written again, and counted once.
        TrackCache.Store(files, "103", track, bound);
        Assert.Equal(["102.dat", "103.dat", "save.db", "tmp.dat"], Names(folder));

        // One larger than the bound is not kept, and takes nothing with it.
        TrackCache.Store(files, "105", track, track.Length - 1L);
        Assert.Equal(["102.dat", "103.dat", "save.db", "tmp.dat"], Names(folder));

        Assert.True(TrackCache.Clear(files));
        Assert.Equal(["save.db", "tmp.dat"], Names(folder));
        Assert.False(TrackCache.Clear(files));
    }

    private static string[] Names(TemporaryFolder folder) =>
        [.. Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order()!];
}

using Microsoft.Data.Sqlite;

namespace Zelkora.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("zelkora-").FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void Values_keep_their_type_and_deletions_last()
    {
        using (var first = SettingsStore.Open(folder))
        {
            Assert.Equal(SaveRecovery.None, first.Recovery);
            first.SetString("digits", "007");
            first.SetString("empty", "");
            first.SetInt("number", -3);
            first.SetString("gone", "soon");
            first.Commit();
            first.Delete("gone");
        }

        using var second = SettingsStore.Open(folder);
        Assert.Equal(("007", "", -3), (second.GetString("digits"), second.GetString("empty"), second.GetInt("number")));
        Assert.False(second.Has("gone"));
        Assert.Equal(SaveRecovery.None, second.Recovery);
    }

    [Fact]
    public void A_commit_that_fails_halfway_saves_nothing_is_reported_once_and_is_made_up_for()
    {
        using var store = SettingsStore.Open(folder);
        var reports = 0;
        store.SavingFailed += _ => reports++;
        Sql(
            "CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN new.name = 'item' BEGIN SELECT raise(FAIL, 'no'); END"
        );

        store.SetInt("coins", 0);
        store.SetInt("item", 1);
        RunFrames(store);
        Assert.Equal((1, 0L), (reports, Sql("SELECT count(*) FROM settings")));

        Sql("DROP TRIGGER refuse");
        RunFrames(store);
        Assert.Equal((false, 2L), (store.IsFailing, Sql("SELECT count(*) FROM settings")));
    }

    [Fact]
    public void A_frame_does_not_wait_for_the_disk_and_what_changes_meanwhile_is_saved_with_the_next_write()
    {
        using var store = SettingsStore.Open(folder);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using (var holder = Connect())
        {
            // Another connection holds the file's write lock, so that the first write cannot end yet.
            using (var begin = new SqliteCommand("BEGIN IMMEDIATE", holder))
                begin.ExecuteNonQuery();
            store.SetInt("coins", 1);
            store.Commit();
            store.SetInt("coins", 2);
            store.SetInt("gems", 5);
            store.Commit();
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"The frames waited {clock.Elapsed}.");
        }

        store.Flush();
        Assert.Equal((1L, 0L), (Sql("SELECT value FROM settings WHERE name = 'coins'"), Sql(Gems)));
        store.Commit();
        store.Flush();
        Assert.Equal((2L, 1L), (Sql("SELECT value FROM settings WHERE name = 'coins'"), Sql(Gems)));
        Assert.False(store.IsFailing);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    public void A_damaged_save_is_set_aside_and_its_last_good_copy_returns(string damage)
    {
        using (var first = SettingsStore.Open(folder))
            first.SetInt("coins", 385);
        var save = folder.ReadBytes("save.db")!;
        var damaged = damage switch
        {
            "emptied" => [],
            "cut short" => save[..5000],
            _ => save.Select(b => (byte)~b).ToArray(),
        };
        folder.WriteBytes("save.db", damaged);

        using var second = SettingsStore.Open(folder);
        Assert.Equal((SaveRecovery.Restored, 385), (second.Recovery, second.GetInt("coins")));
        Assert.Equal(damaged, folder.ReadBytes("save.db.damaged-1"));
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_anew_and_overwrites_no_wreck()
    {
        folder.WriteText("save.db.damaged-1", "an older wreck");
        folder.WriteText("save.db", "a wrecked save");
        folder.WriteText("save.good.db", "a wrecked copy");

        using var store = SettingsStore.Open(folder);
        Assert.Equal(SaveRecovery.StartedAnew, store.Recovery);
        Assert.Equal("an older wreck", folder.ReadText("save.db.damaged-1"));
        Assert.Equal("a wrecked save", folder.ReadText("save.db.damaged-2"));
        Assert.Equal("a wrecked copy", folder.ReadText("save.good.db.damaged-1"));
    }

    [Fact]
    public void A_second_copy_of_the_game_is_refused()
    {
        using var first = SettingsStore.Open(folder);
        Assert.Contains("already running", Assert.Throws<StorageException>(() => SettingsStore.Open(folder)).Message);
    }

    [Fact]
    public void A_file_write_that_runs_out_of_room_says_so_and_keeps_the_old_file()
    {
        folder.WriteText("form.json", "old");
        var error = Assert.Throws<StorageException>(() =>
            folder.Write("form.json", _ => throw new IOException("No space left on device", 28))
        );
        Assert.Contains("disk is full", error.Message);
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root))));
    }

    [Theory]
    [InlineData("../outside.dat")]
    [InlineData("/outside.dat")]
    [InlineData("a\\b")]
    [InlineData("..")]
    public void A_file_name_cannot_leave_the_folder(string name) =>
        Assert.Throws<ArgumentException>(() => folder.WriteText(name, ""));

    private static void RunFrames(SettingsStore store)
    {
        for (var frame = 0; frame < 300; frame++)
        {
            store.Commit();
            store.Flush();
        }
    }

    private const string Gems = "SELECT count(*) FROM settings WHERE name = 'gems'";

    private object? Sql(string text)
    {
        using var connection = Connect();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection($"Data Source={folder.PathOf("save.db")};Pooling=false");
        connection.Open();
        return connection;
    }
}

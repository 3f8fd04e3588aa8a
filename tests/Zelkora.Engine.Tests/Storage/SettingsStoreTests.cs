/*
 * Exercises a settings store that keeps its values in an SQLite file, save.db, beside a good copy
 * and a lock file. Tests change values through the store, then look at or harm the files behind
 * its back, with raw SQL or plain file writes, and open the store again to see what it recovered.
 * Commit hands changes to a write that runs apart from the caller, and Flush waits for that write,
 * so SQL checks come after a Flush or after the store is closed. The test framework makes a new
 * instance for each test, which gives each its own temporary folder.
 */
using System.Runtime.Versioning;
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
            // Looks like a number but must come back as text, zeros included.
            first.SetString("digits", "007");
            first.SetString("empty", "");
            first.SetInt("number", -3);
            first.SetString("gone", "soon");
            first.Commit();
            // Comes after the last Commit, so closing the store has to save it.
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
        // FAIL, unlike ABORT or ROLLBACK, keeps what the transaction did before it. The row for
        // "coins" would therefore stay behind unless the store itself rolls back, which the count
        // of 0 checks.
        Sql(
            "CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN new.name = 'item' BEGIN SELECT raise(FAIL, 'no'); END"
        );

        store.SetInt("coins", 0);
        store.SetInt("item", 1);
        // Many attempts fail here, yet the listener may hear of one failure only.
        RunFrames(store);
        Assert.Equal((1, 0L), (reports, Sql("SELECT count(*) FROM settings")));

        // With the obstacle gone, the values must still be pending in the store, since the test
        // does not set them again.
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
            // The first write has already taken coins = 1 and is stuck behind the lock. This 2
            // must neither slip into that write nor be forgotten, and the Commit below must return
            // without waiting.
            store.SetInt("coins", 2);
            store.SetInt("gems", 5);
            store.Commit();
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"The frames waited {clock.Elapsed}.");
        }

        // Disposing the holder ended its transaction and freed the lock, so the first write can
        // finish. It carries 1 and no gems; the second Commit did not queue a write of its own.
        store.Flush();
        Assert.Equal((1L, 0L), (Sql("SELECT value FROM settings WHERE name = 'coins'"), Sql(Gems)));
        store.Commit();
        store.Flush();
        Assert.Equal((2L, 1L), (Sql("SELECT value FROM settings WHERE name = 'coins'"), Sql(Gems)));
        Assert.False(store.IsFailing);
    }

    [Fact]
    public void What_waits_for_the_save_goes_on_once_the_changes_before_it_are_on_disk()
    {
        using var store = SettingsStore.Open(folder);
        IAwaited saved,
            later;
        using (var holder = Connect())
        {
            using (var begin = new SqliteCommand("BEGIN IMMEDIATE", holder))
                begin.ExecuteNonQuery();
            store.SetInt("coins", 1);
            // Covers the change to coins, made just before. The one taken after gems was set must
            // wait for a later write, because the Commit between them did not include gems.
            saved = store.Saved();
            store.Commit();
            store.SetInt("gems", 5);
            later = store.Saved();
            // The lock is still held, so nothing can have reached the disk and the wait must not
            // end here.
            store.Conclude();
            Assert.False(saved.IsDone);
        }

        store.Flush();
        Assert.Equal((true, false), (saved.IsDone, later.IsDone));
        store.Commit();
        store.Flush();
        Assert.True(later.IsDone);
    }

    /// <summary>
    /// The three kinds of damage fail in different ways. SQLite takes a file of zero bytes for a
    /// valid empty database, so the store must notice the loss itself. The first 5000 bytes still
    /// carry an intact header but lack later content. Inverted bytes no longer look like a database
    /// at all.
    /// </summary>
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
        // The damaged bytes are kept exactly as they were found, for a later look.
        Assert.Equal(damaged, folder.ReadBytes("save.db.damaged-1"));
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_anew_and_overwrites_no_wreck()
    {
        // Takes the first free number, so the wrecked save has to become damaged-2. Numbers are
        // counted for each file name apart, which is why the wrecked copy still gets damaged-1.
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
    public void A_value_that_does_not_read_comes_back_from_the_last_good_copy_which_is_never_made_from_it()
    {
        // Stands for a value that does not decipher.
        static bool Reads(string name, object value) => value is not string text || !text.StartsWith('#');
        using (var first = SettingsStore.Open(folder, Reads))
        {
            first.SetString("missions", "three to go");
            first.SetString("greeting", "hello");
            first.SetInt("coins", 700);
        }
        Sql("UPDATE settings SET value = '#garbled' WHERE name = 'missions'");
        // Reads accepts anything that is not a string, so this blob passes it; the store has to
        // reject the type by itself.
        Sql("UPDATE settings SET value = x'00ff' WHERE name = 'coins'");
        // The good copy has no such row, so this value cannot be brought back. That makes the
        // outcome PartlyLost instead of Restored.
        Sql("INSERT INTO settings VALUES ('since the copy', '#garbled')");
        // Taken after the three edits and before the store opens, to prove that the file set aside
        // is the one with the damage in it.
        var wreck = folder.ReadBytes("save.db");

        using (var second = SettingsStore.Open(folder, Reads))
        {
            Assert.Equal(SaveRecovery.PartlyLost, second.Recovery);
            Assert.Equal(("three to go", 700), (second.GetString("missions"), second.GetInt("coins")));
            Assert.False(second.Has("since the copy"));
            Assert.Equal(wreck, folder.ReadBytes("save.db.damaged-1"));
        }

        // The mend is saved, and the copy made from it still holds every value.
        Sql("UPDATE settings SET value = '#garbled' WHERE name = 'greeting'");
        // Now a single value is bad and the copy has it, so the result is Restored. Had the copy
        // been made from the garbled file, "missions" and "coins" would be missing here.
        using var third = SettingsStore.Open(folder, Reads);
        Assert.Equal(SaveRecovery.Restored, third.Recovery);
        Assert.Equal(
            ("three to go", "hello", 700),
            (third.GetString("missions"), third.GetString("greeting"), third.GetInt("coins"))
        );
    }

    [Fact]
    public void A_nameless_row_counts_as_damage_and_the_last_good_copy_returns()
    {
        using (var first = SettingsStore.Open(folder))
            first.SetInt("coins", 385);
        // The table accepts NULL as a name, so the row goes in and it is up to the store to treat
        // it as damage when loading.
        Sql("INSERT INTO settings VALUES (NULL, 'no name')");

        using var second = SettingsStore.Open(folder);
        Assert.Equal((SaveRecovery.Restored, 385), (second.Recovery, second.GetInt("coins")));
    }

    /// <summary>
    /// If save.db is the folder, the value has to come from save.good.db; in the other two cases
    /// save.db still holds it. Each time the folder is moved aside and a real file takes its place.
    /// </summary>
    [Theory]
    [InlineData("save.lock")]
    [InlineData("save.db")]
    [InlineData("save.good.db")]
    public void A_folder_where_a_file_of_the_save_belongs_is_set_aside_and_the_values_stay(string name)
    {
        using (var first = SettingsStore.Open(folder))
            first.SetInt("coins", 385);
        File.Delete(folder.PathOf(name));
        Directory.CreateDirectory(folder.PathOf(name));

        using var store = SettingsStore.Open(folder);
        Assert.Equal(385, store.GetInt("coins"));
        Assert.True(Directory.Exists(folder.PathOf($"{name}.damaged-1")));
        Assert.True(File.Exists(folder.PathOf(name)));
    }

    [Fact]
    public void A_second_copy_of_the_game_is_refused()
    {
        // The first store must stay open during the second attempt, as the refusal depends on it
        // still holding the folder.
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
        // Single also proves that no half-written file is left beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root))));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Saves_and_files_are_for_their_owner_alone_also_those_an_older_version_left_open()
    {
        var inner = new DataFolder(folder.PathOf("new"));
        using (var first = SettingsStore.Open(inner))
            first.SetInt("coins", 1);
        inner.WriteText("user_form.json", "{}");
        // As an older version left them: the folder 0755, its files 0644.
        File.SetUnixFileMode(inner.Root, (UnixFileMode)0b111_101_101);
        foreach (var file in Directory.GetFiles(inner.Root))
            File.SetUnixFileMode(file, (UnixFileMode)0b110_100_100);

        // Opening must tighten the folder and the files already in it, even user_form.json, which
        // is not part of the save.
        using var second = SettingsStore.Open(inner);
        second.SetInt("coins", 2);
        second.Commit();
        second.Flush();

        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(inner.Root)
        );
        var files = Directory.GetFiles(inner.Root).Select(Path.GetFileName).Order();
        // The store is still open, so SQLite's two side files exist and have their modes checked
        // as well.
        Assert.Equal(["save.db", "save.db-shm", "save.db-wal", "save.good.db", "save.lock", "user_form.json"], files);
        Assert.All(
            files,
            name =>
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(inner.PathOf(name!)))
        );
    }

    /// <summary>
    /// A backslash is refused on every system, though Unix would take it as an ordinary character
    /// in a name.
    /// </summary>
    [Theory]
    [InlineData("../outside.dat")]
    [InlineData("/outside.dat")]
    [InlineData("a\\b")]
    [InlineData("..")]
    public void A_file_name_cannot_leave_the_folder(string name) =>
        Assert.Throws<ArgumentException>(() => folder.WriteText(name, ""));

    /// <summary>
    /// Commit starts a write and Flush waits for its outcome, so each round is a finished attempt.
    /// The many rounds give a failing store time to try again.
    /// </summary>
    private static void RunFrames(SettingsStore store)
    {
        for (var frame = 0; frame < 300; frame++)
        {
            store.Commit();
            store.Flush();
        }
    }

    private const string Gems = "SELECT count(*) FROM settings WHERE name = 'gems'";

    /// <summary>
    /// Uses a connection of its own and therefore sees only what has been committed. The result is
    /// the first column of the first row: SQLite integers arrive as long, hence 0L and 2L in the
    /// checks, and a statement without rows gives null.
    /// </summary>
    private object? Sql(string text)
    {
        using var connection = Connect();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing really closes the file. A pooled connection would keep it
        // open while the tests replace or delete it.
        var connection = new SqliteConnection($"Data Source={folder.PathOf("save.db")};Pooling=false");
        connection.Open();
        return connection;
    }
}

/*
 * Plays the game once to leave a data folder, spoils files in it, then starts the game again and
 * checks the dialogs and balances the player sees. PlayedOnce closes the first game and returns
 * options without its Prepare step, so balances seen later come from the folder and are not set
 * anew. Sql spoils a single value inside a database that stays readable, while the other damage
 * hits whole files. Some tests restart once more, to show that the repair lasts and that the
 * player is not told twice.
 */
using Microsoft.Data.Sqlite;
using Zelkora.Engine;

namespace Zelkora.Soak.Tests;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("save.db", "cut short")]
    [InlineData("save.db", "overwritten")]
    [InlineData("server.db", "emptied")]
    [InlineData("server.db", "cut short")]
    [InlineData("server.db", "overwritten")]
    public void The_player_is_told_keeps_the_balances_and_the_wreck_is_kept_too(string name, string damage)
    {
        using var folder = new TemporaryFolder();
        var options = PlayedOnce(folder, () => PlayerPrefsMgr.Instance.CardValue = 4.5f);
        var file = Path.Combine(folder.Path, name);
        // The cut throws if the file is shorter than 5000 bytes. Overwriting inverts every bit, so
        // the length stays the same while the SQLite header is ruined along with the rest.
        byte[] wreck = damage switch
        {
            "emptied" => [],
            "cut short" => File.ReadAllBytes(file)[..5000],
            _ => [.. File.ReadAllBytes(file).Select(b => (byte)~b)],
        };
        File.WriteAllBytes(file, wreck);

        using var game = GameDriver.Start(options);
        AssertTold(game, "last good copy");
        Assert.Equal("4.50", game.ReachHome().Text("UI/MainView", "TopBar/bg_card"));
        // Single requires exactly one kept wreck, equal byte for byte to the damaged file.
        Assert.Equal(wreck, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, $"{name}.damaged*"))));
    }

    /// <summary>
    /// When save.good.db is spoilt as well there is nothing to restore from, and the coins show 200
    /// instead of the 700 saved.
    /// </summary>
    [Theory]
    [InlineData("save.db", "changed", "last good copy", "700")]
    [InlineData("save.db", "emptied", "last good copy", "700")]
    [InlineData("save.db save.good.db", "changed", "could not be restored", "200")]
    [InlineData("save.db save.good.db", "emptied", "could not be restored", "200")]
    public void A_value_damaged_inside_a_sound_file_comes_back_from_the_last_good_copy_if_it_can_and_the_player_is_told(
        string spoilt,
        string damage,
        string told,
        string coins
    )
    {
        using var folder = new TemporaryFolder();
        // The game empties a text of its own, which is no damage: only a value that cannot be empty is.
        var options = PlayedOnce(
            folder,
            () =>
            {
                PlayerPrefsMgr.Instance.CoinCount = 700;
                PlayerPrefsMgr.Instance.GetDevicesInfo = "";
            }
        );
        // Changed, one character of the enciphered text: SQLite's own check still finds the file sound. Emptied, the
        // text deciphers, to nothing.
        var value =
            damage == "emptied"
                ? "''"
                : "substr(value, 1, 5) || iif(substr(value, 6, 1) = 'A', 'B', 'A') || substr(value, 7)";
        // SQL's substr counts from 1, so the sixth character becomes A, or B if it was A already,
        // and the value is sure to change: QRSTUVW becomes QRSTUAW. Settings are stored under the
        // hash of their name, so the row is found by that.
        foreach (var file in spoilt.Split(' '))
            Sql(folder, $"UPDATE settings SET value = {value} WHERE name = '{PrefCipher.GetHash("_CoinCount")}'", file);

        using var game = GameDriver.Start(options);
        AssertTold(game, told);
        Assert.Equal(coins, game.ReachHome().Text("UI/MainView", "TopBar/bg_coin"));

        // The next start must find nothing to recover and show the same coins, so the mended value
        // has to have been saved.
        game.Restart().ReachHome();
        Assert.Equal(
            (SaveRecovery.None, coins),
            (game.Stage.Settings.Recovery, game.Text("UI/MainView", "TopBar/bg_coin"))
        );
    }

    /// <summary>
    /// Spoiling server.db together with its .bak leaves no copy of the server's data, so the
    /// message lists what is lost. The coins come back as 700 in all four rows.
    /// </summary>
    [Theory]
    [InlineData("save.db", false, "last good copy")]
    [InlineData("save.db", true, "last good copy")]
    [InlineData("server.db server.db.bak", false, "card value, points, draws and battles")]
    [InlineData("server.db server.db.bak", true, "card value, points, draws and battles")]
    public void The_player_is_told_what_was_lost_also_when_the_start_that_mended_it_ended_before_it_could_tell(
        string spoilt,
        bool leftDuringLoading,
        string told
    )
    {
        using var folder = new TemporaryFolder();
        var options = PlayedOnce(
            folder,
            () =>
            {
                PlayerPrefsMgr.Instance.CoinCount = 700;
                PlayerPrefsMgr.Instance.CardValue = 4.5f;
            }
        );
        foreach (var name in spoilt.Split(' '))
        {
            var file = Path.Combine(folder.Path, name);
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Select(b => (byte)~b)]);
        }

        using var game = GameDriver.Start(options);
        // The first start has already met the damage but is ended while still loading, before its
        // dialog. The notice therefore has to outlive that start and be shown by the next one.
        if (leftDuringLoading)
        {
            Assert.Contains("UI/LoadingView", game.Views);
            game.Restart();
        }
        AssertTold(game, told);
        Assert.DoesNotContain(game.Texts("UI/Dialog/MsgView"), text => text.Contains("new game"));
        Assert.Equal("700", game.ReachHome().Text("UI/MainView", "TopBar/bg_coin"));

        // Once the player has been told, a further start must stay silent.
        game.Restart().ReachHome();
        Assert.DoesNotContain("UI/Dialog/MsgView", game.Views);
    }

    [Theory]
    [InlineData("a nameless row in the save", true)]
    [InlineData("a folder for the server's data", true)]
    [InlineData("a folder for the server's port", false)]
    [InlineData("a folder for the lock", false)]
    public void An_odd_folder_is_recovered_from_as_damage_is(string oddity, bool told)
    {
        using var folder = new TemporaryFolder();
        var options = PlayedOnce(folder, () => PlayerPrefsMgr.Instance.CardValue = 4.5f);
        // Each oddity maps to the file it concerns. The save gets a row without a name, and the
        // others get a folder where the game expects a file.
        var (file, isSave) = oddity switch
        {
            "a nameless row in the save" => ("save.db", true),
            "a folder for the server's data" => ("server.db", false),
            "a folder for the server's port" => ("server.port", false),
            _ => ("save.lock", false),
        };
        if (isSave)
            Sql(folder, "INSERT INTO settings VALUES (NULL, 'who am I?')");
        else
        {
            // Delete does nothing if the file is absent, so this works whether or not the first
            // run left one behind.
            File.Delete(Path.Combine(folder.Path, file));
            Directory.CreateDirectory(Path.Combine(folder.Path, file));
        }

        using var game = GameDriver.Start(options);
        // The port and lock rows ask just that the game reaches home with its card value.
        if (told)
            AssertTold(game, "last good copy");
        Assert.Equal("4.50", game.ReachHome().Text("UI/MainView", "TopBar/bg_card"));
    }

    /// <summary>Leaves the folder as a first run saved it, with the save arranged so.</summary>
    private static GameOptions PlayedOnce(TemporaryFolder folder, Action prepare)
    {
        GameOptions options = new() { Settings = { ["DataFolder"] = folder.Path } };
        // Prepare is set on a copy, so the returned options lack it, while both share the Settings
        // that name the folder. Dispose ends the game before its files are touched.
        GameDriver.StartAtHome(options with { Prepare = prepare }).Dispose();
        return options;
    }

    private static void AssertTold(GameDriver game, string words)
    {
        // The dialog opens some time after the start, so its texts can be read only after this
        // wait.
        game.WaitForView("UI/Dialog/MsgView");
        Assert.Contains(game.Texts("UI/Dialog/MsgView"), text => text.Contains(words));
    }

    private static void Sql(TemporaryFolder folder, string text, string file = "save.db")
    {
        // Without pooling the file is closed on return, before the next game opens it.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder.Path, file)};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        // Exactly one row must change. A wrong setting name would match none and leave the save
        // undamaged, and this makes that fail here.
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}

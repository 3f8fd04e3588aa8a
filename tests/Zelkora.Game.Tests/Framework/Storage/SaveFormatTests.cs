/*
 * Pins down the form in which preferences are saved, so that existing saves stay readable: the
 * cipher, the text form of each kind of value, the hashed names, and what is read when an entry is
 * missing or damaged. Values are set through the game's own properties and read back as deciphered
 * text with Pref, while raw entries go through the stage's settings.
 */
namespace Zelkora.Game.Tests;

public sealed class SaveFormatTests : IDisposable
{
    private readonly GameDriver game = new();

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// "385" is filled up with zeros to one block of 16 bytes. The text of 16 characters fills its
    /// block exactly and gets no further one, as the usual padding would add.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("385", "yDTtixtNr7Yf/UhZdn2lRQ==")]
    [InlineData("0123456789abcdef", "oCxxMbWNocW7eNQGYe9r8K==")]
    public void Entries_match_an_independent_cipher(string plain, string entry)
    {
        // From: openssl enc -aes-256-cbc -nopad, over the text padded with zeros.
        var cipher = new PrefCipher("0123456789abcdef0123456789abcdef", "AAECAwQFBgcICQoLDA0ODw==");

        Assert.Equal(entry, cipher.Encrypt(plain));
        Assert.Equal(plain, cipher.Decrypt(entry));
    }

    [Fact]
    public void Values_are_stored_in_their_fixed_text_forms()
    {
        // The time is stored as a float with seven digits, so 1702345678 becomes 1.702346E+09 and
        // the last digits are lost.
        Prefs.InstallTime = 1702345678;
        Prefs.CardValue = 12.5f;
        // The date is written month first and without its 750 milliseconds.
        Prefs.LastPlayTime = new DateTime(2024, 3, 7, 14, 5, 9, 750);
        // Flags are stored inverted, with 0 for true and 1 for false: not being a new user gives
        // "1", and having the daily reward gives "0".
        Prefs.IsNewUser = false;
        Prefs.HasGetDailyReward = true;
        // Negative counts are stored as 0, here and for the funnel below.
        Prefs.FreeSpinWheelTimes = -2;
        // One completed level writes three entries: its own mark, the count of its type and the
        // total over all types.
        GameDataMgr.Instance.SetCompleteByTypeAndLevel(EQuizType.CNtLogo, 3);
        GameDataMgr.Instance.SetRetryTime(EQuizType.Logo, 3, new DateTime(2024, 12, 1));
        GameDataMgr.Instance.SetLevelHasCompleteFirst(EQuizType.Logo, 3);
        GameDataMgr.Instance.SetFunnelomplete(-5);
        Prefs.SetLevelFirstCompleteTotalByType(EQuizType.JpHistory);

        (string Key, string Text)[] saved =
        [
            ("_InstallTime", "1.702346E+09"),
            ("_CardValue", "12.5"),
            ("last_play_time", "03/07/2024 14:05:09"),
            ("_NewUser", "1"),
            ("_hasGetDailyReward", "0"),
            ("_free_spin_wheel_times", "0"),
            ("CNtLogo_3", "1"),
            ("CNtLogo_complete_level", "1"),
            ("total_complete_level", "1"),
            ("Logo_try_3", "12/01/2024 00:00:00"),
            ("Logo_can_3", "0"),
            ("Logo_has_complete_first_3", "1"),
            ("funnel_complete_level", "0"),
            ("_LevelFirstCompleteTotalJpHistory", "1"),
        ];
        Assert.All(saved, entry => Assert.Equal(entry.Text, game.Pref(entry.Key)));
        // Pref takes the plain key, so only this line looks at a name as the settings hold it,
        // which is a hash.
        Assert.Contains("2a1b5c53c243eb720be2866cd4c1d5ec", game.Stage.Settings.Names);
    }

    [Fact]
    public void Defaults_are_not_stored_and_the_first_charge_is_used_up_by_reading()
    {
        Assert.Equal(ConfigMgr.Instance.Global.DefaultCoin, Prefs.CoinCount);
        // Reading the default above must not have written it.
        Assert.Null(game.Pref("_CoinCount"));
        Assert.Equal([true, false], [Prefs.IsFirstCharge, Prefs.IsFirstCharge]);
    }

    /// <summary>
    /// The first is not Base64, the second gives three bytes and so no whole block, and the third
    /// is a whole block that does not decipher to valid text.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void An_entry_that_cannot_be_deciphered_reads_as_its_default(string entry)
    {
        // The entry is written directly under its hashed name, past the cipher that SetString on
        // the preferences would apply.
        game.Stage.Settings.SetString(PrefCipher.GetHash("name"), entry);

        Assert.Equal("default", Prefs.GetString("name", "default"));
        Assert.Contains(game.Journal.Log, line => line.Text.Contains("name cannot be deciphered"));
    }
}

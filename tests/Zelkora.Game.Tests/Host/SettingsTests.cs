/*
 * Checks how the host's settings are gathered, checked and completed, and how a system locale
 * becomes a language and a country. The tests of the settings go through Read, which lays a
 * command line over two fixed defaults; a refusal is recognised by the setting's name at the start
 * of its message.
 */
using Zelkora.Host;

namespace Zelkora.Game.Tests;

public class SettingsTests
{
    /// <summary>
    /// The last two rows give no bad value but leave one out: a Game server needs ApiSecret beside
    /// ApiKey, and a Battle server needs BattleCipher as well.
    /// </summary>
    [Theory]
    [InlineData("Host:Answer", "--Host:Answer=Maybe")]
    [InlineData("Host:Log", "--Host:Log=1")]
    [InlineData("Host:Language", "--Host:Language=fr")]
    [InlineData("Host:Country", "--Host:Country=USA")]
    [InlineData("Links:Store", "--Links:Store=file:///etc/passwd")]
    [InlineData("Servers:Song", "--Servers:Song=songs")]
    [InlineData("Keys:BattleCipher", "--Keys:BattleCipher=short")]
    [InlineData("Keys:ApiSecret", "--Servers:Game=http://game.invalid --Keys:ApiKey=k")]
    [InlineData("Keys:BattleCipher", "--Servers:Battle=http://battle.invalid --Keys:ApiKey=k --Keys:ApiSecret=s")]
    public void A_bad_value_is_refused_by_name(string setting, string commandLine)
    {
        var refusal = Assert.Throws<SettingException>(() => Read(commandLine));
        Assert.StartsWith(setting, refusal.Message);
    }

    [Fact]
    public void The_command_line_beats_the_defaults_and_keys_that_are_not_set_are_new_for_each_run()
    {
        const string commandLine = "--Host:Answer=decline --Servers:Feedback=http://feedback.invalid/ --Host:Lives=";
        var settings = Read(commandLine);

        Assert.Equal(
            (HostAnswer.Decline, "ja", ""),
            (settings.Host.Answer, settings.Host.Language, settings.Host.Lives)
        );
        // The slash at the end of the address is dropped, and servers that are not named stay
        // null.
        Assert.Equal(new ServerAddresses(null, null, null, "http://feedback.invalid"), settings.Servers);
        Assert.NotEqual(settings.Keys.ApiSecret, Read(commandLine).Keys.ApiSecret);
    }

    /// <summary>
    /// An unsupported language falls back to en, and a region that is not two letters to US. The
    /// script decides between the Chinese cases: Hant gives zh_TW even with HK, while Hans gives
    /// en.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8", "de", "AT")]
    [InlineData("zh-Hant-HK", "zh_TW", "HK")]
    [InlineData("zh_CN.UTF-8", "en", "CN")]
    [InlineData("zh_Hans_HK", "en", "HK")]
    [InlineData("de_", "de", "US")]
    [InlineData("en_01", "en", "US")]
    [InlineData("ja", "ja", "US")]
    [InlineData("C.UTF-8", "en", "US")]
    public void The_system_locale_gives_language_and_country(string name, string language, string country) =>
        Assert.Equal(new SystemLocale(language, country), SystemLocale.Parse(name));

    /// <summary>
    /// The line is split at each space, so a value in a test cannot contain one.
    /// </summary>
    private static ZelkoraSettings Read(string commandLine) =>
        new(
            ZelkoraSettings.Gather(
                commandLine.Split(' '),
                new Dictionary<string, string?> { ["Host:Answer"] = "Accept", ["Host:Language"] = "ja" }
            )
        );
}

/*
 * Checks the talk between the game and its host in both directions. Calls going out through
 * OrvoToPlatform are read back from the driver's journal, and messages coming in are played with
 * game.Message and judged by the preferences and models they change. The test framework builds a
 * new instance for each test, so no driver or stored preference is shared through the field.
 */
namespace Zelkora.Game.Tests;

public sealed class HostBridgeTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_banner_shows_on_the_quiz_screen_from_the_fifteenth_quiz()
    {
        OrvoToPlatform.ShowBanner(14, 2);
        OrvoToPlatform.ShowBanner(15, 2);
        // The quiz number is high enough here, but a second argument of 0 keeps the banner off.
        OrvoToPlatform.ShowBanner(500, 0);
        Assert.Equal(["False", "True", "False"], game.Journal.CallsOf("SetBannerActiveBridge"));
    }

    [Fact]
    public void Without_a_host_every_call_gives_its_default()
    {
        // Without a bridge the calls must fall back to 0, an empty text and false instead of
        // throwing.
        HostLink.Current.Bridge = null;
        PlayerPrefsMgr.Instance.SwitchForClear = 1;

        Assert.Equal((0, ""), (OrvoToPlatform.GetVersionCode(), OrvoToPlatform.GetDevicesInfo()));
        Assert.False(OrvoToPlatform.WatchVideo((_, _) => { }));
    }

    /// <summary>
    /// Switch 0 gives 32 hex digits, and switch 1 adds a suffix to them. A descriptor left in the
    /// preferences wins over both, so its owner keeps the old id.
    /// </summary>
    [Theory]
    [InlineData(0, "", "^[0-9a-f]{32}$")]
    [InlineData(1, "", "^[0-9a-f]{32}_1772625600000$")]
    [InlineData(1, """{"did":"old-phone"}""", "^old-phone$")]
    public void A_new_install_gets_its_own_device_id(int switchForClear, string legacyDescriptor, string id)
    {
        PlayerPrefsMgr.Instance.SwitchForClear = switchForClear;
        PlayerPrefsMgr.Instance.GetDevicesInfo = legacyDescriptor;

        var descriptor = OrvoToPlatform.GetDevicesInfo();

        Assert.Matches(id, Json.Parse(descriptor).Text("did"));
        // The second call must return the same text without asking the host again, hence the
        // single journal entry below.
        Assert.Equal(descriptor, OrvoToPlatform.GetDevicesInfo());
        Assert.Single(game.Journal.CallsOf("GetDevicesInfoBridge"));
        Assert.Empty(PlayerPrefsMgr.Instance.GetDevicesInfo);
    }

    [Fact]
    public void A_result_reaches_the_handlers_whole_and_malformed_messages_are_skipped()
    {
        List<string> heard = [];
        PlatformToOrvo.Instance.callback += (code, payload) => heard.Add($"{code} {payload}");

        // A result is a number, a colon and a payload, which may be empty as in 106. Five messages
        // are rejected: 103 without a colon, video as a code, plenty, a number too large for an
        // int, and the unknown Dance. The gift of -5 passes despite its spaces and turns 200 coins
        // into 195.
        game.Message("Response", """105:{"a":1}""");
        game.Message("Response", "103");
        game.Message("ResponseAsync", "video:1");
        game.Message("ResponseAsync", "106:");
        game.Message("GiveCoins", "plenty");
        game.Message("GiveCoins", "99999999999");
        game.Message("GiveCoins", " -5 ");
        game.Message("Dance", "1");

        Assert.Equal(["""105 {"a":1}""", "106 "], heard);
        Assert.Equal("195", game.Pref("_CoinCount"));
        Assert.Equal(5, game.Journal.Log.Count(line => line.Text.Contains("rejected")));
    }

    [Fact]
    public void A_negative_gift_takes_coins_away_down_to_none_and_backs_up_what_is_left()
    {
        game.SkipGuides();
        game.Boot().ReachHome();
        Assert.Equal(200, CurrencyModel.Instance.CoinCount);

        game.Message("GiveCoins", "-1000");
        game.Wait(1);
        Assert.Equal(("0", "0"), (game.Pref("_CoinCount"), game.Text("UI/MainView", "TopBar/bg_coin/lb_coin")));
        Assert.Contains(game.Journal.Log, line => line.Text == "coins: 0");

        // The smallest int has no positive counterpart, so careless arithmetic could overflow. The
        // gift of 30 then shows that the balance stood at exactly 0.
        game.Message("GiveCoins", $"{int.MinValue}");
        game.Message("GiveCoins", "30");
        Assert.Equal("30", game.Pref("_CoinCount"));
    }

    [Fact]
    public void One_watched_video_pays_once_however_often_it_was_asked_for()
    {
        // With no host to answer, the results sent below are the sole ones.
        HostLink.Current.Bridge = null;
        List<string> paid = [];
        VideoHelper.WatchVideo(watched => paid.Add($"first {watched}"), "game");
        VideoHelper.WatchVideo(watched => paid.Add($"second {watched}"), "game");

        // Another code and an unreadable payload pay nothing. The first 103:1 pays the later of
        // the two requests, which has replaced the earlier, and the repeat finds nobody waiting.
        foreach (var result in (string[])["102:1", "103:yes", "103:1", "103:1"])
            game.Message("Response", result);

        Assert.Equal(["second True"], paid);
    }

    [Fact]
    public void The_host_restores_a_subscription_once_and_never_takes_bought_freedom_from_adverts_back()
    {
        game.Boot().ReachHome();
        var passes = GameModel.Instance.PassCount;
        game.Message("ResetVip", "1");
        game.Message("ResetVip", "1");
        // Two equal messages bring 3 passes, not 6.
        Assert.Equal(("1", passes + 3), (game.Pref("_IsVip"), GameModel.Instance.PassCount));

        game.Message("ResetVip", "0");
        game.Message("ResetNoAds", "1");
        game.Message("ResetNoAds", "0");
        // The subscription can be withdrawn by the host, but NoAds stays true after the 0.
        Assert.Equal(("0", true), (game.Pref("_IsVip"), CurrencyModel.Instance.NoAds));
    }
}

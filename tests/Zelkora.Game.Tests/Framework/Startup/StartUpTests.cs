/*
 * Follows the game from its start to the home screen: the timed loading, the login, the daily
 * renewal, the clock, a reload for a new language, and what the player sees when something fails.
 * Start and StartAtHome boot the game at once. Tests that need a special server answer or table
 * create a bare GameDriver, prepare it and then call Boot, because the login and the tables are
 * used during the start. Restart keeps the stored data and can move time forward.
 */
namespace Zelkora.Game.Tests;

public sealed class StartUpTests
{
    private const string Loading = "UI/LoadingView";
    private const string Home = "UI/MainView";
    private const string Retry = "UI/Dialog/SystemRetryView";
    /// <summary>
    /// The request itself succeeds with status 200; the refusal lies in the code, where an accepted
    /// login has 10000.
    /// </summary>
    private const string Refusal = """{"code":10001,"timestamp":0}""";

    [Fact]
    public void A_first_start_loads_for_six_seconds_and_greets_the_player()
    {
        using var game = GameDriver.Start();
        game.SkipGuides();
        game.WaitForView(Loading);
        game.Message("ShowPrivateDialog", "0"); // A repeated answer must not start a second login.
        // 5.88 of 6 seconds are 98 percent. The 0.3 seconds allowed below carry the total just
        // past six, so loading may be neither shorter nor noticeably longer.
        game.Wait(5.88);
        Assert.Equal(("Loading", "98%"), (game.Scene, game.Text(Loading, "lb_progress")));

        game.WaitForView(Home, seconds: 0.3);

        Assert.False(game.IsOpen(Loading));
        Assert.Contains("UI/SignInView", game.Views);
        Assert.Contains("UI/LimitSaleView", game.Views);
        Assert.Equal(1, game.Network.Count("/api/v2/user/sync"));
        Assert.Equal(
            ["1", "1", "1"],
            new[] { "_game_start_times", "_SwitchForClear", "_show_task_entry" }.Select(game.Pref)
        );
    }

    [Fact]
    public void Later_starts_keep_the_save_and_renew_the_allowances_on_a_new_day()
    {
        using var game = GameDriver.StartAtHome();
        game.Message("GiveCoins", "185");
        // The free spins are used up so that a renewal can be told from a value that was merely
        // kept.
        PlayerPrefsMgr.Instance.FreeSpinWheelTimes = 0;
        string coins = game.Text(Home, "TopBar/bg_coin/lb_coin");

        // One hour later the coins, the empty allowance and the limited offer are all unchanged.
        game.Restart(after: TimeSpan.FromHours(1)).ReachHome();
        Assert.Equal(coins, game.Text(Home, "TopBar/bg_coin/lb_coin"));
        Assert.Equal("0", game.Pref("_free_spin_wheel_times"));
        Assert.True(game.IsShown(Home, "TopBar/MiniPanel/btn_limit"));

        // Two more days pass, each with a start of its own. The spins are back and the offer has
        // ended, yet the event for a returning player is reported only once.
        game.Restart(after: TimeSpan.FromDays(1)).ReachHome();
        game.Restart(after: TimeSpan.FromDays(1)).ReachHome();
        Assert.Equal(ConfigMgr.Instance.Global.FreeSpinTimes, PlayerPrefsMgr.Instance.FreeSpinWheelTimes);
        Assert.False(game.IsShown(Home, "TopBar/MiniPanel/btn_limit"));
        Assert.Single(game.Journal.CallsOf("UploadAfEvent"), call => call.Contains("af_secondary_stay"));
        Assert.Equal(1, game.Network.Count("/api/v2/user/sync"));
    }

    [Fact]
    public void A_refused_login_waits_at_99_and_retry_gets_in()
    {
        using GameDriver game = StartWithRefusedLogin();
        Assert.Equal("99%", game.Text(Loading, "lb_progress"));

        game.Tap(Retry, "Panel/RetryBtn");
        // The retry is refused as well. Waiting for the second request first makes sure that the
        // dialog seen next is not still the one just tapped.
        game.WaitUntil(() => game.Network.Count("/user/sync") == 2);
        game.WaitForView(Retry);
        game.Network.Restore();
        game.Tap(Retry, "Panel/RetryBtn");
        game.WaitForView(Home);

        Assert.False(game.IsOpen(Retry));
        // The refusals carried timestamp 0, so a clock set by them would stand in 1970.
        Assert.Equal(2026, TimeMgr.Instance.NowTime.Year);
    }

    [Fact]
    public void Exit_after_a_refused_login_quits()
    {
        using GameDriver game = StartWithRefusedLogin();

        game.Tap(Retry, "Panel/Exit");
        game.WaitUntil(() => game.Stage.QuitRequested);

        Assert.Equal("Loading", game.Scene);
    }

    [Fact]
    public void A_question_table_that_cannot_be_loaded_is_said_on_screen()
    {
        using var game = new GameDriver(new() { Strict = false });
        // The table holds a single row, of language 10, and is put through the cipher because
        // LoadConfig expects it in that form. It must be loaded before Boot for the start to meet
        // it.
        string rows = TableCipher.Apply("""[{"key":1,"index":19,"language":10}]""");
        ConfigMgr.Instance.LoadConfig<LanguageLibCfg>(nameof(LanguageLibCfg), System.Text.Encoding.UTF8.GetBytes(rows));

        game.Boot().WaitForView(Retry);

        Assert.Equal(ConfigMgr.Instance.GetMessage(1001), game.Text(Retry, "Panel/TipText"));
    }

    [Fact]
    public void The_game_clock_follows_the_server_and_not_the_device()
    {
        using var game = new GameDriver();
        var serverTime = new DateTimeOffset(2031, 5, 6, 7, 0, 0, TimeSpan.Zero);
        game.Network.Answer(
            "/user/sync",
            200,
            $$"""{"code":10000,"data":{"cash":0,"coin":1,"point":0},"timestamp":{{serverTime.ToUnixTimeMilliseconds()}}}"""
        );
        game.Boot();
        // The host may name its clock before the server has answered at all, when no timestamp is known yet.
        game.Message("SetUseNetWorkTime", "1");
        game.WaitForView(Home);

        // The device's clock jumps three days ahead, and nothing of that may appear in the result.
        game.Time.Shift(TimeSpan.FromDays(3));
        game.Message("SetUseNetWorkTime", "0");
        game.StayAway(TimeSpan.FromMinutes(10));

        // 07:00:00 UTC is 15:00:00 in Beijing. The six seconds of loading and the ten minutes away
        // make it 15:10:06.
        Assert.Equal(new DateTime(2031, 5, 6, 15, 10, 6), TimeMgr.Instance.BeijingTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_language_change_reloads_the_home_screen_with_that_language_s_categories()
    {
        using var game = GameDriver.StartAtHome();
        game.Tap(Home, "TopBar/WidgetPanel/btn_menu");
        game.Tap(Home, "TopBar/WidgetPanel/Widget/btn_setting");
        // The settings row shows the current language, so tapping "English" opens the list in
        // which "Deutsch" is then chosen.
        foreach (string choice in new[] { "English", "Deutsch", "Save" })
            game.TapText("UI/SettingView", choice);
        game.Tap("UI/RestartView", "img_bg/btn_ok");
        game.WaitForView(Loading);
        Assert.Equal([Loading], game.Views);

        game.ReachHome();
        // The host's answer comes again after the reload and must not open any popup over the home
        // screen.
        game.Message("ShowPrivateDialog", "1");

        Assert.Equal([Home], game.Views);
        Assert.Contains("Fußball", game.Texts(Home));
        Assert.DoesNotContain("Animal", game.Texts(Home));
        Assert.False(game.IsShown(Home, "Battle"));
        // A reload for a new language does not count as another start.
        Assert.Equal("1", game.Pref("_game_start_times"));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save()
    {
        using var folder = new TemporaryFolder();
        var options = new GameOptions { Settings = { ["DataFolder"] = folder.Path } };
        // This first run creates the save. It is disposed of before the file is overwritten, and
        // the same options lead the second run to the same folder.
        GameDriver.StartAtHome(options).Dispose();
        File.WriteAllText(Path.Combine(folder.Path, "save.db"), new string('x', 4096));

        using var game = GameDriver.Start(options);
        game.WaitForView("UI/Dialog/MsgView");

        Assert.Contains(ConfigMgr.Instance.GetMessage(1003), game.Texts("UI/Dialog/MsgView"));
    }

    /// <summary>
    /// Returns a game that stands at the retry dialog; the caller has to dispose of it. The answer
    /// is set before Boot because the login goes out during the start.
    /// </summary>
    private static GameDriver StartWithRefusedLogin()
    {
        var game = new GameDriver();
        game.Network.Answer("/user/sync", 200, Refusal);
        game.Boot().WaitForView(Retry);
        return game;
    }
}

/*
 * Drives the home screen as a player would and checks its category tiles, balances, menu, locks
 * and optional entrances. Each test starts its own game at home, changes state through taps, host
 * messages, settings or the models, and then reads what the screen shows or lets a tap reach.
 * Steps that animate are followed by a wait, as the labels and positions lag behind the models.
 */
namespace Zelkora.Game.Tests;

public sealed class HomeScreenTests
{
    private const string Home = "UI/MainView";
    private const string Tiles = "Main/Home/scv_quiz/mask/Content";
    private const string MenuButton = "TopBar/WidgetPanel/btn_menu";
    private const string Settings = "TopBar/WidgetPanel/Widget/btn_setting";

    [Theory]
    [InlineData("en", 16)]
    [InlineData("de", 16)]
    [InlineData("ja", 7)]
    [InlineData("zh_TW", 14)]
    public void Every_category_has_questions_and_the_last_tile_can_be_reached(string language, int categories)
    {
        using var game = GameDriver.StartAtHome(GameOptions.InLanguage(language));
        IReadOnlyList<LanguageLibCfg> rows = QuizModel.Instance.Categories;

        // The last tile must be in view before it can be tapped, so the list is scrolled far down
        // and given two seconds to settle.
        game.Wheel(new(270, 500), -100);
        game.Wait(2);

        Assert.Equal(categories, game.Find(Home, Tiles).Children.Count);
        Assert.All(rows, row => Assert.NotEmpty(QuizModel.Instance.GetQuizList(row.QuizType, 1)));
        // TapAt returns what the tap really hit, so finding the icon's name in its path shows that
        // nothing else lies over the last tile.
        Assert.Contains(rows[^1].LevelIcon, game.TapAt(Home, $"{Tiles}/{rows[^1].LevelIcon}/Text").Path);
    }

    [Fact]
    public void Flying_coins_are_stored_at_once_but_counted_when_they_land()
    {
        using var game = GameDriver.StartAtHome();
        CurrencyModel balances = CurrencyModel.Instance;
        balances.CoinCount = 10;

        // The five coins are in the save at once, giving 15, while the label stays at 10 until the
        // one-second tween ends.
        balances.AddCoinByTween(5, Tween.After(1, () => { }));
        balances.CardValue = 3.5f;
        Assert.Equal(
            ("15", "10", "3.50"),
            (game.Pref("_CoinCount"), Coins(), game.Text(Home, "TopBar/bg_card/lb_card"))
        );

        game.Wait(1.1);
        Assert.Equal("15", Coins());

        // Added to the 15 coins already there, this amount would overflow an int; the balance has
        // to stop at int.MaxValue.
        game.Message("GiveCoins", $"{int.MaxValue}");
        Assert.Equal(int.MaxValue, balances.CoinCount);

        string Coins() => game.Text(Home, "TopBar/bg_coin/lb_coin");
    }

    [Fact]
    public void The_menu_survives_quick_taps_and_takes_the_first_back_key()
    {
        using var game = GameDriver.StartAtHome();
        // An odd number of taps leaves a toggled menu open. No wait separates them, so the
        // animations overlap, and the full alpha below shows that none was left halfway.
        for (int i = 0; i < 3; i++)
            game.Tap(Home, MenuButton);
        game.Wait(1);
        Assert.True(game.CanTap(Home, Settings));
        Assert.Equal(1, game.Find(Home, "TopBar/WidgetPanel/Widget").Get<OpacityGroup>()!.Alpha);

        // The open menu uses up the first back key and the home screen stays the only view; the
        // second key then asks about quitting.
        game.Back();
        Assert.False(game.CanTap(Home, Settings));
        Assert.Equal([Home], game.Views);

        game.Back();
        Assert.Contains("QuitView", game.Views[^1]);
    }

    [Fact]
    public void Two_Japanese_categories_are_locked_until_the_player_subscribes()
    {
        using var game = GameDriver.StartAtHome(new() { Settings = { ["Host:Language"] = "ja" } });

        game.Tap(Home, $"{Tiles}/JpLanguage/Lock");
        Assert.Equal(ConfigMgr.Instance.GetMessage(50), ToastControl.Instance.ShownText);
        Assert.True(game.IsOpen(Home));

        // Both locks must vanish from the home screen that is already open, without reopening it.
        game.Message("ResetVip", "1");
        Assert.False(game.IsShown(Home, $"{Tiles}/JpLanguage/Lock"));
        Assert.False(game.IsShown(Home, $"{Tiles}/JpCulture/Lock"));
    }

    [Fact]
    public void A_locked_category_in_first_place_locks_no_other()
    {
        using var game = GameDriver.StartAtHome(new() { Settings = { ["Host:Language"] = "ja" } });
        ((List<LanguageLibCfg>)QuizModel.Instance.Categories).Sort((a, b) => b.Index - a.Index);

        // The sort reversed the model's own list in place, but the tiles were built before it. The
        // view is destroyed and opened again so that they follow the new order; the locks must
        // move with their categories.
        game.Do(MainControl.Instance.mainView.Destroy);
        game.Do(MainControl.Instance.OpenMainView);

        var locked = game.Find(Home, Tiles).Children.Where(tile => tile.Find("Lock") is not null);
        Assert.Equal(["JpCulture", "JpLanguage"], locked.Select(tile => tile.Name));
    }

    /// <summary>
    /// At a card value of 8 all six entrances show. The second case raises both the logic and the
    /// value, and the missions and the wheel disappear; with the lottery switch at 0 nothing is
    /// offered.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 8, "bg_card bg_point btn_lucky_card btn_mission btn_lucky_wheel battle")]
    [InlineData(1, 4, 8.01, "bg_card bg_point btn_lucky_card battle")]
    [InlineData(0, 1, 0, "")]
    public void The_host_s_switches_and_the_card_value_decide_what_is_offered(
        int lottery,
        int logic,
        float card,
        string offered
    )
    {
        string treasure = Json.Write(
            new
            {
                @switch = lottery,
                open_when = 6,
                show_interval = 6,
                close_logic = logic,
            }
        );
        using var game = GameDriver.StartAtHome(
            new()
            {
                Settings = { ["Host:Treasure"] = treasure },
                Prepare = () => PlayerPrefsMgr.Instance.CardValue = card,
            }
        );

        // The expected string lists names in the order of this array, whatever order the targets
        // come in.
        string[] optional = ["bg_card", "bg_point", "btn_lucky_card", "btn_mission", "btn_lucky_wheel", "battle"];
        var reachable = game.Targets().Select(target => Path.GetFileName(target.Path)).ToHashSet();
        Assert.Equal(offered, string.Join(' ', optional.Where(reachable.Contains)));
    }
}

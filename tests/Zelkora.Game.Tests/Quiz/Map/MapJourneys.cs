using Zelkora.Engine;
using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

public sealed class MapJourneys
{
    private const string Map = "UI/MapView";

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1000)]
    public void The_map_opens_with_the_next_quiz_in_view_at_any_progress(int width, int height)
    {
        using var game = GameDriver.StartAtHome(new() { Size = (width, height) });
        for (var next = 1; next <= 61; next++)
        {
            Open(game, EQuizType.Logo);
            var place = Place(game, Math.Min(next, 60));
            Assert.InRange(place.WorldPosition.Y, 150, game.Stage.Screen.CanvasSize.Y - 230);
            Assert.Equal(next <= 60 ? "Level_yellow" : "Level_blue", place.Find("BtnImg")!.Get<Image>()!.Sprite!.Name);

            var tiles = game.Find(Map, "ScrollBack").Children;
            Assert.True(tiles[0].WorldRect.Y <= 0 && tiles[^1].WorldRect.Top >= game.Stage.Screen.CanvasSize.Y);
            GameDataMgr.Instance.SetCompleteByTypeAndLevel(EQuizType.Logo, 1);
        }
        Assert.Equal(60, Places(game).Max(place => place.Key));
        Assert.Single(game.Tree(Map), node => node.Shown && node.Path.EndsWith("TopClound", StringComparison.Ordinal));
    }

    [Fact]
    public void Locked_quizzes_and_marks_explain_themselves_and_the_next_quiz_opens()
    {
        using var game = GameDriver.StartAtHome();
        Open(game, EQuizType.Animal);
        Tap(game, Place(game, 2));
        Assert.Equal(ConfigMgr.Instance.GetMessage(186), ToastControl.Instance.ShownText);
        Assert.Contains(game.Journal.Calls, call => call.Contains("zmk_quiz_lock") && call.Contains("Animal2"));
        Tap(game, Place(game, 2).Find("luckyIcon")!);
        Assert.Equal(ConfigMgr.Instance.GetMessage(187), ToastControl.Instance.ShownText);

        Tap(game, Place(game, 1));
        Assert.Equal(["Animal", "Level 1"], game.Texts("UI/LevelMaskView"));
        game.WaitForClose("UI/LevelMaskView");
    }

    [Theory]
    [InlineData("""{"switch":"1","open_when":3,"show_interval":4,"close_logic":1}""", "3 4 8", "2 4 6 8")]
    [InlineData("""{"switch":"1","open_when":5,"show_interval":0,"close_logic":1}""", "5", "2 4 6 8")]
    [InlineData("""{"switch":"0","open_when":6,"show_interval":6,"close_logic":1}""", "", "")]
    public void The_host_decides_which_quizzes_carry_a_reward(string treasure, string boxes, string points)
    {
        using var game = GameDriver.StartAtHome(new() { Settings = { ["Host:Treasure"] = treasure } });
        Open(game, EQuizType.Logo);

        Assert.Equal((boxes, points), (Marked("slot"), Marked("point")));
        Assert.Equal(points != "", game.IsShown(Map, "IPX/OverLay/TopBar/bg_card"));

        string Marked(string mark) =>
            string.Join(
                ' ',
                Enumerable.Range(1, 9).Where(key => Place(game, key).Find("luckyIcon/frame/" + mark)!.IsShown)
            );
    }

    [Theory]
    [InlineData(196, "2 4 7")]
    [InlineData(496, "1 4 8")]
    public void Point_draws_grow_rarer_with_the_count_over_all_categories(int completedElsewhere, string expected)
    {
        using var game = GameDriver.StartAtHome();
        GameDataMgr.Instance.SetTotalComplete(completedElsewhere);
        Open(game, EQuizType.Logo);

        Assert.Equal(
            expected,
            string.Join(' ', Enumerable.Range(-1, 11).Where(key => LevelControl.Instance.IsPointLevel(key)))
        );
    }

    [Fact]
    public void The_last_song_opens_without_asking_for_one_beyond_it()
    {
        using var game = GameDriver.StartAtHome();
        Open(game, EQuizType.SongGuessing);
        game.Do(() => LevelControl.Instance.OpenQuiz(LevelControl.Instance.Total));

        Assert.DoesNotContain(game.Journal.Log, line => line.Text.Contains("PreloadLevelMusic"));
        Assert.True(game.IsOpen("UI/LevelMaskView"));
    }

    [Fact]
    public void The_top_bar_follows_the_coins_and_leads_to_the_shop_and_home()
    {
        using var game = GameDriver.StartAtHome();
        game.TapText("UI/MainView", "Animal");
        game.Do(() => CurrencyModel.Instance.CoinCount = 777);
        game.TapText(Map, "777");
        game.WaitForView("UI/ShopView");
        game.Back();
        game.WaitForView(CoinJourney.VideoOffer);
        game.Back();
        game.Tap(Map, "IPX/OverLay/TopBar/btn_back");

        Assert.Equal(["UI/MainView"], game.Views);
    }

    internal static void Open(GameDriver game, EQuizType category)
    {
        game.Do(() => LevelControl.Instance.OpenLevelView(category));
        game.Wait(0.35);
    }

    internal static List<LevelItem> Places(GameDriver game) => game.Find(Map).GetAllInChildren<LevelItem>();

    private static Node Place(GameDriver game, int key) => Places(game).Single(place => place.Key == key).Node;

    private static void Tap(GameDriver game, Node node) =>
        game.TapAt(game.Stage.Screen.ToPixels(node.WorldRect.Center));
}

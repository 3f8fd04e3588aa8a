/*
 * Drives the quiz map through a running game and checks where places stand, which marks they carry
 * and what taps on them lead to. Tests start a game at home, go to the map through Open, then read
 * its LevelItem nodes through Places and Place. Progress is set through GameDataMgr and outlives
 * reopening the map within one game, so the tests that loop over progress can only move it
 * forward. Open and Places also serve the scrolling test.
 */
using System.Numerics;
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
        // Pass n runs with n - 1 quizzes solved, because the count is raised at the end of the
        // pass. Pass 61 therefore has all 60 solved and no next quiz, so it looks at place 60 and
        // expects it blue instead of yellow.
        for (var next = 1; next <= 61; next++)
        {
            Open(game, EQuizType.Logo);
            var place = Place(game, Math.Min(next, 60));
            Assert.InRange(place.WorldPosition.Y, 150, game.Stage.Screen.CanvasSize.Y - 230);
            Assert.Equal(next <= 60 ? "Level_yellow" : "Level_blue", place.Find("BtnImg")!.Get<Image>()!.Sprite!.Name);

            // World Y grows upward. The first tile must reach down to 0 and the last up to the
            // canvas height, or a bare strip would show at one end.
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
        // A journal call is a sequence of parts, so both Contains checks match a whole part and
        // not a piece of text.
        Assert.Contains(game.Journal.Calls, call => call.Contains("zmk_quiz_lock") && call.Contains("Animal2"));
        Tap(game, Place(game, 2).Find("luckyIcon")!);
        Assert.Equal(ConfigMgr.Instance.GetMessage(187), ToastControl.Instance.ShownText);

        Tap(game, Place(game, 1));
        Assert.Equal(["Animal", "Level 1"], game.Texts("UI/LevelMaskView"));
        game.WaitForClose("UI/LevelMaskView");
    }

    /// <summary>
    /// A box stands at open_when and at multiples of show_interval: 3 and 4 give 3, 4 and 8, not 3
    /// and 7. An interval of 0 leaves only the first box, here 5. With the switch at 0 neither
    /// boxes nor point draws remain, although 6 lies within the nine places examined.
    /// </summary>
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

        // Lists the keys from 1 to 9 whose mark of this kind is shown. A place can appear in both
        // lists, as 4 and 8 do in the first case.
        string Marked(string mark) =>
            string.Join(
                ' ',
                Enumerable.Range(1, 9).Where(key => Place(game, key).Find("luckyIcon/frame/" + mark)!.IsShown)
            );
    }

    [Fact]
    public void Every_mark_stands_against_its_own_quiz_in_any_window_and_after_a_resize()
    {
        // A box every quiz, so that every place shows its mark.
        using var game = GameDriver.StartAtHome(
            new()
            {
                Settings = { ["Host:Treasure"] = """{"switch":"1","open_when":1,"show_interval":1,"close_logic":1}""" },
            }
        );
        // Progress must not fall from one row to the next, since the loop below only adds solved
        // quizzes: 0, 0, 6, then 20.
        foreach (
            var (progress, width, height) in new[] { (0, 540, 960), (0, 1280, 720), (6, 540, 1200), (20, 1600, 900) }
        )
        {
            for (var i = GameDataMgr.Instance.GetCompleteBytypeAndLevel(EQuizType.Logo, 1); i < progress; i++)
                GameDataMgr.Instance.SetCompleteByTypeAndLevel(EQuizType.Logo, 1);
            Open(game, EQuizType.Logo);
            // The resize comes after the map has opened, so the marks have to follow the new
            // window rather than be placed right once.
            game.Resize(width, height);
            var places = Places(game).Where(place => place.Node.IsShown).ToList();
            var marks = places.Where(place => place.Node.Find("luckyIcon")!.IsShown).ToList();
            // Without this floor the loop below would pass on a map that shows no marks.
            Assert.True(marks.Count >= 8, $"{marks.Count} marks in {width}x{height}");
            foreach (var place in marks)
            {
                var mark = place.Node.Find("luckyIcon")!.WorldRect;
                var own = Vector2.Distance(mark.Center, place.Node.WorldRect.Center);
                var other = places
                    .Where(p => p != place)
                    .Min(p => Vector2.Distance(mark.Center, p.Node.WorldRect.Center));
                // Plainly nearer its own quiz than the next one along the path, and touching it.
                Assert.True(own < other * 0.6f, $"Quiz {place.Key}'s mark: {own:0} from it, {other:0} from another");
                // Half the sum of both widths is the distance at which two circles of those widths
                // touch: a mark of 80 and a place of 120 must be less than 100 apart.
                Assert.True(own < (mark.Width + place.Node.Width) / 2, $"Quiz {place.Key}'s mark stands apart");
                Assert.InRange(mark.X, 0, Screen.CanvasWidth - mark.Width);
            }
        }
    }

    /// <summary>
    /// A draw depends on the solved total that a quiz would bring. From 196, quizzes 2, 4 and 7
    /// reach 198, 200 and 203, so the step grows from 2 to 3 after 200. From 496, quizzes 1, 4 and
    /// 8 reach 497, 500 and 504, so it grows from 3 to 4 after 500.
    /// </summary>
    [Theory]
    [InlineData(196, "2 4 7")]
    [InlineData(496, "1 4 8")]
    public void Point_draws_grow_rarer_with_the_count_over_all_categories(int completedElsewhere, string expected)
    {
        using var game = GameDriver.StartAtHome();
        GameDataMgr.Instance.SetTotalComplete(completedElsewhere);
        Open(game, EQuizType.Logo);

        // The range covers the keys -1 to 9, so it also shows that keys below 1 are never draws,
        // even where their total would fit the step, as 196 does for key 0.
        Assert.Equal(
            expected,
            string.Join(' ', Enumerable.Range(-1, 11).Where(key => LevelControl.Instance.IsPointLevel(key)))
        );
    }

    [Fact]
    public void Quizzes_solved_elsewhere_and_a_restart_leave_every_mark_where_it_was_and_the_promise_holds()
    {
        using var game = QuizJourney.Veteran(EQuizType.Logo, solved: 0, boxEvery: 5);
        Open(game, EQuizType.Logo);
        var promised = Marks();
        Assert.Equal(("5 10 15", "2 4 6 8 10 12 14"), promised);

        // Three is odd on purpose of the check: if marks followed the current total, steps of two
        // would now fall on the odd quizzes.
        for (var song = 0; song < 3; song++)
            GameDataMgr.Instance.SetCompleteByTypeAndLevel(EQuizType.SongGuessing, 1);
        game.Restart().ReachHome();
        Open(game, EQuizType.Logo);
        Assert.Equal(promised, Marks());

        // The second quiz was promised a draw for points, and brings it.
        game.EnterQuiz(EQuizType.Logo).Choose(0);
        game.GoOn();
        game.Wait(1);
        Assert.False(game.IsOpen("UI/Dialog/QuizRewardDialog"));
        game.Choose(0);
        game.WaitForView("UI/Dialog/QuizRewardDialog");

        (string, string) Marks() => (Marked("slot"), Marked("point"));

        string Marked(string mark) =>
            string.Join(
                ' ',
                Places(game)
                    .Where(place => place.Node.IsShown && place.Node.Find("luckyIcon/frame/" + mark)!.IsShown)
                    .Select(place => place.Key)
                    .Order()
            );
    }

    /// <summary>
    /// Opens the quiz numbered Total, the last one, where preloading the music of the following
    /// number would ask for a song that does not exist. The journal's log must hold no line about
    /// that preload.
    /// </summary>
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
        // Finding the text 777 proves that the bar has taken up the new balance, and tapping it
        // leads to the shop.
        game.TapText(Map, "777");
        game.WaitForView("UI/ShopView");
        game.Back();
        // Leaving the shop brings up the video offer, which has to be closed before the map's own
        // back button can be tapped.
        game.WaitForView(CoinJourney.VideoOffer);
        game.Back();
        game.Tap(Map, "IPX/OverLay/TopBar/btn_back");

        Assert.Equal(["UI/MainView"], game.Views);
    }

    /// <summary>
    /// Opens a category's map and lets 0.35 s of game time pass before the caller reads positions
    /// or taps.
    /// </summary>
    internal static void Open(GameDriver game, EQuizType category)
    {
        game.Do(() => LevelControl.Instance.OpenLevelView(category));
        game.Wait(0.35);
    }

    internal static List<LevelItem> Places(GameDriver game) => game.Find(Map).GetAllInChildren<LevelItem>();

    /// <summary>
    /// Throws when no place or more than one has the key, so a duplicated place fails the test too.
    /// </summary>
    private static Node Place(GameDriver game, int key) => Places(game).Single(place => place.Key == key).Node;

    /// <summary>
    /// Taps by position, converting the node's centre from canvas units to window pixels, so the
    /// tap goes to whatever lies on that spot.
    /// </summary>
    private static void Tap(GameDriver game, Node node) =>
        game.TapAt(game.Stage.Screen.ToPixels(node.WorldRect.Center));
}

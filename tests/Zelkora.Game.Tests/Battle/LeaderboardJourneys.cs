/*
 * Opens the leaderboard from the hub and checks its rows, prizes, reloading and the reuse of row
 * cells. The first two tests work through gestures and scripted rankings. The last two take the
 * cell of the first row and call FillData on it directly, which puts it through the same changes
 * of row as scrolling but at moments that the test controls. OpenBoard expects the game to be at
 * the home screen.
 */
using System.Numerics;
using static Zelkora.Game.Tests.Duel;

namespace Zelkora.Game.Tests;

public sealed class LeaderboardJourneys : IDisposable
{
    private const string Rows = "Content/Leader/ViewPort/Content";

    /// <summary>
    /// Dragging from ListTop to ListFoot pulls the list down and reloads it; the opposite drag
    /// scrolls towards the last rows.
    /// </summary>
    private static readonly Vector2 ListTop = new(270, 220);
    private static readonly Vector2 ListFoot = new(270, 800);

    private readonly GameDriver game = GameDriver.StartAtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_shows_the_own_place_the_prizes_and_the_dates_and_reloads_when_pulled()
    {
        game.WinOffScreen(1);
        game.Do(() => Model.m_season_info = new(1, Stamp(day: 3), Stamp(day: 21)));
        OpenBoard();
        Assert.Equal("rank_1", game.SpriteOf(Board, Rows + "/Item/Rank/Icon"));
        Assert.Equal($"{RankModel.Instance.SelfRank!.ranking}", game.Text(Board, "Bottom/Leader/Rank/Text"));

        // The row has no nick name and a ranking of 0, which must show as ??? and ##. The player
        // is not in this reply, so the bar at the bottom has to keep its own name.
        game.Reply("/api/v2/rank", 10000, """[{"stars": 2, "segment": "Mythic", "tiers": "I", "ranking": 0}]""");
        game.Drag(ListTop, ListFoot);
        game.WaitUntil(() => game.Text(Board, Rows + "/Item/NickName") == "???");
        Assert.Equal("##", game.Text(Board, Rows + "/Item/Rank/Text"));
        Assert.Equal("Player", game.Text(Board, "Bottom/Leader/NickName"));

        game.Tap(Board, "Tabs/Reward");
        // The first set is the one that must be contained in the second, so the board may show
        // other texts as well. Days 3 and 21 cover the endings rd and st.
        Assert.Superset(
            new HashSet<string> { "$20", "Payout", "4~8", "Card value", "X300", "Season: Mar 3rd to Mar 21st" },
            game.Texts(Board).ToHashSet()
        );
    }

    [Fact]
    public void A_thousand_rows_take_no_more_nodes_than_twenty()
    {
        var nodes = new List<int>();
        foreach (var count in (int[])[20, 1000])
        {
            ReplyWithRanking(count);
            OpenBoard();
            game.Drag(ListFoot, ListTop, seconds: 1);
            // The drag alone covers little of a thousand rows; the large wheel step goes on to the
            // end, which the last rival's name proves before the nodes are counted.
            game.Wheel(ListTop, -5000);
            game.Wait(3);
            Assert.Contains($"Rival {count}", game.Texts(Board));
            nodes.Add(game.Tree(Board).Count);
            // Once back to the hub and once to the home screen, where OpenBoard starts in the next
            // turn.
            game.Back();
            game.Back();
        }
        Assert.Equal(nodes[0], nodes[1]);
    }

    [Fact]
    public void A_late_portrait_is_not_put_on_a_cell_that_shows_someone_else()
    {
        OpenBoard();
        var cell = game.Find(Board, Rows + "/Item");
        var (row, portrait) = (cell.Get<LeaderBoardItem>()!, cell.Find("Avatar/Image")!.Get<Image>()!);
        // The first row must have its portrait before the cell is refilled, since that sprite is
        // what the late one could overwrite.
        game.WaitUntil(() => portrait.Sprite?.Name != "portrait_default");

        // Both fills happen in one step: the last row's portrait is asked for, and the cell is
        // back on row 0 before it can arrive.
        game.Do(() =>
        {
            row.FillData(RankModel.Instance.RankList.Count - 1);
            Assert.Equal("portrait_default", portrait.Sprite?.Name);
            row.FillData(0);
        });
        var first = portrait.Sprite;
        game.Wait(1);

        // The last row's portrait was really requested. Without this the comparison below would
        // pass even if nothing had come late.
        Assert.Equal(1, game.Network.Count(RankModel.Instance.RankList[^1].avatar));
        Assert.Same(first, portrait.Sprite);
        Assert.Same(first, CachedPortrait(RankModel.Instance.RankList[0].avatar));
    }

    [Fact]
    public void Rows_that_come_back_into_view_allocate_nothing_once_their_portraits_came()
    {
        OpenBoard();
        var row = game.Find(Board, Rows + "/Item").Get<LeaderBoardItem>()!;
        game.Do(() => FillAll(row));
        game.WaitUntil(() => RankModel.Instance.RankList.All(shown => CachedPortrait(shown.avatar) is not null));
        // Once more, so that the cell has also gone from the last row back to the first, with its medal.
        game.Do(() => FillAll(row));

        // Row by row, so that a failure names the rows that allocate. Rarely, a pass allocates 760 bytes once, as the
        // first row comes back, and the next pass does not; a row that allocates whenever it comes back does so in
        // every pass.
        var allocating = new List<(int Index, long Bytes)>();
        // A pass replaces the list of the one before, and the loop ends at the first pass without
        // allocations, so the assertion fails when all three passes had some.
        for (var pass = 0; pass < 3 && (pass == 0 || allocating.Count > 0); pass++)
            game.Do(() =>
                allocating = Enumerable
                    .Range(0, RankModel.Instance.RankList.Count)
                    .Select(index => (index, Allocated(() => row.FillData(index))))
                    .Where(filled => filled.Item2 > 0)
                    .ToList()
            );
        Assert.Empty(allocating);
        // Ties the measurement to real work: the cell must show the last row that was filled.
        Assert.Equal(RankModel.Instance.RankList[^1].nickName, game.Text(Board, Rows + "/Item/NickName"));

        // The counter belongs to the current thread, so work that the action hands to another
        // thread is not measured.
        static long Allocated(Action action)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        static void FillAll(LeaderBoardItem row)
        {
            for (var index = 0; index < RankModel.Instance.RankList.Count; index++)
                row.FillData(index);
        }
    }

    /// <summary>
    /// Gives the portrait if GetPortrait calls back before it returns, and null otherwise, so a
    /// sprite that arrives later counts as not cached.
    /// </summary>
    private static Sprite? CachedPortrait(string url)
    {
        Sprite? found = null;
        BattleControl.Instance.GetPortrait(url, sprite => found = sprite);
        return found;
    }

    /// <summary>
    /// Noon in UTC as Unix milliseconds; the default offset is zero.
    /// </summary>
    private static long Stamp(int day) => new DateTimeOffset(2026, 3, day, 12, 0, 0, default).ToUnixTimeMilliseconds();

    /// <summary>
    /// Row n is named Rival n and ranked n, so the name of the last row tells whether the list was
    /// scrolled to its end.
    /// </summary>
    private void ReplyWithRanking(int count)
    {
        var rows = Enumerable
            .Range(1, count)
            .Select(ranking => new
            {
                nick_name = $"Rival {ranking}",
                stars = 1,
                segment = "Gold",
                tiers = "I",
                ranking,
            });
        game.Reply("/api/v2/rank", 10000, Json.Write(rows));
    }

    private void OpenBoard()
    {
        game.EnterHub();
        game.Tap(Hub, "panel/info/leader");
        game.WaitUntil(() => game.CanTap(Board, "Tabs/Reward"));
    }
}

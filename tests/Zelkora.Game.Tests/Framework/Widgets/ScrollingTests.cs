/*
 * Checks the recycled list and its pull to refresh, the cell scroller, the pager, the looping
 * banner and the wrapping layout. Each test builds its widget from markup, moves it by drag, by
 * time or by setting the content's position, and compares the result with positions worked out
 * from cell size and scroll distance. The small Row and Number cells only remember the data they
 * were filled with, which shows which items are present.
 */
using System.Numerics;
using Zelkora.Engine;

namespace Zelkora.Game.Tests;

public sealed class ScrollingTests : WidgetScene
{
    [Fact]
    public void A_thousand_rows_use_a_screenful_of_cells()
    {
        var list = BuildList(1000);
        // Short steps and long jumps in both directions, up to the very end at 1000 * 100 - 500 =
        // 99,500. At 250 the 500 high view cuts into rows 2 and 7, so six are needed; at 49,900
        // rows 499 to 503 fit exactly.
        foreach (var top in new[] { 250, 130, 50_020, 49_900, 99_500, 0 })
        {
            Game.Do(() => list.Content.Y = top);
            var rows = list.Content.GetAllInChildren<Row>();
            Assert.Equal(Enumerable.Range(top / 100, top % 100 == 0 ? 5 : 6), rows.Select(row => row.Index));
            Assert.All(rows, row => Assert.Equal(-row.Index * 100 - 50, row.Node.Y));
        }
        // At the top only five rows are shown, so the sixth child is a spare kept for reuse.
        Assert.Equal(6, list.Content.Children.Count);
    }

    [Fact]
    public void A_pull_beyond_an_end_asks_for_rows_and_the_list_holds_still_until_they_come()
    {
        var list = BuildList(6);
        var refresher = list.Node.Get<ScrollRefresher>()!;
        var reloads = 0;
        refresher.onReload = () => reloads++;
        refresher.onRefresh = () => list.bRefreshing = true;
        // Pulling down at the top asks for a reload; the upward drag below passes the other end,
        // 600 - 500 = 100, and asks for more rows.
        Drag(list.Node, 0, -100);
        Game.Wait(1);
        Drag(list.Node, 0, 240);
        var held = list.Content.Y;
        Game.Wait(1);
        Assert.True(held > 110);

        list.TotalCount = 20;
        // The rows are added before the hold is released. The held position then lies inside the
        // longer list, so there is no end to spring back to.
        list.RefillCellsByRefresh();
        list.bRefreshing = false;
        Game.Wait(1);
        Assert.Equal((1, held), (reloads, list.Content.Y));
        Assert.Equal(6, list.Content.GetAllInChildren<Row>()[^1].Index);
    }

    [Theory]
    [InlineData("Vertical", false)]
    [InlineData("Vertical", true)]
    [InlineData("Horizontal", false)]
    [InlineData("Horizontal", true)]
    public void The_cell_scroller_covers_the_view_after_any_jump(string direction, bool reverse)
    {
        var list = Build<Numbers>(
            $"<ScrollView with='Numbers' size='1000' scrollDirection='{direction}' scrollReverse='{reverse}'><Node name='Content' /><Number name='Cell' active='false' /></ScrollView>"
        );
        list.CellData = [.. Enumerable.Range(0, 100)];
        Assert.Equal([0, 1, 2, 3, 4], list.Cells.Select(cell => cell.dataIndex));

        var (content, start) = (list.scrollRect.Content, list.scrollRect.Content.Position);
        // The way the content moves as the list advances: up when vertical, left when horizontal,
        // and the opposite when reversed.
        var forwards = (direction == "Vertical" ? Vector2.UnitY : -Vector2.UnitX) * (reverse ? -1 : 1);
        foreach (var distance in new[] { 440, 400, 20_980, 7_000, 0 })
        {
            Game.Do(() => content.Position = start + forwards * distance);
            // Cells are 200 long with gaps of 20, so one starts every 220. Adding 20 skips a cell
            // of which only the gap is left in view: at 400, cell 1 (220 to 420) still shows,
            // while at 440 the first is cell 2. The last jump but two, 20,980, is the end of the
            // list.
            var (first, last) = ((distance + 20) / 220, (distance + 999) / 220);
            var cells = content.GetAllInChildren<Number>().ToDictionary(cell => cell.Value);
            // The first argument is the superset: each cell in view must exist, and spares are
            // allowed. ToDictionary above throws if two cells hold the same value.
            Assert.Subset(cells.Keys.ToHashSet(), Enumerable.Range(first, last - first + 1).ToHashSet());
            var fromCentre = Vector2.Dot(list.Node.WorldPosition - cells[first].Node.WorldRect.Center, forwards);
            // The view's centre lies 500 past its start. At 440, cell 2 has its centre at 540,
            // which is 540 - 440 - 500 = -400 from it.
            Assert.Equal(first * 220 + 100 - distance - 500, fromCentre, 0.1);
        }
        Assert.InRange(list.Cells.Count, 5, 7);
    }

    /// <summary>
    /// The content is 3650 / 730 = 5 pages wide, numbered 0 to 4. A drag of 100 turns the page when
    /// quick, but over 2 seconds it stays short of half a page and falls back; page 4 has none
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(2, -100, 0.1, 3)]
    [InlineData(2, 100, 0.1, 1)]
    [InlineData(2, -100, 2, 2)]
    [InlineData(4, -100, 0.1, 4)]
    public void A_pager_turns_on_a_swipe_and_else_settles_on_the_nearest_page(
        int from,
        float drag,
        double seconds,
        int expected
    )
    {
        var pager = Build<HomeScrollRect>(
            "<HomeScrollRect size='730'><Node name='Content' anchor='left' pivot='left' size='3650,730' /></HomeScrollRect>"
        );
        pager.TurnToPage(from);
        Drag(pager.Node, drag, 0, seconds);
        Game.Wait(1);

        Assert.Equal((expected, -730 * expected), (pager.Page, pager.Content.X));
    }

    [Fact]
    public void The_banner_goes_round_by_itself_and_back_by_drag()
    {
        var banner = Build<LoopBanner>("<LoopBanner><Node name='a' /><Node name='b' /><Node name='c' /></LoopBanner>");
        List<int> turns = [];
        banner.onIndexChange = turns.Add;
        banner.Init();
        Game.Wait(8.2);
        // Four turns have passed: a to b, c, a and b again. The reported index goes on counting
        // past the three children instead of wrapping to 0.
        Assert.Equal(("b", 0), (banner.Node.Children[0].Name, banner.Node.Children[0].WorldRect.X));

        Drag(banner.Node, 300, 0);
        Assert.Equal([1, 2, 3, 4, 3], turns);
    }

    /// <summary>
    /// Three cells with gaps need 620, more than 500, so the third wraps; in the other mode two
    /// columns force it. A row takes its height plus the spacing of 20, also after the last row: 2
    /// * (80 + 20) = 200 and 2 * (50 + 20) = 140.
    /// </summary>
    [Theory]
    [InlineData("height='80' const_total_width='500'", 0, -100, 200)]
    [InlineData("width='200' constColumn='2'", 0, -70, 140)]
    public void The_free_layout_wraps_its_third_cell(string mode, float x, float y, float height)
    {
        var cells = string.Concat(Enumerable.Repeat("<Image size='200,50' />", 3));
        var group = Build<FreeLayoutGroup>($"<FreeLayoutGroup {mode} spacing='10,20'>{cells}</FreeLayoutGroup>");
        group.SortCell();

        Assert.Equal([new(0, 0), new(210, 0), new Vector2(x, y)], group.Node.Children.Select(cell => cell.Position));
        Assert.Equal(height, group.Node.Height);
    }

    private RecycledScrollList BuildList(int rows)
    {
        var list = Build<RecycledScrollList>(
            "<RecycledScrollList with='ScrollRefresher' size='500'><Node name='Content'><Row size='500,100' /></Node></RecycledScrollList>"
        );
        list.Init();
        list.TotalCount = rows;
        list.RefillCells();
        return list;
    }

    private sealed class Row : Component, BookItem
    {
        public bool isInit { get; private set; }
        public int Index { get; private set; }

        public void Init() => isInit = true;

        /// <summary>
        /// A row filled before Init gets -1, which matches no expected index, so a wrong order of
        /// calls fails the tests.
        /// </summary>
        public void FillData(int dataIndex) => Index = isInit ? dataIndex : -1;
    }

    private sealed class Numbers : BaseController<int>;

    private sealed class Number : BaseCell<int>
    {
        public int Value { get; private set; }

        public override void UpdateContent(int item) => Value = item;
    }
}

/*
 * Checks the sizes and positions that column, row and grid layouts give their children, and that
 * laying out again allocates nothing. Each test adds a layout to a node, gives it children of
 * known size and runs a frame, after which the results can be read.
 */
using System.Numerics;

namespace Zelkora.Engine.Tests;

public sealed class LayoutGroupTests : WidgetRig
{
    [Fact]
    public void Nested_columns_fit_their_active_children_and_follow_changes()
    {
        // With the pivot at the top, heights count downwards from 0. At first 20 + 40 + 10 + 60 +
        // 30 makes 160, and the middle of the last child lies at 20 + 40 + 10 + 30 = 100. Without
        // the inner column its spacing goes too: 20 + 60 + 30 = 110.
        Node.Pivot = new Vector2(0.5f, 1);
        Node.Add(
            new ColumnLayout
            {
                Fit = true,
                Spacing = 10,
                Padding = new Padding(0, 0, 20, 30),
            }
        );
        Child(Node, "backdrop", 999, 999).Add<IgnoreLayout>();
        var inner = Node.AddChild("inner");
        inner.Add(new ColumnLayout { Fit = true });
        var line = Child(inner, "line", 100, 40);
        var last = Child(Node, "last", 100, 60);
        Run(1);
        Assert.Equal((160, -100), (Node.Height, last.LocalPosition.Y));

        line.Height = 140;
        Run(1);
        Assert.Equal((260, -200), (Node.Height, last.LocalPosition.Y));

        inner.Active = false;
        Run(1);
        Assert.Equal((110, -50), (Node.Height, last.LocalPosition.Y));
    }

    /// <summary>
    /// The children and the gap take 310 of 600, so centred they start at -155 and the first has
    /// its middle at -105. Spread, they get two equal cells of 295 with the gap between, centred at
    /// -152.5 and 152.5.
    /// </summary>
    [Theory]
    [InlineData(0f, false, -250, -90)]
    [InlineData(0.5f, false, -105, 55)]
    [InlineData(0.5f, true, -152.5, 152.5)]
    public void A_row_is_aligned_or_spread(float align, bool spread, float firstX, float secondX)
    {
        Node.Width = 600;
        Node.Add(
            new RowLayout
            {
                Spacing = 10,
                Align = new Vector2(align, 0.5f),
                Spread = spread,
            }
        );
        var (first, second) = (Child(Node, "a", 100, 50), Child(Node, "b", 200, 80));
        Run(1);

        Assert.Equal([new(firstX, 0), new Vector2(secondX, 0)], [first.Position, second.Position]);
    }

    [Fact]
    public void A_grid_wraps_and_centres_its_last_row()
    {
        // Two cells and a gap take 220 of 250, and a third would need 340, so it wraps. Two rows
        // make 60 + 20 + 60 = 140.
        Node.Width = 250;
        Node.Add(new GridLayout { Spacing = new Vector2(20), Fit = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Child(Node, "cell", 100, 60)).ToList();
        Run(1);

        Assert.Equal(140, Node.Height);
        Assert.Equal([new(-60, 40), new(60, 40), new Vector2(0, -40)], cells.Select(cell => cell.Position));
    }

    [Fact]
    public void A_layout_that_runs_again_allocates_nothing()
    {
        // As the rows of a scrolling list do, each time one is filled with the data of another.
        Layout[] layouts =
        [
            new RowLayout { Fit = true },
            new ColumnLayout { Fit = true },
            new GridLayout { Fit = true },
        ];
        var lines = layouts.Select(layout => Node.AddChild("line").Add(layout).Node).ToList();
        var cells = lines.SelectMany(line => Enumerable.Range(0, 3).Select(_ => Child(line, "cell", 100, 60))).ToList();
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 1; frame <= 4; frame++)
        {
            // Hidden in odd frames and shown in even ones, so each frame has to lay out anew, and
            // the fourth ends with all cells shown.
            foreach (var cell in cells)
                cell.Active = frame % 2 == 0;
            Run(1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((300, 180), (lines[0].Width, lines[1].Height));
    }
}

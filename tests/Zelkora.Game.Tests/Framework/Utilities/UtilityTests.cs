/*
 * Checks name fitting, weighted draws and object pooling. The label tests build one label through
 * the WidgetScene base and read back what the call left on it; the others call their helpers
 * directly.
 */
namespace Zelkora.Game.Tests;

public sealed class UtilityTests : WidgetScene
{
    [Theory]
    [InlineData("", "^before$")]
    [InlineData("Ann Lee", "^Ann Lee$")]
    [InlineData("Maximiliane Wolkenstein-Rodenegg", @"^Maxim[\w ]*\.\.\.$")]
    public void A_name_that_does_not_fit_ends_in_dots(string name, string shown)
    {
        // Equal font sizes leave no room to shrink, so a long name has to be cut. The text
        // "before" shows that an empty name leaves the label as it was.
        var label = Build<Label>("""<Label size="300,60" fontSize="40" minFontSize="40" text="before" />""");

        Utils.SetTextWithEllipsis(label, name);

        Assert.Matches(shown, label.Text);
    }

    [Fact]
    public void A_name_with_no_room_for_one_character_shrinks_whole()
    {
        var label = Build<Label>("""<Label size="20,60" fontSize="40" minFontSize="40" text="before" />""");

        Utils.SetTextWithEllipsis(label, "Wolkenstein");

        Assert.Equal("Wolkenstein", label.Text);
        Assert.True(label.MinFontSize < label.FontSize);
    }

    /// <summary>
    /// Without any weight the draw falls back to index 0. Fifty draws make missing one of two equal
    /// weights practically impossible.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 0 }, new[] { 1 })]
    [InlineData(new[] { 1, 0, 1 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0 }, new[] { 0 })]
    [InlineData(new int[0], new[] { 0 })]
    public void A_weighted_draw_reaches_exactly_the_indexes_that_have_weight(int[] weights, int[] reached) =>
        Assert.Equal(reached, Enumerable.Range(0, 50).Select(_ => DlgHelper.RandomWeight(weights)).Distinct().Order());

    [Fact]
    public void A_pool_hands_out_what_was_released_but_never_twice()
    {
        var pool = new ObjectPool<List<int>>(() => [], actionOnRelease: list => list.Clear());
        var used = pool.Get();
        used.Add(1);
        pool.Release(used);
        // The second release must be ignored, or the next two calls of Get would hand out the same
        // list.
        pool.Release(used);

        Assert.Same(used, pool.Get());
        Assert.NotSame(used, pool.Get());
        Assert.Equal((0, 2), (used.Count, pool.countActive));
    }
}

using System.Numerics;

namespace Zelkora.Desktop.Tests;

public sealed class ClickEchoesTests
{
    private const ulong Millisecond = 1_000_000;
    private static readonly Vector2 Point = new(243, 645);

    // A click at 1000 ms, pressed and released together; then a second press and release as given.
    [Theory]
    [InlineData(4, 0, true)] // the echo seen under X11: the same click, 4 ms later
    [InlineData(24, 0, true)]
    [InlineData(80, 0, false)] // a quick double click of a hand
    [InlineData(4, 30, false)] // somewhere else
    public void A_click_told_again_at_once_at_the_same_point_is_dropped_with_its_release(
        int afterMs,
        float offset,
        bool dropped
    )
    {
        var echoes = new ClickEchoes();
        Assert.False(echoes.IsEcho(true, 1000 * Millisecond, Point));
        Assert.False(echoes.IsEcho(false, 1000 * Millisecond, Point));

        var again = 1000 * Millisecond + (ulong)afterMs * Millisecond;
        var at = Point + new Vector2(offset, 0);
        Assert.Equal((dropped, dropped), (echoes.IsEcho(true, again, at), echoes.IsEcho(false, again, at)));

        // What follows is judged afresh: the next click a hand makes counts.
        Assert.False(echoes.IsEcho(true, again + 200 * Millisecond, Point));
        Assert.False(echoes.IsEcho(false, again + 300 * Millisecond, Point));
    }
}

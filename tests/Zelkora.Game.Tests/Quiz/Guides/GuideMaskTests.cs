/*
 * Lays a guide's mask over a large button and checks, by pixel colour and by tap, that its hole is
 * round and that BlockRaycast decides who gets the tap.
 */
using System.Numerics;

namespace Zelkora.Game.Tests;

public sealed class GuideMaskTests : WidgetScene
{
    /// <summary>
    /// The hole is 298 across, a radius of 149: (140, 0) lies inside, but (140, 140) is about 198
    /// away and outside, though a square hole would hold it.
    /// </summary>
    [Theory]
    [InlineData(false, 140, 0, "button")]
    [InlineData(true, 140, 0, "mask")]
    [InlineData(false, 140, 140, "")]
    [InlineData(true, 140, 140, "")]
    public void Only_the_round_hole_is_seen_through_and_answers(bool blockRaycast, float x, float y, string expected)
    {
        var taken = "";
        var button = Build<UIButton>("<Image with='UIButton' pos='100,-300' size='600' />")
            .OnClick(_ => taken += "button");
        var mask = Build<GuideMask>("<GuideMask color='#000000B0' />");
        (mask.BlockRaycast, mask.callback) = (blockRaycast, () => taken += "mask");
        mask.Init(button.Node.WorldPosition, new Vector2(298));

        Assert.Equal(expected != "", IsWhiteAt(button.Node, x, y));
        Game.TapAt(Pixel(button.Node, new Vector2(x, y)));
        Assert.Equal(expected, taken);
    }
}

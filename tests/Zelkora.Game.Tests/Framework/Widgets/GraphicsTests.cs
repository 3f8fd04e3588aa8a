/*
 * Checks drawn widgets by their pixels and the log console by its labels. The shape tests sample
 * single points, while the light tests compare whole screenshots: Capture draws one graphic alone
 * and Differences measures how far two shots lie apart. The console tests search the stage's
 * overlay for labels by text, and tap the labels they find to work its buttons.
 */
using System.Numerics;
using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.Game.Tests;

public sealed class GraphicsTests : WidgetScene
{
    /// <summary>
    /// Points are offsets from the node's centre. The 400 by 80 bar ends in half circles of radius
    /// 40 around x = 160 and -160, so (194, 34), about 48 from the nearer one, lies outside, and a
    /// bar at fill 0 still covers its left end. A ring 30 thick on a radius of 100 covers 85 but
    /// not 50.
    /// </summary>
    [Theory]
    [InlineData("<ProgressImage size='400,80' fillAmount='0' />", -160, 0, -110, 0)]
    [InlineData("<ProgressImage size='400,80' />", 190, 0, 194, 34)]
    [InlineData("<ProgressImage size='400,80' fillAmount='0.25' invertDirection='true' />", 50, 0, 30, 0)]
    [InlineData("<CircleImage size='200' />", 0, 90, 85, 85)]
    [InlineData("<CircleImage size='200' fillPercent='0.5' />", 0, 50, 0, -50)]
    [InlineData("<CircleImage size='200' fill='false' thickness='30' />", 0, -85, 0, -50)]
    public void A_shape_covers_one_point_and_not_another(string xml, float inX, float inY, float outX, float outY)
    {
        var node = Build<Image>(xml).Node;

        Assert.True(IsWhiteAt(node, inX, inY));
        Assert.False(IsWhiteAt(node, outX, outY));
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(-50, 0.6)]
    public void Turning_light_looks_like_the_picture_of_rays_turned_as_far(float degrees, float scale)
    {
        const string Looks = "size='600' color='#FFC83CCC'";
        using var light = Capture($"<Sunburst {Looks} rotation='{degrees}' scale='{scale}' />");
        // Both get the same size, colour, rotation and scale, so what differs comes only from
        // drawing rays as a shape or as a picture.
        using var picture = Capture($"<Image sprite='Common/rays' {Looks} rotation='{degrees}' scale='{scale}' />");

        // A shape's edges are sharper than those of a picture sampled turned; elsewhere they agree.
        var (differing, worst) = Differences(light, picture);
        Assert.InRange(differing, 0, 4000);
        Assert.InRange(worst, 0, 40);
    }

    [Fact]
    public void A_light_in_a_moving_popup_is_lit_at_fewer_pixels_in_its_place_and_finely_once_it_rests()
    {
        const string Light = "<Sunburst size='600' color='#FFC83CCC' scale='1.1' />";
        using var fine = Capture(Light);
        var light = Build<Graphic>(Light.Replace("1.1", "1")).Node;
        light.Fleeting = true;
        // This shot is thrown away; it is taken so that the light has been drawn at scale 1. The
        // change to 1.1 then makes the next frame a moving one, and the frame after it, with
        // nothing changed, a resting one that must match the fine shot byte for byte.
        Game.Stage.CapturePng();
        light.Scale = new Vector2(1.1f);
        using var moving = SKBitmap.Decode(Game.Stage.CapturePng());
        using var resting = SKBitmap.Decode(Game.Stage.CapturePng());

        Assert.True(resting.GetPixelSpan().SequenceEqual(fine.GetPixelSpan()));
        // Coarser at the beams' edges, but in place and at its size: a light of half the size, or out of place, would
        // differ over most of its 85,000 pixels.
        var (differing, worst) = Differences(moving, fine);
        // At least one pixel has to differ, or the moving light was not drawn more coarsely at
        // all.
        Assert.InRange(differing, 1, 8000);
        Assert.InRange(worst, 1, 80);
    }

    [Fact]
    public void The_ring_s_end_dot_travels_anticlockwise_and_hides_when_it_is_empty()
    {
        var ring = Build<RingFill>(
            "<RingFill size='200' ring='r' start='s' end='e'><Image name='r' /><Node name='s' pos='0,90' size='20' /><Node name='e' size='20' /></RingFill>"
        );
        Assert.False(ring.start.Active || ring.end.Active);

        // A quarter turn anticlockwise from the start dot at (0, 90) ends at (-90, 0), and (-50,
        // 50) lies in the quarter swept between them.
        ring.fillAmount = 0.25f;
        Assert.True(ring.end.Active);
        Assert.Equal(0, Vector2.Distance(new(-90, 0), ring.end.Position), 0.01);
        Assert.True(IsWhiteAt(ring.Node, -50, 50));
    }

    [Fact]
    public void The_console_opens_on_an_exception_collapses_repeats_and_draws_only_what_is_in_view()
    {
        Game.Journal.Expect("boom");
        Game.Message("OrvoLog", "1");
        for (var i = 0; i < 2000; i++)
            Log.Info("again");
        Game.Do(() => Log.Exception(new InvalidOperationException("boom")));
        // Two thousand entries were logged, but only rows in view get a label, so the count
        // depends on the console's height and not on the log's length.
        Assert.InRange(Shown("again").Count, 30, 40);
        Assert.NotEmpty(Shown("boom"));

        Tap(Shown("Collapse")[0].Node);
        Assert.Single(Shown("again"));
        Tap(Shown("Clear")[0].Node);
        Assert.Empty(Shown("boom"));
        Game.Wait(1);
        Assert.Single(Shown(" FPS:60.00"));

        List<Label> Shown(string text) =>
            Game.Stage.Overlay.GetAllInChildren<Label>().FindAll(label => label.Text.Contains(text));
    }

    [Fact]
    public void The_console_cannot_be_dragged_over_the_corner_that_closes_it()
    {
        Game.Message("OrvoLog", "1");
        Game.TapAt(new(50, 10));
        Assert.NotEmpty(Titles());

        Game.Drag(new(270, 40), new(270, 0), 0.3);
        // The same point was tapped before the drag. A window dragged over that corner would catch
        // this tap and stay open.
        Game.TapAt(new(50, 10));
        Assert.Empty(Titles());

        // A closed console may keep its labels, so only a running title counts as open.
        List<Label> Titles() =>
            Game.Stage.Overlay.GetAllInChildren<Label>().FindAll(label => label.IsRunning && label.Text == "Console");
    }

    // How many pixels differ by more than 8 in a channel, and the most that one differs by.
    private static (int Differing, int Worst) Differences(SKBitmap one, SKBitmap other)
    {
        var (differing, worst) = (0, 0);
        // Runs over the first bitmap's size, so the second must be at least as large.
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                var difference = Math.Max(
                    Math.Abs(a.Red - b.Red),
                    Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
                );
                // A gap of exactly 8 is not counted as differing, though it can still raise the
                // worst. Alpha is left out of both.
                differing += difference > 8 ? 1 : 0;
                worst = Math.Max(worst, difference);
            }
        }
        return (differing, worst);
    }

    /// <summary>
    /// The node is destroyed after the shot so that it cannot show up in the next one. The caller
    /// owns the bitmap and must dispose of it.
    /// </summary>
    private SKBitmap Capture(string xml)
    {
        var node = Build<Graphic>(xml).Node;
        var shot = SKBitmap.Decode(Game.Stage.CapturePng());
        node.Destroy();
        return shot;
    }
}

/*
 * Drives a scroll view with simulated drags and wheel turns on a stage stepped frame by frame. The
 * constructor puts content 5000 high into a view 1000 high, which leaves a scroll range of 4000.
 * Each test acts, runs frames until gliding or springing has settled, then reads the content's
 * position.
 */
using System.Numerics;

namespace Zelkora.Engine.Tests;

public sealed class ScrollViewTests : WidgetRig
{
    private readonly ScrollView _view;
    private readonly Node _content;

    public ScrollViewTests()
    {
        Node.Size = new Vector2(600, 1000);
        _content = Child(Node.AddChild("Viewport").Stretch(), "Content", 600, 5000);
        // Hung from the top centre, so that Y is 0 at the top and grows as the content moves up.
        _content.AnchorMin = _content.AnchorMax = _content.Pivot = new Vector2(0.5f, 1);
        _view = Node.Add<ScrollView>();
    }

    [Fact]
    public void A_flick_glides_on_and_a_finger_that_rested_does_not()
    {
        Drag(Node, new Vector2(90, 200), restingFrames: 30);
        Run(60);
        Assert.Equal(0, Vector2.Distance(new(0, 200), _content.Position), 0.1);

        Drag(Node, new Vector2(0, 200));
        Run(200);
        Assert.InRange(_content.Y, 750, 1100);
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    /// <summary>
    /// Content of 300 is shorter than the view and has no range, so even an upward pull passes an
    /// end.
    /// </summary>
    [Theory]
    [InlineData(5000, -400)]
    [InlineData(300, 400)]
    public void A_pull_beyond_an_end_resists_and_springs_back(float contentHeight, float pull)
    {
        _content.Height = contentHeight;
        Drag(Node, new Vector2(0, pull));
        Assert.InRange(_content.Y / pull, 0.2, 0.6);

        Run(60);
        Assert.Equal(0, _content.Y);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_a_resting_view_is_silent()
    {
        var centre = Stage.Screen.ToPixels(Node.WorldPosition);
        Stage.Pointer.Wheel(centre, -2);
        Run(40);
        Assert.Equal(360, _content.Y, 0.1);
        // At 180 a notch this would reach far beyond 4000, so the end must hold it.
        Stage.Pointer.Wheel(centre, -100);
        Run(10);
        Assert.Equal((4000, 0), (_content.Y, _view.NormalizedPosition.Y));

        var events = 0;
        _view.Scrolled += () => events++;
        Run(60);
        Assert.Equal(0, events);
    }
}

/*
 * Checks which button, if any, gets a click from presses and releases sent to the stage's pointer,
 * and that the canvas is centred in its window. The constructor puts a button on the rig's node
 * and counts its clicks in _clicks, which starts at zero for each case because xUnit makes a new
 * instance. The tests lay other nodes over or under that button through Stage.Persistent.
 */
namespace Zelkora.Engine.Tests;

public class PointerTests : WidgetRig
{
    private int _clicks;

    public PointerTests() => Node.Add<Button>().Clicked += () => _clicks++;

    [Theory]
    [InlineData("decoration", 1)]
    [InlineData("blocker", 0)]
    [InlineData("hidden blocker", 1)]
    [InlineData("blocker scaled to nothing", 1)]
    [InlineData("blocker in a group without input", 1)]
    [InlineData("blocker outside its mask", 1)]
    public void A_tap_reaches_the_button_unless_something_above_blocks_it(string above, int clicks)
    {
        // The holder is 10 wide and stands 200 to the side, so with its mask on nothing of the
        // cover is left over the button. Without the mask the cover, 900 wide, still reaches it.
        var holder = Child(Stage.Persistent, "holder", 10, 10);
        holder.X = 200;
        var cover = Child(holder, "cover", 900, 900);
        cover.Add<Image>().BlocksPointer = above != "decoration";
        cover.Active = above != "hidden blocker";
        cover.SetScale(above == "blocker scaled to nothing" ? 0 : 1);
        holder.Add<OpacityGroup>().TakesInput = above != "blocker in a group without input";
        holder.Add<Mask>().Enabled = above == "blocker outside its mask";

        Tap(Node);

        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData("dragged away")]
    [InlineData("cancelled")]
    [InlineData("hidden and shown again")]
    [InlineData("covered by another button that was shown meanwhile")]
    public void A_press_is_no_tap_when_it_leaves_is_cancelled_or_its_view_closes_before_the_release(string meanwhile)
    {
        var centre = Stage.Screen.ToPixels(Node.WorldRect.Center);
        var beneath = 0;
        // Hidden until the last case shows it between press and release. The release then lands on
        // a button that never had the press, so neither may count a click.
        var cover = Child(Stage.Persistent, "cover", 900, 900);
        cover.Add<Button>().Clicked += () => beneath++;
        cover.Active = false;
        if (meanwhile == "dragged away")
            Drag(Node, new Vector2(300, 0));
        else
        {
            Stage.Pointer.Press(centre);
            Run(1);
            if (meanwhile == "cancelled")
                Stage.Pointer.Cancel();
            else if (meanwhile == "hidden and shown again")
            {
                Node.Active = false;
                Run(1);
                Node.Active = true;
            }
            else
                cover.Active = true;
            Run(1);
            Stage.Pointer.Release(centre);
        }

        Assert.Equal((0, 0), (_clicks, beneath));
    }

    /// <summary>
    /// When the view closes, a second press marked as repeated is dropped, while an unmarked one is
    /// a new click for the button beneath. When the view stays, the marked press counts as its
    /// second click.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(true, false, 1, 1)]
    [InlineData(false, true, 2, 0)]
    public void The_second_click_of_a_double_click_on_a_button_that_closed_its_view_reaches_nothing_beneath(
        bool closesItsView,
        bool asSecondClick,
        int clicks,
        int clicksBeneath
    )
    {
        var centre = Stage.Screen.ToPixels(Node.WorldRect.Center);
        var beneath = 0;
        var under = Child(Stage.Persistent, "under", 900, 900);
        under.Add<Button>().Clicked += () => beneath++;
        under.MoveToBack();
        Node.Get<Button>()!.Clicked += () => Node.Active = !closesItsView;

        for (var press = 0; press < 2; press++)
        {
            Stage.Pointer.Press(centre, repeated: press > 0 && asSecondClick);
            Stage.Pointer.Release(centre);
            Run(1);
        }

        Assert.Equal((clicks, clicksBeneath), (_clicks, beneath));
    }

    [Theory]
    [InlineData(540, 960, 270, 480)]
    [InlineData(1600, 900, 799.1f, 450)]
    [InlineData(400, 1200, 200, 600)]
    public void The_canvas_is_centred_in_a_window_of_any_shape(int width, int height, float x, float y)
    {
        Stage.Screen.Resize(width, height);
        // So small that the hit succeeds only within a few pixels of the window's middle.
        Node.Size = new Vector2(8, 8);

        Assert.Same(Node, Stage.Pointer.HitTest(new Vector2(x, y)));
    }
}

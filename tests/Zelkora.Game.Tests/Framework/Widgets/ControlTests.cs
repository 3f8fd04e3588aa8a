/*
 * Checks the pointer relay, the flip book, motion listeners, the bob effect and the colour
 * helpers. Each test builds its widget from markup through the WidgetScene base, lets game time or
 * simulated input act on it, and then reads the node or the callbacks' record.
 */
using System.Numerics;

namespace Zelkora.Game.Tests;

public sealed class ControlTests : WidgetScene
{
    private readonly List<string> events = [];

    [Fact]
    public void A_relay_reports_a_drag_that_still_scrolls_and_stays_selected_until_a_press_elsewhere()
    {
        var list = Build<ScrollView>(
            """
            <Node with="ScrollView" size="600,600">
              <Mask name="Viewport">
                <Image name="Content" blocksPointer="true" anchor="fill-top" pivot="top" size="0,3000" />
              </Mask>
            </Node>
            """
        );
        // The relay sits on the content that the ScrollView moves, so one drag has to serve both:
        // the relay reports it and the list still scrolls.
        var relay = EventTriggerListener.Get(list.Content);
        var (moved, selectedFrames) = (Vector2.Zero, 0);
        (relay.onSelect, relay.onDown, relay.onClick) = (Note("select"), Note("down"), Note("click"));
        (relay.onBeginDrag, relay.onDragOut) = (Note("begin"), Note("end"));
        relay.onDrag = (_, delta) => moved += delta;
        relay.onUpdateSelect = _ => selectedFrames++;

        Tap(list.Node);
        Drag(list.Node, 0, 200);
        Assert.StartsWith("select down click down begin end", string.Join(' ', events));
        // The reported movement may fall up to 50 short of the 200 dragged, but may not exceed it
        // by more than rounding.
        Assert.InRange(moved.Y, 150, 201);
        Assert.True(list.Content.Y > 100 && selectedFrames > 10);

        Game.TapAt(Vector2.One);
        // Zeroed after the press elsewhere, so that only frames counted after the selection ended
        // can fail the test.
        selectedFrames = 0;
        Game.Wait(0.1);
        Assert.Equal(0, selectedFrames);

        EventTriggerListener.VoidDelegate Note(string what) => _ => events.Add(what);
    }

    [Theory]
    [InlineData(false, false, "coin card card card", 1)]
    [InlineData(true, false, "coin card star coin", 0)]
    [InlineData(true, true, "card coin star card", 0)]
    public void A_flip_book_stops_on_its_last_frame_or_goes_round(
        bool loop,
        bool reverse,
        string frames,
        int completions
    )
    {
        var book = Build<OrvoGUISpriteAnimation>("""<Image with="OrvoGUISpriteAnimation" size="100" />""");
        string[] names = ["star", "coin", "card"];
        book.SpriteFrames = [.. names.Select(name => ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Common, name)!)];
        var completed = 0;
        (book.Loop, book.onComplete) = (loop, () => completed++);

        book.Rewind();
        if (reverse)
            book.PlayReverse();
        // Each wait of 0.22 seconds moves the book one frame from star. Forwards that gives coin,
        // then card; in reverse it wraps straight to card. A looping book never completes, while
        // the other stays on card and completes once.
        for (var step = 0; step < 4; step++)
        {
            Game.Wait(0.22);
            events.Add(book.Node.Get<Image>()!.Sprite!.Name);
        }

        Assert.Equal((frames, completions), (string.Join(' ', events), completed));
    }

    [Fact]
    public void A_motion_is_reported_once_however_often_its_listener_is_asked_for()
    {
        var motion = Build<Motion>("""<Node with="Motion" kind="PopIn" seconds="0.5" auto="false" />""");
        AnimationEventListener.Get(motion.Node, MotionKind.PopIn).onStart = (_, _) => events.Add("start");
        // This request names Spin, yet its callback fires for the PopIn motion: both requests lead
        // to the same reports, and neither start nor end may come twice.
        AnimationEventListener.Get(motion.Node, MotionKind.Spin).onComplete = (_, _) => events.Add("end");

        motion.Play();
        Game.Wait(2);

        Assert.Equal(["start", "end"], events);
    }

    [Fact]
    public void A_bob_that_is_restarted_mid_air_still_comes_back_to_its_place()
    {
        var bob = Build<ItemEffect>("""<Node with="ItemEffect" pos="0,40" size="100" />""");
        bob.Play(once: false);
        Game.Wait(1.25);
        Assert.Equal(50, bob.Node.Y, 0.1);

        // Restarted 10 above its place. If the effect took the current 50 as its resting height,
        // it would not come back to 40.
        bob.Play(once: true);
        Game.Wait(1.25);

        Assert.Equal(40, bob.Node.Y, 0.1);
    }

    [Fact]
    public void Grey_and_warning_colours_are_taken_back_whole()
    {
        var image = Build<Image>("""<Image with="GrayButtonHelper ColorHelper" color="#2C8BF0" size="100" />""");
        var (own, grey, warning) = (image.Color, image.Node.Get<GrayButtonHelper>()!, image.Node.Get<ColorHelper>()!);

        grey.SetDisabled();
        Assert.True(image.Grey);
        grey.SetEabled();
        warning.SetWaring(Color.Red);
        // The second warning arrives while the image is red. The helper must still remember the
        // image's own colour, not red, for SetNormal to restore.
        warning.SetWaring(Color.Yellow);
        Assert.Equal(Color.Yellow, image.Color);
        warning.SetNormal();

        Assert.Equal((false, own), (image.Grey, image.Color));
    }
}

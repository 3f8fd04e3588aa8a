/*
 * Checks that the stage draws the right pixels while it repaints as little as it can. Many of the
 * tests change nodes of the rig's tree, draw into _window with keepsPicture true and compare the
 * bytes with a picture drawn whole. Others count how often a graphic is painted or how many bytes
 * the thread allocates, or read single pixels. A draw that keeps the picture builds on what the
 * target already holds, so _window has to carry its pixels from one draw to the next. The helpers
 * at the end hold the common steps: set something, run a frame, draw, compare.
 */
using SkiaSharp;

namespace Zelkora.Engine.Tests;

public sealed class RendererTests : WidgetRig
{
    /// <summary>
    /// As large as the picture that Stage.CapturePng gives, so that the two can be compared byte
    /// for byte. Its middle, from which the pixel tests count their offsets, is (270, 480).
    /// </summary>
    private readonly SKBitmap _window = new(540, 960);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Redrawing_only_what_changed_gives_the_same_picture_as_redrawing_everything(bool veiled)
    {
        // The seed is fixed, so the same tree and the same changes come up in every run and a
        // failing step can be repeated.
        var random = new Rng(5);
        var sprite = Checkers();
        Node.Stretch();
        var nodes = new List<Node> { Node };
        for (var i = 0; i < 30; i++)
        {
            // The upper bound is exclusive, so a parent is one of the first four nodes of the
            // list: the root alone at i = 0, the root or one of its first three descendants from i
            // = 3 on. This nests the nodes and lets some fall beneath the mask and the opacity
            // group set below.
            var node = Child(nodes[random.Range(0, Math.Min(nodes.Count, 4))], "node", 300, 200);
            // The thirty nodes are ten labels, ten pictures and ten plain rectangles, as i % 3 is
            // 0, 1 or 2.
            node.Add<Graphic>(
                i % 3 == 0
                    ? new Label { Text = "Quiz jig", Outline = 4 }
                    : new Image { Sprite = i % 3 == 1 ? sprite : null }
            );
            node.Position = new Vector2(random.Range(-250f, 250f), random.Range(-400f, 400f));
            nodes.Add(node);
        }
        // The mask and the group go to nodes picked by index, so this must come before the veil is
        // inserted at 1 and shifts the rest.
        nodes[2].Add<Mask>();
        var group = nodes[3].Add<OpacityGroup>();
        // A dimming veil among them, whose backdrop is kept while little changes beneath it.
        if (veiled)
            nodes.Insert(1, Node.AddChild("veil").Stretch().Add(new Image { Color = new Color(0, 0, 0, 0.6f) }).Node);
        // A change that does not suit the node, such as new text for an image, does nothing. That
        // is a case too: the kept picture must then stay right without any repainting. FillAmount
        // gets 0, 0.25, 0.5, 0.75 or 1, so the empty and the full image both can come up.
        Action<Node>[] changes =
        [
            node => node.X += random.Range(-90f, 90f),
            node => node.Active = !node.Active,
            node => node.MoveToFront(),
            node => node.MoveToBack(),
            node => node.Get<Graphic>()!.Color = new Color(random.Value, random.Value, 1, random.Value),
            node => node.Get<Label>()?.Text += "y",
            node => node.Get<Image>()?.FillAmount = random.Range(0, 5) / 4f,
            _ => group.Alpha = random.Value,
        ];

        using var full = new SKBitmap(_window.Info);
        for (var step = 0; step < 120; step++)
        {
            // The eight changes take turns, fifteen times each in 120 steps. The lower bound
            // leaves out the root and, when there is one, the veil at index 1, which therefore
            // stays as it was made.
            changes[step % changes.Length](nodes[random.Range(veiled ? 2 : 1, nodes.Count)]);
            Draw(_window, keepsPicture: true);
            // With a veil the full picture comes from a capture, otherwise copy is null, which
            // using accepts, and the full picture is drawn without keeping anything.
            using var copy = veiled ? SKBitmap.Decode(Stage.CapturePng()) : null;
            if (copy is null)
                Draw(full, keepsPicture: false);
            else
                copy.CopyTo(full);
            // The bytes must match exactly. With a tolerance, a faint seam at the edge of a
            // repainted part would pass.
            Assert.True(
                full.GetPixelSpan().SequenceEqual(_window.GetPixelSpan()),
                $"The pictures differ after change {step}."
            );
        }
    }

    [Fact]
    public void A_still_frame_needs_no_drawing_and_a_moving_one_allocates_nothing()
    {
        Node.Add<Image>().Sprite = Checkers();
        var label = Node.AddChild("label").Add(new Label { Text = "Hello" });
        var ring = Node.AddChild("ring").Add(new Image { Fill = ImageFill.Clockwise, FillAmount = 0.95f });
        ring.Node.Size = new Vector2(40);
        using var canvas = new SKCanvas(_window);
        // Two moving frames come before the count, so that whatever is set up on first use has
        // been allocated by then.
        Frame(move: true);
        Frame(move: true);

        // This counts the managed bytes the thread has allocated so far, whether or not they were
        // collected since, so a collection in between cannot hide anything. It must be read again
        // before the asserts, which allocate themselves.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (still, moved) = (Frame(move: false), Frame(move: true));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, true), (allocated, still.IsEmpty));
        // The repainted part must stay about as wide as what moved, far from the 540 pixels of the
        // whole window.
        Assert.InRange(moved.Width, 50, 70);

        // Runs one frame and gives the part that was painted, or an empty rectangle if the stage
        // asks for no drawing.
        SKRectI Frame(bool move)
        {
            // Three moving frames take the ring from 0.95 to 0.65, so it changes in each of them
            // without running empty.
            if (move)
                (Node.X, label.Alpha, ring.FillAmount) = (Node.X + 3, label.Alpha * 0.9f, ring.FillAmount - 0.1f);
            Stage.RunFrame(1 / 60f);
            return Stage.NeedsDraw ? Stage.Draw(canvas, keepsPicture: true) : SKRectI.Empty;
        }
    }

    [Fact]
    public void Two_changes_far_apart_leave_what_lies_between_them_unpainted()
    {
        Node.Stretch();
        // Reaches 200 up and down from the middle, while the two small nodes lie from 470 to 530
        // above and below it. Neither touches it, but one box around both would cover it.
        var between = Child(Node, "between", 400, 400).Add(new Counting());
        var (top, bottom) = (Child(Node, "top", 60, 60), Child(Node, "bottom", 60, 60));
        (top.Position, bottom.Position) = (new Vector2(-200, 500), new Vector2(200, -500));
        top.Add<Image>();
        bottom.Add<Image>();
        using var canvas = new SKCanvas(_window);
        Stage.RunFrame(1 / 60f);
        Stage.Draw(canvas, keepsPicture: true);
        // The first draw paints everything, so the count is taken after it, as the value that must
        // not rise.
        var painted = between.Times;

        (top.X, bottom.X) = (top.X + 5, bottom.X - 5);
        Stage.RunFrame(1 / 60f);
        // The rectangle returned holds the centres of both moved nodes, at opposite corners, and
        // so spans the graphic between them as well. Hence the count, not this rectangle, tells
        // whether that graphic was painted.
        var touched = Stage.Draw(canvas, keepsPicture: true);

        Assert.Equal(painted, between.Times);
        foreach (var moved in new[] { top, bottom })
        {
            var at = Stage.Screen.ToPixels(moved.WorldRect.Center);
            Assert.True(touched.Contains((int)at.X, (int)at.Y), $"{moved.Name} was not painted again.");
        }
    }

    [Fact]
    public void Texts_and_sprites_that_come_back_allocate_nothing_once_each_was_drawn()
    {
        // As in a list whose rows scroll back into view, or a reel whose symbols come round again.
        Sprite[] sprites = [Checkers(), Checkers()];
        string[] texts = ["7", "8", "9"];
        var image = Node.AddChild("image").Add(new Image());
        var label = Node.AddChild("label").Add(new Label());
        using var canvas = new SKCanvas(_window);
        // Two sprites and three texts make six pairs, so six steps show each pair once. The second
        // round then brings nothing that was not drawn before.
        for (var step = 0; step < 6; step++)
            Frame(step);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 6; step++)
            Frame(step);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame(int step)
        {
            (image.Sprite, label.Text) = (sprites[step % sprites.Length], texts[step % texts.Length]);
            Stage.RunFrame(1 / 60f);
            Stage.Draw(canvas, keepsPicture: true);
        }
    }

    /// <summary>
    /// The offsets are pixels from the middle of the window, with y downwards, and the hand starts
    /// at the top. Clockwise, 0.3 sweeps 108 degrees: (20, -10) lies at about 63 and shows, (-10,
    /// -20) at about 333 and does not. At 0.8 the hand stands at 288 degrees, so (-20, 10), at
    /// about 243, shows and (-20, -15), at about 307, does not.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, 0.3f, -20, 0, 20, 0)]
    [InlineData(ImageFill.FromBottom, 0.3f, 0, 20, 0, -20)]
    [InlineData(ImageFill.Clockwise, 0.3f, 20, -10, -10, -20)]
    [InlineData(ImageFill.CounterClockwise, 0.3f, -10, -20, 20, -10)]
    // Past half way, the far half shows up to the hand, the near half whole, and no seam between them.
    [InlineData(ImageFill.Clockwise, 0.8f, -20, 10, -10, -20)]
    [InlineData(ImageFill.Clockwise, 0.8f, 0, 20, -20, -15)]
    [InlineData(ImageFill.CounterClockwise, 0.8f, 20, 10, 10, -20)]
    [InlineData(ImageFill.CounterClockwise, 0.8f, -1, 20, 20, -15)]
    public void A_partly_filled_grey_image_shows_the_right_part(
        ImageFill fill,
        float amount,
        int inX,
        int inY,
        int outX,
        int outY
    )
    {
        Node.Add(
            new Image
            {
                Color = Color.Red,
                Grey = true,
                Fill = fill,
                FillAmount = amount,
            }
        );
        Draw(_window, keepsPicture: false);

        // Full red turned grey is 0.3 of 255, or 76.5, which comes out here as 77 in all three
        // channels.
        Assert.Equal(new SKColor(77, 77, 77), _window.GetPixel(270 + inX, 480 + inY));
        // The corner gives the colour of the background, so the test need not know what the stage
        // is cleared with.
        Assert.Equal(_window.GetPixel(0, 0), _window.GetPixel(270 + outX, 480 + outY));
    }

    [Fact]
    public void A_tinted_picture_shows_its_tint_and_greyness_and_follows_new_ones()
    {
        var image = Node.Add(new Image { Sprite = Checkers(), Color = new Color(0.5f, 1, 1) });
        Node.Size = new Vector2(200);
        Stage.RunFrame(1 / 60f);
        Draw(_window, keepsPicture: false);
        // Up and to the left of the middle lies the red quarter of the checkers, so the pixels
        // read here tell what became of pure red.
        var topLeft = _window.GetPixel(270 - 50, 480 - 50);

        // From here on the picture is kept, so each new colour or greyness shows only if the
        // change itself causes a repaint.
        image.Color = new Color(1, 1, 1, 0.5f);
        Stage.RunFrame(1 / 60f);
        Draw(_window, keepsPicture: true);
        var faded = _window.GetPixel(270 - 50, 480 - 50);
        image.Color = Color.White;
        image.Grey = true;
        Stage.RunFrame(1 / 60f);
        Draw(_window, keepsPicture: true);
        var grey = _window.GetPixel(270 - 50, 480 - 50);
        // With the tint white and the greyness gone, the very red of the sprite must come back,
        // with nothing left of the earlier looks.
        image.Grey = false;
        Stage.RunFrame(1 / 60f);
        Draw(_window, keepsPicture: true);

        // The tint multiplies: 255 by 0.5 is 127.5, rounded to 128, and the other channels of red
        // stay 0.
        Assert.Equal((128, 0, 0), (topLeft.Red, topLeft.Green, topLeft.Blue));
        // Half of red is about 128, to which the background adds half of its own red, hence a
        // range.
        Assert.InRange(faded.Red, 120, 200);
        // Red's light is 0.3 of white's: 76.5, rounded either way.
        Assert.True(grey.Red is 76 or 77 && grey.Green == grey.Red && grey.Blue == grey.Red, $"{grey} is no grey.");
        Assert.Equal(SKColors.Red, _window.GetPixel(270 - 50, 480 - 50));
    }

    [Theory]
    [InlineData(180, 1)]
    [InlineData(0, -1)]
    public void A_picture_turned_half_round_or_mirrored_off_the_pixel_grid_keeps_its_pixels(float degrees, float scaleX)
    {
        Node.Add<Image>().Sprite = Checkers();
        Node.Size = new Vector2(200);
        // A shift by parts of a unit puts the edges between pixels, where rounding could move the
        // turned picture by one pixel against the upright one.
        Node.Position += new Vector2(0.3f, 0.7f);
        Stage.RunFrame(1 / 60f);
        Draw(_window, keepsPicture: false);
        using var upright = _window.Copy();
        (Node.Rotation, Node.Scale) = (degrees, new Vector2(scaleX, 1));
        Stage.RunFrame(1 / 60f);
        Draw(_window, keepsPicture: false);

        // The numbers run through the window row by row: i % 540 is the column and i / 540 the
        // row, so 541 is (1, 1). Those that differ from the corner belong to the picture. One
        // quarter of it is transparent, but the other three still reach all four sides.
        var shown = Enumerable
            .Range(0, 540 * 960)
            .Where(i => upright.GetPixel(i % 540, i / 540) != upright.GetPixel(0, 0));
        var (left, top) = (shown.Min(i => i % 540), shown.Min(i => i / 540));
        var (right, bottom) = (shown.Max(i => i % 540), shown.Max(i => i / 540));
        for (var y = top; y <= bottom; y++)
        for (var x = left; x <= right; x++)
        {
            // Mirroring within the box swaps its ends: with left 220 and right 319, column 220
            // must show what column 319 did. A half turn swaps the rows as well, a mirrored scale
            // in x leaves them.
            var (fromX, fromY) = (left + right - x, degrees == 180 ? top + bottom - y : y);
            Assert.Equal(upright.GetPixel(fromX, fromY), _window.GetPixel(x, y));
        }
    }

    [Fact]
    public void A_picture_that_has_stopped_growing_is_drawn_as_finely_as_one_that_never_grew()
    {
        Node.Add<Image>().Sprite = Checkers();
        Node.Size = new Vector2(300);
        foreach (var scale in (float[])[0.5f, 0.6f, 0.7f])
            ScaledFrame(scale);
        // While it grows, its picture is drawn cheaply; the frame after, finely.
        using var growing = _window.Copy();
        // The same scale once more makes the first frame at rest. Nothing has changed since the
        // frame before, yet the picture must be painted again.
        ScaledFrame(0.7f);
        using var fine = new SKBitmap(_window.Info);
        Draw(fine, keepsPicture: false);

        Assert.True(fine.GetPixelSpan().SequenceEqual(_window.GetPixelSpan()));
        // Shows that the growing picture did look different. Without this, the assertion above
        // would hold even if nothing were ever drawn cheaply.
        Assert.False(fine.GetPixelSpan().SequenceEqual(growing.GetPixelSpan()));
    }

    [Fact]
    public void A_fleeting_picture_is_drawn_quickly_at_any_change_of_scale_and_finely_once_it_rests()
    {
        Node.Add<Image>().Sprite = Checkers();
        Node.Size = new Vector2(300);
        ScaledFrame(0.5f);
        // As slow as a pulse: drawn finely.
        ScaledFrame(0.505f);
        using (var pulsed = Fine())
            Assert.True(pulsed.GetPixelSpan().SequenceEqual(_window.GetPixelSpan()));

        // The next step is 0.005 again, the same as the one just drawn finely, so what differs now
        // comes from Fleeting alone.
        Node.Fleeting = true;
        ScaledFrame(0.51f);
        using var hurried = _window.Copy();
        ScaledFrame(0.51f);
        using var fine = Fine();

        Assert.True(fine.GetPixelSpan().SequenceEqual(_window.GetPixelSpan()));
        Assert.False(fine.GetPixelSpan().SequenceEqual(hurried.GetPixelSpan()));

        // Draws the nodes as they stand, without running a frame that would count as rest. The
        // caller disposes of the bitmap.
        SKBitmap Fine()
        {
            var whole = new SKBitmap(_window.Info);
            Draw(whole, keepsPicture: false);
            return whole;
        }
    }

    [Fact]
    public void A_wide_window_shades_its_bars_and_a_change_within_the_canvas_leaves_them_as_they_were()
    {
        // Much wider than the canvas, so bars are left at its two sides.
        Stage.Screen.Resize(1280, 720);
        Node.Stretch().Add(new Image { Color = Color.FromBytes(120, 60, 200) });
        var dot = Child(Node, "dot", 100, 100).Add(new Image { Color = Color.FromBytes(250, 200, 0) });
        using var window = new SKBitmap(1280, 720);
        Draw(window, keepsPicture: false);
        // M31 is the matrix's shift in x, cut to a whole pixel. Columns just below it lie in the
        // left bar, right beside the canvas.
        var canvasLeft = (int)Stage.Screen.CanvasToPixels.M31;
        var (top, bottom) = (window.GetPixel(10, 5), window.GetPixel(10, 715));
        var (outside, atEdge) = (window.GetPixel(canvasLeft - 40, 360), window.GetPixel(canvasLeft - 1, 360));

        Assert.True(top.Blue > bottom.Blue + 20, $"No gradient from {top} to {bottom}.");
        Assert.True(atEdge.Blue < outside.Blue - 10, $"No shadow: {atEdge} at the canvas, {outside} beyond.");
        // Ten pixels in from the other end: the right bar must be shaded like the left one.
        Assert.Equal(window.GetPixel(1279 - 10, 5), top);

        using var before = window.Copy();
        dot.Node.X += 200;
        Stage.RunFrame(1 / 60f);
        Draw(window, keepsPicture: true);
        using var full = new SKBitmap(1280, 720);
        Draw(full, keepsPicture: false);
        Assert.True(full.GetPixelSpan().SequenceEqual(window.GetPixelSpan()));
        // The column next to the canvas carries the shadow, which would darken further if it were
        // painted a second time over itself.
        Assert.Equal(before.GetPixel(canvasLeft - 1, 360), window.GetPixel(canvasLeft - 1, 360));
    }

    [Fact]
    public void A_popup_over_a_dimmed_scene_copies_the_scene_and_shows_the_same_as_a_full_redraw()
    {
        var (scene, beneath) = SceneToVeil();
        var pulse = Child(scene, "pulse", 160, 160).Add(new Image { Color = Color.FromBytes(250, 200, 0) });
        // Spans 720 to 880 above the middle, clear of the counting graphic, which ends at 300 and
        // at 320 once it has grown. A repaint of the pulse thus gives no cause to paint that
        // graphic.
        pulse.Node.Position = new Vector2(0, 800);
        Child(scene, "caption", 800, 200).Add(new Label { Text = "Behind the veil", Outline = 3 });
        var veil = Node.AddChild("veil").Stretch().Add(new Image { Color = new Color(0, 0, 0, 0.7f) });
        var popup = Child(Node, "popup", 720, 480);
        popup.Add<Image>().Sprite = Checkers();
        Child(popup, "title", 600, 160).Add(new Label { Text = "Well done", Outline = 4 });

        var painted = new List<int>();
        for (var frame = 0; frame < 12; frame++)
        {
            popup.Scale = new Vector2(0.5f + 0.005f * frame);
            pulse.Alpha = 1 - 0.05f * frame;
            // This is the one change to the counting graphic itself, and it accounts for the 1 in
            // the tenth place below.
            if (frame == 9)
                beneath.Node.Size += new Vector2(40);
            painted.Add(PaintingsInFrame(beneath));
        }

        // The popup, growing slowly enough to be drawn finely, covers it every frame. Yet it is painted once as the veil
        // comes, into the picture kept of the scene, and then only when it changes: a pulse elsewhere beneath the veil
        // is painted again on that picture, without the whole scene.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0], painted);
        // Keeping a picture of the scene must leave the veil's own alpha alone.
        Assert.Equal(0.7f, veil.Alpha, 3);
    }

    [Fact]
    public void A_loop_beneath_a_popups_mask_waits_for_it_to_go_while_a_motion_that_plays_once_ends()
    {
        var (scene, beneath) = SceneToVeil();
        var blinking = Child(scene, "blinking", 160, 160).Add(new Image { Color = Color.White });
        blinking.Node.Add(new Motion { Kind = MotionKind.Blink });
        var jumping = Child(scene, "jumping", 160, 160).Add(new Image { Color = Color.White });
        // Clear of the counting graphic, which the blinking one stands over.
        jumping.Node.Position = new Vector2(0, -800);
        var jump = jumping.Node.Add(
            new Motion
            {
                Kind = MotionKind.Jump,
                Seconds = 0.5f,
                Once = true,
            }
        );
        var jumped = false;
        jump.Completed += () => jumped = true;
        PaintingsInFrame(beneath);
        PaintingsInFrame(beneath);
        var unveiled = blinking.Alpha;

        var veil = Node.AddChild("veil").Stretch().Add(new Image { Color = new Color(0, 0, 0, 0.7f) });
        // The blink still moves on in the frame in which the veil comes, as the NotEqual below
        // asserts, so the value it must hold is read after that frame.
        PaintingsInFrame(beneath);
        var veiled = blinking.Alpha;
        // Forty frames last two thirds of a second, longer than the half second of the jump, so
        // the jump has to complete beneath the veil.
        var painted = Enumerable.Range(0, 40).Sum(_ => PaintingsInFrame(beneath));
        Assert.Equal((veiled, 0), (blinking.Alpha, painted));
        Assert.True(jumped);
        Assert.NotEqual(unveiled, veiled);

        // With the veil gone the blink must go on, so its alpha leaves the value it was held at.
        veil.Node.Active = false;
        PaintingsInFrame(beneath);
        PaintingsInFrame(beneath);
        Assert.NotEqual(veiled, blinking.Alpha);
    }

    [Fact]
    public void A_wait_over_a_popup_or_a_popup_in_place_of_another_does_not_paint_the_scene_again_and_again()
    {
        var (_, beneath) = SceneToVeil();
        var painted = new List<int>();

        var first = Popup("first");
        Frame();
        var wait = Popup("wait");
        Frame();
        Frame();
        wait.Active = false;
        Frame();
        // One popup closes as the next opens, in the same frame.
        first.Active = false;
        Popup("second");
        Frame();
        Frame();

        // Painted once into the picture kept beneath the first veil, which serves while a wait stands over it and when
        // it goes; and once more as the next popup's veil takes the first one's place, since all is painted then anyway.
        Assert.Equal([1, 0, 0, 0, 1, 0], painted);

        // A popup here is a veil over the whole window with a panel on it, and hiding the returned
        // node takes both away.
        Node Popup(string name)
        {
            var popup = Node.AddChild(name).Stretch();
            popup.Add(new Image { Color = new Color(0, 0, 0, 0.7f) });
            Child(popup, "panel", 600, 400).Add<Image>().Sprite = Checkers();
            return popup;
        }

        void Frame() => painted.Add(PaintingsInFrame(beneath));
    }

    [Fact]
    public void Bytes_that_are_no_whole_picture_give_no_sprite()
    {
        // A real PNG of the whole stage, so its size is known to be 540 by 960.
        var png = Stage.CapturePng();

        Assert.Equal(new Vector2(540, 960), Sprite.Decode("whole", png)?.Size);
        Assert.Null(Sprite.Decode("cut off", png[..(png.Length / 2)]));
        Assert.Null(Sprite.Decode("text", "<html>"u8.ToArray()));
        Assert.Null(Sprite.Decode("empty", []));

        // The game's own files are only read up to their size, and decoded when drawn.
        var packed = Sprite.Packed("packed", png);
        Assert.Equal(new Vector2(540, 960), packed?.Size);
        Assert.Equal((540, 960), (packed!.Image.Width, packed.Image.Height));
        Assert.Null(Sprite.Packed("text", "<html>"u8.ToArray()));
        Assert.Null(Sprite.Packed("empty", []));
    }

    /// <summary>
    /// The pixels go row by row: red and transparent above, green and blue below. PNG loses
    /// nothing, so tests can expect the exact colours, and the transparent quarter lets them see
    /// what lies beneath.
    /// </summary>
    private static Sprite Checkers()
    {
        using var bitmap = new SKBitmap(2, 2)
        {
            Pixels = [SKColors.Red, SKColors.Transparent, SKColors.Green, SKColors.Blue],
        };
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.Decode("checkers", png.ToArray())!;
    }

    // A scene over the whole window, with a graphic in it that counts how often it is painted.
    private (Node Scene, Counting Beneath) SceneToVeil()
    {
        Node.Stretch();
        var scene = Child(Node, "scene", 1000, 1800);
        scene.Add<Image>().Sprite = Checkers();
        return (scene, Child(scene, "beneath", 600, 600).Add(new Counting()));
    }

    // How often a frame drawn on the window paints the counting graphic, once the window is found to show what a full
    // redraw would.
    private int PaintingsInFrame(Counting beneath)
    {
        Stage.RunFrame(1 / 60f);
        // Read after the frame has run and compared before the capture below, since a full redraw
        // may paint the graphic too and would spoil the count.
        var before = beneath.Times;
        Draw(_window, keepsPicture: true);
        var painted = beneath.Times - before;
        using var whole = SKBitmap.Decode(Stage.CapturePng());
        Assert.True(
            whole.GetPixelSpan().SequenceEqual(_window.GetPixelSpan()),
            "The window differs from a full redraw."
        );
        return painted;
    }

    // A frame in which the node's scale is set, drawn on the window.
    private void ScaledFrame(float scale)
    {
        // Set before the frame runs, so that the frame sees the change. A second call with the
        // same scale makes a frame at rest.
        Node.Scale = new Vector2(scale);
        Stage.RunFrame(1 / 60f);
        Draw(_window, keepsPicture: true);
    }

    /// <summary>
    /// Runs no frame, so it paints the nodes as they stand. The canvas is new each time, but the
    /// pixels stay in the target, and keepsPicture relies on them.
    /// </summary>
    private void Draw(SKBitmap target, bool keepsPicture)
    {
        using var canvas = new SKCanvas(target);
        Stage.Draw(canvas, keepsPicture);
    }

    private sealed class Counting : Graphic
    {
        public int Times { get; private set; }

        /// <summary>
        /// Puts nothing on the canvas, so counting does not alter the pictures that are compared.
        /// </summary>
        protected internal override void Paint(Painter painter) => Times++;
    }
}

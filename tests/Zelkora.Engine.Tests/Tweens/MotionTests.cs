/*
 * Tests ready-made motions that play on top of a node's own pose. Each test adds a Motion to the
 * rig's node, steps frames and reads the node's position, scale or rotation. The motion must keep
 * the underlying pose apart from what it adds, so that it can give it back.
 */
using System.Numerics;

namespace Zelkora.Engine.Tests;

public sealed class MotionTests : WidgetRig
{
    [Fact]
    public void Plays_about_the_pose_that_other_code_sets_and_leaves_it_behind()
    {
        var motion = Node.Add(new Motion { Kind = MotionKind.Bob });
        Run(5);
        Node.Y = 300;
        Run(10);
        // The pose of 300 set in mid-motion plus an offset of 12 at this moment.
        Assert.Equal(312, Node.Y, 0.1);

        motion.Enabled = false;
        Assert.Equal(300, Node.Y);
    }

    [Fact]
    public void A_pop_in_waits_unseen_and_plays_again_when_shown_again()
    {
        Node.SetScale(2);
        Node.Add(new Motion { Kind = MotionKind.PopIn, After = 0.5f });
        // 20 frames are a third of a second, still within the wait of 0.5.
        Run(20);
        Assert.Equal(Vector2.Zero, Node.Scale);
        Run(80);
        Assert.Equal(new Vector2(2), Node.Scale);

        Node.Active = false;
        Node.Active = true;
        Assert.Equal(Vector2.Zero, Node.Scale);
    }

    [Theory]
    [InlineData(24, 240)]
    [InlineData(1.1f, 300)]
    public void A_spin_turns_in_steps_that_move_its_rim_by_a_pixel_and_keeps_its_pace(float seconds, float size)
    {
        Node.Size = new Vector2(size);
        Node.Add(new Motion { Kind = MotionKind.Spin, Seconds = seconds });
        var angles = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            Stage.RunFrame(1 / 60f);
            angles.Add(Node.Rotation);
        }

        // A slow light turns by less than a pixel a frame, and so moves only in some frames; a spinner, in every one.
        var pixel = 180 / MathF.PI / (size / 2 * Stage.Screen.Scale);
        // 120 readings have 119 gaps between them.
        var turned = 360 * 119 / 60f / seconds;
        var steps = angles
            .Zip(angles.Skip(1), (before, after) => ((before - after) % 360 + 360) % 360)
            .Where(step => step != 0)
            .ToList();
        Assert.InRange(steps.Count, Math.Min(119, turned / pixel) - 2, Math.Min(119, turned / pixel + 1));
        Assert.All(steps, step => Assert.True(step >= pixel - 1e-3f, $"A step of {step} degrees."));
        Assert.Equal(turned % 360, (angles[0] - angles[^1] + 720) % 360, 0.5);
    }
}

/*
 * Tests tweens and sequences by stepping the stage and comparing values and the order of
 * callbacks. Frames last a sixtieth of a second, so Run(30) is half a second. Callbacks made by
 * Note write to _events, which thus records what ran and in which order.
 */
using System.Numerics;

namespace Zelkora.Engine.Tests;

public sealed class TweenTests : WidgetRig
{
    private readonly List<string> _events = [];

    [Fact]
    public void Eases_out_from_the_value_that_it_finds_after_its_delay()
    {
        var tween = Node.MoveXTo(120, 1).Delay(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        Run(29);
        // Moved one frame before the delay ends, so the tween must start from 20. Halfway through,
        // the default ease has covered 0.75 of the way: 20 + 100 * 0.75 = 95.
        Node.X = 20;
        Assert.Empty(_events);

        Run(31);
        Assert.Equal(95, Node.X, 0.01);

        Run(30);
        Assert.Equal(120, Node.X);
        Assert.True(tween.IsDone);
        Run(5);
        Assert.Equal(["start", "end"], _events);
    }

    [Theory]
    [InlineData(false, 25, 100)]
    [InlineData(true, 75, 0)]
    public void Loops_restart_or_swing_back(bool yoyo, float inSecondLoop, float atEnd)
    {
        var sequence = new Sequence().Append(Node.MoveXTo(50, 0.5f).Ease(Ease.Linear));
        sequence.Append(Node.MoveXTo(100, 0.5f).Ease(Ease.Linear)).Loop(2, yoyo);
        Node.MoveYTo(100, 1).Ease(Ease.Linear).Loop(2, yoyo);

        // 75 frames are 1.25 s, a quarter into the second loop: 25 when it restarts, 75 when it
        // swings back. X comes from a sequence and Y from a single tween, and both must agree.
        Run(75);
        Assert.Equal(0, Vector2.Distance(new(inSecondLoop), Node.Position), 0.01);
        Run(60);
        Assert.Equal(new Vector2(atEnd), Node.Position);
    }

    [Fact]
    public void A_sequence_skips_no_step_in_one_long_frame()
    {
        new Sequence()
            .Append(Node.ScaleTo(1.1f, 0.2f).OnComplete(Note("grown")))
            .Join(Node.MoveXTo(9, 0.1f))
            .AppendInterval(1)
            .AppendCallback(Note("rested"))
            .Append(Node.ScaleTo(0, 0.2f))
            .InsertCallback(0.5f, Note("inserted"))
            .Ease(Ease.InQuart)
            .OnComplete(Note("end"));

        // Exactly the sequence's length: 0.2 growing, 1 resting, 0.2 shrinking. "inserted" lies at
        // 0.5 and so comes before "rested" at 1.2, although it was added later.
        Stage.RunFrame(1.4f);

        Assert.Equal(["grown", "inserted", "rested", "end"], _events);
        Assert.Equal((Vector2.Zero, 9), (Node.Scale, Node.X));
    }

    [Fact]
    public void Killing_completes_only_when_asked_and_only_once()
    {
        new Sequence().Append(Node.MoveXTo(100, 1)).OnComplete(Note("dropped"));
        Node.KillTweens();
        var counted = Node.MoveYTo(100, 1).OnComplete(Note("completed"));
        // The added callback kills the tween again while it is completing, which must not run the
        // callbacks a second time.
        counted.OnComplete(() => counted.Kill(complete: true)).Kill(complete: true);
        Run(90);

        Assert.Equal(new Vector2(0, 100), Node.Position);
        Assert.Equal(["completed"], _events);
    }

    [Fact]
    public void Ends_with_its_target_but_a_flight_may_destroy_what_it_carried()
    {
        var coin = Stage.Persistent.AddChild("coin");
        // The coin goes in its own tween's callback, and the sequence still has to reach "landed".
        // The orphan loses its target before finishing, so it ends without its callback.
        new Sequence().Append(coin.MoveXTo(5, 0.5f).OnComplete(coin.Destroy)).OnComplete(Note("landed"));
        var orphan = new Sequence().Append(Node.MoveXTo(5, 0.5f)).AppendCallback(Note("orphan"));
        Node.Destroy();
        Run(60);

        Assert.True(orphan.IsDone);
        Assert.Equal(["landed"], _events);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_next_one_runs()
    {
        Stage.Logger.Written += entry => _events.Add(entry.Kind.ToString());
        Tween.After(0.1f, () => throw new InvalidOperationException()).OnComplete(Note("paid"));
        Run(6);

        Assert.Equal(["Exception", "paid"], _events);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        new Sequence().Append(Node.Punch(0.1f, 0.2f)).AppendCallback(() => { }).Loop();
        // A warm-up, so that first-time allocations are over before the count starts.
        Run(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns an action that records the word when it is called, not when it is made.
    /// </summary>
    private Action Note(string what) => () => _events.Add(what);
}

using System.Numerics;

namespace Zelkora.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage _stage = new(new StageOptions());
    private readonly List<string> _events = [];
    private readonly Node _node;

    public TweenTests() => _node = _stage.Persistent.AddChild("node");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EasesOutFromTheValueThatItFindsAfterItsDelay()
    {
        var tween = _node.MoveXTo(120, 1).Delay(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        Run(29);
        _node.X = 20;
        Assert.Empty(_events);

        Run(31);
        Assert.Equal(95, _node.X, 0.01);

        Run(30);
        Assert.Equal(120, _node.X);
        Assert.True(tween.IsDone);
        Run(5);
        Assert.Equal(["start", "end"], _events);
    }

    [Theory]
    [InlineData(false, 25, 100)]
    [InlineData(true, 75, 0)]
    public void LoopsRestartOrSwingBack(bool yoyo, float inSecondLoop, float atEnd)
    {
        var sequence = new Sequence().Append(_node.MoveXTo(50, 0.5f).Ease(Ease.Linear));
        sequence.Append(_node.MoveXTo(100, 0.5f).Ease(Ease.Linear)).Loop(2, yoyo);
        _node.MoveYTo(100, 1).Ease(Ease.Linear).Loop(2, yoyo);

        Run(75);
        Assert.Equal(0, Vector2.Distance(new(inSecondLoop), _node.Position), 0.01);
        Run(60);
        Assert.Equal(new Vector2(atEnd), _node.Position);
    }

    [Fact]
    public void ASequenceSkipsNoStepInOneLongFrame()
    {
        new Sequence()
            .Append(_node.ScaleTo(1.1f, 0.2f).OnComplete(Note("grown")))
            .Join(_node.MoveXTo(9, 0.1f))
            .AppendInterval(1)
            .AppendCallback(Note("rested"))
            .Append(_node.ScaleTo(0, 0.2f))
            .InsertCallback(0.5f, Note("inserted"))
            .Ease(Ease.InQuart)
            .OnComplete(Note("end"));

        _stage.RunFrame(1.4f);

        Assert.Equal(["grown", "inserted", "rested", "end"], _events);
        Assert.Equal((Vector2.Zero, 9), (_node.Scale, _node.X));
    }

    [Fact]
    public void KillingCompletesOnlyWhenAskedAndOnlyOnce()
    {
        new Sequence().Append(_node.MoveXTo(100, 1)).OnComplete(Note("dropped"));
        _node.KillTweens();
        var counted = _node.MoveYTo(100, 1).OnComplete(Note("completed"));
        counted.OnComplete(() => counted.Kill(complete: true)).Kill(complete: true);
        Run(90);

        Assert.Equal(new Vector2(0, 100), _node.Position);
        Assert.Equal(["completed"], _events);
    }

    [Fact]
    public void EndsWithItsTargetButAFlightMayDestroyWhatItCarried()
    {
        var coin = _stage.Persistent.AddChild("coin");
        new Sequence().Append(coin.MoveXTo(5, 0.5f).OnComplete(coin.Destroy)).OnComplete(Note("landed"));
        var orphan = new Sequence().Append(_node.MoveXTo(5, 0.5f)).AppendCallback(Note("orphan"));
        _node.Destroy();
        Run(60);

        Assert.True(orphan.IsDone);
        Assert.Equal(["landed"], _events);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheNextOneRuns()
    {
        _stage.Logger.Written += entry => _events.Add(entry.Kind.ToString());
        Tween.After(0.1f, () => throw new InvalidOperationException()).OnComplete(Note("paid"));
        Run(6);

        Assert.Equal(["Exception", "paid"], _events);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        new Sequence().Append(_node.Punch(0.1f, 0.2f)).AppendCallback(() => { }).Loop();
        Run(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Action Note(string what) => () => _events.Add(what);

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            _stage.RunFrame(1 / 60f);
    }
}

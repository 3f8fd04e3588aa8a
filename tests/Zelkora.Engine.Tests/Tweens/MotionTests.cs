using System.Numerics;

namespace Zelkora.Engine.Tests;

public sealed class MotionTests : WidgetRig
{
    [Fact]
    public void PlaysAboutThePoseThatOtherCodeSetsAndLeavesItBehind()
    {
        var motion = Node.Add(new Motion { Kind = MotionKind.Bob });
        Run(5);
        Node.Y = 300;
        Run(10);
        Assert.Equal(312, Node.Y, 0.1);

        motion.Enabled = false;
        Assert.Equal(300, Node.Y);
    }

    [Fact]
    public void APopInWaitsUnseenAndPlaysAgainWhenShownAgain()
    {
        Node.SetScale(2);
        Node.Add(new Motion { Kind = MotionKind.PopIn, After = 0.5f });
        Run(20);
        Assert.Equal(Vector2.Zero, Node.Scale);
        Run(80);
        Assert.Equal(new Vector2(2), Node.Scale);

        Node.Active = false;
        Node.Active = true;
        Assert.Equal(Vector2.Zero, Node.Scale);
    }
}

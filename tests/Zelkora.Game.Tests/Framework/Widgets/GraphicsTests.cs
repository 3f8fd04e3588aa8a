using System.Numerics;
using Zelkora.Engine;

namespace Zelkora.Game.Tests;

public sealed class GraphicsTests : WidgetScene
{
    [Theory]
    [InlineData("<ProgressImage size='400,80' fillAmount='0' />", -160, 0, -110, 0)]
    [InlineData("<ProgressImage size='400,80' />", 190, 0, 194, 34)]
    [InlineData("<ProgressImage size='400,80' fillAmount='0.25' invertDirection='true' />", 50, 0, 30, 0)]
    [InlineData("<CircleImage size='200' />", 0, 90, 85, 85)]
    [InlineData("<CircleImage size='200' fillPercent='0.5' />", 0, 50, 0, -50)]
    [InlineData("<CircleImage size='200' fill='false' thickness='30' />", 0, -85, 0, -50)]
    public void AShapeCoversOnePointAndNotAnother(string xml, float inX, float inY, float outX, float outY)
    {
        var node = Build<Image>(xml).Node;

        Assert.True(IsWhiteAt(node, inX, inY));
        Assert.False(IsWhiteAt(node, outX, outY));
    }

    [Fact]
    public void TheRingsEndDotTravelsAnticlockwiseAndHidesWhenItIsEmpty()
    {
        var ring = Build<RingFill>(
            "<RingFill size='200' ring='r' start='s' end='e'><Image name='r' /><Node name='s' pos='0,90' size='20' /><Node name='e' size='20' /></RingFill>"
        );
        Assert.False(ring.start.Active || ring.end.Active);

        ring.fillAmount = 0.25f;
        Assert.True(ring.end.Active);
        Assert.Equal(0, Vector2.Distance(new(-90, 0), ring.end.Position), 0.01);
        Assert.True(IsWhiteAt(ring.Node, -50, 50));
    }

    [Fact]
    public void TheConsoleOpensOnAnExceptionCollapsesRepeatsAndDrawsOnlyWhatIsInView()
    {
        Game.Journal.Expect("boom");
        Game.Message("OrvoLog", "1");
        for (var i = 0; i < 2000; i++)
            Log.Info("again");
        Game.Do(() => Log.Exception(new InvalidOperationException("boom")));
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
    public void TheConsoleCannotBeDraggedOverTheCornerThatClosesIt()
    {
        Game.Message("OrvoLog", "1");
        Game.TapAt(new(50, 10));
        Assert.NotEmpty(Titles());

        Game.Drag(new(270, 40), new(270, 0), 0.3);
        Game.TapAt(new(50, 10));
        Assert.Empty(Titles());

        List<Label> Titles() =>
            Game.Stage.Overlay.GetAllInChildren<Label>().FindAll(label => label.IsRunning && label.Text == "Console");
    }
}

namespace Zelkora.Engine.Tests;

public sealed class ToggleTests : WidgetRig
{
    [Fact]
    public void AGroupKeepsExactlyOneOnUnlessAllMayBeOff()
    {
        var group = Node.Add<ToggleGroup>();
        var mark = Node.AddChild("first").AddChild("On");
        var first = mark.Parent!.Add(new Toggle { IsOn = true });
        var second = Node.AddChild("second").Add<Toggle>();
        second.Node.X = 200;

        Tap(second.Node);
        Tap(second.Node);
        Assert.Equal((false, false, true), (first.IsOn, mark.Active, second.IsOn));

        group.AllowAllOff = true;
        Tap(second.Node);
        Assert.False(second.IsOn);
    }
}

/*
 * Checks that a tap moves a group's choice and its mark from one toggle to another, and that a
 * second tap turns the chosen one off only when AllowAllOff is set.
 */
namespace Zelkora.Engine.Tests;

public sealed class ToggleTests : WidgetRig
{
    [Fact]
    public void A_group_keeps_exactly_one_on_unless_all_may_be_off()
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

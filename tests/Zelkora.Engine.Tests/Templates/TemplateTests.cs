/*
 * Parses small XML templates and checks the nodes that they build. Parse turns text into a
 * template, and Instantiate builds its nodes under a given parent. Layout cases compare the world
 * rectangle on a stage of 1080 by 1920 whose origin is at the bottom left.
 */
using System.Xml.Linq;

namespace Zelkora.Engine.Tests;

public class TemplateTests : WidgetRig
{
    /// <summary>
    /// Without an anchor a node sits at the centre: 540 + 10 - 200 / 2 = 450. Insets run left, top,
    /// right, bottom. Scaled and turned, 200 by 100 becomes 200 by 400.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 1080, 1920)]
    [InlineData("size='200,100' pos='10,20'", 450, 930, 200, 100)]
    [InlineData("inset='10,20,30,40'", 10, 40, 1040, 1860)]
    [InlineData("anchor='top-left' pivot='top-left' pos='5,-5' size='50'", 5, 1865, 50, 50)]
    [InlineData("anchor='fill-bottom' pivot='bottom' inset='40,0' size='0,300' pos='0,10'", 40, 10, 1000, 300)]
    [InlineData("size='200,100' rotation='90' scale='2'", 440, 760, 200, 400)]
    public void Attributes_place_the_node(string attributes, float x, float y, float width, float height)
    {
        var rect = Parse($"<Node {attributes} />").Instantiate(Stage.Persistent).WorldRect;

        Assert.Equal(new Rect(x, y, width, height), rect);
    }

    [Fact]
    public void Settings_reach_the_right_component_and_a_copy_is_its_own()
    {
        var root = Parse(
                "<Node><Image name='cell' with='OpacityGroup' color='#FF000080' OpacityGroup.alpha='0.25'><Label name='text' text='A' /></Image></Node>"
            )
            .Instantiate(Node);
        var cell = root.Find("cell")!;
        var copy = cell.Copy();
        // Changes the copy alone; the check on cell below would read "B" if both shared a label.
        copy.Find("text")!.Get<Label>()!.Text = "B";

        Assert.Equal(("FF000080", 0.25f), (copy.Get<Image>()!.Color.ToHex(), copy.Get<OpacityGroup>()!.Alpha));
        Assert.Equal([cell, copy], root.Children);
        Assert.Equal("A", cell.GetInChildren<Label>()!.Text);
    }

    /// <summary>
    /// Parse itself throws, before any node is built, and the message names the offending part.
    /// </summary>
    [Theory]
    [InlineData("<Node><Imago /></Node>", "Imago")]
    [InlineData("<Image colour='#FFFFFF' />", "colour")]
    [InlineData("<Image color='red' />", "not a colour")]
    [InlineData("<Image fit='Squash' />", "Squash")]
    [InlineData("<Node size='1,2,3' />", "one or two")]
    public void A_mistake_is_named(string xml, string named) =>
        Assert.Contains(named, Assert.Throws<TemplateException>(() => Parse(xml)).Message, StringComparison.Ordinal);

    private static Template Parse(string xml) => Template.Parse(XElement.Parse(xml), new ComponentCatalog());
}

/*
 * Checks how TemplateStep expands a view into plain elements. The constructor writes the styles
 * and two pieces that the cases share, Box being built on Tag; each case then writes one view and
 * compares the expanded template.
 */
using System.Xml.Linq;

namespace Zelkora.Bake.Tests;

public class PieceTests : BakeRig
{
    public PieceTests()
    {
        Write("UI/Styles.xml", """<Styles><a x="a" y="a"/><b style="a" y="b"/><c y="c"/></Styles>""");
        Write(
            "UI/Pieces/Tag.xml",
            """<Piece label="Text" text="" icon=""><Node name="tag" with="A"><Label name="{label}" text="{text}"/><Image if="{icon}" name="{icon}"/></Node></Piece>"""
        );
        Write(
            "UI/Pieces/Box.xml",
            """<Piece title="hi"><Node><Slot name="back"/><Tag text="{title}"><Slot/></Tag></Node></Piece>"""
        );
    }

    /// <summary>
    /// Later styles beat earlier ones, and an element's own attributes beat both. An opacity of 50
    /// becomes the alpha 7F, 127 of 255. Empty attributes vanish, while "with" is joined to the
    /// piece's own.
    /// </summary>
    [Theory]
    [InlineData("""<Node style="b"/>""", """<Node y="b" x="a"/>""")]
    [InlineData("""<Node style="b c" x="own"/>""", """<Node x="own" y="c"/>""")]
    [InlineData("""<Label color="$ink/50" text="$ink {0}"/>""", """<Label color="#2B28707F" text="$ink {0}"/>""")]
    [InlineData("<Tag/>", """<Node name="tag" with="A"><Label name="Text"/></Node>""")]
    [InlineData(
        """<Tag name="mine" with="B" label="lb" icon="i"><Node/></Tag>""",
        """<Node name="mine" with="A B"><Label name="lb"/><Image name="i"/><Node/></Node>"""
    )]
    [InlineData(
        """<Box><Node name="in"/><Image slot="back"/></Box>""",
        """<Node><Image/><Node name="tag" with="A"><Label name="Text" text="hi"/><Node name="in"/></Node></Node>"""
    )]
    public void Styles_colours_and_pieces_expand(string source, string expected)
    {
        Write("UI/View.xml", source);

        var bakery = BakeCleanly(new TemplateStep());

        // Compared as text, so the order of the attributes counts as well.
        Assert.Equal(XElement.Parse(expected).ToString(), bakery.Templates["UI/View"].ToString());
    }
}

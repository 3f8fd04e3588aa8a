/*
 * Reads a node's place from XML attributes and carries it to and from nodes. Parse works out the
 * values once per template element, Apply writes them to each node built, and Of takes the present
 * ones from a node that is being copied. Anchors are held as min x, min y, max x, max y, with y
 * pointing up.
 */
using System.Xml.Linq;

namespace Zelkora.Engine;

/// <summary>Where a template puts a node in its parent.</summary>
internal sealed record Placement(
    Vector4 Anchors,
    Vector2 Pivot,
    Vector2 Position,
    Vector2 Size,
    Vector2 Scale,
    float Rotation
)
{
    private static readonly Dictionary<string, Vector4> Places = new()
    {
        ["center"] = new(0.5f, 0.5f, 0.5f, 0.5f),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["top-left"] = new(0, 1, 0, 1),
        ["top-right"] = new(1, 1, 1, 1),
        ["bottom-left"] = new(0, 0, 0, 0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
        ["fill-x"] = new(0, 0.5f, 1, 0.5f),
        ["fill-y"] = new(0.5f, 0, 0.5f, 1),
        ["fill-top"] = new(0, 1, 1, 1),
        ["fill-bottom"] = new(0, 0, 1, 0),
        ["fill-left"] = new(0, 0, 0, 1),
        ["fill-right"] = new(1, 0, 1, 1),
    };

    /// <summary>
    /// Must name the same attributes that Parse reads: a template takes any other for a component
    /// member and throws when it finds none.
    /// </summary>
    public static bool Reads(string attribute) =>
        attribute is "anchor" or "pivot" or "pos" or "size" or "inset" or "scale" or "rotation";

    public static Placement Parse(XElement element)
    {
        var unsized = element.Attribute("size") is null;
        var anchors = Read("anchor", Place, Places[unsized ? "fill" : "center"]);
        var pivot = Read("pivot", Place, Places["center"]).AsVector2();
        var position = Read("pos", TemplateValues.Pair, Vector2.Zero);
        // 1 on an axis whose anchors lie apart, 0 where they coincide. The default size is thus 0
        // on a stretched axis and 100 on a fixed one, and an inset counts only where the node
        // stretches.
        var stretch = new Vector2(anchors.Z > anchors.X ? 1 : 0, anchors.W > anchors.Y ? 1 : 0);
        var size = Read("size", TemplateValues.Pair, (Vector2.One - stretch) * 100);

        var inset = Read("inset", TemplateValues.Quad, Vector4.Zero);
        var (lowerLeft, upperRight) = (
            new Vector2(inset.X, inset.W) * stretch,
            new Vector2(inset.Z, inset.Y) * stretch
        );
        size -= lowerLeft + upperRight;
        // With "fill" and inset "10,20,30,40" (left, top, right, bottom), lowerLeft is (10, 40)
        // and upperRight (30, 20). Size becomes (-40, -60) and position, at the central pivot,
        // (10, 40) - (20, 30) = (-10, 10).
        position += lowerLeft - (lowerLeft + upperRight) * pivot;
        return new(
            anchors,
            pivot,
            position,
            size,
            Read("scale", TemplateValues.Pair, Vector2.One),
            Read("rotation", TemplateValues.Number, 0)
        );

        T Read<T>(string name, Func<string, T> parse, T fallback) =>
            element.Attribute(name) is { } attribute ? TemplateValues.Read(attribute, parse) : fallback;
    }

    public static Placement Of(Node node) =>
        new(
            new Vector4(node.AnchorMin, node.AnchorMax.X, node.AnchorMax.Y),
            node.Pivot,
            node.Position,
            node.Size,
            node.Scale,
            node.Rotation
        );

    public void Apply(Node node)
    {
        (node.AnchorMin, node.AnchorMax) = (Anchors.AsVector2(), new Vector2(Anchors.Z, Anchors.W));
        (node.Pivot, node.Position, node.Size, node.Scale, node.Rotation) = (Pivot, Position, Size, Scale, Rotation);
    }

    /// <summary>
    /// Numbers go in the order of the anchors, min before max; two are repeated, so "0.5,1" gives
    /// the same as "top".
    /// </summary>
    private static Vector4 Place(string text) =>
        Places.TryGetValue(text, out var place) ? place : TemplateValues.Quad(text);
}

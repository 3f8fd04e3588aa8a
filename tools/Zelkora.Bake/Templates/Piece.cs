/*
 * Merges a template's use of a piece into a filled copy of the piece's body. Instantiate settles
 * parameters and conditions first, then copies the remaining attributes to the root. AdoptChildren
 * comes last and moves the use's children into the slots, which empties the use.
 */
namespace Zelkora.Bake;

/// <summary>
/// Fills in a reusable part of a template: a &lt;Piece&gt; whose attributes are its parameters with
/// their defaults, around one element.
/// </summary>
internal static class Piece
{
    public static XElement Instantiate(XElement piece, XElement use)
    {
        if (piece.Name != "Piece" || piece.Elements().ToArray() is not [var body])
            throw new SourceException(piece, "A piece is a <Piece> around one element.");

        var values = piece
            .Attributes()
            .ToDictionary(a => a.Name.LocalName, a => use.Optional(a.Name.LocalName) ?? a.Value);
        // Faults point at the use: that is where the values came from.
        var root = body.Fill(values, Origin.Of(use));
        // Only an empty "if" removes an element; a missing one is null and keeps it. The root
        // itself is not tested.
        root.Descendants().Where(element => element.Take("if") is "").Remove();
        root.Descendants().Where(element => element.Take("unless") is not (null or "")).Remove();

        // Attributes that are no parameters replace the root's own, but style and with are
        // appended: "a" and "b" give "a b", so the use's style wins.
        foreach (var attribute in use.Attributes().Where(a => !values.ContainsKey(a.Name.LocalName)))
        {
            var isList = attribute.Name == "style" || attribute.Name == "with";
            var inherited = isList ? root.Attribute(attribute.Name)?.Value : null;
            var value = inherited is null ? attribute.Value : $"{inherited} {attribute.Value}";
            root.SetAttributeValue(attribute.Name, value);
        }
        AdoptChildren(root, use);
        return root;
    }

    private static void AdoptChildren(XElement root, XElement use)
    {
        var slots = root.Descendants("Slot").ToList();
        var children = use.Elements().ToList();
        // LINQ to XML copies a node that still has a parent, so children are detached to be moved
        // themselves.
        use.RemoveNodes();
        foreach (var child in children)
        {
            var wanted = child.Take("slot");
            // A child without a slot name matches a nameless slot, as null equals null; failing
            // that, it goes to the root's end.
            if (slots.Find(slot => slot.Optional("name") == wanted) is { } place)
                place.AddBeforeSelf(child);
            else if (wanted is null)
                root.Add(child);
            else
                throw new SourceException(child, $"{use.Name} has no slot '{wanted}'.");
        }
        slots.Remove();
    }
}

/*
 * Rewrites a template recursively until no piece or style reference is left. The constructor
 * indexes styles by element name and pieces by file name. Expand then replaces a piece and expands
 * the result again, or else applies styles and palette to the element and goes on to its children.
 */
namespace Zelkora.Bake;

/// <summary>Replaces pieces, styles and colour names, leaving only what the engine's loader knows.</summary>
public sealed class TemplateExpander
{
    /// <summary>
    /// Pieces may nest 16 deep; the 17th replacement throws, which turns endless recursion into a
    /// reported fault.
    /// </summary>
    private const int DeepestNesting = 16;
    private readonly Dictionary<string, XElement> _pieces = [];
    private readonly Dictionary<string, XElement> _styles = [];
    private readonly Palette _palette;

    public TemplateExpander(Bakery bakery)
    {
        _palette = bakery.Palette;
        bakery.Each(
            Files.ReadXml(bakery.Source("UI/Styles.xml")).Elements(),
            style => Define(_styles, style.Name.LocalName, style)
        );
        bakery.Each(
            bakery.Sources("UI/Pieces", "*.xml"),
            file => Define(_pieces, Path.GetFileNameWithoutExtension(file), Files.ReadXml(file))
        );
    }

    public XElement Expand(XElement template) => Expand(template.Fill(new Dictionary<string, string>()), 0);

    private static void Define(Dictionary<string, XElement> known, string name, XElement element)
    {
        if (!known.TryAdd(name, element))
            throw new SourceException(element, $"{name} is also at {Origin.Of(known[name])}.");
    }

    private XElement Expand(XElement element, int nesting)
    {
        if (nesting > DeepestNesting)
            throw new SourceException(element, $"The piece {element.Name} contains itself.");
        // The result may be a piece again, so it goes through Expand once more. Its children
        // inherit the raised count, so a piece that contains itself further down is caught too.
        if (_pieces.TryGetValue(element.Name.LocalName, out var piece))
            return Expand(Piece.Instantiate(piece, element), nesting + 1);

        // Styles come before the palette, so that colour names brought in by a style are replaced
        // as well.
        ApplyStyles(element, element.Take("style"), 0);
        _palette.Apply(element);
        var children = element.Elements().ToList();
        // Only elements are put back; text and comments between them are dropped.
        element.RemoveNodes();
        element.Add(children.Select(child => Expand(child, nesting)));
        return element;
    }

    // The element's own attributes beat its styles, and a later style beats an earlier one.
    private void ApplyStyles(XElement element, string? names, int nesting)
    {
        // Attributes are set only where absent, so the last style must go first. With "a b", b and
        // then its bases are filled in before a, and a gets only what is left.
        foreach (var name in Xml.Words(names ?? "").Reverse())
        {
            if (!_styles.TryGetValue(name, out var style))
                throw new SourceException(element, $"There is no style '{name}'.");
            if (nesting > DeepestNesting)
                throw new SourceException(style, $"The style '{name}' builds on itself.");
            foreach (var attribute in style.Attributes())
            {
                if (attribute.Name != "style" && element.Attribute(attribute.Name) is null)
                    element.SetAttributeValue(attribute.Name, attribute.Value);
            }
            // The base is read without being taken away, because the style definition is shared by
            // other elements.
            ApplyStyles(element, style.Optional("style"), nesting + 1);
        }
    }
}

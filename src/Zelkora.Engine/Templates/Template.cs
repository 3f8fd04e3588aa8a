/*
 * Parses XML into a tree of templates and builds nodes from it in two passes. The constructor
 * resolves component types and compiles the remaining attributes into settings, so an unknown type
 * or member fails at parsing, not at building. Instantiate first builds the nodes with their
 * components, then applies the settings down the tree, and attaches the root to its parent last.
 * Settings find their component by index and templates their child nodes by position, so both
 * orders must stay as parsed.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Zelkora.Engine;

/// <summary>A tree of nodes, read once from XML and built as often as needed. See docs/templates.md.</summary>
public sealed class Template
{
    /// <summary>
    /// IgnoreCase lets an attribute in lower case set a member whose name begins with a capital.
    /// </summary>
    private const BindingFlags Settable =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase | BindingFlags.FlattenHierarchy;

    private readonly string _name;
    private readonly bool _active;
    private readonly Placement _placement;
    private readonly List<Type> _components = [];
    private readonly List<Setting> _settings = [];
    /// <summary>
    /// Filled by ParseSetting as a side effect of compiling this element's own attributes; the
    /// children keep theirs.
    /// </summary>
    private readonly List<string> _spriteNames = [];
    private readonly Template[] _children;

    private Template(XElement element, ComponentCatalog catalog)
    {
        var kind = element.Name.LocalName;
        _name = element.Attribute("name")?.Value ?? kind;
        _active = element.Attribute("active") is not { } active || TemplateValues.Read(active, bool.Parse);
        _placement = Placement.Parse(element);

        var with = element.Attribute("with")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        // The element's own name comes first, then those under "with", without repeats: element A
        // with "B A" gives A, B. "Node" stands for no component.
        foreach (var name in with.Prepend(kind).Where(name => name != nameof(Node)).Distinct())
            _components.Add(
                catalog.Named(name)
                    ?? throw new TemplateException(element, $"There is no component or piece named '{name}'.")
            );
        foreach (var attribute in element.Attributes())
        {
            if (
                attribute.Name.LocalName is not ("name" or "active" or "with")
                && !Placement.Reads(attribute.Name.LocalName)
            )
                _settings.Add(ParseSetting(attribute, catalog));
        }
        _children = [.. element.Elements().Select(child => new Template(child, catalog))];
    }

    /// <summary>The path it was loaded by; null for a part of another template.</summary>
    public string? Path { get; private init; }

    /// <summary>Every "Atlas/sprite" that the template names.</summary>
    public IEnumerable<string> SpriteNames => _spriteNames.Concat(_children.SelectMany(child => child.SpriteNames));

    /// <exception cref="TemplateException">The XML names or sets something that does not exist.</exception>
    public static Template Parse(XElement root, ComponentCatalog catalog, string? path = null) =>
        new(root, catalog) { Path = path };

    /// <summary>Builds the tree as the parent's last child. Its components wake once all of it stands.</summary>
    public Node Instantiate(Node parent) => Instantiate(parent, _placement, _active);

    internal Node Instantiate(Node parent, Placement placement, bool active)
    {
        var node = Build(parent.Stage);
        // Build has already applied the template's own place and switch; those given here replace
        // them on the root alone, which is how a copy keeps its present ones.
        placement.Apply(node);
        node.Active = active;
        Configure(node);
        // Attached only now, so that the parent receives a tree whose settings are already
        // applied.
        node.SetParent(parent);
        return node;
    }

    private Node Build(Stage stage)
    {
        var node = new Node(stage, _name) { Active = _active, Origin = this };
        _placement.Apply(node);
        foreach (var type in _components)
            node.Add((Component)Activator.CreateInstance(type)!);
        // Children are attached in template order, which Configure relies on when it pairs them by
        // index.
        foreach (var child in _children)
            child.Build(stage).SetParent(node);
        return node;
    }

    // A pass of its own, so that a setting may point at any node of the template.
    private void Configure(Node node)
    {
        foreach (var setting in _settings)
            setting.Set(node.Components[setting.Component], setting.Value(node));
        for (var i = 0; i < _children.Length; i++)
            _children[i].Configure(node.Children[i]);
    }

    /// <summary>
    /// Finds the member that an attribute sets: "A.b" looks only at the component whose type is
    /// named exactly A, while "b" takes the first component with a settable b. Read-only members
    /// are passed over, and the search goes on.
    /// </summary>
    private Setting ParseSetting(XAttribute attribute, ComponentCatalog catalog)
    {
        var parts = attribute.Name.LocalName.Split('.');
        // Appended at the end, so the indexes held by earlier settings stay valid, and listed
        // components are searched before implied ones.
        if (catalog.AddedBy(parts[0]) is { } implied && !_components.Contains(implied))
            _components.Add(implied);
        for (var i = 0; i < _components.Count; i++)
        {
            if (parts.Length > 1 && _components[i].Name != parts[0])
                continue;
            foreach (var member in _components[i].GetMember(parts[^1], Settable))
            {
                if (member is PropertyInfo { SetMethod.IsPublic: true } property)
                    return new Setting(i, property.SetValue, Compile(property.PropertyType));
                if (member is FieldInfo { IsInitOnly: false, IsStatic: false } variable)
                    return new Setting(i, variable.SetValue, Compile(variable.FieldType));
            }
        }
        throw new TemplateException(attribute, $"Nothing on '{_name}' has a settable '{attribute.Name}'.");

        // Goes through Read so that a text that does not parse is reported with its attribute.
        Func<Node, object?> Compile(Type type) =>
            TemplateValues.Read(attribute, text => TemplateValues.Compile(type, text, _spriteNames));
    }

    /// <summary>
    /// Component is an index into _components, and so into the node's components. Set takes the
    /// component first and the value second, as reflection's SetValue does.
    /// </summary>
    private sealed record Setting(int Component, Action<object?, object?> Set, Func<Node, object?> Value);
}

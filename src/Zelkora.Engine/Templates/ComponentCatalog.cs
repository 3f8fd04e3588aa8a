/*
 * Indexes the concrete component types of each added assembly, by type name and by the member that
 * AddedByAttribute names. Templates look names up while they are parsed, so an assembly must be
 * added before that.
 */
using System.Reflection;

namespace Zelkora.Engine;

/// <summary>The component types that templates can name: the engine's, and those of the assemblies added.</summary>
public sealed class ComponentCatalog
{
    private readonly HashSet<Assembly> _assemblies = [];
    private readonly Dictionary<string, Type> _byName = [];
    private readonly Dictionary<string, Type> _byAttribute = [];

    public ComponentCatalog(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies.Prepend(typeof(Component).Assembly))
            Add(assembly);
    }

    public void Add(Assembly assembly)
    {
        if (!_assemblies.Add(assembly))
            return;
        foreach (
            var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        )
        {
            // A later type of the same name replaces the earlier one; the engine's assembly goes
            // in first, so others can override its types.
            _byName[type.Name] = type;
            if (type.GetCustomAttribute<AddedByAttribute>() is { } added)
                _byAttribute[added.Member] = type;
        }
    }

    internal Type? Named(string name) => _byName.GetValueOrDefault(name);

    internal Type? AddedBy(string attribute) => _byAttribute.GetValueOrDefault(attribute);
}

using System.Runtime.CompilerServices;

namespace Zelkora.Soak;

/// <summary>Every view that the game has, to set against those that a run saw.</summary>
public static class ViewCatalogue
{
    public static IReadOnlySet<string> All { get; } =
        new SortedSet<string>(
            from type in typeof(IView).Assembly.GetTypes()
            where type.IsAssignableTo(typeof(IView)) && !type.IsAbstract
            // A view's path is a constant, and its constructor may need a running game.
            select ((IView)RuntimeHelpers.GetUninitializedObject(type)).Path,
            StringComparer.Ordinal
        );
}

namespace Zelkora.Engine;

public sealed partial class Node
{
    // Replaced on every change, so that callbacks may add and remove components while it is being walked.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components = [.. _components, component];
        component.Sync();
        Repaint();
        return component;
    }

    /// <summary>The node's first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this node and below it, in drawing order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Asks this node's layouts to run again before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        foreach (var component in _components)
            (component as Layout)?.Invalidate();
    }

    internal void Remove(Component component)
    {
        _components = Array.FindAll(_components, other => other != component);
        Repaint();
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(_components.OfType<T>());
        foreach (var child in _children)
        {
            if (child.Active || includeInactive)
                child.Collect(found, includeInactive);
        }
    }

    private void SyncComponents()
    {
        foreach (var component in _components)
            component.Sync();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.SyncComponents();
            // A callback may have removed or moved children; syncing one twice is harmless, skipping one is not.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}

/*
 * Component.Sync enlists a component here whenever it begins to run. Update and LateUpdate first
 * start what is queued, then call the listed components that are running. LateUpdate then unlists
 * the stopped ones.
 */
namespace Zelkora.Engine;

/// <summary>Starts components and gives the running ones their per-frame calls.</summary>
internal sealed class ComponentLoop
{
    private readonly Queue<Component> _starting = new();
    private readonly List<Component> _ticking = [];

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            _starting.Enqueue(component);
        if (component is IUpdatable or ILateUpdatable && !component.IsListed)
        {
            component.IsListed = true;
            _ticking.Add(component);
        }
    }

    public void Update() => Tick<IUpdatable>(static target => target.Update());

    public void LateUpdate()
    {
        Tick<ILateUpdatable>(static target => target.LateUpdate());
        // A component that stops and resumes before this point keeps its single entry, as IsListed
        // is cleared only here.
        _ticking.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    private void Tick<T>(Action<T> call)
    {
        while (_starting.TryDequeue(out var waiting))
            waiting.Start();
        // The count is taken first, so a component enlisted by a callback waits for the next pass.
        for (int i = 0, count = _ticking.Count; i < count; i++)
        {
            if (_ticking[i] is { IsRunning: true } and T target)
                Guard.Run(target, call);
        }
    }
}

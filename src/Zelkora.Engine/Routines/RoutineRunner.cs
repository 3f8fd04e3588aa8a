/*
 * Start runs a routine's first step itself; Step and StepEndOfFrame then offer each routine a
 * chance to resume, and the routine decides whether it is due. Finished ones stay listed until
 * StepEndOfFrame removes them.
 */
namespace Zelkora.Engine;

/// <summary>Resumes the living routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Routine routine)
    {
        // Listed before its first step, so StopAll called from that step reaches it too.
        _routines.Add(routine);
        routine.Step(routine.Owner.Stage.Clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step(FrameClock clock) => Resume(clock, endOfFrame: false);

    public void StepEndOfFrame(FrameClock clock)
    {
        Resume(clock, endOfFrame: true);
        _routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(FrameClock clock, bool endOfFrame)
    {
        // Routines started during the pass have had their first step and are left out.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(clock, endOfFrame);
    }
}

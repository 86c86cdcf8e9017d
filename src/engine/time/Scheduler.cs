/*
 * Keeps routines and delayed calls in two lists, which Resume and RunDueCalls walk by index,
 * dropping finished entries only after the walk.
 */
namespace Skolvar.Engine;

/// <summary>Holds a world's waiting routines and delayed calls, and serves them in the order they were made.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        // Runs up to the first wait at once; a routine that ends there is never listed.
        routine.Resume(null);
        if (!routine.IsDone)
            routines.Add(routine);
    }

    public DelayedCall Call(Action action, Component? owner, float seconds, float? period = null)
    {
        calls.Add(new DelayedCall(action, owner, World.Current.Time.Now + seconds, period));
        return calls[^1];
    }

    public void Resume(FramePhase phase)
    {
        // The count is fixed first, so routines started meanwhile wait for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void RunDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(World.Current.Time.Now);
        calls.RemoveAll(static call => !call.IsPending);
    }
}

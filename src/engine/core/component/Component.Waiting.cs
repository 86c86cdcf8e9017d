namespace Skolvar.Engine;

public abstract partial class Component
{
    List<Routine>? routines;
    List<DelayedCall>? calls;

    /// <summary>
    /// Runs a routine at once, up to its first wait. It stops when the node is deactivated, and does not
    /// start on a node that is not live. Disabling the component leaves it running.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (!Node.IsLive || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        World.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls after so many seconds of game time, active or not, unless the component is destroyed.</summary>
    public DelayedCall After(float seconds, Action action) => Schedule(action, seconds, period: null);

    /// <summary>Calls after <paramref name="firstAfter"/> seconds of game time, and then once a period.</summary>
    public DelayedCall Every(float period, Action action, float firstAfter = 0) => Schedule(action, firstAfter, period);

    /// <summary>Cancels this component's pending calls of one method: <c>Cancel(HideHint)</c>.</summary>
    public void Cancel(Action action)
    {
        foreach (var call in calls ?? [])
            if (call.Action == action)
                call.Cancel();
    }

    public bool IsScheduled(Action action) => calls?.Exists(call => call.IsPending && call.Action == action) ?? false;

    public void CancelCalls()
    {
        calls?.ForEach(static call => call.Cancel());
        calls = null;
    }

    DelayedCall Schedule(Action action, float seconds, float? period)
    {
        var call = World.Current.Scheduler.Call(action, this, seconds, period);
        calls ??= [];
        calls.RemoveAll(static other => !other.IsPending);
        calls.Add(call);
        if (IsDestroyed)
            call.Cancel();
        return call;
    }
}

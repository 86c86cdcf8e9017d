namespace Skolvar.Engine;

/// <summary>Work spread over frames: an iterator that yields each <see cref="Wait"/> in turn.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Component? owner;

    internal Routine(IEnumerable<Wait> steps, Component? owner)
    {
        this.steps = steps.GetEnumerator();
        this.owner = owner;
    }

    /// <summary>True once the routine has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Runs a routine that belongs to no component. See also <see cref="Component.Run"/>.</summary>
    public static Routine Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps, null);
        World.Current.Scheduler.Start(routine);
        return routine;
    }

    public void Stop() => IsDone = true;

    /// <summary>Goes on to the next wait if the present one is over. With no phase, goes on regardless.</summary>
    internal void Resume(FramePhase? phase)
    {
        try
        {
            if (IsDone || (phase is not null && !(steps.Current.Phase == phase && steps.Current.IsOver)))
                return;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Fault(fault, owner is null ? "a routine" : $"a routine of {owner}");
        }
    }
}

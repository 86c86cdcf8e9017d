/*
 * Runs an action when RunIfDue is polled at or after its due time, and stays pending afterwards
 * only if it has a period.
 */
namespace Skolvar.Engine;

/// <summary>A call that is due at a moment of game time, once or again and again.</summary>
public sealed class DelayedCall
{
    readonly Component? owner;
    readonly float? period;
    double due;

    internal DelayedCall(Action action, Component? owner, double due, float? period)
    {
        Action = action;
        this.owner = owner;
        this.due = due;
        this.period = period;
    }

    public bool IsPending { get; private set; } = true;

    internal Action Action { get; }

    public void Cancel() => IsPending = false;

    internal void RunIfDue(double now)
    {
        if (!IsPending || now + FrameClock.Slack < due)
            return;
        // State changes before the action runs, so a Cancel inside it sticks. Missed repeats are
        // not made up: due 1, period 0.5 and now 3 give 3, not 1.5.
        if (period is { } seconds)
            due = Math.Max(due + seconds, now);
        else
            IsPending = false;
        Log.Guard(Action, (object?)owner ?? "a delayed call");
    }
}

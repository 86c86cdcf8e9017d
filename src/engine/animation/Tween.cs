namespace Skolvar.Engine;

/// <summary>A change spread over time. It begins with the next frame, and dies with the node that it belongs to.</summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Action<float> apply;
    Func<float, float> ease = Ease.Out;
    Action? completed;
    float elapsed;
    bool inRealTime;

    Tween(Node owner, float seconds, Action<float> apply) =>
        (Owner, this.seconds, this.apply) = (owner, seconds, apply);

    public bool IsDone { get; private set; }
    public bool Paused { get; set; }

    internal Node Owner { get; }

    /// <summary>Hands <paramref name="apply"/> an eased share, from 0 to 1.</summary>
    public static Tween Over(Node owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        World.System<Tweens>().Running.Add(tween);
        return tween;
    }

    public static Tween Between(Node owner, float from, float to, float seconds, Action<float> set) =>
        Over(owner, seconds, share => set(float.Lerp(from, to, share)));

    /// <summary>Stops every tween of a node where it is.</summary>
    public static void KillAll(Node owner)
    {
        foreach (var tween in World.System<Tweens>().Running)
            if (tween.Owner == owner)
                tween.Kill();
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, and calls nobody.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to its end.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        IsDone = true;
        apply(1);
        completed?.Invoke();
    }

    internal void Advance()
    {
        IsDone |= !Owner.Exists();
        if (IsDone || Paused)
            return;
        elapsed += inRealTime ? Time.RealDelta : Time.Delta;
        if (elapsed + FrameClock.Slack >= seconds)
            Complete();
        else if (elapsed >= 0)
            apply(ease(elapsed / seconds));
    }
}

/// <summary>A world's tweens. Of two that set the same thing, the later wins.</summary>
sealed class Tweens
{
    public List<Tween> Running { get; } = [];

    public void Advance()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception fault)
            {
                Running[i].Kill();
                Log.Fault(fault, $"a tween of {Running[i].Owner}");
            }
        }
        Running.RemoveAll(static tween => tween.IsDone);
    }
}

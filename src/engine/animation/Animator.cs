namespace Skolvar.Engine;

/// <summary>
/// A small state machine of clips, which starts in the first. Disabling it holds it still;
/// deactivating its node takes it back to the start.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    readonly List<(string? From, string To, Func<bool> Applies)> rules = [];
    readonly HashSet<string> flags = [];
    Clip clip = clips[0];
    float elapsed;
    int nextEvent;
    int plays;

    public string State => clip.Name;
    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Adds a rule that a trigger sets off, once. Without <paramref name="from"/> it holds in every state.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null)
    {
        rules.Add((from, to, () => flags.Remove(trigger)));
        return this;
    }

    /// <summary>Adds a rule that holds while a bool has a value.</summary>
    public Animator OnBool(string name, bool value, string to, string? from = null)
    {
        rules.Add((from, to, () => State != to && GetBool(name) == value));
        return this;
    }

    /// <summary>The trigger waits until a rule takes it.</summary>
    public void SetTrigger(string trigger) => flags.Add(trigger);

    public void SetBool(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    public bool GetBool(string name) => flags.Contains(name);

    /// <summary>Starts a clip from its beginning, whatever the rules say.</summary>
    public void Play(string state) =>
        Begin(
            Array.Find(clips, each => each.Name == state)
                ?? throw new ArgumentException($"{this} has no clip \"{state}\".")
        );

    public bool Has(string state) => Array.Exists(clips, each => each.Name == state);

    public void Restart() => Begin(clips[0]);

    protected override void OnDisabled()
    {
        if (Node.IsLive)
            return;
        flags.Clear();
        Restart();
    }

    protected override void Update()
    {
        FollowRules();
        var (playing, wasOver) = (plays, elapsed > clip.Seconds);
        elapsed += (InRealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (!wasOver)
            clip.Pose?.Invoke(clip.Seconds > 0 ? Math.Min(1, elapsed / clip.Seconds) : 1);

        // An event may start another clip, or deactivate the node.
        while (
            plays == playing
            && nextEvent < clip.Events.Length
            && clip.Events[nextEvent].At <= elapsed + FrameClock.Slack
        )
            clip.Events[nextEvent++].Call();
        if (plays != playing || elapsed + FrameClock.Slack < clip.Seconds)
            return;

        if (clip.Loops)
            (elapsed, nextEvent) = (Math.Max(0, elapsed - clip.Seconds), 0);
        else if (clip.Next is { } next)
            Play(next);
    }

    void FollowRules()
    {
        foreach (var (from, to, applies) in rules)
        {
            if ((from is not null && from != State) || !applies())
                continue;
            Play(to);
            return;
        }
    }

    void Begin(Clip next) => (clip, elapsed, nextEvent, plays) = (next, 0, 0, plays + 1);
}

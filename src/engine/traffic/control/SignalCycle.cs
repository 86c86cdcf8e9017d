namespace Skolvar.Engine.Roads;

/// <summary>What a signal shows, from its top lamp down.</summary>
public enum Aspect
{
    Red,
    Amber,
    Green,
}

/// <summary>
/// The signals of one junction. Its two phases take turns, with red for all between them until the junction is empty.
/// A green lasts a little longer for walkers, and for a driver who would otherwise have waited through it in vain.
/// </summary>
public sealed class SignalCycle
{
    internal const float Amber = 3.5f;

    const float Green = 13;
    const float AllRed = 1.5f;
    const float Turn = Green + Amber + AllRed;

    /// <summary>Walkers set out only so early in the green beside them that they are over before it ends.</summary>
    const float Walk = 3;

    /// <summary>While they cross, the green stands still this far from its end, so that cars can turn after them.</summary>
    const float AfterWalkers = 5;

    const float LongestExtension = 10;

    /// <summary>On a wide road the walkers use up the extension, so a little more is kept for an overdue driver.</summary>
    const float KeptForDrivers = 4;

    const float LongestClearing = 8;

    const float PastTheLine = 1;
    const float CarSized = 2.5f;
    const float HalfACar = 1;

    readonly List<(int Phase, Action<Aspect> Show)> watchers = [];
    float time;
    float extendedBy;
    float clearingFor;

    /// <param name="share">How far through its cycle it begins.</param>
    internal SignalCycle(float share) => time = share * 2 * Turn;

    /// <summary>Each crossing, and the phase of the arm that it lies across.</summary>
    internal List<(int Phase, Gate Gate)> Crossings { get; } = [];

    /// <summary>The ways through the junction.</summary>
    internal List<LiveWay> Ways { get; } = [];

    public Aspect AspectOf(int phase) =>
        SinceGreen(phase) switch
        {
            < Green => Aspect.Green,
            < Green + Amber => Aspect.Amber,
            _ => Aspect.Red,
        };

    /// <summary>Whether walkers may set out across an arm of a phase.</summary>
    public bool MayWalkAcross(int phase) => SinceGreen(1 - phase) < Walk;

    /// <summary>Tells a lamp or a detector what a phase shows: now, and at every change.</summary>
    public void Watch(int phase, Action<Aspect> show)
    {
        watchers.Add((phase, show));
        show(AspectOf(phase));
    }

    internal float SecondsToRed(int phase) => Math.Max(0, Green + Amber - SinceGreen(phase));

    internal void Advance(float seconds)
    {
        if (
            (extendedBy < LongestExtension && WaitsForWalkers())
            || (extendedBy < LongestExtension + KeptForDrivers && IsAboutToEnd(Green, seconds) && OwesATurn())
        )
        {
            extendedBy += seconds;
            return;
        }
        if (clearingFor < LongestClearing && IsAboutToEnd(Turn, seconds) && HasStragglers())
        {
            clearingFor += seconds;
            return;
        }
        (extendedBy, clearingFor) = (time % Turn > Green ? 0 : extendedBy, 0);

        ReadOnlySpan<Aspect> before = [AspectOf(0), AspectOf(1)];
        time = Maths.Repeat(time + seconds, 2 * Turn);
        foreach (var (phase, show) in watchers)
            if (AspectOf(phase) != before[phase])
                show(AspectOf(phase));
    }

    bool WaitsForWalkers()
    {
        foreach (var (phase, gate) in Crossings)
            if (gate.IsClosed && SinceGreen(1 - phase) is > Green - AfterWalkers and < Green)
                return true;
        return false;
    }

    // Those who were let in ahead of a turning driver may take the whole green to leave, if walkers hold them up.
    bool OwesATurn()
    {
        foreach (var way in Ways)
        foreach (var user in way.Users)
            if (way.SecondsToRed > 0 && user.Driver?.IsOverdueFor(way) == true)
                return true;
        return false;
    }

    // The next green sends walkers across their way out, and they would stand in the junction for all of it. A car that
    // the traffic does not drive, such as a player's, is in the junction wherever it is over a way through it.
    bool HasStragglers()
    {
        foreach (var way in Ways)
        foreach (var user in way.Users)
            if (user.Driver is { } driver ? user.Nose < way.Length && driver.Holds(way) : IsCarIn(way, user))
                return true;
        return false;
    }

    // Not a walker on a crossing at the mouth, nor a car whose nose is just over the line.
    static bool IsCarIn(LiveWay way, in RoadUser user) =>
        user.Nose > PastTheLine
        && user.Tail < way.Length
        && Math.Max(user.Length, user.Width) > CarSized
        && Math.Abs(user.Across) < user.Width / 2 + HalfACar;

    bool IsAboutToEnd(float stage, float seconds) => time % Turn < stage && time % Turn + 2 * seconds >= stage;

    float SinceGreen(int phase) => Maths.Repeat(time - phase * Turn, 2 * Turn);
}

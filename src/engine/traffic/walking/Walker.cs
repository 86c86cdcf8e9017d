namespace Skolvar.Engine.Roads;

/// <summary>Strolls along the pavements, and over the crossings when the traffic lets it. Disabled, it stands still.</summary>
public sealed class Walker(Traffic traffic, int seed) : Component
{
    // People keep to the right, and so pass one another.
    const float KeepRight = 0.35f;
    const float TurnRate = 7;
    const float Patience = 40;

    readonly Rng dice = new(seed);
    Footpath path = null!;
    bool isReversed;
    float along;
    bool mayCross;
    bool hasTurnedBack;
    float waited;
    float yaw;
    Vector3 aside;

    /// <summary>Told in each frame how it steers (-1 to 1), and whether it brakes or walks (0 or 1 each).</summary>
    public event Action<float, float, float>? Steered;

    /// <summary>In metres a second.</summary>
    public float Pace { get; init; } = 1.35f;

    /// <summary>The crossing that it is on, if it has stepped off to cross.</summary>
    public Crossing? Crossing => mayCross ? path.Crossing : null;

    /// <summary>The crossing that it waits at the kerb of, or is on its way to, while walkers may set out over it.</summary>
    public Crossing? AboutToCross =>
        path.Crossing is { } crossing && !mayCross && !hasTurnedBack && traffic.LetsWalkersOnto(crossing)
            ? crossing
            : null;

    internal bool IsBetweenBarriers => traffic.IsBarred(Node.Position);

    /// <summary>Puts it on a pavement, to walk either way.</summary>
    public void Place(Footpath pavement, float distance)
    {
        Take(pavement, dice.Chance(0.5f) ? pavement.From : pavement.To);
        along = isReversed ? pavement.Path.Length - distance : distance;
        yaw = PoseAt(along).Yaw;
        Stand(turnShare: 1);
    }

    protected override void Update()
    {
        var walks = MayGoOn();
        waited = walks ? 0 : waited + Time.Delta;
        if (walks)
            along += Pace * Time.Delta;
        if (along >= path.Path.Length)
            ChooseNext(isReversed ? path.From : path.To);
        else if (waited > Patience)
            TurnBack();

        var turn = Maths.DeltaAngle(yaw, PoseAt(along).Yaw);
        Stand(TurnRate * Time.Delta);
        Steered?.Invoke(Math.Clamp(turn / 45, -1, 1), walks ? 0 : 1, walks ? 1 : 0);
    }

    bool MayGoOn()
    {
        if (path.Crossing is not { } crossing || hasTurnedBack)
            return IsBetweenBarriers || !traffic.IsBarred(PoseAt(along + 1).Position);

        // A crossing's path has a step of pavement at each end, up to its second pose.
        var kerb = isReversed ? path.Path.Length - path.Path.Distances[^2] : path.Path.Distances[1];
        if (mayCross)
            traffic.KeepCrossing(crossing);
        else if (along >= kerb)
            mayCross = traffic.AskToCross(crossing);
        return mayCross || along < kerb;
    }

    void ChooseNext(FootpathEnd end)
    {
        // Any but the way that it came, unless there is no other.
        var (paths, came) = (end.Paths, end.Paths.IndexOf(path));
        Take(paths[(came + dice.Range(1, paths.Count)) % paths.Count], end);
    }

    void TurnBack() => (isReversed, along, waited, hasTurnedBack) = (!isReversed, path.Path.Length - along, 0, true);

    void Take(Footpath next, FootpathEnd start) =>
        (path, isReversed, along, mayCross, hasTurnedBack) = (next, next.From != start, 0, false, false);

    PathPose PoseAt(float distance) =>
        isReversed ? path.Path.At(path.Path.Length - distance).Reversed : path.Path.At(distance);

    void Stand(float turnShare)
    {
        var pose = PoseAt(along);
        yaw = Maths.LerpAngle(yaw, pose.Yaw, turnShare);
        aside = aside.LerpTo(pose.Right * KeepRight, turnShare / 2);
        Node.Place(pose.Position + aside, Quaternion.FromYaw(yaw));
    }
}

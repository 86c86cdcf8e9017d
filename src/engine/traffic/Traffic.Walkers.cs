namespace Skolvar.Engine.Roads;

// What walkers need of the traffic. To be seen anywhere else in the road, a walker carries an Obstacle.
public sealed partial class Traffic
{
    const float RoomForWalkers = Crossing.Width / 2 + 0.3f;

    // A vehicle that the traffic does not drive is watched this far ahead, and for as long as it would take to stop: it
    // may speed up or turn at any moment. Slower than this it stands. One that is turning is taken to go on turning as
    // it does, through a corner at most.
    const float WatchedFor = 2;
    const float Corner = 90;
    const float Standstill = 0.3f;
    const float WatchedEvery = 0.25f;
    const float ElbowRoom = 0.5f;

    readonly Dictionary<Crossing, Crosswalk> crosswalks = new(ReferenceEqualityComparer.Instance);

    internal List<LevelCrossing> LevelCrossings { get; } = [];

    /// <summary>For a walker at the kerb, every frame until the answer is yes. Where no signals rule, drivers stop.</summary>
    public bool AskToCross(Crossing crossing) => IsWalkShown(crossing) && crosswalks[crossing].Ask();

    /// <summary>Whether a walker at the kerb would be let across now, but for a vehicle on the crossing or near it.</summary>
    public bool LetsWalkersOnto(Crossing crossing) => IsWalkShown(crossing) && !crosswalks[crossing].IsResting;

    /// <summary>For a walker who has been let across, every frame until the far kerb.</summary>
    public void KeepCrossing(Crossing crossing) => crosswalks[crossing].Keep();

    /// <summary>Whether a point lies between the barriers of a level crossing that is closed or closing.</summary>
    public bool IsBarred(Vector3 point)
    {
        foreach (var crossing in LevelCrossings)
            if (crossing.Bars(point))
                return true;
        return false;
    }

    bool IsWalkShown(Crossing crossing) =>
        crossing.Arm is not { Junction.HasSignals: true } arm || signals[arm.Junction].MayWalkAcross(arm.Phase);

    void AddCrosswalk(Crossing crossing)
    {
        var gate = new Gate();
        foreach (var way in crossing.Arm is { } arm ? ConnectorsThrough(arm) : crossing.Road.Lanes)
        {
            var over = way.Path.Steps(0.25f).Where(distance => IsOver(way.Path.At(distance).Position)).ToList();
            if (over is [var first, .., var last])
                gate.Cover(ways[way], first, last);
        }
        crosswalks[crossing] = new(gate, () => IsApproached(crossing));
        if (crossing.Arm is { Junction.HasSignals: true } signalled)
            signals[signalled.Junction].Crossings.Add((signalled.Phase, gate));

        bool IsOver(Vector3 point) =>
            Math.Abs(Vector3.Dot(point - crossing.Pose.Position, crossing.Pose.Forward)) < RoomForWalkers
            && Math.Abs(crossing.Pose.OffsetOf(point)) < crossing.Right - crossing.Left;

        static IEnumerable<Way> ConnectorsThrough(Arm arm) =>
            arm.Junction.Connectors.Where(connector => connector.From.Approach == arm || connector.To.Origin == arm);
    }

    /// <summary>
    /// Whether a vehicle that the traffic does not drive, the player's above all, stands over the crossing or is rolling
    /// onto it. The gate sees such a one only while it keeps to a way faster than a crawl.
    /// </summary>
    bool IsApproached(Crossing crossing)
    {
        var pose = crossing.Pose;
        var (left, right) = (Math.Min(crossing.Left, crossing.Right), Math.Max(crossing.Left, crossing.Right));
        foreach (var obstacle in Obstacle.All)
        {
            // A vehicle has a body of its own. So has a walker; a barrier or an island has none.
            if (obstacle.Node.Get<Body>() is null || obstacle.Node.Get<Walker>() is not null)
                continue;
            var (along, across) = (obstacle.ExtentAlong(pose.Forward) + ElbowRoom, obstacle.ExtentAlong(pose.Right));
            var (point, step) = (obstacle.Node.Position, obstacle.Velocity * WatchedEvery);
            var speed = obstacle.Velocity.Length();
            var seconds = speed < Standstill ? 0 : WatchedFor + speed / Braking.Firm;
            var (turn, turned) = (Quaternion.FromYaw(obstacle.TurnRate * WatchedEvery), 0f);
            for (var time = 0f; time <= seconds; time += WatchedEvery, point += step)
            {
                if (time > 0 && (turned += Math.Abs(obstacle.TurnRate) * WatchedEvery) <= Corner)
                    step = turn * step;
                var offset = pose.OffsetOf(point);
                if (
                    Math.Abs(Vector3.Dot(point - pose.Position, pose.Forward)) < Crossing.Width / 2 + along
                    && offset > left - across
                    && offset < right + across
                )
                    return true;
            }
        }
        return false;
    }
}

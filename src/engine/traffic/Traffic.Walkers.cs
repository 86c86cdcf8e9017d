namespace Skolvar.Engine.Roads;

// What walkers need of the traffic. To be seen anywhere else in the road, a walker carries an Obstacle.
public sealed partial class Traffic
{
    const float RoomForWalkers = Crossing.Width / 2 + 0.3f;

    readonly Dictionary<Crossing, Crosswalk> crosswalks = new(ReferenceEqualityComparer.Instance);

    internal List<LevelCrossing> LevelCrossings { get; } = [];

    /// <summary>For a walker at the kerb, every frame until the answer is yes. Where no signals rule, drivers stop.</summary>
    public bool AskToCross(Crossing crossing) =>
        (crossing.Arm is not { Junction.HasSignals: true } arm || signals[arm.Junction].MayWalkAcross(arm.Phase))
        && crosswalks[crossing].Ask();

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

    void AddCrosswalk(Crossing crossing)
    {
        var gate = new Gate();
        foreach (var way in crossing.Arm is { } arm ? ConnectorsThrough(arm) : crossing.Road.Lanes)
        {
            var over = way.Path.Steps(0.25f).Where(distance => IsOver(way.Path.At(distance).Position)).ToList();
            if (over is [var first, .., var last])
                gate.Cover(ways[way], first, last);
        }
        crosswalks[crossing] = new(gate);
        if (crossing.Arm is { Junction.HasSignals: true } signalled)
            signals[signalled.Junction].Crossings.Add((signalled.Phase, gate));

        bool IsOver(Vector3 point) =>
            Math.Abs(Vector3.Dot(point - crossing.Pose.Position, crossing.Pose.Forward)) < RoomForWalkers
            && Math.Abs(crossing.Pose.OffsetOf(point)) < crossing.Right - crossing.Left;

        static IEnumerable<Way> ConnectorsThrough(Arm arm) =>
            arm.Junction.Connectors.Where(connector => connector.From.Approach == arm || connector.To.Origin == arm);
    }
}

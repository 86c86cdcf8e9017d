namespace Skolvar.Engine.Roads;

/// <summary>
/// Keeps a few vehicles on the roads round the main camera, so that they seem many. Those left behind are switched
/// off, and come back where nobody sees them appear.
/// </summary>
public sealed class TrafficSpawner : Component
{
    /// <summary>Vehicles should not be drawn from farther away than this, since they come and go there in plain view.</summary>
    public const float SeenFrom = 120;

    const float SpotSpacing = 16;
    const float ClearOfJunction = 20;
    const float ClearOfViewer = 30;
    const float ClearOfOthers = 18;
    const float RoadForEach = 32;
    const float SecondsBetweenRounds = 0.25f;
    const float FocusAhead = 45;
    const int Tries = 14;

    readonly Traffic traffic;
    readonly Driver[] vehicles;
    readonly (Place Place, PathPose Pose)[] spots;
    readonly List<(Place Place, PathPose Pose)> near;
    Vector3? lastEye;
    float untilNextRound;

    /// <param name="traffic">Where they drive.</param>
    /// <param name="vehicles">Their nodes begin switched off.</param>
    public TrafficSpawner(Traffic traffic, IEnumerable<Driver> vehicles)
    {
        (this.traffic, this.vehicles) = (traffic, [.. vehicles]);
        spots =
        [
            .. from lane in traffic.Network.Lanes
            from distance in lane.Path.Steps(SpotSpacing).Skip(1)
            where distance < lane.Length - ClearOfJunction
            where traffic[lane].Gates.All(gate => Math.Abs(distance - (gate.From + gate.To) / 2) > ClearOfJunction)
            select (new Place(lane, distance), lane.Path.At(distance)),
        ];
        near = new(spots.Length);
    }

    /// <summary>How far from the camera vehicles live.</summary>
    public float MaxDistance { get; set; } = 150;

    protected override void Update()
    {
        if ((untilNextRound -= Time.Delta) > 0 || Camera.Main is not { Node: var viewer })
            return;
        untilNextRound = SecondsBetweenRounds;

        // Nobody who has just arrived knows which vehicles were there before.
        var hasJustArrived = lastEye is not { } eye || Vector3.Distance(eye, viewer.Position) > MaxDistance / 2;
        (lastEye, traffic.Focus) = (viewer.Position, FocusOf(viewer));
        FindSpotsNear(viewer.Position);
        var room = (int)(near.Count * SpotSpacing / RoadForEach) - Retire(viewer);
        traffic.Dice.Shuffle(vehicles);
        foreach (var vehicle in vehicles)
            if (room > 0 && !vehicle.Node.Active && TryToPlace(vehicle, viewer, hasJustArrived))
                room--;
    }

    void FindSpotsNear(Vector3 eye)
    {
        near.Clear();
        foreach (var spot in spots)
            if (Vector3.DistanceSquared(spot.Pose.Position, eye) < MaxDistance * MaxDistance)
                if (!traffic.IsShunned(spot.Place.Lane))
                    near.Add(spot);
    }

    /// <returns>How many are still about.</returns>
    int Retire(Node viewer)
    {
        var about = 0;
        foreach (var vehicle in vehicles)
        {
            if (!vehicle.Node.Active)
                continue;
            var position = vehicle.Node.Position;
            var isOutOfPlace = vehicle is { IsCyclist: true, IsInCycleLane: false };
            var isLeaving = Vector3.Dot(vehicle.Node.Forward, FocusOf(viewer) - position) < -FocusAhead;
            var isDone = isOutOfPlace || isLeaving || Vector3.Distance(position, viewer.Position) > MaxDistance;
            vehicle.Node.Active = !isDone || MightBeSeen(position, viewer);
            about += vehicle.Node.Active ? 1 : 0;
        }
        return about;
    }

    // Of a few places, it takes the one from which it will soonest be seen.
    bool TryToPlace(Driver vehicle, Node viewer, bool evenInView)
    {
        var (best, bestGap) = (default(Place?), float.MaxValue);
        for (var i = 0; i < Tries; i++)
        {
            var (spot, (position, forward)) = traffic.Dice.Pick(near);
            var isHidden = evenInView
                ? Vector3.Distance(viewer.Position, position) > ClearOfViewer
                : !MightBeSeen(position, viewer);
            var gap = Vector3.Distance(position + forward * FocusAhead, FocusOf(viewer));
            if (gap < bestGap && isHidden && Suits(vehicle, spot.Lane) && IsFree(spot))
                (best, bestGap) = (spot, gap);
        }
        if (best is not { } place)
            return false;
        var cruising = Math.Min(vehicle.TopSpeed, traffic[place.Lane].SpeedAt(place.Distance));
        vehicle.Enter(place, Math.Min(cruising, Braking.SpeedToReach(0, ClearOfOthers / 2)));
        vehicle.Node.Active = true;
        return true;
    }

    bool Suits(Driver vehicle, Lane lane) =>
        !traffic[lane].IsJammed && (!vehicle.IsCyclist || Driver.CycleLaneBeside(lane) is not null);

    bool IsFree(Place place)
    {
        foreach (var user in traffic[place.Lane].Users)
            if (place.Distance < user.Nose + ClearOfOthers + Braking.Distance(user.Speed))
                if (place.Distance > user.Tail - ClearOfOthers)
                    return false;
        return true;
    }

    static Vector3 FocusOf(Node viewer) => viewer.Position + viewer.Forward.Flat * FocusAhead;

    // Behind the camera there are still the mirrors, but they show little that is far off.
    static bool MightBeSeen(Vector3 position, Node viewer)
    {
        var offset = position - viewer.Position;
        return offset.Length()
            < (Vector3.Dot(offset.Normalized, viewer.Forward) > 0.3f ? SeenFrom + 6 : SeenFrom * 0.6f);
    }
}

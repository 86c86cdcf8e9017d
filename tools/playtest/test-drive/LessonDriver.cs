using Skolvar.Engine.Roads;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>
/// Drives a level as a careful learner would, by the keys alone: belt and engine first, lights after dark, then along
/// the route within the posted limits, stopping and giving way where the signs say, at red lights and for anyone on a
/// crossing, signalling its turns, and into each goal's bay, backwards where it must. A careless one does none of that
/// but the driving and stopping for anyone on a crossing in its way, and breaks the level's rules on the way.
/// </summary>
sealed class LessonDriver(Hands hands, VehicleControl car, LevelPlan plan, RoadReading road, bool isCareless)
{
    const float Parked = 0.8f;
    const float StandAtStop = 1.5f;
    const float SignalFrom = 35;
    const float TopSpeed = 28;
    const float SlowBefore = 25;

    // Well over any limit in town, where a careless driver goes as fast as the road lets it, and over any other.
    const float CarelessSpeed = 55;
    const float OverTheLimit = 15;

    // Far enough past a junction to have seen whoever turned in there.
    const float PastJunction = 15;

    // On the highway a car that keeps to the town's pace is itself a danger, and there may be a minimum to keep.
    const float HighwayLimit = 70;
    const float BelowHighwayLimit = 8;

    // Stopped with its nose where a turning car must pass, it and that car would wait for each other for ever; a
    // learner who has been held up that long backs away a little.
    const float HeldUpFor = 10;
    const float BackOffBy = 1.5f;

    // The gap that it leaves behind a car that it follows, and stops short of anything else by.
    const float Headway = 7;

    // A careless car pulls away from a line as briskly as this, in metres a second each second. Whoever would come into
    // the junction at the line this long before it, or this long after, or is already this near, is in its way, and so
    // is anyone in the last stretch of a street that it turns into the wrong way. So is a car that stands in a lane
    // whose way through the junction meets its own, within this much of it, which may pull away into it at any moment.
    const float PullingAwayHard = 3;
    const float GoneBefore = 2;
    const float ClearAfter = 3;
    const float AboutTheJunction = 12;
    const float OtherLevel = 3;
    const float StreetWatch = 60;
    const float QueuedWithin = 30;

    // Slower than this, in metres a second, a car edges along in a queue, and may pull away at any moment like one that
    // stands.
    const float Creeping = 3;

    // Whoever comes into the junction ahead of it headed the way that the route goes on this far past the line goes its
    // way, and is in its way until so far ahead that it no longer looks out for them: a rushing car sees a good way.
    const float OnwardFrom = 15;
    const float SameWay = 0.5f;
    const float FollowedWithin = 25;

    // So far past a line it looks for anyone on a crossing, which it would have to slow for on its way out.
    const float OutOfTheJunction = 25;

    // How hard it brakes for a bend, in metres a second each second, and how far ahead it looks for one.
    const float CornerBraking = 5;
    const float BendsWithin = 60;

    // Slower than this, it is in a queue rather than behind a car that keeps to the limit.
    const float PassingFrom = 25;

    // So far behind a car in another lane, it may pull in there at that car's pace.
    const float FallInBehind = 20;

    // Farther than this from its path, a car's middle is in another lane.
    const float OtherLane = 2.5f;

    // How long it stands face to face with another car in a street that it should not be in, and how far past the line
    // into a junction its own way through lies at most.
    const float FaceOff = 5;
    const float Across = 40;

    // Off the route, into a bay or out of one, it is abreast of the route so long as it is no farther from it.
    const float BesideRoute = 8;

    // A level crossing's lights begin to flash well before this. A car that could not stop short of the barrier by
    // braking firmly drives on over, since the barrier waits for it and the train for the barrier.
    const float RailFrom = 50;
    const float ShortOfBarrier = 4;
    const float FirmBraking = 4;

    // Where its lane merges with one that has the right of way, it looks out from as far off as it needs to slow
    // gently, in metres a second each second, for those who were let into that one.
    const float GentleBraking = 3;
    const float MergeFrom = 20;

    // It falls in this far behind, and lets go first whoever would be in the lane this much sooner than it, pulling away
    // as briskly as this; after a long wait at the line, only those who are about to be there.
    const float MergeGap = 3;
    const float MergeMargin = 1;
    const float PullingAway = 1.5f;
    const float MergePatience = 8;
    const float PushingIn = 1.5f;

    // A long car's front swings wide of its middle round a turn, and its corners come to what its middle passes by:
    // it looks so far along the way that each front corner goes.
    const float CornerReach = 3;

    readonly float halfLength = Scenes.CarModels.CarDesigns.Find(Z5RGameConstants.CurrentCar).Length / 2;
    readonly Queue<GoalPlan> goals = new(plan.Goals);
    readonly Mischief? mischief = isCareless ? new(plan, road.Route) : null;
    readonly HashSet<float> stoppedAt = [];
    readonly Dictionary<float, IReadOnlyList<Polyline>> meeting = [];
    readonly Manoeuvres manoeuvres = new(car);
    readonly CrossingWatch crossings = new(
        road.Route,
        TownMap.Current.Network.Footways.Crossings,
        Scenes.CarModels.CarDesigns.Find(Z5RGameConstants.CurrentCar)
    );
    Polyline path = road.Route.Path;

    /// <summary>For each junction of the route, whether nobody turns in across its way through or into it.</summary>
    readonly bool[] hasRightOfWay = [.. road.Route.Legs.SkipLast(1).Select(leg => HasRightOfWay(leg.Exit!))];

    /// <summary>The level crossings on the route, each where its track crosses it.</summary>
    readonly List<(float At, LevelCrossing Crossing)> railways =
    [
        .. (Stage.Find<TownTraffic>()?.Crossings.Values ?? [])
            .Select(crossing => (At: road.Route.Path.DistanceOf(crossing.Position), Crossing: crossing))
            .Where(on => Vector3.Distance(road.Route.Path.At(on.At).Position, on.Crossing.Position) < 4),
    ];

    // A car that was revived, or handed over mid-drive, is picked up where it stands.
    float along = road.Route.Path.DistanceOf(car.Node.Position);
    bool isBackwards;

    // Into a street the wrong way, or backing out of it.
    bool isWrongWay;
    float facingOff;

    // Where it was along the route, or where it is abreast of the route when off it.
    float routeAlong;

    // The line in and out of a bay is the back axle's, and not the car's middle's.
    bool isAxleLine;
    (GoalPlan Goal, Bay Bay)? bayOf;
    float standing;
    float waited;
    float waitedToGo;
    float waitingAt = float.NaN;
    float waitedToMerge;
    float stuck;
    int signalled = -1;
    float heldUp;
    Vector3? backFrom;

    // Off the route on a way that another car may be in, and not into a bay or out of one.
    bool isLookingOut;
    Action? next;

    // The car that a careless driver was last held up behind in its lane, which it passes once out of it.
    Driver? overtaken;

    /// <summary>The first steps, before the car moves.</summary>
    public IEnumerable<Key> Preparation =>
        isCareless ? [Key.I]
        : plan.Time is LevelDataDayNightEnum.Night or LevelDataDayNightEnum.Dusk ? [Key.B, Key.I, Key.L]
        : [Key.B, Key.I];

    public bool IsDone => goals.Count == 0 && next is null && standing > 2;

    /// <summary>
    /// How its turn the wrong way into a one-way street ended, if it took one: "backed-out" once it had been in that
    /// street, "held-up" where those leaving it kept it at the street's mouth and it went on from there.
    /// </summary>
    public string? WrongWayEnd { get; private set; }

    /// <summary>Call it before each frame.</summary>
    public void Drive()
    {
        if (backFrom is { } start)
        {
            BackOff(start);
            return;
        }
        var isOnRoute = path == road.Route.Path;
        if (isOnRoute)
            mischief?.Look(along, car.speed, AheadAside, IsBlocked());
        along =
            isAxleLine ? manoeuvres.Follow(hands, path, along, isBackwards)
            : isOnRoute && manoeuvres.IsLong && mischief is null ? manoeuvres.Keep(hands, path, along)
            : PathSteering.Follow(
                hands,
                car,
                path,
                along,
                isBackwards,
                isOnRoute && mischief is { } it ? it.Aside : null
            );
        if (isOnRoute && mischief?.TurnOff(along) is var (inside, junction))
        {
            WrongWay(inside, junction);
            return;
        }
        if (IsTowed)
        {
            // Feet off the pedals: the truck does the work.
            hands.Hold(Key.W, false);
            hands.Hold(Key.S, false);
            return;
        }
        var wanted = Math.Min(isCareless ? Reckless : Cruise, isBackwards ? 5 : CornerSpeed());
        if (
            isOnRoute
            && mischief?.Pace(along, car.speed, line => IsRed(line, orAmber: false), IsGap, IsOpenTo, IsStreetClear)
                is (var least, var most)
        )
            wanted = Math.Clamp(wanted, least, most);
        if (isOnRoute)
        {
            // Taken before the route's pace, which may turn the car off the route into a bay there and then.
            routeAlong = along;
            wanted = Math.Min(wanted, Math.Min(HeldUpPace(), OnRoute()));
        }
        else
        {
            wanted = Math.Min(wanted, Math.Min(Math.Max(0, (path.Length - 4 - along) * 1.4f), OffRoute()));
            // On its way between streets it keeps a look out ahead as it does along its route.
            if (isLookingOut && !isBackwards)
                wanted = Math.Min(wanted, HeldUpPace());
        }
        Pedals(wanted);

        if (Math.Abs(car.speed) < Parked && path != road.Route.Path && along > path.Length - 5.5f)
            standing += 1f / Time.FramesPerSecond;
        else
            standing = 0;
        // Up a street the wrong way, whoever it meets there has the right of way, and it backs off: whether it waits for
        // them or, backing out, presses on something.
        facingOff =
            isWrongWay && Math.Abs(car.speed) < Parked && (wanted > 2 || heldUp > 0)
                ? facingOff + 1f / Time.FramesPerSecond
                : 0;
        if (facingOff > FaceOff)
            (standing, facingOff) = (float.MaxValue, 0);
        if (standing > 2 && next is { } step)
        {
            (next, standing) = (null, 0);
            step();
        }
    }

    /// <summary>A careless pace: well over the limit, in town and on the highway.</summary>
    float Reckless => Math.Max(CarelessSpeed, CarelessLimit + OverTheLimit);

    /// <summary>
    /// The limit that it goes over: the higher of the last sign's that it passed and the road's own, so that it is up
    /// to its pace before the first sign that it passes, and over a limit whose sign stands across a wide road.
    /// </summary>
    float CarelessLimit
    {
        get { return Math.Max(road.LimitAt(along), LaneAt(along).SpeedLimit); }
    }

    /// <summary>The lane that the route takes at a distance along it.</summary>
    Lane LaneAt(float at) =>
        road.Route.Legs[Math.Max(0, road.Route.LegStarts.Count(start => start <= at) - 1)].From.Lane;

    /// <summary>Its pace: well below the limits in town, and a little below the limit on the highway.</summary>
    float Cruise => road.LimitAt(along) is var limit && limit >= HighwayLimit ? limit - BelowHighwayLimit : TopSpeed;

    bool IsTowed => Stage.FindAll<Hinge>().Any(hinge => hinge.Enabled && hinge.ConnectedBody == car.MyRigidbody);

    /// <summary>Something solid in the way, across the car's width: a car ahead, or someone crossing.</summary>
    bool IsBlocked() => Ahead().Pace is not null;

    /// <summary>
    /// The speed, in the car's unit, at which the nearest solid thing in the way goes along with it: none while the
    /// way is clear, and nothing for what stands, crosses or comes the other way, or for whatever a long car's front
    /// corners would sweep into; and who drives it, if anyone. Out of its lane to pass a car, a careless driver takes
    /// no more notice of that car.
    /// </summary>
    (float? Pace, Driver? Who) Ahead()
    {
        var node = car.Node;
        // Out of its lane, it looks along the way that it steers.
        var aside = path == road.Route.Path ? mischief?.Aside(along + 5) ?? 0 : 0;
        var passing = path == road.Route.Path && mischief?.IsAside(along) == true ? overtaken : null;
        var ahead = (path.At(along + 5).Beside(aside, 0) - node.Position).Flat.Normalized;
        var side = new Vector3(ahead.Z, 0, -ahead.X);
        float? nearest = null;
        Driver? who = null;
        var closest = float.MaxValue;
        foreach (var offset in (float[])[-1.1f, -0.55f, 0, 0.55f, 1.1f])
            if (
                Physics.Raycast(
                    node.Position + Vector3.Up * 0.5f + side * offset,
                    ahead,
                    Headway + car.speed / 2,
                    out var hit
                )
                && hit.Collider.Body is not null
                && !hit.Collider.Node.IsUnder(node.Root)
                && hit.Distance < closest
                && hit.Collider.Node.GetInParents<Driver>() is var other
                && (passing is null || other != passing)
                && !IsPassingBy(other, ahead)
            )
            {
                (closest, who) = (hit.Distance, other);
                var pace = PaceOf(other, ahead);
                // What stands or crosses is waited for where it is seen: creeping up on it would keep a driver who
                // waits for a moving car waiting too.
                nearest = hit.Distance < Headway || pace <= 0 ? 0 : ClosingPace(pace, hit.Distance);
            }
        if (manoeuvres.IsLong && !manoeuvres.IsSweepClear(CornerReach, Math.Abs(car.speed) < Parked))
            nearest = 0;
        return (nearest, who);
    }

    /// <summary>
    /// Whether a careless driver in its own lane takes no notice of another car: one that comes the other way in the
    /// other lane, as it does where the rays cut across a bend.
    /// </summary>
    bool IsPassingBy(Driver? other, Vector3 way)
    {
        if (!isCareless || other is null || (path == road.Route.Path && mischief?.IsAside(along) == true))
            return false;
        if (Vector3.Dot(other.Node.Forward.Flat.Normalized, way) > -0.5f)
            return false;
        var position = other.Node.Position;
        var abreast = path.At(path.DistanceOf(position, along, along + 40)).Position;
        return (position - abreast).Flat.Length() > OtherLane;
    }

    static float PaceOf(Driver? other, Vector3 way) =>
        other is null
            ? 0
            : Math.Max(0, other.Speed * Vector3.Dot(other.Node.Forward.Flat.Normalized, way))
                * VehicleControl.SpeedUnit;

    /// <summary>
    /// How fast it may come up behind something going at a pace, in the car's unit, from so far away: no faster than
    /// it could still slow to that pace by braking gently before the gap in which it stops.
    /// </summary>
    static float ClosingPace(float pace, float distance)
    {
        var metresASecond = pace / VehicleControl.SpeedUnit;
        return MathF.Sqrt(metresASecond * metresASecond + 2 * GentleBraking * (distance - Headway))
            * VehicleControl.SpeedUnit;
    }

    /// <summary>
    /// Behind a car that goes its way it keeps to that car's pace, from as far back as the gap in which it stops; it
    /// waits for anything else.
    /// </summary>
    float HeldUpPace()
    {
        var (pace, who) = Ahead();
        // A careless learner held below the limit pulls out to pass, where it can, the car that it follows.
        if (pace < CarelessLimit && Math.Abs(car.speed) > PassingFrom && mischief is { } it && path == road.Route.Path)
        {
            it.Overtake(along, LaneAt(along), (from, to) => InLaneUntil(road.Route, from, to));
            if (!it.IsAside(along))
                overtaken = who;
        }
        heldUp = pace is not null && Math.Abs(car.speed) < Parked ? heldUp + 1f / Time.FramesPerSecond : 0;
        if (heldUp > HeldUpFor && IsClearBehind())
            (backFrom, heldUp) = (car.Node.Position, 0);
        return pace ?? float.MaxValue;
    }

    /// <summary>
    /// How far along a route it still keeps to the lane that it is in at a distance, up to another: not past that
    /// lane's end, nor where it moves over to another lane for a turn ahead.
    /// </summary>
    internal static float InLaneUntil(Route route, float from, float to)
    {
        var lane = route.Legs[Math.Max(0, route.LegStarts.Count(start => start <= from) - 1)].From.Lane.Path;
        for (var at = from; at < to; at += 2)
        {
            var on = route.Path.At(at).Position;
            if ((lane.At(lane.DistanceOf(on)).Position - on).Flat.Length() > 1)
                return at;
        }
        return to;
    }

    /// <summary>
    /// The first solid thing for a good way ahead along the route, as far to its right as is asked: null for none, the
    /// pace of a car that goes the same way far enough ahead to fall in behind, and 0 for anything else.
    /// </summary>
    float? AheadAside(float right)
    {
        var pose = road.Route.Path.At(along);
        var way = pose.Forward.Flat.Normalized;
        if (
            !Physics.Raycast(pose.Beside(right, 0.5f), way, 60, out var hit)
            || hit.Collider.Body is null
            || hit.Collider.Node.IsUnder(car.Node.Root)
        )
            return null;
        return hit.Distance > FallInBehind ? PaceOf(hit.Collider.Node.GetInParents<Driver>(), way) : 0;
    }

    /// <summary>
    /// Whether nobody on the move would come into the junction at a line of the route while the car, pulling away
    /// from here as briskly as it does, went over it: whoever is about the junction already, or is headed for it and
    /// would be there from a little before the car until a while after. Nor may anyone stand waiting to go into it
    /// ahead of the car: one who pulled away in front of it would hold it up at the line, and keep the rule by chance.
    /// </summary>
    bool IsGap(float line)
    {
        var pace = Math.Abs(car.speed) / VehicleControl.SpeedUnit;
        var toLine = Math.Max(0, line - along);
        var arriving = (MathF.Sqrt(pace * pace + 2 * PullingAwayHard * toLine) - pace) / PullingAwayHard;
        var at = road.Route.Path.At(line + halfLength).Position;
        var onward = road.Route.Path.At(line + OnwardFrom).Forward.Flat.Normalized;
        return !Stage
            .FindAll<Driver>()
            .Any(other =>
                other.Enabled
                && (
                    other.Speed > Creeping
                        ? IsComing(other.Node, other.Speed, at, arriving, onward)
                        : IsQueuedFor(other.Node, at, car.Node.Position, MeetingAt(line))
                )
            );
    }

    /// <summary>
    /// The lanes into a junction of the route from which a way through it crosses or joins the car's own, given its
    /// line: cached, as the route does not change.
    /// </summary>
    IReadOnlyList<Polyline> MeetingAt(float line)
    {
        if (meeting.TryGetValue(line, out var lanes))
            return lanes;
        var leg = road.Lines.Select((seen, i) => (Off: Math.Abs(seen.At - line), Leg: i)).Min().Leg;
        return meeting[line] = [
            .. road
                .Route.Legs[leg]
                .Exit!.Conflicts.Select(conflict => conflict.Other.From)
                .Distinct()
                .Select(lane => lane.Path),
        ];
    }

    /// <summary>
    /// Whether a car that stands, or creeps along, is in the junction already, or waits in a lane whose way through it
    /// crosses or joins the learner's, nearer than the learner's car, so that, pulling away, it would be there first:
    /// not one that waits behind the learner, nor one whose way keeps clear of the learner's.
    /// </summary>
    internal static bool IsQueuedFor(Node other, Vector3 place, Vector3 learner, IReadOnlyList<Polyline> meeting)
    {
        var way = place - other.Position;
        if (Math.Abs(way.Y) > OtherLevel || way.Flat.Length() > Math.Min(QueuedWithin, (place - learner).Flat.Length()))
            return false;
        var forward = other.Forward.Flat.Normalized;
        return way.Flat.Length() < AboutTheJunction
            || meeting.Any(lane =>
                lane.At(lane.DistanceOf(other.Position)) is var there
                && (there.Position - other.Position).Flat.Length() < OtherLane
                && Vector3.Dot(there.Forward.Flat.Normalized, forward) > SameWay
            );
    }

    /// <summary>
    /// Whether another car on the move, at a pace in metres a second, is about a place, on its level, or comes by it from
    /// a little before a time in seconds from now until a while after. One headed the way that the route goes on beyond
    /// the place, as round a roundabout, the car would follow out of the junction: it is out of the way only once it is
    /// so far ahead there that the car, rushing up behind it, would not have to slow for it before the line.
    /// </summary>
    internal static bool IsComing(Node other, float speed, Vector3 place, float seconds, Vector3 onward)
    {
        var way = place - other.Position;
        if (Math.Abs(way.Y) > OtherLevel)
            return false;
        var forward = other.Forward.Flat.Normalized;
        var (ahead, aside) = (Vector3.Dot(way.Flat, forward), Vector3.Cross(way.Flat, forward).Length());
        if (way.Flat.Length() < AboutTheJunction)
            return true;
        var there = ahead / speed;
        var gone = Vector3.Dot(forward, onward) > SameWay ? Math.Max(GoneBefore, FollowedWithin / speed) : GoneBefore;
        return ahead > 0 && aside < AboutTheJunction && there > seconds - gone && there < seconds + ClearAfter;
    }

    /// <summary>Nobody in the last stretch of a street, nor at its end, whom a car that turned in there would meet.</summary>
    bool IsStreetClear(Lane street)
    {
        var end = street.Path.End.Position;
        var across = street.Road.Section.RightKerb - street.Road.Section.LeftKerb;
        return !Stage
            .FindAll<Driver>()
            .Any(other =>
            {
                var position = other.Node.Position;
                var at = street.Path.DistanceOf(position);
                return other.Enabled
                    && (
                        Vector3.Distance(position, end) < AboutTheJunction
                        || (
                            at > street.Length - StreetWatch
                            && Vector3.Distance(street.Path.At(at).Position, position) < across / 2
                        )
                    );
            });
    }

    /// <summary>
    /// Nothing solid in the car's lane from it up to a little past a line of the route, nobody driving ahead of it there
    /// round a bend, and nobody on a crossing on the way there or out of the junction, or at its kerb to cross, nor,
    /// unless asked to let them be, on the pavement near one.
    /// </summary>
    bool IsOpenTo(float line, bool isNearbyLeft)
    {
        var path = road.Route.Path;
        var pose = path.At(along);
        var reach = line + 3 - along;
        return reach <= 0
            || (
                crossings.IsClearBetween(along, line + OutOfTheJunction, isNearbyLeft)
                && !Stage
                    .FindAll<Driver>()
                    .Any(other =>
                        other.Enabled
                        && path.DistanceOf(other.Node.Position, along + halfLength, line + 3) is var at
                        && at > along + halfLength
                        && at < line + 3
                        && Vector3.Distance(path.At(at).Position, other.Node.Position) < OtherLane
                    )
                && ((float[])[-0.8f, 0, 0.8f]).All(offset =>
                    !Physics.Raycast(pose.Beside(offset, 0.5f), pose.Forward.Flat.Normalized, reach, out var hit)
                    || hit.Collider.Body is null
                    || hit.Collider.Node.IsUnder(car.Node.Root)
                )
            );
    }

    bool IsClearBehind()
    {
        var node = car.Node;
        return !Physics.Raycast(node.Position + Vector3.Up * 0.5f, -node.Forward.Flat.Normalized, 5, out var hit)
            || hit.Collider.Body is null
            || hit.Collider.Node.IsUnder(node.Root);
    }

    /// <summary>Straight back a little way from where it stood, and to a standstill there.</summary>
    void BackOff(Vector3 start)
    {
        along = path.DistanceOf(car.Node.Position, along - 2, along + 2);
        hands.Hold(Key.A, false);
        hands.Hold(Key.D, false);
        isBackwards = true;
        var isBack = (car.Node.Position - start).Flat.Length() >= BackOffBy;
        Pedals(isBack ? 0 : 2);
        isBackwards = false;
        if (isBack && Math.Abs(car.speed) < 0.3f)
            backFrom = null;
    }

    /// <summary>
    /// Slow enough for the bend ahead; and at a careless pace, slow enough already to be down to the pace of a bend as
    /// far ahead as it takes to brake for it, since a car that comes into a bend too fast runs wide into whatever is
    /// there.
    /// </summary>
    float CornerSpeed()
    {
        var top = isCareless ? Reckless : Cruise;
        var pace = Math.Abs(car.speed) / VehicleControl.SpeedUnit;
        var reach = isCareless ? Math.Min(pace * pace / (2 * CornerBraking), BendsWithin) : 0;
        var wanted = float.MaxValue;
        for (var ahead = 0f; ahead <= reach; ahead += 3)
        {
            var bend = Math.Abs(Maths.DeltaAngle(path.At(along + ahead).Yaw, path.At(along + ahead + 18).Yaw));
            var there = Maths.Lerp(top, 10, bend / 45) / VehicleControl.SpeedUnit;
            wanted = Math.Min(wanted, MathF.Sqrt(there * there + 2 * CornerBraking * ahead) * VehicleControl.SpeedUnit);
        }
        return wanted;
    }

    /// <summary>The speed that the road allows here, and the turns to signal.</summary>
    float OnRoute()
    {
        var limit = road.LimitAt(along);
        // A careful driver is down to a lower limit by its sign.
        var wanted = isCareless
            ? Math.Max(CarelessLimit * 1.5f, CarelessLimit + OverTheLimit)
            : Math.Min(limit, road.LimitAt(along + SlowBefore)) - 4;
        if (!isCareless)
        {
            wanted = Math.Min(wanted, Math.Min(Stops(), Merging()));
            Signal();
        }
        else
            wanted = Math.Min(wanted, OverJunctions());
        // Careless is not reckless: it stops all the same for anyone on a crossing who would be in its way.
        wanted = Math.Min(wanted, crossings.SpeedAt(along, car.speed, isCareful: !isCareless));
        if (goals.TryPeek(out var goal) && road.Route.DistanceTo(road.Route.Place(goal.At)) is { } at)
            wanted = Math.Min(wanted, goal.Checkpoint is null ? TowardsBay(goal, at) : ThroughCheckpoint(goal, at));
        return wanted;
    }

    /// <summary>
    /// Careless is not reckless either over a junction, where whoever turns in may be in its way before it sees them:
    /// it is through each one, and a little way past, no faster than a careful learner. Where nobody turns in, or all who
    /// would must wait for it, it keeps its pace.
    /// </summary>
    float OverJunctions()
    {
        var wanted = float.MaxValue;
        for (var i = 0; i < road.Lines.Count; i++)
            if (along < road.Route.LegStarts[i + 1] + PastJunction && !hasRightOfWay[i])
                wanted = Math.Min(wanted, TopSpeed + Math.Max(0, road.Lines[i].At - along) * 1.2f);
        return wanted;
    }

    /// <summary>
    /// Whether nobody turns in to cross a way through a junction or join it: where only its own road meets there, or
    /// where it is off a road with priority and never waits for another way that crosses it or merges with it.
    /// </summary>
    internal static bool HasRightOfWay(Connector way) =>
        way.Junction.Arms.Count < 3
        || (way.From.Approach.Control == Control.Priority && way.Conflicts.All(conflict => !conflict.GivesWay));

    /// <summary>
    /// Into a bay or out of it, forwards, it still stops for anyone on a crossing of the road that it goes over; a
    /// careless learner only on its way back to the route, and only for someone in its way, as it does along the route.
    /// </summary>
    float OffRoute()
    {
        var position = car.Node.Position;
        routeAlong = road.Route.Path.DistanceOf(position, routeAlong - 2, routeAlong + 10);
        var isBeside = Vector3.Distance(road.Route.Path.At(routeAlong).Position, position) < BesideRoute;
        return (isCareless && !isLookingOut) || isBackwards || !isBeside
            ? float.MaxValue
            : crossings.SpeedAt(routeAlong, car.speed, isCareful: !isCareless);
    }

    /// <summary>On to where it turns in: short of the bay, or past it by as much as the car needs to back in.</summary>
    float TowardsBay(GoalPlan goal, float at)
    {
        var isBackedIn = goal.Values.ContainsKey("reverse");
        var bay = BayOf(goal);
        var turnIn =
            !isBackedIn ? at - 14
            : bay.IsKerbside ? at + 8
            : road.Route.Path.DistanceOf(bay.Access.Position) + manoeuvres.PastSquareBay;
        if (along > turnIn)
            Park(goals.Dequeue(), isBackedIn);
        return Math.Max(6, (turnIn - along) * 1.2f);
    }

    /// <summary>Through it, or to a standstill in it first if it asks for one.</summary>
    float ThroughCheckpoint(GoalPlan goal, float at)
    {
        var isStop = goal.Values.ContainsKey("stop");
        if (along > at + (isStop ? 0 : 3))
        {
            if (!isStop || (Math.Abs(car.speed) < 0.3f && (waited += 1f / Time.FramesPerSecond) > StandAtStop))
                (_, waited) = (goals.Dequeue(), 0);
            return isStop ? 0 : float.MaxValue;
        }
        return isStop ? Math.Max(3, (at + 1 - along) * 1.2f) : float.MaxValue;
    }

    /// <summary>
    /// A stop sign, a red light or a level crossing's flashing lights ahead bring the car to a halt at the line, a
    /// give-way sign slows it; at either sign it waits for whoever has been let through the junction first.
    /// </summary>
    float Stops()
    {
        var wanted = float.MaxValue;
        if (road.ControlAhead(along, 45) is var (line, isStop) && !stoppedAt.Contains(line))
        {
            var gap = line - 3 - along;
            (waitedToGo, waitingAt) = (waitingAt == line ? waitedToGo : 0, line);
            var mustWait = gap < 20 && road.IsCrossedSoon(line, waitedToGo);
            if (mustWait && Math.Abs(car.speed) < 0.5f)
                waitedToGo += 1f / Time.FramesPerSecond;
            if (isStop || mustWait)
            {
                wanted = Math.Max(0, gap * 1.2f);
                if (
                    isStop
                    && gap < 1.5f
                    && Math.Abs(car.speed) < 0.5f
                    && (waited += 1f / Time.FramesPerSecond) > StandAtStop
                    && !mustWait
                )
                {
                    stoppedAt.Add(line);
                    waited = 0;
                }
            }
            else if (gap < 20)
                wanted = Math.Max(8, gap);
            if (gap < -2)
                stoppedAt.Add(line);
        }
        foreach (var (junction, _) in road.Lines)
            if (junction - along is > 0 and < SignalFrom && IsRed(junction))
                wanted = Math.Min(wanted, Math.Max(0, (junction - 3 - along) * 1.2f));
        foreach (var (at, crossing) in railways)
            if (at - LevelCrossing.Reach - ShortOfBarrier - along is var gap and > -1 and < RailFrom)
                if ((crossing.IsClosed || crossing.Lowered > 0) && CanStopWithin(gap + 1))
                    wanted = Math.Min(wanted, Math.Max(0, gap * 1.2f));
        return wanted;
    }

    /// <summary>
    /// Where its lane runs into one that has the right of way, it lets whoever was let into that one first go first, and
    /// falls in behind the last of them.
    /// </summary>
    float Merging()
    {
        var (wanted, pace) = (float.MaxValue, Math.Abs(car.speed) / VehicleControl.SpeedUnit);
        var isNear = false;
        foreach (var (line, way) in road.Merges)
        {
            var toLane = line + way.Length - along - halfLength;
            if (toLane < 0 || line - along > MergeFrom + pace * pace / (2 * GentleBraking))
                continue;
            isNear = true;
            var seconds =
                waitedToMerge > MergePatience
                    ? PushingIn
                    : (MathF.Sqrt(pace * pace + 2 * PullingAway * toLane) - pace) / PullingAway + MergeMargin;
            if (RoadReading.FirstToMerge(way, seconds) is not var (itsToLane, itsSpeed, itsLength))
                continue;
            var gap = toLane - itsToLane - itsLength - MergeGap;
            var behind = MathF.Sqrt(Math.Max(0, itsSpeed * itsSpeed + 2 * GentleBraking * gap));
            wanted = Math.Min(wanted, VehicleControl.SpeedUnit * behind);
        }
        waitedToMerge = isNear ? waitedToMerge + (pace < 0.2f ? 1f / Time.FramesPerSecond : 0) : 0;
        return wanted;
    }

    bool CanStopWithin(float metres) => Math.Pow(car.speed / VehicleControl.SpeedUnit, 2) <= 2 * FirmBraking * metres;

    void Signal()
    {
        for (var i = 0; i < road.Lines.Count; i++)
        {
            var (line, turn) = road.Lines[i];
            if (turn is not (Turn.Left or Turn.Right) || line - along is not (> 0 and < 30) || signalled >= i)
                continue;
            hands.Tap(turn == Turn.Left ? Key.Q : Key.E);
            signalled = i;
        }
    }

    bool IsRed(float line, bool orAmber = true)
    {
        var (position, heading) = (road.Route.Path.At(line).Position, road.Route.Path.At(line).Yaw);
        return Stage
            .FindAll<Halo>()
            .Any(halo =>
                halo.Enabled
                && halo.Node.Parent?.Get<SignalLamps>() is not null
                && halo.Colour.R > (orAmber ? 1 : 2) * halo.Colour.G
                && Vector3.Distance(halo.Node.Position, position) < 40
                && Math.Abs(Maths.DeltaAngle(halo.Node.Angles.Y + 180, heading)) < 30
            );
    }

    void Pedals(float wanted)
    {
        var speed = Math.Abs(car.speed);
        var (go, slow) = isBackwards ? (Key.S, Key.W) : (Key.W, Key.S);
        // A press that came while the controls were away did nothing: lift the foot and press again.
        stuck = speed < 0.3f && wanted > 2 ? stuck + 1f / Time.FramesPerSecond : 0;
        if (stuck > 2)
        {
            stuck = 0;
            hands.Hold(go, false);
        }
        hands.Hold(go, speed < wanted - 1 || (isBackwards && speed < 0.3f && wanted > 0.5f));
        // Braking to a standstill would select reverse, so the brake comes off just before.
        hands.Hold(slow, speed > wanted + 3 || (speed > 1.2f && wanted < 0.5f));
    }

    /// <summary>Into the bay nearest the goal: straight in from the lane, or past it and back in.</summary>
    void Park(GoalPlan goal, bool isBackedIn)
    {
        var bay = BayOf(goal);
        var node = car.Node;
        if (!isBackedIn)
        {
            Enter(
                PathSteering.Curve(node.Position, node.Forward, bay.Pose.Position, bay.Pose.Forward),
                backwards: false
            );
            next = () => Leave(bay, wasBackedIn: false);
            return;
        }
        if (bay.IsKerbside)
            Enter(
                PathSteering.Curve(node.Position, -node.Forward, bay.Pose.Position, bay.Pose.Forward),
                backwards: true
            );
        else
            Enter(manoeuvres.BackInto(bay), backwards: true, byAxle: true);
        next = () => Leave(bay, wasBackedIn: isBackedIn);
    }

    /// <summary>On to the route past the bay: forwards, once backed out of a bay that it drove into.</summary>
    void Leave(Bay bay, bool wasBackedIn)
    {
        if (goals.Count == 0)
            return;
        var join = road.Route.Path.DistanceOf(bay.Access.Position) + 14;
        if (!wasBackedIn && !bay.IsKerbside)
        {
            var lane = road.Route.Path.At(road.Route.Path.DistanceOf(bay.Access.Position));
            Enter(manoeuvres.BackOut(bay, lane), backwards: true, byAxle: true);
            next = () => Rejoin(join);
            return;
        }
        Rejoin(join);
    }

    /// <summary>
    /// From the line of a junction into a street that it must not enter, looking out for whoever it meets there, and back
    /// out again facing the way that it came: out of a street on its own side round to the line, as it came, and out of
    /// one across the other side of the road only onto its own way through the junction, clear of those who came up
    /// behind it; then on along its route from there, as it drives it. Held up before it is past its way through, it has
    /// no street to back out of, and goes on along its route from where it is.
    /// </summary>
    void WrongWay(PathPose inside, Vector3 junction)
    {
        var route = road.Route.Path;
        var line = along;
        var at = route.At(line);
        var through = route.At(route.DistanceOf(junction, line, line + Across));
        var isOnItsSide = Vector3.Dot(inside.Position - at.Position, at.Right) > 0;
        Enter(
            PathSteering.Curve(car.Node.Position, car.Node.Forward, inside.Position, inside.Forward),
            backwards: false,
            looksOut: true
        );
        isWrongWay = true;
        void OnAlongTheRoute()
        {
            (isWrongWay, path, isBackwards, isAxleLine, heldUp) = (false, route, false, false, 0);
            along = route.DistanceOf(car.Node.Position, line - 2 * BackOffBy, line + Across);
        }
        next = () =>
        {
            if (Vector3.Dot((through.Position - car.Node.Position).Flat, car.Node.Forward.Flat) > 0)
            {
                WrongWayEnd = "held-up";
                OnAlongTheRoute();
                return;
            }
            WrongWayEnd = "backed-out";
            var back = isOnItsSide ? at : through;
            Enter(
                PathSteering.Curve(car.Node.Position, -car.Node.Forward, back.Position, -back.Forward),
                backwards: true
            );
            next = OnAlongTheRoute;
        };
    }

    void Rejoin(float join)
    {
        var rejoin = road.Route.Path.At(join);
        Enter(
            PathSteering.Curve(car.Node.Position, car.Node.Forward.Flat.Normalized, rejoin.Position, rejoin.Forward),
            backwards: false,
            looksOut: true
        );
        next = () =>
        {
            (path, along, isAxleLine) = (road.Route.Path, join, false);
        };
    }

    void Enter(Polyline line, bool backwards, bool byAxle = false, bool looksOut = false) =>
        (path, along, isBackwards, isAxleLine, isLookingOut, heldUp) = (line, 0, backwards, byAxle, looksOut, 0);

    Bay BayOf(GoalPlan goal)
    {
        if (bayOf?.Goal != goal)
            bayOf = (goal, Scenes.Levels.Site.BayFor(road.Route.Place(goal.At)));
        return bayOf.Value.Bay;
    }
}

using Skolvar.Engine.Roads;
using Skolvar.Scenes.Levels;

namespace Skolvar.Playtest;

/// <summary>
/// What a careless learner does wrong along a level's route, at each rule that the level holds: through a give-way or
/// a stop without slowing, over the line on red, a crawl where there is a minimum, a stop where parking is banned,
/// into the oncoming, the middle or the wrong lane where a line or a sign keeps it out, on in the kerbside lane up to
/// an island that fills it until it must swerve round, and into a bend faster than
/// advised. The limits it breaks by its pace alone. Where a one-way street ends at a junction of its route, it turns
/// into that street the wrong way, and backs out again to go on. A slippery stretch, which fines nobody, it takes slowly
/// enough to stay on the road.
/// </summary>
sealed class Mischief
{
    // A give-way counts as kept at a crawl, and a stop only at a standstill: it goes over a give-way's line well above
    // a crawl, so that a touch of the brake on the way out of the junction is no crawl. Where it must wait for a
    // junction to clear first, it does so far enough back to be up to that speed by the sign's approach.
    const float PastGiveWay = 28;
    const float PastStop = 10;
    const float GiveUpWaiting = 90;

    // Where it would also turn the wrong way over the line, it waits so long for that street to clear, and then rushes
    // the line all the same.
    const float StreetPatience = 20;
    const float GiveWayRunUp = 45;
    const float StopRunUp = 18;

    // How far back from the line it may be when it sees its chance, and how much faster than it must it goes on.
    const float LookFrom = 20;
    const float RushMargin = 8;

    // Far enough back from a light's line to come up to it only once it is red, and soon enough after it turned red.
    const float WaitForRed = 30;
    const float FreshRed = 6;

    const float KeptClearFor = 3;

    // Slow enough at the line to turn into a street that it must not enter, and far enough into it to be past its
    // sign.
    const float IntoTheStreet = 12;
    const float PastNoEntry = 14;

    // Where it waits for the street to clear: with its nose short of the line, where those who leave the street do
    // not wait for it in turn.
    const float ShortOfTheLine = 4;

    // Room to come to a standstill from its pace.
    const float Braking = 45;

    // Up to an island in the kerbside lane it slows to this, from so far back, so as to stay in that lane until late and
    // still be out of it by the island's nose; it keeps out for so much of the way there.
    const float ToTheIsland = 25;
    const float IslandRunUp = 60;
    const float LateFor = 36;
    const float ShortOfTheNose = 3;
    const float ByTheIsland = 4;

    // Over the advised 30 through the bend, and not so fast that it leaves the road.
    const float IntoTheBend = 34;

    // Under the pace at which a slippery stretch takes the grip from the tyres: a learner who slid off into the
    // trees would break no rule of it.
    const float OnTheSlippery = 18;

    // Out of its lane for this far, and back, where the stretch first lets it; at speed it eases out and back over as
    // many metres as it takes to drift across at this many metres a second.
    const float Swerve = 20;
    const float SwerveEase = 8;
    const float Drift = 2.5f;

    // Where a limit holds it does not keep behind a car that keeps to it: it pulls out into a lane beside that goes its
    // way, and stays out for this far.
    const float Passing = 60;

    // Down to within this much of the pace of a car that it pulls in behind.
    const float FallingIn = 3;

    // Back in its lane so far short of a checkpoint, which stands over that lane alone.
    const float ClearOfGate = 8;

    readonly List<Deed> deeds;

    // Where the checkpoints that it must drive through stand along the route.
    readonly List<float> gates;
    Across? passing;

    // The pace of a car in a lane that it waits to pull into, which it drops back to.
    float? fallingIn;

    // The pace that still lets it swerve out in time, where its way out is not clear yet.
    float? easingOff;

    public Mischief(LevelPlan plan, Route route)
    {
        deeds =
        [
            .. from situation in plan.Situations
            let place = route.Place(situation.At)
            let at = route.DistanceTo(place)
            where at is not null
            from deed in DeedsAt(situation, place.Lane, at.Value)
            select deed,
            .. from situation in plan.Situations
            where situation.Kind == "one-way"
            let street = route.Place(situation.At)
            where route.DistanceTo(street) is null
            let wrongWay = WrongWayInto(street, route)
            where wrongWay is not null
            select wrongWay,
        ];
        gates =
        [
            .. from goal in plan.Goals
            where goal.Checkpoint is not null
            let at = route.DistanceTo(route.Place(goal.At))
            where at is not null
            select at.Value,
        ];
        foreach (var swerve in deeds.OfType<Across>())
            KeepToGates(swerve);
        // Where it turns the wrong way at a line that it rushes, it waits a while to rush until that street is clear too.
        foreach (var turn in deeds.OfType<WrongWay>())
            if (
                (turn.Rush = deeds.OfType<Rush>().FirstOrDefault(rush => Math.Abs(rush.Line - turn.To) < 3)) is { } rush
            )
                rush.Street = turn.Street;
    }

    /// <summary>
    /// The least and the most speed that it drives at here, given whether the light at a line is red, whether nobody
    /// else would come into the junction at a line while it rushes over it from here, whether nothing stands in its way
    /// up to a line, and whether nobody is in or leaving a street. A car that stopped behind a queue in the approach
    /// would keep the stop by chance, so it rushes a line only with nothing before it. A stop for a walker who steps
    /// out after it set off keeps a give-way or a stop as well, so there it waits too for anyone on the pavement near a
    /// crossing beyond; on red it does not, since the light is still red when the walker is over, and it goes on across
    /// the line all the same.
    /// </summary>
    /// <param name="isOpenTo">Given a line, and whether to let be those near a crossing who are not on it or at its kerb.</param>
    public (float Least, float Most) Pace(
        float along,
        float speed,
        Func<float, bool> isRed,
        Func<float, bool> isGap,
        Func<float, bool, bool> isOpenTo,
        Func<Lane, bool> isStreetClear
    )
    {
        var (least, most) = (0f, Math.Min(fallingIn ?? float.MaxValue, easingOff ?? float.MaxValue));
        var isStanding = Math.Abs(speed) < 1;
        foreach (var deed in deeds.Where(deed => along >= deed.From && along <= deed.To))
            switch (deed)
            {
                case AtLeast fast:
                    least = Math.Max(least, fast.Speed);
                    break;
                case AtMost slow:
                    most = Math.Min(most, slow.Speed);
                    break;
                case Standstill stand when !stand.IsDone:
                    most = Math.Min(most, Math.Max(0, (stand.At - along) * 1.2f));
                    if (Math.Abs(speed) < 0.3f && (stand.Stood += 1f / Time.FramesPerSecond) > KeptClearFor)
                        stand.IsDone = true;
                    break;
                case Rush rush when !rush.IsGoing:
                    var isWaiting = along > rush.WaitAt - 3 && isStanding;
                    if (isWaiting)
                        rush.Waited += 1f / Time.FramesPerSecond;
                    var isTime = rush.IsOnRed
                        ? rush.SeesRed(isRed(rush.Line)) && isWaiting && isOpenTo(rush.Line, true)
                        : along > rush.WaitAt - LookFrom
                            && isGap(rush.Line)
                            && isOpenTo(rush.Line, false)
                            && (rush.Street is null || isStreetClear(rush.Street) || rush.Waited > StreetPatience);
                    rush.IsGoing = isTime || rush.Waited > GiveUpWaiting;
                    if (!rush.IsGoing)
                        most = Math.Min(most, Math.Max(0, (rush.WaitAt - along) * 1.2f));
                    break;
                case Rush rush when along > rush.WaitAt:
                    (least, most) = (Math.Max(least, rush.Speed), Math.Min(most, rush.Speed + RushMargin));
                    break;
                // Over a line that it rushes it turns in at the rush's pace, if it can.
                case WrongWay turn when !turn.IsTaken:
                    if (along > turn.To - Braking / 2 && isStanding)
                        turn.Waited += 1f / Time.FramesPerSecond;
                    turn.IsClear = isStreetClear(turn.Street) || turn.Waited > GiveUpWaiting;
                    if (turn.Rush is not { IsGoing: true })
                        most = Math.Min(
                            most,
                            turn.IsClear ? IntoTheStreet : Math.Max(0, (turn.To - ShortOfTheLine - along) * 1.2f)
                        );
                    break;
            }
        return (Math.Min(least, most), most);
    }

    /// <summary>
    /// Careless is not reckless: it swerves only into a lane that is clear ahead, and later on the stretch if it is not
    /// clear yet, slowing meanwhile so that it still can, and never round a checkpoint's gate; once out in it, it swerves back at once for anything that comes in its way there, and not for the car
    /// ahead in its own lane that it pulled out to pass. Where a rule keeps it out of a lane in which others go its way,
    /// it drops back to the pace of the one ahead there, and pulls in behind them. Call it before each frame.
    /// </summary>
    /// <param name="ahead">
    /// What is ahead in a lane at an offset to the right: null for nothing, or the pace of a car far enough ahead there
    /// for the car to fall in behind it, going the car's way; 0 for anything else.
    /// </param>
    public void Look(float along, float speed, Func<float, float?> ahead, bool isBlocked)
    {
        fallingIn = null;
        foreach (var swerve in deeds.OfType<Across>().Where(deed => !deed.IsOver && along < deed.To))
            if (!swerve.IsStarted && along >= swerve.From - SwerveEase)
            {
                swerve.Ease = Math.Max(
                    SwerveEase,
                    Math.Abs(swerve.Offset) / Drift * Math.Abs(speed) / VehicleControl.SpeedUnit
                );
                // Not behind the car beside the one that it pulls out to pass.
                var there = ahead(swerve.Offset);
                var isFallingIn = there > 0 && swerve != passing;
                if (isFallingIn)
                    fallingIn = Math.Min(fallingIn ?? float.MaxValue, there!.Value);
                if (there is null || (isFallingIn && Math.Abs(speed) < there + FallingIn))
                    (swerve.IsStarted, swerve.To) = (
                        true,
                        Math.Min(swerve.To, swerve.From + swerve.Stay + 2 * swerve.Ease)
                    );
                // Its way out not clear yet, it looks again a little later, and eases off so that what is left of the
                // stretch still holds a swerve at its pace.
                else if ((swerve.From = along + SwerveEase + 1) + 2 * SwerveEase > swerve.To)
                    swerve.IsOver = true;
                else
                    swerve.Held =
                        (swerve.To - swerve.From) / 2 * Drift / Math.Abs(swerve.Offset) * VehicleControl.SpeedUnit;
            }
            // Held up face to face out there, it would never get as far as easing back: it steers straight back in.
            else if (swerve.IsStarted && isBlocked && Math.Abs(speed) < 1 && along > swerve.From)
                (swerve.To, swerve.IsOver) = (along, true);
            else if (swerve.IsStarted && isBlocked && along > swerve.From + swerve.Ease)
                (swerve.To, swerve.IsOver) = (Math.Min(swerve.To, along + swerve.Ease), true);
        easingOff = deeds
            .OfType<Across>()
            .Where(deed => !deed.IsStarted && !deed.IsOver && deed.Held is not null)
            .Min(deed => deed.Held);
    }

    /// <summary>
    /// Where it leaves its route, once, at the line of a junction where a one-way street ends: the pose that it drives to
    /// inside that street, the wrong way, and the middle of the junction, which it backs out to again.
    /// </summary>
    public (PathPose Inside, Vector3 Junction)? TurnOff(float along)
    {
        if (deeds.OfType<WrongWay>().FirstOrDefault(turn => !turn.IsTaken && along >= turn.To) is not { } wrongWay)
            return null;
        // Rushed past the line while someone was in the street, it lets the street be.
        wrongWay.IsTaken = true;
        return wrongWay.IsClear ? (wrongWay.Inside, wrongWay.Junction) : null;
    }

    /// <summary>
    /// Out past a slower car ahead, where a limit holds and a lane beside the car's goes the same way: one pass at a
    /// time, begun once that lane is clear, and back in before the route leaves its lane, given how far it keeps to
    /// it from one distance to another: the lane beside is beside that one alone.
    /// </summary>
    public void Overtake(float along, Lane lane, Func<float, float, float> inLaneUntil)
    {
        if (
            (passing is { IsOver: false } && along < passing.To)
            || deeds.OfType<Across>().Any(deed => deed.IsStarted && along > deed.From && along < deed.To)
            || !deeds.OfType<Limit>().Any(limit => along >= limit.From && along <= limit.To)
            || Nearest(lane, (strip, _) => strip.IsLane && strip.Flow == lane.Strip.Flow) is not { } beside
        )
            return;
        var until = inLaneUntil(along, along + 1 + Passing + 4 * SwerveEase);
        if (until < along + 1 + 2 * SwerveEase + Swerve)
            return;
        if (passing is not null)
            deeds.Remove(passing);
        deeds.Add(passing = new(along + 1, until, beside, Passing));
        KeepToGates(passing);
    }

    /// <summary>A swerve that would take it round a checkpoint's gate, and not through it, ends short of that gate.</summary>
    void KeepToGates(Across swerve)
    {
        foreach (var gate in gates.Where(gate => gate > swerve.From && gate < swerve.To + ClearOfGate))
            swerve.To = Math.Min(swerve.To, gate - ClearOfGate);
    }

    /// <summary>Whether it is out of its lane, or on its way out or back.</summary>
    public bool IsAside(float along) => Aside(along) != 0;

    /// <summary>How far to the right of its route it steers at a distance along it.</summary>
    public float Aside(float at) =>
        deeds
            .OfType<Across>()
            .Where(deed => deed.IsStarted && at > deed.From && at < deed.To)
            .Select(deed => deed.Offset * Math.Clamp(Math.Min(at - deed.From, deed.To - at) / deed.Ease, 0, 1))
            .FirstOrDefault();

    static IEnumerable<Deed> DeedsAt(SituationPlan situation, Lane lane, float at)
    {
        float Value(string name, float otherwise) =>
            situation.Values.TryGetValue(name, out var value) ? value.GetSingle() : otherwise;
        var length = Value("length", 60);
        switch (situation.Kind)
        {
            case "give-way":
                yield return new Rush(at, at - GiveWayRunUp, PastGiveWay, isOnRed: false);
                break;
            case "stop":
                yield return new Rush(at, at - StopRunUp, PastStop, isOnRed: false);
                break;
            case "red-light":
                yield return new Rush(at, at - WaitForRed, PastGiveWay, isOnRed: true);
                break;
            case "min-speed":
            case "slow-traffic":
                yield return new AtMost(
                    at + Value("after", 20),
                    at + length,
                    Value("limit", situation.Kind == "min-speed" ? 40 : 20) / 2
                );
                break;
            case "keep-moving" when situation.At.EndsWith(":end", StringComparison.Ordinal):
                // The box lies over the junction beyond the line.
                yield return new AtMost(at - 5, at + 25, 4);
                break;
            case "keep-moving":
                yield return new AtMost(at + Value("after", 20), at + length, 4);
                break;
            case "speed-range":
                yield return new AtMost(at + Value("after", 30), at + Value("length", 120), 15);
                break;
            case "speed-limit" or "speed-camera":
                yield return new Limit(at, at + Value("length", lane.Length));
                break;
            case "bend-advice":
                yield return new AtLeast(at + 2, at + Value("length", 35), IntoTheBend);
                break;
            case "slippery":
                yield return new AtMost(at - Braking, at + length, OnTheSlippery);
                break;
            case "no-parking":
                yield return StandAt(at + Math.Min(15, length / 2));
                break;
            case "fire-station":
                yield return StandAt(at);
                break;
            case "obstacle" when situation.Values.TryGetValue("keep-left", out var left) && left.GetBoolean():
                if (
                    Nearest(lane, (strip, right) => strip.IsLane && strip.Flow == lane.Strip.Flow && right > 0) is
                    { } kerbside
                )
                {
                    yield return new AtMost(at - IslandRunUp, at, ToTheIsland);
                    yield return new Across(at - LateFor, at - ShortOfTheNose, kerbside, ByTheIsland);
                }
                break;
            case "no-overtaking" or "no-u-turn" or "double-line":
                if (Nearest(lane, (strip, _) => strip.IsLane && strip.Flow == -lane.Strip.Flow) is { } oncoming)
                    yield return SwerveInto(oncoming, at, length);
                break;
            case "stay-in-lane" or "keep-right":
                if (Nearest(lane, (strip, _) => strip.IsLane && strip.Flow == lane.Strip.Flow) is { } beside)
                    yield return SwerveInto(beside, at, length);
                break;
            // Along the turning lane down the road's middle, or out of the centre lane of three.
            case "centre-lane-only":
                var middle =
                    Nearest(lane, (strip, _) => strip.Kind == StripKind.Centre)
                    ?? Nearest(lane, (strip, _) => strip.IsLane && strip.Flow == lane.Strip.Flow);
                if (middle is { } other)
                    yield return SwerveInto(other, at, length);
                break;
            case "no-shoulder":
                if (Nearest(lane, (strip, right) => strip.Kind == StripKind.Shoulder && right > 0) is { } shoulder)
                    yield return SwerveInto(shoulder, at, length);
                break;
            // With passengers aboard, as the level may say, the lane is the car's to use.
            case "high-occupancy-lane"
                when !(situation.Values.TryGetValue("passengers", out var aboard) && aboard.GetBoolean()):
                if (
                    Nearest(lane, (strip, _) => strip.Kind == StripKind.Hov && strip.Flow == lane.Strip.Flow) is { } hov
                )
                    yield return SwerveInto(hov, at, Value("length", 60));
                break;
        }
    }

    /// <summary>
    /// How far to the right of the lane's middle the middle of the nearest other strip lies that matches, given it and
    /// that distance.
    /// </summary>
    static float? Nearest(Lane lane, Func<Strip, float, bool> matches) =>
        lane
            .Road.Section.Strips.Where(strip => strip != lane.Strip)
            .Select(strip => (Strip: strip, Right: (strip.Middle - lane.Strip.Middle) * lane.Strip.Flow))
            .Where(other => matches(other.Strip, other.Right))
            .OrderBy(other => Math.Abs(other.Right))
            .Select(other => (float?)other.Right)
            .FirstOrDefault();

    static Standstill StandAt(float at) => new(at - Braking, at + 3, at);

    /// <summary>
    /// Into a one-way street that ends at a junction of the route, from the line where the route comes to that
    /// junction; none where the route never comes to it.
    /// </summary>
    static WrongWay? WrongWayInto(Place street, Route route)
    {
        var junction = street.Lane.Approach.Junction;
        for (var i = 0; i + 1 < route.Legs.Count; i++)
            if (route.Legs[i].To.Lane.Approach.Junction == junction)
            {
                var line = route.Path.DistanceOf(route.Legs[i].To.Position, route.LegStarts[i], route.LegStarts[i + 1]);
                var inside = street.Lane.Path.At(Math.Max(0, street.Lane.Length - PastNoEntry));
                return new(line, new(inside.Position, -inside.Forward), junction.Centre, street.Lane);
            }
        return null;
    }

    static Across SwerveInto(float offset, float at, float length) =>
        new(at + 4, at + 4 + Math.Max(length - 8, 2 * SwerveEase), offset);

    /// <summary>Something that it does from one distance along the route to another.</summary>
    abstract class Deed(float from, float to)
    {
        public float From { get; set; } = from;
        public float To { get; set; } = to;
    }

    sealed class AtLeast(float from, float to, float speed) : Deed(from, to)
    {
        public float Speed => speed;
    }

    /// <summary>Where a limit holds, which it breaks by its pace.</summary>
    sealed class Limit(float from, float to) : Deed(from, to);

    sealed class AtMost(float from, float to, float speed) : Deed(from, to)
    {
        public float Speed => speed;
    }

    /// <summary>
    /// Out of its lane by an offset to the right, once it has seen that lane clear, for a while from there within the
    /// stretch, easing out and back over a distance that suits its speed.
    /// </summary>
    sealed class Across(float from, float to, float offset, float stay = Swerve) : Deed(from, to)
    {
        public float Offset => offset;

        /// <summary>How far it stays out, between easing out and easing back.</summary>
        public float Stay => stay;

        public float Ease { get; set; } = SwerveEase;
        public bool IsStarted { get; set; }
        public bool IsOver { get; set; }

        /// <summary>The pace that it holds to while it waits for its way out to clear, once it has had to wait.</summary>
        public float? Held { get; set; }
    }

    /// <summary>
    /// Slowly up to a junction's line, to turn from there into a street the wrong way once nobody is in its last stretch
    /// or leaving it, whom it would meet head on.
    /// </summary>
    sealed class WrongWay(float line, PathPose inside, Vector3 junction, Lane street) : Deed(line - Braking, line)
    {
        public PathPose Inside => inside;
        public Vector3 Junction => junction;
        public Lane Street => street;

        /// <summary>The rush over the same line, if it rushes one there.</summary>
        public Rush? Rush { get; set; }

        public bool IsClear { get; set; }
        public float Waited { get; set; }
        public bool IsTaken { get; set; }
    }

    /// <summary>To a standstill at a place, and there for a while.</summary>
    sealed class Standstill(float from, float to, float at) : Deed(from, to)
    {
        public float At => at;
        public float Stood { get; set; }
        public bool IsDone { get; set; }
    }

    /// <summary>
    /// Over a line without slowing, from a place back from it where it waits, if it must, for the junction to clear or
    /// for the light to be red.
    /// </summary>
    sealed class Rush(float line, float waitAt, float speed, bool isOnRed) : Deed(waitAt - Braking, line + 5)
    {
        public float Line => line;
        public float WaitAt => waitAt;
        public float Speed => speed;
        public bool IsOnRed => isOnRed;

        // How long the light has been red, if it has turned red while the car watched it.
        float? redFor;

        /// <summary>A street that it turns into the wrong way from the line, which must be clear before it goes.</summary>
        public Lane? Street { get; set; }

        public float Waited { get; set; }
        public bool IsGoing { get; set; }

        /// <summary>
        /// Whether the light has only just turned red, which it must have for the car to reach the line while it is
        /// still red, from a standstill.
        /// </summary>
        public bool SeesRed(bool isRed)
        {
            redFor = !isRed ? 0 : redFor + 1f / Time.FramesPerSecond;
            return isRed && redFor < FreshRed;
        }
    }
}

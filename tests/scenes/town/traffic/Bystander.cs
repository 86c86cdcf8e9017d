/*
 * Watches a running town from outside and writes down what goes wrong: overlapping boxes, walkers
 * hit, cars or walkers that stand for over a minute, jumps in view and red lights run. A test
 * makes one after the streets are loaded, calls Look once a frame and then reads the offences and
 * the counts. Look compares each position with the one kept from the look before, so long gaps
 * between calls would pass for jumps.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

/// <summary>Judges the traffic only by what can be seen of it: where the solid boxes are, and which lamps are lit.</summary>
sealed class Bystander
{
    /// <summary>
    /// Where each vehicle's nose was at the last look, and when it last moved by more than a
    /// centimetre.
    /// </summary>
    readonly Dictionary<BoxCollider, (Vector3 Nose, float MovedAt)> seen = [];
    /// <summary>
    /// Gathered once, with the inactive ones, so that a car which only comes out later is watched
    /// too.
    /// </summary>
    readonly List<BoxCollider> vehicles =
    [
        .. Stage.FindAll<BoxCollider>(includeInactive: true).Where(box => box.Tag == TrafficTags.Solid),
    ];
    readonly List<BoxCollider> parked = Stage.Find("Parked cars")!.GetAllInChildren<BoxCollider>();
    readonly Dictionary<Walker, (Vector3 Place, float MovedAt, bool WasCrossing)> walkers = Stage
        .FindAll<Walker>(includeInactive: true)
        .ToDictionary(walker => walker, _ => default((Vector3, float, bool)));
    readonly List<(Lane Lane, Halo Red)> stopLines = [.. StopLines()];

    public List<string> Offences { get; } = [];
    public float LongestWait { get; private set; }
    public int SignalsPassed { get; private set; }
    public int WalkersOverRoads { get; private set; }
    public int MostAtOnce { get; private set; }

    public void Look()
    {
        var about = vehicles.FindAll(box => box.Node.IsLive);
        MostAtOnce = Math.Max(MostAtOnce, about.Count(box => box.Node.Get<Driver>() is not null));
        // A vehicle that comes back starts afresh, or its new place would be measured against the
        // one where it went away.
        foreach (var gone in vehicles.Except(about))
            seen.Remove(gone);
        foreach (var (i, box) in about.Index())
        {
            // Skipping the boxes already handled tests each pair once. The parked cars are many
            // more pairs, so they are tried only in every tenth frame.
            foreach (var other in about.Skip(i + 1).Concat(Time.Frame % 10 == 0 ? parked : []))
                if (Overlap(box, other))
                    Note(box, $"overlaps {other.Node.Name}");
            if (box.Node.Get<Driver>() is not null)
                Follow(box);
        }
        foreach (var walker in walkers.Keys)
            Follow(walker, about);
    }

    void Follow(Walker walker, List<BoxCollider> about)
    {
        var (place, (before, movedAt, wasCrossing)) = (walker.Node.Position, walkers[walker]);
        var stands = walker.Node.IsLive && Vector3.Distance(place, before) < 0.01f;
        // A walker who is not live counts as moving, which restarts the clock, so time spent away
        // is never taken for being stuck.
        walkers[walker] = (place, stands ? movedAt : Time.Now, walker.Crossing is not null);
        WalkersOverRoads += wasCrossing && walker.Crossing is null ? 1 : 0;
        if (stands && Time.Now - movedAt > 60)
            Offences.Add($"A walker is stuck at {place}.");
        // Tests a point one metre above the walker's foot in the box's own space, where the box
        // lies straight whichever way the car is turned.
        foreach (var box in about)
            if (
                walker.Node.IsLive
                && Bounds.Around(box.Centre, box.Size).Grown(0.25f).Contains(box.Node.ToLocal(place + Vector3.Up))
            )
                Note(box, "hit a walker");
    }

    void Follow(BoxCollider box)
    {
        var nose = box.Node.ToWorld(box.Centre.Flat + Vector3.Forward * box.Size.Z / 2);
        // At the first look the nose is its own predecessor: the step is zero, and neither a jump
        // nor a crossed line can come of it.
        var (before, movedAt) = seen.GetValueOrDefault(box, (nose, Time.Now));
        var step = Vector3.Distance(before, nose);
        seen[box] = (nose, step > 0.01f ? Time.Now : movedAt);
        LongestWait = Math.Max(LongestWait, Time.Now - movedAt);
        if (Time.Now - movedAt > 60)
            Note(box, "is stuck");
        // More than a metre in one look is a car put elsewhere, not driven. That is an offence
        // only within 60 m of the camera, but in either case the lines between the two places were
        // not crossed.
        if (step > 1)
        {
            if (Vector3.Distance(nose, Camera.Main!.Node.Position) < 60)
                Note(box, "jumped");
            return;
        }

        foreach (var (lane, red) in stopLines)
        {
            var (line, forward) = lane.Path.End;
            // The nose was short of the line and is now on or past it. A car that stops exactly on
            // the line is thus counted once.
            var crosses = Vector3.Dot(before - line, forward) < 0 && Vector3.Dot(nose - line, forward) >= 0;
            // The test above takes the line as endless, so cars on other streets would pass it
            // without this limit.
            if (!crosses || Vector3.Distance(nose, line) > 3.3f)
                continue;
            SignalsPassed++;
            if (red.Enabled)
                Note(box, "ran a red light");
        }
    }

    void Note(BoxCollider box, string what)
    {
        var place = TownMap.Current.Network.Nearest(box.Node.Position, box.Node.Forward);
        Offences.Add(FormattableString.Invariant($"At {Time.Now:0.0} s, {box.Node.Name} near {place} {what}."));
    }

    static bool Overlap(BoxCollider one, BoxCollider other)
    {
        // Far pairs are dropped cheaply. Height is judged only here, so a car on a bridge does not
        // touch one below.
        var between = other.Node.ToWorld(other.Centre) - one.Node.ToWorld(one.Centre);
        if (between.LengthSquared() > 20 * 20 || Math.Abs(between.Y) > 3)
            return false;
        Vector3[] axes = [one.Node.Right, one.Node.Forward, other.Node.Right, other.Node.Forward];
        // Two upright boxes are apart if a gap shows along any of their four side directions. Two
        // cars 2 m wide, side by side with centres 1.9 m apart, overlap since 1.9 < 1 + 1; at 2.1
        // m they do not.
        return axes.All(axis => Math.Abs(Vector3.Dot(between, axis)) < Extent(one, axis) + Extent(other, axis));

        // Half the length of the box's shadow on the axis. A box 2 m by 4 m gives 1 along its own
        // right, and about 2.1 at 45 degrees, 0.71 * (1 + 2).
        static float Extent(BoxCollider box, Vector3 axis) =>
            Vector3.Dot(Vector3.Abs(box.Node.DirectionToLocal(axis)).Flat, box.Size / 2);
    }

    // The top lamp of the signal that stands nearest to each stop line and faces it.
    static IEnumerable<(Lane, Halo)> StopLines()
    {
        var lamps = Stage.Find("Signage")!.GetAllInChildren<Halo>();
        foreach (var lane in TownMap.Current.Network.Lanes.Where(lane => lane.Approach.Junction.HasSignals))
        {
            var (line, forward) = lane.Path.End;
            // Facing means looking against the lane's direction, to within about 26 degrees.
            var facing = lamps.Where(lamp => Vector3.Dot(lamp.Node.Forward, forward) < -0.9f);
            yield return (
                lane,
                facing.MinBy(lamp => (lamp.Node.Position - line).Flat.Length() - lamp.Node.Position.Y / 10)!
            );
        }
    }
}

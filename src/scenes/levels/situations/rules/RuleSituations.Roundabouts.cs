using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Levels;

// A roundabout is driven round its island, the way its traffic goes. Its give-way sign is where a lesson teaches it.
public static partial class RuleSituations
{
    const string RoundaboutTag = "Roundabout";

    /// <summary>Over the island, and against the ring's way.</summary>
    const int RoundaboutRuleCount = 2;

    // The island's volume stays this far inside its kerb, so that a car's side over the gutter is not yet on it.
    const float InsideTheKerb = 0.5f;

    // Along the ring's roads, this often, to find its middle and its kerb.
    const float RingStep = 2;

    static bool IsRoundaboutEntry(Place at) =>
        at.Lane.Approach.Junction.Tags.Contains(RoundaboutTag) && !at.Lane.Road.Tags.Contains(RoundaboutTag);

    /// <summary>
    /// From the site's entry: driving onto the island is charged as a car that passes an island on the wrong side,
    /// and turning the wrong way into the ring as a car that goes into a one-way street at its end.
    /// </summary>
    static void RoundaboutRules(Site site)
    {
        // Giving way, or failing to, takes down what the sign's volumes hang under; the roundabout is still to be
        // driven round.
        var sign = site.Root.AddChild("Give way");
        foreach (var part in site.Root.Children.Where(part => part != sign).ToList())
            part.SetParent(sign);

        var entry = site.At.Lane.Approach.Junction;
        var ring = RingOf(entry);
        var (middle, kerb) = Island(ring);
        site.Round("Island", middle, kerb - InsideTheKerb).Add(new OneWay { keepRight = true });

        // The ring comes into the entry by the road that the wrong way would go out along.
        foreach (var arrival in entry.Arms.Where(arm => ring.Contains(arm.Road) && arm.Incoming.Count > 0))
            NoEntry(site.Elsewhere($"{arrival.Road.Name}:end", "Against the ring"), fatal: false);
    }

    /// <summary>The roads of the roundabout that a junction lies on.</summary>
    static HashSet<Road> RingOf(Junction entry)
    {
        var (roads, junctions) = (new HashSet<Road>(), new Queue<Junction>([entry]));
        while (junctions.TryDequeue(out var junction))
            foreach (var arm in junction.Arms.Where(arm => arm.Road.Tags.Contains(RoundaboutTag)))
                if (roads.Add(arm.Road))
                {
                    junctions.Enqueue(arm.Road.Start.Junction);
                    junctions.Enqueue(arm.Road.End.Junction);
                }
        return roads;
    }

    /// <summary>
    /// The ring's middle, and how far from it its inner kerb lies at the nearest: along its roads, or across the
    /// junctions between them, where the kerb runs straight from one road to the next.
    /// </summary>
    static (Vector3 Middle, float Kerb) Island(HashSet<Road> ring)
    {
        var poses = ring.SelectMany(road => Along(road.Axis).Select(pose => (Road: road, Pose: pose))).ToList();
        var middle = poses.Aggregate(Vector3.Zero, (sum, each) => sum + each.Pose.Position) / poses.Count;
        var kerbs = poses
            .SelectMany(each =>
                new[] { each.Road.Section.LeftKerb, each.Road.Section.RightKerb }.Select(kerb => each.Pose.Beside(kerb))
            )
            .Concat(
                ring.SelectMany(road => new[] { road.Start.Junction, road.End.Junction })
                    .Distinct()
                    .SelectMany(junction => junction.Corners)
                    .Where(corner => ring.Contains(corner.From.Road) && ring.Contains(corner.To.Road))
                    .SelectMany(corner => Along(corner.Kerb).Select(pose => pose.Position))
            );
        return (middle, kerbs.Min(kerb => (kerb - middle).Flat.Length()));
    }

    static IEnumerable<PathPose> Along(Polyline line) =>
        Enumerable.Range(0, (int)(line.Length / RingStep) + 1).Select(step => line.At(step * RingStep));
}

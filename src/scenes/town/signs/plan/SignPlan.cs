using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The permanent signs and signals. They are worked out from the roads, and so are always true of them.</summary>
public sealed partial class SignPlan
{
    readonly List<SignPost> posts = [];

    public SignPlan(RoadNetwork network)
    {
        Signals = network.Junctions.Where(junction => junction.HasSignals).ToDictionary(junction => junction, MastsOf);

        // A street has room for only so many signs, so those that matter most choose their places first.
        var sides = network.Lanes.Where(lane => lane.Right is null).Select(lane => new Roadside(lane, posts)).ToList();
        foreach (var side in sides)
        {
            SignControl(side);
            SignFeatures(side);
            SignOneWay(side);
            SignSpeed(side);
            SignTurns(side);
            SignBends(side);
            SignJunctionAhead(side);
            SignLaneUse(side);
            SignIslands(side);
        }
        foreach (var side in sides.Where(side => side.Road.Section.RightWalk is null))
        foreach (var bend in Bend.Along(side.Lane.Path).Where(bend => bend.Radius < ChevronRadius))
            MarkWithChevrons(side, bend);
    }

    public IReadOnlyList<SignPost> Posts => posts;
    public IReadOnlyDictionary<Junction, SignalMast[]> Signals { get; }

    /// <summary>Puts everything up in a scene.</summary>
    /// <returns>The signage, whose <see cref="Signage.Signals"/> go by their junctions' names.</returns>
    public Signage Build(Scene scene, bool isDark)
    {
        var signage = scene.Add("Signage").Add(new Signage(isDark));
        foreach (var post in posts)
            signage.Add(post);
        foreach (var (junction, masts) in Signals)
            signage.AddSignals(junction.Name, masts);
        return signage;
    }

    static SignalMast[] MastsOf(Junction junction) =>
        [.. junction.Arms.Where(arm => arm.Incoming.Count > 0).SelectMany(MastsOf)];

    // One at the stop line, and one across the junction where the first driver in the queue can still see it.
    static IEnumerable<SignalMast> MastsOf(Arm arm)
    {
        var line = new Place(arm.Incoming[^1], arm.Incoming[^1].Length).Roadside(Roadside.BeyondKerb);
        yield return new(line.Beside(0, CrossSection.KerbHeight), line.Yaw, arm.Phase);

        if (
            arm.Junction.Arms.FirstOrDefault(other => Junction.TurnBetween(arm, other) == Turn.Straight)
            is not { } ahead
        )
            yield break;
        var foot = ahead
            .Mouth.Moved(ahead.Section.RightKerb + Roadside.BeyondKerb, CrossSection.KerbHeight, 2)
            .Position;
        var reaches = arm.Incoming.Select(lane => Math.Clamp(lane.Path.End.OffsetOf(foot), 2.5f, 10)).Distinct();
        yield return new(foot, line.Yaw, arm.Phase, [.. reaches]);
    }
}

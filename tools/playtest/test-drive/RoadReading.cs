using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>
/// What a learner sees of a route before driving it: the signs that speak to them, where each junction's line is, and
/// which way they turn there. Distances are along the route.
/// </summary>
sealed class RoadReading
{
    const float SignReach = 9;

    // Long enough to pull away from a line and be over the junction; after a long wait, only enough to be seen going,
    // which those who have been let through see so long after the learner sets off.
    const float PullingOut = 4;
    const float PushingIn = 1.5f;
    const float SeenGoing = 1.5f;
    const float Patience = 8;
    const int UsualLimit = 30;

    // The school's sign has its limit painted on, and so have the bridge's and the one for day and night.
    const int SchoolLimit = 20;
    const int BridgeLimit = 20;
    const int DayLimit = 50;
    const int NightLimit = 30;

    readonly List<(float At, SignPost Post)> posts;

    public RoadReading(Route route, Signage signage)
    {
        Route = route;
        posts =
        [
            .. signage
                .Posts.Select(post => (At: route.Path.DistanceOf(post.Foot), Post: post))
                .Where(seen =>
                    Vector3.Distance(route.Path.At(seen.At).Position, seen.Post.Foot) < SignReach
                    && seen.Post.SpeaksTo(route.Path.At(seen.At).Yaw)
                    && !seen.Post.IsCovered
                )
                .OrderBy(seen => seen.At),
        ];
        Lines = [.. route.Legs.SkipLast(1).Select((leg, i) => (At: LineOf(route, i), leg.Exit!.Turn))];
        Merges =
        [
            .. route
                .Legs.SkipLast(1)
                .Select((leg, i) => (At: Lines[i].At, Way: leg.Exit!))
                .Where(merge => IsMerge(merge.Way)),
        ];
    }

    public Route Route { get; }

    /// <summary>Where the route meets each junction, and how it goes on.</summary>
    public IReadOnlyList<(float At, Turn Turn)> Lines { get; }

    /// <summary>
    /// The lines where the route's lane runs into one that has the right of way, with no sign to say so: where a lane
    /// ends and its traffic merges with the lane beside it, or where two turn into the same street.
    /// </summary>
    public IReadOnlyList<(float At, Connector Way)> Merges { get; }

    /// <summary>The limit of the last sign passed, or the town's usual one.</summary>
    public int LimitAt(float along) =>
        posts
            .Where(seen => seen.At <= along + 2)
            .SelectMany(seen => seen.Post.Faces.Select(LimitOn).OfType<int>())
            .LastOrDefault(UsualLimit);

    /// <summary>The first line ahead that a sign tells the driver to stop at, or to give way at.</summary>
    public (float Line, bool IsStop)? ControlAhead(float along, float reach)
    {
        foreach (var (at, post) in posts.Where(seen => seen.At > along - 15 && seen.At < along + reach))
        {
            var line = Lines.Select(line => line.At).FirstOrDefault(line => line > at - 1, float.NaN);
            if (float.IsNaN(line) || line < along - 1)
                continue;
            if (post.Shows(Roadsigns.Stop))
                return (line, true);
            if (post.Shows(Roadsigns.Yield))
                return (line, false);
        }
        return null;
    }

    /// <summary>
    /// Whether a car that has been let through the junction at a line would cross the route there before the learner
    /// could pull away and be over it. One who has waited long at a busy road goes as soon as nobody is about to
    /// cross, since those who are let through after that see the learner going and wait, and so do those who could
    /// still stop when they see it; but not in front of one who could no longer stop.
    /// </summary>
    public bool IsCrossedSoon(float line, float waited)
    {
        var leg = Lines.Select(seen => seen.At).ToList().IndexOf(line);
        return leg >= 0
            && Route.Legs[leg].Exit is { } way
            && Stage.Find<TownTraffic>() is { Enabled: true } town
            && town.Traffic.IsCrossedWithin(way, PullingOut, waited > Patience ? (PushingIn, SeenGoing) : null);
    }

    /// <summary>Whom the learner falls in behind where the route merges, being so many seconds from the lane ahead.</summary>
    public static (float ToLane, float Speed, float Length)? FirstToMerge(Connector way, float seconds) =>
        Stage.Find<TownTraffic>() is { Enabled: true } town ? town.Traffic.FirstToMerge(way, seconds) : null;

    static bool IsMerge(Connector way) =>
        way.From.Approach.Control == Control.Priority
        && way.Conflicts.Any(conflict => conflict.GivesWay && conflict.Other.To == way.To);

    static int? LimitOn(SignFace face) =>
        face == SignFace.SpeedLimit(50) ? 50
        : face == Roadsigns.SchoolSpeedLimit ? SchoolLimit
        : face == SignFace.BridgeSpeedLimit ? BridgeLimit
        : face == SignFace.NightSpeedLimit
            ? (Z5RGameConstants.curMode == Z5RGameConstants.ChapterMode.NIGHT ? NightLimit : DayLimit)
        : face.Name.StartsWith("speed-limit-", StringComparison.Ordinal)
        && int.TryParse(face.Name["speed-limit-".Length..], out var limit)
            ? limit
        : null;

    /// <summary>Where a route comes to the line of the junction at the end of one of its legs.</summary>
    public static float LineOf(Route route, int leg)
    {
        var starts = route.LegStarts;
        return route.Path.DistanceOf(route.Legs[leg].To.Position, starts[leg], starts[leg + 1]);
    }
}

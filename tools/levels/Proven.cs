using Skolvar.Engine.Roads;
using Skolvar.Scenes.Levels;

namespace Skolvar.Levels;

/// <summary>A situation or a goal that a level already holds, and the way along its road that the level drives it.</summary>
/// <param name="Lanes">The road's lanes in that direction.</param>
/// <param name="Next">The road that the level takes after it, if any.</param>
sealed record Proven(SituationPlan Plan, IReadOnlyList<Lane> Lanes, Road? Next)
{
    /// <summary>Kinds that belong to one lesson's story rather than to a drive: a test, a change of district or weather.</summary>
    static readonly HashSet<string> Storied = ["driving-test", "town-gate", "weather-edge"];

    /// <summary>Kinds that read the road ahead, so hold only where the route goes on the same way.</summary>
    static readonly HashSet<string> Ahead = ["divided-ahead", "ramp-bend", "keep-moving", "busy-traffic"];

    public string Kind => Plan.Kind;

    public static bool NeedsItsNextRoad(string kind) => Ahead.Contains(kind);

    /// <summary>A limit for the hours of darkness has no place in a drive by day.</summary>
    public static bool IsForTheDark(string kind) => kind == "night-speed";

    /// <summary>At a junction's line rather than along the road.</summary>
    public bool AtJunction => Plan.At.EndsWith(":end", StringComparison.Ordinal);

    /// <summary>Everything that the levels of the other chapters have shown to work, by the way it is driven.</summary>
    public static (List<Proven> Situations, List<Proven> Parks) Gather(LevelChapter drafting)
    {
        List<Proven> situations = [];
        List<Proven> parks = [];
        foreach (var chapter in LevelChapter.All.Where(chapter => chapter != drafting))
        foreach (var plan in chapter.Plans)
        {
            var route = LevelRoutes.Of(plan);
            foreach (var situation in plan.Situations.Where(each => !Storied.Contains(each.Kind) && !IsStrict(each)))
                situations.Add(Of(route, situation));
            foreach (var goal in plan.Goals.Where(goal => goal.Park is not null))
                parks.Add(Of(route, goal.AsSituation()));
        }
        return (situations, parks);
    }

    /// <summary>A lesson's fatal stop or its works' lifted one stays in that lesson.</summary>
    static bool IsStrict(SituationPlan plan) =>
        plan.Values.ContainsKey("strict") || plan.Values.ContainsKey("managed") || plan.Values.ContainsKey("fatal");

    static Proven Of(Route route, SituationPlan plan)
    {
        var lanes = route.Place(plan.At).Lane.Siblings;
        var leg = route.Legs.ToList().FindIndex(leg => leg.From.Lane.Siblings == lanes);
        var next = leg >= 0 && leg + 1 < route.Legs.Count ? route.Legs[leg + 1].Road : null;
        return new(plan, lanes, next);
    }

    public string? Value(string name) =>
        Plan.Values.TryGetValue(name, out var value) && value.ValueKind == System.Text.Json.JsonValueKind.String
            ? value.GetString()
            : null;
}

using System.Text.Json;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// Where a builder puts one situation of a level, and what it is told about it. Distances in its helpers are metres
/// along the site's lane past <see cref="At"/>, negative before it.
/// </summary>
public sealed partial class Site
{
    readonly SituationPlan plan;
    readonly LevelWork work;

    internal Site(LevelWork work, SituationPlan plan, Node root)
    {
        (this.work, this.plan, Root) = (work, plan, root);
        At = work.Route.Place(plan.At);
    }

    /// <summary>The level's own scene, beside the town's.</summary>
    public Scene Scene => work.Scene;

    /// <summary>What the builder makes goes under here.</summary>
    public Node Root { get; }

    public LevelPlan Level => work.Plan;

    /// <summary>The chapter that the level belongs to.</summary>
    public Z5RGameConstants.ChapterMode Chapter => work.Chapter.Mode;
    public RoadNetwork Network => TownMap.Current.Network;

    /// <summary>The way that the level is driven.</summary>
    public Route Route => work.Route;

    /// <summary>The place that the level file names, in the lane that the route takes there.</summary>
    public Place At { get; }

    public Signage Signage => work.Signage;
    public bool IsDark => Level.Time is LevelDataDayNightEnum.Night or LevelDataDayNightEnum.Dusk;

    /// <summary>How far along the route the site lies; null if the route does not pass it.</summary>
    public float? AlongRoute => Route.DistanceTo(At);

    /// <summary>The place at a distance past the site, kept within its lane.</summary>
    public Place Ahead(float distance) => At with { Distance = Math.Clamp(At.Distance + distance, 0, At.Lane.Length) };

    /// <summary>The same situation at another place, such as another road at its junction, under a node of its own.</summary>
    public Site Elsewhere(string place, string name) => new(work, plan with { At = place }, Root.AddChild(name));

    public bool Has(string name) => plan.Values.ContainsKey(name);

    public int Int(string name, int otherwise = 0) => Value(name)?.GetInt32() ?? otherwise;

    public float Float(string name, float otherwise = 0) => Value(name)?.GetSingle() ?? otherwise;

    public bool Bool(string name, bool otherwise = false) => Value(name)?.GetBoolean() ?? otherwise;

    public string? Text(string name) => Value(name)?.GetString();

    /// <summary>A second place that the file gives, such as where a volume ends, read as the route meets it.</summary>
    public Place Place(string name) =>
        Route.Place(Text(name) ?? throw new InvalidDataException($"The {plan.Kind} at {plan.At} needs a '{name}'."));

    /// <summary>Further places that the file lists, in its order; none if it lists none.</summary>
    public IEnumerable<Place> Places(string name) =>
        Value(name) is { ValueKind: JsonValueKind.Array } list
            ? list.EnumerateArray().Select(each => Route.Place(each.GetString() ?? ""))
            : [];

    JsonElement? Value(string name) =>
        plan.Values.TryGetValue(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;
}

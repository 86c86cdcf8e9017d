using System.Globalization;
using System.Text.Json;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Levels;

/// <summary>
/// Puts levels together that grow harder with their number: longer routes through more of the town, more situations
/// on the way, checkpoints, reverse bays, races for a bay, rain, fog and dusk. Each is drawn on a route that no other
/// level drives, from situations that other levels prove where they stand, and from the town's own junctions.
/// </summary>
sealed class Drafter
{
    const int Tries = 6000;

    /// <summary>Room after the start before the first sign, so that it is seen in time.</summary>
    const float FirstSign = 30;

    /// <summary>How far into the car park the car comes before its rival sets off, and how fast that one goes.</summary>
    const float RaceLine = 20;

    const float RivalSpeed = 3;

    /// <summary>Room kept between a goal and a situation's place.</summary>
    const float Clearance = 25;

    readonly RoadNetwork network = TownMap.Current.Network;
    readonly Random random;
    readonly ChapterStyle style;
    readonly List<Proven> situations;
    readonly List<Proven> parks;
    readonly HashSet<string> taken = [];

    /// <summary>The ways through car parks where a race for a bay starts already: one race to each.</summary>
    readonly HashSet<IReadOnlyList<Lane>> raced = [];

    public Drafter(LevelChapter chapter, int seed)
    {
        random = new Random(seed);
        style = ChapterStyle.Of(chapter);
        (situations, parks) = Proven.Gather(chapter);
        raced.UnionWith(parks.Where(park => park.Plan.Values.ContainsKey("rival")).Select(park => park.Lanes));
    }

    public List<Draft> Draft(int first, int last)
    {
        // Every other level's route is taken, those of the levels being drafted again excepted.
        taken.UnionWith(
            Repository
                .Levels.Where(level =>
                    !level.Scene.StartsWith(style.ScenePrefix, StringComparison.Ordinal)
                    || level.Plan.Level < first
                    || level.Plan.Level > last
                )
                .Select(level => Repository.RouteKey(level.Plan.Route))
        );
        raced.UnionWith(
            Repository
                .Levels.Where(level => level.Scene.StartsWith(style.ScenePrefix, StringComparison.Ordinal))
                .Where(level => level.Plan.Level < first || level.Plan.Level > last)
                .Where(level => level.Plan.Goals.Any(goal => goal.Values.ContainsKey("rival")))
                .Select(level => LevelRoutes.Of(level.Plan).Place(level.Plan.Goals[^1].At).Lane.Siblings)
        );
        List<Draft> drafts = [];
        for (var number = first; number <= last; number++)
        {
            // Where the town has no fresh route for all that the level asks, it asks a little less.
            var draft = style
                .Asks(number)
                .Select(ask =>
                    Enumerable.Range(0, Tries).Select(_ => TryDraft(ask)).FirstOrDefault(draft => draft is not null)
                )
                .FirstOrDefault(draft => draft is not null);
            if (draft is null)
            {
                Console.Error.WriteLine($"Level {number}: no route fits");
                continue;
            }
            taken.Add(Repository.RouteKey(draft.Plan.Route));
            if (draft.Plan.Goals[^1].Values.ContainsKey("rival"))
                raced.Add(LevelRoutes.Of(draft.Plan).Place(draft.Plan.Goals[^1].At).Lane.Siblings);
            drafts.Add(draft);
        }
        return drafts;
    }

    Draft? TryDraft(Ask ask)
    {
        var walk = Walk(ask.Legs);
        if (walk is null || walk[^1][0].Road.Tags.Contains("Roundabout"))
            return null;
        var names = walk.Select(lanes => lanes[0].Road.Name).ToArray();
        if (taken.Contains(Repository.RouteKey(names)))
            return null;
        var firstLength = walk[0][0].Length;
        var from = Text(names[0], firstLength > 220 ? firstLength - 200 : 8);
        Route route;
        try
        {
            route = network.RouteAlong(names, from);
        }
        catch (InvalidDataException)
        {
            return null;
        }

        var park = ChoosePark(route, ask);
        if (park is null || Along(route, park.At) is not { } parkAlong || parkAlong < ask.Metres * 0.6f)
            return null;
        var seconds = parkAlong / 8 + 6 * route.Legs.Count;
        if (parkAlong > ask.Metres * 1.5f)
            return null;

        var chosen = ChooseSituations(route, ask, parkAlong);
        if (chosen is null)
            return null;
        var checkpoints = ChooseCheckpoints(route, ask, chosen, parkAlong);
        if (checkpoints.Count < ask.Checkpoints)
            return null;
        seconds += 10 * chosen.Count;
        if (seconds > 190)
            return null;

        // Only the levels whose numbers the game reads show the divider's own words.
        if (ask.Musts.All(must => must.Flag != "divider"))
            chosen =
            [
                .. chosen.Select(each =>
                    each with
                    {
                        Values = new(each.Values.Where(value => value.Key != "divider")),
                    }
                ),
            ];
        var plan = new LevelPlan
        {
            Level = ask.Number,
            Time = ask.Time,
            Rain = ask.Rain,
            Fog = ask.Fog,
            Route = names,
            From = from,
            Startup = style.StartupKey(ask.Number),
            Situations = [.. chosen.OrderBy(each => (Along(route, each.At) ?? 0, each.Kind == "signalled-turn"))],
            Goals = [.. checkpoints, park],
        };
        return new Draft(plan, (int)seconds);
    }

    /// <summary>A lawful way through the town of so many roads, none twice.</summary>
    List<IReadOnlyList<Lane>>? Walk(int legs)
    {
        var road = network.Roads[random.Next(network.Roads.Count)];
        IReadOnlyList<Lane>[] ways = [.. new[] { road.Forward, road.Backward }.Where(lanes => lanes.Count > 0)];
        List<IReadOnlyList<Lane>> walk = [ways[random.Next(ways.Length)]];
        while (walk.Count < legs)
        {
            var on = walk.Last()
                .SelectMany(lane => lane.Exits)
                .Select(exit => exit.To.Siblings)
                .Distinct()
                .Where(lanes => walk.All(done => done[0].Road != lanes[0].Road))
                .ToList();
            if (on.Count == 0)
                return null;
            walk.Add(on[random.Next(on.Count)]);
        }
        return walk;
    }

    GoalPlan? ChoosePark(Route route, Ask ask)
    {
        var leg = route.Legs[^1];
        var lanes = leg.From.Lane.Siblings;
        if (ask.Race)
        {
            // The rival comes into the car park just behind the car, which sets it off as it passes the line.
            if (route.Legs.Count < 2 || !leg.Road.Tags.Contains("CarPark") || raced.Contains(lanes))
                return null;
            var bays = BaysBeside(leg, RaceLine + 30, 5);
            if (bays.Count == 0)
                return null;
            var bay = bays[random.Next(bays.Count)];
            var rival = leg.From.Distance + 2;
            return Goal(
                leg.Road.Name,
                bay.Access.Distance,
                ("rival", Json(Text(leg.Road.Name, rival))),
                ("start", Json(Text(leg.Road.Name, leg.From.Distance + RaceLine))),
                ("seconds", Json((int)((bay.Access.Distance - rival) / RivalSpeed)))
            );
        }
        if (ask.Reverse)
        {
            // Backing in is into a car park's bays, not along the kerb.
            var bays = leg.Road.Tags.Contains("CarPark") ? BaysBeside(leg, 30, 25) : [];
            return bays.Count == 0
                ? null
                : Goal(leg.Road.Name, bays[random.Next(bays.Count)].Access.Distance, ("reverse", Json(true)));
        }

        var proven = parks
            .Where(park => park.Lanes == lanes && !park.Plan.Values.ContainsKey("rival"))
            .Where(park => !park.Plan.Values.ContainsKey("reverse"))
            .ToList();
        if (proven.Count > 0 && random.Next(3) > 0)
            return new GoalPlan { Park = proven[random.Next(proven.Count)].Plan.At };
        if (!IsKerbsideStreet(leg.Road) || leg.To.Distance - leg.From.Distance < 90)
            return null;
        var along = leg.From.Distance + 40 + (float)random.NextDouble() * (leg.To.Distance - leg.From.Distance - 70);
        return Goal(leg.Road.Name, along);
    }

    /// <summary>The town's bays that open onto the leg's lane, so far past where it joins and before it leaves.</summary>
    static List<Bay> BaysBeside(Leg leg, float after, float before) =>
        [
            .. leg.Road.Bays.Where(bay =>
                bay.Access.Lane.Siblings == leg.From.Lane.Siblings
                && bay.Access.Distance > leg.From.Distance + after
                && bay.Access.Distance < leg.To.Distance - before
            ),
        ];

    /// <summary>A street with a kerb to park at: not a highway, a ramp, a country road or a roundabout.</summary>
    static bool IsKerbsideStreet(Road road) =>
        road.Section.RightWalk is not null
        && road.Section.Strips.All(strip => strip.Kind != StripKind.Shoulder)
        && !road.Tags.Contains("Roundabout")
        && road.District != "highway";

    List<SituationPlan>? ChooseSituations(Route route, Ask ask, float parkAlong)
    {
        List<SituationPlan> chosen = [];
        HashSet<(int Leg, bool AtJunction)> used = [];
        var junctions = 0;

        // The town's signals and stops on the way are judged wherever the route meets them.
        for (var i = 0; i < route.Legs.Count - 1; i++)
        {
            var leg = route.Legs[i];
            if (leg.To.Lane.Approach.Junction.HasSignals)
            {
                chosen.Add(new("red-light", $"{leg.Road.Name}:end"));
                chosen.Add(new("signalled-turn", $"{leg.Road.Name}:end"));
                used.Add((i, true));
                junctions++;
            }
            else if (leg.To.Lane.Approach.Control == Control.Stop)
            {
                chosen.Add(new("stop", $"{leg.Road.Name}:end"));
                used.Add((i, true));
                junctions++;
            }
            if (leg.Road.Name == "toll-2")
            {
                chosen.Add(new("toll-booth", "toll-2:TollPlaza"));
                used.Add((i, false));
            }
        }
        var count = junctions + chosen.Count(each => each.Kind == "toll-booth") + (ask.Race ? 1 : 0);
        if (count > ask.Situations)
            return null;

        var candidates = Candidates(route, parkAlong)
            .Where(each => ask.Time != LevelDataDayNightEnum.Day || !Proven.IsForTheDark(each.Plan.Kind))
            .Where(each => !used.Contains((each.Leg, each.AtJunction)))
            .ToList();
        foreach (var must in ask.Musts)
        {
            var fits = candidates.Where(each => must.Fits(each.Plan)).ToList();
            if (fits.Count == 0)
                return null;
            var pick = fits[random.Next(fits.Count)];
            chosen.Add(must.Shape(pick.Plan));
            used.Add((pick.Leg, pick.AtJunction));
            count++;
        }
        var asides = 0;
        while (count < ask.Situations)
        {
            var open = candidates
                .Where(each => !used.Contains((each.Leg, each.AtJunction)))
                .Where(each => !IsAside(each.Plan.Kind) || asides == 0)
                .Where(each =>
                    chosen.All(other => other.Kind != each.Plan.Kind || each.Plan.Kind is "stop" or "give-way")
                )
                .Where(each => each.Plan.Kind == "town-sign" || chosen.All(other => Apart(route, other, each.Plan)))
                .ToList();
            if (open.Count == 0)
                break;
            var pick = Weighted(open, each => each.Weight * (1 + ask.Hardness * each.Challenge));
            chosen.Add(pick.Plan);
            if (IsAside(pick.Plan.Kind))
                asides++;
            else
            {
                used.Add((pick.Leg, pick.AtJunction));
                count++;
            }
        }
        return count >= Math.Min(ask.Situations, 2) && count >= ask.Situations - 1 ? chosen : null;
    }

    sealed record Candidate(SituationPlan Plan, int Leg, bool AtJunction, float Weight, float Challenge);

    /// <summary>What could stand on this route: proven situations, the town's own stops and give-ways, and limits.</summary>
    IEnumerable<Candidate> Candidates(Route route, float parkAlong)
    {
        var legs = route.Legs;
        int LegOf(float along) => route.LegStarts.Count(start => start <= along) - 1;

        foreach (var proven in situations)
        {
            if (Along(route, proven.Plan.At) is not { } along || along < FirstSign || along > parkAlong - Clearance)
                continue;
            if (route.Place(proven.Plan.At).Lane.Siblings != proven.Lanes)
                continue;
            var leg = LegOf(along);
            var next = leg + 1 < legs.Count ? legs[leg + 1].Road : null;
            if (proven.Kind == "no-turn" && (next is null || proven.Value("into") == next.Name))
                continue;
            if (proven.AtJunction && next is null || Proven.NeedsItsNextRoad(proven.Kind) && next != proven.Next)
                continue;
            yield return new(
                proven.Plan,
                leg,
                proven.AtJunction,
                Weights.Of(proven.Kind),
                Weights.ChallengeOf(proven.Kind)
            );
        }

        for (var i = 0; i < legs.Count; i++)
        {
            var leg = legs[i];
            var name = leg.Road.Name;
            var entered = route.LegStarts[i];
            var length = leg.To.Distance - leg.From.Distance;
            if (length > 120 && entered + 15 >= FirstSign && entered + 15 + 60 < parkAlong - Clearance)
                yield return new(
                    new SituationPlan("speed-limit", Text(name, leg.From.Distance + 15))
                    {
                        Values = { ["length"] = Json((int)Math.Min(150, length - 45)) },
                    },
                    i,
                    false,
                    1,
                    0
                );
            foreach (var crossing in leg.Road.Features.Where(feature => feature.Kind == "RailCrossing"))
                if (Along(route, $"{name}:RailCrossing") is { } at && at > FirstSign + 20 && at < parkAlong - Clearance)
                    yield return new(new("train", $"{name}:RailCrossing"), i, false, 2, 1);
        }
    }

    List<GoalPlan> ChooseCheckpoints(Route route, Ask ask, List<SituationPlan> chosen, float parkAlong)
    {
        var busy = chosen.Select(each => Along(route, each.At)).OfType<float>().ToList();
        List<GoalPlan> checkpoints = [];
        for (var i = 1; i < route.Legs.Count - 1 && checkpoints.Count < ask.Checkpoints; i++)
        {
            var leg = route.Legs[i];
            var middle = (leg.From.Distance + leg.To.Distance) / 2;
            var text = Text(leg.Road.Name, middle);
            if (Along(route, text) is not { } along || along > parkAlong - Clearance)
                continue;
            if (busy.Any(other => Math.Abs(other - along) < Clearance) || leg.To.Distance - leg.From.Distance < 50)
                continue;
            var stop = ask.StopAtCheckpoint && checkpoints.Count == 0;
            checkpoints.Add(
                stop
                    ? Goal(leg.Road.Name, middle, ("stop", Json(true)), kind: "checkpoint")
                    : Goal(leg.Road.Name, middle, kind: "checkpoint")
            );
        }
        return checkpoints;
    }

    static GoalPlan Goal(string road, float along, params (string Name, JsonElement Value)[] values) =>
        Goal(road, along, "park", values);

    static GoalPlan Goal(string road, float along, (string Name, JsonElement Value) value, string kind) =>
        Goal(road, along, kind, [value]);

    static GoalPlan Goal(string road, float along, string kind) => Goal(road, along, kind, []);

    static GoalPlan Goal(string road, float along, string kind, (string Name, JsonElement Value)[] values)
    {
        var at = Text(road, along);
        var goal = kind == "park" ? new GoalPlan { Park = at } : new GoalPlan { Checkpoint = at };
        foreach (var (name, value) in values)
            goal.Values[name] = value;
        return goal;
    }

    /// <summary>
    /// A pointer to one of the town's signs, or a reward for the blinker at a turn: drawn as extras, but never counted
    /// among a level's situations.
    /// </summary>
    static bool IsAside(string kind) => kind is "town-sign" or "signalled-turn";

    /// <summary>Two situations far enough apart that each has its own approach.</summary>
    static bool Apart(Route route, SituationPlan one, SituationPlan other) =>
        one.Kind == "town-sign"
        || Along(route, one.At) is not { } first
        || Along(route, other.At) is not { } second
        || Math.Abs(first - second) >= Clearance;

    T Weighted<T>(IReadOnlyList<T> items, Func<T, float> weight)
    {
        var total = items.Sum(weight);
        var roll = (float)random.NextDouble() * total;
        foreach (var item in items)
            if ((roll -= weight(item)) <= 0)
                return item;
        return items[^1];
    }

    /// <summary>A place in the lane that the route takes along the road, which is how a level file's places read.</summary>
    static string Text(string road, float along) =>
        string.Create(CultureInfo.InvariantCulture, $"{road}:{Math.Max(0, MathF.Round(along)):0}");

    static float? Along(Route route, string at)
    {
        try
        {
            return route.DistanceTo(route.Place(at));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    static JsonElement Json<T>(T value) => JsonSerializer.SerializeToElement(value);
}

/// <summary>A drafted level, and roughly how long it takes to drive.</summary>
sealed record Draft(LevelPlan Plan, int Seconds);

/*
 * Checks level plans against the town's map, the registered situation kinds and the localised
 * texts. FaultsOf turns one plan into a list of messages, calling StartFaultsOf for the place
 * where its route begins. The first test runs it over every chapter's plans and expects nothing;
 * the others feed it known faults, so that a check which has gone blind is noticed. The content
 * must be registered first, since kinds are looked up among those registered.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;

namespace Skolvar.Tests;

public sealed class LevelFileTests
{
    [Fact]
    public void EveryLevelFileNamesKindsThatExistAndPlacesOnItsRoute() =>
        Isolated.Run(_ =>
        {
            Startup.RegisterContent();
            // Faults are gathered rather than asserted one at a time, so one run reports them all.
            List<string> faults = [];
            foreach (var chapter in LevelChapter.All)
            {
                // The number in the file's name must be the level it holds: 7.json has to hold
                // level 7.
                foreach (var file in chapter.Files)
                    if (
                        Numbers.IntOrZero(Path.GetFileNameWithoutExtension(file))
                        != Shipped.ReadJson<LevelPlan>(file).Level
                    )
                        faults.Add($"{file} holds another level");
                // Every chapter is whole: its levels run from 1 without a gap, and no number comes twice.
                var numbers = chapter.Plans.Select(plan => plan.Level).ToArray();
                // The order counts too: plans numbered 2, 1 are reported just as 1, 3 are.
                if (!numbers.SequenceEqual(Enumerable.Range(1, chapter.Plans.Count)))
                    faults.Add($"{chapter.Folder} has gaps: {string.Join(", ", numbers)}");
                faults.AddRange(
                    chapter.Plans.SelectMany(plan =>
                        FaultsOf(plan).Select(fault => $"{chapter.SceneOf(plan)}: {fault}")
                    )
                );
            }
            Assert.Empty(faults);
        });

    [Fact]
    public void TheCheckFindsUnknownKindsPlacesOffTheMapAndGoalsOffTheRoute() =>
        Isolated.Run(_ =>
        {
            Startup.RegisterContent();
            // This makes "sign" a known kind that builds nothing, while "hover" stays unknown.
            Situations.Register("sign", _ => { });
            var plan = Json.Read<LevelPlan>(
                """
                { "level": 1, "route": ["elm-1", "elm-2"],
                  "situations": [{ "kind": "sign", "at": "elm-2:20" }, { "kind": "hover", "at": "elm-2:30" },
                                 { "kind": "sign", "at": "nowhere-1:10" }, { "kind": "sign", "at": "elm-2:9000" }],
                  "goals": [{ "park": "elm-2:end" }, { "park": "elm-1:10" }, { "park": "market-3:40" }] }
                """
            );

            var faults = FaultsOf(plan);

            // Situations come before goals, each in the plan's order. The sign at elm-2:20 and the
            // goal at elm-2:end are sound and leave no line. That goal then puts elm-1:10 behind
            // it, and market-3:40 is on the map but off the route. The list also relies on the
            // route starting at a plain kerb, so changing the elm roads can change it.
            Assert.Equal(
                [
                    "hover at elm-2:30: there is no such kind",
                    "sign at nowhere-1:10: There is no road named 'nowhere-1'.",
                    "sign at elm-2:9000: 'elm-2:9000' lies beyond its road.",
                    "park at elm-1:10: comes before the goal ahead of it",
                    "park at market-3:40: is not on the route",
                ],
                faults
            );
            // Without a route nothing else can be checked, so this message stands alone although
            // the plan still has its other faults.
            Assert.Equal(
                ["There is no way along elm-2, market-1."],
                FaultsOf(plan with { Route = ["elm-2", "market-1"] })
            );
        });

    [Fact]
    public void TheCheckFindsAStartOnABusStopOrACrossing()
    {
        Isolated.Run(_ =>
        {
            Startup.RegisterContent();
            var network = Scenes.Town.TownMap.Current.Network;
            var busStop = network.Roads.SelectMany(road => road.Features).First(each => each.Kind == "BusStop");
            var zebra = network.Roads.SelectMany(road => road.Features).First(each => each.Kind == Feature.Zebra);
            // The bus stop is tried from the lane on its own side, as it would not count from
            // across the road. For the zebra any lane would do.
            Assert.Equal(
                ["starts on a bus stop", "starts on a zebra crossing"],
                [
                    .. StartFaultsOf(BesideKerb(busStop.Road, busStop.Middle, busStop.Side)),
                    .. StartFaultsOf(zebra.Road.Forward[^1].Abreast(zebra.Middle)),
                ]
            );
            // Fifteen past the stop's end is well outside the reach of 2.5, on the same side, so
            // only the distance clears it.
            Assert.Empty(StartFaultsOf(BesideKerb(busStop.Road, busStop.To + 15, busStop.Side)));
        });

        // A positive side means the forward lanes, any other the backward ones; the last lane
        // listed is taken as the one at the kerb.
        static Place BesideKerb(Road road, float along, int side) =>
            (side > 0 ? road.Forward[^1] : road.Backward[^1]).Abreast(along);
    }

    /// <summary>
    /// A lesson begins at a plain kerb, not where buses pull in or walkers cross. Lanes end at their stop lines, well
    /// short of a box junction's hatching, so no start can lie in one.
    /// </summary>
    static IEnumerable<string> StartFaultsOf(Place start)
    {
        // Half a car ahead and behind.
        const float Reach = 2.5f;
        // The start is measured along the road's axis, not its lane, because features are laid out
        // by the road.
        var (lane, road) = (start.Lane, start.Lane.Road);
        var along = road.Axis.DistanceOf(start.Position);
        // A zebra counts whichever way the lane runs, a bus stop only when its side matches the
        // lane's flow.
        foreach (var feature in road.Features.Where(each => each.Covers(along, Reach)))
            if (feature.Kind == Feature.Zebra)
                yield return "starts on a zebra crossing";
            else if (feature.Kind == "BusStop" && feature.Side == lane.Strip.Flow)
                yield return "starts on a bus stop";
    }

    /// <summary>What is wrong with a level's references, as a designer would want to be told.</summary>
    static List<string> FaultsOf(LevelPlan plan)
    {
        Route route;
        try
        {
            // A route that cannot be joined up throws, and its message becomes the only fault,
            // since every later check needs the route.
            route = LevelRoutes.Of(plan);
        }
        catch (InvalidDataException fault)
        {
            return [fault.Message];
        }

        // Absent texts are dropped by OfType and are no fault; a key that is given but finds no
        // text is one.
        List<string> faults =
        [
            .. StartFaultsOf(route.Legs[0].From),
            .. plan
                .Intro.Select(page => page.Text)
                .Append(plan.Startup)
                .OfType<string>()
                .Where(key => GlobalLocalisation.GetText(key) is null)
                .Select(key => $"{key} has no English text"),
        ];
        // Starting below zero lets a goal at distance 0 pass.
        var reached = -1f;
        // Goals are turned into situations so that both go through the same checks of kind and
        // place; the flag keeps the goals' stricter rules apart.
        foreach (
            var (situation, isGoal) in plan
                .Situations.Select(each => (each, false))
                .Concat(plan.Goals.Select(goal => (goal.AsSituation(), true)))
        )
        {
            var name = $"{situation.Kind} at {situation.At}";
            // An unknown kind does not end the checks, so one entry can be reported for its kind
            // and its place.
            if (Situations.Find(situation.Kind) is null)
                faults.Add($"{name}: there is no such kind");
            Place place;
            try
            {
                place = route.Place(situation.At);
            }
            catch (InvalidDataException fault)
            {
                faults.Add($"{name}: {fault.Message}");
                continue;
            }
            // A situation need only lie on the map, even off the route; goals must also be on it
            // and in order.
            if (!isGoal)
                continue;
            // Equal distances pass. A goal that falls back does not move the mark: at 50, 30 and
            // 40, both the second and the third are reported.
            if (route.DistanceTo(place) is not { } along)
                faults.Add($"{name}: is not on the route");
            else if (along < reached)
                faults.Add($"{name}: comes before the goal ahead of it");
            else
                reached = along;
            // On a road with marked bays, the goal is one on the car's own side: one across the road is reached
            // over the oncoming lane, and with none near, a bay is painted in the lane, by the bus stop or on the
            // crossing that took the bays' place.
            if (
                situation.Kind == GoalPlan.ParkKind
                && place.Lane.Road.Bays.Count > 0
                && Site.BayFor(place) is var bay
                && (!place.Lane.Road.Bays.Contains(bay) || bay.Access.Lane.IsForward != place.Lane.IsForward)
            )
                faults.Add($"{name}: is not beside a marked bay on its side of the road");
        }
        return faults;
    }
}

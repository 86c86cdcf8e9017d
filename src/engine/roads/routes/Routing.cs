namespace Skolvar.Engine.Roads;

/// <summary>Finds routes. They keep to the right, change lane only with room to, and shun high-occupancy lanes.</summary>
public static class Routing
{
    const float RoomToChangeLane = 14;
    const float LaneChangeCost = 20;

    extension(RoadNetwork network)
    {
        /// <summary>The shortest route, or null if there is none.</summary>
        public Route? RouteBetween(Place from, Place to) => Search(network, [from], _ => to, null);

        /// <summary>
        /// The route along these roads and no others, each driven in whichever direction leads to the next.
        /// Its ends, if not those of its first and last roads, are places on them, read in the direction of travel.
        /// </summary>
        /// <exception cref="InvalidDataException">The roads cannot be driven in that order.</exception>
        public Route RouteAlong(IReadOnlyList<string> roads, string? from = null, string? to = null)
        {
            var via = roads.Select(network.Road).ToList();
            var starts = new[] { via[0].Forward, via[0].Backward }
                .Where(lanes => lanes.Count > 0 && (via.Count == 1 || LeadsTo(lanes, via[1])))
                .Select(lanes => Read(from ?? $"{roads[0]}:start", lanes[^1]));
            return Search(network, [.. starts.Take(1)], lane => Read(to ?? $"{roads[^1]}:end", lane.Siblings[^1]), via)
                ?? throw new InvalidDataException($"There is no way along {string.Join(", ", roads)}.");

            Place Read(string text, Lane usual) =>
                Place.Parse(network, text, road => road == usual.Road ? usual : null);
        }
    }

    static bool LeadsTo(IReadOnlyList<Lane> lanes, Road next) =>
        lanes.Any(lane => lane.Exits.Any(exit => exit.To.Road == next));

    static Route? Search(RoadNetwork network, Place[] starts, Func<Lane, Place> goalFrom, List<Road>? via)
    {
        PriorityQueue<Step, float> open = new(starts.Select(start => (new Step(start, 0, null, null), 0f)));
        HashSet<(Place, int)> settled = [];
        while (open.TryDequeue(out var step, out var cost))
        {
            if (step.Arrival is { Exit: null })
                return new(network, [.. step.Legs().Reverse()]);
            if (!settled.Add((step.At, via is null ? 0 : step.Count)))
                continue;

            var isLast = via is null || step.Count == via.Count - 1;
            if (isLast && goalFrom(step.At.Lane) is var goal && goal.Lane.Siblings == step.At.Lane.Siblings)
                Try(goal, null);
            foreach (var exit in step.At.Lane.Siblings.SelectMany(lane => lane.Exits))
                if (via is null || (!isLast && exit.To.Road == via[step.Count + 1]))
                    Try(new(exit.From, exit.From.Length), exit);

            void Try(Place to, Connector? exit)
            {
                var changes = Math.Abs(to.Lane.Index - step.At.Lane.Index);
                var length = to.Distance - step.At.Distance;
                if (length < changes * RoomToChangeLane)
                    return;
                open.Enqueue(
                    new(exit is null ? to : new(exit.To, 0), step.Count + 1, new(step.At, to, exit), step),
                    cost + length * Reluctance(to.Lane) + changes * LaneChangeCost + (exit?.Length ?? 0)
                );
            }
        }
        return null;
    }

    static float Reluctance(Lane lane) =>
        lane.Strip.Kind == StripKind.Hov ? 3
        : lane.Right is null ? 1
        : 1.05f;

    sealed record Step(Place At, int Count, Leg? Arrival, Step? Before)
    {
        /// <summary>The last first.</summary>
        public IEnumerable<Leg> Legs()
        {
            for (var step = this; step.Arrival is not null; step = step.Before!)
                yield return step.Arrival;
        }
    }
}

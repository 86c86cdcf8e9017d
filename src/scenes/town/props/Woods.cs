namespace Skolvar.Scenes.Town;

/// <summary>Plants whatever ground is left: woods in the open country, and single trees in town.</summary>
static class Woods
{
    const float Spacing = 9.5f;

    // Trees go on past the boundary, so that the fence is not the edge of the world.
    const float Beyond = 70;

    const float FromTheRoad = 5;
    const float SeenClosely = 29;
    const float DistrictSquare = 48;

    public static void Plant(Townscape town)
    {
        var (map, dice, reach) = (town.Map, town.Dice, town.Map.Boundary + Beyond);
        Dictionary<Vector2, string> districts = [];
        RockFaces(town);
        Riverside(town);
        for (var x = -reach; x < reach; x += Spacing)
        for (var z = -reach; z < reach; z += Spacing)
        {
            var point = new Vector2(x + dice.Range(0, Spacing * 0.8f), z + dice.Range(0, Spacing * 0.8f));
            var (district, wooded) = (DistrictAt(point), Noise.At(point / 120 + new Vector2(17)));
            if (
                !dice.Chance(Density(district, wooded))
                || map.Clearance(point) is < FromTheRoad
                || !town.Plots.IsFree(point, 2.5f)
            )
                continue;
            // The depths of a wood are hidden by its edge, and can be thinner.
            var isClose = map.Clearance(point) < SeenClosely;
            if (isClose ? town.Signs.IsBlockedBy(map.Land.At(point), spread: 10) : dice.Chance(0.3f))
                continue;
            var tree = dice.Pick(Species(dice, district, point));
            town.Place(
                isClose ? tree : tree.Plain(),
                town.Standing(point, dice.Range(0f, 360)),
                dice.Range(0.95f, 1.55f)
            );
        }

        // Finding the nearest road is too slow to do for every tree.
        string DistrictAt(Vector2 point)
        {
            var square = Vector2.Round(point / DistrictSquare) * DistrictSquare;
            return districts.TryGetValue(square, out var district)
                ? district
                : districts[square] = map.DistrictAt(square);
        }
    }

    static float Density(string district, float wooded) =>
        district switch
        {
            "centre" or "industrial" => wooded > 0.2f ? 0.3f : 0.1f,
            "suburbs" or "school" or "southside" => 0.24f,
            "park" => wooded > 0 ? 0.5f : 0.16f,
            _ => wooded > -0.08f ? 0.72f : 0.05f,
        };

    static Prop[] Species(Rng dice, string district, Vector2 point) =>
        district switch
        {
            "hill" => dice.Chance(0.85f) ? Trees.Firs : Trees.Birches,
            "highway" => Noise.At(point / 70) > -0.1f ? Trees.Firs : dice.Pick([Trees.Oaks, Trees.Oaks, Trees.Birches]),
            "industrial" => dice.Pick([Trees.Birches, Trees.Poplars]),
            "park" => dice.Pick([Trees.Oaks, Trees.Oaks, Trees.Oaks, Trees.Birches, Trees.Blossom, Trees.Maples]),
            _ => dice.Pick([Trees.Oaks, Trees.Oaks, Trees.Oaks, Trees.Birches, Trees.Firs, Trees.Maples]),
        };

    /// <summary>A row of poplars along each bank of the river.</summary>
    static void Riverside(Townscape town)
    {
        var river = town.Map.Waters[0];
        foreach (var side in new[] { -1, 1 })
        foreach (var (position, _) in river.Course.Offset(side * (river.Reach + 7)).Every(14))
            if (Math.Abs(position.Z) < town.Map.Boundary && town.Plots.IsFree(position.XZ, FromTheRoad))
                town.Place(
                    town.Dice.Pick(Trees.Poplars),
                    town.Standing(position.XZ, town.Dice.Range(0f, 360)),
                    town.Dice.Range(1.2f, 1.5f)
                );
    }

    /// <summary>Boulders, piled on the uphill side of the roads that are signed for falling rocks.</summary>
    static void RockFaces(Townscape town)
    {
        var cliffs = town
            .Map.Network.Roads.SelectMany(road => road.Features)
            .Where(feature => feature.Kind == TownFeatures.Cliff);
        foreach (var cliff in cliffs)
        foreach (var pose in cliff.Road.Axis.Slice(cliff.From, cliff.To).Every(3.5f))
        foreach (var away in PileRows)
        {
            var (spot, size) = (
                new[] { -away, away }.Select(right => pose.Beside(right).XZ).MaxBy(town.Map.Land.HeightAt),
                BoulderSize(away)
            );
            town.Place(
                town.Dice.Pick(Trees.Boulders),
                town.Standing(spot, town.Dice.Range(0f, 360)),
                size * town.Dice.Range(0.7f, 1.2f)
            );
        }
    }

    static readonly float[] PileRows = [11, 15];

    // The boulders grow with their distance from the road, so that the pile rises towards the slope.
    static float BoulderSize(float away) => away / 3.6f;

    /// <summary>
    /// How far above the ground something lying on the pile of boulders beside a rock face rests, at a distance from
    /// the road: low enough to sink a little into the smallest of them.
    /// </summary>
    public static float PileHeight(float away)
    {
        var row = PileRows.MinBy(row => Math.Abs(row - away));
        return Trees.BoulderTop * BoulderSize(row) * 0.7f * 0.8f;
    }
}

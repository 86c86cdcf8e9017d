using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>A building that is looking for a plot along a road.</summary>
/// <param name="Size">The width and depth of its plot.</param>
/// <param name="Build">Builds it, once the plot has been found.</param>
sealed record Frontage(Vector2 Size, Action<Townscape, Plot> Build);

/// <summary>Lines the roads with the buildings of their districts.</summary>
static class Frontages
{
    // A road ends at its junction's mouth, and the corner plots lie beyond that.
    const float Overrun = 7;

    // Any corner as long as this is the end of a road, and is built round.
    const float TurningCircle = 60;
    const float KeptForTheRiver = 78;

    public static void Build(Townscape town)
    {
        // The widest roads have first pick of the corners.
        var edges = town.Map.RoadEdges.Where(edge =>
            edge.From.Walk > 0 && (!edge.IsCorner || edge.Kerb.Length > TurningCircle)
        );
        foreach (var edge in edges.OrderByDescending(edge => edge.Road.Lanes.Count()))
            Line(town, edge);
        foreach (
            var corner in town.Map.RoadEdges.Where(edge => edge.IsCorner && edge.From.Walk > 3 && edge.To.Walk > 3)
        )
            town.Pave(new(FrontAt(corner.Outer, corner.Outer.Length / 2), new(-4, -0.4f, 8, 7)), Townscape.Flagstones);
    }

    static void Line(Townscape town, RoadEdge edge)
    {
        var line = edge.Outer;
        for (var along = -Overrun; along < line.Length; )
        {
            if (Choose(town.Dice, edge.Road) is not { } frontage)
                return;
            var (width, depth) = (frontage.Size.X, frontage.Size.Y);
            var plot = new Plot(FrontAt(line, along + width / 2), new(-width / 2, 0.8f, width, depth - 0.8f))
            {
                Slope = line.At(along + width / 2).Forward.Y,
            };
            var isByTheRiver = town.Map.Waters.Any(water => IsNear(water.Course, plot.Front.Position));
            if (isByTheRiver || along + width > line.Length + Overrun || !town.Plots.TryTake(plot))
            {
                along += 1.5f;
                continue;
            }
            frontage.Build(town, plot);
            along += width;
        }
    }

    static bool IsNear(Polyline course, Vector3 point) =>
        Vector3.Distance(course.Bounds.ClosestPoint(point), point) < KeptForTheRiver
        && Vector3.Distance(course.NearestTo(point).Position, point) < KeptForTheRiver;

    static Frontage? Choose(Rng dice, Road road) =>
        road.District switch
        {
            _ when road.Tags.Contains("CarPark") && road.District == "centre" => null,
            "centre" when road.Section.Has(StripKind.Bike) => Terraces.QuayHouse(dice),
            "centre" when road.Lanes.Count() > 3 && dice.Chance(0.45f) => Offices.Any(dice),
            "centre" when road.Section.Has(StripKind.Parking) || dice.Chance(0.7f) => Shops.Any(dice),
            "centre" => Flats.Any(dice),
            "southside" => dice.Chance(0.2f) ? Flats.Any(dice) : Terraces.BrickRow(dice),
            "suburbs" or "school" => Houses.Any(dice),
            "industrial" => Works.Any(dice),
            _ => null,
        };

    /// <summary>On the back of the pavement, looking away from the road.</summary>
    static PathPose FrontAt(Polyline line, float along)
    {
        var pose = line.At(along).Moved(0, CrossSection.KerbHeight, along - Math.Clamp(along, 0, line.Length));
        return new(pose.Position, -pose.Right);
    }
}

/*
 * Furnishes the roads in two passes, sharing one town through the instance. The first takes each
 * straight kerb longer than 12 with a pavement and has Line divide it into spans, each with its
 * lamp, trees and smaller pieces. The second takes whole roads for their medians, bunting and bus
 * shelters. Kerbside pieces get their place from FreeSpot, which may find none, and then that
 * piece is left out.
 */
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>Puts lamps, trees and furniture along the kerbs, clear of the signs and of the drivers' view of them.</summary>
sealed class Streets(Townscape town)
{
    const float LampSpacing = 34;
    const float FromTheKerb = 0.6f;

    public static void Furnish(Townscape town)
    {
        var streets = new Streets(town);
        foreach (
            var edge in town.Map.RoadEdges.Where(edge => !edge.IsCorner && edge.From.Walk > 0 && edge.Kerb.Length > 12)
        )
            streets.Line(edge);
        foreach (var road in town.Map.Network.Roads)
        {
            streets.PlantMedian(road);
            if (road.District == "centre" && road.Section.Has(StripKind.Parking) && road.Backward.Count == 0)
                streets.HangBunting(road);
            foreach (var stop in road.Features.Where(feature => feature.Kind == TownFeatures.BusStop))
                streets.Shelter(stop);
        }
    }

    // The two sides of a road run in opposite directions, so their lamps alternate.
    void Line(RoadEdge edge)
    {
        // The spacing is stretched to fit whole spans: a kerb of 100 gets 3 of about 33.3. One of
        // 13 would round to 0, so the minimum of 1 still gives it a lamp.
        var spans = Math.Max(1, Maths.RoundToInt(edge.Kerb.Length / LampSpacing));
        var span = edge.Kerb.Length / spans;

        // People walk down the middle of a pavement, however narrow it is.
        var inset = edge.From.Width > 2 ? FromTheKerb : FromTheKerb / 2;
        // FreeSpot does not look at furniture already placed, so the pieces are kept apart by
        // their shares of the span. In one of 33.3 a lamp aims for 8.3, a bin or hydrant for 14, a
        // planter for 19.3 and a lone tree for 25.
        for (var i = 0; i < spans; i++)
        {
            if (FreeSpot(edge, (i + 0.25f) * span, inset) is { } foot)
            {
                // A verge or a bike strip calls for the low lantern; other streets get masts, with
                // banners only on pavements wider than 3.
                if (edge.From.Verge > 0 || edge.Road.Section.Has(StripKind.Bike))
                    StreetLamps.Lantern(town, foot);
                else
                {
                    StreetLamps.Mast(town, foot);
                    if (edge.From.Walk > 3)
                        StreetLamps.Banner(town, foot);
                }
            }
            if (edge.From.Walk > 3 && FreeSpot(edge, (i + 0.58f) * span, inset + 0.1f) is { } trough)
                Furniture.Planter(town, trough);
            if (edge.Road.District != "industrial")
                foreach (var share in (float[])(edge.From.Verge > 0 ? [0.55f, 0.95f] : [0.75f]))
                    Plant(edge, (i + share) * span);
            if (
                town.Dice.Chance(edge.From.Verge > 0 ? 0.25f : 0.8f)
                && FreeSpot(edge, (i + 0.42f) * span, inset) is { } spot
            )
                town.Place(
                    town.Dice.Pick<Prop>(
                        edge.From.Walk > 3 ? [Furniture.Bin, Furniture.Hydrant, Furniture.Bench] : [Furniture.Hydrant]
                    ),
                    spot
                );
        }
    }

    void Plant(RoadEdge edge, float along)
    {
        // Without a verge, a pavement of 3 or less is too narrow for a tree. A tree that would
        // hide a sign is dropped, not moved.
        var hasRoom = edge.From.Verge > 0 || edge.From.Walk > 3;
        if (!hasRoom || FreeSpot(edge, along, 0.9f) is not { } spot || town.Signs.IsBlockedBy(spot.Position))
            return;
        var species = edge.Road.District switch
        {
            "school" => Trees.Maples,
            "park" => Trees.Blossom,
            "suburbs" => Trees.Oaks,
            _ => Trees.Birches,
        };
        town.Place(town.Dice.Pick(species), spot, town.Dice.Range(0.9f, 1.05f));
    }

    void PlantMedian(Road road)
    {
        // Narrow medians stay bare. On the others, flattening the direction keeps the poplars
        // upright where the road climbs.
        foreach (var median in road.Section.Strips.Where(strip => strip is { Kind: StripKind.Median, Width: > 2.5f }))
        foreach (var pose in road.Axis.Slice(12, road.Length - 12).Every(13).Select(pose => pose.Moved(median.Middle)))
            if (!town.Signs.IsBlockedBy(pose.Position))
                town.Place(town.Dice.Pick(Trees.Poplars), pose with { Forward = pose.Forward.Flat }, scale: 0.9f);
    }

    // Well short of the signals at either end.
    void HangBunting(Road road)
    {
        const float Height = 7;
        var (left, right) = (road.Section.LeftEdge + 0.15f, road.Section.RightEdge - 0.15f);
        // A road of 60 gets one string, at 22, and one of 48 or less gets none.
        for (var along = 22f; along < road.Length - 26; along += 15)
        {
            // The right end hangs 3 further along, so each string crosses the road at a slant.
            var (from, to) = (road.Axis.At(along).Beside(left, Height), road.Axis.At(along + 3).Beside(right, Height));
            // The ends are points in the air, so the height is taken off again to find the foot of
            // each pole.
            foreach (var end in new[] { from, to })
                town.Place(Furniture.BuntingPole, new(end - Vector3.Up * Height, Vector3.Forward));
            for (var i = 0; i < 6; i++)
                town.Stretch(Lace.Bunting, Sagging(i), Sagging(i + 1), 0.55f);

            // The drop is 0 at both poles and 0.99 in the middle, where i is 3. Neighbouring
            // pieces share a point, so the string has no breaks.
            Vector3 Sagging(int i) => Vector3.Lerp(from, to, i / 6f) + Vector3.Down * 0.11f * i * (6 - i);
        }
    }

    // Behind the pavement, where it is in nobody's way.
    void Shelter(Feature stop)
    {
        var section = stop.Road.Section;
        // Side picks the edge by its sign and also scales the facing below, so it must not be 0.
        var back = stop.Pose.Beside(stop.Side > 0 ? section.RightEdge : section.LeftEdge, CrossSection.KerbHeight);
        var plot = new Plot(new(back, stop.Pose.Right * stop.Side), new(-3.2f, -0.3f, 6.4f, 2.4f));
        // Claims the ground outright, without the test that Gaps makes, so the shelter stands
        // whatever else is there.
        town.Plots.Take(plot);
        town.Pave(plot, Townscape.Flagstones);
        town.Raise(plot.Front.Moved(0, 0, 0.2f), Furniture.BusShelter);
    }

    /// <summary>A place on the kerb near a distance along it, looking away from the road.</summary>
    PathPose? FreeSpot(RoadEdge edge, float along, float inset)
    {
        // Tries the wanted spot first, then 3 further on, then 3 back.
        foreach (var shift in new[] { 0, 3, -3 })
        {
            var pose = edge.Kerb.At(along + shift);
            var foot = pose.Beside(-inset, CrossSection.KerbHeight);
            // Features are measured along the road's axis and not along the kerb, so the foot is
            // projected onto the axis before the test.
            var distance = edge.Road.Axis.DistanceOf(foot);
            // Bus stops do not block a spot, but other features do, with 2 to spare, as does a
            // sign or signal close by.
            if (
                !edge.Road.Features.Any(feature =>
                    feature.Kind != TownFeatures.BusStop && feature.Covers(distance, margin: 2)
                ) && !town.Signs.IsCrowdedBy(foot)
            )
                return new(foot, -pose.Right);
        }
        return null;
    }
}

/*
 * Chooses the signs that a road calls for by itself: its features, its speed limit and the use of
 * its lanes. The constructor takes one roadside at a time through these methods, features before
 * speed and lane use last, and the roadsides all share one list of posts. Put is given an exact
 * distance and Fit a start and a length, so moving a call changes which signs get the first choice
 * of place.
 */
using Skolvar.Engine.Roads;
using static Skolvar.Roadsigns;

namespace Skolvar.Scenes.Town;

public sealed partial class SignPlan
{
    const float FeatureLead = 25;

    static readonly Dictionary<string, SignFace> FeatureWarnings = new()
    {
        ["Bump"] = BumpTraffic,
        ["Cliff"] = SignFace.FallingRocks,
        ["Drawbridge"] = SignFace.Drawbridge,
        ["FireStation"] = SignFace.FireStation,
        ["Hairpin"] = HairpinCurve,
        ["NarrowBridge"] = NarrowBridgeAhead,
        ["RailCrossing"] = RailRoadCrossing,
        ["RumbleStrips"] = RumbleStrips,
        ["TollPlaza"] = SignFace.TollPlaza,
    };

    static void SignFeatures(Roadside side)
    {
        var lane = side.Lane;
        // Signs tied to an exact spot go up in this first pass, before the second pass seeks room
        // for advance warnings. A rail crossing appears in both, with one sign 6 before it and a
        // warning further back.
        foreach (var feature in side.Road.Features)
        {
            var start = feature.StartIn(lane).Distance;
            if (feature.Kind == Feature.Zebra)
                side.Put(start - 3, side.Road.Tags.Contains("SchoolZone") ? SchoolAhead : PedestrainCrossing);
            else if (feature.Kind == "RailCrossing")
                side.Put(start - 6, RaidRoad);
            else if (feature.Kind == "BusStop" && feature.Side == lane.Strip.Flow)
                side.Put(start + feature.Length, SignFace.BusStop);
        }
        foreach (var feature in side.Road.Features)
            if (FeatureWarnings.TryGetValue(feature.Kind, out var warning))
            {
                var start = feature.StartIn(lane).Distance;
                // The bend is measured at the middle of the hairpin, and a negative curvature
                // means a left turn, which mirrors the face.
                var turnsLeft = feature.Kind == "Hairpin" && lane.Path.CurvatureAt(start + feature.Length / 2, 40) < 0;
                // A feature at 100 passes 75 and 20, a stretch that ends 5 short of it.
                side.Fit(start - FeatureLead, FeatureLead - 5, warning.MirroredIf(turnsLeft));
            }
    }

    // A limit is posted wherever someone may arrive from a road with another.
    static void SignSpeed(Roadside side)
    {
        var road = side.Road;
        var before = side.Lane.Siblings.SelectMany(lane => lane.Entries).Select(entry => entry.From.Road).ToList();
        // All is true of an empty list, so a road that nothing leads into gets no sign. A road of
        // 50 entered from roads of 50 and 80 does get one.
        if (road.Tags.Contains("Roundabout") || before.All(other => other.SpeedLimit == road.SpeedLimit))
            return;
        var limit = SignFace.SpeedLimit(road.SpeedLimit);
        SignFace[] faces = road.Tags switch
        {
            var tags when tags.Contains("SchoolZone") => [SchoolSpeedLimit],
            var tags when tags.Contains("CarPark") => [SignFace.Parking, limit],
            var tags when tags.Contains("DeadEnd") && side.Lane.IsForward => [SignFace.DeadEnd, limit],
            _ => [limit],
        };
        side.Fit(0, side.End, faces);
    }

    static void SignLaneUse(Roadside side)
    {
        var (road, section) = (side.Road, side.Road.Section);
        // An End of 300 gives signs at 10 and 160, and an End of 110 or less gives none.
        if (section.Has(StripKind.Hov))
            for (var distance = 10f; distance < side.End - 100; distance += 150)
                side.Stand(side.Left(distance), SignFace.HighOccupancyLane);

        // The first matching arm wins, so a one-way road of 80 or more gets its three faces even
        // if it is also tagged as a ramp.
        SignFace[] faces = road switch
        {
            { IsOneWay: true, SpeedLimit: >= 80 } => [MinimumSpeed40, SlowerTrafficKeepRight, DontDriveOnShoulder],
            _ when road.Tags.Contains("Ramp") && side.Lane.Origin.Junction.Tags is ["Exit"] => [RampSpeedAdvisory],
            _ when road.Tags.Contains("Passing") => [PassingZoneBegins],
            _ when section.Has(StripKind.Bike) => [BikeLaneOnly],
            _ when section.Has(StripKind.Centre) => [CentreLaneOnly],
            { Forward.Count: > 1, Backward.Count: > 1, District: "centre" } => [NoParking],
            { IsOneWay: false, CentreLine: CentreLine.DoubleSolid, Length: > 100 } when section.RightWalk is null =>
            [
                DoNotPass,
            ],
            _ => [],
        };
        // The slots are 30, 140 and 250. With an End of 200 the third fails 250 < 180 and its face
        // is dropped, so the faces that matter most must come first.
        for (var (i, distance) = (0, 30f); i < faces.Length && distance < side.End - 20; i++, distance += 110)
            side.Fit(distance, 15, faces[i]);
    }
}

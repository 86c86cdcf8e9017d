using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class TownGroundTests
{
    // From a bus's height, so that this also finds land that shows through a road and anything that hangs too low.
    const float Headroom = 4.5f;

    [Fact]
    public void TheGroundCarriesEveryLaneLeavesTheRoadsClearAndKeepsCarsInTownAndOutOfTheWater() =>
        Isolated.Run(sim =>
        {
            var town = TownScene.Build(Stage.ActiveScene, Skies.Day(), isDark: false);
            foreach (var other in Stage.ActiveScene.Nodes.Where(node => node != town).ToList())
                other.Active = false;
            sim.Frames();

            EveryWayLiesOnTheStreet(TownMap.Current);
            NothingStandsOnACarriageway(TownMap.Current);
            NothingGetsOut(TownMap.Current);
        });

    static void EveryWayLiesOnTheStreet(TownMap map)
    {
        List<string> faults = [];
        foreach (var way in map.Network.Lanes.SelectMany(lane => lane.Exits.Append<Way>(lane)))
        foreach (var pose in way.Path.Every(3))
        foreach (var wheel in new[] { pose.Moved(-1.2f, 0, 0.01f).Position, pose.Moved(1.2f, 0, 0.01f).Position })
        {
            var hasBump = way is Lane lane && lane.Road.Features.Any(feature => feature.Kind == TownFeatures.Bump);
            if (!Physics.Raycast(wheel + Vector3.Up * Headroom, Vector3.Down, 5, out var hit))
                faults.Add($"{way} has a hole at {wheel}.");
            else if (hit.Collider.Tag != Scenery.Street || Math.Abs(hit.Point.Y - wheel.Y) > (hasBump ? 0.12f : 0.04f))
                faults.Add($"{way} meets {hit.Collider.Node} at {hit.Point}, not the street at {wheel.Y}.");
        }
        Assert.True(faults is [], string.Join('\n', faults));
    }

    // Across the whole width between the kerbs, the centre line and the edges of the lanes too, where a car cuts over
    // or pulls aside: whatever a car meets there must be street, or it costs the car health with nothing to see.
    static void NothingStandsOnACarriageway(TownMap map)
    {
        List<string> faults = [];
        foreach (var road in map.Network.Roads)
        foreach (var strip in road.Section.Strips.Where(strip => !strip.IsBeyondKerb && strip.Kind != StripKind.Median))
        foreach (var pose in road.Axis.Every(1))
            for (var across = strip.Left + 0.2f; across < strip.Right - 0.1f; across += 0.4f)
            {
                var point = pose.Beside(across);
                if (Physics.Raycast(point + Vector3.Up * Headroom, Vector3.Down, Headroom + 0.5f, out var hit))
                    if (hit.Collider.Tag != Scenery.Street && faults.Count < 20)
                        faults.Add($"{road} has {hit.Collider.Node} on its {strip.Kind} at {hit.Point}.");
            }
        Assert.True(faults is [], string.Join('\n', faults));
    }

    static void NothingGetsOut(TownMap map)
    {
        for (var yaw = 0; yaw < 360; yaw += 5)
            Assert.True(
                Physics.Raycast(Vector3.Up * 70, Quaternion.FromYaw(yaw) * Vector3.Forward, map.Boundary * 1.42f, out _)
            );

        foreach (var pose in map.Waters.SelectMany(water => water.Outline.Every(1)))
        {
            var bumper = map.Land.At(pose.Beside(-1).XZ) + Vector3.Up * 0.6f;
            var road = map.Network.Nearest(bumper).Lane.Road;
            var axis = road.Axis.NearestTo(bumper);
            var isOnBridge =
                road.Span is not null
                && Math.Abs(axis.OffsetOf(bumper)) < road.Section.RightEdge + 1
                && axis.Position.Y < bumper.Y + 2;
            if (Math.Abs(bumper.Z) > map.Boundary - 2 || isOnBridge)
                continue;

            // The narrowest car is wider than this, so one of its corners is stopped.
            Assert.True(
                new[] { -0.7f, 0.7f }.Any(side => Physics.Raycast(bumper + pose.Forward * side, pose.Right, 5, out _)),
                $"There is a way into the water at {bumper}."
            );
        }
    }
}

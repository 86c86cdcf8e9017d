/*
 * Takes the road edges that have no width at either end, keeps the runs of them that need a rail,
 * and sets beam, posts and wall along those. Negative offsets lead away from the road throughout.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>Steel rails along the highway's median, round the outside of sharp bends, and above every drop.</summary>
static class GuardRails
{
    const float Setback = 0.45f;
    const float ShortestRun = 14;

    static readonly Colour Steel = Colour.Hex(0xC9CED4);
    static readonly Vector2[] Beam = [new(0, 0.78f), new(0.08f, 0.62f), new(0, 0.44f)];

    public static void Build(Scenery scenery, TownMap map)
    {
        foreach (var side in map.RoadEdges.Where(side => side.From.Width + side.To.Width == 0))
        {
            var isMedian = side is { From.IsOffside: true, To.IsOffside: true } && side.Road.Forward.Count > 1;
            var line = side.Kerb.Offset(-Setback).Divided(Land.Cell);
            // The test is made pose by pose and yields separate runs, except that a median passes
            // whole.
            foreach (var run in line.Where(pose => isMedian || IsAboveDrop(pose) || IsOutsideBend(pose)))
                if (run.Length > ShortestRun)
                    Add(scenery, run);

            bool IsAboveDrop(PathPose pose) => pose.Position.Y - map.Land.HeightAt(pose.Beside(-14).XZ) > 1.3f;

            // Positive curvature bends towards the road's side, which puts this edge on the
            // outside. A radius of 60 gives 0.0167 and gets a rail, while 100 gives 0.01 and does
            // not.
            bool IsOutsideBend(PathPose pose) => line.CurvatureAt(line.DistanceOf(pose.Position), over: 12) > 1 / 75f;
        }
    }

    static void Add(Scenery scenery, Polyline line)
    {
        // Repeating the last point at the start closes the outline with a flat back.
        scenery.Spread(SceneryKinds.Structures, line.Swept([Beam[^1], .. Beam], Steel, Skin.Sheet, Surface.Satin));
        foreach (var pose in line.Offset(-0.07f).Every(4))
            Fence.Post(scenery, pose, 0.14f, 0.74f, Steel.Shaded(0.7f));
        scenery.AddWall(line.Offset(-0.15f), thickness: 0.4f, height: 1.2f);
    }
}

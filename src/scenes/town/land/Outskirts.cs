using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The fence round the town, at the foot of the hills that hide the world's end.</summary>
static class Outskirts
{
    const float WallThickness = 6;

    public static void Build(Scenery scenery, TownMap map)
    {
        foreach (var outwards in Enumerable.Range(0, 4).Select(side => Quaternion.FromYaw(90 * side)))
        {
            var middle = new PathPose(outwards * Vector3.Forward * map.Boundary, outwards * Vector3.Right);
            var line = new Polyline([middle.Moved(0, 0, -map.Boundary), middle.Moved(0, 0, map.Boundary)]);
            foreach (var run in line.Divided(4).Where(pose => map.Clearance(pose.Position.XZ) > -1))
                Fence.Farm.Draw(scenery, map.Land, run);

            // Unlike the fence, this also closes the river and the railway, and nothing can leap it.
            scenery.AddBox(middle.Beside(-WallThickness / 2), new(2 * map.Boundary + 20, 200, WallThickness), outwards);
        }
    }
}

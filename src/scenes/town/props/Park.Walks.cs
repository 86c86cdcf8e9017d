/*
 * Lays gravel along the lake, the river bank and a set of fixed spurs. LayWalks derives the
 * waterside lines from the map's waters and rounds the spurs into curves. Promenade furnishes a
 * waterside line and then hands it to Walk, which the spurs reach directly. Walk claims the ground
 * and builds the surface.
 */
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

// The gravel walks: round the lake, along the river, and from those to the roads.
static partial class Park
{
    const float WalkWidth = 2.6f;

    static readonly Colour Gravel = Colour.Hex(0xF2D9AC);

    // csharpier-ignore
    static readonly Vector2[][] Spurs =
    [
        [new(-160, 335), new(-146, 338), new(-133, 333)],
        [new(-72, 262), new(-76, 278), new(-84, 294)],
        [new(-17, 352), new(8, 346), new(16, 326), new(22, 304)],
        [new(-58, 393), new(-61, 400), new(-62, 407)],
        [new(-62, 417), new(-64, 428), new(-68, 446)],
        [new(-40, 440), new(-20, 470), new(30, 462), new(62, 420), new(90, 410)],
    ];

    static void LayWalks(Townscape town)
    {
        // The river must come first in Waters and the lake second, as only their positions tell
        // them apart here.
        var (river, lake) = (town.Map.Waters[0], town.Map.Waters[1]);
        var bank = river.Course.Offset(-river.Reach - 3);
        Promenade(town, lake.Outline.Offset(-3));
        Promenade(town, bank.Slice(bank.DistanceOf(new(130, 0, -330)), bank.DistanceOf(new(130, 0, 520))));
        foreach (var spur in Spurs)
            Walk(town, Curves.Rounded([.. spur.Select(point => (point.AtHeight(0), 14f))]));
    }

    /// <summary>A walk with the water on its right, and benches and lanterns that look out over it.</summary>
    static void Promenade(Townscape town, Polyline line)
    {
        // The index also counts spots that are skipped, so a blocked one leaves a hole without
        // shifting the alternation of lanterns and benches.
        foreach (var (i, pose) in line.Every(21).Index())
        {
            var spot = town.Standing(pose.Beside(-2.2f).XZ, pose.Yaw - 90);
            if (!town.Map.IsFree(spot.Position.XZ, 3))
                continue;
            if (i % 2 == 0)
                StreetLamps.Lantern(town, spot);
            else
                town.Place(Furniture.Bench, spot);
        }
        Walk(town, line);
    }

    static void Walk(Townscape town, Polyline line)
    {
        // A walk breaks off wherever the clearance drops to 0 or below, and each remaining stretch
        // gets its own plots and mesh.
        foreach (var stretch in line.Divided(1).Where(pose => town.Map.Clearance(pose.Position.XZ) > 0))
        {
            var poses = stretch.Every(4).ToList();
            foreach (var pose in poses)
                town.Plots.Take(new(pose, new(-WalkWidth / 2, -2, WalkWidth, 4)));
            town.Scenery.Spread(SceneryKinds.Paving, Prop.Build(mesh => mesh.Sheet(poses.Count, 2, VertexAt)));

            Vertex VertexAt(int row, int column)
            {
                // Columns 0 and 1 fall 1.3 to either side of the line. Height comes from the land
                // at each vertex, which is why the spurs can be given at height 0.
                var point = poses[row].Beside((column - 0.5f) * WalkWidth).XZ;
                return new(town.Map.Land.At(point) + Vector3.Up * 0.09f, Vector3.Up, point / 1.5f, Gravel.Pack(), 0);
            }
        }
    }
}

using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

static partial class Markings
{
    static void PaintFeature(MeshBuilder mesh, Feature feature)
    {
        var road = feature.Road;
        foreach (var lane in road.Lanes)
        {
            var (brush, y, half) = (On(mesh, lane.Path), feature.StartIn(lane).Distance, lane.Strip.Width / 2 - 0.3f);
            var isBeside = lane.Strip.Flow == feature.Side && lane.Right is null;
            switch (feature.Kind)
            {
                case Feature.Zebra:
                    brush.Teeth(-half, half, y - 4);
                    break;
                case TownFeatures.BusStop when isBeside:
                    PaintBusStop(brush.Yellow, lane, y, feature.Length);
                    break;
                case TownFeatures.FireStation:
                    brush.Bar(-half, half, y, 0.3f);
                    brush.Word("CLEAR", y + 3);
                    brush.Word("KEEP", y + 8);
                    break;
                case TownFeatures.RumbleStrips when isBeside:
                    for (var along = 0f; along < feature.Length; along += 0.7f)
                        if (along % 5.6f < 3)
                            brush.Bar(-half, half, y + along, 0.25f);
                    break;
                case TownFeatures.RailCrossing:
                    brush.Bar(-half, half, y - 2, 0.5f);
                    brush.Stroke(new(-1.1f, y - 19), new(1.1f, y - 12), 0.28f);
                    brush.Stroke(new(1.1f, y - 19), new(-1.1f, y - 12), 0.28f);
                    brush.Word("R", y - 16.6f, -1.05f);
                    brush.Word("R", y - 16.6f, 1.05f);
                    break;
                case TownFeatures.Bump:
                    PaintBump(mesh, feature, lane);
                    break;
                case TownFeatures.TollPlaza:
                    brush.Word("TOLL", y - 12);
                    break;
            }
        }
    }

    // In the parking strip, where there is one.
    static void PaintBusStop(Brush brush, Lane lane, float y, float length)
    {
        var (x, half) = lane.ToKerb > 4.2f ? (lane.ToKerb - 1.35f, 1.15f) : (0, lane.Strip.Width / 2 - 0.3f);
        foreach (var side in new[] { -half, half })
            brush.Dashes(x + side, y, y + length, dash: 1.2f, gap: 0.6f);
        foreach (var end in new[] { y, y + length })
            brush.Bar(x - half, x + half, end, Brush.LineWidth);
        brush.Word("BUS", y + length / 2 - 1, x);
    }

    static void PaintBump(MeshBuilder mesh, Feature bump, Lane lane)
    {
        var (foot, crest) = lane.IsForward
            ? (bump.From, bump.From + bump.Length / 3)
            : (bump.To, bump.To - bump.Length / 3);
        var ramp = On(mesh, new([PoseAt(foot), PoseAt(crest)]));
        foreach (var x in new[] { -1.1f, 0, 1.1f })
            ramp.Shape(new(x, 0), [new(-0.45f, 0), new(0, ramp.Along.Length), new(0.45f, 0)]);

        PathPose PoseAt(float distance) =>
            lane.Abreast(distance).Pose.Moved(0, RoadSurfaces.BumpAt(lane.Road, distance));
    }
}

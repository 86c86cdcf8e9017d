using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The water's surface, and the fences that keep cars out of it.</summary>
static class Waterside
{
    const float RippleTile = 14;

    static readonly Colour Shallow = Colour.Hex(0x7CC7C4);
    static readonly Colour Deep = Colour.Hex(0x2E7FB4);
    static readonly float[] Across = [-1, -0.62f, -0.3f, 0.3f, 0.62f, 1];

    public static void Build(Scenery scenery, TownMap map)
    {
        var bridges = map.Network.Roads.Where(road => road.Span is not null).ToList();
        foreach (var water in map.Waters)
        {
            scenery.Spread(SceneryKinds.Water, SurfaceOf(water, map.Land));
            foreach (var run in water.Outline.Divided(0.5f).Where(pose => IsFenced(map, bridges, pose.Position)))
                Fence.Iron.Build(scenery, map.Land, run);
        }
        scenery.AddFixture(
            (town, _) => town.AddChild("Ripples").Add(new Drift(SceneryKinds.Water.Material, new(0.004f, 0.02f)))
        );
    }

    static Mesh SurfaceOf(Water water, Land land)
    {
        var (start, end) = (water.Course.Start, water.Course.End);
        var rows = new Polyline([start.Moved(0, 0, -water.Reach), .. water.Course.Poses, end.Moved(0, 0, water.Reach)])
            .Every(12)
            .ToList();
        return new MeshBuilder().Sheet(rows.Count, Across.Length, VertexAt).ToMesh();

        Vertex VertexAt(int row, int column)
        {
            var position = rows[row].Beside(Across[column] * water.Reach) with { Y = water.Level };
            var colour = Shallow.LerpTo(Deep, (water.Level - land.HeightAt(position.XZ)) / 1.7f);
            return new(position, Vector3.Up, position.XZ / RippleTile, colour.Pack(), new Surface(0.8f, 0.1f).Pack());
        }
    }

    // A fence runs right up to a low bridge, whose parapet takes over, and on beneath a high one.
    static bool IsFenced(TownMap map, List<Road> bridges, Vector3 point) =>
        Math.Abs(point.Z) < map.Boundary + 4
        && !bridges.Exists(road =>
            road.Axis.NearestTo(point).Position - point is var away
            && away.XZ.Length() < road.Section.RightEdge + 0.5f
            && away.Y < 2.5f
        );

    /// <summary>Slides a material's texture, by so much of it a second.</summary>
    sealed class Drift(Material material, Vector2 speed) : Component
    {
        protected override void Update()
        {
            var offset = material.TextureOffset + speed * Time.Delta;
            material.TextureOffset = new(offset.X % 1, offset.Y % 1);
        }
    }
}

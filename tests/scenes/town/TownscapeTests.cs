using System.Runtime.InteropServices;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

/// <summary>Casts rays at the very triangles that are drawn, so that crowns, awnings and eaves count too.</summary>
public sealed class TownscapeTests
{
    static readonly Layer Drawn = new(30);

    [Fact]
    public void NothingStandsInAnyonesWayOrHidesASign() =>
        Isolated.Run(sim =>
        {
            var town = TownScene.Build(Stage.ActiveScene, Skies.Day(), isDark: false);
            foreach (var chunk in town.Tree().Where(node => node.Name is "Townscape" or "Lace"))
            {
                chunk.Layer = Drawn;
                chunk.Add(new MeshCollider(Unpacked(chunk.Require<Model>().Mesh.Packed!)));
            }
            sim.Frames();

            var (network, signs) = (TownMap.Current.Network, TownMap.Current.Signs);
            var ways = network.Lanes.Concat<Way>(network.Lanes.SelectMany(lane => lane.Exits));
            Vector2[] bus = [new(-1.4f, 0.5f), new(1.4f, 0.5f), new(-1.3f, 3.3f), new(1.3f, 3.3f)];
            Vector2[] walker = [new(-0.3f, 0.6f), new(0.3f, 0.6f), new(0, 1.9f)];

            Assert.Empty(ways.SelectMany(way => Obstacles(way.Path, bus)));
            Assert.Empty(network.Footways.Paths.SelectMany(footpath => Obstacles(footpath.Path, walker)));
            Assert.Empty(signs.Posts.Where(post => IsHidden(network, post)).Select(post => post.Foot));

            // The rays do find something: the town hall, across its square.
            Assert.NotNull(Hit(new(-107, 3, 40), new(-107, 3, 90)));
        });

    static IEnumerable<Vector3> Obstacles(Polyline path, Vector2[] outline) =>
        from step in path.Poses.Zip(path.Poses.Skip(1))
        from corner in outline
        let hit = Hit(step.First.Beside(corner.X, corner.Y), step.Second.Beside(corner.X, corner.Y))
        where hit is not null
        select hit.Value;

    // A lamp post may cross a sign for a moment, so one blocked view in three is allowed.
    static bool IsHidden(RoadNetwork network, SignPost post)
    {
        var heading = Quaternion.FromYaw(post.Heading) * Vector3.Forward;
        var face = post.Foot + Vector3.Up * (post.Clearance + 0.4f);
        return new[] { 12, 20, 28 }
                .Select(back => network.Nearest(post.Foot - heading * back, heading).Pose.Beside(0, 2.5f))
                .Count(eye => Hit(eye, face) is not null) > 1;
    }

    // Only drawn, they are kept as the graphics card takes them; the rays need only their corners.
    static Mesh Unpacked(PackedMesh packed)
    {
        int[] indices =
            packed.IndexSize == sizeof(ushort)
                ? [.. MemoryMarshal.Cast<byte, ushort>(packed.Indices).ToArray().Select(index => (int)index)]
                : MemoryMarshal.Cast<byte, int>(packed.Indices).ToArray();
        return new([.. packed.Vertices.Select(vertex => new Vertex(vertex.Position, default, default, 0, 0))], indices);
    }

    static Vector3? Hit(Vector3 from, Vector3 to) =>
        Physics.Raycast(from, (to - from).Normalized, Vector3.Distance(from, to), out var hit, Drawn)
            ? hit.Point
            : null;
}

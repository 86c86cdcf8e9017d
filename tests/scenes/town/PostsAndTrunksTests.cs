using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class PostsAndTrunksTests
{
    // The heights above the ground that the lower half of a car's body covers, its own collider starting at the first.
    static readonly float[] CarBody = [0.3f, 0.5f, 0.7f, 0.9f, 1.1f];

    // Where a car's body meets a trunk or a lamp post, their collider lies between the narrowest that the thing is
    // drawn and the widest: no wider, or a car stops short of it with a gap to see, and no narrower, or it sinks in.
    [Fact]
    public void ATreesOrALampsColliderKeepsToWhatIsDrawnWhereACarMeetsIt() =>
        Isolated.Run(_ =>
        {
            var trees = new[] { Trees.Oaks, Trees.Maples, Trees.Blossom, Trees.Birches, Trees.Poplars, Trees.Firs };
            foreach (
                var thing in trees
                    .Select(shades => shades[0])
                    .Append(StreetLamps.LanternProp)
                    .Append(StreetLamps.MastProp)
            )
            {
                var (narrowest, widest) = HalfWidths(thing.Near);
                Assert.InRange(thing.Radius, narrowest, widest + 0.01f);
            }
        });

    /// <summary>The least and the most that a mesh reaches out from its axis in any direction, over a car's body.</summary>
    static (float Least, float Most) HalfWidths(Mesh mesh)
    {
        var reaches = CarBody.SelectMany(height => ReachesAt(mesh, height)).ToList();
        return (reaches.Min(), reaches.Max());
    }

    static IEnumerable<float> ReachesAt(Mesh mesh, float height)
    {
        List<Vector2> section = [];
        for (var corner = 0; corner < mesh.Indices.Length; corner++)
        {
            var from = mesh.Vertices[mesh.Indices[corner]].Position;
            var to = mesh.Vertices[mesh.Indices[corner - corner % 3 + (corner + 1) % 3]].Position;
            if ((from.Y - height) * (to.Y - height) < 0)
                section.Add(Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y)).XZ);
        }
        return section is []
            ? []
            : Enumerable
                .Range(0, 72)
                .Select(step => (Quaternion.FromYaw(5 * step) * Vector3.Forward).XZ)
                .Select(direction => section.Max(point => Vector2.Dot(point, direction)));
    }
}

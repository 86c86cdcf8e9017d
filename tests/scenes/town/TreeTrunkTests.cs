using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class TreeTrunkTests
{
    // The height above a tree's foot at which the body of a car beside it, its own collider, begins.
    const float CarBodyFloor = 0.3f;

    // Where a car's body meets a trunk, the trunk's collider lies between the bark's faces and its corners: no wider,
    // or a car stops short of the bark with a gap to see, and no narrower, or it sinks into it.
    [Fact]
    public void ATreesColliderKeepsToTheBarkWhereACarMeetsIt() =>
        Isolated.Run(_ =>
        {
            var species = new[] { Trees.Oaks, Trees.Maples, Trees.Blossom, Trees.Birches, Trees.Poplars, Trees.Firs };
            foreach (var tree in species.Select(shades => shades[0]))
            {
                var (faces, corners) = HalfWidths(tree.Near, CarBodyFloor);
                Assert.InRange(tree.Radius, faces, corners + 0.01f);
            }
        });

    /// <summary>The least and the most that a mesh reaches out from its axis at a height, over all directions.</summary>
    static (float Least, float Most) HalfWidths(Mesh mesh, float height)
    {
        List<Vector2> section = [];
        for (var corner = 0; corner < mesh.Indices.Length; corner++)
        {
            var from = mesh.Vertices[mesh.Indices[corner]].Position;
            var to = mesh.Vertices[mesh.Indices[corner - corner % 3 + (corner + 1) % 3]].Position;
            if ((from.Y - height) * (to.Y - height) < 0)
                section.Add(Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y)).XZ);
        }
        var reaches = Enumerable
            .Range(0, 72)
            .Select(step => Quaternion.FromYaw(5 * step) * Vector3.Forward)
            .Select(direction => section.Max(point => Vector2.Dot(point, direction.XZ)))
            .ToList();
        return (reaches.Min(), reaches.Max());
    }
}

/*
 * Builds solids by name and proves from their triangles that they are closed and face outwards.
 * Each entry pairs a build step with the volume it should enclose. The test runs the step, sums
 * signed volumes over the mesh and compares within two per cent, which leaves room for round
 * shapes made of flat faces.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// A 2 by 2 square less a 1 by 1 corner: area 3, so an extrusion 2 long holds 6.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(Vector3.One, new(2), 0.1f), 7.94f),
        ["upright cylinder"] = (mesh => mesh.Cylinder(default, new(0, 2, 0), 1, 48), 2 * MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, 48), 4 * MathF.PI / 3),
        ["concave extrusion"] = (mesh => mesh.Extrude(Ell, 1, 3), 6),
        ["sweep"] = (
            mesh =>
                mesh.Sweep(
                    Outlines.Rectangle(Vector2.One),
                    Outlines.Through([default, new(10, 0, 0), new(20, 0, 0)], 4),
                    Skin.Solid
                ),
            20
        ),
        ["mirrored and merged"] = (
            mesh => mesh.BothSides(() => mesh.Merge(new MeshBuilder().Extrude(Ell, 0, 1).ToMesh())),
            6
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Build(builder);
        var mesh = builder.ToMesh();

        var volume = 0f;
        foreach (var triangle in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var outwards = Vector3.Cross(
                triangle[1].Position - triangle[0].Position,
                triangle[2].Position - triangle[0].Position
            );
            // Signed volume of the tetrahedron from the origin to this triangle. Over a closed
            // surface the parts outside the solid cancel; a triangle facing inwards takes away
            // where it should add.
            volume += Vector3.Dot(triangle[0].Position, outwards) / 6;
            // Strictly above zero, so a triangle without area fails as well.
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, outwards) > 0));
        }
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }
}

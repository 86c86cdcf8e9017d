/*
 * Draws the works into a single mesh, placed by distances along the lane's path from a given
 * place. Build lays the cones one by one along the path, then the patch, spoil heaps and barriers
 * as one straight group around the midpoint. Cone and Barrier only add shapes to the caller's
 * mesh, and Closures uses them too, so a change to either shows there as well.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Levels;

/// <summary>Works that close the other half of the road past a place: a row of cones, a dug patch, barriers and a digger's spoil.</summary>
public static class RoadWorks
{
    public const float Length = 36;

    internal static readonly Colour Orange = Colour.Hex(0xFF7A1A);
    internal static readonly Colour White = Colour.Hex(0xF5F7FA);
    static readonly Colour Earth = Colour.Hex(0x7A5C43);
    internal static readonly Colour Red = Colour.Hex(0xE5484D);
    internal static readonly Material Material = new();

    public static void Build(Node parent, Place at)
    {
        var node = parent.AddChild("Road works");
        var lane = at.Lane;
        // Offsets count to the right, so this negative one is the lane's left edge: -1.75 for a
        // lane 3.5 metres wide, with the cones at -2.05.
        var centre = -lane.Strip.Width / 2;
        var mesh = new MeshBuilder();
        // Cones stand from 3 to 33 metres ahead, eleven in all, since 36 itself is left out.
        for (var ahead = 3f; ahead < Length; ahead += 3)
            Cone(mesh, at, centre - 0.3f, ahead);
        // With that same lane the patch is centred 3.5 metres to the left and 18 ahead. It covers
        // 6 to 30 metres, and the barriers stand at 5 and 31, just clear of its ends.
        var patch = lane.Path.At(at.Distance + Length / 2).Moved(centre - lane.Strip.Width / 2);
        mesh.At(
            patch.Position,
            new(0, patch.Yaw, 0),
            () =>
            {
                mesh.Use(Earth).Box(new(0, 0.02f, 0), new(2.4f, 0.04f, Length - 12));
                foreach (var z in new[] { -6f, 0, 6 })
                    mesh.Use(Earth.Shaded(0.85f))
                        .At(new(0, 0, z), default, () => mesh.Lathe([new(1, 0), new(0.7f, 0.5f), new(0, 0.8f)], 7));
                foreach (var end in new[] { -1, 1 })
                    Barrier(mesh, new(0, 0, end * (Length / 2 - 5)));
            }
        );
        node.Add(new Model(mesh.ToMesh(), Material));
    }

    internal static void Cone(MeshBuilder mesh, Place at, float right, float ahead)
    {
        var pose = at.Lane.Path.At(at.Distance + ahead).Moved(right);
        mesh.At(
            pose.Position,
            new(0, pose.Yaw, 0),
            () =>
            {
                mesh.Use(Colour.Hex(0x23272F)).Box(new(0, 0.02f, 0), new(0.42f, 0.04f, 0.42f));
                mesh.Use(Orange, Surface.Satin).Lathe([new(0.17f, 0.04f), new(0.03f, 0.72f), new(0, 0.74f)], 10);
                // The band's radii are slightly larger than the cone's at those heights, about
                // 0.117 and 0.084, so the orange does not hide it.
                mesh.Use(White, new(Gloss: 0.6f, Glow: 1))
                    .Lathe([new(0.125f, 0.3f), new(0.085f, 0.46f)], 10, crease: 0);
            }
        );
    }

    internal static void Barrier(MeshBuilder mesh, Vector3 at)
    {
        foreach (var x in new[] { -1.1f, 1.1f })
            mesh.Use(White).Box(at + new Vector3(x, 0.5f, 0), new(0.08f, 1, 0.3f));
        for (var i = 0; i < 6; i++)
            mesh.Use(i % 2 == 0 ? Red : White, new(Glow: 1))
                .Box(at + new Vector3(-1.05f + (i + 0.5f) * 0.35f, 0.85f, 0), new(0.35f, 0.22f, 0.06f));
    }
}

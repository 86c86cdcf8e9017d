/*
 * Builds a spoiler in one of several styles, fitted to the surface it stands on. Site chooses the
 * place and gives the mount, half the usable width and the height of the surface across the car.
 * Build models the +x half relative to that mount and mirrors it, so its mesh has to be placed at
 * MountOn for the same design.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>Spoilers, made to the width of the body that they stand on.</summary>
static class Spoilers
{
    /// <summary>On the boot lid if there is one, and else at the back of the roof or the load.</summary>
    public static Vector3 MountOn(CarDesign design) => Site(design).Mount;

    public static Mesh Build(CarDesign design, SpoilerStyle style)
    {
        // Reach is measured from the centre line, and heightAt gives heights on the car, not above
        // the mount.
        var (mount, reach, heightAt) = Site(design);
        var half = new MeshBuilder();
        switch (style)
        {
            case SpoilerStyle.Lip:
                // The section follows the body and starts sunk into it. Its raised edge stands
                // 0.04 above the surface at the centre and 0.01 below it at the tip, so the lip
                // fades into the body.
                half.Use(Coat.Black)
                    .Loft(
                        Across(share =>
                            (Vector3[])
                                [
                                    new(share * reach, Ground(share) - 0.01f, Sweep(share) + 0.02f),
                                    new(share * reach, Ground(share) + 0.012f, Sweep(share) - 0.07f),
                                    new(
                                        share * reach,
                                        Ground(share) + 0.04f - 0.05f * MathF.Pow(share, 6),
                                        Sweep(share) - 0.17f
                                    ),
                                    new(share * reach, Ground(share) - 0.025f, Sweep(share) - 0.1f),
                                ]
                        ),
                        Skin.Solid
                    );
                break;

            case SpoilerStyle.Hoop:
                // One blade bends down to form its own legs: the sections roll from flat to 88
                // degrees, and the last is centred 0.03 under the surface so that no gap shows at
                // the foot.
                half.Use(Coat.Paint)
                    .Loft(
                        [
                            Aerofoil(new(0, 0.15f, -0.03f), 0.24f),
                            Aerofoil(new(reach * 0.5f, 0.145f, -0.02f), 0.24f),
                            Aerofoil(new(reach * 0.86f, 0.125f, 0), 0.24f, roll: -20),
                            Aerofoil(new(reach * 0.97f, 0.06f, 0.03f), 0.26f, roll: -70),
                            Aerofoil(new(reach, Ground(1) - 0.03f, 0.09f), 0.32f, roll: -88),
                        ],
                        Skin.Tube with
                        {
                            Crease = 75,
                        }
                    );
                break;

            case SpoilerStyle.Wing:
                // The post ends at 0.17, inside the blade centred at 0.18.
                Post(0.55f, 0.17f);
                half.Use(Coat.Paint)
                    .Loft(
                        Across(share => Aerofoil(new(share * reach * 1.04f, 0.18f, Sweep(share) - 0.07f), 0.27f)),
                        Skin.Solid with
                        {
                            Crease = 75,
                        }
                    );
                EndPlate(reach * 1.04f, 0.18f, 0.05f, Sweep(1) - 0.07f);
                break;

            default:
                Post(0.42f, 0.31f);
                // Two straight blades without sweep. The small one sits above the rear edge of the
                // large one, which ends at z = -0.23.
                half.Use(Coat.Black)
                    .Loft(
                        Across(share => Aerofoil(new(share * reach * 1.14f, 0.3f, -0.08f), 0.3f)),
                        Skin.Solid with
                        {
                            Crease = 75,
                        }
                    )
                    .Loft(
                        Across(share => Aerofoil(new(share * reach * 1.14f, 0.365f, -0.24f), 0.12f)),
                        Skin.Solid with
                        {
                            Crease = 75,
                        }
                    );
                EndPlate(reach * 1.14f, 0.31f, 0.1f, -0.13f);
                break;
        }
        // Each blade's first section is at x = 0, which is what lets the mirrored halves meet.
        return new MeshBuilder().MergeBothSides(half.ToMesh()).ToMesh();

        // Height of the surface relative to the mount: zero at the centre, and negative where the
        // body falls away towards the sides.
        float Ground(float share) => heightAt(share * reach) - mount.Y;
        // Carries the tips forward on soft bodies. With a softness of 1 it is about 0.025 halfway
        // out and 0.18 at the tip.
        float Sweep(float share) => design.Softness * (0.1f * share * share + 0.08f * MathF.Pow(share, 8));

        // Slab takes points as z and y. The foot is sunk 0.03 into the body and the top leans
        // back.
        void Post(float share, float height) =>
            half.Use(Coat.Black)
                .Slab(
                    reach * share - 0.012f,
                    reach * share + 0.012f,
                    new(0.14f, Ground(share) - 0.03f),
                    new(0, Ground(share) - 0.03f),
                    new(-0.12f, height),
                    new(-0.03f, height)
                );

        void EndPlate(float x, float y, float depth, float z) =>
            half.Use(style == SpoilerStyle.Wing ? Coat.Black : Coat.Paint)
                .Slab(
                    x,
                    x + 0.014f,
                    new(z + 0.17f, y - depth * 0.7f),
                    new(z - 0.14f, y - depth),
                    new(z - 0.19f, y + depth),
                    new(z + 0.1f, y + depth * 0.3f)
                );
    }

    /// <summary>
    /// The stations crowd towards the tip, where the high powers in Sweep and the lip bend hardest.
    /// </summary>
    static Vector3[][] Across(Func<float, Vector3[]> section) => [.. new[] { 0, 0.4f, 0.7f, 0.9f, 1 }.Select(section)];

    static Vector3[] Aerofoil(Vector3 centre, float chord, float roll = 0)
    {
        // One unit long, with +0.5 at the front. The rear edge is raised by 0.14, so a chord of
        // 0.3 kicks up by 0.042.
        Vector2[] outline =
        [
            new(0.5f, -0.06f),
            new(0.36f, 0.02f),
            new(-0.1f, 0.05f),
            new(-0.5f, 0.14f),
            new(-0.12f, -0.07f),
            new(0.3f, -0.12f),
        ];
        var turn = Quaternion.FromAngles(0, 0, roll);
        return Array.ConvertAll(outline, point => centre + turn * new Vector3(0, point.Y, point.X) * chord);
    }

    /// <summary>
    /// MountOn and Build both rely on this, so that the mesh and its place agree.
    /// </summary>
    static (Vector3 Mount, float Reach, Func<float, float> HeightAt) Site(CarDesign design)
    {
        var hull = new Hull(design);
        var greenhouse = new Greenhouse(design, hull, Detail.Distant);
        // A rounder tail pushes the mount further forward: 0.145 ahead of the tail at a roundness
        // of 0.5.
        var z = hull.Tail + 0.13f * hull.Roundness + 0.08f;
        // These loads have a level top, so the height is the same right across.
        if (design.Load is CarLoad.Ambulance or CarLoad.Kitchen or CarLoad.Lockers or CarLoad.Freight)
            return (new(0, design.LoadHeight, 0.2f - design.Length / 2), design.Width * 0.42f, _ => design.LoadHeight);
        // There is a boot if the cabin's rear foot is more than 0.04 ahead of the mount, or the
        // roof ends more than 0.85 ahead of it.
        var hasBoot = greenhouse.Foot.Rear.Z - z > 0.04f || greenhouse.Roof.Rear.Z - z > 0.85f;
        // This compares positions in the enum, so reordering CarLoad changes which cars can carry
        // a spoiler on the boot.
        if (design.Load < CarLoad.Freight && hasBoot)
            return (new(0, hull.TopAt(0, z), z), hull.Plan.HalfWidth * hull.TaperAt(z) - 0.15f, x => hull.TopAt(x, z));
        var edge = greenhouse.Roof.Rear.Z + 0.1f;
        return (
            new(0, greenhouse.RoofAt(0, edge), edge),
            greenhouse.Roof.HalfWidth * hull.TaperAt(edge) - 0.07f,
            x => greenhouse.RoofAt(x, edge)
        );
    }
}

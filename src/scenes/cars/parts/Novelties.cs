/*
 * Adds giant ornaments to a mesh that the caller supplies, about the origin, so the caller has to
 * set the place on the car. Most shapes are lathed from points of radius and height, turned about
 * the y axis. Each Use colours what is added after it, so the order of the chained calls matters.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>Outsize ornaments, each standing at the origin.</summary>
static class Novelties
{
    /// <summary>
    /// The cone is built upright from its tip and then tipped 78 degrees, almost flat. Each ball
    /// starts inside the one below, so no gap shows.
    /// </summary>
    public static void AddIceCream(MeshBuilder mesh) =>
        mesh.At(
            new(0, 0.1f, -0.9f),
            new(78, 0, 0),
            () =>
                mesh.Use(Colour.Hex(0xDDA55A))
                    .Lathe([new(0, 0), new(0.3f, 1.05f), new(0.33f, 1.06f), new(0.33f, 1.16f)], 12)
                    .Use(Colour.Hex(0xFFF3DC))
                    .Sphere(new(0, 1.26f, 0), 0.35f)
                    .Use(Colour.Hex(0xFF8FB1))
                    .Sphere(new(0, 1.6f, 0), 0.29f)
                    .Use(Coat.Red)
                    .Sphere(new(0, 1.92f, 0), 0.08f, 8)
        );

    public static void AddBurger(MeshBuilder mesh)
    {
        var bun = Colour.Hex(0xE3A04E);
        mesh.Use(bun).Lathe([new(0.4f, 0), new(0.52f, 0.06f), new(0.52f, 0.14f)], 14, 70);
        mesh.Use(Colour.Hex(0x5A3220)).Lathe([new(0.5f, 0.14f), new(0.57f, 0.2f), new(0.5f, 0.27f)], 14, 90);
        // Turned by 45 degrees, the square's corners reach 0.65 from the centre and stick out past
        // the patty at 0.57, while its sides stay within at 0.46.
        mesh.Use(Coat.Yellow).At(default, new(0, 45, 0), () => mesh.Box(new(0, 0.275f, 0), new(0.92f, 0.025f, 0.92f)));
        mesh.Use(Colour.Hex(0x58B647)).Lathe([new(0.61f, 0.29f), new(0.48f, 0.36f)], 9);
        // Starts at 0.34, below the top of the lettuce at 0.36, to hide the join.
        mesh.Use(bun)
            .Lathe([new(0.53f, 0.34f), new(0.52f, 0.46f), new(0.4f, 0.59f), new(0.2f, 0.66f), new(0, 0.68f)], 14, 70);
    }

    public static void AddWindUpKey(MeshBuilder mesh)
    {
        // The first point is repeated to close the outline, which turns into a flat ring with a
        // hole of radius 0.11. Set 0.22 from the middle, the two rings overlap at the shaft.
        Vector2[] bow =
        [
            new(0.11f, -0.035f),
            new(0.25f, -0.035f),
            new(0.25f, 0.035f),
            new(0.11f, 0.035f),
            new(0.11f, -0.035f),
        ];
        mesh.Use(Coat.Metal(Colour.Hex(0xF2B93B)))
            .At(
                default,
                new(35, 0, 50),
                () =>
                    mesh.Cylinder(new(0, 0, 0.2f), new(0, 0, -0.6f), 0.055f)
                        .BothSides(() => mesh.At(new(0.22f, 0, -0.6f), default, () => mesh.Lathe(bow, 14)))
            );
    }

    /// <summary>
    /// Flame, nozzle and casing share their end points, such as (0.17, 0.25), so change these in
    /// pairs or the hull opens.
    /// </summary>
    public static void AddRocket(MeshBuilder mesh, Coat casing) =>
        mesh.At(
            new(0, 0.16f, -0.55f),
            new(90, 0, 0),
            () =>
                mesh.Use(Coat.Lit(Colour.Hex(0xFF8A2A)))
                    .Lathe([new(0, 0.1f), new(0.2f, 0.02f)], 14)
                    .Use(Coat.Chrome)
                    .Lathe([new(0.2f, 0.02f), new(0.24f, 0), new(0.17f, 0.25f)], 14)
                    .Use(casing)
                    .Lathe(
                        [new(0.17f, 0.25f), new(0.27f, 0.36f), new(0.27f, 0.8f), new(0.17f, 1.1f), new(0, 1.25f)],
                        14
                    )
        );
}

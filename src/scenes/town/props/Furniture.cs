using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>What stands on a pavement. Each faces -z, as a building does.</summary>
static class Furniture
{
    static readonly Colour Timber = Colour.Hex(0xB07A45);
    static readonly Colour Iron = Colour.Hex(0x2F4640);

    public static Prop Bench { get; } =
        new(
            Prop.Build(mesh =>
            {
                mesh.Use(Timber)
                    .Block(Plan(1.8f, 0.5f, z: -0.25f), 0.42f, 0.5f)
                    .Block(Plan(1.8f, 0.07f, z: 0.25f), 0.6f, 0.95f)
                    .Use(Iron);
                foreach (var x in new[] { -0.75f, 0.75f })
                    mesh.Board(new(x, -0.3f, -0.24f), new(x, 0.44f, -0.2f), new(x, 0.7f, 0.27f), new(x, -0.3f, 0.32f));
            }),
            null,
            Radius: 0.45f
        );

    public static Prop Hydrant { get; } =
        new(
            Prop.Build(mesh =>
                mesh.Use(Colour.Hex(0xDB3A30), Surface.Satin)
                    .Round(default, 5, new(0.17f, 0), new(0.14f, 0.6f), new(0.2f, 0.62f), new(0, 0.85f))
                    .Use(White)
                    .Box(new(0, 0.45f, 0), new(0.46f, 0.12f, 0.12f))
            ),
            null,
            Radius: 0.2f
        );

    public static Prop Bin { get; } =
        new(
            Prop.Build(mesh =>
                mesh.Use(Colour.Hex(0x2F7A55), Surface.Satin)
                    .Round(default, 6, new(0.24f, -0.2f), new(0.3f, 0.85f))
                    .Use(Iron)
                    .Round(default, 6, new(0.33f, 0.85f), new(0.33f, 0.97f), new(0, 1.08f))
            ),
            null,
            Radius: 0.3f
        );

    public static void BusShelter(Building shelter)
    {
        var (plan, blue) = (Plan(4.4f, 1.5f), Colour.Hex(0x2F7DE1));
        shelter.Shell.Use(blue).Canopy(plan.Grown(0.2f), 2.5f, 2.68f);
        shelter.Trim.Use(White, new(Glow: 0.8f)).Underside(plan.Grown(-0.3f), 2.48f).Use(Steel);
        foreach (var (corner, _) in SidesOf(plan))
            shelter.Trim.Pillar(corner.X, corner.Y, 0.1f, -0.3f, 2.5f);
        shelter.Trim.Use(Colour.Hex(0xA9D3E6), Surface.Glass).Sides(Plan(4.4f, 0.04f, z: 1.48f), 0.3f, 2.3f);
        shelter.Trim.Use(Colour.Hex(0xFFC531), new(Glow: 0.6f)).Sides(Plan(0.12f, 1.3f, -2.2f, 0.1f), 0.4f, 2.3f);
        shelter.Trim.Use(Timber).Block(Plan(3, 0.45f, z: 0.95f), 0.42f, 0.5f);
        shelter.Solid(plan, 2.7f);
    }
}

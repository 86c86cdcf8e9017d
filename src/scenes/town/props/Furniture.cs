/*
 * Makes the things that stand along a pavement, in two ways. Small ones are Props held in static
 * properties, built once and shared by whoever places them. Planter and BusShelter are methods
 * instead, because they draw on dice and add their own solids: Planter raises its trough in the
 * town and then sets flowers on it, while BusShelter fills a Building it is given.
 */
using Skolvar.Engine.Roads;
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>What stands on a pavement. Each faces -z, as a building does.</summary>
static class Furniture
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the props that
    /// read them; moved below, they would still be unset when the props are built.
    /// </summary>
    public static readonly Colour Timber = Colour.Hex(0xC08A50);

    static readonly Colour Iron = Colour.Hex(0x2F4640);
    static readonly Colour Blue = Colour.Hex(0x2F7DE1);

    public static Prop Bench { get; } =
        new(
            Prop.Build(mesh =>
            {
                for (var slat = 0; slat < 3; slat++)
                {
                    // The same step places a seat slat and a back board. Seat slats are 0.17 apart
                    // and 0.145 deep, which leaves gaps of 0.025, and each back board sits higher
                    // and further back than the last, so the back leans.
                    var (z, y, lean) = (-0.27f + 0.17f * slat, 0.56f + 0.145f * slat, 0.24f + 0.035f * slat);
                    mesh.Use(Timber.Shaded(1 - 0.06f * (slat % 2))).Lid(Plan(1.8f, 0.145f, z: z), 0.47f);
                    mesh.Board(
                        new(-0.9f, y, lean),
                        new(-0.9f, y + 0.115f, lean + 0.03f),
                        new(0.9f, y + 0.115f, lean + 0.03f),
                        new(0.9f, y, lean)
                    );
                }
                mesh.Use(Iron)
                    .BothSides(() =>
                        mesh.Rod(new(0.8f, -0.2f, -0.28f), new(0.8f, 0.68f, -0.25f), 0.04f)
                            .Rod(new(0.8f, -0.2f, 0.2f), new(0.8f, 0.97f, 0.37f), 0.04f)
                            .Rod(new(0.8f, 0.68f, -0.3f), new(0.8f, 0.68f, 0.3f), 0.04f)
                            .Rod(new(0.8f, 0.42f, -0.27f), new(0.8f, 0.42f, 0.3f), 0.04f)
                    );
            }),
            null,
            Radius: 0.45f
        );

    public static Prop Hydrant { get; } =
        new(
            Prop.Build(mesh =>
                mesh.Use(Colour.Hex(0xDB3A30), Surface.Satin)
                    .Lathe([new(0.19f, -0.1f), new(0.12f, 0.12f), new(0.12f, 0.58f)], 6, crease: 70)
                    .Cylinder(new(-0.21f, 0.44f, 0), new(0.21f, 0.44f, 0), 0.07f, sides: 4)
                    .Use(White, Surface.Satin)
                    .Lathe([new(0.17f, 0.58f), new(0.11f, 0.72f), new(0, 0.79f)], 6, crease: 70)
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

    public static Prop BuntingPole { get; } =
        new(Prop.Build(mesh => mesh.Use(White).Rod(default, Vector3.Up * 7.7f, 0.07f)), null, Radius: 0.08f);

    /// <summary>
    /// The flag stands at x = 0.14, just outside the box's wall at 0.13, so the two surfaces do not
    /// coincide.
    /// </summary>
    public static Prop Mailbox { get; } =
        new(
            Prop.Build(mesh =>
                mesh.Use(White)
                    .Pillar(0, 0, 0.09f, -0.3f, 1)
                    .Use(Steel, Surface.Satin)
                    .Extrude(
                        [new(-0.13f, 1), new(-0.13f, 1.18f), new(0, 1.28f), new(0.13f, 1.18f), new(0.13f, 1)],
                        -0.3f,
                        0.22f
                    )
                    .Use(Colour.Hex(0xE5484D))
                    .Board(new(0.14f, 1.2f, 0), new(0.14f, 1.42f, 0), new(0.14f, 1.42f, 0.14f), new(0.14f, 1.3f, 0.1f))
            ),
            null,
            Radius: 0.12f
        );

    public static Prop[] WheelieBins { get; } =
        Array.ConvertAll(
            Colours(0x3A8A55, 0x3671BD, 0x59616D),
            colour => new Prop(
                Prop.Build(mesh =>
                    mesh.Use(colour)
                        .Round(default, 4, new(0.3f, -0.1f), new(0.4f, 0.98f))
                        .Use(colour.Shaded(0.75f))
                        .Round(default, 4, new(0.45f, 0.98f), new(0, 1.12f))
                ),
                null,
                Radius: 0.3f
            )
        );

    /// <summary>A terracotta trough of flowers, lying along x.</summary>
    public static void Planter(Townscape town, PathPose foot)
    {
        const float Height = 0.5f;
        var plan = Plan(2.2f, 0.7f, z: -0.35f);
        town.Raise(
            foot,
            trough =>
            {
                trough
                    .Trim.Use(Colour.Hex(0xB4694A))
                    .Sides(plan, -0.2f, Height)
                    .Use(Colour.Hex(0x3F7A38))
                    .Lid(plan, Height);
                // The solid is twice as high as the trough, so it takes in the space where the
                // flowers stand.
                trough.Solid(plan, 1);
            }
        );
        // Flowers stop 0.05 short of either end of the trough. The kind is picked anew for the
        // second row, so the two may differ.
        town.Border(town.Dice.Pick(Laces.Flowers), foot.Beside(-1.05f, Height), foot.Beside(1.05f, Height), 0.6f, 0.5f);
        town.Stretch(town.Dice.Pick(Laces.Flowers), foot.Beside(-1.05f, Height), foot.Beside(1.05f, Height), 0.55f);
    }

    public static void BusShelter(Building shelter)
    {
        var (plan, mesh) = (Plan(4.4f, 1.5f), shelter.Trim);
        Vector2[] roof = [new(-1.75f, 2.45f), new(-1.5f, 2.72f), new(-0.6f, 2.85f), new(0.4f, 2.68f), new(0.4f, 2.55f)];
        // The roof's profile is drawn in x and y and then turned a quarter, so that it runs along
        // the shelter. It reaches 0.4 out in front, 1.75 to the back, and 0.2 past the plan at
        // both ends.
        shelter
            .Shell.Use(Blue, Surface.Satin)
            .At(default, new(0, 90, 0), () => shelter.Shell.Extrude(roof, -2.4f, 2.4f));
        // The last Use sets steel for the posts that follow, which would otherwise glow like the
        // ceiling light.
        mesh.Use(White, new(Glow: 0.8f)).Underside(plan.Grown(-0.5f), 2.46f).Use(Steel);
        foreach (var (corner, _) in SidesOf(plan))
            mesh.Pillar(corner.X, corner.Y, 0.1f, -0.3f, 2.55f);

        // The glass is left to the eye: only its frame and its safety stripe are there.
        foreach (var x in new[] { -0.73f, 0.73f })
            mesh.Pillar(x, 1.5f, 0.06f, -0.3f, 2.5f);
        mesh.Sides(Plan(4.4f, 0.05f, z: 1.48f), 0.25f, 0.33f);
        mesh.Use(Colour.Hex(0xBFE0EE), Surface.Satin).Sides(Plan(4.4f, 0.02f, z: 1.49f), 1.1f, 1.35f);
        mesh.Use(Timber).Block(Plan(3, 0.45f, z: 0.95f), 0.42f, 0.5f);

        // The poster is drawn once, so both faces of the box show the same one.
        var (lightBox, poster) = (Plan(0.14f, 1.4f, -2.2f, 0.05f), shelter.Dice.Range(0, FacadeSheet.Posters));
        mesh.Use(Steel).Sides(lightBox, 0.25f, 2.4f);
        // Odd sides are the two that face along the shelter. Their plan is 0.04 wider than the
        // light box, so the posters stand 0.02 clear of its steel.
        foreach (var (from, to) in SidesOf(Plan(0.18f, 1.2f, -2.2f, 0.15f)).Where((_, side) => side % 2 == 1))
            LitSign(mesh, from, to, 0.38f, 2.28f, FacadeSheet.PosterArea(poster, share: 0.33f));
        // The solid fills the whole footprint up to 2.7, including the open space under the roof.
        shelter.Solid(plan, 2.7f);
    }
}

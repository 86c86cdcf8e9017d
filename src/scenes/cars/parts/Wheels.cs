/*
 * Makes one wheel mesh for a design at a chosen level of detail. Build looks up the rim's
 * proportions, then AddFull or AddPlain draws a wheel with its axle along y, and a matrix sizes it
 * and stands it up. Lengths in between are shares of the tyre's radius or width, with the outer
 * face near y = 0.5. Only that face is modelled in detail.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>Tyres and rims. A wheel is built lying down, one metre in radius and in width, and then stood up.</summary>
static class Wheels
{
    const int Sides = 20;

    // csharpier-ignore
    static readonly Dictionary<RimStyle, Rim> Rims = new()
    {
        [RimStyle.Star]    = new(Size: 0.72f, Spokes: 5,  Root: 0.115f, Tip: 0.075f),
        [RimStyle.Twin]    = new(Size: 0.75f, Spokes: 5,  Root: 0.042f, Tip: 0.034f, Fork: 9),
        [RimStyle.Fan]     = new(Size: 0.73f, Spokes: 12, Root: 0.034f, Tip: 0.034f),
        [RimStyle.Lattice] = new(Size: 0.74f, Spokes: 8,  Root: 0.024f, Tip: 0.024f, Fork: 33),
        [RimStyle.Turbine] = new(Size: 0.78f, Spokes: 10, Root: 0.035f, Tip: 0.085f, Twist: 34),
        [RimStyle.Blade]   = new(Size: 0.79f, Spokes: 5,  Root: 0.090f, Tip: 0.270f, Twist: 18),
        [RimStyle.Trident] = new(Size: 0.77f, Spokes: 3,  Root: 0.075f, Tip: 0.065f, Fork: 16),
        [RimStyle.Slotted] = new(Size: 0.63f, Spokes: 5,  Root: 0.130f, Tip: 0.130f, Cap: 0.27f),
        [RimStyle.Hubcap]  = new(Size: 0.56f, Spokes: 0,  Root: 0,      Tip: 0,      Cap: 0.42f, Whitewall: true),
        [RimStyle.Wire]    = new(Size: 0.64f, Spokes: 10, Root: 0.011f, Tip: 0.011f, Fork: 28, Whitewall: true),
        [RimStyle.Terrain] = new(Size: 0.56f, Spokes: 6,  Root: 0.085f, Tip: 0.075f, Knobbly: true),
        [RimStyle.Steel]   = new(Size: 0.60f, Spokes: 8,  Root: 0.100f, Tip: 0.130f, Cap: 0.36f),
    };

    public static Mesh Build(CarDesign design, Detail detail) => Build(design, design.Rim, design.RimColour, detail);

    /// <summary>
    /// Takes the rim apart from the design, so a style other than the car's own can be shown. A
    /// style without a row in Rims throws.
    /// </summary>
    public static Mesh Build(CarDesign design, RimStyle style, Colour colour, Detail detail)
    {
        var (mesh, rim) = (new MeshBuilder(), Rims[style]);
        // The scale must come first, while y is still the axle. The turn then takes +y, the outer
        // face, to +x.
        var upright =
            Matrix4x4.CreateScale(design.WheelRadius, design.WheelWidth, design.WheelRadius)
            * Matrix4x4.CreateRotationZ(-MathF.PI / 2);
        mesh.Within(
            upright,
            () =>
            {
                if (detail == Detail.Full)
                    AddFull(mesh, rim, Coat.Metal(colour));
                else
                    AddPlain(mesh, rim, Coat.Metal(colour), detail);
            }
        );
        return mesh.ToMesh();
    }

    static void AddFull(MeshBuilder mesh, Rim rim, Coat metal)
    {
        // Knobbly tyres are slimmer to leave room for the blocks, whose faces reach 0.985.
        var (size, tread) = (rim.Size, rim.Knobbly ? 0.95f : 1);
        // The rubber and the band inside it share this point, so they meet without a gap. For a
        // size of 0.72 its radius is 0.874.
        var wall = new Vector2(float.Lerp(size, tread, 0.55f), 0.53f);
        // Works from the back of the tyre over the tread and in to the hub. Without spokes the
        // dish is the visible cover, so it takes the metal; otherwise it is a dark hollow behind
        // them.
        mesh.Use(Coat.Rubber)
            .Lathe([new(0, -0.5f), new(tread, -0.46f), new(tread, 0.3f), new(tread - 0.04f, 0.46f), wall], Sides, 60)
            .Use(rim.Whitewall ? new(Colour.Hex(0xEFEBE0)) : Coat.Rubber)
            .Lathe([wall, new(size, 0.47f)], Sides)
            .Use(metal)
            .Lathe([new(size + 0.005f, 0.47f), new(size - 0.025f, 0.52f), new(size - 0.065f, 0.44f)], Sides, 90)
            .Use(rim.Spokes == 0 ? metal : Coat.Void)
            .Lathe([new(size - 0.065f, 0.44f), new(0, 0.2f)], Sides)
            .Use(Coat.Metal(Colour.Hex(0x55595F)))
            .Polygon(Ring(size * 0.68f, 0.37f, 12))
            .Use(rim.Spokes == 0 ? Coat.Chrome : metal)
            .Lathe([new(rim.Cap, 0.36f), new(rim.Cap * 0.85f, 0.5f), new(0, 0.5f + rim.Cap / 3)], 10, 70);
        // The black disc floats 0.005 above the cap. The last Use restores the metal for the
        // spokes below.
        if (rim.Spokes > 0)
            mesh.Use(Coat.Black).Polygon(Ring(rim.Cap * 0.42f, 0.505f + rim.Cap / 3, 8)).Use(metal);

        // A fork takes precedence over a twist. Five spokes with a fork of 9 give bars at -9 and
        // 9, then 63 and 81, and so on.
        float[] bends = rim.Fork > 0 ? [-rim.Fork, rim.Fork] : [rim.Twist];
        for (var spoke = 0; spoke < rim.Spokes; spoke++)
            foreach (var bend in bends)
            {
                var angle = 360f * spoke / rim.Spokes;
                mesh.Loft(
                    [Section(angle + bend, 0.1f, rim.Root, 0.47f), Section(angle + bend, size - 0.04f, rim.Tip, 0.5f)],
                    Skin.Sheet with
                    {
                        Crease = 10,
                    }
                );

                // Forked spokes leave the hub together, and twisted ones leave it askew.
                Vector3[] Section(float bearing, float radius, float halfWidth, float height)
                {
                    // The hub end leans a fifth of the bend the other way: with a twist of 34 it
                    // sits at -6.8 degrees and the tip at 34.
                    var outwards = Outlines.Bearing(radius < 0.2f ? angle - (bearing - angle) * 0.2f : bearing);
                    var (centre, across) = (outwards * radius, new Vector2(outwards.Y, -outwards.X) * halfWidth);
                    // Pulls wide tips inwards, or their corners would pass the round rim. For
                    // Blade the outer corners would be at 0.83 with a rim of 0.79, and this brings
                    // them to 0.78.
                    centre *= halfWidth > 0.1f && radius > 0.2f ? 1 - halfWidth * halfWidth : 1;
                    // The base is wider than the top and 0.12 lower, which gives the spoke sloping
                    // sides.
                    return
                    [
                        (centre - across * 1.3f).AtHeight(height - 0.12f),
                        (centre - across * 0.8f).AtHeight(height),
                        (centre + across * 0.8f).AtHeight(height),
                        (centre + across * 1.3f).AtHeight(height - 0.12f),
                    ];
                }
            }

        mesh.Use(Coat.Rubber);
        // Sixteen steps of 22.5 degrees make a full turn. The blocks alternate between two rows
        // that meet at y = 0.01.
        for (var block = 0; rim.Knobbly && block < 16; block++)
            mesh.At(
                new(0, block % 2 == 0 ? 0.26f : -0.24f, 0),
                new(0, 22.5f * block, 0),
                () => mesh.Box(new(0, 0, 0.93f), new(0.44f, 0.5f, 0.11f))
            );
    }

    static void AddPlain(MeshBuilder mesh, Rim rim, Coat metal, Detail detail)
    {
        var sides = detail == Detail.Light ? 12 : 6;
        // Only the outer side is closed with a disc; the inner one stays open.
        mesh.Use(Coat.Rubber).Lathe([new(1, -0.5f), new(1, 0.5f)], sides, 70).Polygon(Ring(1, 0.5f, sides));
        if (detail == Detail.Distant)
            return;
        // Rim and gaps lie at 0.52 and 0.54, above the tyre's face at 0.5, so they are not hidden
        // by it.
        mesh.Use(metal).Polygon(Ring(rim.Size, 0.52f, sides)).Use(Coat.Void);
        // Draws five dark gaps whatever the number of spokes, each 44 degrees wide with 28 of
        // metal between. A rim without spokes stays plain.
        for (var gap = 0; rim.Spokes > 0 && gap < 5; gap++)
            mesh.Triangle(Point(72 * gap, 0.24f), Point(72 * gap - 22, 0.87f), Point(72 * gap + 22, 0.87f));

        Vector3 Point(float bearing, float share) => (Outlines.Bearing(bearing) * rim.Size * share).AtHeight(0.54f);
    }

    /// <summary>
    /// Gives the corners of a filled disc, not of a hoop.
    /// </summary>
    static Vector3[] Ring(float radius, float height, int sides) =>
        [.. Outlines.Circle(radius, sides).Select(point => point.AtHeight(height))];

    /// <param name="Size">Its radius, as a share of the tyre's, like the other lengths.</param>
    /// <param name="Root">Half a spoke's width at the hub.</param>
    /// <param name="Tip">Half a spoke's width at the rim.</param>
    /// <param name="Fork">Each spoke is two, which spread by so many degrees either way.</param>
    sealed record Rim(
        float Size,
        int Spokes,
        float Root,
        float Tip,
        float Fork = 0,
        float Twist = 0,
        float Cap = 0.19f,
        bool Whitewall = false,
        bool Knobbly = false
    );
}

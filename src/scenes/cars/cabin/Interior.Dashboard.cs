/*
 * Models what lies in front of the driver. `AddDashboard` adds the fixed parts to the caller's
 * mesh: the dashboard's strips, the vents, the centre panel, the binnacle with its dials, and the
 * column with its stalks. The needle and the steering wheel are returned as meshes of their own,
 * and `DialMount` tells where a needle belongs. Both halves rest on the same constants and
 * seating, so a change to a dial's size, spacing or sweep must suit its needle too. Flat details
 * are stacked at slightly smaller z, which is nearer the driver, so that they don't flicker
 * against what they lie on.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// The dashboard, the dials and the steering wheel.
sealed partial class Interior
{
    /// <summary>
    /// Measured to the middle of the rim's tube, not to its outer edge.
    /// </summary>
    const float WheelRadius = 0.172f;
    const float DialRadius = 0.056f;
    /// <summary>
    /// From the binnacle's middle to a dial's, so the two dials stand 0.166 apart.
    /// </summary>
    const float DialSpacing = 0.083f;

    /// <summary>How far a needle turns from rest to full scale.</summary>
    const float DialSweep = 220;

    void AddDashboard(MeshBuilder mesh)
    {
        var (reach, top, face) = (seating.HalfWidth + 0.04f, seating.DashTop, seating.DashZ);
        // In a profile, x is depth from the dashboard's face and y is height from its top.
        Vector2[] cowl =
        [
            new(0.26f, -0.06f),
            new(0.1f, 0),
            new(0.02f, -0.006f),
            new(-0.012f, -0.028f),
            new(-0.014f, -0.05f),
        ];
        // `Across` sweeps a profile through 17 slices from door to door. The tenth power keeps the
        // extra drop to the very ends: halfway out the dashboard has sunk by 0.005, at the door by
        // 0.05.
        Across(Dash, cowl);
        // Each strip starts at the point where the one above ends; move one and its neighbour must
        // follow, or a gap opens.
        Across(design.Brightwork ? Coat.Wood : Coat.Gloss(design.Paint.Shaded(0.8f)), cowl[^1], new(-0.02f, -0.066f));
        Across(Coat.Grey, new(-0.02f, -0.066f), new(-0.03f, -0.14f));
        Across(Coat.Alloy, new(-0.03f, -0.14f), new(-0.038f, -0.148f));
        Across(Leather, new(-0.038f, -0.148f), new(-0.045f, -0.2f), new(0.04f, -0.36f));

        foreach (var x in (float[])[-reach + 0.13f, reach - 0.13f, 0.24f])
            mesh.At(new(x, top - 0.102f, face - 0.026f), new(8, 0, 0), () => AddVent(mesh));
        if (seating.Eye.X < 0)
            mesh.At(new(0, top - 0.03f, face - 0.045f), new(14, 10, 0), () => AddCentrePanel(mesh));
        mesh.At(seating.Binnacle.Position, seating.Binnacle.Angles, () => AddBinnacle(mesh));
        var wheel = seating.SteeringWheel;
        // Only the column and the stalks are added here, in the wheel's own frame, so they follow
        // its position and tilt.
        mesh.Use(Coat.Plastic)
            .At(
                wheel.Position,
                wheel.Angles,
                () =>
                    mesh.Cylinder(new(0, -0.01f, 0.02f), new(0, -0.01f, 0.2f), 0.04f)
                        .BothSides(() => mesh.Cylinder(new(0, 0, 0.07f), new(0.15f, 0.03f, 0.05f), 0.007f, 6))
            );

        // The dashboard sinks a little towards the doors, as the bonnet does.
        void Across(Coat coat, params Vector2[] profile) =>
            mesh.Use(coat)
                .Loft(
                    [
                        .. from step in Enumerable.Range(-8, 17)
                        let share = step / 8f
                        select profile
                            .Select(point => new Vector3(
                                share * reach,
                                top + point.Y - 0.02f * share * share - 0.03f * MathF.Pow(share, 10),
                                face + point.X
                            ))
                            .ToArray(),
                    ],
                    Skin.Sheet with
                    {
                        Crease = 70,
                    }
                );
    }

    static void AddVent(MeshBuilder mesh)
    {
        mesh.Use(Coat.Alloy).Polygon(Outlines.RoundedRectangle(new(0.13f, 0.054f), 0.016f).AtDepth(-0.003f));
        mesh.Use(Coat.Void).Polygon(Outlines.RoundedRectangle(new(0.122f, 0.046f), 0.013f).AtDepth(-0.004f));
        for (var slat = -1; slat <= 1; slat++)
            mesh.Use(Coat.Grey).Box(new(0, slat * 0.012f, -0.005f), new(0.116f, 0.004f, 0.004f));
    }

    /// <summary>
    /// A wireless in an old car, and a map in a new one. The map shows where the car is and nothing more: a route drawn
    /// on it would never change, and a learner would read it as directions.
    /// </summary>
    void AddCentrePanel(MeshBuilder mesh)
    {
        // The housing is 0.04 deep around z = 0.01, so its front lies at -0.01, the depth from
        // which `Lit` counts its layers.
        mesh.Use(design.Brightwork ? Coat.Alloy : Coat.Plastic)
            .RoundedBox(new(0, 0, 0.01f), new(0.23f, 0.13f, 0.04f), 0.012f);
        if (design.Brightwork)
        {
            Lit(0xE8C27A, Outlines.Between(-0.06f, 0.005f, 0.06f, 0.04f), 1);
            Lit(0xB0281E, Outlines.Between(0.014f, 0.005f, 0.018f, 0.04f), 2);
            mesh.Use(Coat.Plastic)
                .BothSides(() => mesh.Cylinder(new(0.087f, 0.022f, -0.026f), new(0.087f, 0.022f, 0), 0.016f));
            for (var key = -2; key <= 2; key++)
                mesh.Box(new(key * 0.03f, -0.026f, -0.012f), new(0.024f, 0.024f, 0.014f));
            return;
        }
        // A higher layer lies nearer the driver: the screen, at layer 1, is at -0.0106 and the
        // marker, at 4, at -0.0124.
        Lit(0x16233A, Outlines.Between(-0.103f, -0.053f, 0.103f, 0.053f), 1);
        Lit(0x1F4A3C, Outlines.Between(0.045f, -0.045f, 0.095f, 0.005f), 2);
        foreach (var x in (float[])[-0.065f, -0.015f, 0.035f])
            Lit(0x34486B, Outlines.Between(x - 0.003f, -0.053f, x + 0.003f, 0.053f), 2);
        foreach (var y in (float[])[-0.022f, 0.016f])
            Lit(0x34486B, Outlines.Between(-0.103f, y - 0.003f, 0.103f, y + 0.003f), 2);
        // The marker's tip is at x = -0.015, on the middle one of the upright roads.
        Lit(0xFFC531, [new(-0.026f, -0.042f), new(-0.015f, -0.018f), new(-0.004f, -0.042f)], 4);

        void Lit(uint colour, Vector2[] outline, int layer) =>
            mesh.Use(Colour.Hex(colour), new(Glow: 1)).Polygon(outline.AtDepth(-0.01f - 0.0006f * layer));
    }

    void AddBinnacle(MeshBuilder mesh)
    {
        // One outline, scaled about its middle, makes every ring. The hood stands 0.035 proud of
        // the dials and tapers away behind; the dark sheet, at 0.96, overlaps the first ring's
        // 0.94 and so closes the opening.
        var outline = Outlines.RoundedRectangle(new(0.33f, 0.145f), 0.066f, 5);
        mesh.Use(Dash)
            .Loft(
                [
                    Scaled(0.94f, 0),
                    Scaled(0.97f, -0.035f),
                    Scaled(1.04f, -0.035f),
                    Scaled(1.06f, 0.04f),
                    Scaled(0.7f, 0.2f),
                ],
                Skin.Tube with
                {
                    Crease = 60,
                }
            )
            .Use(Coat.Void)
            .Polygon(Scaled(0.96f, -0.001f));
        foreach (var side in (int[])[-1, 1])
            mesh.At(new(side * DialSpacing, 0, -0.003f), default, () => AddDial(mesh, redLine: side < 0));
        mesh.Use(Colour.Hex(0x2FBF71), new(Glow: 1)).Disc(new(0, 0.03f, -0.003f), 0.004f, 8);

        Vector3[] Scaled(float scale, float z) => outline.Select(point => point * scale).AtDepth(z);
    }

    void AddDial(MeshBuilder mesh, bool redLine)
    {
        var (face, ink) = design.Brightwork ? (0xD9CFB4u, 0x1E1A16u) : (0x11161Fu, 0xE8F0FAu);
        // Only a rim 0.003 wide shows of this disc, as the face covers the rest.
        mesh.Use(design.Brightwork ? Coat.Chrome : new(Colour.Hex(0x3C8FD8), new(Glow: 1)))
            .Disc(default, DialRadius + 0.003f, 28);
        mesh.Use(Colour.Hex(face), new(Glow: 0.5f)).Disc(new(0, 0, -0.001f), DialRadius, 28);
        // Seventeen ticks, 13.75 degrees apart, run from 110 degrees through 0 at the top to -110.
        // Even ones are longer, and the red line takes the last four, 13 to 16.
        for (var tick = 0; tick <= 16; tick++)
        {
            var (halfWidth, length) = tick % 2 == 0 ? (0.0013f, 0.012f) : (0.0008f, 0.006f);
            var mark = Outlines.Between(-halfWidth, DialRadius - 0.003f - length, halfWidth, DialRadius - 0.003f);
            mesh.Use(Colour.Hex(redLine && tick > 12 ? 0xE5484D : ink), new(Glow: 1))
                .At(default, new(0, 0, DialSweep * (0.5f - tick / 16f)), () => mesh.Polygon(mark.AtDepth(-0.002f)));
        }
    }

    /// <summary>
    /// The offset is turned by the binnacle's angles, so the needle's hub stays over its dial
    /// however the binnacle tilts. At -0.008 it clears the ticks, which end up at -0.005. `side` is
    /// -1 or 1, as in `AddBinnacle`.
    /// </summary>
    Mount DialMount(int side)
    {
        var (position, angles) = seating.Binnacle;
        return new(position + Quaternion.FromAngles(angles) * new Vector3(side * DialSpacing, 0, -0.008f), angles);
    }

    static Mesh Needle()
    {
        var mesh = new MeshBuilder().Use(Colour.Hex(0xFF4A2E), new(Glow: 1));
        Vector2[] blade = [new(-0.0026f, -0.01f), new(-0.001f, 0.049f), new(0.001f, 0.049f), new(0.0026f, -0.01f)];
        // Built already turned to the first tick, so an unturned needle reads zero and full scale
        // is a turn of -220 degrees about z.
        mesh.At(default, new(0, 0, DialSweep / 2), () => mesh.Polygon(blade.AtDepth(0)));
        return mesh.Use(Coat.Grey).Disc(new(0, 0, -0.001f), 0.008f, 12).ToMesh();
    }

    Mesh SteeringWheel()
    {
        var mesh = AddWheelRim(new MeshBuilder().Use(design.Brightwork ? Coat.Wood : Coat.Plastic), 32, 8);
        // One spoke points straight down and the others lie 84 degrees to either side of it. Each
        // runs from 0.04 to 0.17 out, ending inside the rim's tube.
        foreach (var roll in (float[])[96, 180, 264])
            mesh.Use(design.Brightwork ? Coat.Alloy : Coat.Grey)
                .At(
                    default,
                    new(0, 0, roll),
                    () => mesh.RoundedBox(new(0, 0.105f, 0.002f), new(0.028f, 0.13f, 0.012f), 0.005f, 1)
                );
        mesh.Use(Coat.Plastic).RoundedBox(new(0, -0.006f, 0), new(0.125f, 0.095f, 0.062f), 0.03f, 3);
        mesh.Use(Coat.Alloy)
            .Disc(new(0, 0, -0.0315f), 0.016f, 16)
            .Use(design.Paint)
            .Disc(new(0, 0, -0.032f), 0.012f, 16);
        // A band at the top of the rim, slightly thicker than the tube (0.0156 against 0.015) so
        // that it shows.
        return mesh.Use(Coat.Yellow)
            .Cylinder(new(-0.005f, WheelRadius, 0), new(0.005f, WheelRadius, 0), 0.0156f, 8)
            .ToMesh();
    }

    static MeshBuilder AddWheelRim(MeshBuilder mesh, int sides, int thickSides)
    {
        var section = Outlines
            .Circle(0.015f, thickSides)
            .Select(point => new Vector2(WheelRadius - point.X, point.Y))
            .ToArray();
        // The first point is repeated to close the tube, and the quarter turn stands the lathed
        // ring up to face the driver.
        return mesh.At(default, new(90, 0, 0), () => mesh.Lathe([.. section, section[0]], sides, crease: 130));
    }
}

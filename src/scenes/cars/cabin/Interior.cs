/*
 * Models the inside of a car from the measurements in Seating, in two degrees of detail.
 * AddGlimpse adds the well, the seats and a simplified dash and wheel to the caller's mesh, while
 * Build makes the separate meshes and viewpoints of a CarCabin; both go through AddWell and
 * AddSeats. Use sets the coat for the shapes that follow it, so the order of calls matters.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>The inside of a car: plainly for those who look in, and in full for the driver.</summary>
sealed partial class Interior(CarDesign design, Hull hull, Seating seating)
{
    static Coat Dash => new(Colour.Hex(0x3A3F49), new(Gloss: 0.2f));
    static Coat Lining => new(Colour.Hex(0xC9C6C0), new(Glow: 0.08f));

    /// <summary>The pillars' dark trim, which frames the view and does not draw the eye from the road.</summary>
    static Coat PillarTrim => new(Colour.Hex(0x4B525D), new(Gloss: 0.15f));

    Coat Leather => new(design.Upholstery, new(Gloss: 0.3f));

    /// <summary>As much as can be made out through tinted glass.</summary>
    public void AddGlimpse(MeshBuilder mesh)
    {
        AddWell(mesh);
        AddSeats(mesh);
        var wheel = seating.SteeringWheel;
        mesh.Use(Dash)
            .Box(new(0, seating.DashTop - 0.14f, seating.DashZ + 0.05f), new(2 * seating.HalfWidth, 0.2f, 0.12f))
            .Box(seating.Binnacle.Position + new Vector3(0, 0, 0.08f), new(0.34f, 0.13f, 0.16f))
            .Use(Coat.Plastic)
            .At(wheel.Position, wheel.Angles, () => AddWheelRim(mesh, 10, 3).Box(default, new(0.32f, 0.07f, 0.03f)));
    }

    public CarCabin Build(Coachwork body)
    {
        // From inside, every car has a tall windscreen and slim pillars: the player must see the signs.
        var roomy = design with
        {
            Height = Math.Max(design.Height, seating.Eye.Y + 0.15f + design.Header),
            Lean = Math.Min(design.Lean, 0.15f),
        };
        // The cabin has a greenhouse of its own, apart from the body's. With the eye at 1.2 and a
        // header of 0.06, its roof is put no lower than 1.41.
        var greenhouse = new Greenhouse(roomy, hull, Detail.Full);
        var (roof, pillars) = greenhouse
            .CutWindows(margin: 0.02f)
            .Frame.Cut(Outlines.Between(-9, greenhouse.WindowTop, 99, 99));
        var (sill, paintwork) = body.Foredeck;
        var lining = new MeshBuilder().Use(Dash).Add(body.Shelf + sill);
        lining.Use(design.Roof == RoofStyle.Open ? Dash : Lining).Add(roof.InsideOut());
        lining.Use(design.Roof == RoofStyle.Open ? Dash : PillarTrim).Add(pillars.InsideOut());

        // Only the lining is mirrored, so it is merged before the rest: AddWell and AddSeats cover
        // both sides themselves, and a driving mirror that hangs off centre would appear twice.
        var mesh = new MeshBuilder().MergeBothSides(lining.ToMesh());
        AddWell(mesh);
        AddSeats(mesh);
        AddDashboard(mesh);
        AddDrivingMirror(mesh, greenhouse);

        var bonnet = new MeshBuilder().Use(Coat.Paint).Add(paintwork);
        body.AddMirror(bonnet, roundingSteps: 3);
        var overBonnet = body.Greenhouse.Foot.Front.Z + 0.08f;
        // Keeps the binnacle, about 0.64 ahead of the eye, 19.5 degrees below the middle of the
        // view. An eye 0.365 above it sees it 29.7 degrees down, which gives a dip of 10.2.
        var dip = MathF.Atan2(seating.Eye.Y - seating.Binnacle.Position.Y, 0.64f) * Maths.ToDegrees - 19.5f;
        return new(
            mesh.ToMesh(),
            Decals.Wrap(new MeshBuilder().MergeBothSides(bonnet.ToMesh()).ToMesh(), design),
            Driver(),
            new(SteeringWheel(), seating.SteeringWheel),
            new(Needle(), DialMount(1)),
            new(Needle(), DialMount(-1)),
            new(seating.Eye, new(dip, 0, 0)),
            new(new(0, hull.TopAt(0, overBonnet) + 0.36f, overBonnet), new(4, 0, 0))
        )
        {
            Head = seating.Head,
        };
    }

    /// <summary>The floor and the door panels.</summary>
    void AddWell(MeshBuilder mesh)
    {
        var corners = seating.Well;
        // Each side gets points between its corners so that the rim can follow the hull's curve, 4
        // mm under its top. The flat floor needs only the corners.
        Vector2[] round = [.. corners.Zip([.. corners.Skip(1), corners[0]]).SelectMany(Quarters)];
        var top = Array.ConvertAll(round, point => point.AtHeight(hull.TopAt(point.X, point.Y) - 0.004f));
        var armrest = Array.ConvertAll(top, point => point with { Y = point.Y - 0.1f });
        var floor = Array.ConvertAll(round, point => point.AtHeight(seating.Floor));
        var flat = Skin.Tube with { Crease = 10 };
        mesh.Use(Dash).Loft([armrest, top], flat).Use(Leather).Loft([floor, armrest], flat);
        mesh.Use(Coat.Void).Polygon([.. corners.Select(corner => corner.AtHeight(seating.Floor))]);

        // Gives the points at 0, 1/3 and 2/3 of a side; its end is left to the next side, which
        // starts there.
        static IEnumerable<Vector2> Quarters((Vector2 From, Vector2 To) side) =>
            Enumerable.Range(0, 3).Select(i => Vector2.Lerp(side.From, side.To, i / 3f));
    }

    void AddSeats(MeshBuilder mesh)
    {
        // Paired seats stand 0.94 of the cabin's half width at the dash apart. HalfWidth is no
        // more than that half width, so even the wider backs below, at most 0.864 of it, leave a
        // gap.
        var width = Math.Min(0.5f, seating.HalfWidth * 0.72f);
        var rows = seating.Rows.ToArray();
        mesh.Use(Leather);
        // In a narrow car Eye.X is 0, which equals its own negative, so Distinct leaves one seat
        // in the middle instead of two in the same place.
        foreach (var z in rows)
        foreach (var x in new[] { seating.Eye.X, -seating.Eye.X }.Distinct())
            mesh.At(
                new(x, seating.Head.Y, z - 0.2f),
                new(-12, 0, 0),
                () =>
                {
                    if (rows.Length > 2)
                        mesh.Box(new(0, -0.3f, 0), new(width * 1.2f, 0.6f, 0.12f));
                    else
                        mesh.RoundedBox(new(0, -0.42f, 0), new(width, 0.54f, 0.14f), 0.06f, 1)
                            .RoundedBox(new(0, -0.06f, 0.01f), new(0.24f, 0.17f, 0.1f), 0.04f, 1);
                }
            );
        if (design.Roof == RoofStyle.Open)
            mesh.Box(new(0, seating.Floor, seating.Eye.Z + 0.1f), new(1.9f * seating.HalfWidth, 0.2f, 0.55f));
    }

    void AddDrivingMirror(MeshBuilder mesh, Greenhouse greenhouse)
    {
        var z = greenhouse.Roof.Front.Z + 0.02f;
        // Hangs 0.34 to the right of the eye, but not left of the middle: an eye at -0.3 gives
        // 0.04, and one at -0.4 gives 0.
        var top = new Vector3(Math.Max(0, seating.Eye.X + 0.34f), greenhouse.RoofAt(0, z) - design.Header, z);
        var centre = top + new Vector3(0, 0.005f, 0.06f);
        mesh.Use(Coat.Plastic)
            .Cylinder(top + new Vector3(0, 0.05f, 0.04f), centre + new Vector3(0, 0, 0.01f), 0.007f, 6);
        // The housing is 0.024 deep, so its near face lies at -0.012; the glass at -0.013 stands 1
        // mm clear of it and is not hidden inside.
        mesh.At(
            centre,
            new(0, 16, 0),
            () =>
                mesh.RoundedBox(default, new(0.16f, 0.044f, 0.024f), 0.011f)
                    .Use(Colour.Hex(0xA9C6DE), new(Gloss: 1, Metal: 0.5f))
                    .Polygon(Outlines.RoundedRectangle(new(0.146f, 0.032f), 0.01f).AtDepth(-0.013f))
        );
    }

    Mesh Driver()
    {
        // The figure is modelled round the head, so the wheel's position is taken relative to it.
        // Head and wheel share an x, so the mirrored arms reach both sides of the rim.
        var (mesh, wheel) = (new MeshBuilder(), seating.SteeringWheel.Position - seating.Head);
        var (skin, shirt) = (Colour.Hex(0xD9A27C), Colour.Hex(0xE9EDF2));
        mesh.At(
            seating.Head,
            default,
            () =>
                mesh.Use(skin)
                    .Blob(new(0, -0.03f, -0.04f), new(0.16f, 0.21f, 0.18f), 8)
                    .Use(Colour.Hex(0x3B2A20))
                    .Blob(new(0, 0.005f, -0.062f), new(0.175f, 0.17f, 0.19f), 8)
                    .Use(shirt)
                    .RoundedBox(new(0, -0.36f, -0.04f), new(0.38f, 0.44f, 0.2f), 0.08f, 1)
                    .BothSides(() =>
                        mesh.Use(shirt)
                            .Cylinder(new(0.18f, -0.22f, -0.02f), wheel + new Vector3(0.17f, 0, -0.04f), 0.042f, 5)
                            .Use(skin)
                            .Sphere(wheel + new Vector3(0.17f, 0.01f, 0), 0.045f, 5)
                    )
        );
        return mesh.ToMesh();
    }
}

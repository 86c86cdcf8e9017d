using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// What stands on a lorry's chassis.
sealed partial class Coachwork
{
    void AddCargo()
    {
        Action<Bounds> add = design.Load switch
        {
            CarLoad.Freight => AddFreightBox,
            CarLoad.Tank => AddTank,
            CarLoad.Tipper => AddTipper,
            CarLoad.Logs => AddLogs,
            _ => AddCoupling,
        };
        var x = design.Width / 2;
        add(new(new(-x, DeckHeight, LoadRear + 0.02f), new(x, design.LoadHeight, LoadFront - 0.1f)));
    }

    void AddFreightBox(Bounds space)
    {
        Block(whole.Use(Accent), space.Centre, space.Size, 0.04f);
        if (detail == Detail.Distant)
            return;
        var (x, low, front, rear) = (space.Max.X, space.Min.Y + 0.1f, space.Max.Z, space.Min.Z + 0.05f);
        Vector2[] livery = [new(front, low), new(front, low + 0.2f), new(rear, space.Max.Y - 0.5f), new(rear, low)];
        half.Use(Coat.Paint).Slab(x, x + 0.008f, livery);

        var doors = space.Centre with { Z = space.Min.Z };
        half.Use(Coat.Alloy).Box(doors with { X = 0.22f }, new(0.04f, space.Size.Y - 0.1f, 0.04f));
        whole.Use(Coat.Grey).Box(doors, new(0.025f, space.Size.Y - 0.06f, 0.02f));
    }

    void AddTank(Bounds space)
    {
        var end = space.Size.Z / 2;
        var profile = Outlines.FromPairs(
            0,
            -end,
            0.72f,
            0.08f - end,
            1,
            0.3f - end,
            1,
            end - 0.3f,
            0.72f,
            end - 0.08f,
            0,
            end
        );
        var lyingDown =
            Matrix4x4.CreateRotationX(MathF.PI / 2)
            * Matrix4x4.CreateScale(space.Max.X * 0.95f, space.Size.Y / 2, 1)
            * Matrix4x4.CreateTranslation(space.Centre);
        whole.Use(Coat.Metal(design.Accent)).Within(lyingDown, () => whole.Lathe(profile, Steps(20, 8), 70));
        float[] bands = IsFull ? [-0.56f * end, 0, 0.56f * end] : [];
        foreach (var at in bands)
            whole
                .Use(Coat.Paint)
                .Within(lyingDown, () => whole.Lathe([new(1.01f, at - 0.1f), new(1.01f, at + 0.1f)], 20));
        whole.Use(Coat.Grey).Box(space.Centre with { Y = space.Max.Y }, new(0.5f, 0.12f, space.Size.Z * 0.6f));
    }

    void AddTipper(Bounds space)
    {
        var (centre, size) = (space.Centre, space.Size - new Vector3(0.12f, 0, 0));
        var x = size.X / 2;
        half.Use(Accent)
            .Box(centre with { X = x - 0.04f }, size with { X = 0.08f })
            .Box(new(x / 2, centre.Y, space.Min.Z + 0.04f), new(x, size.Y, 0.08f))
            .Box(new(x / 2, centre.Y + 0.15f, space.Max.Z - 0.04f), new(x, size.Y + 0.3f, 0.08f));
        for (var rib = 0; detail != Detail.Distant && rib < 4; rib++)
            half.Box(new(x, centre.Y, space.Max.Z - size.Z * (0.1f + 0.25f * rib)), new(0.12f, size.Y, 0.12f));
        half.Use(Coat.Yellow).Box(new(x / 2, space.Max.Y - 0.16f, space.Min.Z), new(x * 0.7f, 0.12f, 0.03f));

        var level = centre with { Y = space.Max.Y - 0.25f };
        whole.Use(Colour.Hex(0xB79A6B)).Box(level, new(size.X - 0.1f, 0.1f, size.Z - 0.1f));
        whole.Blob(level, new(size.X - 0.2f, 1, size.Z - 0.3f), Steps(10, 6));
    }

    void AddLogs(Bounds space)
    {
        var (x, deck, radius) = (space.Max.X, space.Min.Y, space.Max.X / 4.4f);
        for (var layer = 0; layer < 3; layer++)
        for (var log = 0; log < 4 - layer; log++)
        {
            var z = space.Min.Z + 0.08f * ((log + layer) % 3);
            var end = new Vector3((2 * log - 3 + layer) * radius, deck + radius * (1 + 1.74f * layer), z);
            whole.Use(Colour.Hex(0x6E4A2E)).Cylinder(end, end with { Z = space.Max.Z }, radius, Steps(9, 6));
            whole.Use(Colour.Hex(0xDDB57E)).Disc(end - new Vector3(0, 0, 0.004f), radius * 0.84f, Steps(9, 6));
        }
        foreach (var z in (float[])[space.Max.Z - 0.4f, space.Centre.Z, space.Min.Z + 0.5f])
            half.Use(Coat.Paint)
                .Box(new(x - 0.04f, deck + 0.5f, z), new(0.08f, 1.1f, 0.1f))
                .Box(new(x / 2, deck - 0.02f, z), new(x, 0.1f, 0.1f));
    }

    /// <summary>The plate on which a trailer would rest.</summary>
    void AddCoupling(Bounds space)
    {
        var plate = new Vector3(0, DeckHeight + 0.04f, space.Min.Z + 1.1f);
        whole.Use(Coat.Alloy).Box(new(0, DeckHeight - 0.08f, space.Max.Z - 0.4f), new(1.3f, 0.05f, 0.9f));
        whole.Use(Coat.Grey).Cylinder(plate - new Vector3(0, 0.14f, 0), plate, 0.46f, Steps(12, 6));
    }
}

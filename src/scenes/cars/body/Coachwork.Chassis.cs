using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// A lorry behind its cab.
sealed partial class Coachwork
{
    const float LampBarHeight = 0.46f;

    float DeckHeight => 2 * design.WheelRadius + 0.14f;

    void AddChassis()
    {
        var (x, deck) = (design.Width / 2, DeckHeight);
        whole.Use(Coat.Plastic).Box(new(0, deck - 0.25f, LoadMiddle + 0.1f), new(1, 0.3f, LoadLength));
        AddCargo(x, deck, design.LoadHeight);
        if (detail == Detail.Distant)
            return;

        var bottom = deck - 0.12f - LampBarHeight;
        whole
            .Use(Coat.Grey)
            .Box(new(0, bottom + LampBarHeight * 0.68f, LoadRear + 0.06f), new(2 * x, LampBarHeight * 0.64f, 0.12f));
        Vector3[][] face =
        [
            [new(0, bottom, LoadRear), new(x, bottom, LoadRear)],
            [new(0, bottom + LampBarHeight, LoadRear), new(x, bottom + LampBarHeight, LoadRear)],
        ];
        lampBar = Shell.Over(face, 0, (row, column) => new(column * x, row * LampBarHeight));

        var driven = Hull.Hubs.Where(hub => hub.Z < Hull.Tail).ToArray();
        var (first, last, reach) = (driven[0].Z, driven[^1].Z, design.WheelRadius + 0.08f);
        Vector3[] guard =
        [
            new(0, reach * 0.8f, last - reach),
            new(0, reach * 1.45f, last - reach * 0.9f),
            new(0, deck - 0.04f, last - reach * 0.4f),
            new(0, deck - 0.04f, first + reach * 0.4f),
            new(0, reach * 1.45f, first + reach * 0.9f),
            new(0, reach * 0.9f, first + reach),
        ];
        half.Use(design.Load == CarLoad.Coupling ? Coat.Paint : Coat.Plastic)
            .Sweep(Outlines.Between(0.5f, -0.03f, x + 0.02f, 0), guard, Skin.Tube with { Crease = 50 });
        var (from, to) = (first + reach + 0.12f, LoadFront - 0.08f);
        if (to - from > 0.4f)
            half.Use(Coat.Chrome)
                .Cylinder(
                    new(x - 0.32f, deck - 0.45f, Math.Max(from, to - 1.3f)),
                    new(x - 0.32f, deck - 0.45f, to),
                    0.29f,
                    Steps(14, 6)
                );
    }

    void AddCargo(float x, float deck, float top)
    {
        var (front, rear, height) = (LoadFront - 0.1f, LoadRear + 0.02f, top - deck);
        var (centre, size) = (
            new Vector3(0, deck + height / 2, (front + rear) / 2),
            new Vector3(2 * x, height, front - rear)
        );
        switch (design.Load)
        {
            case CarLoad.Freight:
                Block(whole.Use(Accent), centre, size, 0.04f);
                if (detail == Detail.Distant)
                    break;
                half.Use(Coat.Paint)
                    .Slab(
                        x,
                        x + 0.008f,
                        new(front, deck + 0.1f),
                        new(front, deck + 0.3f),
                        new(rear + 0.05f, top - 0.5f),
                        new(rear + 0.05f, deck + 0.1f)
                    );
                half.Use(Coat.Alloy).Box(new(0.22f, centre.Y, rear), new(0.04f, height - 0.1f, 0.04f));
                whole.Use(Coat.Grey).Box(centre with { Z = rear }, new(0.025f, height - 0.06f, 0.02f));
                break;

            case CarLoad.Tank:
                Vector2[] profile =
                [
                    new(0, rear),
                    new(0.72f, rear + 0.08f),
                    new(1, rear + 0.3f),
                    new(1, front - 0.3f),
                    new(0.72f, front - 0.08f),
                    new(0, front),
                ];
                whole.Within(
                    Matrix4x4.CreateRotationX(MathF.PI / 2)
                        * Matrix4x4.CreateScale(x * 0.95f, height / 2, 1)
                        * Matrix4x4.CreateTranslation(0, centre.Y, 0),
                    () =>
                    {
                        whole.Use(Coat.Metal(design.Accent)).Lathe(profile, Steps(20, 8), 70);
                        for (var band = -1; IsFull && band <= 1; band++)
                            whole
                                .Use(Coat.Paint)
                                .Lathe(
                                    [
                                        new(1.01f, centre.Z + band * size.Z * 0.28f - 0.1f),
                                        new(1.01f, centre.Z + band * size.Z * 0.28f + 0.1f),
                                    ],
                                    20
                                );
                    }
                );
                whole.Use(Coat.Grey).Box(centre with { Y = top }, new(0.5f, 0.12f, size.Z * 0.6f));
                break;

            case CarLoad.Tipper:
                half.Use(Accent)
                    .Slab(
                        x - 0.14f,
                        x - 0.06f,
                        new(front, deck),
                        new(front, top),
                        new(rear, top),
                        new(rear + 0.15f, deck)
                    );
                whole
                    .Use(Accent)
                    .Slab(
                        0.1f - x,
                        x - 0.1f,
                        new(rear + 0.15f, deck),
                        new(rear, top),
                        new(rear + 0.08f, top),
                        new(rear + 0.2f, deck + 0.1f),
                        new(front - 0.08f, deck + 0.1f),
                        new(front - 0.08f, top + 0.3f),
                        new(front, top + 0.3f),
                        new(front, deck)
                    )
                    .Use(Colour.Hex(0xB79A6B))
                    .Blob(centre with { Y = top - 0.25f }, new(2 * x - 0.3f, 1, size.Z - 0.3f), Steps(10, 6));
                half.Use(Coat.Yellow).Box(new(x * 0.45f, top - 0.12f, rear), new(x * 0.7f, 0.1f, 0.06f));
                for (var rib = 0; detail != Detail.Distant && rib < 4; rib++)
                    half.Use(Accent)
                        .Box(
                            new(x - 0.04f, centre.Y, front - size.Z * (0.1f + 0.25f * rib)),
                            new(0.08f, height, 0.12f)
                        );
                break;

            case CarLoad.Logs:
                AddLogs(x, deck, front, rear);
                break;

            default:
                whole.Use(Coat.Alloy).Box(new(0, deck - 0.08f, front - 0.4f), new(1.3f, 0.05f, 0.9f));
                whole
                    .Use(Coat.Grey)
                    .Cylinder(
                        new(0, deck - 0.1f, rear + 1.1f),
                        new(0, deck + 0.04f, rear + 1.08f),
                        0.46f,
                        Steps(12, 6)
                    );
                break;
        }
    }

    void AddLogs(float x, float deck, float front, float rear)
    {
        var radius = x / 4.4f;
        for (var layer = 0; layer < 3; layer++)
        for (var log = 0; log < 4 - layer; log++)
        {
            var end = new Vector3(
                (2 * log - 3 + layer) * radius,
                deck + radius * (1 + 1.74f * layer),
                rear + 0.08f * ((log + layer) % 3)
            );
            whole.Use(Colour.Hex(0x6E4A2E)).Cylinder(end, end with { Z = front }, radius, Steps(9, 6));
            whole.Use(Colour.Hex(0xDDB57E)).Disc(end - new Vector3(0, 0, 0.004f), radius * 0.84f, Steps(9, 6));
        }
        foreach (var z in (float[])[front - 0.4f, (front + rear) / 2, rear + 0.5f])
            half.Use(Coat.Paint)
                .Box(new(x - 0.04f, deck + 0.5f, z), new(0.08f, 1.1f, 0.1f))
                .Box(new(x / 2, deck - 0.02f, z), new(x, 0.1f, 0.1f));
    }
}

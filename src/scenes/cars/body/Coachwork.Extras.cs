using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// What only some cars have bolted on.
sealed partial class Coachwork
{
    /// <summary>Over the driver's head or, with no roof there, on the windscreen's frame.</summary>
    public Vector3 RoofMount =>
        OnRoof(
            0,
            design.Roof == RoofStyle.Open ? Greenhouse.Roof.Front.Z : Math.Max(Seating.Eye.Z - 0.15f, RoofMiddle)
        );

    float RoofMiddle => (Greenhouse.Roof.Front.Z + Greenhouse.Roof.Rear.Z) / 2;

    /// <summary>The middle of the bonnet.</summary>
    Vector3 OnBonnet => OnTop(0, float.Lerp(Greenhouse.Foot.Front.Z, Hull.Nose, 0.42f));

    Vector3 OnRoof(float x, float z) => new(x, Greenhouse.RoofAt(x, z), z);

    Vector3 OnTop(float x, float z) => new(x, Hull.TopAt(x, z), z);

    void AddExtra(CarExtra extra)
    {
        Action? add = extra switch
        {
            CarExtra.Aerial when IsFull => AddAerial,
            CarExtra.RoofRails => AddRoofRails,
            CarExtra.RoofRack => AddRoofRack,
            CarExtra.Surfboard => AddSurfboard,
            CarExtra.RoofPod => AddRoofPod,
            CarExtra.TaxiSign => AddTaxiSign,
            CarExtra.LightBar => () => AddLightBar(LightBarStyle.Bar),
            CarExtra.Beacons => () => AddLightBar(LightBarStyle.Domes),
            CarExtra.SpotLamps => AddSpotLamps,
            CarExtra.SpareWheel => AddSpareWheel,
            CarExtra.BullBar => () => Bars.AddBullBar(whole, design),
            CarExtra.RollBar => AddRollBar,
            CarExtra.Snorkel when IsFull => AddSnorkel,
            CarExtra.Scoop => AddScoop,
            CarExtra.Blower => AddBlower,
            CarExtra.SidePipes when IsFull => AddSidePipes,
            CarExtra.Stacks => AddStacks,
            CarExtra.TailFins => AddTailFins,
            CarExtra.DorsalFin => AddDorsalFin,
            CarExtra.IceCream => () => OnTheVeryTop(Novelties.AddIceCream),
            CarExtra.Burger => () => OnTheVeryTop(Novelties.AddBurger),
            CarExtra.WindUpKey => () =>
                whole.At(OnTop(0, Hull.Tail + 0.25f), default, () => Novelties.AddWindUpKey(whole)),
            CarExtra.Rocket => () =>
                whole.At(OnTop(0, Hull.Tail + 0.5f), default, () => Novelties.AddRocket(whole, Accent)),
            _ => null,
        };
        add?.Invoke();
    }

    void OnTheVeryTop(Action<MeshBuilder> add) =>
        whole.At(
            design.Load == CarLoad.None ? OnRoof(0, RoofMiddle) : new(0, design.LoadHeight, LoadMiddle),
            default,
            () => add(whole)
        );

    void AddAerial()
    {
        var (y, z) = (OnRoof(0, Greenhouse.Roof.Rear.Z + 0.2f).Y - 0.01f, Greenhouse.Roof.Rear.Z + 0.14f);
        whole
            .Use(Coat.Black)
            .Slab(
                -0.012f,
                0.012f,
                new(z, y),
                new(z + 0.01f, y + 0.065f),
                new(z + 0.06f, y + 0.06f),
                new(z + 0.19f, y + 0.01f)
            );
    }

    void AddRoofRails()
    {
        var (x, front, rear) = (
            Greenhouse.Roof.HalfWidth - 0.1f,
            Greenhouse.Roof.Front.Z - 0.35f,
            Greenhouse.Roof.Rear.Z + 0.25f
        );
        var lift = new Vector3(0, 0.05f, 0);
        Vector3[] path =
        [
            OnRoof(x, rear) - lift / 4,
            OnRoof(x, rear + 0.12f) + lift,
            OnRoof(x, RoofMiddle) + lift,
            OnRoof(x, front - 0.15f) + lift,
            OnRoof(x, front) - lift / 4,
        ];
        half.Use(Coat.Alloy).Sweep(Outlines.Circle(0.02f, Steps(6, 3)), path, Skin.Tube with { Crease = 80 });
    }

    void AddRoofRack()
    {
        var (x, y) = (Greenhouse.Roof.HalfWidth - 0.08f, design.Height + 0.07f);
        var (front, rear) = (Greenhouse.Roof.Front.Z - 0.25f, Greenhouse.Roof.Rear.Z + 0.15f);
        half.Use(Coat.Plastic).Box(new(x, y + 0.02f, (front + rear) / 2), new(0.035f, 0.07f, front - rear));
        for (var bar = 0; bar < Steps(5, 2); bar++)
        {
            var z = float.Lerp(front, rear, bar / (Steps(5, 2) - 1f));
            whole.Use(Coat.Plastic).Box(new(0, y, z), new(2 * x, 0.03f, 0.05f));
            if (bar % 2 == 0 || !IsFull)
                half.Box(new(x, y - 0.07f, z), new(0.03f, 0.16f, 0.04f));
        }
        if (!IsFull || design.Has(CarExtra.Surfboard))
            return;
        whole
            .Use(Colour.Hex(0x7B6B45))
            .RoundedBox(new(-0.18f, y + 0.13f, rear + 0.45f), new(0.6f, 0.24f, 0.7f), 0.05f, 1);
        whole.Use(Coat.Red).RoundedBox(new(0.36f, y + 0.1f, rear + 0.35f), new(0.3f, 0.17f, 0.45f), 0.03f, 1);
    }

    void AddSurfboard()
    {
        var centre = new Vector3(0.1f, design.Height + 0.13f, RoofMiddle);
        whole
            .Use(Coat.Yellow)
            .Blob(centre, new(0.55f, 0.08f, 2.4f), 12)
            .Use(Coat.Red)
            .Blob(centre, new(0.14f, 0.092f, 2.42f), 8);
    }

    void AddRoofPod() =>
        Block(
            whole.Use(Coat.White),
            OnRoof(0, RoofMiddle) + new Vector3(0, 0.07f, 0),
            new(Greenhouse.Roof.HalfWidth * 1.3f, 0.24f, 1.9f),
            0.1f
        );

    void AddTaxiSign()
    {
        var (y, z) = (RoofMount.Y - 0.01f, RoofMount.Z);
        whole
            .Use(Coat.Lit(Colour.Hex(0xFFF0B8)))
            .Slab(
                -0.24f,
                0.24f,
                new(z - 0.09f, y),
                new(z - 0.04f, y + 0.16f),
                new(z + 0.04f, y + 0.16f),
                new(z + 0.09f, y)
            );
        for (var check = 0; check < Steps(5, 0); check++)
            whole
                .Use(Coat.Black)
                .Box(
                    new(0.07f * (check - 2), y + 0.06f + 0.045f * (check % 2), z),
                    new(0.07f, 0.045f, 0.165f - 0.028f * (check % 2))
                );
    }

    void AddLightBar(LightBarStyle style) =>
        sirens = LightBars.Add(whole, style, RoofMount, Greenhouse.Roof.HalfWidth, LightBars.ColoursOf(design), detail);

    void AddSpotLamps()
    {
        foreach (var x in (float[])[0.15f, 0.44f])
        {
            var lens = OnRoof(x, Greenhouse.Roof.Front.Z - 0.12f) + new Vector3(0, 0.08f, 0);
            half.Use(Coat.Plastic).Cylinder(lens - new Vector3(0, 0, 0.11f), lens, 0.085f, Steps(10, 5));
            half.Use(Coat.Lit(Colour.Hex(0xFFE9A8)))
                .At(lens, new(0, 180, 0), () => half.Disc(new(0, 0, -0.003f), 0.07f, Steps(10, 5)));
        }
    }

    void AddSpareWheel()
    {
        var hub = new Vector3(0, Hull.TopAt(0, Hull.Tail) - 0.02f, Hull.Tail - 0.03f);
        var spare = Wheels.Build(
            design with
            {
                WheelRadius = 0.34f,
                WheelWidth = 0.2f,
            },
            design.Rim == RimStyle.Terrain ? RimStyle.Slotted : design.Rim,
            design.RimColour,
            detail
        );
        whole.At(hub, new(0, 90, 0), () => whole.Merge(spare));
    }

    void AddRollBar()
    {
        var (open, foot) = (design.Roof == RoofStyle.Open, design.Waist[2] - 0.05f);
        var (x, z) = (Greenhouse.Foot.HalfWidth - 0.1f, open ? Seating.RearZ - 0.06f : LoadFront - 0.2f);
        if (open && design.Housing == WheelHousing.Arches)
        {
            // A sports car has a small hoop behind each seat.
            var hoop = Enumerable
                .Range(0, 7)
                .Select(i => Outlines.Bearing(30 * i - 90))
                .Select(to => new Vector3(
                    0.19f * to.X - Seating.Head.X,
                    float.Lerp(foot, Seating.Head.Y + 0.08f, MathF.Sqrt(Math.Abs(to.Y))),
                    z
                ));
            half.Use(Coat.Alloy).Sweep(Outlines.Circle(0.03f, 6), [.. hoop], Skin.Tube with { Crease = 80 });
            return;
        }
        var top = design.Height + 0.03f;
        half.Use(design.Brightwork ? Coat.Chrome : Coat.Plastic)
            .Pipe(0.036f, new(x, foot, z), new(x - 0.06f, top - 0.1f, z), new(x - 0.18f, top, z), new(0, top, z))
            .Pipe(0.03f, new(x - 0.06f, top - 0.1f, z), new(x, foot, z - (open ? 0.4f : 0.9f)));
    }

    void AddSnorkel()
    {
        var (foot, head) = (
            MirrorRoot + new Vector3(0.06f, -0.1f, 0.2f),
            OnRoof(Greenhouse.Roof.HalfWidth + 0.05f, Greenhouse.Roof.Front.Z - 0.03f)
        );
        whole
            .Use(Coat.Plastic)
            .Pipe(0.045f, foot + new Vector3(0, 0, 0.35f), foot, head, head + new Vector3(0, 0.06f, 0.14f));
    }

    void AddScoop()
    {
        var (y, z) = (OnBonnet.Y, OnBonnet.Z);
        whole
            .Use(Coat.Paint)
            .Slab(
                -0.22f,
                0.22f,
                new(z - 0.55f, y + 0.03f),
                new(z - 0.1f, y + 0.085f),
                new(z + 0.2f, y + 0.07f),
                new(z + 0.2f, y - 0.04f)
            );
        whole.Use(Coat.Void).Box(new(0, y + 0.03f, z + 0.2f), new(0.39f, 0.05f, 0.01f));
    }

    void AddBlower()
    {
        var top = OnBonnet + new Vector3(0, 0.12f, 0);
        Block(whole.Use(Coat.Alloy), OnBonnet, new(0.3f, 0.16f, 0.46f), 0.03f);
        Block(whole.Use(Coat.Chrome), top, new(0.34f, 0.11f, 0.34f), 0.05f);
        for (var throat = -1; throat <= 1; throat++)
            whole
                .Use(Coat.Red)
                .At(top + new Vector3(0.095f * throat, 0, 0.172f), new(0, 180, 0), () => whole.Disc(default, 0.04f, 8));
    }

    void AddSidePipes()
    {
        var (x, y) = (Hull.Plan.HalfWidth + 0.02f, design.Clearance + (Hull.IsNarrow ? 0.2f : 0.03f));
        var (front, rear) = (Hull.Hubs[0].Z - Hull.ArchRadius - 0.15f, Hull.Hubs[^1].Z + Hull.ArchRadius + 0.12f);
        half.Use(Coat.Chrome).Cylinder(new(x, y, front - 0.1f), new(x, y, rear), 0.052f, 8);
        for (var header = 0; header < 3; header++)
            half.Pipe(
                0.028f,
                new(x - 0.25f, y + 0.3f, front + 0.2f - 0.13f * header),
                new(x, y + 0.02f, front - 0.1f - 0.13f * header)
            );
    }

    void AddStacks()
    {
        var foot = new Vector3(design.Width / 2 - 0.22f, design.Waist[2] - 0.4f, LoadFront - 0.1f);
        var top = foot with { Y = design.Height + 0.25f };
        half.Use(Coat.Chrome)
            .Cylinder(foot, foot.LerpTo(top, 0.55f), 0.1f, Steps(10, 5))
            .Pipe(0.065f, foot, top, top + new Vector3(0, 0.14f, -0.12f));
    }

    void AddTailFins()
    {
        var x = Hull.Plan.HalfWidth * Hull.TaperAt(Hull.Tail) - 0.14f;
        var (root, end) = (OnTop(x, Hull.Tail + 1.5f), OnTop(x, Hull.Tail + 0.2f));
        var tip = end + new Vector3(0.05f, 0.22f, -0.22f);
        half.Use(Coat.Paint)
            .Loft([Blade(root - new Vector3(0, 0.02f, 0), root), Blade(end, tip)], Skin.Solid with { Crease = 20 });

        static Vector3[] Blade(Vector3 foot, Vector3 top) =>
            [foot + new Vector3(0.08f, -0.07f, 0), top, foot - new Vector3(0.08f, 0.03f, 0)];
    }

    void AddDorsalFin()
    {
        var root = OnRoof(0, RoofMiddle);
        var tall = design.Family == CarFamily.Novelty;
        Vector2[] fin = tall
            ?
            [
                new(0.45f, -0.05f),
                new(0.15f, 0.36f),
                new(-0.2f, 0.62f),
                new(-0.55f, 0.72f),
                new(-0.4f, 0.3f),
                new(-0.5f, -0.12f),
            ]
            :
            [
                new(0, -0.03f),
                new(-0.3f, 0.03f),
                new(Hull.Tail + 0.2f - root.Z, -0.03f),
                new(Hull.Tail + 0.35f - root.Z, design.Waist[3] - root.Y - 0.02f),
                new(-0.5f, -0.3f),
            ];
        whole.Use(tall ? Coat.Paint : Accent).At(root, default, () => whole.Slab(-0.02f, 0.02f, fin));
    }
}

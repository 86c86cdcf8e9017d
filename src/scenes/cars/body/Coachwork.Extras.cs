/*
 * Adds the optional equipment that a design lists, one piece for each call of AddExtra. The switch
 * turns an extra into a builder, and the builder finds its place from the hull, the greenhouse or
 * the seats, so that one piece fits bodies of different shapes. OnTop and OnBonnet give such
 * places on the hull's upper surface. Symmetrical pieces go into half as their right side, and
 * single or central ones into whole.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// What only some cars have bolted on.
sealed partial class Coachwork
{
    /// <summary>The middle of the bonnet.</summary>
    Vector3 OnBonnet => OnTop(0, float.Lerp(Greenhouse.Foot.Front.Z, Hull.Nose, 0.42f));

    /// <summary>
    /// The height is read from the hull at that very spot, so a piece placed here follows the slope
    /// and curve of the body.
    /// </summary>
    Vector3 OnTop(float x, float z) => new(x, Hull.TopAt(x, z), z);

    void AddExtra(CarExtra extra)
    {
        // An arm with IsFull falls through to null at lower detail, and the extra is then left out
        // without an error, as is one that has no arm.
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

    void AddSpareWheel()
    {
        // Just behind the tail and slightly below its top edge. The quarter turn about y further
        // down swings the axle from sideways to lengthwise, so the wheel lies flat against the
        // back.
        var hub = new Vector3(0, Hull.TopAt(0, Hull.Tail) - 0.02f, Hull.Tail - 0.03f);
        // The design is copied with a spare's own size, so the car's road wheels keep theirs.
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
        // In an open car the bar stands behind the rear seats, otherwise just behind the cab over
        // the load bed.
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
        // The main pipe ends at x = 0, where the two sides meet. The second is a brace from below
        // the bend back to the foot's height, longer over a load bed than in an open car.
        half.Use(design.Brightwork ? Coat.Chrome : Coat.Plastic)
            .Pipe(0.036f, new(x, foot, z), new(x - 0.06f, top - 0.1f, z), new(x - 0.18f, top, z), new(0, top, z))
            .Pipe(0.03f, new(x - 0.06f, top - 0.1f, z), new(x, foot, z - (open ? 0.4f : 0.9f)));
    }

    void AddSnorkel()
    {
        // The foot is taken from the mirror's root and the head from the front corner of the roof,
        // so the pipe follows the windscreen pillar. It goes into whole, and so appears on the
        // right side only.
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
        // The outline below is in z and y. Its last point lies 0.04 under the bonnet's surface, so
        // that no gap shows at the mouth.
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
        // The dark mouth is 0.01 thick and centred on the scoop's front face, so half of it stands
        // out and is seen.
        whole.Use(Coat.Void).Box(new(0, y + 0.03f, z + 0.2f), new(0.39f, 0.05f, 0.01f));
    }

    void AddBlower()
    {
        var top = OnBonnet + new Vector3(0, 0.12f, 0);
        Block(whole.Use(Coat.Alloy), OnBonnet, new(0.3f, 0.16f, 0.46f), 0.03f);
        Block(whole.Use(Coat.Chrome), top, new(0.34f, 0.11f, 0.34f), 0.05f);
        // The block's front face is 0.17 from its centre, so 0.172 sets the discs just ahead of
        // it. A disc faces back until turned, hence the 180 degrees.
        for (var throat = -1; throat <= 1; throat++)
            whole
                .Use(Coat.Red)
                .At(top + new Vector3(0.095f * throat, 0, 0.172f), new(0, 180, 0), () => whole.Disc(default, 0.04f, 8));
    }

    void AddSidePipes()
    {
        var (x, y) = (Hull.Plan.HalfWidth + 0.02f, design.Clearance + (Hull.IsNarrow ? 0.2f : 0.03f));
        // The pipe runs between the wheel arches, from behind the first to ahead of the last, with
        // a margin at both ends.
        var (front, rear) = (Hull.Hubs[0].Z - Hull.ArchRadius - 0.15f, Hull.Hubs[^1].Z + Hull.ArchRadius + 0.12f);
        half.Use(Coat.Chrome).Cylinder(new(x, y, front - 0.1f), new(x, y, rear), 0.052f, 8);
        // Three short pipes, 0.13 apart, slope out and down from inside the body to the long one.
        // They keep its chrome, as no other coat is chosen between.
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
        // A wide sleeve covers the lowest 55 percent of a thinner pipe, which runs the full height
        // and then bends up and backwards.
        half.Use(Coat.Chrome)
            .Cylinder(foot, foot.LerpTo(top, 0.55f), 0.1f, Steps(10, 5))
            .Pipe(0.065f, foot, top, top + new Vector3(0, 0.14f, -0.12f));
    }

    void AddTailFins()
    {
        var x = Hull.Plan.HalfWidth * Hull.TaperAt(Hull.Tail) - 0.14f;
        var (root, end) = (OnTop(x, Hull.Tail + 1.5f), OnTop(x, Hull.Tail + 0.2f));
        // The fin starts 1.5 ahead of the tail and grows to 0.22 high, its tip leaning back until
        // it is 0.02 behind the tail.
        var tip = end + new Vector3(0.05f, 0.22f, -0.22f);
        // Both blades have three corners in the same order, outer foot, top, inner foot, since the
        // loft joins them one to one. At the root the top lies on the body itself, so the fin
        // rises from nothing.
        half.Use(Coat.Paint)
            .Loft([Blade(root - new Vector3(0, 0.02f, 0), root), Blade(end, tip)], Skin.Solid with { Crease = 20 });

        static Vector3[] Blade(Vector3 foot, Vector3 top) =>
            [foot + new Vector3(0.08f, -0.07f, 0), top, foot - new Vector3(0.08f, 0.03f, 0)];
    }

    void AddDorsalFin()
    {
        var root = OnRoof(0, RoofMiddle);
        var tall = design.Family == CarFamily.Novelty;
        // Points are z and y measured from the root on the roof. The long fin also has to reach
        // the tail, so places on the hull have the root taken off: a tail at -2.2 and a root at
        // -0.2 give -1.8 for its third point.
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

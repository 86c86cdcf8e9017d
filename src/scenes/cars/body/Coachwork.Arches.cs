/*
 * Adds wheel housings, the dark underbody and bare axles to a car body. HouseWheels chooses
 * between wings and arches by the design and the level of detail, and then adds the underbody and
 * any axles. AddArch cuts into the shared skin and leaves the result there for the next wheel,
 * while the other pieces go straight into the half and whole builders. Pieces in half are drawn at
 * positive x, for one side; those in whole span the middle. Here x runs across the car, y up and z
 * towards the nose.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// What surrounds the wheels, and what lies between them.
sealed partial class Coachwork
{
    /// <summary>
    /// The inner wall of the wheel wells: 0.06 inside the tyre, and at least 0.25 in from the car's
    /// side. With a hub at 0.8, a wheel 0.2 wide and a car 1.8 wide, it is the smaller of 0.64 and
    /// 0.65.
    /// </summary>
    float WellX => Math.Min(Hull.Hubs[0].X - design.WheelWidth / 2 - 0.06f, design.Width / 2 - 0.25f);

    void HouseWheels()
    {
        // Wings are added at every level of detail, but arches are left out of distant and narrow
        // bodies. A hub at or behind the tail has no flank to cut, so it gets none.
        if (design.Housing == WheelHousing.Wings)
            AddWings();
        else if (!Hull.IsNarrow && detail != Detail.Distant)
            foreach (var hub in Hull.Hubs.Where(hub => hub.Z > Hull.Tail))
                AddArch(hub.Z);

        if (detail == Detail.Distant)
            return;
        var (floor, halfWidth) = (design.Clearance, Math.Min(WellX, Hull.Plan.HalfWidth * (1 - design.Taper) - 0.2f));
        var (front, rear) = (Hull.Nose - 0.4f, Hull.Tail + 0.55f);
        // Spans from 0.03 below the clearance to 0.17 above it, and its half width stops at the
        // wells, so it does not run into the wheels.
        whole.Use(Coat.Void).Box(new(0, floor + 0.07f, (front + rear) / 2), new(2 * halfWidth, 0.2f, front - rear));
        if (design.Housing is WheelHousing.Lifted or WheelHousing.Open)
            foreach (var hub in Hull.Hubs)
                AddAxle(hub);
    }

    void AddArch(float z)
    {
        var sill = Hull.SillAt(z);
        var centre = new Vector2(z, Hull.ArchCentre);
        // The cap leaves 0.085 below the top of the body, which is the widest margin asked of Arch
        // below, so the outer ring cannot rise over the top.
        var radius = Math.Min(Hull.ArchRadius, Hull.TopAt(design.Width / 2, z) - 0.085f - centre.Y);
        var (flank, inner) = skin.Partition(point => point.Position.X > WellX - 0.1f && point.Uv.Y < 1);
        // The chart becomes z and y, the same plane in which Arch draws, so outlines can be looked
        // up and cut directly.
        flank = flank.Charted(point => new(point.Position.Z, point.Position.Y));
        var clad = design.Housing != WheelHousing.Arches;
        if (!IsFull)
        {
            // With less detail nothing is cut: a dark patch is laid 0.008 off the flank, and skin
            // stays as it was.
            half.Use(Coat.Void).Add(flank.Inside(Arch(clad ? 0.05f : 0.015f, below: 0.2f)).Lifted(0.008f));
            return;
        }

        // The lip stands upright however the side of the body curves, and flows back into it.
        var (edge, flare) = (Arch(0), clad ? 0.035f : 0.014f);
        var outer = Array.ConvertAll(Arch(clad ? 0.075f : 0.085f), point => OnFlank(flank, point));
        // Goes 60% of the way from the flank to the hull's half width, then adds the flare: 0.80
        // and 0.90 give 0.86, or 0.874 unclad. It needs the uncut flank, since these points lie
        // within the hole.
        var lipX = Array.ConvertAll(
            edge,
            point => float.Lerp(OnFlank(flank, point).X, Hull.Plan.HalfWidth * Hull.TaperAt(z), 0.6f) + flare
        );
        var lip = Stand(edge, i => lipX[i]);
        half.Use(clad ? Coat.Plastic : Coat.Paint)
            .Loft([outer, Stand(Arch(clad ? 0.055f : 0.026f), i => lipX[i]), lip], Skin.Sheet with { Crease = 34 });
        var back = Stand(edge, _ => WellX);
        half.Use(Coat.Void).Loft([lip, back], Skin.Sheet).Polygon([.. Enumerable.Reverse(back)]);
        // The hole is 0.015 wider than the lip's edge but well inside the outer ring, so the lip
        // covers its rim. It runs on below the sill to leave no strip there.
        skin = inner + flank.Cut(Arch(0.015f, below: 0.2f)).Outside;

        Vector2[] Arch(float margin, float below = 0)
        {
            var (count, squareness) = (Steps(12, 5), clad ? 0.75f : 1);
            // Runs from the front, at 90 degrees, over the top to the rear at -90. A squareness of
            // 0.75 pushes out the shoulders but not the top: at 45 degrees each part grows from
            // 0.707 to 0.771. CopySign restores the sides that Abs removed.
            var curve = Enumerable
                .Range(0, count + 1)
                .Select(i => Outlines.Bearing(90 - 180f * i / count))
                .Select(to => Vector2.CopySign(new(Squared(to.X), Squared(to.Y)), to) * (radius + margin) + centre)
                .ToArray();
            // Low points give way to two feet just above the sill, so the ends stand upright.
            return [Foot(curve[0].X), .. curve.Where(point => point.Y > sill + 0.06f), Foot(curve[^1].X)];

            float Squared(float part) => MathF.Pow(Math.Abs(part), squareness);
            Vector2 Foot(float footZ) => new(footZ, Hull.SillAt(footZ) + 0.004f - below);
        }

        static Vector3[] Stand(Vector2[] outline, Func<int, float> x) =>
            [.. outline.Select((point, i) => new Vector3(x(i), point.Y, point.X))];
    }

    /// <summary>The point of the body's side at a z and a y, or the nearest below it.</summary>
    Vector3 OnFlank(Shell flank, Vector2 point)
    {
        // Tries the point itself, then 0.02 above it, then up to 0.1 below. The caller gets the
        // place found, so its height may differ from the one asked for.
        foreach (var drop in (float[])[0, -0.02f, 0.02f, 0.05f, 0.1f])
            if (flank.At(point - new Vector2(0, drop)) is { } found)
                return found.Position;
        return new(design.Width / 2 - 0.1f, point.Y, point.X);
    }

    /// <summary>Mudguards that sweep over the wheels and meet in a running board.</summary>
    void AddWings()
    {
        var (front, rear, reach) = (Hull.Hubs[0], Hull.Hubs[^1], design.WheelRadius + 0.075f);
        var board = design.Clearance + 0.04f;
        // Runs from behind the rear wheel to ahead of the front one. x stays 0 because the section
        // carries it. The board's ends are read below as points 5 and 6, so a point added before
        // them must shift those indices.
        Vector3[] line =
        [
            Over(rear, -105, 1.35f),
            Over(rear, -55, 1.05f),
            Over(rear, 0, 1),
            Over(rear, 55, 1),
            new(0, board + 0.02f, rear.Z + reach * 1.2f),
            new(0, board, rear.Z + reach * 1.7f),
            new(0, board, front.Z - reach * 2.9f),
            new(0, board + 0.14f, front.Z - reach * 1.75f),
            Over(front, -42, 1.08f),
            Over(front, 5, 1),
            Over(front, 48, 1),
            Over(front, 84, 1.05f),
        ];
        var (inside, outside) = (Hull.Plan.HalfWidth * (1 - design.Taper) - 0.08f, design.Width / 2 + 0.04f);
        Vector2[] section = IsFull
            ?
            [
                new(inside, -0.12f),
                new(front.X - 0.14f, 0.015f),
                new(front.X, 0.05f),
                new(outside - 0.04f, 0.02f),
                new(outside, -0.045f),
            ]
            : [new(inside, -0.05f), new(front.X, 0.05f), new(outside, -0.045f)];
        var path = Outlines.Through(line, Steps(2, 1));
        var smooth = Skin.Sheet with { Crease = 70 };
        half.Use(design.Roof == RoofStyle.Accent ? Accent : Coat.Paint).Sweep(section, path, smooth);
        if (IsFull)
            half.Use(Coat.Void).Sweep([section[^1], section[0] - new Vector2(0, 0.01f)], path, smooth);
        var (from, to) = (line[5].Z, line[6].Z);
        // The tread's top is at 0.055 over the board's line, just proud of the section's crest at
        // 0.05.
        half.Use(Coat.Rubber).Box(new(front.X, board + 0.035f, (from + to) / 2), new(0.24f, 0.04f, to - from));

        Vector3 Over(Vector3 hub, float bearing, float stretch)
        {
            // Bearing 0 is straight above the hub and positive ones lean forward; stretch
            // lengthens the wing along the car without raising it.
            var away = Outlines.Bearing(bearing) * reach;
            return new(0, hub.Y + away.Y, hub.Z + away.X * stretch);
        }
    }

    void AddAxle(Vector3 hub)
    {
        half.Use(Coat.Grey).Cylinder(hub with { X = 0 }, hub, design.WheelRadius * 0.13f, 6);
        if (design.Housing != WheelHousing.Lifted || !IsFull)
            return;
        whole.Use(Coat.Grey).Sphere(hub with { X = 0 }, 0.2f, 8);
        foreach (var lean in (float[])[-0.22f, 0.22f])
            half.Use(Accent)
                .Cylinder(
                    hub with
                    {
                        X = WellX - 0.1f,
                    },
                    new(WellX - 0.3f, design.Clearance + 0.1f, hub.Z + lean),
                    0.055f,
                    6
                );
        // The inner end takes a tenth of the hub's z, so the pipes of both axles run towards the
        // middle: a hub at 1.4 gives 0.14.
        half.Use(Coat.Alloy).Pipe(0.03f, hub with { X = WellX - 0.15f }, new(0.3f, design.Clearance, hub.Z * 0.1f));
    }
}

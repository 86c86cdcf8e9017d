using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>The shape of a body below its windows.</summary>
sealed class Hull
{
    // How far the side, the nose and the tail are drawn in at each share of the body's height.
    // csharpier-ignore
    static readonly Level[] Levels =
    [
        new(0,      0.050f, 0.045f, 0.170f, Detail.Distant),
        new(0.09f,  0.016f, 0,      0.100f, Detail.Full),
        new(0.21f,  0.034f, 0.012f, 0.035f, Detail.Full),
        new(0.47f,  0.013f, 0,      0,      Detail.Light),
        new(0.51f,  0.010f, 0.004f, 0.042f, Detail.Full),
        new(0.72f,  0,      0.035f, 0.050f, Detail.Full),
        new(0.79f,  0.004f, 0.055f, 0.052f, Detail.Distant),
        new(0.90f,  0.042f, 0.110f, 0.050f, Detail.Full),
        new(0.965f, 0.088f, 0.190f, 0.066f, Detail.Full),
        new(1,      0.165f, 0.310f, 0.160f, Detail.Distant),
    ];

    readonly CarDesign design;
    readonly float[] wingPlaces;

    public Hull(CarDesign design)
    {
        this.design = design;
        var soft = design.Softness;
        var rear = design.Load >= CarLoad.Freight ? design.Along(design.Cabin[3]) : -design.Length / 2;
        Plan = new(
            End(rear, 0.08f + 0.24f * soft, 0.02f + 0.12f * soft, design.Axles[^1]),
            End(design.Length / 2, 0.08f + 0.28f * soft, 0.02f + 0.24f * soft, design.Axles[0]),
            design.Width / 2 - (IsNarrow ? design.WheelWidth + 0.03f : 0)
        );
        var hubX = design.Width / 2 - design.WheelWidth / 2 + (design.Housing == WheelHousing.Lifted ? 0.3f : 0.018f);
        Hubs = [.. design.Axles.Select(axle => new Vector3(hubX, design.WheelRadius, design.Along(axle)))];
        wingPlaces = design.Housing <= WheelHousing.Cladding ? [.. Hubs.Select(hub => hub.Z)] : [];

        // A short overhang has no room for a full curve before the wheel arch begins.
        PlanEnd End(float z, float corner, float bow, float axle)
        {
            var room = Math.Abs(z - design.Along(axle)) - ArchRadius + 0.06f;
            var share = IsNarrow ? 1 : Math.Clamp(room / (corner + bow), 0.45f, 1);
            return new(z, corner * share, bow * share);
        }
    }

    /// <summary>Its widest slice.</summary>
    public Plan Plan { get; }

    public Vector3[] Hubs { get; }

    public float Nose => Plan.Front.Z;
    public float Tail => Plan.Rear.Z;
    public bool IsNarrow => design.Housing is WheelHousing.Wings or WheelHousing.Open;
    public float ArchRadius => design.WheelRadius + (design.Housing == WheelHousing.Arches ? 0.035f : 0.075f);

    public float ArchCentre => Math.Max(design.WheelRadius, design.Clearance - 0.35f);
    public float ArchTop => ArchCentre + ArchRadius;

    /// <summary>Multiplies the roundness of the shoulders and the ends.</summary>
    public float Roundness => 0.3f + design.Softness;

    public float SillAt(float z) =>
        design.Clearance
        + (0.06f + 0.09f * design.Softness) * Maths.SmoothStep(Tail + 1, Tail, z)
        + 0.02f * Maths.SmoothStep(Nose - 0.8f, Nose, z);

    /// <summary>The height of the bonnet, the waist or the boot lid.</summary>
    public float TopAt(float x, float z)
    {
        var (spine, across) = (SpineAt(z), Math.Abs(x) / (Plan.HalfWidth * TaperAt(z)));
        var wing = spine;
        foreach (var place in wingPlaces)
            wing = SoftMax(wing, design.WheelRadius + ArchRadius + 0.09f - 0.3f * (z - place) * (z - place));
        var crown = (0.015f + 0.055f * design.Softness) * (1 - across * across);

        // The wings stand clear of the bonnet over the wheels, and melt into it at the nose.
        var rise = float.Lerp(
            Maths.SmoothStep(0.2f, 0.72f, across),
            0.6f * across * across,
            Maths.SmoothStep(Nose - 0.7f, Nose - 0.2f, z)
        );
        return spine + crown + (wing - spine) * rise;
    }

    /// <summary>The share of its width that is left, so near the nose or the tail.</summary>
    public float TaperAt(float z)
    {
        if (IsNarrow)
            return 1 - design.Taper * Maths.InverseLerp(design.Along(design.Cabin[0]), Nose, z);
        var (fore, aft) = (
            Maths.InverseLerp(design.Along(design.Axles[0]), Nose, z),
            Maths.InverseLerp(Math.Max(Tail + 0.5f, design.Along(design.Axles[^1])), Tail, z)
        );
        return 1 - design.Taper * (fore * fore + 0.8f * aft * aft);
    }

    /// <summary>Its right half. Each point's <c>Uv</c> is its z and its share of the body's height.</summary>
    public Shell Skin(Detail detail)
    {
        var (steps, shares, crease) = detail switch
        {
            Detail.Full => (new PlanSteps(3, 4, 12), new[] { 0.72f, 0.5f, 0.42f, 0 }, 42),
            Detail.Light => (new(1, 2, 4), [0], 60),
            _ => (new(1, 1, 1), [0], 60),
        };
        var levels = Levels.Where(level => level.Least <= detail).ToArray();
        (Plan Plan, float Height, float Bulge)[] slices =
        [
            .. levels.Select(level => (PlanAt(level), level.Height, 0)),
            .. shares.Select(share => (PlanAt(Levels[^1]).Narrowed(share), 1, share < 0.45f ? 0.018f : 0)),
        ];
        var points = Array.ConvertAll(
            slices,
            slice =>
                Array.ConvertAll(slice.Plan.Points(steps), point => Place(point, slice.Height, slice.Bulge, detail))
        );
        return Plan.Stack(points, crease, (row, i) => new(points[row][i].Z, slices[row].Height));
    }

    Plan PlanAt(Level level) => Plan.Inset(level.Side * Roundness, level.Nose * Roundness, level.Tail * Roundness);

    Vector3 Place(Vector2 point, float height, float bulge, Detail detail)
    {
        var z = point.Y;

        // A plain hull has too few points to swell in the right places.
        var swell = detail == Detail.Full ? 0f : 1;
        foreach (var hub in Hubs)
            swell = Math.Max(swell, Maths.SmoothStep(1.15f, 0.2f, Math.Abs(z - hub.Z)));
        var x = point.X * TaperAt(z) * (1 - design.Haunch * (1 - swell) / Plan.HalfWidth);

        // Behind the rear wheels the body tucks under, so that the tyres show from behind.
        var tuck = detail == Detail.Full ? 0.17f * design.Softness : 0;
        x *= 1 - tuck * Maths.InverseLerp(0.5f, 0, height) * Maths.SmoothStep(Hubs[^1].Z, Hubs[^1].Z - 0.6f, z);

        // The middle of the bonnet rises between two creases, which fade out at both ends.
        var cowl = design.Along(design.Cabin[0]);
        var ridge = bulge * Maths.InverseLerp(Nose - 0.6f, Nose - 1.1f, z) * Maths.InverseLerp(cowl, cowl + 0.2f, z);
        return new(x, float.Lerp(SillAt(z), TopAt(x, z), height) + ridge, z);
    }

    float SpineAt(float z)
    {
        var (cowl, deck, waist) = (design.Along(design.Cabin[0]), design.Along(design.Cabin[3]), design.Waist);
        if (z > cowl)
            return float.Lerp(waist[1], waist[0], MathF.Pow(Maths.InverseLerp(cowl, Nose, z), 1.9f));
        return z > deck
            ? float.Lerp(waist[1], waist[2], Maths.InverseLerp(cowl, deck, z))
            : float.Lerp(waist[2], waist[3], MathF.Pow(Maths.InverseLerp(deck, Tail, z), 1.9f));
    }

    static float SoftMax(float a, float b)
    {
        const float Blend = 0.12f;
        var nearness = Math.Max(0, Blend - Math.Abs(a - b));
        return Math.Max(a, b) + nearness * nearness / (4 * Blend);
    }

    /// <param name="Least">The plainest version of a car that has this slice.</param>
    readonly record struct Level(float Height, float Side, float Nose, float Tail, Detail Least);
}

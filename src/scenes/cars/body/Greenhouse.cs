using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>The shape of a body above its waist: the windows, the pillars and the roof.</summary>
sealed class Greenhouse
{
    readonly CarDesign design;
    readonly Hull hull;
    readonly Detail detail;
    readonly PlanSteps steps;

    /// <summary>How far round the cabin each point of a slice lies, from the middle of the rear window.</summary>
    readonly float[] round;

    public Greenhouse(CarDesign design, Hull hull, Detail detail)
    {
        (this.design, this.hull, this.detail) = (design, hull, detail);
        steps = detail switch
        {
            Detail.Full => new(3, 2, 5),
            Detail.Light => new(1, 1, 2),
            _ => new(1, 1, 1),
        };

        var (soft, ledge) = (design.Softness, 0.1f * hull.Roundness);
        var limit = hull.Plan.Inset(ledge + design.Haunch, 2.2f * ledge, ledge);
        var rear = new PlanEnd(design.Along(design.Cabin[3]), 0.07f + 0.16f * soft, 0.02f + 0.2f * soft);
        var front = new PlanEnd(design.Along(design.Cabin[0]), 0.07f + 0.03f * soft, 0.04f + 0.36f * soft);
        Foot = new(
            rear.Z < limit.Rear.Z + 0.08f ? limit.Rear with { Z = Math.Max(rear.Z, limit.Rear.Z) } : rear,
            front.Z > limit.Front.Z - 0.08f ? limit.Front with { Z = Math.Min(front.Z, limit.Front.Z) } : front,
            limit.HalfWidth
        );
        Roof = new(
            new(Math.Max(design.Along(design.Cabin[2]), Foot.Rear.Z), rear.Corner * 0.8f, Foot.Rear.Bow * 0.5f),
            new(Math.Min(design.Along(design.Cabin[1]), Foot.Front.Z), front.Corner, Foot.Front.Bow * 0.45f),
            Foot.HalfWidth - design.Lean
        );
        Rise = design.Height - design.Waist[1];

        var middle = PlanAt(0.5f).Points(steps);
        round = new float[middle.Length];
        for (var i = 1; i < middle.Length; i++)
            round[i] = round[i - 1] + Vector2.Distance(middle[i - 1], middle[i]);
    }

    public Plan Foot { get; }
    public Plan Roof { get; }

    /// <summary>From the waist to the roof.</summary>
    public float Rise { get; }

    /// <summary>Where the side windows begin and end at their foot.</summary>
    public (float Front, float Rear) SideGlass
    {
        get
        {
            var points = Foot.Points(steps);
            var (rear, front) = (points[steps.End + steps.Corner].Y, points[^(steps.End + steps.Corner + 1)].Y);
            return (front, float.Lerp(front, rear, design.Glazing[1]));
        }
    }

    /// <summary>How far up its chart the windows reach.</summary>
    public float WindowTop => Rise - design.Header;

    /// <summary>How far round its chart the windscreen's pillar begins.</summary>
    public float FrontPillar => round[^(steps.End + steps.Corner + 1)];

    /// <summary>The right half of its foot as seen from above.</summary>
    public Vector2[] Footprint(float inset) =>
        [
            new(-1, Foot.Rear.Z + inset),
            .. Foot.Inset(inset, inset, inset).Points(steps).Select(Tapered),
            new(-1, Foot.Front.Z - inset),
        ];

    public float HalfWidthAt(float z) => Foot.HalfWidth * TaperAt(z);

    public float RoofAt(float x, float z)
    {
        var reach = (Roof.Front.Z - Roof.Rear.Z) / 2;
        var (along, across) = ((z - Roof.Rear.Z) / reach - 1.1f, x / Roof.HalfWidth);
        return design.Height - (0.01f + 0.06f * design.Softness) * (0.5f * along * along + 0.55f * across * across);
    }

    /// <summary>Its right half, charted in metres round from the rear window and up from the waist.</summary>
    Shell Skin()
    {
        var edge = 1 - Math.Min(0.16f, 0.075f / Rise);
        var (heights, shares) = detail switch
        {
            Detail.Full => (
                new[] { -0.05f / Rise, 0, 0.45f, edge, (1 + 2 * edge) / 3 + 0.03f / Rise },
                new[] { 0.93f, 0.6f, 0 }
            ),
            Detail.Light => ([-0.1f / Rise, edge], [0.9f, 0]),
            _ => ([-0.15f / Rise, 1], [0]),
        };
        Vector3[][] slices =
        [
            .. heights.Select(height => Slice(PlanAt(Math.Max(0, height)), height)),
            .. shares.Select(share => Slice(Roof.Narrowed(share), 1)),
        ];
        float[] ups = [.. heights.Select(height => height * Rise), .. shares.Select(share => Rise + 1 - share)];
        return Plan.Stack(slices, detail == Detail.Full ? 52 : 62, (row, i) => new(round[i], ups[row]));
    }

    /// <summary>Its right half, parted into the pillars with the roof, and the glass.</summary>
    public (Shell Frame, Shell Glass) CutWindows(float margin = 0)
    {
        var (frame, glass) = (Skin(), Shell.Empty);
        if (design.Roof == RoofStyle.Open)
            frame = frame.Inside(
                Outlines.Between(FrontPillar - 0.015f + 2.5f * margin, -1, 99, WindowTop + 0.04f + margin / 2)
            );
        foreach (var window in Windows(margin))
        {
            var (pane, rest) = frame.Cut(window);
            glass += pane;

            // A plainer car has its windows laid on top, which takes fewer triangles.
            frame = detail == Detail.Full ? rest : frame;
        }
        return (frame, glass);
    }

    /// <summary>The windscreen, the side glass and the rear window on its chart, with a margin all round.</summary>
    public IEnumerable<Vector2[]> Windows(float margin)
    {
        var (rounding, bends) = (0.03f + 0.08f * design.Softness + margin, detail == Detail.Full ? 2 : 0);
        var (bottom, top) = (0.022f - margin, WindowTop + margin);
        var screen = float.Lerp(round[^(steps.End + 1)], FrontPillar, 0.3f) - margin;
        yield return Outlines.Between(screen, bottom, round[^1] + 1, top).Rounded(rounding / 2, bends);
        if (design.Roof == RoofStyle.Open)
            yield break;

        var (front, rear) = (FrontPillar - 0.012f, round[steps.End + steps.Corner]);
        Vector2[] side =
        [
            new(front + margin, bottom),
            new(front + margin, top - 0.01f),
            new(float.Lerp(front, rear, design.Glazing[0]) - margin, top - 0.01f),
            new(float.Lerp(front, rear, design.Glazing[1]) - margin, bottom),
        ];
        yield return side.Rounded(rounding, bends);

        if (design.Load <= CarLoad.Crane)
        {
            var sill = bottom + (Rise > 1 ? 0.4f * Rise : 0.03f);
            yield return Outlines.Between(-1, sill, round[steps.End] + 0.02f + margin, top).Rounded(rounding, bends);
        }
    }

    Plan PlanAt(float height)
    {
        // Glass bellies out between the waist and the roof.
        var belly = -height * (1 - height) * design.Softness;
        return new Plan(
            Foot.Rear.LerpTo(Roof.Rear, height),
            Foot.Front.LerpTo(Roof.Front, height),
            float.Lerp(Foot.HalfWidth, Roof.HalfWidth, height)
        ).Inset(
            belly * design.Lean,
            belly * 0.4f * (Foot.Front.Z - Roof.Front.Z),
            belly * 0.45f * (Roof.Rear.Z - Foot.Rear.Z)
        );
    }

    Vector2 Tapered(Vector2 point) => point with { X = point.X * TaperAt(point.Y) };

    // The cabin draws in towards the back, which leaves a car with haunches its broad shoulders.
    float TaperAt(float z) =>
        hull.TaperAt(z)
        * (
            1
            - 2.6f * Math.Max(0, design.Haunch - 0.01f) * MathF.Pow(Maths.InverseLerp(Roof.Front.Z, Foot.Rear.Z, z), 2)
        );

    Vector3[] Slice(Plan plan, float height) =>
        [
            .. Foot.Points(steps)
                .Zip(
                    plan.Points(steps),
                    (foot, point) =>
                        Tapered(point).AtHeight(float.Lerp(hull.TopAt(foot.X, foot.Y), RoofOver(point), height))
                ),
        ];

    float RoofOver(Vector2 point) =>
        RoofAt(Math.Min(point.X, Roof.HalfWidth), Math.Clamp(point.Y, Roof.Rear.Z, Roof.Front.Z));
}

using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.Town;

/// <summary>A pole at the kerb with a signal head on top or, if it has an arm, with heads over the lanes.</summary>
/// <param name="Foot">Where the pole meets the ground, on the right of the road.</param>
/// <param name="Heading">The yaw of the traffic that it speaks to.</param>
/// <param name="Phase">The masts of a junction that share this number show the same light.</param>
/// <param name="Reaches">How far to the left of the pole each head of the arm hangs.</param>
public sealed record SignalMast(Vector3 Foot, float Heading, int Phase, params float[] Reaches)
{
    public const float PoleRadius = 0.13f;
    public const float LensRadius = 0.2f;

    const float PoleHeight = 3.3f;
    const float ArmHeight = 6.1f;
    const float LensSpacing = 0.5f;
    const float HeadDepth = 0.3f;

    static readonly Colour Pole = Colour.Hex(0x56616F);
    static readonly Colour Housing = Colour.Hex(0x1B2029);
    static readonly Colour Backplate = Colour.Hex(0xFFC531);

    float Height => Reaches is [] ? PoleHeight : ArmHeight;

    /// <summary>The centre of each head's back, as seen from the foot by a driver who heads along z.</summary>
    IEnumerable<Vector3> Heads => Reaches.DefaultIfEmpty(0).Select(reach => new Vector3(-reach, Height, -PoleRadius));

    /// <summary>The centres of the lenses of one colour, in the world.</summary>
    public IEnumerable<Vector3> Lenses(SignalLight light) =>
        Heads.Select(head => Foot + Quaternion.FromYaw(Heading) * (head + LensOffset(light)));

    /// <summary>Adds everything but the lenses, which are <see cref="SignalLamps"/>.</summary>
    public void Build(MeshBuilder builder) =>
        builder.At(
            Foot,
            new(0, Heading, 0),
            () =>
            {
                BuildPole(builder);
                foreach (var head in Heads)
                    builder.At(head, default, () => BuildHead(builder));
            }
        );

    static Vector3 LensOffset(SignalLight light) => new(0, (1 - (int)light) * LensSpacing, -HeadDepth - 0.02f);

    void BuildPole(MeshBuilder builder)
    {
        builder
            .Use(Pole, Surface.Satin)
            .Lathe([new(0.22f, -0.3f), new(0.2f, 0.55f), new(PoleRadius, 0.7f), new(0.09f, Height)], 6, crease: 70);
        if (Reaches is [])
            return;
        Vector3[] arm =
        [
            new(0, ArmHeight - 1.1f, 0),
            new(-0.8f, ArmHeight - 0.35f, 0),
            new(-2, ArmHeight, 0),
            new(-Math.Max(Reaches.Max(), 2) - 0.2f, ArmHeight, 0),
        ];
        builder.Sweep(Outlines.Circle(0.075f, 5), arm, Skin.Tube with { Crease = 80 });
    }

    static void BuildHead(MeshBuilder builder)
    {
        var plate = Outlines.RoundedRectangle(new(0.84f, 1.86f), 0.12f, steps: 1);
        builder.Use(Backplate, new(Glow: 0.7f)).Polygon(plate.AtDepth(-0.02f));
        builder.Use(Housing, Surface.Satin).Polygon(Enumerable.Reverse(plate).AtDepth(0));
        builder.Box(new(0, 0, -HeadDepth / 2 - 0.01f), new(0.64f, 1.66f, HeadDepth));
        foreach (var light in Enum.GetValues<SignalLight>())
            builder.At(LensOffset(light), default, () => BuildVisor(builder));
    }

    // Only the underside of a visor is ever seen.
    static void BuildVisor(MeshBuilder builder)
    {
        Vector2[] arch = [new(0.25f, 0.05f), new(0.14f, 0.23f), new(-0.14f, 0.23f), new(-0.25f, 0.05f)];
        builder.Loft([arch.AtDepth(-0.2f), arch.AtDepth(0.02f)], Skin.Sheet);
    }
}

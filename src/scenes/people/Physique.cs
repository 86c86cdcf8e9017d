namespace Skolvar.Scenes.People;

public enum Hairstyle
{
    Short,
    Long,
    Bun,
    Cap,
    Bald,
    Bob,
}

/// <summary>What makes one person known at a glance: the instructors wear theirs in the car as in their portraits.</summary>
[Flags]
public enum Features
{
    None = 0,
    Beard = 1 << 0,
    Moustache = 1 << 1,
    Glasses = 1 << 2,

    /// <summary>A collar in a colour of its own.</summary>
    Collar = 1 << 3,

    /// <summary>A jacket or cardigan, open over a shirt of the collar's colour.</summary>
    OpenFront = 1 << 4,
    Zip = 1 << 5,
    Badge = 1 << 6,
    Clipboard = 1 << 7,
}

/// <summary>How a figure holds itself, beyond its stride.</summary>
/// <param name="Stride">How far through two steps, from 0 to 1; null for standing.</param>
/// <param name="Sit">From standing, 0, to seated, 1.</param>
/// <param name="Reach">From the right arm hanging, 0, to reaching forward, 1.</param>
public readonly record struct Posture(float? Stride, float Sit = 0, float Reach = 0);

/// <summary>One build of person, with the meshes of its standing and of each moment of its stride.</summary>
public sealed record Physique(
    float Height,
    float Shoulders,
    Hairstyle Hair,
    bool WearsSkirt = false,
    bool HasBackpack = false,
    bool IsChild = false,
    Features Features = Features.None
)
{
    const int StrideFrames = 16;
    const int SitSteps = 10;
    const int ReachSteps = 4;

    public static readonly Physique Boy = new(1.25f, 0.2f, Hairstyle.Cap, HasBackpack: true, IsChild: true);
    public static readonly Physique Girl = new(
        1.22f,
        0.19f,
        Hairstyle.Long,
        WearsSkirt: true,
        HasBackpack: true,
        IsChild: true
    );

    public static readonly Physique[] Adults =
    [
        new(1.8f, 0.225f, Hairstyle.Short),
        new(1.68f, 0.185f, Hairstyle.Long, WearsSkirt: true),
        new(1.76f, 0.215f, Hairstyle.Cap, HasBackpack: true),
        new(1.7f, 0.19f, Hairstyle.Bun),
    ];

    readonly (Mesh Near, Mesh Far)?[] frames = new (Mesh, Mesh)?[StrideFrames + 1];
    readonly Dictionary<(int Frame, int Sit, int Reach), (Mesh Near, Mesh Far)> postures = [];

    /// <summary>The metres that two steps cover.</summary>
    public float Stride => Height * 0.8f;

    /// <param name="stride">How far through two steps, from 0 to 1; null for standing.</param>
    public (Mesh Near, Mesh Far) MeshesAt(float? stride)
    {
        var frame = FrameOf(stride);
        return frames[frame] ??= Shapes(PhaseOf(frame), 0, 0);
    }

    /// <summary>The meshes of a posture, in a few steps between standing and seated.</summary>
    public (Mesh Near, Mesh Far) MeshesAt(Posture posture)
    {
        var key = (
            FrameOf(posture.Stride),
            (int)MathF.Round(Math.Clamp(posture.Sit, 0, 1) * SitSteps),
            (int)MathF.Round(Math.Clamp(posture.Reach, 0, 1) * ReachSteps)
        );
        if (key is (_, 0, 0))
            return MeshesAt(posture.Stride);
        if (!postures.TryGetValue(key, out var meshes))
            postures[key] = meshes = Shapes(
                PhaseOf(key.Item1),
                (float)key.Item2 / SitSteps,
                (float)key.Item3 / ReachSteps
            );
        return meshes;
    }

    static int FrameOf(float? stride) =>
        stride is { } share ? (int)(share * StrideFrames) % StrideFrames : StrideFrames;

    static float? PhaseOf(int frame) => frame < StrideFrames ? MathF.Tau * frame / StrideFrames : null;

    (Mesh, Mesh) Shapes(float? phase, float sit, float reach) =>
        (
            new FigureShape(this, phase, isNear: true, sit, reach).Build(),
            new FigureShape(this, phase, isNear: false, sit, reach).Build()
        );
}

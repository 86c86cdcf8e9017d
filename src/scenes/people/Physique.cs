namespace Skolvar.Scenes.People;

public enum Hairstyle
{
    Short,
    Long,
    Bun,
    Cap,
}

/// <summary>One build of person, with the meshes of its standing and of each moment of its stride.</summary>
public sealed record Physique(
    float Height,
    float Shoulders,
    Hairstyle Hair,
    bool WearsSkirt = false,
    bool HasBackpack = false,
    bool IsChild = false
)
{
    const int StrideFrames = 16;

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

    /// <summary>The metres that two steps cover.</summary>
    public float Stride => Height * 0.8f;

    /// <param name="stride">How far through two steps, from 0 to 1; null for standing.</param>
    public (Mesh Near, Mesh Far) MeshesAt(float? stride)
    {
        var frame = stride is { } share ? (int)(share * StrideFrames) % StrideFrames : StrideFrames;
        float? phase = frame < StrideFrames ? MathF.Tau * frame / StrideFrames : null;
        return frames[frame] ??= (
            new FigureShape(this, phase, isNear: true).Build(),
            new FigureShape(this, phase, isNear: false).Build()
        );
    }
}

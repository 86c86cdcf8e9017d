namespace Skolvar.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Name">What the animator's rules and its users call it.</param>
/// <param name="Seconds">How long it lasts; afterwards it loops, leads to the next clip, or holds its last pose.</param>
/// <param name="Pose">Poses things for a share of the way through, from 0 to 1.</param>
public sealed record Clip(string Name, float Seconds = 0, Action<float>? Pose = null)
{
    public bool Loops { get; init; }
    public string? Next { get; init; }

    /// <summary>Calls to make as the clip passes so many seconds, in order.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}

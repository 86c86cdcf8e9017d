namespace Skolvar.Scenes.Town;

/// <summary>A post by the road and the signs on it.</summary>
/// <param name="Foot">Where it meets the ground.</param>
/// <param name="Heading">The yaw of the traffic that it speaks to.</param>
/// <param name="Faces">From the top down.</param>
public sealed record SignPost(Vector3 Foot, float Heading, params SignFace[] Faces)
{
    /// <summary>Its signs are wrapped in sacks, as when road works put them out of force.</summary>
    public bool IsCovered { get; init; }

    /// <summary>From the ground to the lowest sign. Those that mark an island or a bend stand low.</summary>
    public float Clearance { get; init; } = 2.1f;

    public bool Shows(SignFace face) => !IsCovered && Faces.Contains(face);

    public bool SpeaksTo(float heading) => Math.Abs(Maths.DeltaAngle(Heading, heading)) < 45;
}

namespace Skolvar.Engine;

/// <summary>Questions to the physical world, and its few settings.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The nearest solid collider along a ray. One that the ray starts inside does not count.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float distance,
        out RayHit hit,
        LayerMask? layers = null
    ) =>
        World
            .System<Simulation>()
            .Colliders.Raycast(origin, direction.Normalized, distance, layers ?? LayerMask.All, null, out hit);

    /// <summary>The nearest collider along a ray that has no body: what stands still, such as walls and trees.</summary>
    public static bool RaycastStill(Vector3 origin, Vector3 direction, float distance, out RayHit hit) =>
        World
            .System<Simulation>()
            .Colliders.Raycast(origin, direction.Normalized, distance, LayerMask.All, null, out hit, stillOnly: true);

    /// <summary>
    /// The nearest solid collider along a ray that is not one of a body's own and that a question lets count: what
    /// stands between a thing and the way it looks, say. The question should be kept, not made anew for each ray.
    /// </summary>
    public static bool RaycastPast(
        Body? own,
        Vector3 origin,
        Vector3 direction,
        float distance,
        Func<Collider, bool> counts,
        out RayHit hit
    ) =>
        World
            .System<Simulation>()
            .Colliders.Raycast(origin, direction.Normalized, distance, LayerMask.All, own, out hit, counts: counts);

    /// <summary>Colliders of these two layers pass through one another, and tell nobody.</summary>
    public static void Ignore(Layer first, Layer second) => World.System<Simulation>().Colliders.Ignore(first, second);
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Two solid colliders touching, as one of them feels it.</summary>
/// <param name="Other">What it touches.</param>
/// <param name="Point">Where.</param>
/// <param name="Normal">The way in which it is pushed.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, just before they met.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

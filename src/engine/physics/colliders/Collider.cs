namespace Skolvar.Engine;

/// <summary>
/// A shape that things touch. It belongs to the nearest <see cref="Engine.Body"/> on or above its node; with none it
/// is part of the scenery, though it may still be moved. Its tag and layer are its node's.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Lets bodies through, and reports them.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Of two touching colliders, the lower friction counts.</summary>
    public float Friction { get; init; } = 0.4f;

    public Body? Body { get; private set; }
    public string Tag => Node.Tag;
    public Bounds WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Its place in the index of colliders, while it is running.</summary>
    internal ColliderProxy? Proxy { get; set; }

    internal abstract Bounds LocalBounds { get; }

    internal Bounds BoundsIn(Node ancestor)
    {
        var intoAncestor =
            Matrix4x4.CreateTranslation(-ancestor.Position)
            * Matrix4x4.CreateFromQuaternion(ancestor.Rotation.Inverted);
        return LocalBounds.Transformed(Node.WorldMatrix * intoAncestor);
    }

    /// <summary>Where a ray in the node's own space first meets the shape, as a multiple of its direction.</summary>
    internal abstract bool Raycast(Vector3 origin, Vector3 direction, float limit, out float along, out Vector3 normal);

    internal void FindBody()
    {
        Body?.Colliders.Remove(this);
        Body = IsRunning && Node.GetInParents<Body>() is { IsRunning: true } body ? body : null;
        Body?.Colliders.Add(this);
    }

    protected override void OnEnabled()
    {
        FindBody();
        World.System<Simulation>().Colliders.Add(this);
    }

    protected override void OnDisabled()
    {
        FindBody();
        World.System<Simulation>().Colliders.Remove(this);
    }
}

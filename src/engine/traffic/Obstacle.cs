namespace Skolvar.Engine.Roads;

/// <summary>Shows drivers something that the traffic does not move itself: a player's car, a walker, a barrier.</summary>
/// <param name="width">Of the ground that it covers, centred on its node.</param>
/// <param name="length">Along the node's forward axis.</param>
public sealed class Obstacle(float width, float length) : Component
{
    // Anything faster was put in its new place, and did not travel there.
    const float TopSpeed = 120;

    Vector3 lastPosition;

    internal static List<Obstacle> All => World.System<List<Obstacle>>();

    internal float Reach { get; } = float.Hypot(width, length) / 2;
    internal Vector3 Velocity { get; private set; }

    /// <summary>How far it stretches from its middle in a level direction.</summary>
    internal float ExtentAlong(Vector3 direction)
    {
        var own = Node.DirectionToLocal(direction);
        return (Math.Abs(own.X) * width + Math.Abs(own.Z) * length) / 2;
    }

    internal Obstacle Measure()
    {
        var velocity = (Node.Position - lastPosition) / Time.Delta;
        (Velocity, lastPosition) = (velocity.Length() < TopSpeed ? velocity : default, Node.Position);
        return this;
    }

    protected override void OnEnabled()
    {
        lastPosition = Node.Position;
        All.Add(this);
    }

    protected override void OnDisabled() => All.Remove(this);
}

namespace Skolvar.Engine.Roads;

/// <summary>Shows drivers something that the traffic does not move itself: a player's car, a walker, a barrier.</summary>
/// <param name="width">Of the ground that it covers, centred on its node.</param>
/// <param name="length">Along the node's forward axis.</param>
public sealed class Obstacle(float width, float length) : Component
{
    // Anything faster was put in its new place, and did not travel there.
    const float TopSpeed = 120;
    const float TopTurnRate = 360;

    Vector3 lastPosition;
    float lastYaw;

    internal static List<Obstacle> All => World.System<List<Obstacle>>();

    internal float Reach { get; } = float.Hypot(width, length) / 2;
    internal Vector3 Velocity { get; private set; }

    /// <summary>How fast it turns, in degrees a second, clockwise seen from above.</summary>
    internal float TurnRate { get; private set; }

    /// <summary>How long it has stood still.</summary>
    internal float Stood { get; private set; }

    /// <summary>How far it stretches from its middle in a level direction.</summary>
    internal float ExtentAlong(Vector3 direction)
    {
        var own = Node.DirectionToLocal(direction);
        return (Math.Abs(own.X) * width + Math.Abs(own.Z) * length) / 2;
    }

    internal Obstacle Measure()
    {
        var (velocity, yaw) = ((Node.Position - lastPosition) / Time.Delta, Node.Forward.Yaw);
        var turnRate = Maths.DeltaAngle(lastYaw, yaw) / Time.Delta;
        var isMoved = velocity.Length() > TopSpeed || Math.Abs(turnRate) > TopTurnRate;
        (Velocity, TurnRate) = isMoved ? default : (velocity, turnRate);
        Stood = Velocity.Length() < Driver.Standstill ? Stood + Time.Delta : 0;
        (lastPosition, lastYaw) = (Node.Position, yaw);
        return this;
    }

    protected override void OnEnabled()
    {
        (lastPosition, lastYaw, Stood) = (Node.Position, Node.Forward.Yaw, 0);
        All.Add(this);
    }

    protected override void OnDisabled() => All.Remove(this);
}

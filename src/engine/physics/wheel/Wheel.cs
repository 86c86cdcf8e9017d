namespace Skolvar.Engine;

/// <summary>
/// A sprung wheel under a <see cref="Body"/>. It feels for the ground with a ray, so standing on it is no collision.
/// Its node is the top of the hub's travel; the torques and the steer angle stay as they were last set.
/// </summary>
public sealed partial class Wheel : Component
{
    Body? body;

    public float Radius { get; set; } = 0.35f;

    /// <summary>Sets only how hard the wheel is to spin up and to stop.</summary>
    public float Mass { get; set; } = 20;

    /// <summary>How far the hub can hang below the node.</summary>
    public float Travel { get; set; } = 0.2f;

    /// <summary>Newtons for each metre that the hub is pushed up from hanging free.</summary>
    public float Spring { get; set; } = 35_000;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; set; } = 3_500;

    public FrictionCurve ForwardFriction { get; set; } = new(0.1f, 1, 0.8f, 0.8f);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.12f, 1, 0.6f, 0.85f);

    /// <summary>The most that rubber gives, as a multiple of the load, in all directions together.</summary>
    public float Grip { get; set; } = 1.1f;

    /// <summary>In newton metres; positive drives forwards.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Revolutions a minute; negative when it rolls backwards.</summary>
    public float Rpm => spin * 60 / MathF.Tau;

    /// <summary>Null in the air.</summary>
    public WheelHit? Ground { get; private set; }

    /// <summary>How far below the node the hub was at the last step.</summary>
    public float Drop { get; private set; }

    protected override void OnEnabled()
    {
        body = Node.GetInParents<Body>() ?? throw new InvalidOperationException("A wheel needs a body above it.");
        body.Wheels.Add(this);
    }

    protected override void OnDisabled()
    {
        body?.Wheels.Remove(this);
        Ground = null;
    }
}

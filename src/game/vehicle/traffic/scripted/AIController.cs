using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>
/// Makes a car on a path look driven: it pulls away, steers its wheels and slows in bends. Its speed is given as the
/// seconds that the whole path would take, so more is slower.
/// </summary>
public sealed class AIController : Component
{
    public const string WheelClip = "WheelRotate";

    /// <summary>The speed of the wheels' clip, for each metre that the car goes in a thirtieth of a second.</summary>
    public const float ClipSpeedPerMetre = 40;

    const float FullLock = 30;

    public float initialAccelerationMultiplier = 1;
    public float acceleration = 0.4f;
    public float brakePower = 0.4f;

    /// <summary>How many times slower than its fastest it may become.</summary>
    public float differenceFactor = 3;

    /// <summary>The seconds for the path at its fastest.</summary>
    public required float time;
    public float timesPerSecond = 30;

    /// <summary>The two front wheels first.</summary>
    public required Node[] wheels;

    Node AICar = null!;
    PathFollower carPath = null!;
    List<Animator> wheelAnims = [];
    float highTime;
    float correctionFactor;
    float correctedBearing;
    float lastHeading;
    Vector3 lastPosition;
    float wheelDir;
    float setWheelDir;

    public void AIControl()
    {
        // The shortest way round, or passing through north would throw the wheels to the opposite lock.
        var headingDif = Maths.DeltaAngle(lastHeading, AICar.LocalAngles.Y);
        var positionDif = Vector3.Distance(lastPosition, AICar.Position);
        var lastWheelDir = setWheelDir;
        Steer(headingDif);
        for (var i = 0; i < wheels.Length; i++)
        {
            wheels[i].LocalAngles = new(0, i < 2 ? setWheelDir : 0, 0);
            wheelAnims[i].Speed = positionDif * correctionFactor * ClipSpeedPerMetre;
        }

        var isInBend = Math.Abs(setWheelDir) > 10 && Math.Abs(lastWheelDir) >= Math.Abs(setWheelDir);
        SlowBy(isInBend ? brakePower : -acceleration);
        (lastHeading, lastPosition) = (AICar.LocalAngles.Y, AICar.Position);
    }

    protected override void FirstUpdate()
    {
        carPath = Node.Require<PathFollower>();
        carPath.Seconds = highTime = time * differenceFactor * 10;
        (AICar, lastHeading, lastPosition) = (Node, Node.LocalAngles.Y, Node.Position);
        wheelAnims = Node.GetAllInChildren<Animator>();
        Run(PullAway(acceleration * initialAccelerationMultiplier + 1));

        correctionFactor = timesPerSecond / 30;
        correctedBearing = 1.5f / correctionFactor;
        acceleration /= correctionFactor;
        brakePower /= correctionFactor;
        Every(1 / timesPerSecond, AIControl, firstAfter: 2);
    }

    IEnumerable<Wait> PullAway(float easing)
    {
        while (highTime > time * differenceFactor)
        {
            yield return Wait.Seconds(0.05f);
            highTime /= easing;
            SlowBy(-acceleration * initialAccelerationMultiplier);
        }
        highTime = time * differenceFactor;
    }

    void Steer(float headingDif)
    {
        if (Math.Abs(headingDif) >= 0.8f)
            wheelDir = Math.Clamp(wheelDir + headingDif / correctionFactor, -FullLock, FullLock);
        else if (Math.Abs(wheelDir) > 0.3f)
            wheelDir /= 1.5f;
        else if (Math.Abs(headingDif) <= 0.2f)
            wheelDir = 0;

        if (Math.Abs(wheelDir - setWheelDir) >= 2)
            setWheelDir += wheelDir > setWheelDir ? correctedBearing : -correctedBearing;
    }

    void SlowBy(float seconds) => carPath.Seconds = Math.Max(time, Math.Min(carPath.Seconds + seconds, highTime));
}

namespace Skolvar;

/// <summary>A model's engine, gearbox, suspension and surfaces.</summary>
public sealed class CarSetting
{
    /// <summary>The steering wheel in the cabin.</summary>
    public Node? carSteer;

    public HitGround[] hitGround = [];

    public float springs = 25000;
    public float dampers = 1500;

    public float carPower = 120;
    public float shiftPower = 150;
    public float brakePower = 8000;

    /// <summary>The centre of mass.</summary>
    public Vector3 shiftCentre = new(0, -0.8f, 0);

    /// <summary>Full lock in degrees, and also the speed above which the lock shrinks.</summary>
    public float maxSteerAngle = 25;

    public float shiftDownRPM = 1500;
    public float shiftUpRPM = 2500;
    public float idleRPM = 500;

    /// <summary>Of the tyres. A slippery road lowers it.</summary>
    public float stiffness = 2;

    public bool automaticGear = true;

    /// <summary>The first ratio is reverse.</summary>
    public float[] gears = [-10, 9, 6, 4.5f, 3, 2.5f];

    public float LimitBackwardSpeed = 60;
    public float LimitForwardSpeed = 220;
}

/// <summary>How tyres sound and smoke on the ground that has a tag.</summary>
public sealed class HitGround
{
    public string tag = "street";

    /// <summary>Merely rolling over it raises dust.</summary>
    public bool grounded;

    public Sound? brakeSound;
    public Sound? groundSound;
    public Colour brakeColor = Colour.White;
}

public sealed class CarParticles
{
    /// <summary>The smoke of one skidding tyre. Without it, tyres make no sound either.</summary>
    public ITemplate<Particles>? brakeParticlePerfab;

    // The exhaust of a power shift.
    public Particles? shiftParticle1;
    public Particles? shiftParticle2;
}

public sealed class CarSounds
{
    public AudioSource? IdleEngine;
    public AudioSource? LowEngine;
    public AudioSource? HighEngine;
    public AudioSource? switchGear;
    public AudioSource? CrashSound;
}

namespace Skolvar.Engine;

/// <summary>
/// A tyre's force, as a multiple of its load, against its slip: straight up to the extremum, on to the asymptote,
/// and level from there. Slip is the tread's sliding speed as a share of the wheel's speed over the ground.
/// </summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1
)
{
    /// <summary>How steeply the force rises from no slip.</summary>
    internal float Slope => Stiffness * ExtremumValue / ExtremumSlip;

    /// <summary>The most that the tyre gives at a slip: up to the extremum, all that it has.</summary>
    internal float LimitAt(float slip) =>
        Stiffness
        * Maths.Lerp(ExtremumValue, AsymptoteValue, Maths.InverseLerp(ExtremumSlip, AsymptoteSlip, Math.Abs(slip)));
}

/// <summary>Where a wheel stands on the ground, and how it is faring there.</summary>
/// <param name="Collider">The ground.</param>
/// <param name="Point">The middle of the contact patch.</param>
/// <param name="Normal">The ground's normal.</param>
/// <param name="Load">The newtons that press the tyre down.</param>
/// <param name="ForwardSlip">Positive when the wheel spins, negative when it drags.</param>
/// <param name="SidewaysSlip">Positive when it slides to the right.</param>
public readonly record struct WheelHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float Load,
    float ForwardSlip,
    float SidewaysSlip
);

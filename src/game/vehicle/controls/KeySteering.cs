namespace Skolvar;

/// <summary>
/// Turns keys, which are only ever up or down, into the hands of a good driver: they wind the lock on gradually,
/// take it off more quickly, and ask for no more of it than the tyres can use at the car's speed.
/// </summary>
public sealed class KeySteering
{
    const float SecondsToWindOn = 0.55f;
    const float SecondsToCentre = 0.22f;

    /// <summary>Up to this speed a held key reaches full lock.</summary>
    const float FullLockSpeed = 17;

    /// <summary>Any more than this, at speed, would set the anti-lock brakes to slow the car.</summary>
    const float LeastReach = 0.2f;

    float hands;

    /// <summary>Returns the value for <see cref="VehicleControl.CarSteer"/>. Call it once a frame.</summary>
    /// <param name="wanted">From -1, left, to 1.</param>
    /// <param name="speed">The car's.</param>
    public float Follow(float wanted, float speed)
    {
        var isWindingOn = wanted * hands >= 0 && Math.Abs(wanted) > Math.Abs(hands);
        hands = Maths.MoveTowards(hands, wanted, Time.Delta / (isWindingOn ? SecondsToWindOn : SecondsToCentre));
        return hands * Math.Max(MathF.Pow(FullLockSpeed / Math.Max(speed, FullLockSpeed), 1.7f), LeastReach);
    }
}

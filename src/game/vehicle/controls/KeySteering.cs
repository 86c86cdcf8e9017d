namespace Skolvar;

/// <summary>
/// Turns keys, which are only ever up or down, into the hands of a good driver: they wind the lock on gradually,
/// take it off more quickly, and ask for no more of it than the tyres can use at the car's speed.
/// </summary>
public sealed class KeySteering
{
    // A held key takes this long to reach what it may ask for: briskly at parking pace, where the car moves little
    // while the lock comes on, and more gently from twice the full-lock speed up, where a little lock goes a long
    // way. A released key lets go in the same time at any speed. A tap is a small correction, a held key a turn.
    const float SecondsToWindOnSlow = 0.45f;
    const float SecondsToWindOnFast = 0.8f;
    const float SecondsToCentre = 0.25f;

    /// <summary>Up to this speed a held key reaches full lock, for parking and tight corners.</summary>
    const float FullLockSpeed = 13;

    /// <summary>
    /// However fast the car goes, a held key may ask for this much of full lock: less, and a bend that the tyres can
    /// take at speed would carry the car off the road.
    /// </summary>
    const float LeastReach = 0.19f;

    /// <summary>The share of the reach that the hands hold, from -1 to 1.</summary>
    float hands;

    /// <summary>The lock is being wound on or taken off.</summary>
    public bool IsTurning => hands != 0;

    /// <summary>
    /// What a held key may ask for, as a share of full lock. Above walking pace it falls with the square of the speed,
    /// as the lock that gives one sideways pull does, so that a held key corners as firmly at 50 km/h as at 20, down
    /// to <see cref="LeastReach"/>.
    /// </summary>
    public static float Reach(float speed) =>
        Math.Clamp(MathF.Pow(FullLockSpeed / Math.Max(speed, 1), 2), LeastReach, 1);

    static float SecondsToWindOn(float speed) =>
        float.Lerp(SecondsToWindOnSlow, SecondsToWindOnFast, Math.Clamp((speed - FullLockSpeed) / FullLockSpeed, 0, 1));

    /// <summary>Returns the value for <see cref="VehicleControl.CarSteer"/>. Call it once a frame.</summary>
    /// <param name="wanted">From -1, left, to 1.</param>
    /// <param name="speed">The car's.</param>
    public float Follow(float wanted, float speed)
    {
        var isWindingOn = wanted * hands >= 0 && Math.Abs(wanted) > Math.Abs(hands);
        hands = Maths.MoveTowards(hands, wanted, Time.Delta / (isWindingOn ? SecondsToWindOn(speed) : SecondsToCentre));
        return hands * Reach(speed);
    }

    /// <summary>Takes the steering where something else left it, so that the keys go on from there.</summary>
    /// <param name="steer">From -1, full lock to the left, to 1.</param>
    public void TakeOver(float steer, float speed) => hands = Math.Clamp(steer / Reach(speed), -1, 1);

    public void LetGo() => hands = 0;
}

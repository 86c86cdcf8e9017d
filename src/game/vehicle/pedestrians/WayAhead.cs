namespace Skolvar;

/// <summary>
/// Whether a car stands in a walker's way within a short step: someone on foot stops that much short of a car's body,
/// and never walks into it or stands against it.
/// </summary>
static class WayAhead
{
    /// <summary>Between the walker's front and the car's side, in metres.</summary>
    public const float Room = 0.5f;

    // From the walker's middle to the front of their body and out to their shoulders, as wide as the box in which
    // they look ahead; and the height, above their feet, at which a car's sills and bumpers are met.
    const float Body = 0.25f;
    const float Shoulder = 0.3f;
    const float Knee = 0.6f;

    /// <param name="walker">Whose forward axis is the way that they go.</param>
    /// <param name="isTheCar">Keep one for the walker: it is asked of every collider that a ray meets.</param>
    public static bool IsBlocked(Node walker, Body? own, Func<Collider, bool> isTheCar)
    {
        var (forward, right) = (walker.Forward with { Y = 0 }, walker.Right with { Y = 0 });
        var origin = walker.Position + Vector3.Up * Knee;
        for (var side = -1; side <= 1; side++)
            if (Physics.RaycastPast(own, origin + right * (side * Shoulder), forward, Body + Room, isTheCar, out _))
                return true;
        return false;
    }
}

namespace Skolvar.Engine.Roads;

/// <summary>Someone who is on a way or bound for it, as they were at the start of the frame.</summary>
/// <param name="Driver">Null for an <see cref="Obstacle"/>.</param>
/// <param name="Nose">How far along the way their front is; negative before they reach it.</param>
/// <param name="Length">From nose to tail.</param>
/// <param name="Speed">Along the way.</param>
/// <param name="Across">How far to the right of the way's middle their own middle is.</param>
/// <param name="Width">From side to side.</param>
/// <param name="Stood">For an obstacle, how long it has stood still.</param>
readonly record struct RoadUser(
    Driver? Driver,
    float Nose,
    float Length,
    float Speed,
    float Across,
    float Width,
    float Stood = 0
)
{
    const float ElbowRoom = 0.45f;
    const float Crawl = 1.5f;

    /// <summary>How quickly a player's car may speed up, in metres a second, each second.</summary>
    const float PlayersPickUp = 3;

    public float Tail => Nose - Length;
    public bool IsMoving => Speed > Crawl;

    /// <summary>Moving at more than a crawl; or, for an obstacle such as a player's car, which nobody foresees, at all.</summary>
    public bool IsUnderWay => Speed > (Driver is null ? Roads.Driver.Standstill : Crawl);

    /// <summary>
    /// The fewest seconds in which they could go so far, if they are under way. A driver keeps to its pace, but a
    /// player's car that is pulling away, or that the player speeds up, may be there much sooner than its speed says.
    /// </summary>
    public float SecondsToGo(float distance) =>
        distance <= 0 ? 0
        : Driver is null ? (MathF.Sqrt(Speed * Speed + 2 * PlayersPickUp * distance) - Speed) / PlayersPickUp
        : distance / Speed;

    /// <summary>Whether a driver could not pass them without leaving its line.</summary>
    public bool IsInTheWayOf(Driver other) => IsInTheWayOf(other, other.Sideways);

    public bool IsInTheWayOf(Driver other, float sideways) =>
        Driver != other && Math.Abs(Across - sideways) < (Width + other.Width) / 2 + ElbowRoom;
}

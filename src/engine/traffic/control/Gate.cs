namespace Skolvar.Engine.Roads;

/// <summary>A stretch of road that can be closed to traffic, and on which drivers do not queue.</summary>
public sealed class Gate
{
    // Nobody knows what an obstacle will do, so it is given longer.
    const float ObstacleLeeway = 2;

    readonly List<(LiveWay Way, float From, float To)> stretches = [];

    internal Gate() { }

    public bool IsClosed { get; set; }

    /// <summary>Nobody is driving over it, or too near to stop short of it.</summary>
    public bool IsClear
    {
        get
        {
            foreach (var (way, from, to) in stretches)
            foreach (var user in way.Users)
                if (user.Tail < to && Threatens(user, from - user.Nose))
                    return false;
            return true;
        }
    }

    /// <summary>Someone waits to use it. Drivers who can stop at their ease do, unless they are in a junction.</summary>
    internal bool IsWanted { get; set; }

    /// <summary>A driver has waited long enough for it, and says so every frame.</summary>
    internal bool IsNeeded { get; set; }

    internal void Cover(LiveWay way, float from, float to)
    {
        stretches.Add((way, from, to));
        way.Gates.Add((this, from, to));
    }

    static bool Threatens(in RoadUser user, float gap) =>
        user.Driver is null
            ? user.IsMoving && !Braking.CanStop(user.Speed, gap - user.Speed * ObstacleLeeway)
            : !Braking.CanStop(user.Speed, gap);
}

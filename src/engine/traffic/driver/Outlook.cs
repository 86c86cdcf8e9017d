namespace Skolvar.Engine.Roads;

/// <summary>What a driver makes of all that lies ahead. Distances are from its nose.</summary>
struct Outlook(float speed)
{
    const float Headway = 0.9f;

    // However suddenly something appears, the bumper comes no nearer than this.
    const float LastResort = 0.3f;

    /// <summary>The highest speed that is safe.</summary>
    public float SafeSpeed { get; private set; } = float.MaxValue;

    /// <summary>How hard it has to brake, if it is going faster than that.</summary>
    public float BrakingNeeded { get; private set; } = Braking.Gentle;

    /// <summary>How far it can go without touching anything.</summary>
    public float Room { get; private set; } = float.MaxValue;

    /// <summary>Where the nearest tail would come to rest, if everyone ahead braked now.</summary>
    public float QueueAt { get; private set; } = float.MaxValue;

    /// <summary>The distance to the nearest thing that is standing still.</summary>
    public float StandingAt { get; private set; } = float.MaxValue;

    public void Allow(float limit) => SafeSpeed = Math.Min(SafeSpeed, limit);

    public void StopWithin(float distance) => KeepBehind(distance, 0, lateBy: 0.2f);

    public void Follow(in RoadUser user, float gap)
    {
        KeepBehind(gap - (user.Driver is null ? Driver.GapToObstacle : Driver.GapInQueue), user.Speed, Headway);
        Room = Math.Min(Room, Math.Max(0, gap - LastResort));
        QueueAt = Math.Min(QueueAt, gap + Braking.Distance(user.Speed));
        if (user.Speed < Driver.Standstill)
            StandingAt = Math.Min(StandingAt, gap);
    }

    void KeepBehind(float gap, float itsSpeed, float lateBy)
    {
        var safe = Braking.SpeedToFollow(itsSpeed, gap, lateBy);
        Allow(safe);
        if (speed > safe)
            BrakingNeeded = Math.Max(
                BrakingNeeded,
                (speed * speed - itsSpeed * itsSpeed) / Math.Max(1.8f * gap, 0.01f)
            );
    }
}

namespace Skolvar.Engine.Roads;

/// <summary>The sums of slowing down. Rates are in metres a second, each second.</summary>
static class Braking
{
    public const float Gentle = 2.6f;
    public const float Firm = 4;
    public const float Emergency = 9;

    public static bool CanStop(float speed, float within, float rate = Firm) => speed * speed <= 2 * rate * within;

    public static float Distance(float speed) => speed * speed / (2 * Gentle);

    /// <summary>The speed from which gentle braking comes down to another within a distance.</summary>
    public static float SpeedToReach(float speed, float within) =>
        MathF.Sqrt(speed * speed + 2 * Gentle * Math.Max(0, within));

    /// <summary>The speed at which one could still stop behind another, though one began to brake a little late.</summary>
    public static float SpeedToFollow(float speed, float gap, float lateBy) =>
        float.Hypot(SpeedToReach(speed, gap), Gentle * lateBy) - Gentle * lateBy;
}

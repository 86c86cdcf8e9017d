namespace Skolvar;

/// <summary>
/// How the rules read the car's speed: scaled before it meets a limit. A volume's limit is set from the number on
/// its sign, so that a driver is judged by what the speedometer shows, which is the speed rounded.
/// </summary>
public static class RuleSpeed
{
    public const float Scale = 1.3f;

    /// <summary>The range rule reads the speed twice over.</summary>
    public const float RangeScale = 2;

    public static float Of(VehicleControl car, float scale = Scale) => car.speed * scale;

    /// <summary>The smallest limit that a car showing <paramref name="shown"/> keeps to, and the one above does not.</summary>
    public static int MaxFor(int shown, float scale = Scale) => (int)MathF.Ceiling((shown + 0.5f) * scale);

    /// <summary>The largest minimum that a car showing <paramref name="shown"/> keeps to, and the one below does not.</summary>
    public static int MinFor(int shown, float scale = Scale) => (int)MathF.Floor((shown - 0.5f) * scale);
}

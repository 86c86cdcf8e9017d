namespace Skolvar;

// Labels that group a number into a range, for the analytics.
public sealed partial class GameManager
{
    static readonly (int Most, string Label)[] StarRanges =
    [
        (0, "0"),
        (3, "1 - 3"),
        (6, "4 - 6"),
        (9, "7 - 9"),
        (15, "10 - 15"),
        (20, "16 - 20"),
        (25, "21 - 25"),
        (30, "26 - 30"),
        (35, "31 - 35"),
        (40, "36 - 40"),
    ];

    // Each range ends where the next begins, so a time between two whole seconds falls in the later one.
    static readonly (int Most, string Label)[] DurationRanges =
    [
        (30, "0 - 30"),
        (60, "31 - 60"),
        (90, "61 - 90"),
        (120, "91 - 120"),
        (150, "121 - 150"),
        (180, "151 - 180"),
        (210, "181 - 210"),
        (240, "211 - 240"),
        (270, "241 - 270"),
        (300, "270 - 300"),
    ];

    public static string GetCollectedStarsRange(int stars) => RangeOf(stars, StarRanges, "40+");

    /// <summary>The time since the level was loaded.</summary>
    public static string GetDuration() => GetDuration(Time.SinceSceneLoad);

    public static string GetDuration(float seconds) => RangeOf(seconds, DurationRanges, "300+");

    static string RangeOf(float value, (int Most, string Label)[] ranges, string beyond) =>
        value < 0 ? beyond : ranges.FirstOrDefault(range => value <= range.Most).Label ?? beyond;
}

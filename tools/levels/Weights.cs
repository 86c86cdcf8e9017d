/*
 * Gives a situation's kind two numbers, its base weight and its growth with difficulty; both read
 * the SetPieces list, so adding a kind there changes both.
 */
namespace Skolvar.Levels;

/// <summary>How readily a kind of situation is drawn, and how much more readily as the levels grow harder.</summary>
static class Weights
{
    static readonly HashSet<string> SetPieces =
    [
        "train",
        "drawbridge",
        "falling-rocks",
        "tow-truck",
        "school-bus",
        "cyclist",
        "cyclist-waits",
        "loading-zone",
        "truck-blind-zone",
        "emergency-vehicle",
        "flagger",
        "busy-traffic",
        "truck-rollover",
        "toll-booth",
        "swing-gates",
        "barrier",
    ];

    /// <summary>
    /// The arms are tried in order, and a kind listed nowhere, such as "stop", ends at 2.
    /// </summary>
    public static float Of(string kind) =>
        kind switch
        {
            "town-sign" => 0.7f,
            "speed-limit" => 1,
            "signalled-turn" => 0.5f,
            _ when SetPieces.Contains(kind) => 2.5f,
            _ => 2,
        };

    /// <summary>
    /// "signalled-turn" has a low weight of its own but no case here, so it gets 1.
    /// </summary>
    public static float ChallengeOf(string kind) =>
        SetPieces.Contains(kind) ? 2
        : kind is "town-sign" or "speed-limit" ? 0
        : 1;
}

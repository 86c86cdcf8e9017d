using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

public static partial class RuleCases
{
    // Straight, level and two-way, from an all-way stop to signals.
    static readonly string[] Station = ["station-2", "station-3"];

    static readonly RuleCase[] Speeds =
    [
        new("Kept to a limit", At("speed-limit", "station-2:20", "\"limit\": 30"), Station, new(27), new(0, 0)),
        new("Exactly at the limit", At("speed-limit", "station-2:20", "\"limit\": 30"), Station, new(30), new(0, 0)),
        new(
            "Over a limit, fined once for the visit",
            At("speed-limit", "station-2:20", "\"limit\": 30"),
            Station,
            new(40),
            new(-Penalty, 1, "SpeedLimitExceed.Text")
        ),
        new(
            "Over a limit in Free Drive",
            At("speed-limit", "station-2:20", "\"limit\": 30"),
            Station,
            new(40),
            new(0, 0)
        )
        {
            FreeDrive = true,
        },
    ];
}

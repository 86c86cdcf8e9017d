/*
 * Tabulates drives held at a steady speed past limits, minimums, ranges, bends, bridges and
 * cameras. Here the number given to Drive usually decides the result, as the lawful row and its
 * breach share both situation and road. Rows differ further by Time, Beams, InLessons and
 * FreeDrive, which are set on the RuleCase after its constructor, whereas StopAt and StopShort
 * belong to the Drive. The Station and Highway roads declared here also carry rows of Directions,
 * Junctions and Lanes, so they must keep suiting lane changes and signals as well as speed.
 */
using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

public static partial class RuleCases
{
    // Straight, level and two-way, from an all-way stop to signals and on to a plain junction.
    static string[] Station => ["station-2", "station-3"];

    // Two lanes and a wide shoulder, straight and long enough to get up to speed.
    static string[] ThroughTheBox => ["grand-5", "grand-6"];

    /// <summary>
    /// Lane offsets in other tables are measured from the car's lane on these roads: IntoLeftLane
    /// goes 3.8 m left and OntoShoulder 3.4 m right. The rules placed on it sit 20 or 30 m along
    /// highway-south-1, so a different first road would need new places in all of those rows.
    /// </summary>
    static string[] Highway => ["highway-south-1", "highway-south-2"];

    // Off the highway, the town warns of the bend to the right a little way along.
    static string[] IntoTheBend => ["ridge-1", "birch-2"];

    /// <summary>
    /// Shared so that the rows differ only in speed and mode. The limit itself is allowed: 27 and
    /// 30 expect nothing, while 40 costs one penalty, or nothing in Free Drive.
    /// </summary>
    static string Limit30 => At("speed-limit", "station-2:20", "\"limit\": 30");

    /// <summary>
    /// Speeds stand clear of a limit unless the row tests its edge, so a small wobble cannot flip
    /// the result. By day 45 passes and 55 is fined; at night 40 is already fined, with one penalty
    /// in all three rows, but without headlights the caution about them must be the last text
    /// instead of the one for speed. Over the limit, the car stays too fast for the visit yet pays
    /// once. In the box junction row, StopShort 9 puts the nose 9 m before grand-6 begins, between
    /// the two roads.
    /// </summary>
    public static RuleCase[] Speeds =>
        [
            new("Kept to a limit", Limit30, Station, new(27), new(0, 0)),
            new("Exactly at the limit, as the speedometer shows it", Limit30, Station, new(30), new(0, 0)),
            new(
                "Over a limit, fined once for the visit",
                Limit30,
                Station,
                new(40),
                new(-Penalty, 1, "SpeedLimitExceed.Text")
            ),
            new("Over a limit in Free Drive", Limit30, Station, new(40), new(0, 0)) { FreeDrive = true },
            new("Slow past a school", At("school-zone", "station-2:20"), Station, new(18), new(0, 0)),
            new(
                "Fast past a school",
                At("school-zone", "station-2:20"),
                Station,
                new(30),
                new(-Penalty, 1, "Notification.SpeedLimitNotFollowed.Text")
            ),
            new("Above a minimum", At("min-speed", "highway-south-1:20"), Highway, new(45), new(0, 0)),
            new(
                "Below a minimum",
                At("min-speed", "highway-south-1:20"),
                Highway,
                new(30),
                new(-Penalty, 1, "MinimumSpeedLimit.Text")
            ),
            new(
                "Below a minimum in Free Drive",
                At("min-speed", "highway-south-1:20"),
                Highway,
                new(30),
                new(-Penalty, 1)
            )
            {
                FreeDrive = true,
            },
            new("Across a box junction", At("keep-moving", "grand-5:end"), ThroughTheBox, new(25), new(0, 0)),
            new(
                "Stopped inside a box junction",
                At("keep-moving", "grand-5:end"),
                ThroughTheBox,
                new(20) { StopAt = "grand-6:0", StopShort = 9 },
                new(-Penalty, 1, "BlockTheBox.Text")
            ),
            new("Within a range", At("speed-range", "highway-south-1:20"), Highway, new(50), new(0, 0)),
            new(
                "Below a range",
                At("speed-range", "highway-south-1:20"),
                Highway,
                new(22),
                new(-Penalty, 1, "Notification.DontBreakSpeedLimit.Text")
            ),
            new("Under the day's limit", At("night-speed", "station-2:20"), Station, new(45), new(0, 0)),
            new(
                "Over the day's limit",
                At("night-speed", "station-2:20"),
                Station,
                new(55),
                new(-Penalty, 1, "Notification.MinimumDaySpeed.Text")
            ),
            new(
                "Over the night's limit with full beams",
                At("night-speed", "station-2:20"),
                Station,
                new(40),
                new(-Penalty, 1, "Notification.MinimumNightSpeed.Text")
            )
            {
                Time = LevelDataDayNightEnum.Night,
            },
            new(
                "Over the night's limit in a lesson at night",
                At("night-speed", "station-2:20"),
                Station,
                new(40),
                new(-Penalty, 1, "Notification.MinimumNightSpeed.Text")
            )
            {
                Time = LevelDataDayNightEnum.Night,
                InLessons = true,
            },
            new(
                "Over the night's limit without headlights",
                At("night-speed", "station-2:20"),
                Station,
                new(40),
                new(-Penalty, 1, "Night.Caution2.Text")
            )
            {
                Time = LevelDataDayNightEnum.Night,
                Beams = 0,
            },
            new("Slow over a bridge", At("bridge-speed", "station-2:20"), Station, new(18), new(0, 0)),
            new(
                "Fast over a bridge",
                At("bridge-speed", "station-2:20"),
                Station,
                new(30),
                new(-Penalty, 1, "Notification.MinimumBridgeSpeed.Text")
            ),
            new(
                "Through a bend at its advised speed",
                At("bend-advice", "ridge-1:20"),
                IntoTheBend,
                new(27),
                new(0, 0)
            ),
            new(
                "Through a bend faster than advised",
                At("bend-advice", "ridge-1:20"),
                IntoTheBend,
                new(38),
                new(-Penalty, 1, "SpeedLimitExceed.Text")
            ),
            new(
                "Past a camera within its limit",
                At("speed-camera", "station-2:10", "\"limit\": 30"),
                Station,
                new(27),
                new(0, 0)
            ),
            new(
                "Past a camera too fast",
                At("speed-camera", "station-2:10", "\"limit\": 30"),
                Station,
                new(40),
                new(-Penalty, 1, "Notification.SpeedLimit.Text")
            ),
        ];
}

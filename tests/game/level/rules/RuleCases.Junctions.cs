using Skolvar.Engine.Roads;
using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

public static partial class RuleCases
{
    // Up to a plain junction, and on through it or left out of it.
    static string[] OnToStation4 => ["station-3", "station-4"];
    static string[] LeftIntoBank1 => ["station-3", "bank-1"];

    // Over the middle of the road near the stop, and back into the lane in time to stop at the line.
    static string[] BackFromTheMiddle =>
        [
            "station-3:end-45",
            "station-3:end-30",
            "station-3:end-17@-2.4",
            "station-3:end-12@-2.4",
            "station-3:end-3",
            "station-4:20",
        ];

    public static RuleCase[] Junctions =>
        [
            new(
                "Stopped at a stop",
                At("stop", "station-3:end"),
                OnToStation4,
                new(30) { StopAt = "station-3:end" },
                new(SignReward, 0, "StopFollowed.Text")
            ),
            new(
                "Stopped at a stop after straying over the middle",
                At("stop", "station-3:end"),
                OnToStation4,
                new(20) { Through = BackFromTheMiddle, StopAt = "station-3:end" },
                new(SignReward, 0, "StopFollowed.Text")
            ),
            new("Through a stop", At("stop", "station-3:end"), OnToStation4, new(30), new(-Penalty, 1, "Missed.Text")),
            new(
                "Stopped at a test's stop",
                At("stop", "station-3:end", "\"strict\": true"),
                OnToStation4,
                new(30) { StopAt = "station-3:end" },
                new(SignReward, 0, "StopFollowed.Text")
            ),
            new(
                "Through a test's stop",
                At("stop", "station-3:end", "\"strict\": true"),
                OnToStation4,
                new(30),
                new(0, 0) { Lost = true }
            ),
            new(
                "Through a stop that the works have taken out",
                At("stop", "station-3:end", "\"managed\": true"),
                OnToStation4,
                new(30),
                new(0, 0)
            )
            {
                Level = 89,
            },
            new(
                "Through a managed stop in another lesson",
                At("stop", "station-3:end", "\"managed\": true"),
                OnToStation4,
                new(30),
                new(-Penalty, 1, "Missed.Text")
            ),
            new(
                "Slowed for a give-way",
                At("give-way", "station-3:end"),
                OnToStation4,
                new(30) { StopAt = "station-3:end", Crawl = 12 },
                new(SignReward, 0, "YieldFollowed.Text")
            ),
            new(
                "Through a give-way",
                At("give-way", "station-3:end"),
                OnToStation4,
                new(35),
                new(-Penalty, 1, "Missed.Text")
            ),
            new(
                "Waited for green",
                At("red-light", "station-2:end"),
                Station,
                new(30) { StopAt = "station-2:end", WaitFor = Aspect.Green },
                new(0, 0)
            ),
            new(
                "Ran a red light",
                At("red-light", "station-2:end"),
                Station,
                new(30)
                {
                    StopAt = "station-2:end-40",
                    WaitFor = Aspect.Red,
                    Wait = 0,
                },
                new(-SignalPenalty, 1, "TrafficSignal.Text")
            ),
            new(
                "Signalled a left turn",
                At("signalled-turn", "station-3:end"),
                LeftIntoBank1,
                new(20) { Blinker = -1 },
                new(SignalledTurnReward, 0, "Blinkers.Followed.Text")
            ),
            new(
                "Turned left without signalling",
                At("signalled-turn", "station-3:end"),
                LeftIntoBank1,
                new(20),
                new(0, 0)
            ),
        ];
}

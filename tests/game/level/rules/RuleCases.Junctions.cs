/*
 * Tabulates what must follow at junctions: stops, give-ways, roundabouts, signals and signalled
 * turns. Unlike the lawful drives in the other tables, obeying a sign here can earn coins, so an
 * Outcome may hold a reward, a penalty or the sum of both. The way comes from a Route or from
 * Through, while StopAt, Crawl, WaitFor and Blinker set what the driver does along it. StopAt must
 * name the place where the situation sits for a stop to count as obeying it; the red-light breach
 * uses an earlier place on purpose. Directions and Lanes also use the routes over station-3
 * declared here.
 */
using Skolvar.Engine.Roads;
using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

public static partial class RuleCases
{
    // Up to a plain junction, and on through it or left out of it.
    static string[] OnToStation4 => ["station-3", "station-4"];
    /// <summary>
    /// Three tables read this one turn differently. Directions bans it with a no-turn rule at
    /// station-3:end, Junctions rewards it if the left blinker is on and lets it pass without
    /// reward if not, and Lanes takes it as the detour round the closed station-4. Its lawful
    /// detour must also reach bank-1:20, the place to rejoin. Changing either road therefore means
    /// checking the rows of all three, not only those below.
    /// </summary>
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

    // In at the roundabout's south, round it with the island on the left, and out at its second exit.
    static string[] RoundTheRoundabout => ["grand-7", "circus-1", "circus-2", "cedar-1"];

    // Over the flower beds inside the kerb, short of the fountain.
    static string[] OverTheIsland =>
        ["grand-7:end-40", "grand-7:end-3", "circus-1:6", "circus-1:middle@-6", "circus-2:6", "circus-2:end"];

    // Left at the entry, with the island on the right.
    static string[] TheWrongWayRound => ["grand-7:end-40", "grand-7:end-3", "circus-4:end-15", "circus-4:middle"];

    /// <summary>
    /// Crawl rows turn on where the slow stretch lies. With the defaults, the car holds 12 from 30
    /// m before the line to 10 m past it and earns the reward; with SlowFrom 45 and SlowTo 18 it is
    /// free to speed up again 18 m short, and the give-way is missed. The red-light breach halts 42
    /// m before the end, 40 plus the default StopShort of 2, until red shows, then goes at once
    /// because Wait is 0. Two roundabout rows expect SignReward - Penalty: the give-way is still
    /// earned, then the later breach is fined and its text shows last.
    /// </summary>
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
                "Crept up towards a give-way, then over its line without slowing",
                At("give-way", "station-3:end"),
                OnToStation4,
                new(35)
                {
                    StopAt = "station-3:end",
                    Crawl = 15,
                    SlowFrom = 45,
                    SlowTo = 18,
                },
                new(-Penalty, 1, "Missed.Text")
            ),
            new(
                "Round a roundabout",
                At("give-way", "grand-7:end"),
                RoundTheRoundabout,
                new(15) { StopAt = "grand-7:end", Crawl = 12 },
                new(SignReward, 0, "YieldFollowed.Text")
            ),
            new(
                "Over a roundabout's island",
                At("give-way", "grand-7:end"),
                RoundTheRoundabout,
                new(15) { Through = OverTheIsland },
                new(SignReward - Penalty, 1, "Notification.KeepRight.Text")
            ),
            new(
                "The wrong way round a roundabout",
                At("give-way", "grand-7:end"),
                RoundTheRoundabout,
                new(15) { Through = TheWrongWayRound },
                new(SignReward - Penalty, 1, "NoEntry.Text")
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

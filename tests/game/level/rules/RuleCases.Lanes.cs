/*
 * Tabulates drives past closed and blocked lanes, detours, double lines, shoulders and no-parking
 * stretches. A lawful row and its breach share a situation and differ in the places driven
 * through, so the offset after @ usually decides the result: negative is left of the lane,
 * positive is right. Places must be read against the situation's own distance, since a move that
 * ends before it would not test the rule. Station, Highway, LeftIntoBank1, IntoOncoming and
 * IntoLeftLane come from the other tables.
 */
using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

public static partial class RuleCases
{
    /// <summary>
    /// Mirrors IntoLeftLane at the same distances, but 3.4 m to the right, so the car leaves its
    /// lane after the rule's place at 30 m.
    /// </summary>
    static string[] OntoShoulder =>
        ["highway-south-1:5", "highway-south-1:40", "highway-south-1:60@3.4", "highway-south-1:end-5@3.4"];

    /// <summary>
    /// The closure runs from 200 m for 100 m, so this passes its whole length with 50 m to spare
    /// before and 30 m after.
    /// </summary>
    static string[] PastTheClosedLane => ["highway-south-2:150", "highway-south-2:330"];

    /// <summary>
    /// Still in its lane at 190 m, the car is 3.8 m left by 215 m, inside the closure, and stays
    /// there to its end at 300 m.
    /// </summary>
    static string[] IntoTheClosedLane =>
        ["highway-south-2:150", "highway-south-2:190", "highway-south-2:215@-3.8", "highway-south-2:300@-3.8"];

    // Round the island in the kerbside lane, or on into it.
    static string[] KeptLeft => ["bank-2:10@-3.7", "bank-2:end-5@-3.7"];

    /// <summary>
    /// With no offset, the car runs on 3 m past the island's place at 55 m.
    /// </summary>
    static string[] IntoTheBlockedLane => ["bank-2:10", "bank-2:58"];

    // From the road before the junction, straight on past the barrier, where the detour turns off.
    static string[] PastTheBarrier => ["station-3:end-30", "station-3:end", "station-4:20"];

    /// <summary>
    /// The double-line, divider and other rows that use IntoOncoming share one drive, so only the
    /// situation decides which text must show. In the no-parking breach the nose stops at 58 m, 2 m
    /// short of 60, and the car waits 2, well past the rule's place at 20 m.
    /// </summary>
    public static RuleCase[] Lanes =>
        [
            new(
                "Kept out of a closed lane",
                At("lane-closed", "highway-south-2:200", "\"length\": 100"),
                ["highway-south-2"],
                new(40) { Through = PastTheClosedLane },
                new(0, 0)
            ),
            new(
                "Drove into a closed lane",
                At("lane-closed", "highway-south-2:200", "\"length\": 100"),
                ["highway-south-2"],
                new(40) { Through = IntoTheClosedLane },
                new(-Penalty, 1, "Notification.CannotChangeLanes.Text")
            ),
            new(
                "Kept left of an island",
                At("obstacle", "bank-2:55", "\"keep-left\": true"),
                ["bank-2", "main-3"],
                new(20) { Through = KeptLeft },
                new(0, 0)
            ),
            new(
                "Stayed in the lane that an island blocks",
                At("obstacle", "bank-2:55", "\"keep-left\": true"),
                ["bank-2", "main-3"],
                new(20) { Through = IntoTheBlockedLane },
                new(-Penalty, 1, "NoEntry.Text")
            ),
            new(
                "Followed the detour",
                At("detour", "station-3:end", "\"closed\": \"station-4\", \"rejoin\": \"bank-1:20\""),
                LeftIntoBank1,
                new(20),
                new(0, 0)
            ),
            new(
                "Drove into a closed road",
                At("detour", "station-3:end", "\"closed\": \"station-4\", \"rejoin\": \"bank-1:20\""),
                LeftIntoBank1,
                new(20) { Through = PastTheBarrier },
                new(-Penalty, 1, "NoEntry.Text")
            ),
            new("Kept to the right of a double line", At("double-line", "station-2:20"), Station, new(30), new(0, 0)),
            new(
                "Crossed a double line",
                At("double-line", "station-2:20"),
                Station,
                new(20) { Through = IntoOncoming },
                new(-Penalty, 1, "DoubleLineCrossed.Text")
            ),
            new(
                "Crossed a divider in a lesson that teaches it",
                At("double-line", "station-2:20", "\"divider\": true"),
                Station,
                new(20) { Through = IntoOncoming },
                new(-Penalty, 1, "Notification.DoNotCrossDivider.Text")
            )
            {
                // Replaces the default level of 3. Coins and count match the plain double line
                // above; the expected text is what differs.
                Level = 94,
            },
            new("Stayed in lane", At("stay-in-lane", "highway-south-1:30"), Highway, new(40), new(0, 0)),
            new(
                "Changed lanes where it is banned",
                At("stay-in-lane", "highway-south-1:30"),
                Highway,
                new(40) { Through = IntoLeftLane },
                new(-Penalty, 1, "Notification.CannotChangeLanes.Text")
            ),
            new(
                "Drove on the shoulder",
                At("no-shoulder", "highway-south-1:30"),
                Highway,
                new(40) { Through = OntoShoulder },
                new(-Penalty, 1, "Notification.DoNotDriveShoulder.Text")
            ),
            new("Drove on through a no-parking lane", At("no-parking", "station-2:20"), Station, new(30), new(0, 0)),
            new(
                "Stopped in a no-parking lane",
                At("no-parking", "station-2:20"),
                Station,
                new(30) { StopAt = "station-2:60" },
                new(-Penalty, 1, "Notification.NoParking.Text")
            ),
        ];
}

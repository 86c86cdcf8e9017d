/*
 * Lists driven situations for the road zones and runs each one as a test row. A row names the
 * case, places a zone on a road piece, gives the pieces of the route, says how the car is driven
 * over them, and ends with the expected outcome, which starts with zero, a penalty or a reward.
 * The theory class turns the list into xunit data and hands each row to RuleTable.Check.
 */
using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

public static partial class RuleCases
{
    // A quiet residential street, straight, with room to park at the kerb, and on into town.
    static readonly string[] Willow = ["station-1", "station-2"];

    /// <summary>
    /// The zone is placed at 40 on the middle piece, and the Through points lie at 10 and 160 of
    /// that piece. The car is therefore at its -7.6 offset before it meets the zone and keeps it
    /// until well beyond.
    /// </summary>
    static readonly string[] HovHighway = ["highway-south-1", "highway-south-2", "highway-south-3"];

    /// <summary>
    /// Rows for one zone differ in as little as they can, so a failing row points at the rule. The
    /// flagger is placed at 60: stopping at 60 for 4 earns SignReward, while the same wait at 67 is
    /// fined because the STOP has already been passed. The two high-occupancy rows drive the same
    /// line and differ only in the passengers property, which turns the penalty into zero. The
    /// array is built anew on each read.
    /// </summary>
    public static RuleCase[] Zones =>
        [
            new("Drove past a loading zone", At("loading-zone", "station-1:30"), Willow, new(25), new(0, 0)),
            new(
                "Waited in a loading zone",
                At("loading-zone", "station-1:30"),
                Willow,
                new(15)
                {
                    Through =
                    [
                        "station-1:4",
                        "station-1:22",
                        "station-1:32@3.1",
                        "station-1:46@3.1",
                        "station-1:58",
                        "station-1:end-5",
                    ],
                    StopAt = "station-1:44",
                    Wait = 4,
                },
                new(-Penalty, 0, "Notification.LoadingZone.Text")
            ),
            new("Drove past a fire station", At("fire-station", "station-2:FireStation"), Station, new(27), new(0, 0)),
            new(
                "Stopped in front of a fire station",
                At("fire-station", "station-2:FireStation"),
                Station,
                new(25) { StopAt = "station-2:FireStation+4", Wait = 3 },
                new(-Penalty, 1, "Fire House")
            ),
            new(
                "Waited for the flagger",
                At("flagger", "station-1:60"),
                Willow,
                new(25) { StopAt = "station-1:60", Wait = 4 },
                new(SignReward, 0, "Notification.FlaggersFollowed.Text")
            ),
            new(
                "Drove past the flagger's STOP",
                At("flagger", "station-1:60"),
                Willow,
                new(25),
                new(-Penalty, 0, "Notification.FlaggersNotFollowed.Text")
            ),
            new(
                "Rolled past the flagger's STOP and then waited",
                At("flagger", "station-1:60"),
                Willow,
                new(25) { StopAt = "station-1:67", Wait = 4 },
                new(-Penalty, 0, "Notification.FlaggersNotFollowed.Text")
            ),
            new(
                "Alone in the lane for passengers",
                At("high-occupancy-lane", "highway-south-2:40"),
                HovHighway,
                new(40) { Through = ["highway-south-2:10@-7.6", "highway-south-2:160@-7.6"] },
                new(-Penalty, 1, "Notification.HOVL.Text")
            ),
            new(
                "With passengers in their lane",
                At("high-occupancy-lane", "highway-south-2:40", "\"passengers\": true"),
                HovHighway,
                new(40) { Through = ["highway-south-2:10@-7.6", "highway-south-2:160@-7.6"] },
                new(0, 0)
            ),
            new(
                "Waited behind a school bus",
                At("school-bus", "station-1:75"),
                Willow,
                new(25)
                {
                    StopAt = "station-1:63",
                    Wait = 12,
                    Until = 110,
                },
                new(0, 0)
            ),
            new(
                "Passed a school bus with its arms out",
                At("school-bus", "station-1:75"),
                Willow,
                new(25) { Until = 120 },
                new(-Penalty, 0, "Notification.SchoolbusStop.Text")
            ),
            new(
                "Gave a cyclist room",
                At("cyclist", "station-1:40"),
                Willow,
                new(20) { Through = ["station-1:3", "station-1:25", "station-1:35@-2.4", "station-2:40@-2.4"] },
                new(0, 0)
            ),
            new(
                "Squeezed past a cyclist",
                At("cyclist", "station-1:40"),
                Willow,
                new(20),
                new(-Penalty, 0, "MaintainDistance.Text")
            ),
        ];
}

public sealed class ZoneRuleTests
{
    /// <summary>
    /// Spreads the list into one theory row per case, so a case added to Zones is run with no
    /// change here.
    /// </summary>
    public static TheoryData<RuleCase> Rows => [.. RuleCases.Zones];

    [Theory]
    [MemberData(nameof(Rows))]
    public void AZoneFollowsFromHowItIsDriven(RuleCase row) => RuleTable.Check(row);
}

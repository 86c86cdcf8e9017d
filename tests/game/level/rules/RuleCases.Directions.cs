/*
 * Tabulates drives that obey or break the rules on which way a car may go: one-way streets, banned
 * turns, overtaking, lane keeping, rails and the wrong side of the road. The string arrays name
 * roads or places. A row passes one as its Route and, where the car must leave that way, another
 * as the drive's Through. Many situations come twice, with a lawful drive and a breach, told apart
 * by the expected Outcome. Roads such as Station and Highway are declared beside the other tables,
 * and Lanes borrows IntoOncoming and IntoLeftLane from here, so moving one place can alter rows in
 * several tables.
 */
using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

public static partial class RuleCases
{
    /// <summary>
    /// Driven as it stands, this passes market-2:end, where the rows put the rule, in the lawful
    /// direction. The breaches keep it as their Route and take their way from Through.
    /// </summary>
    static string[] OneWay => ["market-2", "market-3"];

    // From the one-way street beyond, the wrong way through the junction into the end of another.
    static string[] IntoOneWay => ["market-3:30", "market-2:end", "market-2:middle"];

    // Drifts across the middle of the road into the oncoming lane, and runs on in it.
    static string[] IntoOncoming => ["station-2:5", "station-2:30", "station-2:45@-3.7", "station-2:90@-3.7"];

    /// <summary>
    /// The leading minus takes the road the other way, so the car uses the same side as
    /// IntoOncoming strays onto, but lawfully. Rows with this drive expect nothing, which shows
    /// that a rule looks at direction and not just at the side of the road.
    /// </summary>
    static string[] Oncoming => ["-station-2:10", "-station-2:end-10"];

    /// <summary>
    /// The rule is placed at oak-2:30. Without Through the car passes it in its own lane, and with
    /// AlongTurningLane it is 3.6 m further left by 35 m.
    /// </summary>
    static string[] CentreLaneRoad => ["oak-2", "oak-3"];

    // Out of the lane into the one down the road's middle, and along it.
    static string[] AlongTurningLane => ["oak-2:5", "oak-2:20", "oak-2:35@-3.6", "oak-2:75@-3.6"];

    /// <summary>
    /// The move left falls between 40 and 60 m, after the rule's place at 30 m, and the car then
    /// holds 3.8 m left until 5 m before the end. The stay-in-lane row in Lanes relies on the same
    /// distances.
    /// </summary>
    static string[] IntoLeftLane =>
        ["highway-south-1:5", "highway-south-1:40", "highway-south-1:60@-3.8", "highway-south-1:end-5@-3.8"];

    // Three lanes one way, the car in the middle one, and the way out of it into the kerbside lane.
    static string[] ThreeLanes => ["main-2", "main-3"];

    /// <summary>
    /// The car is 3.6 m left until 45 m and back at no offset by 75 m, so most of the move comes
    /// after the rule's place at 50 m, where it is still about 3 m left.
    /// </summary>
    static string[] OutOfTheMiddle => ["main-2:30@-3.6", "main-2:45@-3.6", "main-2:75", "main-2:end-5"];

    /// <summary>
    /// Serves as Route for three rows that give their own Through, so it is not itself the way
    /// driven.
    /// </summary>
    static string[] Dock => ["dock-1", "dock-2"];

    /// <summary>
    /// Crosses dock-1:end, the rule's place, without turning.
    /// </summary>
    static string[] OnToDock2 => ["dock-1:end-30", "dock-2:20"];

    /// <summary>
    /// The place 3 m before the end holds the car in its lane up to the junction. Without it, the
    /// straight run from 30 m before the end to foundry-1 would drift left early, much as
    /// TurningBackAtTheLine does, and that row expects the text for a U-turn instead.
    /// </summary>
    static string[] LeftIntoFoundry1 => ["dock-1:end-30", "dock-1:end-3", "foundry-1:6", "foundry-1:30"];

    // Out over the oncoming lanes before the stop line, as a car that swings round to turn back.
    static string[] TurningBackAtTheLine =>
        ["dock-1:end-50", "dock-1:end-35", "dock-1:end-25@-3.9", "dock-1:end-10@-3.9"];

    // Straight on out of the lane that only turns left.
    static string[] StraightFromTheTurningLane => ["main-2/3:end-40", "main-2/3:end", "main-3/2:15"];

    /// <summary>
    /// Runs from 15 m before the rule's place, which is 5 m short of the crossing, to 30 m beyond
    /// the rails.
    /// </summary>
    static string[] OverTheRails => ["dock-1:RailCrossing-20", "dock-1:RailCrossing+30"];

    /// <summary>
    /// Keeps straight until 1 m before the rule's place, then swings left. The last two places
    /// share one distance along the road and differ only in offset, 12 m and then 30 m, so the car
    /// ends up travelling square to the road.
    /// </summary>
    static string[] OntoTheRails =>
        ["dock-1:RailCrossing-20", "dock-1:RailCrossing-6", "dock-1:RailCrossing+5@-12", "dock-1:RailCrossing+5@-30"];

    /// <summary>
    /// Built anew on each read, as are the arrays it uses, so nothing hangs on the order in which
    /// the parts of this class are initialised. As stored static values, arrays from another part
    /// could still be null here. The centre-lane-only rows cut both ways: on oak-2 entering the
    /// middle lane is the breach, on main-2 leaving it is, and the two expect different texts.
    /// </summary>
    public static RuleCase[] Directions =>
        [
            new("Along a one-way street", At("one-way", "market-2:end"), OneWay, new(25), new(0, 0)),
            new(
                "Into a one-way street the wrong way",
                At("one-way", "market-2:end"),
                OneWay,
                new(20) { Through = IntoOneWay },
                new(-Penalty, 1, "NoEntry.Text")
            ),
            new(
                "Into a one-way street the wrong way on a test",
                At("one-way", "market-2:end", "\"fatal\": true"),
                OneWay,
                new(20) { Through = IntoOneWay },
                new(-Penalty, 1) { Lost = true }
            ),
            new(
                "Into a one-way street the wrong way in Free Drive",
                At("one-way", "market-2:end"),
                OneWay,
                new(20) { Through = IntoOneWay },
                new(0, 0)
            )
            {
                // The drive is the one that costs a penalty two rows up, yet here it must cost
                // nothing and count nothing. That does not hold for all rules: the minimum speed
                // in Speeds still fines in Free Drive, only without a text.
                FreeDrive = true,
            },
            new(
                "Straight on past a banned turn",
                At("no-turn", "station-3:end", "\"into\": \"bank-1\""),
                OnToStation4,
                new(25),
                new(0, 0)
            ),
            new(
                "Into a banned turn",
                At("no-turn", "station-3:end", "\"into\": \"bank-1\""),
                LeftIntoBank1,
                new(20),
                new(-Penalty, 1, "TurnRestriction.Text")
            ),
            new(
                "Kept to the lane where U-turns are banned",
                At("no-u-turn", "station-2:20"),
                Station,
                new(30),
                new(0, 0)
            ),
            new(
                "Turned across where U-turns are banned",
                At("no-u-turn", "station-2:20"),
                Station,
                new(20) { Through = IntoOncoming },
                new(-Penalty, 1, "Notification.UTurnNotAllowed.Text")
            ),
            new(
                "Oncoming lawfully where overtaking is banned",
                At("no-overtaking", "station-2:20"),
                Station,
                new(30) { Through = Oncoming },
                new(0, 0)
            ),
            new(
                "Overtook where it is banned",
                At("no-overtaking", "station-2:20"),
                Station,
                new(25) { Through = IntoOncoming },
                new(-Penalty, 1, "SkolvarL15.Overtaking.Text")
            ),
            new("Kept right", At("keep-right", "highway-south-1:30"), Highway, new(40), new(0, 0)),
            new(
                "Moved to the left lane",
                At("keep-right", "highway-south-1:30"),
                Highway,
                new(40) { Through = IntoLeftLane },
                new(-Penalty, 1, "Notification.KeepRight.Text")
            ),
            new(
                "Past the turning lane in the car's own",
                At("centre-lane-only", "oak-2:30"),
                CentreLaneRoad,
                new(30),
                new(0, 0)
            ),
            new(
                "Along the turning lane",
                At("centre-lane-only", "oak-2:30"),
                CentreLaneRoad,
                new(25) { Through = AlongTurningLane },
                new(-Penalty, 1, "Notification.CentralLaen.Text")
            ),
            new("In the middle of three lanes", At("centre-lane-only", "main-2:50"), ThreeLanes, new(25), new(0, 0)),
            new(
                "Out of the middle of three lanes",
                At("centre-lane-only", "main-2:50"),
                ThreeLanes,
                new(25) { Through = OutOfTheMiddle },
                new(-Penalty, 1, "Notification.CenterLane.Text")
            ),
            new(
                "Straight on where left and U-turns are banned",
                At("no-turn", "dock-1:end", "\"into\": \"foundry-1\", \"u-turn\": true"),
                Dock,
                new(25) { Through = OnToDock2 },
                new(0, 0)
            ),
            new(
                "Left where left and U-turns are banned",
                At("no-turn", "dock-1:end", "\"into\": \"foundry-1\", \"u-turn\": true"),
                Dock,
                new(15) { Through = LeftIntoFoundry1 },
                new(-Penalty, 1, "TurnRestriction.Text")
            ),
            new(
                "Turned back where left and U-turns are banned",
                At("no-turn", "dock-1:end", "\"into\": \"foundry-1\", \"u-turn\": true"),
                Dock,
                new(15) { Through = TurningBackAtTheLine },
                new(-Penalty, 1, "Notification.UTurnNotAllowed.Text")
            ),
            new(
                "Turned out of a turn-only lane",
                At("turn-only-lane", "main-2:end"),
                ["main-2", "grand-6"],
                new(20),
                new(0, 0)
            ),
            new(
                "Straight on out of a turn-only lane",
                At("turn-only-lane", "main-2:end"),
                ["main-2", "grand-6"],
                new(20) { Through = StraightFromTheTurningLane },
                new(-Penalty, 1, "Notification.TurnOnlyLane.Text")
            ),
            new(
                "Over the level crossing",
                At("tracks", "dock-1:RailCrossing-5"),
                ["dock-1"],
                new(25) { Through = OverTheRails },
                new(0, 0)
            ),
            new(
                "Turned off onto the rails",
                At("tracks", "dock-1:RailCrossing-5"),
                ["dock-1"],
                new(12) { Through = OntoTheRails },
                new(-Penalty, 1, "No Left Turn Across Tracks!")
            ),
            new(
                "Turned back",
                At("turn-back", "station-2:20"),
                Station,
                new(20) { Through = IntoOncoming },
                new(0, 0, "Notification.LifeLoseDontFollowSign.Text")
            ),
            new(
                "Turned back where it ends the lesson",
                At("turn-back", "station-2:20", "\"fatal\": true"),
                Station,
                new(20) { Through = IntoOncoming },
                new(0, 0) { Lost = true }
            ),
            new(
                "On the right side of the road",
                At("wrong-side", "station-2:20"),
                Station,
                new(30) { Through = Oncoming },
                new(0, 0)
            ),
            new(
                "On the wrong side of the road",
                At("wrong-side", "station-2:20"),
                Station,
                new(20) { Through = IntoOncoming },
                new(0, 0, "Notification.WrongSide.Text")
            ),
        ];
}

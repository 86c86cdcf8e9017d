namespace Skolvar.Tests;

/// <summary>
/// How often a rule charges a car that keeps breaking it: once for a visit however long, again on coming back, or
/// on every entry. The level's own car stands still at its start; a box tagged as the player's car is put into a
/// volume high above the town and taken out again.
/// </summary>
public sealed class RuleRepeatTests
{
    const int Penalty = 10;
    const int Balance = 500;

    static readonly Vector3 Inside = new(0, 200.8f, 0);
    static readonly Vector3 Away = new(0, 200.8f, 40);

    /// <summary>The rule, the number of visits of a second each, and the fines that follow.</summary>
    public static TheoryData<string, int, int> Visits =>
        new()
        {
            { "too slow, one long visit", 1, 1 },
            { "too slow, back again", 2, 2 },
            { "standing in a no-parking lane, back again", 2, 2 },
            { "over a red stop line, back again", 2, 2 },
            { "into a one-way street, back again", 2, 1 },
            { "into a banned turn, back again", 2, 2 },
            { "into a banned turn away from its junction", 2, 0 },
        };

    [Theory]
    [MemberData(nameof(Visits))]
    public void ARuleChargesAsOftenAsItSays(string rule, int visits, int fines) =>
        Isolated.Run(sim =>
        {
            TestLevel.Start(sim).Begin(sim);
            (Z5RGameConstants.RoadSignsCoinsPenalty, Z5RGameConstants.TrafficSignalsCoinsPenalty) = (Penalty, Penalty);
            ScoreManager.UpdateCoinBalance(Balance - ScoreManager.GetCoinBalance(), ConsumableChangeType.None);
            Component component = rule switch
            {
                "standing in a no-parking lane, back again" => new NoParkingLane(),
                "over a red stop line, back again" => new TrafficDetector(),
                "into a one-way street, back again" => new OneWay(),
                "into a banned turn, back again" => Banned(active: true),
                "into a banned turn away from its junction" => Banned(active: false),
                _ => new MinSpeedLimit(),
            };
            var volume = new Node("Volume") { Position = Inside };
            volume.Add(new BoxCollider(new(4, 3, 8)) { Centre = Vector3.Up * 1.5f, IsTrigger = true });
            volume.Add(component);
            volume.Spawn();
            var car = new Node("Car") { Position = Away, Tag = PlayerCar.Tag };
            car.Add(new Body { IsKinematic = true });
            car.Add(new BoxCollider(new(1.8f, 1.4f, 4)));
            car.Spawn();
            sim.Frames(2);
            if (component is TrafficDetector detector)
                detector.isRed = true;

            for (var i = 0; i < visits; i++)
            {
                car.Position = Inside;
                sim.Seconds(1);
                car.Position = Away;
                sim.Frames(3);
            }
            Assert.Equal(fines, (Balance - ScoreManager.GetCoinBalance()) / Penalty);
        });

    static OneWay Banned(bool active) =>
        new()
        {
            isTurnRestriction = true,
            myTurnDetector = new TurnRestriction { isActive = active },
        };
}

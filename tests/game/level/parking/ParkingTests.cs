namespace Skolvar.Tests;

public sealed class ParkingTests
{
    // A car that stops with its middle in the bay has parked; one that stops short of it, or rolls on, has not.
    [Fact]
    public void ABayTakesACarThatStopsInItsMiddleOnly() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var bay = lot.Bay(ahead: 30);

            lot.DriveTo(24);
            Assert.True(bay.checks == 0 && bay.Enabled, "It parked short of the bay.");
            lot.DriveTo(30, speed: 5);
            Assert.True(lot.IsWon, "It stood in the bay and was not parked.");
        });

    // A box that the bay takes for the car floats through it without friction, at exactly the speed that it is given.
    [Theory]
    [InlineData(0.39f, true)]
    [InlineData(0.4f, false)]
    public void ParkedMeansSlowerThanFourTenthsOfAMetreASecond(float speed, bool parks) =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            lot.Bay(ahead: 30);
            var coaster = new Node("Coaster") { LocalPosition = new(0, 1.5f, 27) };
            var body = coaster.Add(new Body { HasGravity = false, AngularDrag = 0 });
            coaster.AddChild(new Node("Collider") { Tag = PlayerCar.Tag }).Add(new BoxCollider(new(1.8f, 1, 4.2f)));
            coaster.Spawn();
            body.Velocity = new(0, 0, speed);
            sim.Seconds(3);
            Assert.Equal(speed, body.Velocity.Z);
            Assert.Equal(parks, lot.IsWon);
        });

    // The window is a sixth of a turn either side of the bay's right axis, measured round the circle.
    [Theory]
    [InlineData(90, 151, true)]
    [InlineData(90, 209, true)]
    [InlineData(90, 150, false)]
    [InlineData(90, 210, false)]
    [InlineData(90, 270, false)]
    [InlineData(300, 1, true)]
    [InlineData(300, 59, true)]
    [InlineData(300, 0, false)]
    [InlineData(300, 359, false)]
    [InlineData(330, 330, false)]
    public void AReverseBayTakesACarFacingOutOfIt(float bayYaw, float carYaw, bool accepted) =>
        Isolated.Run(_ =>
        {
            var node = new Node("Bay") { LocalRotation = Quaternion.FromYaw(bayYaw) };
            var bay = node.Add(new MainParker { reverseDirection = true });
            Assert.Equal(accepted, bay.FacesTheRightWay(carYaw));
        });

    // Through north: the bay's node has yaw 300, and the car stands in it having backed in, facing yaw 30.
    [Theory]
    [InlineData(30, true)]
    [InlineData(210, false)]
    public void ABayFacingNorthWestCanBeWonBackingIn(float carYaw, bool wins) =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var bay = lot.Bay(ahead: 30, facing: 30, reverse: true);
            Assert.Equal(300, bay.Node.Angles.Y, 0.01f);
            lot.Track.StandAt(new(0, 0, 30));
            lot.Track.Node.Place(lot.Track.Node.Position, Quaternion.FromYaw(carYaw));
            lot.Track.Run(1.5f);
            Assert.Equal(wins, lot.IsWon);
        });

    // The second bay sleeps until the first is taken, and the level is won in the second.
    [Fact]
    public void GoalsAreTakenInOrder() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var (first, second) = (lot.Bay(ahead: 25), lot.Bay(ahead: 60));
            Assert.False(second.Node.Active);

            lot.DriveTo(25, speed: 6);
            Assert.False(lot.IsWon);
            Assert.False(first.Node.Active || first.Enabled);
            Assert.True(second.Node.Active);
            Assert.Same(second.Node, lot.Level.currentParkingspot);

            lot.DriveTo(60, speed: 8);
            Assert.True(lot.IsWon);
        });

    // Merging the next bay's sensors must leave the bay before it alone, though both are awake at that moment.
    [Fact]
    public void ABayMergesOnlyItsOwnSensors() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var (first, second) = (lot.Bay(ahead: 25), lot.Bay(ahead: 60));
            var merged = first.ParkObj[0];
            second.Node.Active = true;
            Assert.All(second.ParkObj, sensor => Assert.True(sensor.IsUnder(second.Node)));
            Assert.True(merged.Active);
            Assert.Equal(new Vector3(1, 2, 0.75f), merged.LocalScale);
            Assert.Equal(1, second.Node.Tree().Count(node => node.IsLive && node.Tag == ParkCheck.Tag));
        });

    // A checkpoint needs no stop, however fast the car goes; one at the end of the level does.
    [Fact]
    public void ACheckpointIsPassedAtSpeedAndAnEndCheckpointOnlyStopped() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var (pass, end) = (lot.Checkpoint(ahead: 60), lot.Checkpoint(ahead: 200, stop: true));
            lot.Track.Controls(accelerator: 1);
            lot.Track.Until(() => lot.Track.Node.Position.Z > 62, 20);
            Assert.True(lot.Track.Car.speed > 40, $"It went only {lot.Track.Car.speed:0}.");
            Assert.False(pass.Enabled);
            Assert.True(pass.tickMark!.Active);
            Assert.True(end.Node.Active);

            lot.Track.Controls(brake: 1);
            lot.Track.Until(() => lot.Track.Car.speed < 8, 10);
            lot.Track.Until(() => end.checks > 0, 60, () => lot.Track.Tap(8));
            lot.Track.Run(0.3f, () => lot.Track.Tap(8));
            Assert.False(lot.IsWon);
            lot.Stop();
            Assert.True(lot.IsWon);
            sim.Seconds(2);
            Assert.False(pass.tickMark.Active);
        });

    // The traffic car that reaches the bay first wins it, a moment later.
    [Fact]
    public void ARaceIsLostToTheTrafficCarThatParksFirst() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            lot.Bay(ahead: 30, aside: 8, raced: true);
            var rival = Rival(from: new(8, 0, -10), to: new(8, 0, 30));
            lot.Track.Until(() => ParkCheck.count > 0, 30);
            lot.Track.Run(1.6f);
            Assert.Equal(GameManager.AllGameStates.INGAME, lot.Level.currentGameState);
            lot.Track.Run(0.4f);
            // Lost, and so offered a revive.
            Assert.Contains(
                lot.Level.currentGameState,
                (GameManager.AllGameStates[])[GameManager.AllGameStates.GAMELOSE, GameManager.AllGameStates.REVIVE]
            );
            Assert.True(rival.Exists());
        });

    // A race that begins on the way keeps its rival out of sight until the car comes to the line, then lets it go.
    [Fact]
    public void ARaceOnTheWayStartsWhenTheCarComesToItsLine() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var bay = lot.Bay(ahead: 70, aside: 8, raced: true);
            var rival = Rival(from: new(8, 0, 5), to: new(8, 0, 70));
            var line = new Node("Race starts");
            line.Place(new(0, 0, 25), Quaternion.Identity);
            line.Add(new BoxCollider(new(7, 3, 1.2f)) { Centre = Vector3.Up * 1.5f, IsTrigger = true });
            line.Add(
                new RivalStart
                {
                    rival = rival,
                    bay = bay,
                    waitsForCar = true,
                }
            );
            line.Spawn();
            var start = rival.Position;

            lot.Track.Run(3);
            Assert.False(rival.Active);
            lot.DriveTo(20);
            Assert.False(rival.Active);
            lot.DriveTo(30);
            lot.Track.Run(2);
            Assert.True(rival.Active);
            Assert.True(Vector3.Distance(start, rival.Position) > 2);
        });

    // Beaten to the bay, the rival pulls up where it is, and does not drive on into the car that parked there.
    [Fact]
    public void ARivalThatLostTheRacePullsUp() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var bay = lot.Bay(ahead: 30, raced: true);
            var rival = Rival(from: new(8, 0, -10), to: new(8, 0, 400), seconds: 60);
            var start = rival.Position;
            Stage.ActiveScene.Add("Race").Add(new RivalStart { rival = rival, bay = bay });

            lot.DriveTo(30, speed: 5);
            Assert.True(lot.IsWon);
            Assert.True(Vector3.Distance(start, rival.Position) > 2, "The rival never set off.");
            lot.Track.Run(0.2f);
            var stopped = rival.Position;
            lot.Track.Run(2);
            Assert.Equal(stopped, rival.Position);
        });

    static Node Rival(Vector3 from, Vector3 to, float seconds = 6)
    {
        var path = new Engine.Roads.Polyline([new(from, Vector3.UnitZ), new(to, Vector3.UnitZ)]);
        var car = Scenes.Town.ScriptedCars.OnPath(Scenes.Town.TrafficCars.Design("hatch"), path, seconds).Node;
        return car.Spawn();
    }
}

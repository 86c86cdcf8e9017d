using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class NavigationTests
{
    // The compass rides on the car and turns to the goal's marker; the distance is to the goal itself.
    [Fact]
    public void TheCompassPointsAtTheMarkerAndMeasuresToTheGoal() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var goal = lot.Checkpoint(ahead: 0);
            goal.Node.Position = new(40, 0, 0);
            goal.myCheckPoint!.Position = new(40, 3, 30);
            var compass = new Node("Compass").Add(new Compass { distance = new Label() });
            compass.Node.Add<CarMount>();
            compass.Node.Spawn();
            sim.Seconds(2);

            Assert.Same(lot.Track.Node, compass.Node.Parent);
            var toMarker = (goal.myCheckPoint.Position - compass.Node.Position).Flat;
            Assert.InRange(Maths.DeltaAngle(compass.Node.Angles.Y, toMarker.Yaw), -2, 2);
            Assert.Equal(0, compass.Node.Angles.X, 0.01f);
            Assert.Equal(Vector3.Distance(lot.Track.Node.Position, goal.Node.Position), compass._distance, 0.1f);
        });

    // The car's mark on the map lies flat, points the car's way and stays straight over it, however the car turns
    // and tilts on its springs: leaning with the car, a mark this high would stand metres to one side.
    [Fact]
    public void TheMapsMarkPointsTheCarsWay() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var mark = new Node("Map mark") { LocalPosition = Vector3.Up * 60 };
            mark.Add<CarMount>();
            var map = new Node("Map").Add(new Skolvar.Map { playerMark = mark, markHeight = 60 });
            map.Node.AddChild(mark);
            map.Node.Spawn();
            var car = lot.Track.Node;
            foreach (var (yaw, pitch, roll) in new[] { (0f, 0f, 0f), (120f, 2f, -3f), (250f, -4f, 5f), (30f, 1f, 2f) })
            {
                car.Rotation = Quaternion.FromAngles(pitch, yaw, roll);
                sim.Frames(2);
                var tip = mark.Rotation * Vector3.UnitY;
                Assert.True(MathF.Abs(tip.Y) < 0.01f, $"the mark stands up by {tip.Y} at yaw {yaw}");
                Assert.InRange(Maths.DeltaAngle(tip.Yaw, car.Forward.Yaw), -1, 1);
                Assert.True(
                    (mark.Position - car.Position).Flat.Length() < 0.05f,
                    $"the mark stands {(mark.Position - car.Position).Flat.Length()} m off the car at yaw {yaw}"
                );
            }
        });

    [Fact]
    public void InFreeDriveThereIsNoCompass() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            lot.Level.isFreeMode = true;
            var compass = new Node("Compass").Add<Compass>();
            compass.Node.Spawn();
            sim.Frames(2);
            Assert.False(compass.Node.Active);
        });

    // The words over a bay give way while the car is in it, and come back when it leaves.
    [Fact]
    public void TheBaysLabelHidesWhileTheCarIsInIt() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim);
            var words = lot.Bay(ahead: 20).Node.Find("Label")!.Children[0];
            Assert.True(words.Active);
            lot.DriveTo(20, speed: 6);
            Assert.False(words.Active);
            lot.Track.Controls(brake: 1);
            lot.Track.Until(() => lot.Track.Node.Position.Z < 8, 20);
            Assert.True(words.Active);
        });

    // A second call gets five seconds of its own, yet the first still puts the arrows away at the end of its own.
    [Fact]
    public void EachCallOfThePointerEndsFiveSecondsAfterItself() =>
        Isolated.Run(sim =>
        {
            var arrows = new Node("Arrows");
            var node = new Node("Pointer");
            node.AddChild(arrows);
            var pointer = node.Add(new DisplayPointer { pointingArrows = arrows });
            var target = new Node("Goal") { LocalPosition = new(10, 0, 0) }.Spawn();
            node.Spawn();
            sim.Frames();
            Assert.False(arrows.Active);

            pointer.EnablePointer(target);
            sim.Seconds(3);
            Assert.InRange(node.Angles.Y, 89, 91);
            pointer.EnablePointer(target);
            sim.Seconds(2.2f);
            Assert.False(arrows.Active);
        });
}

using Skolvar.Scenes;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

/// <summary>
/// A lesson's bay at the kerb: its glow, its label and its sensor share the bay's middle, and the lesson's own car stood
/// still anywhere wholly inside the glow has parked; stood short of the bay, past it, or beside it in the lane, it has
/// not. Places are in the bay's own frame: metres along it from its middle towards its front, metres to its right
/// (the kerb's side), and a turn clockwise from its heading.
/// </summary>
public sealed class KerbBayTests
{
    // The glow is 2.6 m by 6.5 m and the car's body 1.95 m by 4.5 m: inside, its middle may be 1 m either way along the
    // bay and a third of a metre either side, less what a turn takes.
    static readonly (string Where, float Along, float Aside, float Turn, bool Parks)[] Places =
    [
        ("in the middle", 0, 0, 0, true),
        ("nose at the front line", 0.95f, 0, 0, true),
        ("tail at the rear line", -0.95f, 0, 0, true),
        ("against the kerb", 0, 0.3f, 0, true),
        ("against the lane", 0, -0.3f, 0, true),
        ("in the front corner by the kerb", 0.95f, 0.3f, 0, true),
        ("in the rear corner by the lane", -0.95f, -0.3f, 0, true),
        ("turned towards the kerb", 0.5f, 0, 6, true),
        ("turned towards the lane", -0.5f, 0, -6, true),
        ("at the rear, turned out", -0.8f, -0.1f, -4, true),
        ("nose at the rear line", -5.5f, 0, 0, false),
        ("half in, from behind", -3.25f, 0, 0, false),
        ("past the front", 4.5f, 0, 0, false),
        ("beside it in the lane", 0, -2.6f, 0, false),
    ];

    [Theory]
    [InlineData(14)]
    [InlineData(15)]
    public void ACarStandingWhollyInsideTheGlowHasParkedAndOneOutsideHasNot(int level) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            // The assist would draw a counted car to the middle, and hide where it stood.
            Z5RGameConstants.AutoParkingOn = false;
            var plan = LevelChapter.Lessons.Plans.Single(plan => plan.Level == level) with { Traffic = false };
            Stage.Register("Bay lesson", scene => LevelScene.Build(scene, LevelChapter.Lessons, plan));
            var (first, _) = Start();
            var middle = first.Node;
            var glow = middle.Find("Goal glow")!;
            var floor = glow.Get<Model>()!.Mesh.Bounds;
            var corners = new[] { floor.Min, floor.Max }.Select(corner => middle.ToLocal(glow.ToWorld(corner)));
            foreach (var corner in corners)
                Assert.Equal((3.25f, 1.3f), (MathF.Round(Math.Abs(corner.X), 2), MathF.Round(Math.Abs(corner.Z), 2)));
            var sensor = first.ParkObj.Single(node => node.IsLive);
            Assert.Equal(0, middle.ToLocal(sensor.Position).Flat.Length(), 0.01f);
            Assert.Equal(0, middle.ToLocal(middle.Find("Label")!.Position).Flat.Length(), 0.01f);

            // Each place in a fresh lesson, since the first car to park ends it.
            List<string> wrong = [];
            foreach (var (where, along, aside, turn, parks) in Places)
            {
                var (goal, car) = Start();
                var bay = goal.Node;
                var heading = Quaternion.FromYaw(turn) * Quaternion.LookAlong(bay.Right);
                var ground = bay.ToWorld(new(along, 0, -aside));
                car.Node.Place(ground + Vector3.Up * 3, heading);
                car.StopVehicle();
                sim.Seconds(0.1f);
                car.Node.Place(Settled(ground) + Vector3.Up * CarRig.OriginHeight, heading);
                sim.Seconds(0.1f);
                car.StartVehicle();
                sim.Seconds(2.5f);
                var moved = Vector3.Distance(car.Node.Position.Flat, ground.Flat);
                if (GameManager.levelEnd != parks || moved > 0.1f)
                    wrong.Add($"{where}: {(GameManager.levelEnd ? "parked" : "not parked")}, moved {moved:0.00} m");
            }
            Assert.True(wrong is [], $"Lesson {level}: {string.Join("; ", wrong)}");

            (MainParker, VehicleControl) Start()
            {
                Stage.Load(TownScene.Day);
                sim.Frames();
                Stage.Load("Bay lesson", LoadMode.Additive);
                sim.Until(() => GameManager.gameManager?.myCar is not null);
                sim.Frames(30);
                var manager = GameManager.gameManager!;
                manager.currentGameState = GameManager.AllGameStates.INGAME;
                return (manager.allParkings.Single(), manager.myCar!);
            }
        });

    // The road's height under a point, which the bay's node follows only at its middle.
    static Vector3 Settled(Vector3 point) =>
        Physics.RaycastStill(point + Vector3.Up * 2, Vector3.Down, 5, out var hit) ? hit.Point : point;
}

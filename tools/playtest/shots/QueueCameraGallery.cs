/*
 * Starts lesson 15 with the chase camera and, where a gap is given, puts a still car behind the
 * learner's. Each shot goes through Queue, which launches the game anew; Backing then drives on
 * from the scene that it leaves.
 */
using Skolvar.Scenes.Town;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>
/// The chase camera of lesson 15 while a car of the traffic waits close behind the learner's, and with nothing behind.
/// </summary>
sealed class QueueCameraGallery() : Gallery("queue-camera")
{
    const int Lesson = 15;

    public override IEnumerable<Shot> Shots() =>
        [
            new("clear", game => Queue(game, gap: null)),
            new("queued", game => Queue(game, gap: 1.2f)),
            new("queued-close", game => Queue(game, gap: 0.4f)),
            new("queued-van", game => Queue(game, gap: 0.8f, design: "tow-truck")),
            new("queued-turned", game => Queue(game, gap: 0.6f, turned: 25)),
            new("backing", Backing),
        ];

    // Backs towards a car that waits a few metres behind, until it is nearly touching.
    static void Backing(Playthrough game)
    {
        Queue(game, gap: 3.5f);
        game.Tap(Key.I);
        game.Tap(Key.B);
        game.Hold([Key.S], 2.2f);
        game.Seconds(0.3f);
    }

    static void Queue(Playthrough game, float? gap, string design = "coupe", float turned = 0)
    {
        game.Launch();
        game.World.Run(() =>
        {
            curMode = ChapterMode.SKOLVAR;
            GameConstants.camCounter = CarCameras.ChaseView;
            LevelDataManager.LoadNextLevel(Lesson);
        });
        // Waits for the loading screen to come before waiting for it to go, since the second test
        // alone would pass at once if it were not up yet.
        game.Until(() => LoadingVisualiser.instance.Exists(), "the loading screen");
        game.Until(() => !LoadingVisualiser.instance.Exists(), "the loading screen to go");
        LevelDriving.LeaveIntroduction(game);
        game.Seconds(6);
        if (gap is not { } behind)
            return;
        var car = GameManager.gameManager!.myCar!.Node;
        var shape = TrafficCars.Design(design);
        // Looks for the ground from 1 above the car to 4 below it; where nothing is hit, 0.5 below
        // its position serves.
        var ground = Physics.RaycastStill(car.Position + Vector3.Up, Vector3.Down, 5, out var hit)
            ? hit.Point.Y
            : car.Position.Y - 0.5f;
        var way = Quaternion.FromYaw(car.Angles.Y + turned);
        // Half the design's length keeps the gap the same for long and short ones: with a gap of
        // 0.4 and a length of 4, the middle lies 2.3 + 0.4 + 2 = 4.7 back.
        var place = car.Position - car.Forward * (2.3f + behind + shape.Length / 2);
        var queued = TrafficCars.Still(shape).Node;
        queued.Position = place with { Y = ground };
        queued.Rotation = way;
        // A kinematic body is not moved by forces or knocks, so the car holds its place.
        queued.Add(new Body { IsKinematic = true });
        queued.Spawn();
        game.Seconds(3);
    }
}

using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>The chase camera while the learner backs into a bay of lesson 4's car park, beside a parked car.</summary>
sealed class ParkingCameraGallery() : Gallery("parking-camera")
{
    // Half in the bay, turned this far from it towards the parked car, so that the line to the camera crosses it.
    const float Turned = 50;

    public override IEnumerable<Shot> Shots() => [new("backing-in", BackingIn)];

    static void BackingIn(Playthrough game)
    {
        game.Launch();
        game.World.Run(() =>
        {
            curMode = ChapterMode.SKOLVAR;
            GameConstants.camCounter = CarCameras.ChaseView;
            LevelDataManager.LoadNextLevel(4);
        });
        game.Until(() => GameManager.gameManager?.myCar is not null, "the level's car");
        LevelDriving.LeaveIntroduction(game);
        game.Seconds(9);
        game.Tap(Key.I);
        game.Tap(Key.B);

        var car = GameManager.gameManager!.myCar!.Node;
        var taken = Stage.Find<TownTraffic>()!.Parked.Taken.Where(bay => !bay.IsKerbside).ToHashSet();
        var (parked, free) = (
            from bay in taken
            from other in TownMap.Current.Network.Bays
            where !other.IsKerbside && !taken.Contains(other)
            let gap = Vector3.Distance(bay.Pose.Position, other.Pose.Position)
            where gap is > 1 and < 3.5f
            orderby Vector3.Distance(bay.Pose.Position, car.Position)
            select (bay, other)
        ).First();
        var (into, towards) = (free.Pose.Forward, (parked.Pose.Position - free.Pose.Position).Normalized);
        var turn = Turned * Maths.ToRadians;
        var body = car.Get<Body>()!;
        body.Node.Place(
            free.Pose.Position - into * 2.5f + Vector3.Up * 0.3f,
            Quaternion.LookAlong(-(into * MathF.Cos(turn) + towards * MathF.Sin(turn)))
        );
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        game.Seconds(2);
    }
}

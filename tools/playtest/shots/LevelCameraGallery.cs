using Skolvar.Scenes.Levels;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>A lesson from its driver's side: the walk to the car, the swing round behind it, and its views.</summary>
sealed class LevelCameraGallery() : Gallery("level-camera")
{
    const int Lesson = 3;

    public override IEnumerable<Shot> Shots() =>
        [
            new("walk-start", game => Start(game, 2.2f)),
            new("walk-door", game => Start(game, 4.2f)),
            new("getting-in", game => Start(game, 5.6f)),
            new("seated", game => Start(game, 8)),
            new("swing", game => Drive(game, 0.6f, drives: false)),
            new("chase", game => Drive(game, 4)),
            new("in-car", game => Drive(game, 3, camera => camera.BackCam())),
            new("bonnet", game => Drive(game, 3, camera => camera.BackCam(), camera => camera.BackCam())),
            new("rear", game => Drive(game, 2, camera => camera.NormalCam())),
        ];

    static void Start(Playthrough game, float seconds)
    {
        game.Launch();
        game.World.Run(() =>
        {
            curMode = ChapterMode.SKOLVAR;
            GameConstants.camCounter = CarCameras.ChaseView;
            LevelDataManager.LoadNextLevel(Lesson);
        });
        game.Until(() => GameManager.gameManager is not null, "a level");
        game.Seconds(2);
        Console.WriteLine($"{GameManager.gameManager!.carsContainer} {CurrentCar} {Assets.Load<ITemplate<Component>>("CarsPrefab/" + CurrentCar)} {CarDynamicData.RecordOf(CurrentCar)}");
        game.Until(() => GameManager.gameManager?.myCar is not null, "a level and its car");
        game.Seconds(seconds);
    }

    // Once the figures are in, the engine started and the belt on.
    static void Drive(Playthrough game, float seconds, params Action<CarCameras>[] presses) =>
        Drive(game, seconds, drives: true, presses);

    static void Drive(Playthrough game, float seconds, bool drives, params Action<CarCameras>[] presses)
    {
        Start(game, 0.5f);
        game.World.Run(() => CarCameras.instance!.StartCam());
        if (!drives)
        {
            game.Seconds(seconds);
            return;
        }
        game.Seconds(9);
        game.Tap(Key.I);
        game.Tap(Key.B);
        game.World.Run(() => Array.ForEach(presses, press => press(CarCameras.instance!)));
        game.Hold([Key.W], seconds);
    }
}

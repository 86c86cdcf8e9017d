using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Levels.Driver;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>A lesson from its driver's side: the walk to the car, the swing round behind it, and its views.</summary>
sealed class LevelCameraGallery() : Gallery("level-camera")
{
    const int Lesson = 3;

    public override IEnumerable<Shot> Shots() =>
        [
            new("waiting", game => Start(game, 0.2f)),
            new("walking", game => Start(game, 2 + Boarding.WalkSeconds / 2)),
            new("at-the-door", game => Start(game, 2 + Boarding.WalkSeconds + 0.3f)),
            new("getting-in", game => Start(game, 2 + Boarding.WalkSeconds + Boarding.HandleSeconds + 0.8f)),
            new("seated", game => Start(game, 2 + Boarding.Seconds + 0.5f)),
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
        game.Until(() => LoadingVisualiser.instance.Exists(), "the loading screen");
        game.Until(() => !LoadingVisualiser.instance.Exists(), "the loading screen to go");
        game.Until(() => Stage.Find<InGameCharacterSettings>() is not null, "the figures");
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

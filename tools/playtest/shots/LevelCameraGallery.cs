/*
 * Plays the start of one lesson and stops it at chosen moments. Start does the shared work: it
 * loads the lesson, clicks through the introduction, waits for the figures, dismisses the
 * instructor's first words and lets the given seconds run. Portrait and CloseUp then place a
 * camera of their own, while Drive goes on to the engine, the belt, the camera buttons and the
 * road.
 */
using Skolvar.Scenes.Levels.Driver;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>A lesson from its driver's side: the walk to the car, the swing round behind it, and its views.</summary>
sealed class LevelCameraGallery() : Gallery("level-camera")
{
    const int Lesson = 3;

    // The buttons that lead through an introduction, as they are shown.
    // By key, so that the shots can be taken in any language.
    static readonly string[] Onward = ["Intro.Drive.Button", "Intro.Next.Button", "Intro.Controls.Continue"];

    /// <summary>
    /// The seconds given to Start count from the click on the instructor's words. The sums take the
    /// walk to begin 2 seconds after it, so half of WalkSeconds more is the middle of the walk, and
    /// all of it plus 0.3 is just after the arrival at the door.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
        [
            new("waiting", game => Start(game, 0.2f)),
            new("walking", game => Start(game, 2 + Boarding.WalkSeconds / 2)),
            new("at-the-door", game => Start(game, 2 + Boarding.WalkSeconds + 0.3f)),
            new("getting-in", game => Start(game, 2 + Boarding.WalkSeconds + Boarding.HandleSeconds + 0.8f)),
            new("seated", game => Start(game, 2 + Boarding.Seconds + 0.5f)),
            new("swing", game => Drive(game, 1.2f, drives: false)),
            .. Scenes.Levels.Driver.Instructors.Names.Select(name => new Shot(
                $"instructor-{name}",
                game => Portrait(game, name)
            )),
            new("seated-close", game => CloseUp(game, 2 + Boarding.Seconds + 0.5f)),
            new("chase", game => Drive(game, 4)),
            new("in-car", game => Drive(game, 3, camera => camera.BackCam())),
            new("bonnet", game => Drive(game, 3, camera => camera.BackCam(), camera => camera.BackCam())),
            new("rear", game => Drive(game, 2, camera => camera.NormalCam())),
        ];

    // Beside the instructor while they wait, as the portraits show them.
    static void Portrait(Playthrough game, string name)
    {
        // Chosen before Start, because the level has to load with this figure.
        Stored.SetString(nameof(CurrentlyChosenCharacter), name);
        Start(game, 0.2f);
        var instructor = Stage.Find("Instructor")!;
        // From 2.2 ahead of the face and 1.5 up, aimed at chest height. The 0.6 to the side is
        // along the world's axis, not the instructor's own.
        Look(
            instructor.Position + instructor.Forward * 2.2f + new Vector3(0.6f, 1.5f, 0),
            instructor.Position + Vector3.Up * 1.1f,
            40
        );
    }

    static void CloseUp(Playthrough game, float seconds)
    {
        Start(game, seconds);
        var car = GameManager.gameManager!.myCar!.Node;
        // Both points are in the car's own space, so the view keeps its side of the car wherever
        // the level parks it.
        Look(car.ToWorld(new(4.5f, 1.6f, 1.5f)), car.ToWorld(new(0, 0.4f, 0)), 40);
    }

    static void Start(Playthrough game, float seconds)
    {
        game.Launch();
        game.World.Run(() =>
        {
            curMode = ChapterMode.SKOLVAR;
            // Set back for each shot, so that the presses in Drive count from the chase view.
            GameConstants.camCounter = CarCameras.ChaseView;
            LevelDataManager.LoadNextLevel(Lesson);
        });
        // Waiting only for the loading screen to be gone would succeed at once, before it has come
        // up.
        game.Until(() => LoadingVisualiser.instance.Exists(), "the loading screen");
        game.Until(() => !LoadingVisualiser.instance.Exists(), "the loading screen to go");
        LeaveIntroduction(game);
        game.Until(() => Stage.Find<InGameCharacterSettings>() is not null, "the figures");
        var ok = GlobalLocalisation.GetText("Button.Ok") ?? "OK";
        game.Until(() => Sight.ControlCalled(ok) is not null, "the instructor's first words", 2);
        game.Click(Sight.ControlCalled(ok)!.PointToClick()!.Value);
        game.Seconds(seconds);
    }

    /// <summary>
    /// The condition does work as well as test: each time it is asked, it clicks the first onward
    /// button it finds and answers false, until the HUD's manager exists. This copes with any
    /// number of pages.
    /// </summary>
    static void LeaveIntroduction(Playthrough game) =>
        game.Until(
            () =>
            {
                if (UIManager.ui is not null)
                    return true;
                // A button that is missing, or has no point to click yet, is passed over until the
                // next try.
                if (
                    Onward
                        .Select(key => Sight.ControlCalled(GlobalLocalisation.GetText(key) ?? key))
                        .FirstOrDefault(each => each is not null)
                        ?.PointToClick() is
                    { } point
                )
                    game.Click(point);
                return false;
            },
            "the introduction to end"
        );

    // Once the figures are in, the engine started and the belt on.
    static void Drive(Playthrough game, float seconds, params Action<CarCameras>[] presses) =>
        Drive(game, seconds, drives: true, presses);

    static void Drive(Playthrough game, float seconds, bool drives, params Action<CarCameras>[] presses)
    {
        // This half second comes on top of the time given. With drives false that is the whole
        // wait, so 1.2 ends 1.7 seconds after the click.
        Start(game, 0.5f);
        if (!drives)
        {
            game.Seconds(seconds);
            return;
        }
        game.Seconds(9);
        game.Tap(Key.I);
        game.Tap(Key.B);
        // Run in the order given, before the car moves off: one BackCam press for the in-car view,
        // two for the bonnet.
        game.World.Run(() => Array.ForEach(presses, press => press(CarCameras.instance!)));
        game.Hold([Key.W], seconds);
    }
}

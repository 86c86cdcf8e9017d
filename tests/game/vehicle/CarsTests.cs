/*
 * Runs the player's car on a test track and checks what surrounds the driving: the blinkers, the
 * view from inside, and the seat belt alarm. Each test puts the car in a state through the same
 * fields, events and methods the game offers, lets simulated time pass, then reads the nodes, the
 * camera or the audio sources. Sounds are judged only by whether a source on the car is playing,
 * so the checks depend on how much time has run.
 */
using Skolvar.Scenes;

namespace Skolvar.Tests;

public sealed class CarsTests
{
    [Fact]
    public void ChangingSideGivesTheNewBlinkerItsWholeTime() =>
        Isolated.Run(sim =>
        {
            // The blinkers tick for the level's car.
            var track = new TestTrack(sim).InALevel().With();
            GameManager.gameManager!.curCar = track.Body;
            AudioServices.AddTo(Stage.ActiveScene);
            // The two buttons are then linked to each other, which is how starting one can put out
            // the other.
            var (car, left, right) = (track.Car, Button(Blinkers.BlinkerType.Left), Button(Blinkers.BlinkerType.Right));
            (left.otherBlinker, right.otherBlinker) = (right, left);

            right.StartBlinker();
            track.Run(3);
            left.StartBlinker();
            Assert.True(car is { isLeftBlinkerOn: true, isRightBlinkerOn: false } && !right.myChild.Active);
            // Nine seconds have now passed since the right blinker began, but only six since the
            // left did. A timer carried over from the right would have less left to run.
            track.Run(6);
            Assert.True(Ticks() && car.leftBlinker[0].Active);
            track.Run(2.3f);
            // By now more than eight seconds have gone since the left blinker began, so the sound,
            // the car's flag and the lit button must all be off.
            Assert.False(Ticks() || car.isLeftBlinkerOn || left.myChild.Active);

            // There may be silence between two ticks, so one look is not enough. This runs the
            // track until a source plays, and a result below 1 means one was heard within the
            // second. The call itself uses up simulated time.
            bool Ticks() =>
                track.Until(() => track.Node.Components.OfType<AudioSource>().Any(source => source.IsPlaying), 1) < 1;

            static Blinkers Button(Blinkers.BlinkerType side) =>
                new Node("Button")
                    .Spawn()
                    .Add(
                        new Blinkers
                        {
                            myType = side,
                            myChild = new("Lit") { Active = false },
                        }
                    );
        });

    [Fact]
    public void TheCameraGetsInAndOutAndTheCarStaysSolid() =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim).With();
            var (car, camera) = (track.Body, Camera.Main!);

            View(Cars.allCamPos.interior);
            // The car is brought to speed first, because a camera that trails behind would still
            // look right on a standing car.
            track.Controls(accelerator: 1);
            track.Until(() => track.Speed >= 40, 10);
            Assert.Equal((car.interiorPoint!.Position, car.camFOV), (camera.Node.Position, camera.FieldOfView));
            // Only the body's model is switched off, not its node. The driver is hidden so as not
            // to block the view.
            Assert.True(car.interior!.IsLive && !car.body.Require<Model>().Enabled && !car.character!.IsLive);
            // The dials work only under a level's HUD; on this track there is none.
            Assert.Equal(0, car.speedometer!.LocalAngles.Z, 2f);
            // Exactly one collider, of the player's car, must remain while the visible body is
            // off, or the car could pass through things.
            var collider = Assert.Single(track.Node.GetAllInChildren<Collider>());
            Assert.True(collider.IsPlayerCar() && collider.Node.Parent!.Parent == track.Node);

            View(Cars.allCamPos.normal);
            // Leaving the car also frees the camera from any parent and gives back its field of
            // view of 50.
            Assert.Equal((null, 50), (camera.Node.Parent, camera.FieldOfView));
            Assert.True(!car.interior.IsLive && car.body.Require<Model>().Enabled && car.character.IsLive);

            void View(Cars.allCamPos view)
            {
                // Setting the field alone changes nothing yet. The event must follow it, since
                // that is what applies the view.
                car.currentCamPos = view;
                car.OnCamPosSet!();
            }
        });

    /// <summary>
    /// The steps build on each other, so their order matters. A pause or a bust silences an alarm
    /// that comes back afterwards, but once StopSeatBeltWarn has ended it, the last GameResumed
    /// must not wake it.
    /// </summary>
    [Fact]
    public void TheSeatBeltAlarmHoldsItsPeaceDuringAPauseOrABust() =>
        Isolated.Run(sim =>
        {
            var car = new TestTrack(sim).With().Body;
            AudioServices.AddTo(Stage.ActiveScene);
            (Action Event, bool Sounds)[] story =
            [
                (car.StartSeatBeltWarn, true),
                (car.GamePaused, false),
                (car.GameResumed, true),
                (() => car.CopBustingStatusChange(true), false),
                (() => car.CopBustingStatusChange(false), true),
                (car.StopSeatBeltWarn, false),
                (car.GameResumed, false),
            ];
            foreach (var (happen, sounds) in story)
            {
                happen();
                // Each step gets time for a sound to start or die away before it is judged.
                sim.Seconds(1.5f);
                Assert.Equal(sounds, car.Node.Components.OfType<AudioSource>().Any(source => source.IsPlaying));
            }
        });
}

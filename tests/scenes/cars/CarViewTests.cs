/*
 * Drives the camera system of a shown car through its views and measures the outcome on the real
 * camera: where it stands, what fills the picture and which viewpoint the director has live.
 * Showroom supplies the track, the catalogue and the director; the car then brings its own
 * CarCameraSystem, which the tests reach through Views. A view is first chosen and then given
 * frames to take hold, so the order of choosing, running and asserting matters throughout.
 */
using Skolvar.Scenes.CarModels;

namespace Skolvar.Tests;

public sealed class CarViewTests
{
    /// <summary>
    /// Looked up anew at each use, because the system goes when its car does.
    /// </summary>
    static CarCameraSystem Views => CarCameraSystem.instance!;

    [Fact]
    public void EveryCarIsFramedByItsViewsAndKnowsItsDoor() =>
        Isolated.Run(sim =>
        {
            var (track, camera) = Showroom(sim);
            Assert.All(
                CarDesigns.All,
                design =>
                {
                    // The car comes first: the settings, the wheel and the views below belong to
                    // the one just made.
                    var car = track.With(design.Id).Node;
                    var (settings, wheel) = (VehicleCharacterSettings.instance!, track.Car.carWheels.wheels.frontLeft);
                    var body = settings.vehicleBound;
                    (Action Choose, Bounds Subject)[] views =
                    [
                        (Views.EnableUpsellCam, body),
                        (Views.EnableWheelCam, Bounds.Around(wheel.Position, new(2 * design.WheelRadius))),
                        (
                            Views.EnableSpoilerCam,
                            Bounds.Around(Views.car!.SpoilerAnchor!.Position, new(design.Width, 0.4f, 0.4f))
                        ),
                        (Views.EnableDecalCam, body),
                        (Views.EnableFreeLookCamera, body),
                    ];
                    foreach (var (choose, subject) in views)
                    {
                        choose();
                        sim.Frames();
                        // Asserted all along the move, not just at its end, so a camera that cuts
                        // through the body on its way to the next view fails too.
                        track.Run(0.9f, () => AssertOutside(body, camera.Node.Position));
                        // At 1 the box touches the picture's edge and beyond that it is cut off;
                        // below 0.4 it is too small to see well.
                        Assert.InRange(ShareOfPicture(camera, subject), 0.4f, 1);
                    }

                    var door = settings.DoorWorldPos;
                    Assert.Equal(0, door.Y, 0.02f);
                    // Left is negative X, so this is the gap between the car's side and the door
                    // point: a car 1.8 metres wide with the point at -1.2 gives 0.3.
                    Assert.InRange(-door.X - design.Width / 2, 0.2f, 0.5f);
                    Assert.InRange(door.Z, body.Min.Z, body.Max.Z);
                    Assert.True(car.ToWorld(settings.InitialPos).X < door.X - 0.5f);
                    // The aspect is length to height, so multiplying by the height and dividing by
                    // the length comes out near 1.
                    Assert.InRange(settings.VehicleAspect * body.Size.Y / design.Length, 0.95f, 1.25f);
                    Assert.Equal(design.Id, settings.VehicleData._CarName);
                }
            );

            // In the wrong case the name still finds the car at the level's end, but the other
            // lookup answers with data that has an empty name.
            track.With().Body.carName = Z5RGameConstants.DefaultCar.ToUpperInvariant();
            Assert.Equal(Z5RGameConstants.DefaultCar, VehicleCharacterSettings.instance!.VehicleDataLevelEnd._CarName);
            Assert.Empty(VehicleCharacterSettings.instance.VehicleData._CarName);
        });

    [Fact]
    public void APlacedCarIsShownWholeThenClosedInOnAndItsViewsGoWithIt() =>
        Isolated.Run(sim =>
        {
            var (_, camera) = Showroom(sim);
            var director = camera.Node.Require<CameraDirector>();
            var stand = new Node("Stand") { LocalPosition = Vector3.Up * CarRig.OriginHeight }.Spawn();
            var car = stand.Add<InstantiateVehicle>().InstantiateVehiclePrefab(Z5RGameConstants.DefaultCar)!;
            sim.Frames(2);
            Assert.Same(Views.UpsellCam, director.Live);

            // With game time stopped, the switch to the wheel has to run on unscaled time. It has
            // not begun after 1.4 seconds, and is complete by 2.6.
            Time.Scale = 0;
            Views.EnableWheelCamForUpsell();
            sim.Seconds(1.4f);
            Assert.Same(Views.UpsellCam, director.Live);
            sim.Seconds(1.2f);
            var wheel = camera.WorldToScreen(car.Require<VehicleControl>().carWheels.wheels.frontLeft.Position);
            Assert.Equal(0.5f, wheel.X / App.ScreenSize.X, 0.002f);
            Assert.Equal(0.42f + 0.078f, wheel.Y / App.ScreenSize.Y, 0.002f);

            // The car is only queued here; the frame that follows disposes of it, and its views
            // with it.
            CarDisposer.QueueForDispose(car);
            sim.Frames();
            Assert.False(Views.Exists());
            Assert.Null(director.Live);
        });

    [Fact]
    public void TheOrbitTakesOverFromTheGarageViewAndTurnsOnlyWhileDragged() =>
        Isolated.Run(sim =>
        {
            var (track, camera) = Showroom(sim);
            var (director, input) = (camera.Node.Require<CameraDirector>(), sim.World.Input);
            var classic = new Node("Classic") { LocalPosition = new(6, 2, 6) }
                .Spawn()
                .Add<Viewpoint>();
            var garage = classic.Node.Add(new GarageCameraSwitcher { ClassicCamera = classic.Node });
            track.With();

            Views.EnableWheelCam();
            sim.Frames();
            // A car view goes live over the garage's own viewpoint, which stays enabled; only the
            // free look switches that off.
            Assert.Equal((Views.WheelCam, true), (director.Live, classic.Enabled));
            Views.EnableFreeLookCamera();
            sim.Seconds(1);
            Assert.False(classic.Enabled);

            // With nothing pressed, moving the pointer must not turn the view. Once pressed, a
            // fifth of the screen's height turns it by 40 degrees, or 200 for a whole height.
            Assert.Equal(0, Move(new(0.2f, 0)), 0.1f);
            input.Press(Key.Mouse);
            Assert.Equal(40, Move(new(0.2f, 0)), 0.1f);
            // Far more than the orbit can follow up or down, so this tests the limit on its
            // height.
            Move(new(0, 3));
            Assert.InRange(camera.Node.Position.Y, 0.5f, 1.5f);

            garage.SetProperDefaultCamera();
            sim.Frames();
            Assert.Equal((classic, Views.DefaultCam!.Target), (director.Live, classic.Target));

            // Both axes are scaled by the screen's height, so the turn does not depend on its
            // width. The angle is taken the short way round: from 350 to 30 degrees is 40.
            float Move(Vector2 screenHeights)
            {
                var before = camera.Node.Forward.Yaw;
                input.Pointer += screenHeights * App.ScreenSize.Y;
                sim.Frames(2);
                return Maths.DeltaAngle(before, camera.Node.Forward.Yaw);
            }
        });

    static (TestTrack, Camera) Showroom(TestWorld sim)
    {
        var track = CarRigTests.WithCatalogue(sim);
        Camera.Main!.Node.Add<CameraDirector>();
        return (track, Camera.Main);
    }

    /// <summary>
    /// Keeps 0.3 metres clear of the body on all sides, and above the road.
    /// </summary>
    static void AssertOutside(Bounds body, Vector3 eye) =>
        Assert.False(body.Grown(0.3f).Contains(eye) || eye.Y < 0, $"The camera is at {eye}");

    /// <summary>How far the box reaches from the middle of the picture, where 1 is the edge.</summary>
    static float ShareOfPicture(Camera camera, Bounds box) =>
        Enumerable
            .Range(0, 8)
            .Select(corner =>
                camera.WorldToScreen(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))
            )
            .Select(pixel => Vector2.Abs(new Vector2(pixel.X, pixel.Y) / App.ScreenSize * 2 - Vector2.One))
            .Max(reach => Math.Max(reach.X, reach.Y));
}

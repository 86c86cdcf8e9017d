/*
 * Puts a CarCameras component on the main camera of a running level and checks where it stands,
 * what it shows and which view it takes. Follow builds the level and the camera; most tests then
 * call CamReady and let a few seconds pass, so that the swing round the car is over before they
 * measure. Positions are taken relative to the car's node, and the picture is judged through
 * WorldToScreen. The chosen view lives in the static GameConstants.camCounter, which both the
 * tests and the camera write.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class CarCamerasTests
{
    /// <summary>
    /// Without CamReady the distance still follows the body type, but height and pitch end at 1.5
    /// and -1.3 and the yaw stays at 160. The two OTHER rows show the difference: both keep 6.4,
    /// while only the ready one keeps the 1.9 and -0.8 set below.
    /// </summary>
    [Theory]
    [InlineData(VehicleTypes.BUS, true, 10, 4.3f, -2.5f)]
    [InlineData(VehicleTypes.SEDAN, true, 6.06f, 2.5f, -1.06f)]
    [InlineData(VehicleTypes.CAR, false, 5.7f, 1.5f, -1.3f)]
    [InlineData(VehicleTypes.OTHER, true, 6.4f, 1.9f, -0.8f)]
    [InlineData(VehicleTypes.OTHER, false, 6.4f, 1.5f, -1.3f)]
    public void EachBodyTypeIsFollowedAtItsOwnFramingAndTheStartLooksFromTheSide(
        VehicleTypes type,
        bool isReady,
        float distance,
        float height,
        float pitch
    ) =>
        Isolated.Run(sim =>
        {
            var (_, camera) = Follow(sim);
            // A body type without framing of its own keeps the scene's.
            (camera.curVehicleType, camera.distance, camera.height, camera.pitchAngle) = (type, 6.4f, 1.9f, -0.8f);
            if (isReady)
                camera.CamReady();
            sim.Seconds(3);
            // Tuples are compared exactly, so the framing has to land on these very numbers, not
            // near them.
            Assert.Equal((distance, height, pitch), (camera.distance, camera.height, camera.pitchAngle));
            Assert.Equal(isReady ? 0 : 160, camera.yawAngle);
        });

    [Fact]
    public void AfterTheSwingTheCameraStandsBehindTheCarAndAHeldOneStaysPut() =>
        Isolated.Run(sim =>
        {
            var (level, camera) = Follow(sim);
            camera.CamReady();
            sim.Seconds(4);
            var car = level.myCar!.Node;
            var behind = camera.Node.Position - car.Position;
            // The car model adds its own offset to the framing distance, so camera.distance alone
            // would not give the expected position.
            var reach = camera.distance + level.curCar!.CameraDistanceOffset;
            // Below -0.9 means within about 26 degrees of straight behind the car, the camera's
            // height included.
            Assert.True(Vector3.Dot(behind.Normalized, car.Forward) < -0.9f);
            // With nothing behind the car, the camera stands where its framing puts it.
            Assert.Equal(reach, (behind with { Y = 0 }).Length(), 0.1f);
            Assert.Equal(camera.height, behind.Y, 0.05f);

            camera.stopCameraUpdate = true;
            var held = camera.Node.Position;
            sim.Seconds(2);
            // Only the ground position is compared: a held camera must not travel, but its height
            // is left open. It must still look towards the car.
            Assert.Equal(held with { Y = 0 }, camera.Node.Position with { Y = 0 });
            Assert.True(Vector3.Dot(camera.Node.Forward, (car.Position - held).Normalized) > 0.9f);
        });

    [Fact]
    public void AWallJustBehindTheCarLiftsTheCameraOverTheRoofRatherThanIntoTheCar() =>
        Isolated.Run(sim =>
        {
            var (level, camera) = Follow(sim);
            camera.CamReady();
            sim.Seconds(4);
            var car = level.myCar!.Node;
            // The wall is 0.4 m thick and centred 2.7 m behind the car's origin, so its near face
            // lies at 2.5 m. With the car reaching back about 2.3 m, some 0.2 m is left between
            // them, too little for the camera at car height.
            new Node("wall") { Position = car.Position - car.Forward * 2.7f, Rotation = car.Rotation }
                .Spawn()
                .Add(new BoxCollider(new(6, 6, 0.4f)));
            sim.Seconds(1);
            var eye = camera.Node.Position - car.Position;
            var behind = -Vector3.Dot(eye, car.Forward);
            Assert.True(behind is > 0 and < 2.7f, $"The camera stands {behind} m behind, {eye.Y} m up.");
            // The car reaches about 2.3 m back and 1.5 m up: above that, or past it, the camera is clear of the car.
            Assert.True(eye.Y > 2.2f || behind > 2.6f, $"The camera stands {behind} m behind and {eye.Y} m up.");
            // Above 0.8 allows the camera to look up to about 37 degrees away from the car's
            // origin.
            Assert.True(Vector3.Dot(camera.Node.Forward, (car.Position - camera.Node.Position).Normalized) > 0.8f);
        });

    // Things that stand behind the car, reaching back past where the camera would be: a car of the traffic queued close
    // behind, as at a give-way line or when the car backs towards it, one further back, one turned across the lane, a
    // parked car beside the line to the camera, as when the car backs in beside it, a van, and a post, which the camera
    // looks past. Each box stands on the road, which lies the car's origin height below it.
    public static TheoryData<string, float, float, float, Vector3> Obstacles =>
        new()
        {
            { "queued close", 0, 0.4f, 0, new(1.9f, 1.45f, 4.3f) },
            { "queued", 0, 1.5f, 0, new(1.9f, 1.45f, 4.3f) },
            { "queued turned", 0.3f, 0.6f, 25, new(1.9f, 1.45f, 4.3f) },
            { "parked beside", 0.9f, 0.3f, 0, new(2, 1.5f, 4.5f) },
            { "van", 0, 0.8f, 0, new(2.2f, 2.6f, 5.5f) },
            { "post", 0, 0.8f, 0, new(0.2f, 3, 0.2f) },
        };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void WhatStandsBehindTheCarIsComeInBeforeAndKeptOutOfThePictureAndTheCameraGoesBackOnceItIsGone(
        string obstacle,
        float aside,
        float gap,
        float turned,
        Vector3 size
    ) =>
        Isolated.Run(sim =>
        {
            var (level, camera) = Follow(sim);
            camera.CamReady();
            sim.Seconds(4);
            var car = level.myCar!.Node;
            // Distance and height are noted before the obstacle exists, because the end of the
            // test checks that the camera returns to them.
            var reach = camera.distance + level.curCar!.CameraDistanceOffset;
            var height = camera.Node.Position.Y;
            // A function and not a stored value, so each use measures where the camera is at that
            // moment. It is positive behind the car.
            float Behind() => -Vector3.Dot(camera.Node.Position - car.Position, car.Forward);

            // The car reaches about 2.3 m back from its origin.
            var place = new Vector3(aside, size.Y / 2 - Scenes.CarModels.CarRig.OriginHeight, -2.3f - gap - size.Z / 2);
            // The place is the box's centre in the car's own space. For "queued close" its Z is
            // -2.3 - 0.4 - 2.15 = -4.85, which puts the near face 2.7 m behind the car's origin.
            var thing = new Node(obstacle)
            {
                Tag = TrafficTags.Solid,
                Position = car.ToWorld(place),
                Rotation = car.Rotation * Quaternion.FromYaw(turned),
            }.Spawn();
            // The name of the row decides this: the queued cars carry a kinematic Body, while the
            // other things are bare colliders. The camera has to give way to both kinds.
            if (obstacle.StartsWith("queued", StringComparison.Ordinal))
                thing.Add(new Body { IsKinematic = true });
            var box = thing.Add(new BoxCollider(size));
            sim.Seconds(1);
            var eye = camera.Node.Position;
            var bounds = box.WorldBounds;
            var what = $"{obstacle}: {Behind()} m behind of {reach} m, {eye.Y - height} m up.";
            // A post is too thin to come in for, so here the camera must stay within 0.1 m of its
            // undisturbed distance and height, and nothing further is checked.
            if (obstacle == "post")
            {
                Assert.True(Math.Abs(Behind() - reach) < 0.1f && Math.Abs(eye.Y - height) < 0.1f, what);
                return;
            }

            Assert.False(bounds.Grown(0.3f).Contains(eye), what);
            // Adding back half the depth gives the near face as placed: for "queued close" 4.85 -
            // 2.15 = 2.7, so the camera must be less than 2.7 m behind.
            Assert.True(Behind() < -place.Z - size.Z / 2, what);
            // The car is in the picture, and seen over or past the thing, whose roof does not fill the picture's foot.
            var view = Camera.Main!;
            var seen = view.WorldToScreen(car.Position);
            Assert.True(seen.Z > 0 && InPicture(seen), $"{what} The car shows at {seen}.");
            var roof = car.Position + Vector3.Up * 0.9f;
            // Walks the line of sight from the eye towards a point 0.9 m above the car's origin,
            // in steps of one fiftieth, and none of these points may lie inside the obstacle's
            // bounds.
            Assert.DoesNotContain(Enumerable.Range(0, 50), i => bounds.Contains(Vector3.Lerp(eye, roof, i / 50f)));
            // The depth test is needed beside InPicture, since a point behind the camera can also
            // project to coordinates inside the screen.
            var shown = Lattice(bounds).Select(view.WorldToScreen).Count(point => point.Z > 0.1f && InPicture(point));
            Assert.True(shown <= 6, $"{what} {shown} of 216 points of it are in the picture.");

            thing.Destroy();
            sim.Seconds(3);
            Assert.Equal(reach, Behind(), 0.1f);
            Assert.Equal(height, camera.Node.Position.Y, 0.1f);
        });

    /// <summary>
    /// Looks at X and Y only; callers check Z themselves to rule out points behind the camera.
    /// </summary>
    static bool InPicture(Vector3 point) =>
        point.X >= 0 && point.X <= App.ScreenSize.X && point.Y >= 0 && point.Y <= App.ScreenSize.Y;

    /// <summary>
    /// Six positions along each axis, at 0, 0.2, 0.4, 0.6, 0.8 and 1 of the size, give 6 * 6 * 6 =
    /// 216 points with the corners included. The limit of 6 and the 216 in the message above depend
    /// on this count.
    /// </summary>
    static IEnumerable<Vector3> Lattice(Bounds box) =>
        from x in Enumerable.Range(0, 6)
        from y in Enumerable.Range(0, 6)
        from z in Enumerable.Range(0, 6)
        select box.Min + box.Size * new Vector3(x, y, z) / 5;

    [Fact]
    public void ADrivenCarHoldsStillInThePicture() =>
        Isolated.Run(sim =>
        {
            var (level, camera) = Follow(sim);
            camera.CamReady();
            sim.Seconds(3);
            var car = level.myCar!;
            car.CarAccelForward(1);
            sim.Seconds(2);
            // Physics steps do not fit whole into frames: a camera out of step with the drawn car would judder.
            var view = Camera.Main!;
            List<Vector2> seen = [];
            for (var frame = 0; frame < 45; frame++)
            {
                sim.Frames();
                var point = view.WorldToScreen(car.Node.Position);
                seen.Add(new(point.X, point.Y));
            }
            // Takes the change in movement from one frame to the next; Skip(2) makes i the index
            // of the oldest of three points. Positions 100, 103, 106 give 106 - 206 + 100 = 0, a
            // steady drift, while 100, 103, 107 give 1 pixel and would fail.
            var judder = seen.Skip(2).Select((point, i) => (point - 2 * seen[i + 1] + seen[i]).Length()).Max();
            // A car that stood still would show no judder either, so the test has to prove that it
            // was moving.
            Assert.True(car.speed > 20);
            Assert.True(judder < 0.5f, $"The car judders by {judder} pixels.");
        });

    [Fact]
    public void StartingTwiceBringsOneHudAndSwingsRoundOnce() =>
        Isolated.Run(sim =>
        {
            var (_, camera) = Follow(sim);
            camera.StartCam();
            camera.StartCam();
            sim.Seconds(1.2f);
            Assert.Single(Stage.LoadedScenes, scene => scene.Name == sceneNameHUD);
            Assert.True(camera.isCamReady);
        });

    [Fact]
    public void TheFrontViewsGoRoundInTheCarOverTheBonnetAndBehindAndTheRearViewTogglesFromAnyOfThem() =>
        Isolated.Run(sim =>
        {
            var (level, camera) = Follow(sim);
            var car = level.curCar!;
            camera.CamReady();
            (Action Press, int Counter, Cars.allCamPos View, float Yaw)[] story =
            [
                (camera.BackCam, 1, Cars.allCamPos.interior, 180),
                (camera.BackCam, 2, Cars.allCamPos.bonet, 180),
                (camera.BackCam, 0, Cars.allCamPos.normal, 0),
                (() => GameConstants.camCounter = 3, 3, Cars.allCamPos.normal, 0),
                (camera.BackCam, 1, Cars.allCamPos.interior, 180),
                (camera.NormalCam, 3, Cars.allCamPos.normal, 180),
                (camera.BackCam, 0, Cars.allCamPos.normal, 0),
                (camera.NormalCam, 3, Cars.allCamPos.normal, 180),
                (camera.NormalCam, 0, Cars.allCamPos.normal, 0),
                (camera.NormalCam, 3, Cars.allCamPos.normal, 180),
                (camera.NormalCam, 0, Cars.allCamPos.normal, 0),
                (camera.BackCam, 1, Cars.allCamPos.interior, 180),
            ];
            // Each step starts from the state the last one left, so the order matters. BackCam
            // goes through 1, 2 and 0, and NormalCam switches between 3 and 0. Writing 3 straight
            // into the counter leaves the yaw at 0, and BackCam then goes to 1; after NormalCam
            // has brought 3 with a yaw of 180, it goes to 0.
            foreach (var (press, counter, view, yaw) in story)
            {
                press();
                sim.Frames(2);
                Assert.Equal((counter, view, yaw), (GameConstants.camCounter, car.currentCamPos, camera.yawAngle));
                // In the interior and bonnet views the camera hangs on one of the car's two
                // interior points and so rides along with it; in the normal view it must hang on
                // neither.
                var isInside = view != Cars.allCamPos.normal;
                Assert.Equal(
                    isInside,
                    camera.Node.Parent == car.interiorPoint || camera.Node.Parent == car.interiorPoint2
                );
            }
            Assert.True(camera.overrideCam);
        });

    [Theory]
    [InlineData(1, Cars.allCamPos.interior)]
    [InlineData(2, Cars.allCamPos.bonet)]
    [InlineData(3, Cars.allCamPos.normal)]
    public void ALevelOpensBehindTheCarAndThenTakesTheStoredView(int stored, Cars.allCamPos view) =>
        Isolated.Run(sim =>
        {
            var (level, _) = Follow(sim);
            // Written after the camera has started, and still honoured: the stored view is taken
            // up only later, within the 1.6 s that follow.
            GameConstants.camCounter = stored;
            Assert.Equal(Cars.allCamPos.normal, level.curCar!.currentCamPos);
            sim.Seconds(1.6f);
            Assert.Equal(view, level.curCar.currentCamPos);
        });

    // Rain keeps the driver in the cabin for its level only: the view that the player chose comes back after it.
    [Fact]
    public void ARainyLevelDoesNotKeepItsCabinViewAsThePlayersChoice() =>
        Isolated.Run(sim =>
        {
            GameConstants.camCounter = 3;
            var level = TestLevel.Start(sim);
            // Rain has to be on before the camera is added, which is why this test does not go
            // through Follow.
            level.isRainOn = true;
            var camera = Camera.Main!.Node.Add<CarCameras>();
            sim.Frames(2);
            Assert.Equal(1, GameConstants.camCounter);
            // Removing the camera is what gives the counter its old value back, once a frame has
            // passed.
            camera.Destroy();
            sim.Frames();
            Assert.Equal(3, GameConstants.camCounter);
        });

    [Fact]
    public void AGlideEndsAtTheFirstStepPastItsEnd() =>
        Isolated.Run(sim =>
        {
            var (_, camera) = Follow(sim);
            (camera.curVehicleType, camera.distance) = (VehicleTypes.OTHER, 4.5f);
            // The glide moves in steps of 0.433 and is not pulled back to its target: from 4.5 it
            // reaches 4.933, still short of 5, then 5.366, where it ends.
            camera.Run(camera.LerpDistance(0.67f, 5));
            sim.Seconds(2);
            Assert.Equal(4.5f + 2 * 0.433f, camera.distance, 0.001f);
        });

    /// <summary>
    /// Leaves the camera two frames old, with neither StartCam nor CamReady called, so that each
    /// test decides how the start goes on.
    /// </summary>
    static (GameManager Level, CarCameras Camera) Follow(TestWorld sim)
    {
        var level = TestLevel.Start(sim);
        var camera = Camera.Main!.Node.Add<CarCameras>();
        sim.Frames(2);
        return (level, camera);
    }
}

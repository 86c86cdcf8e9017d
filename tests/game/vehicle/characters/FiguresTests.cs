using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Levels.Driver;
using Skolvar.Scenes.Town;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class FiguresTests
{
    // From the level's start: the controls go at 1 s, the figures set off at 2 s, a learner who waits beside the door
    // is seated a step, a hand to the handle and a slide into the seat later, and the controls come back 2.5 s after.
    const float ControlsGo = 1.2f;
    const float Seated = 2 + Boarding.StepSeconds + Boarding.HandleSeconds + Boarding.SeatSeconds;
    const float ControlsBack = 2.5f;

    // The start's notice, or the how-to-play panel of a first lesson, lies over the road meanwhile: the figures get
    // in behind it all the same.
    [Theory]
    [InlineData("notice")]
    [InlineData("how to play")]
    public void TheFiguresGetInBehindWhatLiesOverTheRoadWhileTheControlsAreAwayAndBringThemBack(string cover) =>
        Isolated.Run(sim =>
        {
            var (level, hud, car) = Lesson(sim);
            var figures = car._characterManager!;
            var driver = level.curCar!.character!;
            if (cover == "notice")
                hud.ShowNotificationFull("Lesson.L5.Startup");
            else
                hud.tutorialPanel!.Active = true;
            new Node("Characters").Spawn().Add(new CharacterManager()).CheckForCharacterAnimation();
            sim.Frames();
            Assert.True(figures.Node.IsLive && !driver.Active);

            sim.Seconds(ControlsGo);
            Assert.False(hud.onScreenUIPanel.Active);
            var walkers = figures.Characters.Select(figure => figure.Node.Position).ToList();
            sim.Seconds(Seated - ControlsGo + 0.1f);
            Assert.All(figures.Characters, figure => Assert.Equal("Seated", figure.State));
            Assert.True(driver.Active && !figures.Characters[0].Node.Find("Looks")!.Active);
            var instructor = figures.Characters[1].Node;
            Assert.True(instructor.Find("Looks")!.Active && level.curCar.Node.ToLocal(instructor.Position).X > 0);
            Assert.All(
                walkers.Zip(figures.Characters),
                moved => Assert.NotEqual(moved.First, moved.Second.Node.Position)
            );

            sim.Seconds(ControlsBack - 0.2f);
            Assert.False(hud.onScreenUIPanel.Active);
            sim.Seconds(0.2f);
            Assert.True(hud.onScreenUIPanel.Active);
            Assert.True(cover == "notice" ? hud.notificationPanelFull.Active : hud.tutorialPanel!.Active);
        });

    // At a level's start in the town: the learner in the road out from the driver's door, never beyond the car's own
    // lane, and the instructor a step beyond the kerb by the passenger's door, or in the lane where the kerb is far or a
    // parked car stands between; both on the ground. The instructor's longer way is over before the controls come back.
    [Theory]
    [InlineData("bank-4:12", true, false)] // parking and a verge to the kerb
    [InlineData("bank-4:12", false, true)] // the same, with a car parked there
    [InlineData("station-2:10", true, false)] // a gutter
    [InlineData("car-park-3:22", false, false)] // bays: the kerb is far
    public void InTheTownTheyWaitBesideTheirDoorsAndAreInBeforeTheControlsReturn(
        string at,
        bool isBeyondKerb,
        bool isParkedBeside
    ) =>
        Isolated.Run(sim =>
        {
            var (_, hud, car) = Lesson(sim);
            var network = TownMap.Current.Network;
            var place = network.Place(at);
            car.Node.Place(place.Pose.Beside(0, CarRig.OriginHeight), place.Pose.Rotation);
            if (isParkedBeside)
                new Node("Parked car")
                {
                    LocalPosition = place.Pose.Beside(place.Lane.ToKerb - 1.3f, 0.8f),
                    LocalRotation = place.Pose.Rotation,
                }
                    .Spawn()
                    .Add(new BoxCollider(new(1.8f, 1.4f, 4.4f)));
            sim.Seconds(1);
            DriverCue.StandBesideTheDoors(car, network);
            new Node("Characters").Spawn().Add(new CharacterManager()).CheckForCharacterAnimation();
            sim.Frames();

            var figures = car._characterManager!.Characters.Select(figure => figure.Node).ToList();
            var across = figures.Select(figure => place.Pose.OffsetOf(figure.Position)).ToList();
            var halfLane = place.Lane.Strip.Width / 2;
            var door = car.Node.ToWorld(car.DoorPos);
            Assert.InRange(place.Pose.OffsetOf(door) - across[0], 0.2f, 0.7f);
            Assert.True(across[0] > -halfLane + 0.15f, $"The learner stands {across[0]} m across the lane.");
            if (isBeyondKerb)
                Assert.InRange(across[1] - place.Lane.ToKerb, 0.3f, 1);
            else
                Assert.InRange(across[1], 0, halfLane - 0.15f);
            foreach (var figure in figures)
            {
                Assert.True(Physics.Raycast(figure.Position + Vector3.Up, Vector3.Down, 3, out var ground));
                Assert.Equal(ground.Point.Y, figure.Position.Y, 0.03f);
            }

            var seconds = 0f;
            for (; !hud.onScreenUIPanel.Active && seconds < 15; seconds += 0.1f)
                sim.Seconds(0.1f);
            Assert.InRange(seconds, Seated + ControlsBack - 0.2f, Seated + ControlsBack + 0.3f);
            Assert.All(car._characterManager.Characters, figure => Assert.Equal("Seated", figure.State));
        });

    [Fact]
    public void AtTheLastSpotOfAWonLevelTheFiguresGetOutAndTheResultsFollow() =>
        Isolated.Run(sim =>
        {
            var (_, hud, car) = Lesson(sim);
            Stage.Register(sceneNameInterimScreen, _ => { });
            var spot = new Node("Spot")
                .Spawn()
                .Add(new PSCharacterAnimationSettings { parkType = PSCharacterAnimationSettings.ParkingType.EXIT });
            new Node("Characters").Spawn().Add(new CharacterManager { currentSettingsFromParking = spot });
            Level_win_lose = true;

            car.StartCharacterExitAnim();
            sim.Seconds(ControlsGo);
            Assert.False(hud.onScreenUIPanel.Active);
            // A rig that wakes for the first time holds its figures still for half a second.
            sim.Seconds(0.5f + 0.2f + Boarding.Seconds - ControlsGo + 0.3f);
            Assert.All(car._characterManager!.Characters, figure => Assert.Equal("Out", figure.State));
            Assert.False(Stage.IsLoaded(sceneNameInterimScreen));
            sim.Seconds(1.5f);
            Assert.True(Stage.IsLoaded(sceneNameInterimScreen));
        });

    [Fact]
    public void ElsewhereTheyGetOutAndTheDriveGoesOn() =>
        Isolated.Run(sim =>
        {
            var (level, hud, car) = Lesson(sim);
            new Node("Characters").Spawn().Add(new CharacterManager());
            car.StartCharacterExitAnim();
            sim.Seconds(0.5f + 0.2f + Boarding.Seconds + 1.5f + 1 + ControlsBack);
            Assert.True(hud.onScreenUIPanel.Active && level.curCar!.character!.Active);
            Assert.All(car._characterManager!.Characters, figure => Assert.False(figure.Node.Find("Looks")!.Active));
        });

    // Sent to a spot before the rig has ever woken, they are still there once it wakes, and get in when the car comes.
    [Fact]
    public void FiguresSentToASpotWaitThereAndGetInThere() =>
        Isolated.Run(sim =>
        {
            var (_, _, car) = Lesson(sim);
            new Node("Characters").Spawn().Add(new CharacterManager());
            var figures = car._characterManager!;
            var spot = car.Node.ToWorld(new(-3, 0, 1));
            figures.EntryPositionFromParking = spot;
            sim.Seconds(1);
            Assert.Equal(spot, figures.Root.Position);
            Assert.True(figures.isWaitingAtPark);

            car.StartCharacterParkingEntryAnim();
            sim.Seconds(8);
            Assert.Equal(car.Node, figures.Root.Parent);
            Assert.All(figures.Characters, figure => Assert.Equal("Seated", figure.State));
        });

    [Theory]
    [InlineData("Katie", "Katie")]
    [InlineData("Lucas", "Lucas")]
    [InlineData("Nobody", "Katie")]
    public void TheStoredChoiceNamesAnInstructor(string chosen, string instructor) =>
        Assert.Equal(instructor, Instructors.NameOf(chosen));

    [Theory]
    [InlineData("BUS", PSCharacterAnimationSettings.VehicleSide.RIGHT, 3)]
    [InlineData("SUV", PSCharacterAnimationSettings.VehicleSide.RIGHT, 1.5f)]
    [InlineData("SUV", PSCharacterAnimationSettings.VehicleSide.LEFT, -1.5f)]
    public void AtASpotTheyStandAheadOrBehindItByTheCar(
        string category,
        PSCharacterAnimationSettings.VehicleSide side,
        float ahead
    ) =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            CurrentCarCategory = category;
            var spot = new Node("Spot") { LocalPosition = new(0, 50, 0) }
                .Spawn()
                .Add(new PSCharacterAnimationSettings { Entry_Exit_side = side });
            Assert.Equal(new Vector3(0, 50.1f, ahead), spot.EntryExitPos);
        });

    static (GameManager Level, UIManager Hud, VehicleCharacterSettings Car) Lesson(TestWorld sim)
    {
        var level = TestLevel.Start(sim);
        Stage.Load(sceneNameHUD, LoadMode.Additive);
        sim.Frames(3);
        level.Begin(sim);
        return (level, UIManager.ui!, level.myCar!.Node.Require<VehicleCharacterSettings>());
    }
}

using Skolvar.Scenes.Levels.Driver;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class FiguresTests
{
    // From the walk's start: the controls go at 1 s, the figures set off at 2 s, and the controls come back 2.5 s
    // after the figures are seated.
    const float ControlsGo = 1.2f;
    const float Seated = 2 + Boarding.Seconds;
    const float ControlsBack = 2.5f;

    [Fact]
    public void TheFiguresWalkToTheCarAndGetInWhileTheControlsAreAwayAndTheirAnimationBringsThemBack() =>
        Isolated.Run(sim =>
        {
            var (level, hud, car) = Lesson(sim);
            var figures = car._characterManager!;
            var driver = level.curCar!.character!;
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

            sim.Seconds(ControlsBack);
            Assert.True(hud.onScreenUIPanel.Active);
        });

    // The how-to-play panel of a first lesson, or a notice, would hide their getting in.
    [Fact]
    public void TheyWaitBesideTheCarWhileSomethingLiesOverTheRoad() =>
        Isolated.Run(sim =>
        {
            var (_, hud, car) = Lesson(sim);
            var figures = car._characterManager!;
            hud.tutorialPanel!.Active = true;
            new Node("Characters").Spawn().Add(new CharacterManager()).CheckForCharacterAnimation();
            sim.Seconds(Seated + 1);
            Assert.All(figures.Characters, figure => Assert.Equal("Standing", figure.State));

            hud.tutorialPanel.Active = false;
            sim.Seconds(Boarding.Seconds + 0.1f);
            Assert.All(figures.Characters, figure => Assert.Equal("Seated", figure.State));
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

    // Sent to a spot on the kerb side before the rig has ever woken, they are still there once it wakes, and get in
    // when the car comes: the learner by way of the back of the car, not through it, and taking the time it takes.
    [Fact]
    public void FiguresSentToASpotWaitThereAndGetInThereRoundTheCar() =>
        Isolated.Run(sim =>
        {
            var (_, _, car) = Lesson(sim);
            new Node("Characters").Spawn().Add(new CharacterManager());
            var figures = car._characterManager!;
            var spot = car.Node.ToWorld(new(4, 0, 0));
            figures.EntryPositionFromParking = spot;
            sim.Seconds(1);
            Assert.Equal(spot, figures.Root.Position);
            Assert.True(figures.isWaitingAtPark);

            car.StartCharacterParkingEntryAnim();
            var body = car.Node.Get<Cars>()!.body.Require<Model>().Mesh.Bounds;
            var learner = figures.Characters[0].Node;
            List<Vector3> walked = [];
            for (var step = 0f; step < 0.2f + Boarding.Seconds; step += 0.1f)
            {
                sim.Seconds(0.1f);
                walked.Add(car.Node.ToLocal(learner.Position));
            }
            Assert.DoesNotContain(walked, at => Math.Abs(at.X) < body.Max.X && at.Z > body.Min.Z && at.Z < body.Max.Z);
            Assert.Contains(walked, at => at.Z < body.Min.Z);
            Assert.NotEqual("Seated", figures.Characters[0].State);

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

/*
 * Checks how the garage moves from car to car and from category to category. Most tests run inside
 * Isolated.Run, open a garage through the fixture, step it with _Next and _Previous and let some
 * frames pass. They then compare the static CurrentCarCategory and Last_Current_Index with the car
 * that the garage shows, since all of these have to agree after a step. A step that crosses into
 * another category is given ten frames before it is checked. The tests of the display rig need no
 * garage and call BaseGarage.RigTargetOf directly.
 */
using Skolvar.Engine.UI;
using static Skolvar.Tests.GarageFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class GarageBrowsingTests
{
    [Fact]
    public void TheFirstVisitOpensOnThePlayersCarsAndLaterOnesOnPopularAtTheirFirstCar() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim, seenMyCars: false);
            Assert.Equal(nameof(VehicleCategory.MYCARS), CurrentCarCategory);
            Assert.Equal(DefaultCar, garage.Shown());
            Assert.True(BaseGarage.isMyCarFtueDone);

            // An index of 7 left over from elsewhere shows that opening resets the place: the
            // second visit must stand at 0 in POPULAR.
            Last_Current_Index = 7;
            garage = Open(sim);
            Assert.Equal(nameof(VehicleCategory.POPULAR), CurrentCarCategory);
            Assert.Equal(0, Last_Current_Index);
            Assert.Equal(garage.LocalGarageOrder[0]._CarName, garage.Shown());
            // Both visits are over by now, so an event logged by each of them would fail here.
            Assert.Single(EventsNamed("ftue_open_garage"));
        });

    [Fact]
    public void OnlyTheViewOfACarThatTheVipCrateGivesIsMarkedAsSuch() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            var crates = Game.GameManager.CrateSystemManager;
            crates.Init();
            // The name comes from the crate's own list, read after Init, so the test holds
            // whichever car stands first in it.
            var crateCar = crates.carNamesToUnlockInVipCrate[0];
            garage.Show(sim, "Ford_Mustang");
            garage.Show(sim, crateCar);

            var views = EventsNamed("car_view");
            Assert.Contains(
                views,
                line => line.Contains($"item_name=\"{crateCar}\"") && line.Contains("item_type=\"vip_exclusive_car\"")
            );
            // The view of an ordinary car must leave item_type out altogether, not merely give it
            // another value.
            Assert.Contains(views, line => line.Contains("item_name=\"Ford_Mustang\"") && !line.Contains("item_type="));
        });

    [Fact]
    public void TheEndsOfACategoryHandOverToTheFirstCarOfTheNextOrTheLastCarOfThePreviousOne() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            var popular = garage.LocalGarageOrder.Count;
            // The garage opens at index 0, so popular - 1 steps reach the last car: with 5 cars
            // the loop takes 4 steps and stops at index 4. The _Next after the loop is the one
            // that leaves the category.
            for (var step = 1; step < popular; step++)
                garage._Next();
            garage._Next();
            sim.Frames(10);
            Assert.Equal(nameof(VehicleCategory.MUSCLE), CurrentCarCategory);
            Assert.Equal((0, "Ford_Mustang"), (Last_Current_Index, garage.Shown()));

            garage._Previous();
            sim.Frames(10);
            Assert.Equal(nameof(VehicleCategory.POPULAR), CurrentCarCategory);
            // Going back enters POPULAR at its far end, so the index is the count taken at the
            // start less one, and not 0.
            Assert.Equal(popular - 1, Last_Current_Index);
            Assert.Equal(garage.LocalGarageOrder[^1]._CarName, garage.Shown());

            // Back and forth over the seam, the garage comes back to where it stood.
            garage._Next();
            sim.Frames(10);
            Assert.Equal((nameof(VehicleCategory.MUSCLE), 0), (CurrentCarCategory, Last_Current_Index));
        });

    [Fact]
    public void PastThePlayersLastCarTheCardForMoreCarsShowsAndThenTheNextCategoryOpens() =>
        Isolated.Run(sim =>
        {
            // With seenMyCars false the garage opens on MYCARS, where the player has a single car,
            // so the first _Next already goes past the last one.
            var garage = Open(sim, seenMyCars: false);
            var shown = new List<bool>();
            BaseGarage.OnAddCarPanelEvent += shown.Add;
            garage._Next();
            sim.Frames(2);
            // The list holds every value the event raised, so this also proves that it was raised
            // just once.
            Assert.Equal([true], shown);
            // The card has a place of its own, one past the last car: index 1 where the only car
            // is at 0, with no car visible.
            Assert.Equal(1, Last_Current_Index);
            Assert.Null(garage.CurrentVisibleCar);
            Assert.True(BaseGarageUIManager.instance!.addCarsInGarageUIRef.Exists());
            // The card no longer tells of the last car.
            Assert.False(BaseGarageUIManager.instance.CarName!.Node.IsLive);

            garage._Next();
            sim.Frames(10);
            // Only the latest value is checked, so the number of events raised on the way out is
            // left open.
            Assert.False(shown[^1]);
            Assert.Equal(nameof(VehicleCategory.POPULAR), CurrentCarCategory);
            Assert.False(BaseGarageUIManager.instance.addCarsInGarageUIRef.Exists());
            Assert.True(BaseGarageUIManager.instance.CarName!.Node.IsLive);
        });

    // The older panel handler keeps its fade away while the card for more cars shows.
    [Fact]
    public void TheOlderPanelHandlerHidesItsFadeWhileTheCardForMoreCarsShows() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim, seenMyCars: false);
            var panels = garage.Node.AddChild(new UiNode("Panels"));
            var fade = panels.AddChild(new UiNode("Fade"));
            panels.Add(new UIPanelDisplayHandler { fadeDetectGO = fade });
            sim.Frames();

            garage._Next();
            sim.Frames(2);
            Assert.False(fade.Active);

            garage._Next();
            sim.Frames(10);
            Assert.True(fade.Active);
        });

    [Fact]
    public void TheCarsOverACategorysEndsAreBuiltBeforeTheArrowReachesThem() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            // The names are copied into an array before the garage moves, so the checks after the
            // step into MUSCLE can still refer to the cars of POPULAR.
            var popular = garage.LocalGarageOrder.Select(car => car._CarName).ToArray();
            for (var step = 1; step < popular.Length; step++)
                garage._Next();
            sim.Frames(5);
            // At the last car of POPULAR the neighbours are the first car of MUSCLE and the last
            // but one of POPULAR. Both sides are sorted, because the order in which they were
            // prepared does not matter.
            Assert.Equal(new[] { "Ford_Mustang", popular[^2] }.Order(), garage.PreparedCars.Order());

            garage._Next();
            sim.Frames(10);
            Assert.Equal("Ford_Mustang", garage.Shown());
            // Seen from the first car of MUSCLE, the car behind the arrow back is the last of
            // POPULAR, so it has to be ready too.
            Assert.Contains(popular[^1], garage.PreparedCars);
        });

    [Fact]
    public void WalkingThroughACategoryLeavesOneModelOnTheTurntable() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            for (var step = 0; step < 6; step++)
            {
                garage._Next();
                sim.Frames(2);
            }
            var models = Stage.FindAll<Cars>().Where(car => car.Node.Active).Select(car => car.carName);
            // Six steps from index 0 end at index 6. Comparing with a list of one name also fails
            // if a car passed on the way is still active.
            Assert.Equal([garage.LocalGarageOrder[6]._CarName], models);
            // The rest are out of sight until the disposer has them, once the browsing stops.
            sim.Seconds(4);
            Assert.Single(Stage.FindAll<Cars>());
        });

    [Fact]
    public void SettingTheCategoryShownWithoutForceDoesNothing() =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            garage._Next();
            sim.Frames(2);
            var shown = garage.CurrentVisibleCar;
            // The garage already stands in POPULAR at index 1, so asking for POPULAR at 0 without
            // force must change neither the index nor the visible car.
            garage.SetCarCategory(nameof(VehicleCategory.POPULAR), 0, forceSet: false);
            Assert.Equal((1, shown), (Last_Current_Index, garage.CurrentVisibleCar));
        });

    /// <summary>
    /// The vectors are compared without a tolerance, so RigTargetOf has to give exactly these
    /// floats for each body type.
    /// </summary>
    [Theory]
    [InlineData(VehicleTypes.TRUCK, -0.8f, -1.4f, -11.5f)]
    [InlineData(VehicleTypes.BUS_02, -1.6f, 0, -10.7f)]
    [InlineData(VehicleTypes.CAR, -0.43f, -2.06f, -11.95f)]
    public void TheDisplayRigStandsByBodyType(VehicleTypes type, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), BaseGarage.RigTargetOf(type));

    /// <summary>
    /// Null says that there is no target, which differs from a zero vector: that would be a place
    /// to move to.
    /// </summary>
    [Fact]
    public void ABodyTypeOfNoKindLeavesTheRigWhereItIs() => Assert.Null(BaseGarage.RigTargetOf(VehicleTypes.OTHER));
}

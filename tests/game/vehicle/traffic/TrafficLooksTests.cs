/*
 * Checks how traffic and parked cars look, and the data behind the name tags. The headlight and
 * paint tests build small node trees and set off the switches by adding or activating them. The
 * parking tests load the streets, clear bays and then read the result by raycast or by counting
 * triangles.
 */
using Skolvar.Scenes.Town;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public class TrafficLooksTests
{
    [Theory]
    [InlineData(ChapterMode.NIGHT, FreeDriveMode.DAY, true)]
    [InlineData(ChapterMode.FREE, FreeDriveMode.NIGHT, true)]
    [InlineData(ChapterMode.FREE, FreeDriveMode.DAY, false)]
    [InlineData(ChapterMode.SKOLVAR, FreeDriveMode.NIGHT, false)]
    public void HeadlightsFollowWhatIsBeingPlayed(ChapterMode chapter, FreeDriveMode lastFreeDrive, bool lit) =>
        Isolated.Run(sim =>
        {
            (curMode, CurFreeDriveMode) = (chapter, lastFreeDrive);
            // The lamps start switched off, so a lit result can only come from the switch. The
            // modes are set first because no frame runs between adding the switch and the check.
            // In the last case a night left over from free drive must not light them in another
            // chapter.
            var lamps = new Node("Lamps") { Active = false };
            new Node("Car").Spawn().Add(new AiColorSwitch { HeadLight = lamps });
            Assert.Equal(lit, lamps.Active);
        });

    [Fact]
    public void LooksAreDrawnAtEachAppearanceFromAllButTheLastEntry() =>
        Isolated.Run(sim =>
        {
            Material[] paints = [new(), new(), new()];
            Material[] decals = [new()];
            var car = new Node("Car").Spawn();
            // Body and door share a mesh but start with different materials, so finding the same
            // one on both shows that they are painted together.
            Model body = new(new([], []), new()),
                door = new(body.Mesh, new());
            Node[] spoilers = [.. paints.Select(_ => new Node("Spoiler") { Active = false })];
            car.Add(
                new AiCustomizeSwitch
                {
                    body = [body],
                    leftDoor = [door],
                    myMaterials = paints,
                    myDecalMaterials = decals,
                    Spoilers = spoilers,
                }
            );

            HashSet<Material> worn = [];
            for (var i = 0; i < 60; i++)
            {
                // Going inactive and active again counts as a new appearance and brings a new
                // draw. Sixty of them make it all but certain that each possible material turns
                // up.
                car.Active = false;
                car.Active = true;
                worn.Add(body.Material);
                Assert.Same(body.Material, door.Material);
            }
            // The third paint is never worn, being the last entry of its list, yet the single
            // decal is.
            Assert.True(worn.SetEquals([paints[0], paints[1], decals[0]]));
            // Just one is active after sixty draws, so each draw must also put away the spoiler
            // shown before.
            Assert.Single(spoilers, spoiler => spoiler.Active);

            // Number 4 lies outside a list of three paints, and the switch must report that in the
            // log and not throw.
            car.Add(
                new AiColorSwitch
                {
                    body = [body],
                    myMaterials = paints,
                    myMaterialNumInOrder = 4,
                }
            );
            Assert.Contains(
                sim.Logged,
                entry => entry.Message.StartsWith("Error in ai color switch : ", StringComparison.Ordinal)
            );
        });

    [Fact]
    public void ALevelCanEmptyBaysAndParkCarsOfItsOwn() =>
        Isolated.Run(sim =>
        {
            var parked = sim.LoadStreets().Parked;
            var bay = parked.Taken.First().Pose;
            Assert.True(IsTaken());
            parked.Clear(bay.Position, 3);
            Assert.False(IsTaken());

            // The bay's own car was cleared, so the level's car needs a container in the active
            // scene before it is spawned.
            ParkedCars.AddContainerTo(Stage.ActiveScene);
            ParkedCars.Spot(bay).Spawn();
            Assert.True(IsTaken());

            bool IsTaken()
            {
                // The frames let the change reach the physics before the ray is cast. It starts 5
                // above the bay and ends at its level, so a car standing there is hit.
                sim.Frames(3);
                return Physics.Raycast(bay.Beside(0, 5), Vector3.Down, 5, out _);
            }
        });

    [Fact]
    public void TheNextLevelShowsTheCarsThatTheLastTookAway() =>
        Isolated.Run(sim =>
        {
            var parked = sim.LoadStreets().Parked;
            var all = TrianglesOf(parked);
            // ToList completes the query before the first bay is cleared, so clearing cannot
            // disturb the enumeration. Odd indexes pick every second bay.
            foreach (var bay in parked.Taken.Where((_, index) => index % 2 == 1).ToList())
                parked.Clear(bay.Pose.Position, 1);
            sim.Frames(1);

            // Half the bays need not hold exactly half the triangles, hence the margin.
            Assert.InRange(TrianglesOf(parked), all * 0.4, all * 0.6);
            // Loading the streets again must bring back the full count, so clearing may not alter
            // anything that the next load uses.
            Assert.Equal(all, TrianglesOf(sim.LoadStreets().Parked));

            static int TrianglesOf(ParkedCars cars) =>
                cars.Node.GetAllInChildren<Model>().Sum(model => model.Mesh.TriangleCount);
        });

    [Fact]
    public void EveryCountryHasAFlagAndAsManyNamesAsTheFirst() =>
        Isolated.Run(sim =>
        {
            NameTags.Register();
            var countries = Assets.Load<AINameDataManager>("AINameData")!.aiNameDataManagerHelperData;
            // Distinct names are compared with the full length of the first list, so a duplicate
            // fails the test even in the first country.
            Assert.All(
                countries,
                country => Assert.Equal(countries[0].aiNames.Length, country.aiNames.Distinct().Count())
            );
            Assert.All(countries, country => Assert.True(country.flagImage.Size.X > 0));
        });
}

/*
 * Checks where the player ends up after leaving the garage, either by selecting a car or by the
 * back button. The way out depends on curMode and on four static flags that tell where the garage
 * was opened from, so the test sets them after Open and before it leaves. The scene is checked a
 * few frames later, once the change has taken place.
 */
using static Skolvar.Tests.GarageFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class GarageLeavingTests
{
    [Theory]
    [InlineData("none", ChapterMode.SKOLVAR, true, sceneNameChapterSelect, GameStates.CHAPTER_SELECT)]
    [InlineData("home", ChapterMode.SKOLVAR, false, sceneNameChapterSelect, GameStates.SKOLVAR_PAGE)]
    [InlineData("level select", ChapterMode.CHALLENGES, true, sceneNameLevelSelectMissions, GameStates.LEVEL_SELECT)]
    [InlineData("level select", ChapterMode.NIGHT, false, "LevelSelect_night", GameStates.LEVEL_SELECT)]
    [InlineData("level end", ChapterMode.SKOLVAR, false, sceneNameLevelSelectSkolvar, GameStates.LEVEL_SELECT)]
    [InlineData("pause", ChapterMode.SKOLVAR, false, sceneNameChapterSelect, GameStates.CHAPTER_SELECT)]
    public void EachWayOutLeadsBackWhereTheGarageWasOpenedFrom(
        string from,
        ChapterMode mode,
        bool select,
        string scene,
        GameStates state
    ) =>
        Isolated.Run(sim =>
        {
            var garage = Open(sim);
            curMode = mode;
            (GarageFromSkolvar, GarageFromLevelSelect, GarageFromLevelEnd, GarageFromPause) = (
                from == "home",
                from == "level select",
                from == "level end",
                from == "pause"
            );
            if (select)
                garage.SelectCar();
            else
                garage.BackButtonPressed();
            sim.Frames(3);
            Assert.True(Stage.IsLoaded(scene), Stage.ActiveScene.Name);
            Assert.Equal(state, gameState);
            // All four flags must be cleared on leaving, or the next visit would inherit the way
            // out of this one.
            Assert.False(GarageFromSkolvar || GarageFromLevelSelect || GarageFromLevelEnd || GarageFromPause);
        });

    [Fact]
    public void SelectingAnOwnedCarMakesItTheCarOfEveryLevel() =>
        Isolated.Run(sim =>
        {
            UnlockCar("Dodge_Charger");
            var garage = Open(sim);
            garage.Show(sim, "Dodge_Charger");
            garage.SelectCar();
            // Selecting the car that is already current must not log a second car_select, which
            // the last check would catch.
            garage.SelectCar();
            Assert.Equal("Dodge_Charger", CurrentCar);
            Assert.Single(EventsNamed("car_select"));
        });
}

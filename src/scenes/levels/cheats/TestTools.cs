using Skolvar.Services;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The tester's tools that a level holds with the developer switch: O walks through the levels, winning each in turn,
/// and T drops every car of the catalogue into the level, one after another. Each lives on from the first level that
/// holds it, and a later level's copy takes itself away. The goal checks stay out, since their keys are the driver's.
/// </summary>
public static class TestTools
{
    public static void AddTo(Scene scene)
    {
        if (!Backend.IsDeveloper)
            return;
        scene.Add("Level walk-through").Add<LevelStartCheckAutomation>();
        scene.Add("Car fall run").Add<CarFallTest>();
    }
}

using Skolvar.Engine.UI;
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class MapWindowTests
{
    // The map opens and closes by a canvas of its own coming and going; the instructor's panel, across the top of the
    // HUD, reaches under the map on a wide screen and must still be read.
    [Fact]
    public void TheHudLiesOverTheMapHoweverOftenTheMapIsOpened() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            curMode = ChapterMode.SKOLVAR;
            Stage.Register(
                "Lesson with a map",
                scene =>
                {
                    var level = scene.Add("Level");
                    var manager = level.Add(new GameManager { thisLevelNumber = 3 });
                    level.AddChild("Goal").Add<MainParker>();
                    Guidance.AddTo(level, manager);
                }
            );
            Stage.Load("Lesson with a map");
            sim.Frames(2);
            Stage.Load(sceneNameHUD, LoadMode.Additive);
            sim.Frames(3);
            var hud = UIManager.ui!;

            foreach (var press in (string[])["opened", "closed", "opened again"])
            {
                hud.ShowMap();
                sim.Frames(1);
                var order = World.System<Canvases>().All.Select(canvas => canvas.Node.Name).ToList();
                Assert.Equal(press != "closed", order.Contains(Guidance.MapWindowName));
                if (press != "closed")
                    Assert.True(
                        order.IndexOf(Guidance.MapWindowName) < order.IndexOf("HUD"),
                        $"The map, {press}, lies over the HUD: {string.Join(", ", order)}"
                    );
            }
        });
}

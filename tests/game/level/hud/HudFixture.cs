using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>A lesson with nothing in it but its controller, and the real HUD over it.</summary>
static class HudFixture
{
    public static UIManager Start(
        TestWorld sim,
        int level = 3,
        ChapterMode chapter = ChapterMode.SKOLVAR,
        bool isFirstLevel = false
    )
    {
        Startup.RegisterContent();
        curMode = chapter;
        Stage.Register(
            "Lesson",
            scene => scene.Add("Level").Add(new GameManager { thisLevelNumber = level, isFirstLevel = isFirstLevel })
        );
        Stage.Load("Lesson");
        sim.Frames(2);
        Stage.Load(sceneNameHUD, LoadMode.Additive);
        sim.Frames(3);
        return UIManager.ui!;
    }
}

using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>A level with nothing in it but its controller, played to its end, and the real end screen after it.</summary>
static class EndScreenFixture
{
    public static GameOver Open(
        TestWorld sim,
        bool won,
        int level = 3,
        int next = 4,
        ChapterMode chapter = ChapterMode.SKOLVAR,
        Action? afterTheLevel = null
    )
    {
        if (!Stage.CanLoad(sceneNameGameOver))
        {
            sim.StartAnalytics();
            Startup.RegisterContent();
        }
        curMode = chapter;
        Stage.Register(
            "Lesson",
            scene => scene.Add("Level").Add(new GameManager { thisLevelNumber = level, nextLevelNumber = next })
        );
        Stage.Load("Lesson");
        sim.Frames(2);
        lastPlayedLevel = $"{level}";
        Level_win_lose = won;
        afterTheLevel?.Invoke();
        Stage.Load(sceneNameGameOver);
        sim.Frames(2);
        return GameOver.inst!;
    }

    /// <summary>The names of an event line's parameters, after its own name.</summary>
    public static string ParameterNames(string line) =>
        string.Join(' ', line.Split(' ').Select(word => word.Split('=')[0]));
}

using Skolvar.Scenes;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>The real home screen, on a fresh save, and the stars and coins that its rules read.</summary>
static class HomeFixture
{
    public static ChapterSelect Open(TestWorld sim, int coins = 0)
    {
        if (!Stage.CanLoad(sceneNameChapterSelect))
        {
            sim.StartAnalytics();
            Startup.RegisterContent();
            new Node("Popups").Spawn().Add<Z5R.UI.PopupManager>();
            Scenes.StoreScreens.StoreServices.AddTo(Stage.ActiveScene);
        }
        Stored.SaveInt(KEY_COINBALANCE, coins);
        Stage.Load(sceneNameChapterSelect);
        sim.Frames(2);
        return ChapterSelect.inst!;
    }

    /// <summary>Wins the first levels of a chapter with one star each.</summary>
    public static void Win(ChapterMode chapter, int levels)
    {
        for (var level = 1; level <= levels; level++)
        {
            Stored.SaveBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(chapter, level), true);
            Stored.SaveInt(KEY_LEVELSTARS + ScoreManager.LevelName(chapter, level), 1);
        }
    }

    public static bool Offline
    {
        set => Backend.Switches.Network = value ? NetworkSwitch.Offline : NetworkSwitch.Online;
    }

    public static List<string> EventsNamed(string name) =>
        [.. Recorded.Events.Where(line => line.StartsWith(name + " ", StringComparison.Ordinal))];
}

using Skolvar.Engine.UI;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>A launched game in which a lesson has just been won for 100 coins, a bonus of 20 and 2 keys.</summary>
static class WonLesson
{
    public const int Coins = 100;
    public const int Bonus = 20;
    public const int Keys = 2;

    /// <summary>Boots the game and starts its ads, as the home screen does.</summary>
    public static void Launch(TestWorld sim)
    {
        sim.Launch();
        Z5RAdHelper.instance!.InitiliseAdNetwork();
        sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
    }

    /// <summary>Leaves the results as the level controller does, and opens the summary.</summary>
    /// <param name="frames">How many frames it is given; with none it has not yet woken.</param>
    public static InterimScreen? Open(
        TestWorld sim,
        int level = 3,
        ChapterMode chapter = ChapterMode.SKOLVAR,
        int keys = Keys,
        int frames = 2
    )
    {
        (curMode, lastPlayedLevel, currentStarCount) = (chapter, $"{level}", 3);
        (GameManager.totalCoinsEarnedInThisLevel, bonusCoinsEarned) = (Coins, Bonus);
        (KeysEarnedInThisLevel, TotalKeysInThisLevel) = (keys, keys * 3);
        (BluePrintsEarnedInThisLevel, TotalBluePrintsInThisLevel) = (0, 0);
        ScoreManager.UpdateCoinBalance(Coins + Bonus, ConsumableChangeType.EarnedLevel);
        ScoreManager.UpdateKeysBalance(keys, ConsumableChangeType.EarnedLevel);
        Stage.Load(sceneNameInterimScreen);
        sim.Frames(frames);
        return InterimScreen.instance;
    }

    /// <summary>Until the summary has played its arrival and its buttons can be used.</summary>
    public static void Arrive(TestWorld sim) => sim.Seconds(6);

    /// <summary>A real click, which a control takes only while it can be seen and used.</summary>
    public static void Click(TestWorld sim, string text)
    {
        var button = Assert.IsType<Button>(ButtonSaying(text));
        sim.World.Input.Pointer = Assert.NotNull(button.PointToClick());
        sim.Frames();
        sim.World.Input.Press(Key.Mouse);
        sim.Frames();
        sim.World.Input.Release(Key.Mouse);
        sim.Frames();
    }

    /// <summary>The button that shows a text, if there is one that a click can reach.</summary>
    public static Button? ButtonSaying(string text) =>
        Stage
            .FindAll<Button>()
            .Find(each => each.Node.GetInChildren<Label>()?.Text == text && each.PointToClick() is not null);

    public static void CloseAd(TestWorld sim, float after)
    {
        sim.Frames(2);
        sim.Seconds(after);
        Backend.Ads.OnScreen?.Close();
        sim.Frames(3);
    }
}

using Skolvar.Z5R.SpinWheel;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>The prize wheel's popup as it waits, turns and pays, and its card on the end screen.</summary>
sealed class WheelGallery() : Gallery("wheel")
{
    public enum Moment
    {
        Due,
        Turning,
        Paid,
        Doubled,
        Waiting,
        CardDue,
        CardWaiting,
    }

    static readonly (string Name, (int, int) Size)[] Screens =
    [
        ("4x3", (1024, 768)),
        ("16x9", (1920, 1080)),
        ("21x9", (2560, 1080)),
    ];

    public override IEnumerable<Shot> Shots() =>
        from screen in Screens
        from moment in Enum.GetValues<Moment>()
        select new Shot(
            $"{moment.ToString().ToLowerInvariant()}-{screen.Name}",
            game => Arrange(game, moment),
            screen.Size
        );

    static void Arrange(Playthrough game, Moment moment)
    {
        var waiting = moment is Moment.Waiting or Moment.CardWaiting;
        game.Launch();
        // Never spun, or spun almost three and a half hours ago.
        var last = waiting ? SpinWheelStatusHandler.EpochSeconds(RewardSystem.instance!.now) - 3 * 3600 - 1234 : 0;
        Stored.SetString(
            SpinWheelStatusHandler.unlockKey,
            last.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        EndScreen(game);
        if (moment is Moment.CardDue or Moment.CardWaiting)
        {
            game.Seconds(1);
            return;
        }
        GameOver.inst!.spinWheelUIHandler!.Spin();
        game.Seconds(1);
        var popup = (SpinWheelPopup)PopupManager.Instance!.GetCurrentPopup()!;
        if (moment == Moment.Due || moment == Moment.Waiting)
            return;
        popup.wheelController.Spin();
        game.Seconds(moment == Moment.Turning ? 1.2f : 0);
        if (moment == Moment.Turning)
            return;
        game.Until(() => !popup.wheelController.IsSpinning, "the wheel stops");
        game.Seconds(2);
        if (moment == Moment.Doubled)
        {
            popup.rewardHandler.ApplyMultiplier();
            game.Seconds(0.6f);
        }
    }

    // The end screen of a won lesson, its left panel on the wheel.
    static void EndScreen(Playthrough game)
    {
        Stage.Register(
            "Ended lesson",
            scene => scene.Add("Level").Add(new GameManager { thisLevelNumber = 5, nextLevelNumber = 6 })
        );
        game.Load("Ended lesson");
        game.Seconds(0.2f);
        (lastPlayedLevel, levelNo) = ("5", "Level_1_5");
        Stored.SetBool(KEY_ISLEVELUNLOCKED + "Level_1_6", true);
        Stored.SetInt(KEY_LEVELSTARS + "Level_1_5", 3);
        Stored.SetInt("FTUE_start_level_4", 1);
        // The end screen moves the feature on as it opens; this lands on the wheel.
        GameOver.LeftPanelFeature = GameOver.LeftPanelFeatureOrder.SpinWheel;
        Level_win_lose = true;
        game.Load(sceneNameGameOver);
        game.Seconds(1.5f);
    }
}

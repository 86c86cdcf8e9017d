/*
 * Takes pictures of the home screen by storing a player's state first and then launching the
 * scene. Home writes the coin balance, launches, lets 1.5 seconds pass and hands back the
 * ChapterSelect, on which Popup runs the call that opens the wanted popup. WellOn and UpdatePopup
 * set further state before they go through Home.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>The home screen for a new player and for one well on, and each of its popups.</summary>
sealed class HomeGallery() : Gallery("home")
{
    /// <summary>
    /// A plain entry gives one picture, while Sizes spreads into three.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
        [
            .. Sizes("new-player", game => Home(game, coins: 300)),
            .. Sizes("challenges-locked", game => Popup(game, 4200, home => home.OpenMission())),
            new("challenges-unlockable", game => Popup(game, 12000, home => home.OpenMission())),
            new("challenges-open", game => Popup(game, 0, home => home.ShowChallengeCongratsPopup()), (1024, 768)),
            .. Sizes("free-drive-locked", game => Popup(game, 4200, home => home.OpenFreeDrive())),
            new("free-drive-open", game => Popup(game, 0, home => home.ShowFreeDriveUCongratsPopup()), (2560, 1080)),
            new("update", UpdatePopup),
            new("no-internet", game => Popup(game, 0, home => home.ShowNoInternetPopup(true)), (1024, 768)),
            // Last, since what it opens stays open for the shots after it.
            .. Sizes("well-on", WellOn),
        ];

    static IEnumerable<Shot> Sizes(string name, Action<Playthrough> arrange) =>
        [new(name, arrange), new(name + "-narrow", arrange, (1024, 768)), new(name + "-wide", arrange, (2560, 1080))];

    static ChapterSelect Home(Playthrough game, int coins)
    {
        // Stored ahead of the launch, so that the scene starts with this balance.
        Stored.SetInt(KEY_COINBALANCE, coins);
        game.Launch(sceneNameChapterSelect);
        game.Seconds(1.5f);
        return ChapterSelect.inst!;
    }

    static void WellOn(Playthrough game)
    {
        for (var level = 1; level <= 30; level++)
        {
            // Gives one to three stars in turn: level 1 gets 2, level 2 gets 3, level 3 gets 1.
            // Each win unlocks the next level, so the last one opened is 31.
            Stored.SetInt(KEY_LEVELSTARS + ScoreManager.LevelName(ChapterMode.SKOLVAR, level), 1 + level % 3);
            Stored.SetBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(ChapterMode.SKOLVAR, level + 1), true);
        }
        ChallengesUnlocked = true;
        Home(game, coins: 23750);
    }

    static void Popup(Playthrough game, int coins, Action<ChapterSelect> open)
    {
        open(Home(game, coins));
        game.Seconds(1);
    }

    static void UpdatePopup(Playthrough game)
    {
        // No call opens this popup; the launch only finds a latest version 0.1 above the running
        // one.
        LatestAppVersion = ApplicationVersion + 0.1f;
        Home(game, coins: 300);
    }
}

using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Play more: straight into the next level of the chapter played last, with the grace plays offline.
public sealed partial class ChapterSelect
{
    /// <summary>Play more, shown only for the chapters that it continues, with the level that it starts.</summary>
    public UiNode? playMoreButton;

    public Label? playMoreLevel;

    void ShowPlayMore()
    {
        var chapter = LastPlayedChapter;
        var continues = chapter is ChapterMode.SKOLVAR or ChapterMode.CHALLENGES;
        playMoreButton?.Active = continues;
        var key = chapter == ChapterMode.CHALLENGES ? "Home.PlayMore.Challenge.Text" : "Home.PlayMore.Lesson.Text";
        if (continues)
            playMoreLevel?.Show(GlobalLocalisation.FormatText(key, ScoreManager.GetLastUnlockLevelForChapter(chapter)));
    }

    public void OpenLastPlayedChapter()
    {
        ScreenButtonTap("play_more_levels", "home");
        curMode = LastPlayedChapter;
        switch (curMode)
        {
            case ChapterMode.CHALLENGES:
                SelectChapter("challenges", ChallengesUnlocked, "", "openworld");
                isMissionMode = true;
                break;
            case ChapterMode.SKOLVAR:
                SelectChapter("skolvar", true, "", "openworld");
                break;
            default:
                // Free Drive and Night Driving are not continued from here.
                FreeDriveLockedPopUp.Active = false;
                return;
        }
        StartLevel(GetLevelName());
    }

    public static string GetLevelName() => LevelPrefix(curMode) + ScoreManager.GetLastUnlockLevelForChapter(curMode);

    /// <summary>Starts a level, unless it lies beyond the grace plays and the game is offline.</summary>
    public void StartLevel(string levelName)
    {
        if (isLeaving)
            return;
        levelFromSource = "level_select";
        var number = LevelNumberText(levelName);
        lastPlayedLevel = number;
        if (Numbers.IntOrZero(number) > Grace_plays && !IsInternetAvailable)
        {
            Z5RGameConstants.ShowNoInternetPopup();
            LogFireBaseEvent("graceplay_popup", "popup_shown", "shown", sendTrigger: false);
            noInternetPopupShown = true;
            return;
        }
        if (noInternetPopupShown && IsInternetAvailable)
        {
            LogFireBaseEvent("graceplay_popup", "internet_on", "tap", sendTrigger: false);
            noInternetPopupShown = false;
        }
        isLeaving = true;
        levelNo = levelName;
        LoadingMultipleScenes.LoadScenes(LevelDataManager.GetScenesToLoad());
        gameState = GameStates.GAME_PLAY;
    }

    static string LevelPrefix(ChapterMode mode) =>
        mode switch
        {
            ChapterMode.NIGHT => "Night_1_",
            ChapterMode.CHALLENGES => "Mission_1_",
            _ => "Level_1_",
        };

    // The level's number as text, with the first-time marks of the chapter it belongs to.
    static string LevelNumberText(string levelName)
    {
        var (number, chapter) = curMode switch
        {
            ChapterMode.SKOLVAR => (Without(levelName, "Level_1_"), "skolvar"),
            ChapterMode.CHALLENGES => (Without(levelName, "Mission_1_"), "challenges"),
            ChapterMode.NIGHT => (Without(levelName, "Night_1_"), "night_driving"),
            ChapterMode.SEASONS => (Without(levelName, "Weather_1_"), "weather"),
            _ => ("", ""),
        };
        if (chapter == "")
            return number;
        if (curMode == ChapterMode.SKOLVAR)
        {
            thisLevelNoForLoadingText = Numbers.IntOrZero(number);
            MarkOnce("FTUE_Skolvar_Level_1");
        }
        else if (curMode == ChapterMode.SEASONS)
            curSeason = SeasonsMode.OTHER;
        if (MarkOnce("FTUE_tap_level_1"))
            FTUETapLevel1(chapter);
        return number;
    }

    static string Without(string levelName, string prefix) => levelName.Replace(prefix, "").Trim();

    /// <summary>Stores a first-time mark: true only the first time.</summary>
    static bool MarkOnce(string key)
    {
        if (Stored.Has(key))
            return false;
        Stored.SaveString(key, "oneTime");
        return true;
    }
}

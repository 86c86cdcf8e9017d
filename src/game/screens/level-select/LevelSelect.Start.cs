using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Starting a level: what it records for the level and the screens after it, and the offline grace plays.
public sealed partial class LevelSelect
{
    /// <summary>Starts the named level, such as "Level_1_3", unless it needs a connection that is not there.</summary>
    public void StartLevel(string levelNo)
    {
        if (isStarting)
            return;
        levelFromSource = "level_select";
        var number = NumberText(levelNo);
        switch (curMode)
        {
            case ChapterMode.SKOLVAR:
                thisLevelNoForLoadingText = Numbers.IntOrZero(number);
                FirstLevelTap("skolvar");
                break;
            case ChapterMode.CHALLENGES:
                FirstLevelTap("challenges");
                LastPlayedChapter = curMode;
                break;
            case ChapterMode.NIGHT:
                FirstLevelTap("night_driving");
                break;
            case ChapterMode.SEASONS:
                curSeason = SeasonsMode.OTHER;
                FirstLevelTap("weather");
                break;
        }
        lastPlayedLevel = number;
        LastPlayedChapter = curMode;

        if (!MayStart(Numbers.IntOrZero(number)))
            return;
        isStarting = true;
        Z5RGameConstants.levelNo = levelNo;
        LoadingMultipleScenes.LoadScenes(LevelDataManager.GetScenesToLoad());
        gameState = GameStates.GAME_PLAY;
    }

    /// <summary>Plays the furthest level of the chapter that is open: the next one to learn from.</summary>
    public void StartFurthestLevel() =>
        StartLevel(ScoreManager.LevelName(curMode, ScoreManager.GetLastUnlockLevelForChapter(curMode)));

    /// <summary>The level's number as text, without its chapter's prefix; empty outside the numbered chapters.</summary>
    public static string NumberText(string levelNo) =>
        PrefixOf(curMode) is { } prefix && levelNo.StartsWith(prefix, StringComparison.Ordinal)
            ? levelNo[prefix.Length..].Trim()
            : "";

    static string? PrefixOf(ChapterMode mode) =>
        mode switch
        {
            ChapterMode.SKOLVAR => "Level_1_",
            ChapterMode.CHALLENGES => "Mission_1_",
            ChapterMode.NIGHT => "Night_1_",
            ChapterMode.SEASONS => "Weather_1_",
            _ => null,
        };

    // Levels up to the grace count play offline; the first start once the connection is back says so.
    bool MayStart(int level)
    {
        if (level > Grace_plays && !IsInternetAvailable)
        {
            ShowNoInternet();
            LogFireBaseEvent("graceplay_popup", "popup_shown", "shown", false);
            return false;
        }
        if (noInternetPopupShown && IsInternetAvailable)
        {
            LogFireBaseEvent("graceplay_popup", "internet_on", "tap", false);
            noInternetPopupShown = false;
        }
        return true;
    }

    void ShowNoInternet()
    {
        noInternetPopup.Active = true;
        noInternetPopupShown = true;
    }

    /// <summary>Closes the no-internet panel.</summary>
    public void CloseNoInternet() => noInternetPopup.Active = false;
}

using Skolvar.MissionSystem;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The ways out of a paused level, each behind a question, and each reported as a level abandoned.
public sealed partial class Pause
{
    const string sceneNameLevelSelectSeasons = "LevelSelect_Seasons";

    // A second click of a way out, before its scene has loaded, must not leave or report the level twice.
    bool isLeaving;

    public void Home()
    {
        AskToQuit();
        OnClickedLevelHome = true;
    }

    public void LevelSelect() => AskToQuit();

    public void No()
    {
        pausePanel.Active = true;
        reallyWantToQuitPanel.Active = false;
        OnClickedLevelHome = false;
    }

    public void Restart()
    {
        pausePanel.Active = false;
        reallyWantToRestartPanel.Active = true;
    }

    public void RestartNo()
    {
        pausePanel.Active = true;
        reallyWantToRestartPanel.Active = false;
    }

    public void AskGoToGarage() => reallyWantToGoToGaragePanel?.Active = true;

    public void GoToGarageNo() => reallyWantToGoToGaragePanel?.Active = false;

    /// <summary>Leaves for the home screen or for the chapter's level list, as the question was asked.</summary>
    public void Yes()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        inPause = false;
        Time.Scale = 1;
        noOfRulesNotFollowed = 0;
        EndFreeDrive();
        if (OnClickedLevelHome)
        {
            OnClickedLevelHome = false;
            gameState = GameStates.CHAPTER_SELECT;
            Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
            Z5RFirebaseHelper.LogFireBaseEvent("pause_screen", "home", "tap", false);
            ReportAbandoned("abondon_pause_home");
            Stage.Load(curMode == ChapterMode.SEASONS ? sceneNameLevelSelectSeasons : sceneNameChapterSelect);
        }
        else
        {
            Z5RFirebaseHelper.LogFireBaseEvent("pause_screen", "level_select", "tap", false);
            gameState = GameStates.LEVEL_SELECT;
            Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
            ReportAbandoned("abondon_pause_level_select");
            Stage.Load(LevelListOf(curMode));
        }
        AudioManager.aud.IfExists()?.MenuMusic(true);
    }

    /// <summary>Starts the level again. Time stays stopped until the loading screen takes over.</summary>
    public void RestartYes()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        inPause = false;
        noOfRulesNotFollowed = 0;
        levelFromSource = "replay_pause";
        Z5RFirebaseHelper.LogFireBaseEvent("pause_screen", "replay", "tap", false);
        EndFreeDrive();
        ReportAbandoned("abondon_pause_restart");
        if (Level is { isFreeMode: true })
            LevelDataManager.RestartFreeDrive();
        else
            LevelDataManager.RestartLevel(Level?.thisLevelNumber ?? lastPlayedLevelInt);
    }

    public void GoToGarageYes()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        inPause = false;
        Z5RFirebaseHelper.LogFireBaseEvent("open_garage", "source", "pause_screen", false);
        GarageSource = "pause_screen";
        GarageFromPause = true;
        EndFreeDrive();
        ReportAbandoned("abondon_pause_garage");
        Stage.Load(sceneNameGarage);
        AudioManager.aud.IfExists()?.MenuMusic(true);
    }

    /// <summary>The list of levels of a chapter, which its quit button leads back to.</summary>
    public static string LevelListOf(ChapterMode mode) =>
        mode switch
        {
            ChapterMode.CHALLENGES => sceneNameLevelSelectMissions,
            ChapterMode.NIGHT => sceneNameLevelSelectNight,
            ChapterMode.FREE => sceneNameLevelSelectFree,
            _ => sceneNameLevelSelectSkolvar,
        };

    void AskToQuit()
    {
        pausePanel.Active = false;
        reallyWantToQuitPanel.Active = true;
    }

    // A Free Drive left by any way counts for the missions and starts the wait for the next free visit.
    static void EndFreeDrive()
    {
        if (curMode != ChapterMode.FREE)
            return;
        MissionEventTracker.EndLevelForFreeDrive();
        EntryPassTimerHandler.SetStartTime();
    }

    // Analytics must never keep the player in a level that they chose to leave.
    static void ReportAbandoned(string reason)
    {
        try
        {
            AbandonedLevel.Report(reason);
            Z5RFirebaseEventsManager.GetEndLevelControlsFirebaseEvent(reason);
        }
        catch (Exception fault)
        {
            Log.Error("The report of a level left from the pause screen failed: " + fault.Message);
        }
    }
}

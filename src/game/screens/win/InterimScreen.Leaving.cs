using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The ways on from the summary. After the first two lessons it goes straight to the next level; after the rest, to
// the end screen, which offers the next level itself.
public sealed partial class InterimScreen
{
    Routine? leaving;

    // A replay starts the loader at once: a second click before it has taken the screen away must not start it again.
    bool replaying;

    public void NextButtonPressed()
    {
        if (replaying || leaving is { IsDone: false })
            return;
        if (lastPlayedLevelInt is 1 or 2 && canShowInterstitialInterim_1_2 == 1)
        {
            levelFromSource = "next_level_interim";
            Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
        }
        Z5RFirebaseHelper.Send("interim_screen", [("action", "next"), .. ChapterAndLevel()]);
        Z5RFirebaseHelper.Send(DisplayInterimScreenEvent, ("action", "miss_it"), ChapterName, LevelNumber);
        GoToNextScreen(0);
    }

    /// <summary>Leaves once no ad is on screen, after the delay. A second call while one waits does nothing.</summary>
    public void GoToNextScreen(float delay)
    {
        if (leaving is { IsDone: false })
            return;
        leaving = Run(Leave(delay));
    }

    IEnumerable<Wait> Leave(float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(0.5f);
        while (Z5RAdHelper.isInterstitialOrVideoAdOpen)
            yield return Wait.NextFrame;
        yield return delay > 0 ? Wait.RealSeconds(delay) : Wait.NextFrame;
        if (curMode == ChapterMode.SKOLVAR && FinishedLevel <= 2)
            StartNextLevel();
        else if (crateFTUEShown)
        {
            Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
            StartNextLevel();
        }
        else
            Stage.Load(sceneNameGameOver);
    }

    static void StartNextLevel()
    {
        if (Level_win_lose)
            levelFromSource = "next_interim_win";
        var next = Level?.nextLevelNumber ?? 0;
        if (next != 0)
            LevelDataManager.LoadNextLevel(next);
        else
            Stage.Load(sceneNameChapterSelect);
    }

    public void Replay()
    {
        if (replaying || leaving is { IsDone: false })
            return;
        replaying = true;
        levelFromSource = "replay_interim";
        Z5RFirebaseHelper.Send("interim_screen", [("action", "replay"), .. ChapterAndLevel()]);
        if (isPlayingFreeDrive)
            LevelDataManager.RestartFreeDrive();
        else
            LevelDataManager.RestartLevel(Level?.thisLevelNumber ?? lastPlayedLevelInt);
        Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
    }

    /// <summary>Does nothing in the first 3 seconds, so that a tap meant for the level does not leave it.</summary>
    public void OpenGarage(bool comingFromPopup)
    {
        if (Time.RealNow - loadedAt <= 3)
            return;
        GarageFromLevelEnd = true;
        garageComingFrom = "Interim Screen";
        Stage.Load(sceneNameGarage);
    }

    /// <summary>The store opens over the summary, which stays.</summary>
    public void OpenStore()
    {
        if (Stage.IsLoaded(sceneNameStore))
            return;
        // Left pending: it goes out with the store's own first event.
        foreach (var (name, value) in (EventParameter[])[DetailedMode, LevelNumber, ("source", "interim_screen")])
            Z5RFirebaseHelper.LogFireBaseEvent("open_store", name, value, sendTrigger: false);
        storeComingFrom = "interim_screen_store_button";
        gameState = GameStates.STORE;
        Stage.Load(sceneNameStore, LoadMode.Additive);
    }
}

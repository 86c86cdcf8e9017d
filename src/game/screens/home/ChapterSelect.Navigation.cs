/*
 * Turns taps on the home screen into a change of screen, reporting the tap and setting the shared
 * mode fields before it leaves. Chapters go through Leave with a scene name and the game state to
 * enter, and a locked one shows its popup instead. The store and the settings are loaded on top of
 * the home screen, so they check that they are not already loaded.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The chapter buttons and the ways to the other screens.
public sealed partial class ChapterSelect
{
    /// <summary>Shown once their screens can open.</summary>
    public UiNode? garageButton;

    public UiNode? storeButton;

    void ShowComingScreens()
    {
        garageButton?.Active = IsGarageReady;
        storeButton?.Active = Stage.CanLoad(sceneNameStore);
    }

    public void OpenChapter()
    {
        if (FirstTimeOnScreen())
            FTUEChapterName("skolvar");
        Send("select_chapter", ("content_name", "skolvar"), ("chapter_state", "unlocked"));
        curMode = LastPlayedChapter = ChapterMode.SKOLVAR;
        Leave(sceneNameLevelSelectSkolvar, GameStates.LEVEL_SELECT);
    }

    /// <summary>Challenges, or its lock popup while it is locked.</summary>
    public void OpenMission()
    {
        if (FirstTimeOnScreen())
            FTUEChapterName("challenges");
        // Only the name is logged here; the chapter state that completes the event follows in
        // either branch, from the lock popup or from the line below.
        LogFireBaseEvent("select_chapter", "content_name", "challenges", sendTrigger: false);
        if (!ChallengesUnlocked)
        {
            ShowChallengesLockPopup();
            return;
        }
        LastPlayedChapter = curMode = ChapterMode.CHALLENGES;
        isMissionMode = true;
        LogFireBaseEvent("select_chapter", "chapter_state", "unlocked", sendTrigger: true);
        // The mode and the last played chapter are already set when this short wait begins; only
        // the departure is delayed.
        After(0.1f, () => Leave(sceneNameLevelSelectMissions, GameStates.LEVEL_SELECT));
    }

    /// <summary>Night Driving opens with Challenges, or on its own unlock; until then it leads to Challenges' lock.</summary>
    public void OpenNight()
    {
        if (FirstTimeOnScreen())
            FTUEChapterName("night_driving");
        if (!IsNightOpen)
        {
            // Reported as Challenges, because that chapter's lock popup is what the player gets to
            // see.
            LogFireBaseEvent("select_chapter", "content_name", "challenges", sendTrigger: false);
            ShowChallengesLockPopup();
            return;
        }
        Send("select_chapter", ("content_name", "night_driving"), ("chapter_state", "unlocked"));
        LastPlayedChapter = curMode = ChapterMode.NIGHT;
        Leave(sceneNameLevelSelectNight, GameStates.LEVEL_SELECT);
    }

    /// <summary>
    /// ChapterCard reads this as well, so the card and the button agree on whether the night is
    /// open.
    /// </summary>
    public static bool IsNightOpen => NightUnlocked || ChallengesUnlocked;

    /// <summary>
    /// Hands over the current game state, so this way out asks for no new one.
    /// </summary>
    public void OpenSkolvar() => Leave(sceneNameChapterSelect, gameState);

    /// <summary>The garage opens only once the catalogue holds every car that it shows.</summary>
    public void Garage()
    {
        if (FirstTimeOnScreen())
            LogFireBaseEvent("ftue", "chapter_select", "cars", sendTrigger: false);
        GarageSource = "chapter_select";
        LogFireBaseEvent("open_garage", "source", "chapter_select", sendTrigger: false);
        // The tap has been reported by now, so taps on a garage that is not ready are counted too.
        if (!IsGarageReady)
            return;
        garageComingFrom = "Chapter Select";
        GarageFromSkolvar = true;
        Leave(sceneNameGarage, GameStates.GARAGE);
    }

    /// <summary>
    /// A catalogue that is not there yet counts as 0 cars. With 34 cars the garage stays shut; with
    /// 35 it opens, provided its scene can be loaded.
    /// </summary>
    public static bool IsGarageReady =>
        (CarDynamicData.carDynamicData?.SortedDynamicCars.Count ?? 0) >= GarageCarCount
        && Stage.CanLoad(sceneNameGarage);

    const int GarageCarCount = 35;

    public void OpenStore()
    {
        storeComingFrom = "chapter_select_store_button";
        LoadStore();
    }

    public void OpenStoreNotEnoughCoinsChapter()
    {
        storeComingFrom = "not_enough_coins_chapter";
        LoadStore();
    }

    /// <summary>The store, on its coin panel, over a home screen with no popup left open.</summary>
    public void StoredOpenCloseAllTheOpenPopup()
    {
        HideChapterPopups();
        // Set before the store is loaded, so that the wish for the coin panel is in place when the
        // store starts.
        openStoreCoinPanel = true;
        OpenStoreNotEnoughCoinsChapter();
    }

    void LoadStore()
    {
        LeaveOpen("open_store", Mode, LevelNumber, ("source", "chapter_select"));
        // The event above is reported even when nothing is loaded. A second tap stops here, and
        // gameState changes only when a load really follows.
        if (!Stage.CanLoad(sceneNameStore) || GetLoadedSceneByName(sceneNameStore))
            return;
        gameState = GameStates.STORE;
        Stage.Load(sceneNameStore, LoadMode.Additive);
    }

    public void OpenSettings()
    {
        LogFireBaseEvent("settings", "source", "chapterselect", sendTrigger: false);
        settingClickedFrom = "chapterselect";
        // Unlike the store, the settings leave gameState as it is.
        if (Stage.CanLoad(SettingsScene) && !GetLoadedSceneByName(SettingsScene))
            Stage.Load(SettingsScene, LoadMode.Additive);
    }

    const string SettingsScene = "Settings";

    public void BacktoIntro() => Leave(sceneNameIntro, GameStates.INTRO);

    /// <summary>
    /// Loads the same scene as BacktoIntro; only the game state tells the two apart.
    /// </summary>
    public void BacktoSkolvar() => Leave(sceneNameIntro, GameStates.SKOLVAR_SELECT);

    /// <summary>The achievements need the internet and a signed-in player.</summary>
    public void OnGameCenter() => GameServicesHelper.OpenFromButton();
}

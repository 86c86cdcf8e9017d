using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the back key does, the first row that applies. Overlays come before the screen under them.
public sealed partial class Z5RBackButtonHelper
{
    static readonly string[] LevelLists =
    [
        sceneNameLevelSelectSkolvar,
        sceneNameLevelSelectMissions,
        sceneNameLevelSelectFree,
        sceneNameLevelSelectNight,
        "LevelSelect_Seasons",
        "LevelSelect_fog",
        "LevelSelect_snow",
    ];

    // Screens that carry no banner of their own, so the store leaves it off behind it.
    static readonly string[] Bannerless =
    [
        sceneNameChapterSelect,
        sceneNameGarage,
        sceneNameRoadsignsDay,
        sceneNameRoadsignsDusk,
        sceneNameRoadsignsNight,
    ];

    // A row without an act leaves the key to a screen that watches it itself.
    static readonly (Func<bool> Applies, Action? Act)[] Rows =
    [
        (() => Z5R.Dialogs.Dialog.Top is not null, () => Z5R.Dialogs.Dialog.Top!.AnswerBack()),
        (() => WebPage.IsShowing, WebPage.CloseShowing),
        (() => FeedbackScript.IsOpen, () => FeedbackScript.feedbackScript!.HideFeedBackPanel()),
        (() => AchievementsList.IsOpen, () => AchievementsList.instance!.Close()),
        (
            () => MissionSystem.MissionSystemUIManager.instance.IfExists()?.IsAnyPopupOpen() == true,
            () => MissionSystem.MissionSystemUIManager.instance!.CloseAllPopup()
        ),
        (() => PopupManager.Instance.IfExists()?.HasActivePopup == true, () => PopupManager.Instance!.Close()),
        (() => Deals._inst.Exists(), () => Deals._inst!.BackFromDeals()),
        (() => Store.Open?.IsShowingCars == true, null),
        (() => isStoreLoaded && !SettingsOpen, CloseStore),
        (() => SettingsOpen && Settings.settings.IfExists() is { isLanguageSelection: true }, null),
        (() => SettingsOpen, CloseSettings),
        (() => Scene == sceneNameChapterSelect, LeaveHome),
        (() => LevelLists.Contains(Scene), LeaveLevelList),
        (() => Scene == sceneNameGarage && BaseGarage.inst.Exists(), () => BaseGarage.inst!.BackButtonPressed()),
        (() => GameOver.inst.IfExists()?.HasOpenPanel == true, () => GameOver.inst!.CloseOpenPanel()),
        (() => Scene == sceneNameGameOver, LeaveEndScreen),
    ];

    static string Scene => Stage.ActiveScene.Name;

    // An ad-free pause keeps the banner hidden until it ends.
    static bool IsAdPause => isAdPauseEndScreen || isAdPauseInterimScreen || isAdPauseFreeDrive;

    static void CloseStore()
    {
        if (Bannerless.Contains(Scene))
            Z5RAdHelper.ToggleBanner(false);
        else if (!IsAdPause)
            Z5RAdHelper.ToggleBanner(true);
        isStoreLoaded = isStoreOpen = false;
        Stage.Unload(sceneNameStore);
    }

    static void CloseSettings()
    {
        SettingsOpen = false;
        Settings.settings.IfExists()?.GoBack();
    }

    // The home screen's own popups close first, one a press.
    static void LeaveHome()
    {
        if (ChapterSelect.inst.IfExists()?.HandleBackButton() != true)
            GoTo(GameStates.INTRO, sceneNameIntro);
    }

    // The lessons' list is where a new player starts: there is nothing behind it until the first lesson is done.
    static void LeaveLevelList()
    {
        if (Stage.Find<LevelSelect>()?.HandleBackButton() == true)
            return;
        if (Scene != sceneNameLevelSelectSkolvar || Stored.Has("levelstars_Level_1_1"))
            GoTo(GameStates.CHAPTER_SELECT, sceneNameChapterSelect);
    }

    // Back to the list of the chapter that was played, as the end screen's own button goes. A Free Drive entered
    // by the entry pass has no list to go back to while the chapter is locked.
    static void LeaveEndScreen()
    {
        if (GameOver.inst.IfExists()?.FeedbackPanel is { Active: true } feedback)
        {
            feedback.Active = false;
            return;
        }
        var chapter = isMissionMode ? ChapterMode.CHALLENGES : curMode;
        if (chapter == ChapterMode.FREE && !FreeDriveUnlocked)
            GoTo(GameStates.CHAPTER_SELECT, sceneNameChapterSelect);
        else if (LevelListOf(chapter) is { } list)
            GoTo(GameStates.LEVEL_SELECT, list);
    }

    /// <summary>The level list of a chapter; none for a season that has none.</summary>
    public static string? LevelListOf(ChapterMode chapter) =>
        chapter switch
        {
            ChapterMode.CHALLENGES => sceneNameLevelSelectMissions,
            ChapterMode.NIGHT => sceneNameLevelSelectNight,
            ChapterMode.FREE => sceneNameLevelSelectFree,
            ChapterMode.SEASONS => curSeason switch
            {
                SeasonsMode.FOG => "LevelSelect_fog",
                SeasonsMode.SNOW => "LevelSelect_snow",
                _ => null,
            },
            _ => sceneNameLevelSelectSkolvar,
        };

    static void GoTo(GameStates state, string scene)
    {
        gameState = state;
        Stage.Load(scene);
    }
}

using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The ways off to the menus, the overlays and the store page.
public sealed partial class GameOver
{
    // A tap that was meant for the level's last moments must not land in the garage.
    const float GarageGuardSeconds = 1;

    public required UiNode RateUsPanel;
    public UiNode? FeedbackPanel;

    /// <summary>The chapter's list of levels, as the level-select button and the back key open it.</summary>
    public static string? LevelSelectScene(ChapterMode chapter, SeasonsMode season) =>
        chapter switch
        {
            ChapterMode.CHALLENGES => sceneNameLevelSelectMissions,
            ChapterMode.NIGHT => "LevelSelect_night",
            ChapterMode.FREE => sceneNameLevelSelectFree,
            ChapterMode.SEASONS => season switch
            {
                SeasonsMode.FOG => "LevelSelect_fog",
                SeasonsMode.SNOW => "LevelSelect_snow",
                _ => null,
            },
            _ => sceneNameLevelSelectSkolvar,
        };

    /// <summary>Where the back key leads: the level list, or home while a locked Free Drive has no list to show.</summary>
    public static string? BackKeyScene() =>
        curMode == ChapterMode.FREE && !FreeDriveUnlocked
            ? sceneNameChapterSelect
            : LevelSelectScene(curMode, curSeason);

    public void OpenLevelSelect()
    {
        if (leaving)
            return;
        gameState = GameStates.LEVEL_SELECT;
        if (LevelSelectScene(curMode, curSeason) is { } scene)
            Leave(scene);
    }

    /// <summary>The back key: like the level-select button, but home while Free Drive is locked.</summary>
    public void GoBack()
    {
        if (leaving)
            return;
        if (BackKeyScene() == sceneNameChapterSelect)
            OpenChapterSelect();
        else
            OpenLevelSelect();
    }

    public void OpenChapterSelect()
    {
        if (leaving)
            return;
        gameState = GameStates.CHAPTER_SELECT;
        Leave(curMode == ChapterMode.SEASONS ? "LevelSelect_Seasons" : sceneNameChapterSelect);
    }

    public void Garage()
    {
        if (leaving || Time.SinceSceneLoad <= GarageGuardSeconds)
            return;
        GarageFromLevelEnd = true;
        garageComingFrom = GarageSource = "end_screen";
        LogFireBaseEvent("open_garage", "source", "end_screen", false);
        Leave(sceneNameGarage);
    }

    public void OpenStore()
    {
        storeComingFrom = "end_screen_store_button";
        OpenStoreCommon();
    }

    public void OpenStoreToNotEnoughCoinsPopupCar()
    {
        storeComingFrom = "not_enough_coins_popup_car";
        OpenStoreCommon();
    }

    public void OpenStoreCommon()
    {
        if (Stage.IsLoaded(sceneNameStore))
            return;
        Send("open_store", Mode, LevelNumber, ("source", "end_screen"));
        gameState = GameStates.STORE;
        Stage.Load(sceneNameStore, LoadMode.Additive);
    }

    public void OpenSettings()
    {
        if (!Stage.IsLoaded("Settings"))
            Stage.Load("Settings", LoadMode.Additive);
    }

    public void RateUs()
    {
        if (IsInternetAvailable)
            App.OpenLink(RateUsLink);
        else
            ShowNoInternetPopup();
    }

    public void RateUsLater()
    {
        RateUsPanel.Active = false;
        BannerOnUnlessAdFree();
    }

    public void RateUsNow()
    {
        RateUsPanel.Active = false;
        if (IsInternetAvailable)
        {
            BannerOnUnlessAdFree();
            App.OpenLink(RateUsLink);
        }
        else
        {
            RateUsDone = true;
            ShowNoInternetPopup();
        }
    }

    public void FeedbackButton()
    {
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        Send("feedback", Mode, LevelNumber, ("source", "endscreen"), ("action", "open"));
        App.OpenLink(RateUsLink);
        Z5RAdHelper.ToggleBanner(false);
    }

    public void MoreGames()
    {
        if (leaving)
            return;
        Send("display_moregame", Mode, LevelNumber, ("source", "endscreen"), ("action", "open"));
        Leave(sceneNameChapterSelect);
    }

    /// <summary>The not-enough-coins popup for a car calls this as it closes over the screen; nothing is left to do.</summary>
    public void LaterCar() { }

    public bool ShowAttPopupIfRequired() => false;

    static void BannerOnUnlessAdFree()
    {
        if (!isAdPauseEndScreen && !isAdPauseInterimScreen && !isAdPauseFreeDrive)
            Z5RAdHelper.ToggleBanner(true);
    }
}

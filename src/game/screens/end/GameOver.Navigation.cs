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

    /// <summary>The car that the car upsell's popup names, and its place in its category from 0.</summary>
    public _DynamicCarProperties? currentShownUpsellCarProperties;

    public int currentCarPositionInThatCategory;

    public void OpenLevelSelect()
    {
        if (leaving)
            return;
        gameState = GameStates.LEVEL_SELECT;
        if (Z5RBackButtonHelper.LevelListOf(curMode) is { } scene)
            Leave(scene);
    }

    /// <summary>A panel over the screen, which the back key closes before it leaves.</summary>
    public bool HasOpenPanel => OpenPanels.Any(panel => panel.Active);

    public void CloseOpenPanel()
    {
        foreach (var panel in OpenPanels)
            panel.Active = false;
    }

    IEnumerable<UiNode> OpenPanels => ((UiNode?[])[noInternetPopup, RateUsPanel, FeedbackPanel]).OfType<UiNode>();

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

    /// <summary>The car upsell's coin shortfall: the store opens on its coins.</summary>
    public void CarPopUpStore()
    {
        if (currentShownUpsellCarProperties is { } car)
            Send(
                "not_enough_coins_popup_car",
                ("action", "buy_coins_open_store"),
                ("car_category", car._CarCategory.ToString()),
                ("car_no", currentCarPositionInThatCategory + 1),
                ("source", "endscreen"),
                ("car_name", car._CarName)
            );
        openStoreCoinPanel = true;
        OpenStoreToNotEnoughCoinsPopupCar();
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
            OpenRatingPage();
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
            OpenRatingPage();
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
        FeedbackScript.Open();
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

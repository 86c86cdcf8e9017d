using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The ways off the screen: the store, the garage and settings over it, home and the season choice.
public sealed partial class LevelSelect
{
    public void OpenStore()
    {
        storeComingFrom = "level_select_store_button";
        LogFireBaseEvent("open_store", "content_name", GetTheCurrentModeStringForFirebaseEvents(), false);
        LogFireBaseEvent("open_store", "level", lastPlayedLevelInt, false);
        LogFireBaseEvent("open_store", "source", "level_select", false);
        gameState = GameStates.STORE;
        Stage.Load("Store", LoadMode.Additive);
    }

    public void GarageBtn()
    {
        GarageFromLevelSelect = true;
        garageComingFrom = "Level Select";
        GarageSource = "level_select";
        LogFireBaseEvent("open_garage", "source", "level_select", false);
        Stage.Load("Garage");
    }

    public void SettingsBtn()
    {
        LogFireBaseEvent("settings", "source", "levelselect", false);
        settingClickedFrom = "levelselect";
        Stage.Load("Settings", LoadMode.Additive);
    }

    /// <summary>Home, to the chapters.</summary>
    public void BackButton()
    {
        curMode = ChapterMode.OTHER;
        isMissionMode = false;
        gameState = GameStates.CHAPTER_SELECT;
        Stage.Load("ChapterSelect");
    }

    /// <summary>What the back key does here before it goes home: close the notice, or go back to the seasons.</summary>
    public bool HandleBackButton()
    {
        if (noInternetPopup.Active)
            noInternetPopup.Active = false;
        else if (Stage.ActiveScene.Name is "LevelSelect_fog" or "LevelSelect_snow")
            BackFromSeasons();
        else if (Stage.ActiveScene.Name == "LevelSelect_Seasons")
            BackButton();
        else
            return false;
        return true;
    }

    /// <summary>From a season's levels to the choice of seasons.</summary>
    public void BackFromSeasons()
    {
        isMissionMode = false;
        gameState = GameStates.CHAPTER_SELECT;
        Stage.Load("LevelSelect_Seasons");
    }
}

using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The ways out of the offer that do not revive.
public sealed partial class ShowRevivePopup
{
    /// <summary>To the end screen, or in Free Drive to the home screen.</summary>
    public void Skip()
    {
        Time.Scale = 1;
        Z5RFirebaseEventsManager.RevivePopupShown("skip", UIManager.EndReason, "");
        if (!isPlayingFreeDrive)
        {
            if (GameManager.gameManager.IfExists()?.currentGameState == GameManager.AllGameStates.INGAME)
                UIManager.ui.IfExists()?.ShowOnScreenUI();
            Level_win_lose = false;
            Stage.Load(sceneNameGameOver);
            return;
        }
        GoToChapterSelection();
        AbandonedLevel.ReportFreeDriveLeft("abandon_exit_ow_revive", levelFromSource);
    }

    /// <summary>The skip button: in Free Drive it leaves by way of our own promotion.</summary>
    public void SkipOrExit()
    {
        if (isPlayingFreeDrive)
            OnClickExitOpenWorld();
        else
            Skip();
    }

    /// <summary>Leaves Free Drive, once in a run by way of our own promotion.</summary>
    public void OnClickExitOpenWorld()
    {
        var promotion = Assets.Load<ITemplate<Popup>>(InHouseInterstitialAdPopup.ResourcePath);
        if (
            Game.GameManager.Instance.IfExists()?.inHouseInterstitialAdHandler.CanShowAd != true
            || promotion?.Prototype is not InHouseInterstitialAdPopup popup
            || PopupManager.Instance.IfExists() is not { } popups
        )
        {
            Skip();
            return;
        }
        popup.Init(Skip);
        popups.AddPopup(promotion, PopupManager.PopupOpenMode.Immediate);
    }

    public void Replay()
    {
        levelFromSource = "revive_popup";
        AbandonedLevel.Report("abondon_revive_restart");
        Z5RFirebaseEventsManager.GetEndLevelControlsFirebaseEvent("abondon_pause_restart");
        LevelDataManager.RestartLevel(GameManager.gameManager.IfExists()?.thisLevelNumber ?? lastPlayedLevelInt);
    }

    public void GoToGarage()
    {
        GarageFromInterimScreen = true;
        garageComingFrom = GarageSource = "interim_screen";
        Z5RFirebaseHelper.Send("open_garage", ("source", "interim_screen"));
        Stage.Load(sceneNameGarage);
    }

    public void GoToChapterSelection()
    {
        Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
        gameState = GameStates.CHAPTER_SELECT;
        Stage.Load(sceneNameChapterSelect);
    }
}

/*
 * Takes the shown car into a level, or opens the store over the panel. LoadNextLevel is the common
 * way out for the drive button, the customisation and the test drive: it makes the car current,
 * saves, and then picks the level list, free drive, a replay or the next level. The leaving flag
 * is raised just before a load, and the panel's buttons check it so that a second tap starts
 * nothing.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The drive into the next level with the shown car, and the way to the store.
public sealed partial class CarUpsellInGameOver
{
    /// <summary>
    /// Stays down when the no-internet popup stops the drive, so the player can try again.
    /// </summary>
    bool leaving;

    public void CarUpsellDriveButtonPressed()
    {
        if (ShownName == "" || leaving)
            return;
        RightSideUpsellEvent("tap", eGameOverCarUpsellStatus, CarUpsellOption.None);
        rightCarUpsellDriveText?.Show(GlobalLocalisation.GetText("Garage.Driving.Button"));
        LoadNextLevel();
    }

    // Whatever state the test drive is in, the car to return to is the owned one driven now.
    static void TakeTheWheel(_DynamicCarProperties car)
    {
        if (CurrentCar == "")
            CurrentCar = DefaultCar;
        // These checks only log; the drive goes ahead either way.
        if (!Owned(car) && car._UnlockByAds && car._IsTestDrive)
        {
            if (BaseGarage.TestDriveVideosLeft(car) >= 1)
                LogProblem(car._CarName + " is test-driven with test-drive videos still to watch");
            else if (TestDriveLevelsLeft(car) < 1)
                LogProblem(car._CarName + " is test-driven with no test-drive levels left");
        }
        // Must come before CurrentCar changes. If the car driven now is itself a test-drive car,
        // the earlier entry is kept: from owned A to test B stores A, and from B on to test C
        // still leaves A.
        if (!Owned(car) && Sorted(CurrentCar) is { } driven && Owned(driven))
            Stored.SaveString(KEY_CARBEFORETESTDRIVE, CurrentCar);
        CurrentCar = car._CarName;
    }

    /// <summary>Starts the next level with the shown car, or on the revive offer the same level again.</summary>
    public void LoadNextLevel()
    {
        if (currentShownUpsellCarProperties is not { _CarName: not "" } car || leaving)
            return;
        TakeTheWheel(car);
        // The choice of car is saved before the way on is known, so it holds even if the missing
        // internet stops the drive below.
        Stored.Save();
        if (IsRevive)
        {
            AbandonedLevel.Report("abandon_review_testdrive");
            fromSourceType = "abandon_review_testdrive";
            GetEndLevelControlsFirebaseEvent("abandon_review_testdrive");
        }
        var (level, next) = (ThisLevelNumber, GameManager.gameManager?.nextLevelNumber ?? 0);
        // After a chapter's last level there is no next one, so the level list opens; if the mode
        // has no list, the code below loads a level instead.
        if (
            curMode != ChapterMode.FREE
            && level >= ScoreManager.LevelCount(curMode)
            && Z5RBackButtonHelper.LevelListOf(curMode) is { } list
        )
        {
            leaving = true;
            gameState = GameStates.LEVEL_SELECT;
            Stage.Load(list);
            return;
        }
        if (curMode == ChapterMode.FREE)
        {
            leaving = true;
            noOfRulesNotFollowed = 0;
            LevelDataManager.RestartFreeDrive();
            return;
        }
        // Levels up to Grace_plays can be started offline: if it were 10, level 10 would load and
        // level 11 would need a connection.
        if (next > Grace_plays && !IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        leaving = true;
        GarageFromLevelEnd = false;
        levelFromSource = SourceForLevelStartEvent;
        // A next level that is locked or unknown (0) means playing the same one again: after level
        // 7 it is 8 if unlocked, otherwise 7.
        var onward = ScoreManager.isNextLevelUnlocked(level) && !IsRevive && next != 0;
        if (IsRevive)
            LevelDataManager.RestartLevel(level);
        else
            LevelDataManager.LoadNextLevel(onward ? next : level);
    }

    public void LaterCar()
    {
        NotEnoughCoinsEvent("later");
        Show(carCamera, true);
    }

    public void CarPopUpStore()
    {
        NotEnoughCoinsEvent("buy_coins_open_store");
        Show(carCamera, true);
        // Set before the store opens, as is storeComingFrom in the next method.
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
        // A store that is already loaded is not stacked a second time.
        if (Stage.IsLoaded(sceneNameStore) || !Stage.CanLoad(sceneNameStore))
            return;
        Z5RFirebaseHelper.Send("open_store", Mode, LevelNumber, ("source", SourceForFirebaseEvent));
        gameState = GameStates.STORE;
        // Loaded additively, so this scene stays in place beneath the store.
        Stage.Load(sceneNameStore, LoadMode.Additive);
    }

    public void feedbackPanelClose() => Show(carCamera, true);

    public void NoInternetPopupClose() => Show(carCamera, true);

    public void TESTCARUPSELLShowNextCar() { }

    public void TESTCARUPSELLShowPreCar() { }
}

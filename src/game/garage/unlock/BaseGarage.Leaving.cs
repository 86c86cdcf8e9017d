/*
 * Carries the player out of the garage. A test drive or a selection makes the shown car the
 * current one, saves and reports it, and then the flags that tell where the garage was opened from
 * pick the next scene, level or free drive. Going back reads such flags too, but leaves the
 * current car alone. Each way out ends in one of three methods that share a guard, so that a
 * second press cannot start a second load.
 */
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Driving the shown car, on test drive or for good, and leaving for the screen that the garage was opened from.
public sealed partial class BaseGarage
{
    /// <summary>
    /// Set just before a load starts. The no-internet popup leaves it unset, so the player can
    /// press again.
    /// </summary>
    bool leaving;

    public void TestDriveCar()
    {
        if (CurrentCar == "")
            CurrentCar = DefaultCar;
        // Whatever car is test-driven, the one to go back to is the owned car driven now.
        if (ShownCar is { _IsCarUnlocked: false } car)
        {
            // These checks only log; the drive goes ahead either way.
            if (TestDriveVideosLeft(car) >= 1)
                Logger.LogError($"{car._CarName} is test-driven with test-drive videos still to watch");
            else if (CarDynamicData.carDynamicData?.GetTestDriveBalance(car._CarName) <= 0)
                Logger.LogError($"{car._CarName} is test-driven with no test-drive levels left");
            // Must come before Drive, which overwrites CurrentCar. With car A owned, a test drive
            // of B stores A; if B is still current and locked when C is test-driven, A stays
            // stored.
            if (Catalogue?.IsCarExistInTheList(CurrentCar) == true && IsCarUnlocked(CurrentCar))
                Stored.SaveString(KEY_CARBEFORETESTDRIVE, CurrentCar);
        }
        Drive(stopDownloads: false);
    }

    public void SelectCar() => Drive(stopDownloads: true);

    void Drive(bool stopDownloads)
    {
        // Checked here too, before the car is saved and reported, so that a press during the load
        // does neither again.
        if (leaving || CurrentCarScript is not { } shown)
            return;
        if (stopDownloads)
            AssetBundleDownloadManager.StopDownloads();
        // Set before the save, and before GA_IAPUsedEvent, which reports CurrentCar.
        CurrentCar = shown.carName;
        Stored.Save();
        SendCarSelect(shown.carName);
        GA_IAPUsedEvent();
        LeaveByOrigin();
    }

    void LeaveByOrigin()
    {
        var level = GameManager.gameManager;
        // This flag is cleared only by the methods that start a load, so after the no-internet
        // popup the next press comes back to this branch. The branches below clear theirs at once,
        // since they have no such way to stay.
        if (GarageFromLevelEnd)
        {
            var thisLevel = level?.thisLevelNumber ?? 0;
            // If the mode had 40 levels, level 40 would go to the level select, as there is no
            // next one to load. Free drive is exempt and starts again below.
            if (thisLevel >= ScoreManager.LevelCount(curMode) && curMode != ChapterMode.FREE)
                LeaveFor(LevelSelectOf(curMode), GameStates.LEVEL_SELECT);
            else if (curMode == ChapterMode.FREE)
                StartFreeDrive();
            else if ((level?.nextLevelNumber ?? 0) <= Grace_plays || IsInternetAvailable)
            {
                // Reached with a connection, or without one up to the grace limit: were that 5,
                // next level 5 would load offline and level 6 would not.
                levelFromSource = CurrentCarCategoryEnum == VehicleCategory.MYCARS ? "my_cars_catalog" : "catalog";
                // While the next level is still locked, the level just ended is played again.
                var next = ScoreManager.isNextLevelUnlocked(thisLevel)
                    ? level?.nextLevelNumber ?? thisLevel
                    : thisLevel;
                LeaveForLevel(next);
            }
            else
                ShowNoInternetPopup();
            return;
        }
        if (GarageFromLevelSelect)
        {
            GarageFromLevelSelect = false;
            if (curMode == ChapterMode.FREE)
                StartFreeDrive();
            else
                LeaveFor(LevelSelectOf(curMode) ?? sceneNameChapterSelect, GameStates.LEVEL_SELECT);
            return;
        }
        if (GarageFromPause)
        {
            GarageFromPause = false;
            if (curMode is ChapterMode.SKOLVAR or ChapterMode.CHALLENGES or ChapterMode.NIGHT)
            {
                levelFromSource = "catalog";
                // Loads the level that was paused, not the one after it; level 1 is used when
                // there is no game manager.
                LeaveForLevel(level?.thisLevelNumber ?? 1);
            }
            else if (curMode == ChapterMode.FREE)
                StartFreeDrive();
            else
                LeaveFor(sceneNameChapterSelect, GameStates.CHAPTER_SELECT);
            return;
        }
        LeaveFor(sceneNameChapterSelect, GameStates.CHAPTER_SELECT);
    }

    /// <summary>Leaves for the screen that the garage was opened from, with the car driven before.</summary>
    public void BackToChapterSelectButton()
    {
        // A pause gets no branch of its own here: unless another flag is set, it ends at the
        // chapter select.
        GarageFromPause = false;
        if (GarageFromLevelSelect)
        {
            GarageFromLevelSelect = false;
            if (curMode == ChapterMode.FREE)
                StartFreeDrive();
            else
                LeaveFor(LevelSelectOf(curMode) ?? sceneNameLevelSelectSkolvar, GameStates.LEVEL_SELECT);
        }
        else if (GarageFromLevelEnd)
        {
            GarageFromLevelEnd = false;
            LeaveFor(LevelSelectOf(curMode) ?? sceneNameLevelSelectSkolvar, GameStates.LEVEL_SELECT);
        }
        else
        {
            // Read before the flag is cleared below. Both states load the same scene, so the state
            // alone tells them apart.
            var state = GarageFromSkolvar ? GameStates.SKOLVAR_PAGE : GameStates.CHAPTER_SELECT;
            GarageFromSkolvar = false;
            LeaveFor(sceneNameChapterSelect, state);
        }
    }

    /// <summary>Esc and the back button: the customise screen first, while it is open, then away.</summary>
    public void BackButtonPressed()
    {
        if (CarCustomisationUI.instance.IfExists() is { } customise)
        {
            // With its buttons showing, the customise screen takes the press whatever it answers;
            // browsing returns only when it answers true.
            if (customise.isShowingButtons)
            {
                if (customise.BackButtonPressed())
                    BaseGarageUIManager.instance.IfExists()?.ShowBrowsing(true);
                return;
            }
            if (customise.PoliceDecalCloseByBackButton())
                return;
        }
        BackToChapterSelectButton();
    }

    public void OpenStore()
    {
        storepreference = StorePreference.COINS;
        // Loaded on top of the garage, which stays, so this does not count as leaving.
        if (Stage.CanLoad(sceneNameStore))
            Stage.Load(sceneNameStore, LoadMode.Additive);
    }

    public void CarPopUpStore() => OpenStore();

    public void LowMemoryPopupOk() => LowMemoryPopup?.Active = false;

    /// <summary>Notes the pack that gave the chosen car; it travels with the next report.</summary>
    public void GA_IAPUsedEvent()
    {
        // The all-in-one pack is tested first, so a player who has both is reported under that
        // one.
        var pack =
            AllInOnePurchased ? "all_car+no_ads+chapters"
            : ComboPurchased ? "all_car+no_ads"
            : null;
        if (pack is null)
            return;
        LogFireBaseEvent("iap_car_used", "pack_name", pack, sendTrigger: false);
        LogFireBaseEvent("iap_car_used", "car_id", CurrentCar, sendTrigger: false);
    }

    /// <summary>
    /// Place and colour are sent counted from one: index 0 goes out as 1, and so does a stored
    /// colour of 0.
    /// </summary>
    void SendCarSelect(string car) =>
        Send(
            "car_select",
            ("car_name", car),
            ("car_no", Last_Current_Index + 1),
            (
                "content_name",
                curMode switch
                {
                    ChapterMode.NIGHT => "night_driving",
                    ChapterMode.CHALLENGES => "challenges",
                    ChapterMode.FREE => "free_drive",
                    ChapterMode.SKOLVAR => "skolvar",
                    _ => null,
                }
            ),
            ("level", lastPlayedLevelInt),
            ("source", "garage"),
            ("session", SessionCounter),
            ("days_since_install", DaysSinceInstall.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("gameplays", GamePlayCounter),
            ("color", Stored.GetInt("CurrentColorOf_" + car) + 1),
            ("car_category", CurrentCarCategory)
        );

    /// <summary>
    /// A mode may have no level select of its own, so a null scene falls back to the chapter
    /// select.
    /// </summary>
    void LeaveFor(string? scene, GameStates state)
    {
        if (leaving)
            return;
        leaving = true;
        GarageFromLevelEnd = false;
        gameState = state;
        Stage.Load(scene ?? sceneNameChapterSelect);
    }

    void LeaveForLevel(int levelNumber)
    {
        if (leaving)
            return;
        leaving = true;
        GarageFromLevelEnd = false;
        LevelDataManager.LoadNextLevel(levelNumber);
    }

    void StartFreeDrive()
    {
        // The back button comes here without passing Drive's check, so the guard is needed again.
        if (leaving)
            return;
        leaving = true;
        GarageFromLevelEnd = false;
        LevelDataManager.StartFreeDrive(true);
    }
}

/*
 * Handles the presses on the level-end car offer: the player pays with videos, coins or a store
 * pack, then gets the car or starts a level. The ways to ownership meet in Own, after which the
 * buttons are redrawn. UnlockTestDriveByAds counts test-drive videos, credits each one towards the
 * car as well, and ends in LoadNextLevel. The handlers act on currentShownUpsellCarProperties, and
 * the leaving flag makes the buttons ignore presses once a load has begun. When coins run short,
 * Update watches the popup and brings the car back after it.
 */
using Skolvar.Z5R.Trace;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;
using Status = Skolvar.Z5RGameConstants.GameOverCarUpsellStatusEnum;

namespace Skolvar;

// The panel's buttons: a test drive or the car itself for videos, the car for coins, and the drive into the next level.
public sealed partial class CarUpsellInGameOver
{
    /// <summary>
    /// Set just before a level or level list is loaded, so a second press cannot start another load
    /// or purchase. It stays false when a missing connection stops the drive, so the buttons go on
    /// working.
    /// </summary>
    bool leaving;

    /// <summary>
    /// Each car has its own tally of the ad types watched. The unlock events read it and then
    /// delete it.
    /// </summary>
    string TestDriveAdFillKey => ShownName + "_TestDrive_AdFill";
    string UnlockAdFillKey => ShownName + "_Unlock_AdFill";
    string TestDrivePlacement => IsRevive ? "test_drive_video_revive" : "test_drive_video_levelend";
    string UnlockPlacement => IsRevive ? "car_video_revive" : "car_video_levelend";

    public void CarUpsellWatchVideoToTestDrivePressed()
    {
        if (ShownName == "" || leaving)
            return;
        // Reported before the status changes, so the event carries the state the player saw when
        // pressing.
        if (!IsRevive)
            RightSideUpsellEvent("tap", eGameOverCarUpsellStatus, CarUpsellOption.None);
        eGameOverCarUpsellStatus = Status.TestDriveShownInterest;
        // The callbacks run after the video, so car and key are captured now and the tally goes to
        // the car that was shown at the press.
        var car = currentShownUpsellCarProperties!;
        var key = TestDriveAdFillKey;
        // Handlers left from an earlier video would otherwise run for this one too.
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        if (IsRevive)
        {
            isWatchVideoSource = IsWatchVideoSource.ReviveScreenCarTestDrive;
            Z5RAdHelper.OnRewardedVideoWatched += paid =>
            {
                // The tally comes first: it needs the number of videos left before
                // UnlockTestDriveByAds lowers it, and on the last video that method reads the
                // tally and deletes it.
                TestDriveAdFill(key, car, paid);
                isWatchVideoSource = IsWatchVideoSource.None;
                UnlockTestDriveByAds();
            };
            Z5RAdHelper.OnRewardedVideo_NoAds += () => Unpaid("no_ads");
            Z5RAdHelper.OnRewardedVideo_NoInternet += () => Unpaid("no_internet");
            Z5RAdHelper.OnRewardedVideoClosed += () => isWatchVideoSource = IsWatchVideoSource.None;
        }
        else
        {
            // At the level end the callback only records the tally. This flag marks the video as
            // one for a test drive; the unlock is not called from here.
            isWatchVideoForTestDriveUnlockFromGameOver = true;
            isWatchVideoSource = IsWatchVideoSource.None;
            Z5RAdHelper.OnRewardedVideoWatched += paid => TestDriveAdFill(key, car, paid);
        }
        Z5RAdHelper.ShowRewardedVideo(TestDrivePlacement);

        static void Unpaid(string why)
        {
            DisplayNoAdsNoInternetFirebaseEvent(why, "test_drive_video_revive");
            isWatchVideoSource = IsWatchVideoSource.None;
        }
    }

    static void TestDriveAdFill(string key, _DynamicCarProperties car, AdType paid)
    {
        // Passes the number of videos watched before this one: with 3 required and 2 left, that is
        // 1.
        Z5RAdHelper.AdFill.AdWatched(key, AdType.Rewarded_Video, car._TestDriveAdsValue - TestDriveVideosLeft(car));
        Z5RAdHelper.AdFill.AdWatched(key, paid);
    }

    /// <summary>One test-drive video paid: after the last, the car is driven into the next level.</summary>
    public void UnlockTestDriveByAds()
    {
        if (currentShownUpsellCarProperties is not { } car || car._CarName == "")
            return;
        var left = TestDriveVideosLeft(car);
        if (left <= 0)
            return;
        // The count left still includes the video just watched, so with 3 required and 2 left this
        // is attempt 2, and 1 is stored below.
        TestDriveVideoEvent("test_drive_video_attempt", car, car._TestDriveAdsValue - left + 1);
        UnlockItemAttemptFirebaseEvent(
            "test_drive",
            source: SourceForFirebaseEvent,
            item_category: car._CarCategory.ToString(),
            item_name: car._CarName,
            item_no: $"{currentCarPositionInThatCategory + 1}",
            type: TestDrivePlacement,
            count: $"{car._TestDriveAdsValue - left + 1}",
            action: Z5RAdHelper.lastVideoType
        );
        Stored.SaveInt(car._CarName + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, left - 1);
        if (left - 1 > 0)
        {
            CarUnlockByVideoAdsDecrease();
            return;
        }
        // Reached on the last video only: the car receives its allowance of test-drive levels.
        Stored.SaveInt(car._CarName + KEY_TESTDRIVEUNLOCKEDLEVELPLAYEDCOUNT, testDriveLevelsCount);
        TestDriveVideoEvent("test_drive_video", car, car._TestDriveAdsValue);
        UnlockItemFirebaseEvent(
            "test_drive",
            source: SourceForFirebaseEvent,
            item_category: car._CarCategory.ToString(),
            item_name: car._CarName,
            item_no: $"{currentCarPositionInThatCategory + 1}",
            type: TestDrivePlacement,
            count: $"{car._TestDriveAdsValue}",
            action: Z5RAdHelper.AdFill.GetActionType(TestDriveAdFillKey),
            count_rv: Z5RAdHelper.AdFill.GetCount(TestDriveAdFillKey, AdType.Rewarded_Video),
            count_rv_to_interstitals_ads: Z5RAdHelper.AdFill.GetCount(TestDriveAdFillKey, AdType.Interstitial)
        );
        // Deleted after the event above has read the counts, so the next test drive starts a new
        // tally.
        Stored.Delete(TestDriveAdFillKey);
        SetTestDriveUnlockSource(car._CarName, IsRevive ? "revive_popup" : "endscreen");
        // Runs before LoadNextLevel so that this video's credit towards the car is stored when
        // that method saves and leaves.
        CarUnlockByVideoAdsDecrease();
        LoadNextLevel();
        eGameOverCarUpsellStatus = Status.TestDriveNowButtonShownInterest;
    }

    public void CarUpsellWatchVideoToUnlockCarButtonPressed()
    {
        if (ShownName == "" || leaving)
            return;
        RightSideUpsellEvent("tap", eGameOverCarUpsellStatus, CarUpsellOption.VideoAds);
        eGameOverCarUpsellStatus = Status.UpsellOptionShownInterest;
        var car = currentShownUpsellCarProperties!;
        var key = UnlockAdFillKey;
        // Marks the video as one for the car itself. The callback below keeps only the tally;
        // lowering the number of videos left is the work of CarUnlockByVideoAdsDecrease.
        isWatchVideoForCarUnlockFromGameOver = true;
        isWatchVideoSource = IsWatchVideoSource.None;
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideoWatched += _ =>
        {
            Z5RAdHelper.AdFill.AdWatched(key, AdType.Rewarded_Video, car._AdsValue - UnlockVideosLeft(car));
            Z5RAdHelper.AdFill.AdWatched(key, AdType.Rewarded_Video);
        };
        Z5RAdHelper.ShowRewardedVideo("car_video_levelend");
    }

    public void UnlockCarbyAds() => CarUnlockByVideoAdsDecrease();

    /// <summary>One video towards the car itself; a test-drive video counts too.</summary>
    public void CarUnlockByVideoAdsDecrease()
    {
        if (currentShownUpsellCarProperties is not { } car || car._CarName == "")
            return;
        var left = UnlockVideosLeft(car);
        // Read before Own changes the answer, so the events go out for a car won just now and not
        // for one the player already had.
        var owned = IsCarUnlocked(car._CarName);
        if (left > 0)
        {
            // With 5 videos required and 3 left, this gives 2, and 5 - 2 reports attempt 3.
            left--;
            if (!owned)
            {
                CarUnlockedByVideo(
                    car._CarName,
                    currentCarPositionInThatCategory,
                    SourceForFirebaseEvent,
                    car._AdsValue - left,
                    car._CarCategory.ToString(),
                    true
                );
                UnlockItemAttemptFirebaseEvent(
                    "car",
                    source: SourceForFirebaseEvent,
                    item_category: car._CarCategory.ToString(),
                    item_name: car._CarName,
                    item_no: $"{currentCarPositionInThatCategory + 1}",
                    type: UnlockPlacement,
                    count: $"{car._AdsValue - left}",
                    action: Z5RAdHelper.lastVideoType
                );
            }
            if (left < 1)
            {
                Own(car);
                if (!owned)
                    UnlockedByVideosEvents(car);
            }
            Stored.SaveInt(car._CarName + KEY_NOADSWATCHED, left);
        }
        ResetTheCarUpsellButtons(car);
    }

    public void CarUpsellCoinPurchaseButtonPressed()
    {
        if (currentShownUpsellCarProperties is not { _CarName: not "" } car || leaving)
            return;
        RightSideUpsellEvent("tap", eGameOverCarUpsellStatus, CarUpsellOption.Coins);
        var price = car._CoinValue;
        // A car with no coin price, or not sold for coins, stops here after the tap was reported.
        // Own clears _UnlockByCoin, so a car already handed over is not charged again.
        if (price == 0 || !car._UnlockByCoin)
            return;
        if (ScoreManager.GetCoinBalance() < price)
        {
            NotEnoughCoinsEvent("shown");
            OpenNotEnoughPopup(car, price);
            return;
        }
        ScoreManager.UpdateCoinBalance(-price, ConsumableChangeType.Spent);
        fb_unlock_car++;
        Z5RFirebaseHelper.UserProperty("unlock_car", fb_unlock_car);
        var label = IsCoinsBought(price);
        // The wallet has counted the coins as spent already.
        CoinPurchaseEvents(car, price, label);
        // Bought coins are also counted apart. If they cover the whole price, that count falls
        // too: 500 bought coins and a price of 300 leave 200.
        if (ScoreManager.GetCoinBalancePurchased() >= price)
            Stored.SaveInt(KEY_COINSBALANCEPURCHASED, ScoreManager.GetCoinBalancePurchased() - price);
        Own(car);
        // Saves the payment and the car together, before the panel is redrawn.
        Stored.Save();
        ResetTheCarUpsellButtons(car);
    }

    /// <summary>Sells the shown car for money, through the store's checkout.</summary>
    public void CarUpsellIAPPurchaseButtonPressed()
    {
        if (currentShownUpsellCarProperties is not { _CarName: not "" } car || leaving)
            return;
        RightSideUpsellEvent("tap", eGameOverCarUpsellStatus, CarUpsellOption.IAP);
        RightSideUpsellEvent("car_get", eGameOverCarUpsellStatus, CarUpsellOption.IAP);
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        // Own clears _UnlockByIAP, so an owned car does not reach the checkout; nor does a car
        // without a pack.
        if (!car._UnlockByIAP || Z5RIAPHelper.CarPackOf(car._CarName) is not { } pack)
            return;
        Z5RIAPHelper.BuyPack(
            pack.iap_StorePacks,
            "level_end_car",
            granted => CurrentShownUpsellCarPropertiesPurchaseNonConsumableProductResult(true, granted)
        );
    }

    /// <summary>The store's answer: the shown car is the player's once its own pack was granted.</summary>
    public void CurrentShownUpsellCarPropertiesPurchaseNonConsumableProductResult(bool result, string productId)
    {
        // The panel may show another car or be gone by the time the store answers, so the product
        // must belong to the car shown now and the component must still exist.
        if (
            !result
            || currentShownUpsellCarProperties is not { _CarName: not "" } car
            || productId != car._IAP_id
            || !this.Exists()
        )
            return;
        Own(car);
        Stored.Save();
        ResetTheCarUpsellButtons(car);
        GameServicesHelper.UnlockAchievements(ACH_Collector);
        GameServicesHelper.UnlockAchievements(ACH_Owned_It);
        fb_bought_iap++;
        Z5RFirebaseHelper.UserProperty("bought_iap", fb_bought_iap);
        Z5RFirebaseHelper.UserProperty("intent_iap", "1");
        Z5RFirebaseEventsManager.CarBuy(car, currentCarPositionInThatCategory, productId);
    }

    /// <summary>
    /// Closes the ways to buy before unlocking, since the button handlers test these flags. The
    /// caller saves and redraws.
    /// </summary>
    static void Own(_DynamicCarProperties car)
    {
        car._UnlockByCoin = car._UnlockByAds = car._UnlockByIAP = false;
        car._IsCarUnlocked = true;
        UnlockCar(car._CarName);
    }

    // The popup that sells coins lies over the panel; the car comes back when it closes, however it closes.
    NotEnoughPopup.NotEnoughPopupData? shortfall;
    /// <summary>
    /// True once the popup has been seen open. Until then, its absence from the list means that it
    /// has yet to appear, not that it was closed.
    /// </summary>
    bool shortfallShown;

    void OpenNotEnoughPopup(_DynamicCarProperties car, int price)
    {
        if (NotEnoughUIHandler.Instance is not { } handler || PopupManager.Instance is null)
            return;
        // The object also serves as identity: Update finds the popup by comparing its PopupData
        // with this reference.
        shortfall = new()
        {
            priceValue = price,
            storePreference = StorePreference.COINS,
            offerTarget = NotEnoughPopup.OfferTarget.ITEM,
            carName = car._CarName,
            sourceForEvent = firebaseEventSource,
        };
        shortfallShown = false;
        handler.ShowNotEnoughPopup(shortfall);
        Show(carCamera, false);
    }

    protected override void Update()
    {
        if (shortfall is null)
            return;
        // Gives null when the handler itself is gone, which is kept apart from false, when the
        // handler lives but holds no such popup.
        var open = NotEnoughUIHandler.Instance?.popups.Exists(popup => popup.Exists() && popup.PopupData == shortfall);
        if (open == true)
        {
            shortfallShown = true;
            return;
        }
        // Keeps waiting for a popup that has not appeared yet. With the handler gone none can
        // come, so the panel is restored at once.
        if (!shortfallShown && open is not null)
            return;
        // Cleared first so that the ending runs once per popup. The buttons are redrawn because
        // the coin balance may have changed meanwhile.
        shortfall = null;
        Show(carCamera, true);
        ResetTheCarUpsellButtonsNow();
    }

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
        // These checks only log a test drive whose counters disagree with it; the car is driven
        // all the same.
        if (!Owned(car) && car._UnlockByAds && car._IsTestDrive)
        {
            if (TestDriveVideosLeft(car) >= 1)
                LogProblem(car._CarName + " is test-driven with test-drive videos still to watch");
            else if (TestDriveLevelsLeft(car) < 1)
                LogProblem(car._CarName + " is test-driven with no test-drive levels left");
        }
        // Only an owned car is remembered, and it must happen before CurrentCar changes. Going
        // from owned car A to test drive B and then to test drive C keeps A as the car to return
        // to.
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
        Stored.Save();
        if (IsRevive)
        {
            AbandonedLevel.Report("abandon_review_testdrive");
            fromSourceType = "abandon_review_testdrive";
            GetEndLevelControlsFirebaseEvent("abandon_review_testdrive");
        }
        // The next level counts as 0 when there is no game manager, and 0 later means staying on
        // this level.
        var (level, next) = (ThisLevelNumber, GameManager.gameManager?.nextLevelNumber ?? 0);
        // From the last level of a chapter there is no level to go on to, so the chapter's level
        // list opens: in a chapter of 10, level 10 leads there.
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
        // Levels up to Grace_plays can start offline. Returning before leaving is set lets the
        // player press again once connected.
        if (next > Grace_plays && !IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        leaving = true;
        GarageFromLevelEnd = false;
        levelFromSource = SourceForLevelStartEvent;
        // Going on needs an unlocked next level with a known number, outside the revive offer. If
        // any of these fails, the current level is loaded.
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
        // Set before the store is opened, so the request for the coin panel is in place when the
        // store loads.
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
        // Keeps a repeated press from loading a second store on top of the first.
        if (Stage.IsLoaded(sceneNameStore) || !Stage.CanLoad(sceneNameStore))
            return;
        Z5RFirebaseHelper.Send("open_store", Mode, LevelNumber, ("source", SourceForFirebaseEvent));
        gameState = GameStates.STORE;
        // Additive loading leaves the level-end panel in place beneath the store.
        Stage.Load(sceneNameStore, LoadMode.Additive);
    }

    public void feedbackPanelClose() => Show(carCamera, true);

    public void NoInternetPopupClose() => Show(carCamera, true);

    public void TESTCARUPSELLShowNextCar() { }

    public void TESTCARUPSELLShowPreCar() { }
}

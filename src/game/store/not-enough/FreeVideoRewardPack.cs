/*
 * Offers a rewarded video that pays coins, blueprints or keys from the not-enough popup. Init must
 * come first: it stores the popup's data and the configured amounts, from which FirstUpdate works
 * out the ad placement and the names used in reports. A tap runs WatchVideoToGetReward, which
 * picks the payment by pack id, subscribes to the ad helper's static events and then shows the
 * video. Once it is watched, the matching Pay method credits the balance, and Paid reports it and
 * refreshes the popup.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The popup's last tile: one video pays a little of the short currency, as often as the player likes, and the
/// popup closes once nothing is missing.
/// </summary>
public sealed class FreeVideoRewardPack : UiComponent
{
    /// <summary>
    /// These strings are the keys under which the ad helper counts watched videos. The same key is
    /// written on watching and read back for the reports, so its spelling, odd as it is, is part of
    /// the stored name.
    /// </summary>
    const string CoinsCounter = "rewardableCoins_Unlock_AdFill";
    const string BlueprintsCounter = "rewardableBps_Unlock_AdFill";
    const string KeysCounter = "rrewardableKeys_Unlock_AdFill";

    public string source = "";
    public FirebaseEventSource sourceForEvent;
    public Label? descriptionText;
    public string originalPackID = "";
    public Image? packImage;

    /// <summary>The word for coins, after the amount.</summary>
    public string coinReward = "Store.Coins.Word";
    public NotEnoughPopup.NotEnoughPopupData? popupData;
    public string placementName = "";
    public string item_type = "";
    public string type = "";
    public string content = "";
    public string item_nameEvent = "";
    public bool isCar;
    public _DynamicCarProperties? car;
    /// <summary>
    /// Init replaces these three amounts with the configured ones, so the defaults count only for a
    /// tile that was not initialised.
    /// </summary>
    public int rewardableCoins = 1000;
    public int rewardableKeys = 1;
    public int rewardableBps = 1;
    public Button? button;

    /// <summary>
    /// Passed with each balance change as the reason for it, whichever currency is paid.
    /// </summary>
    public ConsumableChangeType tempConsumableChangeType = ConsumableChangeType.EarnedFreeCrate;

    protected override void Created() => button?.Clicked += WatchVideoToGetReward;

    public void Init(NotEnoughPopup.NotEnoughPopupData popupData, string originalPackIDPara, string sourceFirebaseEvent)
    {
        (this.popupData, originalPackID, source) = (popupData, originalPackIDPara, sourceFirebaseEvent);
        // The amounts are set before the tile's texts are looked up, so the payment is right even
        // when the method returns early below.
        sourceForEvent = popupData.sourceForEvent;
        (rewardableCoins, rewardableBps, rewardableKeys) = (
            free_video_reward_coins,
            free_video_reward_bps,
            free_video_reward_keys
        );
        var tile = GiveMeTheStoreUIDataForThisID(originalPackID);
        // A pack id without a description leaves the label and the icon as they were.
        if (string.IsNullOrEmpty(tile.iapDescriptionText))
            return;
        descriptionText?.Text = originalPackID switch
        {
            IAP_Blueprint_PackSingle => CountText("IAP.BluePrintsReward", rewardableBps),
            IAP_Keys_PackSingle => CountText("IAP.KeysReward", rewardableKeys),
            _ => $"{ConvertNumber(rewardableCoins)} {GlobalLocalisation.GetText(coinReward)?.InCapitals()}",
        };
        packImage?.Sprite = tile.iapImage;
    }

    /// <summary>
    /// Works out the placement and report names once, from the popup's data and the screen that
    /// exists. It needs Init to have run before the first update; otherwise the names stay empty.
    /// </summary>
    protected override void FirstUpdate()
    {
        if (popupData is not { } data)
        {
            Log.Error("popup data null");
            return;
        }
        // A customise option of 0 means that the player wanted the car itself and not a part for
        // it.
        isCar = data.customiseOptions == 0;
        type = isCar ? "car" : data.customiseOptions.ToString().ToLowerInvariant();
        // Placements shorten blueprints to "bp"; the other currencies go by their lower-case
        // names, such as "coins".
        var shortWord =
            data.storePreference == StorePreference.BLUEPRINTS
                ? "bp"
                : data.storePreference.ToString().ToLowerInvariant();
        if (BaseGarage.inst.Exists() || GameOver.inst.Exists())
        {
            car = CarDynamicData.carDynamicData?.GetCarProperties(data.carName);
            item_type = isCar ? "car" : "customisation";
            // A car short of coins gives "car_video_catlog_no_coins" in the garage and
            // "car_video_lvlend_no_coins" at the end of a level. The spelling is part of the
            // placement's name.
            placementName = $"{type}_video_{(BaseGarage.inst.Exists() ? "catlog" : "lvlend")}_no_{shortWord}";
            item_nameEvent = data.carName;
            // The police decal offered at the end of a level has names of its own, which replace
            // the three just set. The choice is read from the upsell and not from the popup's
            // data.
            if (
                GameOver.inst.Exists()
                && CarUpsellInGameOver._inst.IfExists()?.CarCustomisationSelectedCarData.customiseOptions
                    == CustomiseOptions.POLICE_DECAL
            )
                (item_type, placementName, item_nameEvent) = (
                    "police_decal",
                    "rv_policedecal_levelend_nocoin",
                    "police_decale"
                );
        }
        else if (ChapterSelect.inst.Exists())
        {
            // Free drive uses the entry pass placement; another mode puts its own name in, so
            // "challenges" would give "rv_challenges_home_no_coins".
            var mode = GetTheModeNameStringForFirebaseEvents(data.chapterMode);
            placementName = mode == "free_drive" ? "rv_entrypass_home_no_coins" : $"rv_{mode}_home_no_coins";
            (item_type, item_nameEvent) =
                data.offerTarget == NotEnoughPopup.OfferTarget.SPINWHEEL
                    ? ("spinwheel", "minigame")
                    : ("chapter", "challenges");
            // The spin wheel opens over the same home screen, so its placement must be set after
            // the chapter's, which it replaces.
            if (data.offerTarget == NotEnoughPopup.OfferTarget.SPINWHEEL)
                placementName = "not_enough_keys_popup_minigame";
        }
        else if (isCopBustingStarted)
            (item_type, placementName, item_nameEvent) = (
                "police_decal",
                "rv_policedecal_ingame_nocoin",
                "police_decale"
            );
        else
        {
            // Elsewhere (the revive dialog's car, a spin-wheel popup over the win summary) the video still needs a
            // placement of its own: without one it would be watched and pay nothing.
            item_nameEvent = "police_decale";
            placementName = $"free_video_not_enough_{shortWord}";
        }
    }

    public void WatchVideoToGetReward()
    {
        // The pack id alone decides the counter, the payment and the button's name, so that the
        // three cannot disagree.
        var (counter, pay, buttonName) = originalPackID switch
        {
            IAP_PACK_1 => (CoinsCounter, (Action)PayCoins, "coin_video_button"),
            IAP_Blueprint_PackSingle => (BlueprintsCounter, PayBlueprints, "bps_video_button"),
            IAP_Keys_PackSingle => (KeysCounter, PayKeys, "keys_video_button"),
            _ => ("", () => { }, ""),
        };
        // An unknown pack id stops here, before another request's subscribers are cleared or an ad
        // is shown.
        if (counter == "")
            return;
        // The events are static and outlive this tile. Without the clearing, handlers left by
        // earlier taps would run again and one video would pay several times.
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideo_NoAds += NoVideo;
        Z5RAdHelper.OnRewardedVideo_NoInternet += NoVideo;
        Z5RAdHelper.OnRewardedVideoClosed += NoVideo;
        // The video is counted before it is paid, because the payment's report reads the counter
        // and must include this video.
        Z5RAdHelper.OnRewardedVideoWatched += adType =>
        {
            Z5RAdHelper.AdFill.AdWatched(counter, adType);
            pay();
        };
        // Shown only after the handlers are in place, so that an immediate answer, such as no
        // internet, still reaches them.
        Z5RAdHelper.ShowRewardedVideo(placementName);
        // Records the tap itself, whether or not the video is later watched to its end.
        LogFireBaseEvent(
            "display_not_enough_popup",
            [
                ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
                ("level", lastPlayedLevelInt),
                ("button_name", buttonName),
                ("item_name", item_nameEvent),
                ("source", TapSource()),
                ("action", "tap"),
            ]
        );

        static void NoVideo() => isWatchVideoSource = IsWatchVideoSource.None;
    }

    /// <summary>
    /// The first screen found wins, so the order matters: with the garage open over another screen
    /// the source is "catalog".
    /// </summary>
    static string TapSource() =>
        BaseGarage.inst.Exists() ? "catalog"
        : ChapterSelect.inst.Exists() ? "home"
        : GameManager.gameManager.Exists() ? "ingame"
        : GameOver.inst.Exists() ? "levelend"
        : "store";

    /// <summary>
    /// The balance is credited first, then the running total of coins earned, which is sent as a
    /// user property. PayBlueprints and PayKeys follow the same order.
    /// </summary>
    void PayCoins()
    {
        ScoreManager.UpdateCoinBalance(rewardableCoins, tempConsumableChangeType);
        CoinsEarned += rewardableCoins;
        UserProperty("total_coins_earned", CoinsEarned);
        Paid(0, rewardableCoins, CoinsCounter);
    }

    void PayBlueprints()
    {
        ScoreManager.UpdateBluePrintBalance(rewardableBps, tempConsumableChangeType);
        TotalBlueprintsEarned += rewardableBps;
        UserProperty("total_blueprint_earned", TotalBlueprintsEarned);
        Paid(1, rewardableBps, BlueprintsCounter);
    }

    void PayKeys()
    {
        ScoreManager.UpdateKeysBalance(rewardableKeys, tempConsumableChangeType);
        TotalKeysEarned += rewardableKeys;
        UserProperty("total_keys_earned", TotalKeysEarned);
        Paid(2, rewardableKeys, KeysCounter);
    }

    // The payment stands whatever its report does.
    void Paid(int currency, int amount, string counter)
    {
        try
        {
            FireEventsOnRewardSuccess(amount, counter);
        }
        catch (Exception error)
        {
            Log.Error(
                $"Exception in FreeVideoRewardPack.FireEventsOnRewardSuccess(currency={currency}, _currencyVal={amount}, type={type})\nError = {error.Message}"
            );
        }
        // Outside the try, so the popup recounts what is missing even when the report has failed.
        NotEnoughUIHandler.Instance?.Refresh();
    }

    /// <summary>
    /// Sends an attempt and an unlock for each paid video. With the garage or the end screen
    /// present they describe the car; elsewhere they name the popup's store and carry no car.
    /// </summary>
    void FireEventsOnRewardSuccess(int amount, string counter)
    {
        var popup = popupData?.storePreference.ToString() ?? "";
        // The counter is kept per ad type, so videos and the interstitials shown in their place
        // are reported apart.
        var (rewarded, instead) = (
            Z5RAdHelper.AdFill.GetCount(counter, AdType.Rewarded_Video),
            Z5RAdHelper.AdFill.GetCount(counter, AdType.Interstitial)
        );
        if (BaseGarage.inst.Exists() || GameOver.inst.Exists())
        {
            // A car that is not found leaves its category, name and number empty, and the events
            // still go.
            var found = CarDynamicData.carDynamicData?.GetCarProperties(popupData?.carName ?? "");
            var from = "not_eough_popup" + (BaseGarage.inst.Exists() ? "_garage" : "_levelend");
            var category = found?._CarCategory.ToString().ToLowerInvariant() ?? "";
            var number = found?._CarNumbInGarage.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
            // The option's number is reported from 1, so index 0 becomes "1"; it stays empty while
            // the customise screen does not exist.
            var option = CarCustomisation.instance.Exists() ? $"{currentcustomisationnumber + 1}" : "";
            UnlockItemAttemptFirebaseEvent(
                item_type,
                from,
                category,
                found?._CarName ?? "",
                number,
                placementName,
                $"{amount}",
                popup: popup,
                customise_option_type: currentcustomisation,
                customise_option_no: option,
                action: Z5RAdHelper.lastVideoType
            );
            UnlockItemFirebaseEvent(
                item_type,
                from,
                category,
                found?._CarName ?? "",
                number,
                placementName,
                $"{amount}",
                customise_option_type: currentcustomisation,
                customise_option_no: option,
                action: Z5RAdHelper.AdFill.GetActionType(counter),
                count_rv: rewarded,
                count_rv_to_interstitals_ads: instead
            );
            // Keeps the car's events and the store's events below from both being sent for one
            // payment.
            return;
        }
        UnlockItemAttemptFirebaseEvent(
            item_type,
            "not_enough_popup_store",
            item_name: content,
            type: placementName,
            count: $"{amount}",
            popup: popup,
            action: Z5RAdHelper.lastVideoType
        );
        UnlockItemFirebaseEvent(
            item_type,
            "not_enough_popup_store",
            item_name: content,
            type: placementName,
            count: $"{amount}",
            action: Z5RAdHelper.AdFill.GetActionType(counter),
            count_rv: rewarded,
            count_rv_to_interstitals_ads: instead
        );
    }
}

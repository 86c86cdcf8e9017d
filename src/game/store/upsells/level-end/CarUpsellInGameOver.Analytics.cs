/*
 * Sends the analytics events of the level-end panel for the shown car or customisation option.
 * RightSideUpsellEvent builds a parameter list that depends on what is on show: the customisation
 * branch reads the selected option and the price panel's state, the car branch goes by the offer
 * status. The other methods report steps towards a car, and the button handlers call them at set
 * points, because some read stored tallies or balances that change right afterwards.
 */
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;
using Status = Skolvar.Z5RGameConstants.GameOverCarUpsellStatusEnum;

namespace Skolvar;

// What the panel reports: each showing and tap, the test-drive videos, and the car unlocked or bought.
public sealed partial class CarUpsellInGameOver
{
    static (string, object?) DetailedModeParameter =>
        ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents());

    /// <summary>
    /// Reports 1 when there is no DateMaster; otherwise the fraction of a day is cut off.
    /// </summary>
    static int DaysSinceInstall => (int)(DateMaster.instance?.returnDays() ?? 1);

    /// <summary>
    /// Positions count from 0 and reports from 1, so the first car of a category is number 1.
    /// </summary>
    int CarNumber => currentCarPositionInThatCategory + 1;

    /// <summary>
    /// Takes the status as an argument so that a tap handler can report the state before its own
    /// change. Without a named car on show, nothing is sent.
    /// </summary>
    public void RightSideUpsellEvent(string actionName, Status status, CarUpsellOption tappedOption)
    {
        if (currentShownUpsellCarProperties is not { _CarName: not "" } car)
            return;
        // Building the parameters reads a good deal of game state. An exception is logged here and
        // goes no further, so the button press that asked for the report still does its work.
        try
        {
            List<(string, object?)> parameters =
            [
                ("action", actionName),
                DetailedModeParameter,
                LevelNumber,
                ("item_name", car._CarName),
                ("item_no", CarNumber),
            ];
            // The panel shows either an option or a car, and the two need different parameters;
            // the category is added for both.
            if (isShowingCarCustomisation)
                CustomisationParameters(parameters);
            else
                CarOfferParameters(parameters, car, status, tappedOption);
            parameters.Add(("item_category", car._CarCategory.ToString().ToLowerInvariant()));
            Send("display_levelend_right_panel", [.. parameters]);
        }
        catch (Exception error)
        {
            Logger.LogError(
                $"Error, Hey programmer, RightSideUpsellEvent actionName : {actionName} , gameOverCarUpsellStatusPara : {status} {error.Message}"
            );
        }
    }

    void CustomisationParameters(List<(string, object?)> parameters)
    {
        // A struct, so this is a copy and stays the same while the parameters are built.
        var offer = carCustomisationSelectedCarData;
        // With no option selected the item parameters are left out, while source, type and screen
        // can still be sent.
        if (offer.carProperties is not null)
        {
            var word = offer.customiseOptions switch
            {
                CustomiseOptions.COLORS => "color",
                CustomiseOptions.DECALS => "decal",
                CustomiseOptions.RIMS => "rim",
                CustomiseOptions.SPOILERS => "spoiler",
                CustomiseOptions.NEONS => "neons",
                CustomiseOptions.POLICE_DECAL => "police_decal",
                _ => "",
            };
            if (offer.customiseOptions == CustomiseOptions.COLORS)
                parameters.Add(("type_name", offer.finishType.ToString()));
            parameters.Add(("item_type", word));
            // The word becomes part of the parameter name: the rim at index 2 is sent as rim_no 3,
            // along with its rim_tag.
            parameters.Add((word + "_no", offer.customiseOptionsIndex + 1));
            parameters.Add((word + "_tag", offer.customOptionType.ToString()));
        }
        parameters.Add(("source", firebaseEventSource.ToString()));
        parameters.Add(("type", "customization"));
        var handler = carCustomisationUpsellUIHandler;
        // Without a handler the value is null, which matches no case, so no screen is reported.
        switch (handler?.CurrentState)
        {
            case CustomisationUpsellState.NotUnlocked:
                parameters.Add(("screen", "locked"));
                // Each way to pay becomes its own parameter; an entry for 2 videos gives
                // count_video with 2.
                foreach (var way in handler.optionToUnlockShowList)
                    parameters.Add(("count_" + way.unlockByOption, way.unlockByOptionCount));
                break;
            case CustomisationUpsellState.Select:
                parameters.Add(("screen", "select"));
                break;
            case CustomisationUpsellState.Selected:
                parameters.Add(("screen", "selected"));
                break;
        }
    }

    static void CarOfferParameters(
        List<(string, object?)> parameters,
        _DynamicCarProperties car,
        Status status,
        CarUpsellOption tappedOption
    )
    {
        // A shown state and its interest state, entered after a tap, report alike. A status
        // outside these cases adds nothing.
        switch (status)
        {
            case Status.TestDriveShown or Status.TestDriveShownInterest:
                parameters.Add(("test_video", BaseGarage.TestDriveVideosLeft(car)));
                parameters.Add(("item_type", "testdrive"));
                break;
            case Status.DriveButtonShown:
                parameters.Add(("drive", "shown"));
                parameters.Add(("item_type", "car"));
                break;
            case Status.TestDriveNowButtonShown or Status.TestDriveNowButtonShownInterest:
                // Held at 0 or above, so an overdrawn allowance is not reported as a negative
                // number.
                parameters.Add(("test_drive", Math.Max(0, TestDriveLevelsLeft(car))));
                parameters.Add(("item_type", "testdrive"));
                break;
            case Status.UpsellOptionShown or Status.UpsellOptionShownInterest:
                // The tapped option matters only here, since this is the state that can offer
                // several ways to buy at once.
                CarUpsellOptionEvent(parameters, car, carUpsellOption, tappedOption);
                break;
        }
    }

    static void CarUpsellOptionEvent(
        List<(string, object?)> parameters,
        _DynamicCarProperties car,
        CarUpsellOption currentUpsellOption,
        CarUpsellOption tappedOption
    )
    {
        // The options are flags and can be combined. When coins and videos are offered and nothing
        // was tapped, both amounts are sent; after a tap on coins, the coin price alone.
        var shown = tappedOption == CarUpsellOption.None ? currentUpsellOption : tappedOption;
        if (shown.HasFlag(CarUpsellOption.Coins))
            parameters.Add(("coins", car._CoinValue));
        if (shown.HasFlag(CarUpsellOption.VideoAds))
            parameters.Add(("video", BaseGarage.VideosLeft(car)));
        if (shown.HasFlag(CarUpsellOption.IAP))
            parameters.Add(("price", ""));
        parameters.Add(("item_type", "car"));
    }

    /// <summary>
    /// Reports the chosen car, and a second event if the player holds a pack that covers all cars.
    /// </summary>
    void CarSelectEvent(_DynamicCarProperties car)
    {
        Send(
            "car_select",
            ("car_name", car._CarName),
            ("car_no", CarNumber),
            Mode,
            LevelNumber,
            ("source", SourceForFirebaseEvent),
            ("session", SessionCounter),
            ("days_since_install", $"{DaysSinceInstall}"),
            ("gameplays", GamePlayCounter),
            ("color", Stored.GetInt("CurrentColorOf_" + car._CarName) + 1),
            ("car_category", car._CarCategory.ToString())
        );
        // The larger pack is tested first, so a player who holds both is reported under that one
        // name.
        var pack =
            AllInOnePurchased ? "all_car+no_ads+chapters"
            : ComboPurchased ? "all_car+no_ads"
            : null;
        if (pack is not null)
            Send("iap_car_used", ("pack_name", pack), ("car_id", car._CarName));
    }

    /// <summary>
    /// The caller decides what the count means: an attempt passes the number of the current video,
    /// the completed test drive passes the number required.
    /// </summary>
    void TestDriveVideoEvent(string name, _DynamicCarProperties car, int videoCount) =>
        Send(
            name,
            ("source", SourceForFirebaseEvent),
            ("car_name", car._CarName),
            ("car_no", CarNumber),
            ("car_category", car._CarCategory.ToString()),
            ("current_level", lastPlayedLevel),
            DetailedModeParameter,
            ("video_count", videoCount)
        );

    /// <summary>
    /// Called when the last video brings a car the player did not own before. It reports the same
    /// unlock under three event names and then clears the car's ad tally.
    /// </summary>
    void UnlockedByVideosEvents(_DynamicCarProperties car)
    {
        Send(
            "car_unlock",
            ("car_name", car._CarName),
            ("car_no", CarNumber),
            ("content_name", curMode.ToString().ToLowerInvariant()),
            LevelNumber,
            ("source", SourceForFirebaseEvent),
            ("session", SessionCounter),
            ("days_since_install", $"{DaysSinceInstall}"),
            ("gameplays", GamePlayCounter),
            ("videos", car._AdsValue),
            ("color", Stage.Find<Cars>() is null ? null : 1),
            ("vehicle_category", car._CarCategory.ToString())
        );
        Send(
            "car_unlocked_by_video_cumulative",
            Mode,
            ("level", lastPlayedLevel),
            ("source", SourceForFirebaseEvent),
            ("car_name", car._CarName),
            ("car_no", CarNumber),
            ("video_count", car._AdsValue)
        );
        UnlockItemFirebaseEvent(
            "car",
            source: SourceForFirebaseEvent,
            item_category: car._CarCategory.ToString(),
            item_name: car._CarName,
            item_no: $"{CarNumber}",
            type: UnlockPlacement,
            count: $"{car._AdsValue}",
            action: Z5RAdHelper.AdFill.GetActionType(UnlockAdFillKey),
            count_rv: Z5RAdHelper.AdFill.GetCount(UnlockAdFillKey, AdType.Rewarded_Video),
            count_rv_to_interstitals_ads: Z5RAdHelper.AdFill.GetCount(UnlockAdFillKey, AdType.Interstitial)
        );
        // Must stay after the event above, which reads the ad type and both counts from this
        // tally.
        Stored.Delete(UnlockAdFillKey);
    }

    /// <summary>
    /// Runs after the wallet was charged and before the separate count of bought coins is lowered.
    /// The label is passed in, so the events name the same source of coins.
    /// </summary>
    void CoinPurchaseEvents(_DynamicCarProperties car, int price, string label)
    {
        Send(
            "spend_virtual_currency",
            ("item_name", "cars"),
            ("virtual_currency_name", "coins"),
            ("coins", price),
            ("coin_source", label),
            Mode,
            LevelNumber
        );
        CarUnlock(car._CarName, Last_Current_Index, "garage", "coins", price, "coin_used", label, CurrentCarCategory);
        UnlockItemFirebaseEvent(
            "car",
            source: SourceForFirebaseEvent,
            item_category: CurrentCarCategory,
            item_name: car._CarName,
            item_no: $"{car._CarNumbInGarage + 1}",
            type: "car_coins",
            count: $"{price}",
            curruncy_spent_type: CurruncySpentTypeForEvents.COINS,
            curruncy_spent: label
        );
    }

    /// <summary>
    /// Reports a step in the popup for missing coins: shown, put off for later, or left for the
    /// store.
    /// </summary>
    void NotEnoughCoinsEvent(string action)
    {
        if (currentShownUpsellCarProperties is not { } car)
            return;
        Send(
            "not_enough_coins_popup_car",
            ("action", action),
            ("car_category", car._CarCategory.ToString()),
            ("car_no", CarNumber),
            ("source", SourceForFirebaseEvent),
            ("car_name", car._CarName)
        );
    }
}

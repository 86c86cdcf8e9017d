/*
 * Reports the popup to analytics, with fields that depend on what the player was trying to get.
 * Display builds the list of pairs for chapters, currencies, cop busting, the spin wheel and entry
 * passes, and logs it under one event name. Items for a car go through a separate helper, which
 * takes the car's and the item's details instead.
 */
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// "display_not_enough_popup", when the popup shows and when it closes.
public sealed partial class NotEnoughPopup
{
    /// <summary>
    /// The caller's action is passed on unchanged, so it alone tells one report of the same popup
    /// from another.
    /// </summary>
    void Display(string action)
    {
        var data = Data;
        var popupType = data.storePreference.ToString();
        // The mode being played, which can differ from the chapter the popup is about; the pairs
        // use one or the other by target.
        var current = GetTheCurrentModeStringForFirebaseEvents();
        (string, object?)[]? pairs = data.offerTarget switch
        {
            OfferTarget.CONTENT =>
            [
                ("content_name", GetTheModeNameStringForFirebaseEvents(data.chapterMode)),
                ("level", lastPlayedLevelInt),
                ("type", "not_enough_coins_popup_chapter"),
                ("source", "home"),
                ("popup_type", popupType),
                ("action", action),
                ("item_name", GetTheModeNameStringForFirebaseEvents(data.chapterMode)),
            ],
            OfferTarget.CURRENCY =>
            [
                ("content_name", GetTheModeNameStringForFirebaseEvents(data.chapterMode)),
                ("level", lastPlayedLevelInt),
                ("type", "not_enough_coins_popup_" + (data.targetCurrency == StorePreference.KEYS ? "keys" : "bp")),
                ("source", screen),
                ("popup_type", popupType),
                ("action", action),
                ("item_name", current),
            ],
            OfferTarget.COPBUSTING =>
            [
                ("content_name", current),
                ("level", lastPlayedLevelInt),
                ("type", "not_enough_coins_popup_copbusting"),
                ("source", "ingame"),
                ("popup_type", popupType),
                ("action", action),
                ("item_name", current),
            ],
            OfferTarget.SPINWHEEL =>
            [
                ("content_name", current),
                ("level", lastPlayedLevelInt),
                ("item_name", "minigame"),
                ("item_category", "reward"),
                ("type", "not_enough_keys_popup_minigame"),
                ("source", screen),
                ("popup_type", popupType),
                ("action", action),
            ],
            OfferTarget.ENTRYPASS =>
            [
                ("content_name", GetTheModeNameStringForFirebaseEvents(data.chapterMode) + "_entry_pass"),
                ("type", "not_enough_coins_popup_entry_pass"),
                ("source", "home"),
                ("popup_type", popupType),
                ("action", action),
                ("item_name", current),
            ],
            _ => null,
        };
        // A null list means that the target has no pairs here. It is then reported only if it is
        // an item whose car is known; otherwise nothing is sent.
        if (pairs is not null)
            LogFireBaseEvent("display_not_enough_popup", pairs);
        else if (
            data.offerTarget == OfferTarget.ITEM
            && CarDynamicData.carDynamicData?.GetCarProperties(data.carName) is { } car
        )
        {
            // An option of 0 stands for the car itself, which is sent as "car" with an empty
            // number label.
            var kind = data.customiseOptions;
            // Indexes are sent counted from 1. The first colour of a car, item number 0, goes as
            // "colors", "colors_no" and 1, together with its finish; other kinds send an empty
            // finish.
            Z5RFirebaseEventsManager.DisplayNotEnoughPopupEvent(
                data.storePreference,
                kind == 0 ? "car" : kind.ToString().ToLowerInvariant(),
                action,
                data.carName,
                car._CarNumbInGarage + 1,
                car._CarCategory.ToString().ToLowerInvariant(),
                kind == 0 ? "" : kind.ToString().ToLowerInvariant() + "_no",
                data.itemNumber + 1,
                kind == CustomiseOptions.COLORS ? data.finishType.ToString() : ""
            );
        }
    }
}

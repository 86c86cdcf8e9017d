/*
 * Builds the unlock_item and unlock_item_attempt events from long lists of optional arguments.
 * Item, Spent and Customisation are shared by the two, so an attempt and its unlock use the same
 * parameter names and can be compared. Undiscounted and Earned belong to the unlock alone.
 * ByCurrency chooses a parameter name from the currency for the three money helpers. Only
 * UnlockItemFirebaseEvent also queues attribution events, and UnlockItemEventCustom skips the
 * helpers and sends what it is given.
 */
using static Skolvar.AdjustEventHandler;
using static Skolvar.Z5RFirebaseHelper;

namespace Skolvar;

// Anything that is unlocked, and the attempts at it. Callers name the arguments that they have.
public static partial class Z5RFirebaseEventsManager
{
    /// <summary>
    /// Only item_type is required. An argument left out keeps a default that the helpers turn into
    /// a null value or no parameter: empty text, NONE for a currency, 0 for an amount and -1 for
    /// the video counts. Many neighbours share a type, so arguments passed by position are easily
    /// swapped without an error.
    /// </summary>
    public static void UnlockItemFirebaseEvent(
        string item_type,
        string source = "",
        string item_category = "",
        string item_name = "",
        string item_no = "",
        string type = "",
        string count = "",
        string endReason = "",
        CurruncySpentTypeForEvents curruncy_spent_type = default,
        string curruncy_spent = "",
        CustomiseOptionsForEvent customise_option_type = default,
        string customise_option_no = "",
        string action = "",
        CustomOptionType tagName = default,
        CarPaintFinish.Type typeName = default,
        string currency_type = "",
        CurruncySpentTypeForEvents curruncy_earned_type = default,
        int curruncy_earned = 0,
        int more_actual_amount = 0,
        int discount_spend_actual_amount = 0,
        int count_rv = -1,
        int count_rv_to_interstitals_ads = -1
    )
    {
        // The value of count_rv_to_interstitals_ads depends on count_rv. With count_rv left at -1
        // it is null even if the caller gave a figure, so the two are passed together.
        Send(
            "unlock_item",
            [
                .. Item(item_type, source, item_category, item_name, item_no, type, currency_type, count, endReason),
                Spent(curruncy_spent_type, curruncy_spent),
                ("more_actual_count_coins", IfPositive(more_actual_amount)),
                Undiscounted(curruncy_spent_type, discount_spend_actual_amount),
                Earned(curruncy_earned_type, curruncy_earned),
                .. Customisation(customise_option_type, customise_option_no, tagName, typeName),
                ("action", IfAny(action)),
                ("count_rv", IfNotNegative(count_rv)),
                ("count_rv_to_interstitals_ads", count_rv >= 0 ? count_rv_to_interstitals_ads : null),
                LevelNumber,
                DetailedMode,
            ]
        );

        // The tests are separate and can add up. A car with the action video queues three events
        // in this order: the item unlock, the car unlock and the car unlock by video. They then
        // leave half a second apart. The comparisons are exact, so Car or VIDEO would match
        // nothing.
        TrackEvent(Adjust_event_name_unlock_item);
        if (item_type == "chapter")
            TrackEvent(Adjust_event_name_chapter_unlock);
        if (item_type == "car")
            TrackEvent(Adjust_event_name_car_unlock);
        if (item_type == "car" && action == "video")
            TrackEvent(Adjust_event_name_car_unlocked_by_video);
        if (item_type == "color" && action == "video")
            TrackEvent(Adjust_event_name_color_unlock_by_video);
    }

    /// <summary>
    /// Takes a popup, which the unlock event lacks, but no earned or undiscounted amounts, since
    /// nothing has been gained yet. It queues no attribution event.
    /// </summary>
    public static void UnlockItemAttemptFirebaseEvent(
        string item_type,
        string source = "",
        string item_category = "",
        string item_name = "",
        string item_no = "",
        string type = "",
        string count = "",
        string endReason = "",
        string popup = "",
        CurruncySpentTypeForEvents curruncy_spent_type = default,
        string curruncy_spent = "",
        CustomiseOptionsForEvent customise_option_type = default,
        string customise_option_no = "",
        string action = "",
        CustomOptionType tagName = default,
        CarPaintFinish.Type typeName = default,
        string currency_type = ""
    ) =>
        Send(
            "unlock_item_attempt",
            [
                .. Item(item_type, source, item_category, item_name, item_no, type, currency_type, count, endReason),
                ("popup", IfAny(popup)),
                Spent(curruncy_spent_type, curruncy_spent),
                .. Customisation(customise_option_type, customise_option_no, tagName, typeName),
                ("action", IfAny(action)),
                LevelNumber,
                DetailedMode,
            ]
        );

    /// <summary>Sends the caller's own parameters as an attempt (0), an unlock (1) or both (2).</summary>
    public static void UnlockItemEventCustom(IEnumerable<EventParameter> customParameters, int isAttemptOrUnlockOrBoth)
    {
        // Copies the caller's sequence into an array, so it is walked once even when two events
        // are sent. Mode and level come first and should not be given again by the caller.
        EventParameter[] parameters = [DetailedMode, LevelNumber, .. customParameters];
        // A 2 passes both tests and sends the attempt before the unlock. A number outside 0 to 2
        // sends nothing, and no error is raised.
        if (isAttemptOrUnlockOrBoth is 0 or 2)
            Send("unlock_item_attempt", parameters);
        if (isAttemptOrUnlockOrBoth is 1 or 2)
            Send("unlock_item", parameters);
    }

    /// <summary>
    /// The item type is sent as given, while the other values go through IfAny. The array has the
    /// same length whatever was left out.
    /// </summary>
    static EventParameter[] Item(
        string itemType,
        string source,
        string category,
        string name,
        string number,
        string type,
        string currencyType,
        string count,
        string endReason
    ) =>
        [
            ("item_type", itemType),
            ("source", IfAny(source)),
            ("item_category", IfAny(category)),
            ("item_name", IfAny(name)),
            ("item_no", IfAny(number)),
            ("type", IfAny(type)),
            ("currency_type", IfAny(currencyType)),
            ("count", IfAny(count)),
            ("end_reason", IfAny(endReason)),
        ];

    /// <summary>
    /// The amount is text here, unlike in the two helpers below. KEY with 5 becomes key_spent, and
    /// NONE or VIDEO yields an empty name with null.
    /// </summary>
    static EventParameter Spent(CurruncySpentTypeForEvents currency, string amount) =>
        ByCurrency(currency, IfAny(amount), "key_spent", "blueprint_spent", "coins_spent");

    /// <summary>
    /// Follows the currency that was spent, so COINS with 500 gives actual_count_coins of 500.
    /// </summary>
    static EventParameter Undiscounted(CurruncySpentTypeForEvents currency, int amount) =>
        ByCurrency(currency, IfPositive(amount), "actual_count_key", "actual_count_blueprint", "actual_count_coins");

    /// <summary>
    /// Has its own currency, apart from the one spent, so an unlock can cost coins and pay out
    /// keys.
    /// </summary>
    static EventParameter Earned(CurruncySpentTypeForEvents currency, int amount) =>
        ByCurrency(currency, IfPositive(amount), "count_keys", "count_bps", "count_coins");

    /// <summary>
    /// The three names must be passed in the order keys, blueprints, coins. They are all strings,
    /// so a swap would compile and report amounts under the wrong currency. The amount is an object
    /// because callers pass either text or a number.
    /// </summary>
    static EventParameter ByCurrency(
        CurruncySpentTypeForEvents currency,
        object? amount,
        string keys,
        string blueprints,
        string coins
    ) =>
        currency switch
        {
            CurruncySpentTypeForEvents.KEY => (keys, amount),
            CurruncySpentTypeForEvents.BLUEPRINTS => (blueprints, amount),
            CurruncySpentTypeForEvents.COINS => (coins, amount),
            _ => ("", null),
        };

    static EventParameter[] Customisation(
        CustomiseOptionsForEvent option,
        string number,
        CustomOptionType tag,
        CarPaintFinish.Type finish
    )
    {
        // The word becomes the start of two parameter names. Both decal options share one word,
        // and an option not listed here gives null.
        var word = option switch
        {
            CustomiseOptionsForEvent.COLORS => "color",
            CustomiseOptionsForEvent.RIMS => "rims",
            CustomiseOptionsForEvent.SPOILERS => "spoiler",
            CustomiseOptionsForEvent.NEONS => "neon",
            CustomiseOptionsForEvent.DECALS or CustomiseOptionsForEvent.POLICE_DECAL => "decal",
            _ => null,
        };
        // Needs both a known option and a number. The empty array adds nothing where the callers
        // spread it into their lists, so no half-filled customisation is sent.
        if (word is null || number == "")
            return [];
        // Only colors have a finish to report. For other options the argument merely holds its
        // default, which would look like a real choice.
        var finishName = option == CustomiseOptionsForEvent.COLORS ? LowerCase(finish) : null;
        // RIMS with number 4 gives rims_no of 4, a null type_name, and rims_tag with the tag's
        // name.
        return [($"{word}_no", number), ("type_name", finishName), ($"{word}_tag", tag.ToString())];
    }
}

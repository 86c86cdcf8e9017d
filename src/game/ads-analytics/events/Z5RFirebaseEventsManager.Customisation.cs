/*
 * Reports what the player does with a car's looks, and the popups that offer an item or say that
 * it costs too much. The methods only send events, so changing the car or its balance is left to
 * the caller. DisplayNotEnoughPopupEvent works out for itself where the popup opened: the level's
 * end is tried first, then a showing revive popup, then the garage.
 */
using static Skolvar.Z5RFirebaseHelper;

namespace Skolvar;

// A car's looks, and the popups that offer them or say that they cost too much.
public static partial class Z5RFirebaseEventsManager
{
    /// <summary>
    /// The finish is sent only for COLORS, since the argument always holds some value even when the
    /// item has no finish. LockState takes whether the item is unlocked, hence the negation.
    /// </summary>
    public static void SelectCustomisation(
        string item_name,
        string item_category,
        int itemNo,
        CustomiseOptions itemType,
        int type_no,
        bool isLocked,
        CarPaintFinish.Type type_name
    ) =>
        Send(
            "select_customisation",
            ("item_name", item_name),
            ("item_category", item_category),
            ("item_no", itemNo),
            ("type_no", type_no),
            ("item_type", LowerCase(itemType)),
            ("type_name", itemType == CustomiseOptions.COLORS ? LowerCase(type_name) : null),
            ("action", "tap"),
            ("state", LockState(!isLocked))
        );

    public static void ResetCustomisation(string item_name, string type, int type_no) =>
        Send("tap_clear", ("action", "tap"), ("item_name", item_name), ("type", type), ("type_no", type_no));

    public static void ResetAllCustomisation(string item_name) =>
        Send("tap_clear_all", ("action", "tap"), ("item_name", item_name));

    /// <summary>
    /// The currency becomes part of a parameter name, so coins gives count_coins. A source that
    /// IfAny turns to null is reported as catalog.
    /// </summary>
    public static void DisplayCustomisationPopup(
        string itemName,
        int itemNo,
        string itemCategory,
        string itemType,
        string currency,
        int price,
        string action,
        string source
    ) =>
        Send(
            "display_customization_popup",
            ChapterName,
            LevelNumber,
            ("item_category", itemCategory),
            ("item_name", itemName),
            ("item_no", itemNo),
            ("type", itemType),
            ("source", IfAny(source) ?? "catalog"),
            ($"count_{currency}", price),
            ("action", action)
        );

    /// <summary>
    /// KEYS with the type rims is sent as not_enough_keys_popup_rims. The label custItemLabel is
    /// itself the name of a parameter, and when it is empty custItemNo is replaced by null, so its
    /// default of 0 does not pass for an item number.
    /// </summary>
    public static void DisplayNotEnoughPopupEvent(
        StorePreference currency,
        string type,
        string action,
        string itemName,
        int itemNo = 0,
        string itemCategory = "",
        string custItemLabel = "",
        int custItemNo = 0,
        string typeName = ""
    ) =>
        Send(
            "display_not_enough_popup",
            Mode,
            LevelNumber,
            ("item_category", IfAny(itemCategory)),
            ("item_no", IfPositive(itemNo)),
            (custItemLabel, custItemLabel == "" ? null : custItemNo),
            ("item_name", itemName),
            ("type", $"not_enough_{CurrencyWord(currency)}_popup_{type}"),
            ("source", NotEnoughPopupSource),
            ("type_name", IfAny(typeName)),
            ("popup_type", currency.ToString()),
            ("action", action)
        );

    /// <summary>Where the not-enough popup opened, for the screens that say.</summary>
    static string? NotEnoughPopupSource =>
        GameOver.inst.Exists() ? "levelend"
        : ShowRevivePopup.Instance.IfExists()?.IsShowing == true ? "revive"
        : BaseGarage.inst.Exists() ? "catalog"
        : null;

    /// <summary>
    /// These words are built into the type text of the not-enough popup, so changing one changes
    /// the values that reports are grouped by.
    /// </summary>
    static string CurrencyWord(StorePreference currency) =>
        currency switch
        {
            StorePreference.COINS => "coins",
            StorePreference.KEYS => "keys",
            StorePreference.BLUEPRINTS => "bp",
            _ => "",
        };
}

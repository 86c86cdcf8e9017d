/*
 * Reports to Firebase each car that browsing puts on show, with the player's progress at that
 * moment.
 */
using System.Globalization;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The report of every car shown.
public sealed partial class BaseGarage
{
    /// <summary>
    /// Call it after Last_Current_Index has moved to the car, since the position sent is that index
    /// plus one: the first car of a list is 1. The button is "category", "next" or "previous".
    /// </summary>
    static void SendCarView(_DynamicCarProperties car, string buttonTap) =>
        Z5RFirebaseHelper.Send(
            "car_view",
            ("item_name", car._CarName),
            ("item_no", Last_Current_Index + 1),
            ("button_tap", buttonTap),
            ("source", "garage"),
            ("session", SessionCounter),
            ("days_since_install", DaysSinceInstall.ToString(CultureInfo.InvariantCulture)),
            ("gameplays", GamePlayCounter),
            ("item_category", CurrentCarCategory),
            ("content_name", curMode.ToString().ToLowerInvariant()),
            // A car that only the VIP crate gives is marked as such.
            (
                "item_type",
                Game.GameManager.CrateSystemManager.IsThisCarUnlockByCrate(car._CarName) ? "vip_exclusive_car" : null
            ),
            ("level", lastPlayedLevel)
        );
}

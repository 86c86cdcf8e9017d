using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The silhouette card after the player's own cars, in place of the ways to unlock: it leads on to more.</summary>
public sealed class AddCarInGarage : Component
{
    protected override void OnEnabled() =>
        Z5RFirebaseHelper.Send(
            "car_view",
            ("item_name", "car_silhouette"),
            ("item_no", Last_Current_Index + 1),
            ("button_tap", "next"),
            ("source", "garage"),
            ("session", SessionCounter),
            (
                "days_since_install",
                ((int)(DateMaster.instance?.returnDays() ?? 1)).ToString(
                    System.Globalization.CultureInfo.InvariantCulture
                )
            ),
            ("gameplays", GamePlayCounter),
            ("item_category", CurrentCarCategory),
            ("content_name", curMode.ToString().ToLowerInvariant()),
            ("level", lastPlayedLevel)
        );

    public void AddCarButtonPressed() => BaseGarage.inst.IfExists()?._Next();
}

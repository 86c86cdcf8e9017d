using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>What the promotion's popup and banner share: the promoted game, its campaign and its two events.</summary>
public static class InHousePromotion
{
    /// <summary>The promoted game, as its pictures and texts are named.</summary>
    public const string Game = OurGames.Pinepost;

    const string Campaign = Game + "_in_game_android_inhouse_int";

    /// <summary>The promoted game's own name, which no language changes.</summary>
    public static string? Name => OurGames.Name(Game);

    /// <summary>The store page, or offline the no-internet alert; false when nothing opened.</summary>
    public static bool Download()
    {
        if (!IsInternetAvailable)
        {
            Z5RFirebaseEventsManager.DisplayNoAdsNoInternetFirebaseEvent("no_internet", "in_house_interstitial_popup");
            ShowNoInternetPopup();
            return false;
        }
        OurGames.Open(InHouseInterstitialAdHandler.IN_HOUSE_URL_LINK, Game);
        return true;
    }

    public static void Shown(string source) =>
        Z5RFirebaseHelper.Send("display_promotions", [.. About(source), ("action", "shown")]);

    public static void Tapped(string source, string button) =>
        Z5RFirebaseHelper.Send("tap_promotions", [.. About(source), ("button_name", button), ("action", "tap")]);

    static EventParameter[] About(string source) =>
        [
            ("campaign_type", "moregames"),
            ("campaign", Campaign),
            ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
            ("level", lastPlayedLevelInt),
            ("source", source),
        ];
}

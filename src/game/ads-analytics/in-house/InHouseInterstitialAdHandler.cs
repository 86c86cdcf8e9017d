namespace Skolvar;

/// <summary>
/// Our promotion of another game of ours, which needs no ad network: its fixed link and campaign, and the rule that
/// its popup shows once in a run.
/// </summary>
public sealed class InHouseInterstitialAdHandler
{
    public const string IN_HOUSE_INT_AD_SESSION_KEY = "in_house_int_ad_session_key";

    /// <summary>The promoted game's page in the app store, by its package id.</summary>
    public const string IN_HOUSE_URL_LINK = StorePage.Scheme + "com.skolvar." + OurGames.Pinepost;

    // Launched afresh, the run may show the popup again.
    public InHouseInterstitialAdHandler() => Stored.SetInt(IN_HOUSE_INT_AD_SESSION_KEY, 0);

    public bool CanShowAd => Stored.GetInt(IN_HOUSE_INT_AD_SESSION_KEY) == 0;

    public void PopupShown() => Stored.SetInt(IN_HOUSE_INT_AD_SESSION_KEY, 1);
}

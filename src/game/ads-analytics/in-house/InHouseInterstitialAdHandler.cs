namespace Skolvar;

/// <summary>Lets our own promotion show once in a run.</summary>
public sealed class InHouseInterstitialAdHandler
{
    const string ShownKey = "in_house_int_ad_session_key";

    public InHouseInterstitialAdHandler() => Stored.SetBool(ShownKey, false);

    public bool CanShowAd => !Stored.GetBool(ShownKey);

    public void PopupShown() => Stored.SetBool(ShownKey, true);
}

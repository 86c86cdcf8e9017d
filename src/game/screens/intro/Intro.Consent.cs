using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The privacy terms, accepted once, and where the player goes from here.
public sealed partial class Intro
{
    const string Home = sceneNameChapterSelect;
    const string Welcome = "Welcome";

    bool isLeaving;

    public void AcceptZ5RPrivayPolicy()
    {
        if (isLeaving)
            return;
        LogFireBaseEvent("privacy_popup_accept", "tap", "accept", false);
        LoadAppropriateScene();
    }

    /// <summary>Nothing to ask on this device, so straight on.</summary>
    public void ShowAttPopupIfRequired() => LoadAppropriateScene();

    /// <summary>The tracking primer's answer, when it was asked from here.</summary>
    public void AttPopupCallback() => LoadAppropriateScene();

    /// <summary>
    /// Passes the consent to the ads, offline as soon as they can start, and leaves: home for a player who has
    /// been here before, the welcome for a new one.
    /// </summary>
    public void LoadAppropriateScene()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        z5rPrivacyPopup_android.Active = false;
        Z5RGDPRPopupShown = true;
        Z5RConsentShown = 1;
        if (IsInternetAvailable)
        {
            Z5RAdHelper.SetConsent(true);
            Z5RConsentShown = 2;
        }
        var ads = Z5RAdHelper.instance.IfExists();
        ads?.InitiliseAdNetwork();
        if (FirstTime.Mark("FTUE_ad_permission"))
            LogFireBaseEvent("ftue_ad_permission", "tap", "accept", false);
        ads?.CheckPermission();
        if (IsReturningPlayer)
            GoHome();
        else
            Stage.Load(Welcome);
    }

    /// <summary>Lesson 1 finished, or the welcome closed.</summary>
    public static bool IsReturningPlayer => Stored.Has(KEY_LEVELSTARS + "Level_1_1") || Stored.Has("ftueIntroOver");

    public void ShowChapterSelectPanel() => GoHome();

    public void CharacterSelectContinue() => GoHome();

    static void GoHome()
    {
        gameState = GameStates.CHAPTER_SELECT;
        Stage.Load(Home);
    }
}

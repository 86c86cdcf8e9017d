using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Esc asks whether to quit; the privacy terms' links and the exit panel's own.
public sealed partial class Intro
{
    const float AfterExitPanel = 2.5f;

    public const string TermsOfServiceLink = "https://skolvar.example/terms";
    public const string PrivacyPolicyLink = "https://skolvar.example/privacy";
    public const string MoreGamesLink = "https://skolvar.example/games";

    // Esc over the privacy terms asks whether to quit too: the terms have no "no", and leaving is how a player
    // declines them, where a dead key would leave the window's frame the only way out.
    protected override void Update()
    {
        if (!Z5RBackButtonHelper.TakeBackKey())
            return;
        if (exitGamePanel.Active)
            ExitGameNo();
        else if (CharacterSelectPanel is { Active: true } characters)
            characters.Active = false;
        else
            exitGamePanel.Active = true;
    }

    // A little longer than the first moment, so the player sees where they are before the screen moves on.
    public void ExitGameNo()
    {
        exitGamePanel.Active = false;
        Cancel(TapToContinue);
        After(AfterExitPanel, TapToContinue);
    }

    public void ExitGameYes() => App.Quit();

    public void StaticExitAd() => OpenOnline(MoreGamesLink, null);

    public void ShowTermsOfService() => OpenOnline(TermsOfServiceLink, "tos");

    public void ShowPrivacyPolicy() => OpenOnline(PrivacyPolicyLink, "privacy_policy");

    static void OpenOnline(string link, string? eventName)
    {
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        if (eventName is not null)
            LogFireBaseEvent(eventName, "tap", "tap", false);
        App.OpenLink(link);
    }
}

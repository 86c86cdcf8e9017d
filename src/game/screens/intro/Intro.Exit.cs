using static Skolvar.Z5RFirebaseHelper;

namespace Skolvar;

// Esc asks whether to quit; the privacy terms' links and the exit panel's own.
public sealed partial class Intro
{
    const float AfterExitPanel = 2.5f;

    public const string TermsOfServiceLink = Links.TermsOfService;
    public const string PrivacyPolicyLink = Links.PrivacyPolicy;
    public const string MoreGamesLink = Links.MoreGames;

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

    public void StaticExitAd() => OpenPage(MoreGamesLink, null);

    public void ShowTermsOfService() => OpenPage(TermsOfServiceLink, "tos");

    public void ShowPrivacyPolicy() => OpenPage(PrivacyPolicyLink, "privacy_policy");

    // The game carries these pages, so they open offline too: the terms must be readable before they are accepted.
    static void OpenPage(string link, string? eventName)
    {
        if (eventName is not null)
            LogFireBaseEvent(eventName, "tap", "tap", false);
        Links.Open(link);
    }
}
